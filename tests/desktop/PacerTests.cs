/*
 * Drives Pacer with an invented clock, so nothing really waits. The caller waits as long as
 * MillisecondsToNextStep says, then TakeSteps returns how many game steps are due.
 */
using CsCheck;
using DugoutLive.Desktop;

namespace DugoutLive.Tests;

public sealed class PacerTests
{
    [Fact]
    public void Game_time_keeps_to_real_time_whatever_frames_take_and_no_wake_is_idle() =>
        Gen.Double[0, 290].Array[1, 200].Sample(frameMilliseconds =>
        {
            var (pacer, now, steps) = (new Pacer(), TimeSpan.Zero, 0);
            foreach (var milliseconds in frameMilliseconds)
            {
                // Waking after exactly this wait must find at least one step due.
                now += TimeSpan.FromMilliseconds(pacer.MillisecondsToNextStep(now));
                var due = pacer.TakeSteps(now);
                steps += due;
                Assert.True(due > 0);
                // Steps may run ahead of the clock by one, never behind; the 0.001 allows for
                // rounding.
                Assert.InRange(steps - (now.TotalSeconds * World.StepsPerSecond), 0, 1.001);
                now += TimeSpan.FromMilliseconds(milliseconds);
            }
        });

    [Fact]
    public void A_long_stall_is_dropped_instead_of_raced_through()
    {
        var (pacer, morning) = (new Pacer(), TimeSpan.FromHours(8));
        // Eight hours are due, but only the most allowed are taken. The rest is forgotten: the
        // same moment then yields none and an ordinary wait follows.
        Assert.Equal(Pacer.MostStepsAtOnce, pacer.TakeSteps(morning));
        Assert.Equal(0, pacer.TakeSteps(morning));
        Assert.Equal(34, pacer.MillisecondsToNextStep(morning));
    }
}
