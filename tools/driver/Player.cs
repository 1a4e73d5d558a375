using System.Runtime.CompilerServices;

namespace DugoutLive.Driver;

/// <summary>
/// Plays a world as a person would, on a stepped clock: journey tests, the tour and the soak are all scripts for it.
/// Any problem that the world records fails the script at the step in which it happened.
/// </summary>
public sealed partial class Player(World world) : IDisposable
{
    private const float DefaultPatience = 30;

    /// <summary>Raised before each step: where a server moves its clock and lets bytes in flight arrive.</summary>
    public event Action? Stepping;

    public event Action? Stepped;

    public event Action? Disposed;

    public World World => world;

    /// <summary>
    /// Saves the current frame under a name. Without a window there is none, and pictures are skipped.
    /// </summary>
    public Action<string>? Photographer { get; set; }

    public Player Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Stepping?.Invoke();
            foreach (var work in world.Running<IBackgroundWork>())
                work.WaitUntilIdle();
            world.Step();
            Stepped?.Invoke();
            FailOnProblems();
        }

        return this;
    }

    /// <summary>Lets game time pass.</summary>
    public Player Pass(float seconds) => Step((int)MathF.Round(seconds * World.StepsPerSecond));

    /// <summary>Steps until a condition holds, and fails if it does not within some seconds of game time.</summary>
    public Player Until(
        Func<bool> condition,
        float within = DefaultPatience,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        world.MakeCurrent();
        for (var end = world.Time + within; !condition(); Step())
        {
            if (world.Time >= end)
                throw new PlayerException($"Waited {within} s in vain for {what}.");
        }

        return this;
    }

    /// <summary>
    /// Takes a picture for the tour, and fails if a text in it lacks a glyph, is too small, is cut off or lies on
    /// another.
    /// </summary>
    public Player Shot(string name)
    {
        world.MakeCurrent();
        Photographer?.Invoke(name);
        CheckTexts();
        FailOnProblems();
        return this;
    }

    public void Dispose()
    {
        world.Dispose();
        Disposed?.Invoke();
        FailOnProblems();
    }

    private void FailOnProblems()
    {
        if (world.Problems.All.Count > 0)
            throw new PlayerException(string.Join<Problem>('\n', world.Problems.Take()));
    }
}

/// <summary>The game did not let the player do what the script says.</summary>
public sealed class PlayerException(string message) : Exception(message);
