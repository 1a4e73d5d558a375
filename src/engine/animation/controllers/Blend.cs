namespace DugoutLive.Engine;

/// <summary>
/// What a state plays: a single clip, or a square grid of clips that the floats "x" and "y" mix between as they
/// change, each from -1 to 1. The middle clip sets the length and the events.
/// </summary>
public sealed class Blend
{
    public const string X = "x";
    public const string Y = "y";

    private readonly Clip[] _clips;
    private readonly int _size;

    private Blend(Clip[] clips, int size) => (_clips, _size) = (clips, size);

    internal IEnumerable<Clip> Clips => _clips;

    internal Clip Middle => _clips[_clips.Length / 2];

    internal bool IsGrid => _size > 1;

    public static implicit operator Blend(Clip clip) => new([clip], 1);

    /// <param name="clipAt">Makes the motion for one aim.</param>
    /// <param name="size">Clips along each side. With more, a hand follows the aim more exactly.</param>
    public static Blend Grid(Func<float, float, Clip> clipAt, int size = 3)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 2);
        return new([.. Enumerable.Range(0, size * size).Select(i => clipAt(Aim(i % size), Aim(i / size)))], size);

        float Aim(int index) => (index * 2f / (size - 1)) - 1;
    }

    /// <summary>The columns change places too, so that x still points the same way.</summary>
    internal Blend Mirrored(Func<string, string> otherSide) =>
        new([.. _clips.Chunk(_size).SelectMany(Enumerable.Reverse).Select(clip => clip.Mirrored(otherSide))], _size);

    internal void AddTo(Puppet puppet, float phase, Vector2 aim)
    {
        var place = (Vector2.Clamp(aim, -Vector2.One, Vector2.One) + Vector2.One) / 2 * (_size - 1);
        for (var i = 0; i < _clips.Length; i++)
        {
            var nearness = Vector2.One - Vector2.Abs(place - new Vector2(i % _size, i / _size));
            puppet.Add(_clips[i], phase, Math.Max(0, nearness.X) * Math.Max(0, nearness.Y));
        }
    }
}
