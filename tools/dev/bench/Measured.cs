namespace DugoutLive.Dev;

/// <summary>
/// The game under a probe, as its loop steps it in real time. A game that has failed, or whose server inside has, is
/// not worth measuring and would only wait behind a popup, so the probe stops with the reason before the next step.
/// </summary>
internal sealed class Measured(World world, Action awaitStep, Func<bool> present, Func<string?> serverTrouble)
{
    public World World => world;

    public static Measured Of(GameLoop loop) => new(loop.World, loop.AwaitStep, loop.Present, () => loop.ServerTrouble);

    /// <summary>Sleeps until a step is due, then fails if the game cannot go on as it should.</summary>
    public void AwaitStep()
    {
        awaitStep();
        FailIfBroken();
    }

    /// <summary>Lets a step be heard and, unless another is due already, seen. Answers whether it was drawn.</summary>
    public bool Present() => present();

    public void FailIfBroken()
    {
        if (serverTrouble() is { } trouble)
            throw new PlayerException($"The server inside the game {trouble}.");
        if (world.Problems.All is [var first, ..])
            throw new PlayerException($"The game has a problem: {first}");
    }
}
