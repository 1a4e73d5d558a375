using DugoutLive.Game;

namespace DugoutLive.Driver;

public sealed partial class Sandbox
{
    private readonly List<Player> _games = [];
    private Deployment _deployment;
    private bool _isStepping;
    private int _deviceCount;
    private int _launchCount;

    /// <summary>A machine on the sandbox's clock that has never run the game.</summary>
    public HeadlessHost NewDevice() => new() { Clock = Clock, DeviceId = $"device-{++_deviceCount}" };

    /// <summary>
    /// Boots a game against the server. Each of its steps moves the clock and steps every other game too, so a
    /// script can wait on any one of them.
    /// </summary>
    /// <param name="device">Null for a new one.</param>
    /// <param name="firstScene">Null for the logo.</param>
    public Player Launch(IHost? device = null, AssetCatalog? catalog = null, string? firstScene = null) =>
        Admit(NewWorld(device, catalog).Boot(firstScene));

    /// <summary>Opens a developer scene as <c>./play --scene</c> does: by itself, with the server in reach.</summary>
    public Player LaunchDevScene(string name)
    {
        var game = Admit(NewWorld());
        var load = game.World.Scenes.Load(name);
        return game.Until(() => load.IsDone).Step();
    }

    /// <summary>Ends a game without a goodbye and launches it again on the same device, some time later.</summary>
    public Player Restart(Player game, TimeSpan after = default, AssetCatalog? catalog = null)
    {
        game.Dispose();
        MoveClock(after);
        return Launch(game.World.Host, catalog);
    }

    private World NewWorld(IHost? device = null, AssetCatalog? catalog = null) =>
        new(catalog ?? GameAssets.Catalog, device ?? NewDevice(), _options.Seed + _launchCount++);

    private Player Admit(World world)
    {
        var game = new Player(world);
        Deployment.Current = _deployment;
        game.Stepping += () => StepAllBut(game);
        game.Disposed += () => _games.Remove(game);
        _games.Add(game);
        return game;
    }

    private void StepAllBut(Player? leader)
    {
        if (_isStepping)
            return;

        _isStepping = true;
        try
        {
            Clock.Advance(SteppedClock.Frame);
            Settle();
            FailOnProblems();
            foreach (var game in _games)
            {
                if (game != leader)
                    game.Step();
            }

            leader?.World.MakeCurrent();
        }
        finally
        {
            _isStepping = false;
        }
    }
}
