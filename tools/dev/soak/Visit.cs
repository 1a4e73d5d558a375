namespace DugoutLive.Dev;

/// <summary>The game on one device, which its player starts again whenever it has quit.</summary>
/// <param name="prepare">Is given each game before its first step.</param>
internal sealed class Visit(Sandbox sandbox, IHost device, Action<Player>? prepare = null)
{
    private Player? _game;

    public Player Game => _game is { World.WantsToQuit: false } ? _game : Restart();

    public int Restarts { get; private set; } = -1;

    public Player Restart()
    {
        _game?.Dispose();
        _game = sandbox.Launch(device, firstScene: Title.SceneName);
        Restarts++;
        prepare?.Invoke(_game);
        return _game;
    }

    /// <summary>Fails if no pressing of buttons leads to the home tab.</summary>
    public void GoHome(Monkey monkey)
    {
        var began = sandbox.Clock.GetUtcNow();
        for (; !Monkey.IsHome(Game); Game.Step(Monkey.Glance))
        {
            RequireNotStuckSince(began);
            monkey.HeadHome(Game);
        }
    }

    public void RequireNotStuckSince(DateTimeOffset time)
    {
        if ((sandbox.Clock.GetUtcNow() - time).TotalSeconds > Monkey.LongestWayHome)
            throw new PlayerException($"Stuck (match state {Game.MatchState}) at: {string.Join(" | ", Game.Texts())}");
    }
}
