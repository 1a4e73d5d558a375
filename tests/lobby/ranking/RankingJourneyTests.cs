/*
 * Plays the ranking screens as a player would: a test enters the lobby or the select screen of a
 * sandboxed game, taps by node name, and compares the shown text, pictures and sounds. The data
 * comes from the sandbox's server, so a test first sets the stage with EarnLikes, Edit or
 * MoveClock and then opens the screen that shows the outcome. Two tests put a relay on the link to
 * alter or delay answers, and others cut the link to see what remains. Node names carry meaning: a
 * VTuber's row is called place_id with the place counted from 0, so 0_1 is VTuber 1 in the lead,
 * and a path such as own_rank/12,345 looks for a text inside a node.
 */
using System.Globalization;
using DugoutLive.Art;
using DugoutLive.Engine.Widgets;
using DugoutLive.Game;
using Jex;
using ZKGame;
using ZKNet;
using ZKNet.Package;
using ZKUI;
using ZKUI.ZKRanking;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class RankingJourneyTests : LobbyTest
{
    /// <summary>
    /// Walks through both tabs and their popups with the expected counts. The sandbox starts at
    /// noon on a Wednesday, four and a half days before the Monday reset, so moments later the time
    /// left reads 4d 11h. The last band of rewards ends at 41 because the 40 rivals and the player
    /// herself are ranked.
    /// </summary>
    [Fact]
    public void Both_rankings_open_from_the_home_tab_and_the_back_key_leads_home_again()
    {
        // A name that starts with a colour tag. The label must show it as typed, which is why the
        // text is looked up with the brackets and HasMarkup must be false.
        const string name = "[FF0000]あか";
        var game = Sandbox.InLobby(account => account.Record.name = name);
        Sandbox.EarnLikes(game.World.Host.DeviceId, 1, 12_345);

        game.Tap("2_Ranking").See("own_rank/12,345").See("cheer").See("4d 11h ");
        Assert.False(game.Find<Label>($"{name} - あさひ").HasMarkup);
        int[] labels = [ZKTextId.USER_RANK, ZKTextId.VTUBER_RANK, ZKTextId.BACK];
        Assert.Subset(game.Texts().ToHashSet(), labels.Select(Text).ToHashSet());
        game.Tap("reset_info").See(Text(ZKTextId.RANKING_RESET_TIME_TOOLTIP));
        Assert.Equal(["Btn_5"], game.HearsEffects(() => game.Tap("user_rank_question").See("1位")));
        game.See("~ 41位").Back().UntilGone("1位");

        game.Tap("ranking/tab_1").See("0_1/10%").UntilGone("cheer").UntilGone("own_rank").See("4d 11h ");
        game.Tap("reset_info").See(Text(ZKTextId.RANKING_RESET_TIME_TOOLTIP));
        game.Tap("vtuber_rank_question").See(Text(ZKTextId.RANKING_VTUBER_REWARD_TITLE));
        game.Tap("confirm").UntilGone("confirm");
        // The menu button is hidden behind nothing but the home tab, so opening the menu proves
        // that the back key led there.
        game.Back().UntilGone("0_1").Tap("menu").See("menu_exit");
    }

    [Fact]
    public void Each_VTuber_shows_her_rank_and_the_buffs_that_it_gives()
    {
        // Indexed by VTuber id, which starts at 1, so the empty string only fills index 0.
        string[] names = ["", "あさひ", "みなと", "ちゃこ", "ピコピコ", "せいら", "みつば", "こゆき", "はなび"];
        // Indexed by place, not by VTuber: the leader's buffs come first, and the places from
        // sixth to eighth give none.
        string[] buffs =
        [
            "subscribers|10%|gold|10%|", "subscribers|5%|heart|10%|", "heart|5%|gold|5%|", "heart|5%|", "heart|5%|",
            "", "", "",
        ];
        var game = Sandbox.InLobby().Tap("2_Ranking").Tap("ranking/tab_1").UntilGone("own_rank").See("0_1");

        // The first three also stand on the steps above the list, each with her name.
        var tab = game.ShownText(game.The<VTuberRanking>().Node);
        // Cuts the tab's text off at the title of the list, so that just the steps are compared
        // and not the rows, which repeat the same names.
        Assert.EndsWith("|あさひ|streamer_1|みなと|streamer_2|ちゃこ|streamer_3", tab[..tab.IndexOf(
            $"|{Text(ZKTextId.VTUBER_RANK)}|", StringComparison.Ordinal)], StringComparison.Ordinal);

        // Each row is named by its place in the list and its VTuber. The first three wear a medal instead of a number.
        var rows = game.All<RankingListItem>().Select(row => (row.Node, Name: row.Node.Name.Split('_')))
            .Where(row => row.Name[0] != "8").ToList();
        // Place 8 would be a ninth row. It is the blank gap below the eight VTubers, so it is
        // filtered out above and checked to be empty below.
        Assert.Equal(8, rows.Count);
        Assert.Equal("", game.RowsOf(ListOf(game.The<VTuberRanking>()))[8]);
        foreach (var (node, name) in rows)
        {
            // For example, the row 3_4 is place 3 and VTuber 4, and its text must start with
            // "4|streamer_4|ピコピコ|heart|5%|heart|". The row 0_1 has no number and starts with the
            // portrait.
            var (place, vtuber) = (int.Parse(name[0], CultureInfo.InvariantCulture), name[1]);
            var number = place < 3 ? "" : $"{place + 1}|";
            Assert.StartsWith(
                $"{number}streamer_{vtuber}|{names[int.Parse(vtuber, CultureInfo.InvariantCulture)]}|{buffs[place]}heart|",
                game.ShownText(node));
        }

        // Each with likes of her own, fewer than those of the one above.
        var likes = rows.OrderBy(row => int.Parse(row.Name[0], CultureInfo.InvariantCulture)).Select(row => int.Parse(
            game.ShownText(row.Node).Split('|')[^1], NumberStyles.AllowThousands, CultureInfo.InvariantCulture)).ToList();
        // Removing duplicates before sorting makes this a strict check: two equal counts would
        // shorten the expected list and fail, as would a row out of order.
        Assert.Equal(likes.Distinct().OrderDescending(), likes);
    }

    /// <summary>
    /// A server that names a VTuber whom the tables lack, in place of the first, has her left out and noted: the
    /// steps and the rows hold only pictures that can be taken.
    /// </summary>
    [Theory]
    [InlineData(9, "VTuber 9")]
    [InlineData(0, null)] // taken for an empty slot, which is no oddity
    public void A_VTuber_whom_the_tables_lack_is_left_out_of_the_ranking(int stranger, string? noted)
    {
        var relay = Sandbox.AddRelay();
        var game = Sandbox.InLobby();
        List<string> problems = [];
        // Problems are gathered at each step of the game, since a note may be made at any moment
        // between opening the tab and the checks below.
        game.Stepped += () => problems.AddRange(game.World.Problems.Take().Select(problem => problem.Message));
        // Only the VTuber ranking's answer is decoded and rewritten; other packets pass as they
        // came.
        relay.Tamper = packet => PacketTable.Decode(packet) is VTuberInfo_Ack answer
            ? Renamed(answer, stranger).ToBytes()
            : packet;
        // The tampering starts after the lobby has been entered, so an untouched answer may
        // already be there. An hour is let go by before the tab opens, so that the ranking shown
        // comes from a new answer.
        Sandbox.MoveClock(TimeSpan.FromHours(1));
        game.Tap("2_Ranking").Tap("ranking/tab_1").UntilGone("own_rank")
            .Until(() => game.All<RankingListItem>() is [_, ..]);

        var tab = game.The<VTuberRanking>().Node;
        var pictures = tab.FindAll<Sprite>().Select(sprite => sprite.Picture).OfType<Snapshot>().ToList();
        // Building a picture is what would fail for a VTuber without art, so each one found on the
        // tab is built here.
        Assert.All(pictures, picture => picture.Build());
        // The stranger held the first place, and its step stays without a figure; the second and
        // third keep theirs.
        Assert.Equal(["streamer_2", "streamer_3"],
            pictures.OfType<Portrait>().Where(portrait => portrait.Crop == Crop.Figure).Select(Player.DrawingOf));
        // The rows close the gap: VTubers 2 to 8 move up to places 0 to 6. VTuber 1, whose id the
        // answer no longer holds, still has a row, at the very end as 7_1.
        Assert.Equal([.. Enumerable.Range(2, 7).Select(vtuber => $"{vtuber - 2}_{vtuber}"), "7_1"],
            game.All<RankingListItem>().Select(row => row.Node.Name));
        // The same note may be made more than once, so the messages are counted without repeats.
        var oddities = problems.Distinct().ToList();
        Assert.Equal(noted is null ? 0 : 1, oddities.Count);
        Assert.All(oddities, oddity => Assert.Contains(noted!, oddity, StringComparison.Ordinal));

        static VTuberInfo_Ack Renamed(VTuberInfo_Ack answer, int stranger)
        {
            // Only the id of VTuber 1 changes. Her rank and likes stay, so the stranger takes over
            // the first place.
            answer.set_vtuber_infos(answer.get_vtuber_infos().Select(vtuber =>
            {
                vtuber.id = vtuber.id == 1 ? stranger : vtuber.id;
                return vtuber;
            }));
            return answer;
        }
    }

    // The best twenty of the week in rank order, the first three with a medal in place of a number, and a gap below.
    [Fact]
    public void The_user_ranking_lists_the_best_players_in_rank_order()
    {
        var game = Sandbox.InLobby().Tap("2_Ranking").See("own_rank/ルーキー - あさひ");
        var rows = game.RowsOf(ListOf(game.The<UserRanking>()));

        // Twenty players and the empty row that makes the gap.
        Assert.Equal(21, rows.Count);
        // The first field is the rank from 4 to 20. The top three have no number, so their first
        // field is the portrait, streamer_1.
        Assert.Equal(
            [.. Enumerable.Repeat("streamer_1", 3), .. Enumerable.Range(4, 17).Select(rank => $"{rank}")],
            rows[..20].Select(row => row.Split('|')[0]));
        Assert.All(rows[..20], row => Assert.Contains(" - あさひ|heart|", row));
        Assert.Equal("", rows[20]);

        // Each row is a player of her own, with fewer likes than the one above.
        var likes = rows[..20].Select(row => int.Parse(
            row.Split('|')[^1], NumberStyles.AllowThousands, CultureInfo.InvariantCulture)).ToList();
        Assert.Equal(likes.Distinct().OrderDescending(), likes);
        // A row ends in name, heart and likes, so the third field from the end is the name with
        // its VTuber.
        Assert.Equal(20, rows[..20].Select(row => row.Split('|')[^3]).Distinct().Count());
    }

    /// <summary>
    /// Back on the players' tab after a minute away, when the ranking has moved, the list is asked for again: until the
    /// answer comes the tab shows no rows, and then those of the new answer, not the ones seen before.
    /// </summary>
    [Fact]
    public void The_user_ranking_seen_again_later_waits_for_its_new_answer()
    {
        // The order matters here: the old list must have been seen, the likes and the clock must
        // move while the other tab is open, and the delay must be in place before the players' tab
        // asks again.
        var relay = Sandbox.AddRelay();
        var game = Sandbox.InLobby();
        Sandbox.EarnLikes(game.World.Host.DeviceId, 1, 12_345);
        game.Tap("2_Ranking").See("own_rank/12,345").Tap("ranking/tab_1").UntilGone("own_rank").See("0_1");

        Sandbox.EarnLikes(game.World.Host.DeviceId, 1, 1_000);
        Sandbox.MoveClock(TimeSpan.FromMinutes(1));
        game.Minimise(1);
        var wasHeld = false;
        relay.Schedule = packet =>
        {
            // Holds back just the first ranking answer after this point, by four seconds. wasHeld
            // remembers it, so later answers pass at once.
            var isHeld = !wasHeld && PacketTable.TypeOf(packet) == PackageType.UserRanking_Ack;
            wasHeld |= isHeld;
            return [(packet, isHeld ? TimeSpan.FromSeconds(4) : TimeSpan.Zero)];
        };
        game.Tap("ranking/tab_0").Until(() => game.All<UserRanking>() is [_], what: "the players' tab");
        // Looks at every step for two seconds, well inside the four that the answer is held. A
        // single look could miss rows that flash up briefly.
        for (var end = game.World.Time + 2; game.World.Time < end; game.Step())
        {
            var tab = game.The<UserRanking>();
            Assert.True(game.RowsOf(ListOf(tab)) is [], $"The list shows rows at {game.World.Time} s.");
            Assert.True(game.Shown(game.Find<Widget>("own_rank").Node) is [], $"Her row shows at {game.World.Time} s.");
        }

        // 12,345 and the 1,000 earned while away. The old total in this place would mean that the
        // earlier answer was drawn.
        game.See("own_rank/13,345", within: 10);
        // Without a held answer the empty list above would prove nothing about waiting.
        Assert.True(wasHeld);
        Assert.Equal(21, game.RowsOf(ListOf(game.The<UserRanking>())).Count);
    }

    /// <summary>
    /// The link is cut before the tab opens, so no answer arrives. The screen itself must still
    /// come up with its cheer button, while the list and the player's own row stay empty.
    /// </summary>
    [Fact]
    public void A_ranking_lost_with_the_link_shows_no_rows()
    {
        var game = Sandbox.InLobby();
        Sandbox.CutLinks(game);
        game.Tap("2_Ranking").See("cheer").Pass(2);

        Assert.Empty(game.Shown(game.Find<Widget>("own_rank").Node));
        Assert.Empty(game.RowsOf(ListOf(game.The<UserRanking>())));
    }

    [Fact]
    public void A_cheer_already_given_today_leaves_the_button_resting_from_the_start()
    {
        // A cheerup_time that lies ahead of the server's clock marks the cheer as used, so the
        // button is disabled and looks pressed without a tap.
        var game = Sandbox.InLobby(account =>
            account.Record.characters[0].cheerup_time = Sandbox.Server.Now + JexGlobal.ONE_DAY_SECOND);
        var cheer = game.Tap("2_Ranking").See("cheer").Find<Button>("cheer");

        Assert.Equal((false, ButtonLook.Pressed), (cheer.IsEnabled, cheer.Look));
    }

    /// <summary>
    /// Without likes she is unranked and gets a dash. One like puts her behind the 40 rivals, at
    /// 41. A million puts her first, where the medal takes the place of the number and the text
    /// starts with the portrait.
    /// </summary>
    [Theory]
    [InlineData(0, "-|")]
    [InlineData(1, "41|")]
    [InlineData(1_000_000, "")]
    public void The_players_own_row_shows_her_place_by_number_below_the_medals(int likes, string place)
    {
        var game = Sandbox.InLobby();
        // Zero likes must mean no match at all, so nothing is booked for her in that case.
        if (likes > 0)
            Sandbox.EarnLikes(game.World.Host.DeviceId, 1, likes);
        game.Tap("2_Ranking").See("own_rank/ルーキー - あさひ");

        Assert.Equal(FormattableString.Invariant($"{place}streamer_1|ルーキー - あさひ|heart|{likes:#,0}"),
            game.ShownText(game.Find<Widget>("own_rank").Node));
    }

    [Fact]
    public void The_rewards_are_told_for_each_band_of_ranks_among_the_players_ranked_now()
    {
        // With her, 41 players are ranked: 31 below the tenth share the rest by 10 %, 30 %, 60 % and all.
        var game = Sandbox.InLobby();
        Sandbox.EarnLikes(game.World.Host.DeviceId, 1, 10);
        game.Tap("2_Ranking").See("own_rank/41").Tap("user_rank_question").See("~ 41位");

        // The shares are rounded down and counted from the tenth place: of 31 players, 10 % is 3,
        // 30 % is 9, 60 % is 18 and the last share is all 31, so the bands end at 13, 19, 28 and
        // 41.
        Assert.Equal(
        [
            "1位|gems|x 300", "2位|gems|x 200", "3位|gems|x 150", "star|~ 10位|cash|x 100", "star|~ 13位|cash|x 60",
            "star|~ 19位|cash|x 40", "star|~ 28位|cash|x 20", "star|~ 41位|cash|x 10",
        ], game.All<RankRewardInfoListItem>().Select(band => game.ShownText(band.Node)));
    }

    /// <summary>
    /// Going back to the first tab and choosing a VTuber at the end shows that the detour leaves
    /// the choice working.
    /// </summary>
    [Fact]
    public void The_select_screen_shows_the_VTuber_ranking_and_explains_it() =>
        Sandbox.AtSelect().Tap("tab_1").See("2_3/ちゃこ").Tap("vtuber_rank_question").Tap("confirm")
            .UntilGone("confirm").Tap("tab_0").UntilGone("vtuber_rank_question").Choose(1).UntilInLobby();

    [Fact]
    public void A_double_tap_cheers_once_which_rests_the_button_and_completes_the_tutorials_step()
    {
        const int cheerStep = 30008;
        // Cash starts at 0 so that the balance at the end tells one reward of 3 from two.
        var game = Sandbox.InLobby(account => (account.Record.cash, account.Record.lobby_tutorial) = (0, cheerStep));
        Assert.Equal(Tone.Pink.Dark, Face(game.Tap("2_Ranking").Find<Button>("cheer")));
        game.Tap("cheer").See("confirm");
        var popup = game.The<CheerUpPopup>();
        // Called on the popup directly, twice with no step of the game between, which is quicker
        // than taps could be. The third call further down comes while the reward is on show.
        popup.on_btn_ok();
        popup.on_btn_ok();
        game.See("reveal").See("x 3");
        Assert.Contains("shop_cash_item_1", game.PicturesOf(game.The<ZKUI.ZKLobby.RewardGet>().Node));
        popup.on_btn_ok();

        game.SkipReveal().Pass(1);
        Assert.False(game.Sees("reveal") || game.Find<Button>("cheer").IsEnabled);
        // A second request would have been refused by the server with this very warning, so its
        // absence shows that one request was sent.
        Assert.DoesNotContain(Shorthand.GameText(ZKTextId.TOAST_HAVE_ALREADY_CHEER_UP), game.Texts());
        Assert.Equal(3, ZKUserInfoManager.instance.user_info.cash);
        Assert.Equal(Tutorial_state.Complete, ZKUserInfoManager.instance.get_lobby_tutorial_state());
        Assert.Equal(Tone.Grey.Dark, Face(game.Find<Button>("cheer")));

        // The next day she may be cheered again.
        game.Back().UntilGone("cheer");
        // Leaving the screen, moving the clock by a day and coming back from the background must
        // free the button again, with the pink face it had at first.
        Sandbox.MoveClock(TimeSpan.FromDays(1));
        var cheer = game.Minimise(1).Tap("2_Ranking").Find<Button>("cheer");
        Assert.Equal((true, Tone.Pink.Dark), (cheer.IsEnabled, Face(cheer)));
    }

    /// <summary>
    /// The dark shade identifies a button's tone. It is null when the background is no ButtonFace,
    /// which then matches neither pink nor grey.
    /// </summary>
    private static Colour? Face(Button button) => (button.Background as ButtonFace)?.Tone.Dark;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_the_cheer_up_without_cheering_clicks_once(bool byBackKey)
    {
        var game = Sandbox.InLobby().Tap("2_Ranking").Tap("cheer").See("confirm").Pass(1);
        // Listening goes on for half a second after the popup is gone, so that a click made by the
        // screen after the closing is heard as well.
        var heard = game.HearsEffects(() =>
            (byBackKey ? game.Back() : game.Tap("close")).UntilGone("confirm").Pass(0.5f));

        // The popup clicks as it is dismissed, and the screen clicks again once it has closed.
        Assert.Equal(["Btn_5"], heard);
        Assert.True(game.Sees("cheer"));
    }

    [Fact]
    public void A_refused_cheer_warns_and_a_lost_one_leaves_the_screen_usable()
    {
        var game = Sandbox.InLobby().Tap("2_Ranking").Tap("cheer").See("confirm");
        // The first try is lost with the link: the popup must close, and the cheer button must
        // answer to a tap afterwards.
        Sandbox.CutLinks(game);
        game.The<CheerUpPopup>().on_btn_ok();
        game.UntilGone("confirm").Pass(5);

        var tomorrow = Sandbox.Server.Now + JexGlobal.ONE_DAY_SECOND;
        // The record changes on the server while the button on screen is still live, so the next
        // cheer can be tapped and is then turned down.
        Sandbox.Edit(game.World.Host.DeviceId, account => account.Streamer(1).Record.cheerup_time = tomorrow);
        game.Tap("cheer").Tap("confirm").See(Shorthand.GameText(ZKTextId.TOAST_HAVE_ALREADY_CHEER_UP));
        game.UntilGone("confirm");
        Assert.False(game.Sees("reveal") || game.Find<Button>("cheer").IsEnabled);
    }

    /// <summary>
    /// The VTubers start in the order of their ids. With 2,500 likes number 6 passes number 5, and
    /// with 1,500 for number 5 the two change back. The player belongs to number 6, so the first
    /// change is a climb for her and the second a fall.
    /// </summary>
    [Fact]
    public void A_climb_and_then_a_fall_each_swap_two_rows_and_leave_by_themselves()
    {
        // As after a match, the first notice waits for the lobby.
        var game = Sandbox.AtSelect(Sandbox.KnownDevice(vtuber: 6));
        Sandbox.EarnLikes(game.World.Host.DeviceId, 6, 2500);
        var climb = game.HearsEffects(() =>
        {
            // Both rows first carry their old places, 6 for the climber and 5 for the other, and
            // swap them afterwards.
            game.Choose(6).See("climbing/みつば").See("climbing/6").See("falling/せいら").See("falling/5");
            OneRowEach();
            game.See("climbing/5");
            OneRowEach();
        });

        // It comes while the climb is still playing. Then the other climbs from the place below her old one.
        Sandbox.EarnLikes(Sandbox.Join("ゆうがお", vtuber: 5).GuestKey, 5, 1500);
        var fall = game.HearsEffects(() =>
        {
            game.Back().See("climbing/せいら");
            Assert.StartsWith("6|streamer_5|せいら|", game.ShownText(game.Find<Widget>("climbing").Node));
            OneRowEach();
            game.See("climbing/5").See("falling/みつば").See("falling/6").UntilGone("falling").See("2_Ranking");
        });
        // On the home tab the back key would open the menu. It was pressed while the climb was
        // playing, so it must not have done so.
        Assert.False(game.Sees("menu_exit"));
        // The fireworks belong to the climb of the player's own VTuber and the other sound to her
        // fall; neither may be heard in the wrong one.
        Assert.Equal((true, false), (climb.Contains("Fireworks_scream_1"), climb.Contains("Cring_1")));
        Assert.Equal((false, true), (fall.Contains("Fireworks_scream_1"), fall.Contains("Cring_1")));

        // Each side shows one row at a time: the old place, and then the new.
        void OneRowEach() => Assert.All(new[] { "climbing", "falling" }, side => Assert.Single(
            game.Shown(game.Find<Widget>(side).Node), part => part.StartsWith("streamer_", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_climb_that_comes_during_a_fall_waits_for_it()
    {
        // A rival fan lifts VTuber 7 past the player's number 6, and the player's own likes then
        // lift hers again while that fall is on screen. One RankChange at a time may exist, and
        // the climb follows once the fall has gone.
        var game = Sandbox.AtSelect(Sandbox.KnownDevice(vtuber: 6));
        Sandbox.EarnLikes(Sandbox.Join("ゆうがお", vtuber: 7).GuestKey, 7, 100_000);
        game.Choose(6).See("falling/みつば");

        Sandbox.EarnLikes(game.World.Host.DeviceId, 6, 300_000);
        game.Pass(0.5f);
        Assert.Single(game.All<RankChange>());
        game.UntilGone("falling/みつば").See("climbing/みつば");
    }

    [Fact]
    public void A_change_from_a_rank_that_nobody_holds_is_not_played()
    {
        var game = Sandbox.InLobby();
        // Puts the notice up directly, with a rank past the eight that are held. It must go away
        // without being drawn and leave no load info behind, or the menu could stay out of reach.
        SceneMgr.instance.addSubScene(new RankUpLoadInfo(new(vtuber: 1, rank: 9)));
        game.Pass(0.5f);
        Assert.False(game.Sees("climbing") || game.Sees("falling"));
        game.Tap("menu").See("menu_exit");
        Assert.Null(SceneMgr.instance.get_subscene_load_info(JexGlobal.SCENE_NAME_RANKING_UP));
    }

    [Fact]
    public void The_weekly_reward_is_claimed_from_the_mailbox()
    {
        var game = Sandbox.InLobby(account => account.Record.cash = 0);
        // Enough likes to lead the ranking. Five days take the clock past the Monday reset, and
        // with cash starting at 0 the balance of 300 is exactly the prize for first place.
        Sandbox.EarnLikes(game.World.Host.DeviceId, 1, 90_000);
        game = Sandbox.Restart(game, after: TimeSpan.FromDays(5)).ReturnTo(1);

        // The second entry has no notices of time away before it.
        game = Sandbox.Restart(game).ReturnTo(1);
        game.Tap("menu").Tap("menu_mailbox").See("ランキング報酬").Tap("claim").SkipReveal();
        Assert.Equal(300, ZKUserInfoManager.instance.user_info.cash);
    }

    private static string Text(int id) => Shorthand.GameText(id);

    /// <summary>The list that scrolls in a tab of the ranking screen.</summary>
    private static Node ListOf(Component tab) =>
        tab.Node.FindAll<Table>().First(table => table.Node.Parent?.Widget is ScrollView).Node;
}
