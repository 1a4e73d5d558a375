/*
 * Checks that a tutorial tip shows once, disappears after its time and is stored as a bit in the
 * player's saved record.
 */
using ZKIngame.Ui;
using static GlobalDefine.Ingame_tutorial_type;

namespace DugoutLive.Tests;

public sealed class IngameTutorialTests : HudTest
{
    [Fact]
    public void Each_tip_shows_once_for_its_full_time_and_the_server_remembers()
    {
        var tutorial = IngameTutorial.instance;
        tutorial.just_set_tutorial_id(B_open);
        Assert.Equal((false, false), (tutorial.show_tutorial(B_open), Game.Step().Sees("tip")));

        Assert.Equal((true, false), (tutorial.show_tutorial(B_first), tutorial.show_tutorial(B_first)));
        Assert.True(Game.Pass(3).Sees("tip"));
        Assert.True(tutorial.show_tutorial(P_strike_2));
        // The second tip gets its own full time although the first was already three seconds old:
        // it still shows after 4.8 seconds and is gone by 5.2.
        Assert.True(Game.Pass(4.8f).Sees("tip"));
        Assert.False(Game.Pass(0.4f).Sees("tip"));

        // Each tip owns the bit at its enum value; B_open counts too, though it was only set and
        // not shown.
        const long seen = (1 << (int)B_open) | (1 << (int)B_first) | (1 << (int)P_strike_2);
        Assert.Equal(seen, Sandbox.Saved(Game.World.Host.DeviceId).Record.ingame_tutorial);
    }
}
