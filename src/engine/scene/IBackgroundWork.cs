namespace DugoutLive.Engine;

/// <summary>
/// A component that works on another thread, in real time. Whoever steps a world faster than that waits for it
/// between steps; otherwise a busy machine would look like a time-out to the game.
/// </summary>
public interface IBackgroundWork
{
    bool IsInFlight { get; }

    /// <summary>Blocks until the work in flight is over. That must not depend on the world being stepped.</summary>
    void WaitUntilIdle();
}
