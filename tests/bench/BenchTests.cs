/*
 * Checks that the bench's probes end in a PlayerException when the game under them breaks. Each
 * test wraps a world in Measured and supplies its delegates, so the test itself decides how time
 * moves, whether a frame counts as presented and whether the server has stopped.
 */
using DugoutLive.Dev;

namespace DugoutLive.Tests;

/// <summary>The probes of `./dev bench` over a world without a window, paced by the test and not the clock.</summary>
public sealed class BenchTests
{
    [Fact]
    public void A_play_through_stops_before_the_next_step_once_the_server_under_the_game_has_stopped()
    {
        using var sandbox = new Sandbox();
        var world = sandbox.Launch().World;
        var stopped = false;
        var game = new Measured(world, AwaitStep, present: () => true, () => stopped ? "has stopped" : null);

        var failure = Assert.Throws<PlayerException>(() => PlayThrough.Record(game));

        Assert.Equal("The server inside the game has stopped.", failure.Message);
        // Being within one step of 2 s shows that the world was not stepped on after the server
        // had gone.
        Assert.Equal(2, world.Time, tolerance: World.StepSeconds);

        void AwaitStep()
        {
            sandbox.MoveClock(SteppedClock.Frame);
            // Lets two seconds of game time pass, then stops the server once; the flag also feeds
            // the delegate that reports the stop.
            if (world.Time < 2 || stopped)
                return;

            sandbox.StopServer();
            stopped = true;
        }
    }

    [Fact]
    public void The_first_frame_is_not_timed_when_a_component_failed_in_it()
    {
        using var world = new World();
        world.Spawn(new Node("faulty", new Faulty()));
        var game = new Measured(world, awaitStep: () => { }, present: () => true, () => null);

        var failure = Assert.Throws<PlayerException>(() => Probes.ShowFirstFrame(game));

        Assert.StartsWith("The game has a problem: ", failure.Message, StringComparison.Ordinal);
        Assert.Contains("no pose", failure.Message, StringComparison.Ordinal);
        Assert.Equal(1, world.Frame);
        // The fault was provoked on purpose, so its report is taken before the world is disposed
        // of.
        world.Problems.Take();
    }

    private sealed class Faulty : Component, IUpdatable
    {
        public void OnUpdate() => throw new InvalidOperationException("no pose");
    }
}
