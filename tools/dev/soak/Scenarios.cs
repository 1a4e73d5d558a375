namespace DugoutLive.Dev;

/// <summary>A long run without a window, made of rounds that share nothing and so can run side by side.</summary>
/// <param name="Size">How many matches, actions, packets or kills one round has.</param>
/// <param name="Play">Ends by itself, and fails by throwing.</param>
internal sealed record Scenario(string Name, int Rounds, int Size, Action<Round> Play);

internal static class Scenarios
{
    public static IReadOnlyList<Scenario> All { get; } =
    [
        new("matches", Rounds: 100, Size: 10, StormyMatches.Play),
        new("lobby", Rounds: 100, Size: 2000, RandomInput.InLobby),
        new("scenes", Rounds: Game.DevScenes.Names.Count, Size: 2000, RandomInput.InScene),
        new("server-packets", Rounds: 50, Size: 2000, HostileClient.Play),
        new("game-packets", Rounds: 100, Size: 1000, HostileServer.Play),
        new("server-kills", Rounds: 20, Size: 5, Kills.OfServer),
        new("game-kills", Rounds: 20, Size: 5, Kills.OfGame),
    ];
}
