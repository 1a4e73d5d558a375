/*
 * Compares two wordings of seconds: Text skips empty units, so 86,401 gives "1d 1s ", while Length
 * counts days as hours and drops seconds.
 */
using ZKUI;

namespace DugoutLive.Tests;

public sealed class CountdownTests
{
    [Theory]
    [InlineData(59, "59s ", "")]
    [InlineData(3661, "1h 1m ", "1h 1m ")]
    [InlineData(86_401, "1d 1s ", "24h ")]
    [InlineData(90_061, "1d 1h ", "25h 1m ")]
    public void Times_show_their_two_largest_units(int seconds, string left, string length) =>
        Assert.Equal((left, length), (Countdown.Text(seconds), Countdown.Length(seconds)));
}
