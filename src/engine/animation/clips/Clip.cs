using System.Collections.Immutable;

namespace DugoutLive.Engine;

/// <summary>
/// A motion of named nodes over time, for an <see cref="Animator"/> or a <see cref="ClipPlayer"/>. A clip never
/// changes: each method answers a new one, so clips can be shared and built upon. It holds its last frame unless it
/// loops.
/// </summary>
/// <example>
/// <code>
/// new Clip(0.3f)
///     .Scale("frame", (0, 0.6f), (0.3f, 1, Ease.OutBack))
///     .Alpha(Clip.Self, (0, 0), (0.1f, 1))
///     .EventAtEnd("opened");
/// </code>
/// </example>
public sealed partial class Clip
{
    /// <summary>Names the node that plays the clip. Any other name is looked for below that node.</summary>
    public const string Self = "";

    /// <summary>Moves nothing, so everything is in its rest pose. It ends after one frame.</summary>
    public static readonly Clip Rest = new(World.StepSeconds);

    public Clip(float seconds)
    {
        if (!float.IsFinite(seconds) || seconds <= 0)
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A clip must last some time.");
        Seconds = seconds;
    }

    private Clip(Clip other) =>
        (Seconds, Loops, Tracks, Events) = (other.Seconds, other.Loops, other.Tracks, other.Events);

    public float Seconds { get; }

    public bool Loops { get; private init; }

    internal ImmutableArray<Track> Tracks { get; private init; } = [];

    /// <summary>In order of time.</summary>
    internal ImmutableArray<(float Time, string Name)> Events { get; private init; } = [];

    public Clip Looping() => new(this) { Loops = true };

    /// <summary>Marks a moment for <see cref="PerformerExtensions.On"/>, to report once a play or lap.</summary>
    public Clip Event(float time, string name) =>
        new(this) { Events = [.. Events.Add((Math.Clamp(time, 0, Seconds), name)).OrderBy(mark => mark.Time)] };

    public Clip EventAtEnd(string name) => Event(Seconds, name);

    /// <summary>Puts a model that is at rest into the clip's first frame, for a still. It needs no world.</summary>
    public void Pose(Node model)
    {
        foreach (var track in Tracks)
        {
            var (target, property) = track.Channel;
            if (property != Property.Value && (target == Self ? model : model.Find(target)) is { } node)
                node.Write(property, track.At(0, Loops, node.Read(property)));
        }
    }

    /// <summary>The motion as seen in a mirror at x = 0, for a rig whose two sides mirror each other.</summary>
    /// <param name="otherSide">Answers "hand_r" for "hand_l" and the reverse, and any other name as it is.</param>
    public Clip Mirrored(Func<string, string> otherSide) =>
        new(this) { Tracks = [.. Tracks.Select(track => track.Mirrored(otherSide))] };
}
