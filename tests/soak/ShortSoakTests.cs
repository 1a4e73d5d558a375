using DugoutLive.Dev;

namespace DugoutLive.Tests;

/// <summary>Small rounds of the scenarios of `./dev soak`.</summary>
public abstract class ShortSoak
{
    /// <summary>Answers what happened how often. A round of the whole size is played as `./dev soak` plays it.</summary>
    protected static OrderedDictionary<string, int> Play(string scenario, int round, int? size = null, int seed = 1)
    {
        var chosen = Scenarios.All.Single(each => each.Name == scenario);
        var played = new Round(seed, round, size ?? chosen.Size);
        chosen.Play(played);
        return played.Counts;
    }
}

/// <summary>Whole rounds of `./dev soak` that have found a fault, played again from their seeds.</summary>
public sealed class SeededSoakTests : ShortSoak
{
    [Theory]
    [InlineData("game-packets", 852195697, 16)] // a match to rejoin that named a VTuber whom she does not have
    [InlineData("game-packets", 120584292, 64)] // a training level that no item id can hold
    [InlineData("matches", 437115404, 45)] // the next turn's clock run down while her game showed the one she missed
    [InlineData("matches", 1404209571, 63)] // the swing of a turn broken off left on screen through the next round
    public void A_round_that_once_failed_passes(string scenario, int seed, int round) =>
        Play(scenario, round, seed: seed);
}

public sealed class ShortSoakTests : ShortSoak
{
    [Theory]
    [InlineData("matches", 0, 1)]
    [InlineData("lobby", 0, 500)]
    [InlineData("scenes", 0, 200)]
    [InlineData("server-packets", 0, 400)]
    [InlineData("game-packets", 0, 150)]
    [InlineData("game-packets", 1, 150)]
    public void Nothing_breaks(string scenario, int round, int size) => Play(scenario, round, size);

    /// <summary>Every round has links that go silent, and a match has a window restored in her turn, short or long.</summary>
    [Theory]
    [InlineData("matches", 1, 1, "lobby links gone silent", "match links gone silent", "answers cut half-way",
        "restored in her own turn", "back in play after it")]
    [InlineData("lobby", 1, 500, "lobby links gone silent", "answers cut half-way")]
    public void The_rare_faults_happen_and_break_nothing(string scenario, int round, int size, params string[] faults)
    {
        var counts = Play(scenario, round, size);

        Assert.All(faults, fault => Assert.True(counts.GetValueOrDefault(fault) > 0, string.Join(", ", counts)));
    }
}

[Collection(nameof(ServerProcessTests))]
public sealed class ShortKillTests : ShortSoak
{
    [Theory]
    [InlineData("server-kills")]
    [InlineData("game-kills")]
    public void What_was_acknowledged_survives(string scenario) => Play(scenario, round: 0, size: 1);
}
