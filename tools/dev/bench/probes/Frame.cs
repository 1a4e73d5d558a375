namespace DugoutLive.Dev;

/// <summary>What one frame cost the main thread: its steps, its sound and its drawing.</summary>
/// <param name="NewScene">A scene that was loaded in it, if any.</param>
internal readonly record struct Frame(double Milliseconds, long Bytes, bool IsInMatch, bool IsInPitch, string? NewScene)
{
    public const double Budget = 1000.0 / World.StepsPerSecond;

    /// <summary>
    /// How long the game stands still for each load: all the time by which frames overrun, from a new scene until a
    /// second's worth of frames has brought no other. Work that is put off to later frames is so counted too.
    /// </summary>
    public static IEnumerable<(string Scene, double Milliseconds)> Loads(IReadOnlyList<Frame> frames)
    {
        for (var i = 0; i < frames.Count; i++)
        {
            if (frames[i].NewScene is not { } scene)
                continue;

            var lost = 0.0;
            for (var last = i; i < frames.Count && i - last < World.StepsPerSecond; i++)
            {
                lost += Math.Max(0, frames[i].Milliseconds - Budget);
                if (frames[i].NewScene is { } next)
                    (last, scene) = (i, next);
            }

            i--;
            yield return (scene, Budget + lost);
        }
    }
}
