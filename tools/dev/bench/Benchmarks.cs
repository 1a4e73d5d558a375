namespace DugoutLive.Dev;

/// <summary>One measured number. Smaller is better.</summary>
internal sealed record Figure(string Name, double Value, string Unit);

internal interface IBenchmark
{
    string Name { get; }

    IEnumerable<Figure> Measure(GameWindow window);
}

internal static class Benchmarks
{
    public static IReadOnlyList<IBenchmark> All { get; } =
    [
        .. Situation.All.Select(situation => new FrameBenchmark(situation)),
    ];
}
