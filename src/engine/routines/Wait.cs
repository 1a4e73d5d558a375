namespace DugoutLive.Engine;

/// <summary>What a routine yields: a frame, some seconds, a condition, or another routine's handle.</summary>
public readonly struct Wait
{
    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    internal long Frames { get; private init; }

    internal Routine? Other { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    /// <summary>Until the other routine has ended or been stopped; one frame if it already has.</summary>
    public static implicit operator Wait(Routine other) => new() { Other = other };

    /// <summary>Game time, rounded up to whole frames, and never less than one.</summary>
    public static Wait Seconds(float seconds) =>
        // The margin keeps 0.1 s, which a float holds as slightly more, at three frames.
        new() { Frames = (int)Math.Ceiling((seconds * (double)World.StepsPerSecond) - 1e-3) };

    /// <summary>Looks at once and then every frame; no time passes if the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
