namespace DugoutLive.Tests;

/// <summary>An empty world for a test of the engine. Any problem that the test does not take fails it.</summary>
public abstract class EngineTest : IDisposable
{
    /// <param name="basis">Assets that the world has besides the test's own.</param>
    protected EngineTest(AssetCatalog? basis = null)
    {
        Catalog = new AssetCatalog(basis);
        Game = new Player(new World(Catalog, seed: 1));
    }

    protected AssetCatalog Catalog { get; }

    protected Player Game { get; }

    protected World World => Game.World;

    protected List<string> Log { get; } = [];

    public void Dispose() => Game.Dispose();

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    /// <summary>Brings a component to life on a node of its own.</summary>
    protected T Spawn<T>(T component, params Node[] children) where T : Component
    {
        World.Spawn(new Node("subject", component).With(children));
        return component;
    }

    protected long FramesUntil(Func<bool> condition)
    {
        var start = World.Frame;
        Game.Until(condition);
        return World.Frame - start;
    }

    /// <summary>What was logged since the last look, as one line.</summary>
    protected string TakeLog()
    {
        var line = string.Join(' ', Log);
        Log.Clear();
        return line;
    }
}
