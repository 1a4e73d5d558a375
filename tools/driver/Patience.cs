using System.Diagnostics;

namespace DugoutLive.Driver;

/// <summary>
/// Bounds a loop that a script writes for itself, and fails it with what it waited for, as <see cref="Player.Until"/>
/// does for a condition. Where a world or a server is stepped, the bound is in its own time, or in rounds of the loop;
/// only a wait on another thread or process has one on the wall clock, and that is a cut-off that fails a script
/// which would otherwise hang, never a measure of speed.
/// </summary>
/// <example><code>
/// var patience = Patience.Of(game, 120, "thirty lines of small talk");
/// while (arrivals.Count &lt; 30 &amp;&amp; patience.Lasts())
/// </code></example>
public sealed class Patience
{
    /// <summary>More than anything on this machine takes, however busy: to reach it, something must be stuck.</summary>
    public static readonly TimeSpan CutOff = TimeSpan.FromMinutes(2);

    private readonly Func<double> _now;
    private readonly double _end;
    private readonly string _bound;
    private readonly string _what;

    private Patience(Func<double> now, double end, string bound, string what) =>
        (_now, _end, _bound, _what) = (now, end, bound, what);

    /// <summary>Some seconds of a world's game time.</summary>
    public static Patience Of(World world, double seconds, string what) =>
        new(() => world.Time, world.Time + seconds, $"{seconds} s of game time", what);

    public static Patience Of(Player game, double seconds, string what) => Of(game.World, seconds, what);

    /// <summary>Some time on a clock that a script moves.</summary>
    public static Patience Of(TimeProvider clock, TimeSpan within, string what)
    {
        var end = clock.GetUtcNow() + within;
        return new(() => (clock.GetUtcNow() - end).TotalSeconds, 0, $"{within.TotalSeconds} s on the clock", what);
    }

    /// <summary>So many rounds of the loop, for one that moves no clock.</summary>
    public static Patience Rounds(int rounds, string what)
    {
        var count = 0;
        return new(() => ++count, rounds + 1, $"{rounds} rounds", what);
    }

    /// <summary>The <see cref="CutOff"/> on the wall clock, for a wait on another thread or process.</summary>
    public static Patience OnWallClock(string what)
    {
        var start = Stopwatch.GetTimestamp();
        return new(
            () => Stopwatch.GetElapsedTime(start).TotalSeconds, CutOff.TotalSeconds,
            $"{CutOff.TotalMinutes} minutes of real time", what);
    }

    /// <summary>Spins until a condition that another thread brings about holds, up to the cut-off.</summary>
    public static void SpinUntil(Func<bool> condition, string what)
    {
        if (!SpinWait.SpinUntil(condition, CutOff))
            throw CutOffWhileWaitingFor(what);
    }

    /// <summary>Waits for a task on another thread, up to the cut-off.</summary>
    public static T Await<T>(Task<T> task, string what) =>
        task.Wait(CutOff) ? task.Result : throw CutOffWhileWaitingFor(what);

    /// <summary>What a wait that the system cut off at <see cref="CutOff"/> fails with.</summary>
    public static PlayerException CutOffWhileWaitingFor(string what) => OnWallClock(what).Failure();

    /// <summary>True while time is left; once it has run out, fails. It goes after the loop's own condition.</summary>
    public bool Lasts() => _now() < _end || Fail<bool>();

    private T Fail<T>() => throw Failure();

    private PlayerException Failure() => new($"Waited {_bound} in vain for {_what}.");
}
