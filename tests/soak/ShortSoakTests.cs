using DugoutLive.Dev;

namespace DugoutLive.Tests;

/// <summary>Small rounds of the scenarios of `./dev soak`.</summary>
public abstract class ShortSoak
{
    protected static void Play(string scenario, int round, int size) =>
        Scenarios.All.Single(each => each.Name == scenario).Play(new Round(seed: 1, round, size));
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
}

[Collection(nameof(ServerProcessTests))]
public sealed class ShortKillTests : ShortSoak
{
    [Theory]
    [InlineData("server-kills")]
    [InlineData("game-kills")]
    public void What_was_acknowledged_survives(string scenario) => Play(scenario, round: 0, size: 1);
}
