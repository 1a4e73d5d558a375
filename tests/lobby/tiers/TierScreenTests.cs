/*
 * Follows the tier screen from the lobby: the road of steps with its two tracks of rewards, the
 * head that measures the way to the next tier, and the tab of benefits. AtRoad prepares the
 * streamer's subscribers and tracks on the server and opens the screen, and Cells and Rows read
 * back what is drawn. A track's current_value is the next step to claim, so 103 means that 101 and
 * 102 are claimed. Rows are named by their place from the top and their step, with the highest
 * step on top: 0_103 lies above 2_101. The last theory asks the server directly, without the
 * screen.
 */
using DugoutLive.Engine.Widgets;
using DugoutLive.Server;
using ZKNet;
using ZKNet.Package;
using ZKNet.ZKUserData.Character;
using ZKUI.ZKTier;
using static GlobalDefine;
using static System.FormattableString;

namespace DugoutLive.Tests;

public sealed class TierScreenTests : LobbyTest
{
    private const string Claim = "受け取る", Claimed = "受け取り済み", Unmet = "未達成";

    [Fact]
    public void Steps_are_claimed_in_order_on_both_tracks()
    {
        var game = AtRoad(subscribers: 170);
        var (gold, cash) = (User.user_info.gold, User.user_info.cash);
        // 170 subscribers reach the steps at 100 and 160, but a track offers only its next step.
        // So 101 and 201 can be claimed, and 102 and 202 count as unmet until their turn comes.
        Assert.Equal((2, 0, 4), Cells(game));
        Assert.True(game.Sees("0_103/you") && !game.Sees("pass"));

        game.Tap("claim_101").SkipReveal().Tap("claim_201").SkipReveal().Tap("claim_202").SkipReveal();

        // Step 101 gives 100 gold, 201 gives 5 gems and 202 gives 200 gold.
        Assert.Equal((gold + 300, cash + 5), (User.user_info.gold, User.user_info.cash));
        Assert.Equal((1, 3, 2), Cells(game));
        game.Tap("grade_1").See("pass").See("2_104");
        Assert.Equal((0, 0, 6), Cells(game));
    }

    [Fact]
    public void After_the_last_claims_the_last_grade_opens_with_all_claimed()
    {
        // The free track is one record, with id 101, through all grades, while the premium track
        // has a record for each grade; that of the last one begins at 213. Both are set to their
        // final step.
        var game = AtRoad(100_000, streamer =>
            (Track(streamer, 101).current_value, Track(streamer, 213).current_value) = (119, 219));
        game.Tap("claim_219").SkipReveal().Tap("claim_119").SkipReveal().Back().UntilGone("tiers");

        game.Tap("3_Tier").See("6_113").Pass(0.5f);
        // The text is read at the opening position and again at the top, since a row out of view
        // would not be counted.
        Assert.True(Cells(game) is (0, > 0, 0));
        Assert.True(Cells(game.ScrollTo("0_119")) is (0, > 0, 0));
    }

    [Fact]
    public void The_road_opens_on_the_step_to_claim_with_the_way_ahead_above_it()
    {
        var game = AtRoad(30_000, streamer => Track(streamer, 101).current_value = 116).Pass(0.5f);
        // Step 116 waits to be claimed, with the way to 117 above it and one claimed step below.
        // After the claim the view moves up by a step, so 115 leaves it.
        Assert.All(["claim_116", "2_117/you", "4_115"], step => Assert.True(game.Sees(step), step));
        Assert.False(game.Sees("5_114"));

        game.Tap("claim_116").SkipReveal().UntilGone("4_115").See("3_116");
    }

    [Fact]
    public void A_record_that_comes_unasked_redraws_the_road_where_the_player_scrolled_it()
    {
        var game = AtRoad(30_000, streamer => Track(streamer, 101).current_value = 116).ScrollTo("0_119");
        var road = game.Find<Widget>("0_119").Node.FindAbove<ScrollView>()!;
        var scrolled = road.Offset;

        // Changed on the server only. The new record reaches the game when it returns from the
        // background, and the offset must survive the redraw.
        Sandbox.Edit(game.World.Host.DeviceId, account => account.Streamer(1).AddSubscribers(40_000));
        game.Minimise(1).See("0_119/70,000").See("standing/70,000").Pass(1);
        Assert.Equal(scrolled, road.Offset);
    }

    /// <summary>
    /// Worked through for 650: tier 2 begins at 300 and tier 3 at 1,000, so 350 of 700 are done and
    /// 350 are left. At exactly 2,500 tier 4 has just begun and the gauge is empty. The highest
    /// tier has no next one, so the gauge is full and the emblem is shown twice.
    /// </summary>
    [Theory]
    [InlineData(0, "tier_1|ルーキー|subscribers|0|つぎのティアまで|300|tier_2", 0f)]
    [InlineData(650, "tier_2|ブロンズ|subscribers|650|つぎのティアまで|350|tier_3", 0.5f)]
    [InlineData(2500, "tier_4|ゴールド|subscribers|2,500|つぎのティアまで|3,500|tier_5", 0f)]
    [InlineData(100_500, "tier_8|レジェンド|subscribers|100,500|最高ティアに到達！|tier_8", 1f)]
    public void The_head_measures_the_way_from_her_tier_to_the_next(int subscribers, string shown, float gauge)
    {
        var game = AtRoad(subscribers);

        Assert.Equal("streamer_1|" + shown, game.ShownText(game.Find<Widget>("standing").Node));
        Assert.Equal(gauge, game.Gauge("to_next"), 3);
    }

    // Each stretch runs from the step below, or from nobody at the first, to its own; her marker stands on one only.
    [Theory]
    [InlineData(50, "0, 0, 0.5 you")]
    [InlineData(130, "0, 0.5 you, 1")]
    [InlineData(160, "0 you, 1, 1")]
    [InlineData(230, "1, 1, 1")]
    public void A_steps_stretch_fills_with_the_way_from_the_step_below(int subscribers, string stretches)
    {
        // The steps stand at 100, 160 and 230. With 130 subscribers the stretch to 102 is filled
        // by 30 of 60. At exactly 160 it is full, and the marker moves on to the next one, still
        // empty. At 230 all three are full and none carries the marker.
        var game = AtRoad(subscribers);
        string[] rows = ["0_103", "1_102", "2_101"];

        Assert.Equal(stretches, string.Join(", ", rows.Select(row =>
            Invariant($"{game.Gauge($"{row}/stretch")}") + (game.Sees($"{row}/you") ? " you" : ""))));
    }

    [Fact]
    public void Each_step_shows_its_two_rewards_as_they_stand_and_its_milestone()
    {
        // 300 subscribers have passed step 103 on both tracks, yet only 103 can be claimed there,
        // because 202 is still open and keeps 203 locked.
        var game = AtRoad(300, streamer =>
            (Track(streamer, 101).current_value, Track(streamer, 201).current_value) = (103, 202));
        Assert.Equal(
        [
            "gold_pile|250|受け取る|shop_box_item_1|lock|未達成|star|subscribers|230",
            "gems|5|tick|受け取り済み|gold_pile|200|受け取る|star|subscribers|160",
            "gold_pile|100|tick|受け取り済み|gems|5|tick|受け取り済み|star|subscribers|100",
        ], Rows(game, "0_103", "1_102", "2_101"));

        // The row below the first step only keeps it off the edge, and shows nothing.
        var list = game.Find<Widget>("0_103").Node.Parent!;
        // The text of the whole list equals that of the three rows, so nothing else in it is
        // drawn.
        Assert.Equal(string.Join('|', Rows(game, "0_103", "1_102", "2_101")), game.ShownText(list));

        // The first step of a grade opens its premium track, and stands on the threshold of a tier.
        game.Tap("grade_1").See("2_104");
        // Here 104 is locked although 300 is reached, since 103 has not been claimed on the same
        // track. The premium side starts anew with this grade, so 204 can be claimed already. The
        // portrait with 300 in the middle row is the player's marker.
        Assert.Equal(
        [
            "gems|10|lock|未達成|gold_pile|1500|lock|未達成|star_empty|subscribers|750",
            "gold_pile|600|lock|未達成|gems|10|lock|未達成|star_empty|subscribers|500|streamer_1|300",
            "shop_box_item_1|lock|未達成|gems|15|受け取る|subscribers|300|tier_2|ブロンズ",
        ], Rows(game, "0_106", "1_105", "2_104"));
    }

    [Fact]
    public void Switching_grades_clicks_lights_the_chosen_tab_and_shows_its_steps_as_they_stand_now()
    {
        var game = AtRoad(300, streamer => Track(streamer, 101).current_value = 103);
        game.Tap("claim_103").SkipReveal();

        // Claiming 103 makes 104 the next step, so the other grade must show the state after the
        // claim and not that from the opening of the screen. One click is heard for the switch.
        Assert.Equal(["Btn_5"], game.HearsEffects(() => game.Tap("grade_1").See("claim_104").Pass(0.5f)));
        Assert.Equal((1, false, 0, true), (Light("grade_1"), IsEnabled("grade_1"), Light("grade_0"), IsEnabled("grade_0")));

        float Light(string tab) => game.Find<Button>(tab).Node.Find("light")!.Widget!.Alpha;
        bool IsEnabled(string tab) => game.Find<Button>(tab).IsEnabled;
    }

    [Fact]
    public void A_grade_reached_while_the_road_is_open_opens_its_premium_track()
    {
        // With 170 subscribers the second grade is still shut and shows the pass. At 300 it opens,
        // and the pass must go without the tab being chosen again.
        var game = AtRoad(170).Tap("grade_1").See("pass");
        Sandbox.Edit(game.World.Host.DeviceId, account => Reach(account.Streamer(1), 300));
        game.Minimise(1).See("claim_204").See("standing/300");
        Assert.False(game.Sees("pass"));
    }

    /// <summary>Step 101 gives gold, and step 104 a box.</summary>
    [Theory]
    [InlineData(101, 100, "Btn_3", "Buy_effect_1", "gold_pile")]
    [InlineData(104, 300, "Btn_3", "Box_open_1", "shop_box_item_1")]
    public void A_claim_clicks_and_opens_its_kind_of_reward(
        int step, int subscribers, string click, string reveal, string picture)
    {
        // Makes the given step the next to claim, so that its button is there from the start.
        var game = AtRoad(subscribers, streamer => Track(streamer, 101).current_value = step);
        Assert.Equal([click, reveal], game.HearsEffects(() => game.Tap($"claim_{step}").See("reveal").Pass(1)));
        Assert.Contains(picture, game.PicturesOf(game.The<ZKUI.ZKLobby.RewardGet>().Node));
    }

    [Fact]
    public void A_claimed_step_stays_claimed_when_subscribers_leave()
    {
        // 120 subscribers no longer reach step 102 at 160, but it was claimed before. So 101 and
        // 102 stay claimed, 201 can be claimed, and 103, 202 and 203 are unmet.
        var game = AtRoad(120, streamer => Track(streamer, 101).current_value = 103);
        Assert.Equal((1, 2, 3), Cells(game));
    }

    [Fact]
    public void The_back_key_waits_for_a_claim_and_a_lost_link_frees_the_screen()
    {
        var game = AtRoad(170);
        // Claim and back key are called directly, one right after the other, so that the key
        // arrives before the answer. The screen must stay open, or there would be no claim_102 to
        // tap later.
        game.The<TierStepInfo>().on_req_reward(Mission_Slot_type.Tier, 101);
        game.The<TierScene>().on_back_btn();
        Sandbox.Settle();
        Sandbox.CutLinks(game);
        game.Until(() => !game.Lobby.IsBlocked);

        // Whether or not the answer got through, the road ends up showing what the server booked.
        UntilOnline(game.Pass(1)).Pass(1);
        // The reveal depends on whether the answer came before the cut, so both endings are
        // allowed.
        if (game.Sees("reveal"))
            game.SkipReveal();
        game.Tap("claim_102").SkipReveal().Back().UntilGone("tiers").See("top_tier");
    }

    [Fact]
    public void A_reward_shows_its_amount_in_plain_digits()
    {
        var game = AtRoad(640, streamer => Track(streamer, 101).current_value = 104).See("1500");
        game.ScrollTo("grade_4").Tap("grade_4").See("pass").ScrollTo("100000").See("100000");
    }

    [Fact]
    public void A_refused_claim_warns_and_redraws()
    {
        var game = AtRoad(170);
        // The server's count falls to 70, below the 100 of step 101, while the screen still offers
        // the claim. The refusal must bring the true state, with all six cells unmet.
        Sandbox.Edit(game.World.Host.DeviceId, account => account.Streamer(1).AddSubscribers(-100));

        game.Tap("claim_101").See("ERROR : Mission_Value_Low").Until(() => !game.Lobby.IsBlocked);
        Assert.Equal((0, 0, 6), Cells(game));
    }

    [Fact]
    public void The_benefits_replace_the_road_and_show_shares_as_percent()
    {
        var game = AtRoad(0).Tap("tiers/tab_1").UntilGone("grade_0");
        // A row is named by its place and the id of its tier's entry, so 2_3000 is the third row
        // and shows tier 3. Shares may pass a whole, as in 125%.
        game.See("0_1000/- 0").See("1_2000/+ 5%").See("3_4000/+ 15%").See("3_4000/125%");
        Assert.Equal("tier_3|シルバー|heart|10%|いいね|+ 10%|subscribers|60%|登録者|+ 60%|clock|10|登録者|- 10",
            game.ShownText(game.Find<Widget>("2_3000").Node));
        Assert.True(game.Sees("tiers/ティア報酬") && game.Sees("tiers/ティア特典") && game.Sees("tiers/もどる"));
        Assert.EndsWith("レジェンド|heart|50%|いいね|+ 50%|subscribers|1400%|登録者|+ 1400%|clock|1000|登録者|- 1000",
            game.ShownText(game.Find<Widget>("2_3000").Node.Parent!));
        game.Back().UntilGone("0_1000").See("top_tier");
    }

    [Fact]
    public void Each_tab_has_its_explanation_that_closes_with_one_click_and_a_double_tap_opens_one_screen()
    {
        var game = Sandbox.InLobby();
        // The place is taken before the first tap, so that the second lands on the same spot even
        // once the screen has begun to open. The check at the end finds a single TierScene.
        var emblem = game.Find<Engine.Widgets.Widget>("top_tier").Node.WorldPosition.AsVector2();
        game.TapAt(emblem).TapAt(emblem).See("steps_info").Pass(1);
        // Pairs each question button with the tab to open afterwards, so the steps are explained
        // first and then the benefits.
        foreach (var (question, tab) in new[] { ("steps_info", "tiers/tab_1"), ("benefits_info", "tiers/tab_0") })
        {
            Assert.Equal(["Btn_5"], game.HearsEffects(() => game.Tap(question).See("confirm").Pass(1)));
            Assert.Equal(["Btn_5"], game.HearsEffects(() => game.Tap("confirm").UntilGone("confirm").Pass(0.5f)));
            game.Tap(tab);
        }
        Assert.Single(game.All<TierScene>());
    }

    /// <summary>
    /// With 500 subscribers the steps up to 105 are reached. A request names the first step of a
    /// grade: 101 pays three times and is then complete, 104 is refused while 101 to 103 are open,
    /// and 204 pays for 204 and 205 but not for 206 at 750. 102 begins no grade, 201 is no step of
    /// the free track, and the grade of 207 is not yet open.
    /// </summary>
    [Theory]
    [InlineData(Mission_Slot_type.Tier, 101, 3, Request_Error.Already_Mission_Complete)]
    [InlineData(Mission_Slot_type.Tier, 104, 0, Request_Error.Mission_Value_Low)]
    [InlineData(Mission_Slot_type.Tier, 102, 0, Request_Error.Not_exist)]
    [InlineData(Mission_Slot_type.Tier, 201, 0, Request_Error.Not_exist)]
    [InlineData(Mission_Slot_type.Tier_Primium, 201, 3, Request_Error.Already_Mission_Complete)]
    [InlineData(Mission_Slot_type.Tier_Primium, 204, 2, Request_Error.Mission_Value_Low)]
    [InlineData(Mission_Slot_type.Tier_Primium, 207, 0, Request_Error.Does_not_have)]
    public void The_server_pays_only_what_is_reached(Mission_Slot_type slot, int first, int paid, Request_Error then)
    {
        var client = Sandbox.Join();
        Sandbox.Edit(client.GuestKey, account => Reach(account.Streamer(1), 500));
        var request = new Mission_Reward_Req(1, first, slot);

        for (var claim = 0; claim < paid; claim++)
            client.Succeed(request);
        Assert.Equal(then, client.Try(request));
    }

    /// <summary>
    /// Adds the difference to the count so far, which may be negative, so the streamer ends at the
    /// given number.
    /// </summary>
    private static void Reach(Streamer streamer, int subscribers) =>
        streamer.AddSubscribers(subscribers - streamer.Record.subscriber);

    /// <summary>
    /// Finds a track by the id of its first step, on either slot. Single throws when the streamer
    /// has no such track, so a grade must be open before its premium track can be set.
    /// </summary>
    private static MissionInfo Track(Streamer streamer, int firstStep) => streamer.Record.list_mission.Single(it =>
        it.id == firstStep && it.mission_slot_type is Mission_Slot_type.Tier or Mission_Slot_type.Tier_Primium);

    private static List<string> Rows(Player game, params string[] rows) =>
        [.. rows.Select(row => game.ShownText(game.Find<Widget>(row).Node))];

    /// <summary>
    /// Lets 0.3 seconds pass first so that a redraw can finish. A text that is not shown counts as
    /// 0, since a lookup gives an empty group for a missing key.
    /// </summary>
    private static (int ToClaim, int Claimed, int Unmet) Cells(Player game)
    {
        var texts = game.Pass(0.3f).Texts().ToLookup(text => text);
        return (texts[Claim].Count(), texts[Claimed].Count(), texts[Unmet].Count());
    }

    /// <summary>
    /// The subscribers are set before prepare runs, so that the tracks it changes already exist and
    /// keep what it writes.
    /// </summary>
    private Player AtRoad(int subscribers, Action<Streamer>? prepare = null) => Sandbox.InLobby(account =>
    {
        Reach(account.Streamer(1), subscribers);
        prepare?.Invoke(account.Streamer(1));
    }).Tap("top_tier").See("いまここ").Pass(0.5f);
}
