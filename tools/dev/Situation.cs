using DugoutLive.Game;

namespace DugoutLive.Dev;

/// <summary>A place in the game from which the soak plays on.</summary>
/// <param name="Begin">Takes a seed, and answers a player who has arrived there.</param>
internal sealed record Situation(string Name, Func<int, Player> Begin)
{
    public static IReadOnlyList<Situation> All { get; } =
    [
        .. DevScenes.Names.Select(InScene),
        new("lobby", InLobby),
        new("match", seed => InLobby(seed).StartMatch().UntilState(GlobalDefine.IngameState.TurnPlay)),
        new("batting view", seed => new Rehearsal(stage: 1, seed).View(GlobalDefine.IngameUserType.Attacker)),
        new("pitching view", seed => new Rehearsal(stage: 2, seed).View(GlobalDefine.IngameUserType.Defender)),
    ];

    private static Player InLobby(int seed)
    {
        var sandbox = new Sandbox(seed);
        var player = sandbox.InLobby();
        player.Disposed += sandbox.Dispose;
        return player;
    }

    private static Situation InScene(string scene) => new(scene, seed =>
    {
        var player = new Player(new World(GameAssets.Catalog, seed: seed));
        var load = player.World.Scenes.Load(scene);
        return player.Until(() => load.IsDone);
    });
}
