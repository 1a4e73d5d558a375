/*
 * Turns the raw answers of the probes into figures with goals, in three benchmarks: starting,
 * playing and lasting. Start and Play divide the game's times by those of a bare window or a plain
 * scene, which makes their ratios less dependent on the machine. Both work on saves prepared for
 * the run and disposed at its end. An exception from a probe passes through here and fails the
 * whole benchmark.
 */
namespace DugoutLive.Dev;

/// <summary>Runs the probes and works out the figures. Times are set against a yardstick taken just before.</summary>
internal static class Benchmarks
{
    /// <summary>
    /// Odd, so that the median is a value really measured: the third of five sorted times.
    /// </summary>
    private const int Starts = 5;
    private const double Megabyte = 1 << 20;

    public static IReadOnlyList<(string Name, Func<Figure[]> Measure)> All { get; } =
        [("start", Start), ("play", Play), ("endurance", Endure)];

    private static Figure[] Start()
    {
        using var saves = PlayThrough.PrepareSaves();
        // Bare and game starts alternate, so that a slow spell of the machine tends to weigh on
        // both medians and not on one alone.
        var pairs = Enumerable.Range(0, Starts)
            .Select(_ => (Bare: Probes.Time(Probes.BareWindow), Game: Probes.Time(Probes.Start, saves.DataFolder)))
            .ToList();
        var (bare, game) = (Figure.Median(pairs.Select(it => it.Bare)), Figure.Median(pairs.Select(it => it.Game)));
        return [new("start_ratio", game / bare, 2, $"{game:0} ms; a bare window {bare:0} ms")];
    }

    private static Figure[] Play()
    {
        using var saves = PlayThrough.PrepareSaves();
        var bare = Figure.Median(Enumerable.Range(0, Starts).Select(_ => Probes.Time(Probes.BareWindow)));
        var plain = Probes.Ask<double>(Probes.Plain);
        var (frames, peakBytes) = Probes.Ask<Recording>(Probes.Play, saves.DataFolder);

        // A yardstick taken in a busy moment would flatter the game.
        plain = Math.Min(plain, Probes.Ask<double>(Probes.Plain));
        // Without a match frame the average below throws, and without a pitch frame the maximum
        // does, so a recording that misses either fails instead of passing with no data.
        var match = frames.Where(frame => frame.IsInMatch).ToList();
        var pitch = match.Where(frame => frame.IsInPitch).ToList();
        var median = Figure.Median(match.Select(frame => frame.Milliseconds));
        var late = match.Count(frame => frame.Milliseconds > Frame.Budget);
        // Only the longest load counts, and its scene is named in the detail. MaxBy throws if no
        // frame brought a new scene.
        var (scene, load) = Frame.Loads(frames).MaxBy(it => it.Milliseconds);
        // The goals differ in kind: late_frames is a share, so 3 late of 400 gives 0.0075 and
        // meets 0.01, while late_pitch_frames is a count of frames over twice the budget, and a
        // single one misses its goal of 0.
        return
        [
            new("frame_ratio", median / plain, 2, $"{median:0.0} ms; the plain scene {plain:0.0} ms"),
            new("late_frames", late / (double)match.Count, 0.01, $"{late} of {match.Count}"),
            new("late_pitch_frames", pitch.Count(frame => frame.Milliseconds > 2 * Frame.Budget), 0,
                $"of {pitch.Count}; the longest {pitch.Max(frame => frame.Milliseconds):0} ms"),
            new("load_ratio", load / bare, 3, $"{scene} {load:0} ms; a bare window {bare:0} ms"),
            new("match_alloc_bytes", Math.Round(match.Average(frame => frame.Bytes)), 8192,
                $"the mean; the median is {Figure.Median(match.Select(frame => (double)frame.Bytes))}"),
            new("peak_mb", Math.Round(peakBytes / Megabyte), 400, "resident, server and graphics driver included"),
        ];
    }

    private static Figure[] Endure()
    {
        var (game, real, early, late) = Probes.Ask<Endurance>(Probes.Endure);
        // The speed is game seconds per real second, where more is better. Growth compares heap
        // and graphics memory together: 100 MB early and 104 MB late give 1.04, within 1.05.
        return
        [
            new("sim_speed", Math.Round(game / real), 200, $"{game:0} s in {real:0.0} s") { MoreIsBetter = true },
            new("memory_growth", late.Total / (double)early.Total, 1.05,
                $"heap {early.Heap / Megabyte:0} to {late.Heap / Megabyte:0} MB, "
                + $"graphics {early.Graphics / Megabyte:0} to {late.Graphics / Megabyte:0} MB"),
        ];
    }
}
