namespace DugoutLive.Dev;

/// <summary>A long run without a window. It ends by itself, fails by throwing, and repeats from its seed.</summary>
internal interface IScenario
{
    string Name { get; }

    void Run(int seed);
}

internal static class Scenarios
{
    public static IReadOnlyList<IScenario> All { get; } =
    [
        .. Situation.All.Select(situation => new RandomInput(situation)),
    ];
}
