namespace DugoutLive.Engine;

/// <summary>Up to four numbers that change over time. Beyond its first and last key a curve holds still.</summary>
public sealed class Curve
{
    private readonly Keyframe<Vector4>[] _keys;

    public Curve(Keyframe<Vector4>[] keys)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A track needs a key.", nameof(keys));
        for (var i = 1; i < keys.Length; i++)
        {
            if (!(keys[i].Time >= keys[i - 1].Time))
                throw new ArgumentException($"The key at {keys[i].Time} s is out of order.", nameof(keys));
        }

        _keys = keys;
    }

    public Curve Times(Vector4 factor) => new([.. _keys.Select(key => key with { Value = key.Value * factor })]);

    /// <param name="wraps">Whether the last key runs on into the first.</param>
    public Vector4 At(float time, bool wraps)
    {
        var next = FirstAfter(time);
        if (next == 0 || next == _keys.Length)
            return _keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (to.Ease is { } ease)
            return from.Value + ((to.Value - from.Value) * ease.At(t));

        var bend = (Tangent(next - 1, wraps) * (1 - t)) - (Tangent(next, wraps) * t);
        return from.Value + ((to.Value - from.Value) * Ease.InOut.At(t)) + (bend * (span * t * (1 - t)));
    }

    private int FirstAfter(float time)
    {
        var (low, high) = (0, _keys.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = _keys[middle].Time > time ? (low, middle) : (middle + 1, high);
        }

        return low;
    }

    private Vector4 Tangent(int index, bool wraps)
    {
        var last = _keys.Length - 1;
        if (!wraps && (index == 0 || index == last))
            return Vector4.Zero;

        // The harmonic mean of the two slopes is zero at a peak or a hold, which is what rules out overshoot.
        var (before, after) = (SlopeInto(index == 0 ? last : index), SlopeInto(index == last ? 1 : index + 1));
        var agreement = Vector4.Max(before * after, Vector4.Zero);
        var size = Vector4.Max(Vector4.Abs(before + after), new Vector4(1e-12f));
        return Vector4.CopySign(2 * agreement / size, before);
    }

    private Vector4 SlopeInto(int index)
    {
        var span = _keys[index].Time - _keys[index - 1].Time;
        return span > 0 ? (_keys[index].Value - _keys[index - 1].Value) / span : Vector4.Zero;
    }
}
