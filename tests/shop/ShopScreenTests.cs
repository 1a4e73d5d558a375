/*
 * Drives a sandboxed lobby and reads the shop page's geometry, scroll offset, music and restock
 * countdowns from its node tree. Each test sets up its own lobby, and a Pass or an Until before a
 * reading lets movement end, except where the swipe test measures in mid-swipe. Screen positions
 * grow upwards, so a smaller Top is lower down.
 */
using DugoutLive.Engine.Audio;
using DugoutLive.Engine.Widgets;
using System.Text.RegularExpressions;
using Jex;
using ZKGame;
using ZKUI.ZKLobby;
using static GlobalDefine;

namespace DugoutLive.Tests;

/// <summary>What the shop's page does around its cards: where its list starts and stands, and what plays.</summary>
public sealed class ShopScreenTests : LobbyTest
{
    [Fact]
    public void The_list_starts_below_the_guide_and_takes_its_room_once_the_guide_has_gone()
    {
        // 30012 is the guide's last step, so taking its reward below removes the guide.
        var game = Sandbox.InLobby(account => (account.Record.lobby_tutorial, account.Record.lobby_tutorial_state) =
            (30012, (int)Tutorial_state.Complete)).OpenTab(LobbyBottomTabId.Shop).Pass(1);
        var (list, awning) = (ListOf(game), game.Find<Widget>("awning"));
        // Kept from before the reward, as the place to compare with once the guide has gone.
        var guide = game.Find<Widget>("guide").VisibleBox;
        Assert.True(list.ScreenBox.Top <= guide.Bottom, $"The guide stands on the list at {list.ScreenBox.Top}.");
        AssertHung();

        game.Tap("guide").SkipReveal().UntilGone("guide").Pass(1);
        Assert.True(list.ScreenBox.Top > guide.Bottom, $"The list stays down at {list.ScreenBox.Top}.");
        AssertHung();

        // Its stripes reach up off the screen, and their round ends hang over the list's top but not its heading.
        void AssertHung()
        {
            var heading = game.All<MarketingTitleListItem>()[0].Node.Find<Label>()!.ScreenBox;
            Assert.True(awning.ScreenBox.Top >= UserInterface.Bounds.Top, $"The awning ends at {awning.ScreenBox}.");
            // The heading's top is the lower limit and the list's top the upper one.
            Assert.InRange(awning.ScreenBox.Bottom, heading.Top, list.ScreenBox.Top);
        }
    }

    [Fact]
    public void A_page_swiped_half_into_view_is_laid_out_as_it_stays()
    {
        var game = Sandbox.InLobby(account => account.Record.lobby_tutorial = 30002)
            .OpenTab(LobbyBottomTabId.Bat_cache).See("guide");
        var list = ListOf(game);
        // The finger stays down after the move, and within: 0 asks for the card at once, while the
        // page is still half swiped.
        game.PressAt(new(200, -300)).Move(new(-300, 0)).See("Marketing_1", within: 0);
        var top = list.ScreenBox.Top;

        game.Release().Until(() => game.Lobby.current_tab_id == LobbyBottomTabId.Shop).Pass(1);
        Assert.Equal(top, list.ScreenBox.Top);
    }

    [Fact]
    public void Coming_back_to_the_tab_shows_the_top_of_the_list_but_a_purchase_leaves_it_where_it_is()
    {
        var game = Sandbox.InLobby(account => account.Record.gold = 2000).OpenTab(LobbyBottomTabId.Shop);
        var list = ListOf(game);
        game.ScrollTo("Daily_2").Buy("Daily_2").Pass(1);
        // A list that had jumped to its top would show Marketing_1 and not Daily_2.
        Assert.True(game.Sees("Daily_2") && !game.Sees("Marketing_1"), $"The list moved to {list.Offset}.");

        game.OpenTab(LobbyBottomTabId.Home).OpenTab(LobbyBottomTabId.Shop).Pass(1).Until(() => !list.IsMoving);
        Assert.Equal(0, list.Offset, 1);
    }

    [Fact]
    public void The_shop_plays_the_lobby_music_after_a_lesson_that_had_its_own()
    {
        var game = Sandbox.InLobby().OpenTab(LobbyBottomTabId.Training).Tap("1_Training_status_type")
            .Tap("2_Batting_control").Pass(1);
        Assert.Equal(Path.GetFileName(JexGlobal.SOUND_BGM_INGAME_1), Music());
        game.OpenTab(LobbyBottomTabId.Shop).Pass(1);
        Assert.Equal(Path.GetFileName(JexGlobal.SOUND_BGM_MAINLOBBY), Music());
    }

    [Fact]
    public void Countdowns_that_ran_out_at_midnight_start_again_from_the_next_record()
    {
        var game = Sandbox.InLobby().OpenTab(LobbyBottomTabId.Shop);
        var midnight = User.get_user_character_info(1)?.next_daily_shop_reset_time ?? 0;

        // A night spent in the shop, without stepping through it.
        Sandbox.MoveClock(TimeSpan.FromSeconds(midnight + 5 - Now));
        // Gives the moved time to the clock that the game's countdowns run on.
        TimeManager.instance.update_current_time(Now);
        game.Pass(1.5f);
        // Five seconds past the reset the countdowns stand at zero; they neither go negative nor
        // start a new day by themselves.
        Assert.Equal(["0s", "0s"], Countdowns(game));

        // Reconnecting brings a new record with the next reset time, nearly a day ahead.
        Sandbox.CutLinks(game);
        UntilOnline(game.Step(5)).Until(() => !Countdowns(game).Contains("0s"));
        Assert.Equal(["23h 59m ", "23h 59m "], Countdowns(game));
    }

    private static ScrollView ListOf(Player game) => game.The<Shop>().Node.FindAll<ScrollView>().First();

    /// <summary>The time left until the next restock, on the buffs' banner and on the deals'.</summary>
    private static List<string> Countdowns(Player game) => game.All<ResetTitleListItem>().ConvertAll(title =>
        title.Node.FindAll<Label>().Select(label => label.Text).Single(text => Regex.IsMatch(text, @"^(\d+[dhms] ?)+$")));

    /// <summary>
    /// Null if the node or channel is missing or the channel is silent, so a silent lobby fails the
    /// comparison with a file name.
    /// </summary>
    private static string? Music() =>
        SoundManager.instance.Node.Find("bgm")?.Get<AudioChannel>() is { IsPlaying: true } channel
            ? channel.Clip?.Name
            : null;
}
