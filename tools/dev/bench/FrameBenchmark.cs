using System.Diagnostics;

namespace DugoutLive.Dev;

/// <summary>What a steady frame costs in time and in garbage, stepped only and also drawn.</summary>
internal sealed class FrameBenchmark(Situation situation) : IBenchmark
{
    private const int HeadlessFrames = 3000;
    private const int DrawnFrames = 150;

    public string Name => situation.Name;

    public IEnumerable<Figure> Measure(GameWindow window)
    {
        using var player = situation.Begin(1);
        var start = Stopwatch.GetTimestamp();
        window.Draw(player.World);
        return
        [
            new("first drawn frame", Stopwatch.GetElapsedTime(start).TotalMilliseconds, "ms"),

            // These come first, since the many steps may outlast the situation.
            .. Sample("drawn frame", DrawnFrames, () => window.Draw(player.Step().World)),
            .. Sample("step", HeadlessFrames, () => player.Step()),
        ];
    }

    private static Figure[] Sample(string name, int count, Action frame)
    {
        // The first frames pay for compiling, for painting textures and for lists growing to their size.
        for (var i = 0; i < count / 2; i++)
            frame();

        var times = new double[count];
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < count; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Array.Sort(times);
        return
        [
            new($"{name}, median", times[count / 2], "ms"),
            new($"{name}, 99th percentile", times[count * 99 / 100], "ms"),
            new($"{name}, allocated", bytes / (double)count, "bytes"),
        ];
    }
}
