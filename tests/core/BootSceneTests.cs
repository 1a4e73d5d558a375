/*
 * Requires zero allocation over two idle seconds, measured once BnHttpsObject exists and two
 * earlier seconds have passed.
 */
using Jex;

namespace DugoutLive.Tests;

public sealed class BootSceneTests
{
    [Fact]
    public void What_runs_for_the_whole_game_allocates_nothing_while_idle()
    {
        using var game = Booted.Game();
        _ = BnHttpsObject.Instance;
        game.Pass(2);

        Assert.Equal(0, Allocations.Of(() => game.Pass(2)));
    }
}
