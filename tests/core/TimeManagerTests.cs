/*
 * Checks the clock that runs on from a server time, and the short text for a length of time.
 */
using ZKGame;

namespace DugoutLive.Tests;

public sealed class TimeManagerTests
{
    [Fact]
    public void The_clock_goes_on_from_the_servers_time_without_drifting()
    {
        using var game = Booted.Game();

        TimeManager.instance.update_current_time(1_000_000);
        // Ten minutes of frames must add exactly 600 seconds; rounding at each frame would show up
        // here.
        game.Pass(600);

        Assert.Equal(1_000_600, TimeManager.instance.current_time);
    }

    /// <summary>
    /// A unit of zero is skipped, so 86460 is a day and a minute. 90061 is 1d 1h 1m 1s, and only
    /// the first two units are shown.
    /// </summary>
    [Theory]
    [InlineData(0, "0s ")]
    [InlineData(60, "1m 0s ")]
    [InlineData(3600, "1h 0s ")]
    [InlineData(3661, "1h 1m ")]
    [InlineData(86460, "1d 1m ")]
    [InlineData(90061, "1d 1h ")]
    [InlineData(-120, "0s ")]
    [InlineData(-90061, "")]
    public void A_length_of_time_shows_at_most_two_units(int seconds, string expected) =>
        Assert.Equal(expected, new TimeManager().get_disconnection_time(seconds));
}
