/*
 * Checks the lobby's missions popup: what can be claimed, what a claim pays, and what holds when a
 * claim is refused, repeated or cut off from its answer. Most tests start from WithAWin, which
 * leaves one daily mission ready to claim and the DailyClear mission one short of its goal. They
 * then claim through the row's button, or through on_req_reward when the moment of the request
 * matters, and compare balances, rows and the reveal. Daily rows are named by slot and mission,
 * slot 1 giving the prefix 5 and slot 2 the prefix 6, so 5_3 is mission 3 in slot 1. Sandbox.Edit
 * changes the saved account behind the running game, which some tests rely on.
 */
using DugoutLive.Engine.Widgets;
using DugoutLive.Server;
using Jex;
using ZKTable;
using ZKUI;
using ZKUI.ZKLobby;
using static DugoutLive.Game.Shorthand;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class MissionPopupTests : LobbyTest
{
    [Fact]
    public void Each_kind_of_mission_pays_once_and_the_next_day_brings_new_ones()
    {
        var game = Sandbox.InLobby(WithAWin).Tap("missions").See("1 / 1").See("2 / 3");
        // The order matters: claiming 5_3 raises the DailyClear count from 2 to 3, and only then
        // can 1_1 be claimed. Its own claim takes the count back to 0.
        game.Tap("5_3/claim").SkipReveal().See("5_3/受け取り済み").Tap("1_1/claim").SkipReveal().See("0 / 3");
        Assert.Equal((700, 13), (User.get_user_gold(), User.get_user_cash()));
        // The DailyClear reward is a box of bats, so it shows in the bats owned and not in the
        // balance.
        Assert.True(User.user_info.characters[0].bat.Count > 1);

        // The second gift opens by itself after its minute.
        game.Tap("gift_1/claim").SkipReveal();
        // No claim button may be left here, so the one awaited next can only come from the gift's
        // timer.
        Assert.False(game.Sees("claim"));
        game.See("gift_2/claim", within: 61).Pass(1).Tap("gift_2/claim").SkipReveal();
        // The two gifts add 200 gold and 5 diamonds to the 700 and 13 from before.
        Assert.Equal((900, 18), (User.get_user_gold(), User.get_user_cash()));

        game = Sandbox.Restart(game, after: TimeSpan.FromDays(1)).ReturnTo(1);
        game.Lobby.Node.FindAll<LobbyHomeTitleListItem>().First().on_btn_mission_info();
        game.See("gift_1/claim");
        // No row may still carry the mark of a claimed reward from the day before.
        Assert.DoesNotContain("受け取り済み", game.Texts());
    }

    /// <summary>Gold and diamonds come as what they are, bats in the box that the row shows.</summary>
    [Theory]
    [InlineData(1, "1_1/claim", Reward_type.Box, 3)]
    [InlineData(1, "5_3/claim", Reward_type.Single, 0)]
    [InlineData(1, "gift_1/claim", Reward_type.Single, 0)]
    [InlineData(3, "gift_3/claim", Reward_type.Box, 1)]
    public void A_claimed_reward_opens_the_reveal_of_its_kind(int gift, string button, Reward_type kind, int box)
    {
        var game = Sandbox.InLobby(account =>
        {
            WithAWin(account);
            var missions = account.Record.characters[0].list_mission;
            // The value tells which gift is up for claiming, so 3 opens gift_3 without waiting for
            // the ones before it.
            missions.First(mission => mission.mission_slot_type == Mission_Slot_type.DailyReward).current_value = gift;
            // This overrides the 2 set by WithAWin, so 1_1 can be claimed without claiming a daily
            // mission first.
            missions.First(mission => mission.mission_slot_type == Mission_Slot_type.DailyClear).current_value = 3;
        }).Tap("missions").Tap(button).See("reveal");

        var reveal = SceneMgr.instance.get_subscene_load_info(JexGlobal.SCENE_NAME_LOBBY_REWARD_GET)?.data;
        var reward = Assert.IsType<RewardGetLoadInfo.Param>(reveal).reward_info;
        Assert.Equal((kind, box), (reward?.reward_type, reward?.item_id));
        game.SkipReveal();
    }

    [Fact]
    public void A_refused_claim_warns_opens_no_reveal_and_shows_the_server_s_count()
    {
        var game = Sandbox.InLobby(WithAWin).Tap("missions").See("5_3/claim");
        // The popup is already open and keeps its claim button, while the saved count falls to 0.
        // The client therefore sends a claim that the server has to refuse.
        Sandbox.Edit(game.World.Host.DeviceId,
            account => account.Record.characters[0].list_daily_mission[0].current_value = 0);
        game.Tap("5_3/claim").See("ERROR - purchase shop item request : Mission_Value_Low").See("0 / 1");
        Assert.False(game.Sees("reveal"));
    }

    [Fact]
    public void The_day_s_gifts_show_what_their_boxes_hold_at_the_character_s_tier()
    {
        var game = Sandbox.InLobby(account => account.Record.characters[0].subscriber = 1000).Tap("missions");
        var row = game.See("gift_1").The<DailyRewardListItem>();
        // The length is checked because All is true for an empty text, which would otherwise count
        // as an amount.
        var amounts = row.Node.FindAll<Label>().Where(label => label.Node.IsActiveInWorld).Select(label => label.Text)
            .Where(text => text.Length > 0 && text.All(char.IsAsciiDigit));
        // Gold and diamonds take turns along the four gifts. At 1000 subscribers they are 1000 and
        // 8, against the 200 and 5 of a new character.
        Assert.Equal(["1000", "8", "1000", "8"], amounts);
    }

    [Fact]
    public void Only_a_whole_video_swaps_a_mission()
    {
        var game = Sandbox.InLobby(WithAWin).Tap("missions");
        // Skipping the video leaves the row as it was, with the same mission and its count at 0 /
        // 12.
        game.Tap("6_6/swap").Tap("skip").See(GameText(ZKTextId.TOAST_SHOW_ADS_FAIL)).See("0 / 12");
        // This time the skip button is left alone until the video ends by itself, and the swap
        // follows.
        game.Tap("6_6/swap").See("skip").UntilGone("skip").UntilGone("6_6/swap");
        Assert.NotEqual(6, game.All<DailyMissionListItem>()[1].daily_mission_id);
    }

    /// <summary>
    /// A mission swapped by video is claimed as the mission that took its place: its button asks for the new one, and
    /// the reveal and the balance show that one's gold and diamonds.
    /// </summary>
    [Fact]
    public void A_swapped_mission_once_done_pays_the_reward_of_the_new_one()
    {
        var game = Sandbox.InLobby(WithAWin).Tap("missions");
        game.Tap("6_6/swap").WatchVideo().UntilGone("6_6/swap");
        var key = game.World.Host.DeviceId;
        // The new mission is read from the save and its goal and reward from the design table, so
        // the test holds whichever mission comes.
        var swapped = Sandbox.Saved(key).Record.characters[0].list_daily_mission.Single(daily => daily.slot == 2).id;
        var row = DesignTables.Shared.get_mission_daily_data(swapped)!;
        Sandbox.Edit(key, account => account.Record.characters[0].list_daily_mission
            .Single(daily => daily.slot == 2).current_value = row.Mission_Count);
        // The edit reached only the saved account. Cutting the link forces a new login, which
        // brings the finished count to the client.
        Sandbox.CutLinks(game);

        // The row keeps the name of the mission that it first showed.
        var (gold, cash) = (User.get_user_gold(), User.get_user_cash());
        UntilOnline(game.Step(5)).Tap("6_6/claim").See("reveal").See($"x {row.Price_Value1}");
        game.SkipReveal().See("6_6/受け取り済み");
        Assert.DoesNotContain(game.Texts(), text => text.Contains("ERROR"));
        Assert.Equal((gold + row.Price_Value1, cash + row.Price_Value2), (User.get_user_gold(), User.get_user_cash()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_done_during_a_claim_pays_twice_or_leaves_the_lobby_blocked(bool cutsTheLink)
    {
        var game = Sandbox.InLobby(WithAWin).Tap("missions").Pass(0.5f);
        var popup = game.The<MissionPopup>();
        popup.on_req_reward(Mission_Slot_type.Daily, 3);
        // The second request is made before the first can be answered and must not lead to a
        // second payment.
        popup.on_req_reward(Mission_Slot_type.Daily, 3);
        popup.on_close();
        // Closing is refused while a claim is under way.
        Assert.True(popup.IsOpen);
        if (cutsTheLink)
        {
            Sandbox.CutLinks(game);
            UntilOnline(game.Pass(1));
        }

        // After a cut link the claim may or may not have gone through. If the button is back and
        // no reveal is open, it is claimed again; either way the balance must end up the same.
        if (game.Pass(1).Sees("5_3/claim") && !game.Sees("reveal"))
            game.Tap("5_3/claim").Pass(1);
        if (game.Sees("reveal"))
            game.SkipReveal();

        // Reaching the menu's entries shows that the lobby takes input again.
        game.Tap("back").Tap("menu").See("menu_help");
        // One payment of 400 on the starting 300 gives 700; a second would give 1100.
        Assert.Equal(700, User.get_user_gold());
    }

    [Fact]
    public void A_claim_whose_answer_is_lost_shows_as_taken_after_the_next_login()
    {
        var game = Sandbox.InLobby(WithAWin).Tap("missions").Pass(0.5f);
        game.The<MissionPopup>().on_req_reward(Mission_Slot_type.Daily, 3);
        // The server must handle the claim before the link is cut. The client is not stepped in
        // between, so it has not yet acted on the answer.
        Sandbox.Settle();
        Sandbox.CutLinks(game);
        UntilOnline(game.Step(5)).See("5_3/受け取り済み").See("3 / 3");
        // The gold arrives with the login, not with the claim's answer, so no reveal opens for it.
        Assert.Equal((700, false), (User.get_user_gold(), game.Sees("reveal")));
    }

    [Fact]
    public void A_mission_without_its_row_or_its_entry_is_left_out_and_the_rest_still_pay()
    {
        var game = Sandbox.InLobby(account =>
        {
            WithAWin(account);
            var record = account.Record.characters[0];
            // No mission in the table has this id, so the entry in slot 2 cannot be shown.
            record.list_daily_mission[1].id = 9999;
            // This must come after WithAWin, whose First would throw without a DailyClear entry.
            record.list_mission.RemoveAll(mission => mission.mission_slot_type == Mission_Slot_type.DailyClear);
        }).Tap("missions").See("gift_1/claim");

        var gold = User.get_user_gold();
        game.Tap("gift_1/claim").SkipReveal();
        Assert.Equal(gold + 200, User.get_user_gold());
        Assert.Empty(game.All<SpecialMssionListItem>());
        Assert.Equal([1, 3], game.All<DailyMissionListItem>().Select(row => row.daily_mission_slot));
    }

    public enum Growth { Training, Bat }

    /// <summary>
    /// A training completed in its tab, or a bat raised in its own, shows on the day's mission that asks for it, once
    /// the step is whole: not while the training runs, nor when the bat is only obtained. The other mission stays.
    /// </summary>
    [Theory]
    [InlineData(Growth.Training, "5_9", "6_11", 2000 - 30 + 300)]
    [InlineData(Growth.Bat, "6_11", "5_9", 2000 + 400)]
    public void A_growth_step_made_in_its_tab_shows_on_its_mission(
        Growth growth, string mission, string other, int gold)
    {
        var game = Sandbox.InLobby(account =>
        {
            account.Record.gold = 2000;
            var her = account.Record.characters[0];
            // Mission 9 in slot 1 asks for a training and mission 11 in slot 2 for a raised bat,
            // which gives the rows 5_9 and 6_11.
            her.list_daily_mission = [new(9, 1), new(11, 2), new(10, 3)];
            her.bat.Add(new(102, 2));
        });
        // Both cases take the same path: open the tab, tap down to the item, make the first step,
        // and later the last one that completes the growth.
        var (tab, item, first, last) = growth == Growth.Training
            ? (LobbyBottomTabId.Training, new[] { "1_Training_status_type", "1_Batting_power" }, "train", "complete")
            : (LobbyBottomTabId.Bat_cache, ["bat_102"], "get", "upgrade");

        // Aggregate taps the names in turn, starting from the opened tab; a training needs two
        // taps, a bat one.
        item.Aggregate(game.OpenTab(tab), (at, name) => at.Tap(name)).Tap(first);
        if (growth == Growth.Training)
            game.Tap("ok").See("progress");
        else
            game.See("level_up").UntilGone("level_up");
        // The training is still running, or the bat has only been obtained, so neither mission may
        // have moved.
        Assert.Equal(("0 / 1", "0 / 1"), Counts());
        // Counts leaves the missions popup open, so it has to be closed before another tab can be
        // opened.
        game.Tap("back").UntilGone("back");

        // The tab comes back to the item that it was left on.
        game.OpenTab(tab).Tap(last, within: 15).See("level_up").UntilGone("level_up");
        Assert.Equal(("1 / 1", "0 / 1"), Counts());
        // The popup is still open from the last Counts, so the claim can be tapped directly.
        game.Tap($"{mission}/claim").SkipReveal();
        // The saved gold is compared: a training costs 30 and its mission pays 300, giving 2270,
        // while the bat's case ends at 2400.
        Assert.Equal(gold, Sandbox.Saved(game.World.Host.DeviceId).Record.gold);

        // How far the two missions have come, as their rows read in a popup opened afresh.
        (string, string) Counts()
        {
            game.OpenTab(LobbyBottomTabId.Home).Tap("missions").See(mission);
            return (CountIn(mission), CountIn(other));
        }

        string CountIn(string row) => game.Shown(game.Find<Widget>(row).Node).Single(text => text.Contains(" / "));
    }

    /// <summary>
    /// Mission 3 stands at 4 where 1 is enough, so it can be claimed and reads 1 / 1; mission 6 has
    /// not begun. DailyClear stands at 2 of 3, so a single daily claim fills it. The account must
    /// already have a DailyClear entry.
    /// </summary>
    private static void WithAWin(Account account)
    {
        var record = account.Record.characters[0];
        record.list_daily_mission = [new(3, 1) { current_value = 4 }, new(6, 2), new(10, 3)];
        record.list_mission.First(mission => mission.mission_slot_type == Mission_Slot_type.DailyClear)
            .current_value = 2;
    }
}
