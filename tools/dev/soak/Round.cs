namespace DugoutLive.Dev;

/// <summary>One round of a scenario. Its number and the run's seed decide all that happens in it.</summary>
internal sealed class Round(int seed, int number, int size)
{
    private const int SeedSpacing = 7919;

    public int Number => number;

    public int Size => size;

    public Random Random { get; } = new(unchecked((seed * SeedSpacing) + number));

    /// <summary>What happened how often, which shows that a round that passed has also done something.</summary>
    public OrderedDictionary<string, int> Counts { get; } = [];

    public static void Require(bool condition, string otherwise)
    {
        if (!condition)
            throw new PlayerException(otherwise);
    }

    public void Count(string what, int times = 1) => Counts[what] = Counts.GetValueOrDefault(what) + times;
}
