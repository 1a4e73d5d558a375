/*
 * Plays through the closet and the bat tab as a player would: getting, wearing, raising and liking
 * dresses and bats. Open and AtBats prepare an account, enter the lobby and open the tab; the
 * tests then tap widgets by name and wait for what should appear. Results are checked on the
 * screen, in the client's User data and in the record that Sandbox keeps for the server. Some
 * tests edit that record behind the client's back to provoke refusals, and others restart the game
 * to prove that a change was kept.
 */
using DugoutLive.Art;
using DugoutLive.Engine.Widgets;
using DugoutLive.Server;
using ZKTable;
using ZKUI;
using ZKUI.ZKLobby;
using static DugoutLive.Game.Shorthand;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class EquipmentJourneyTests : LobbyTest
{
    /// <summary>
    /// The celebration of a dress and that of a bat are both found by this name, so one constant
    /// serves both tabs.
    /// </summary>
    private const string Scene = "level_up";

    [Fact]
    public void A_dress_is_worn_raised_and_liked_and_all_of_it_outlasts_a_restart()
    {
        // The gold is exactly the price of dress 2 at Lv.2, whose table id is 1002002, so the 0
        // left at the end proves that it was charged in full.
        var price = DesignTables.Shared.get_zktable_for_character(1)?.get_dress_info(1002002)?.Price_Value ?? 0;
        var game = Open(LobbyBottomTabId.Closet, account => account.Record.gold = price);

        game.Tap("2_2").Tap("equip").See("「朝練パーカー」を装備しました！").Tap("like").See("liked");
        // The first question is dismissed with the back key and must cost nothing; the second is
        // accepted.
        game.Tap("upgrade").Back().UntilGone("ok").Tap("upgrade").Tap("ok").See("previous/Lv.1").See("current/Lv.2");
        game.Back().UntilGone(Scene).See("dress_info/Lv.3").See("dress_info/lock").See("shortcut").Tap("tab_back");
        game.See("2_2/worn");
        Assert.False(game.Sees("1_1/worn"));

        game = Restart(game).OpenTab(LobbyBottomTabId.Closet).Tap("2_2").See("wearing").See("liked").See("like/1");
        Assert.Equal((0, 1002002), (User.get_user_gold(), User.get_play_user_info(1, []).character_info.dress_id));
    }

    [Fact]
    public void A_bat_is_obtained_equipped_and_raised_and_all_of_it_outlasts_a_restart()
    {
        var game = AtBats(account => Bats(account).Add(new(102, 3)));
        Assert.False(game.Sees("top_cash"));

        // Getting the bat spends one of the three pieces and raising it another, so the count goes
        // from "3 / 1" over "2 / 1" to "1 / 6".
        game.Tap("bat_102").See("3 / 1").See("top_cash").Tap("get").See(Scene).UntilGone(Scene);
        game.Tap("equip").See("wearing").See("2 / 1");
        Assert.Equal(Tone.Pink.Dark, game.ButtonShade("upgrade"));
        game.Tap("upgrade").See("current/Lv.2").UntilGone(Scene);

        // The pieces are spent: the button turns grey and only says so.
        Assert.Equal(Tone.Grey.Dark, game.See("1 / 6").ButtonShade("upgrade"));
        game.Tap("upgrade").See($"{GameText(2102)} {GameText(ZKTextId.TOAST_NOT_ENOUGH_BAT_PIECE)}");
        Assert.False(game.Pass(0.5f).Sees(Scene));
        game.Tap("tab_back").See("bat_102/worn").See("1 / 6").OpenTab(LobbyBottomTabId.Home).See("top_cash");

        Restart(game);
        // The id joins bat 102 and its level 2, so this one number proves both the equipping and
        // the raise.
        Assert.Equal(1102002, User.get_play_user_info(1, []).character_info.bat_id);
    }

    public enum Item { Dress, Bat }

    /// <summary>
    /// Her stream wear raised to Lv.2 for 600 gold, or her aluminium bat obtained and raised to Lv.2 with 3 pieces, and
    /// only then put on: the server keeps it, the next match counts it at Lv.2, and she shows it. With her dance at
    /// Lv.3 the dress's Lv.3 is open, and its question asks 3,500 gold for it.
    /// </summary>
    [Theory]
    [InlineData(Item.Dress)]
    [InlineData(Item.Bat)]
    public void An_item_raised_past_its_first_level_and_then_put_on_is_hers_on_the_server_and_on_the_screen(Item item)
    {
        var isDress = item == Item.Dress;
        var game = isDress
            ? Open(LobbyBottomTabId.Closet, account =>
                (account.Record.gold, account.Record.characters[0].training[1].level) = (600, 3))
            : AtBats(account => Bats(account).Add(new(102, 3)));
        var presenter = game.Lobby.get_lobby_model_manager();
        var uniform = presenter.Shown;
        // Looking at a dress already puts another model on show. It is kept here because the same
        // object must be on show at the tee later.
        var tried = game.Tap(isDress ? "2_2" : "bat_102").Lobby.get_lobby_model_manager().Shown;
        if (isDress)
            Assert.NotSame(uniform, tried);
        else
            game.Tap("get").See(Scene).UntilGone(Scene);

        game.Tap("upgrade");
        if (isDress)
            game.Tap("ok");
        game.See("current/Lv.2").UntilGone(Scene);

        if (isDress)
        {
            // The question opens although the gold went on Lv.2; reading it does not take the
            // 3,500 that it asks.
            game.Tap("upgrade").See("ok");
            Assert.Contains($"|Lv.3|{GameText(ZKTextId.WOULD_UPGRADE)}|gold|3500|",
                game.ShownText(game.The<ZKUI.ZKLobby.DressUpgradePopup>().Node));
            game.Tap("cancel").UntilGone("ok");
        }

        Assert.Equal(Tone.Blue.Dark, game.ButtonShade("equip"));
        game.Tap("equip").See("wearing");

        // Her own is green, and a second tap asks nothing.
        Assert.Equal(Tone.Green.Dark, game.ButtonShade("equip"));
        Assert.Empty(game.HearsEffects(() => game.TapAt(Centre(game, "equip")).Pass(0.5f)));

        var (worn, before) = isDress ? ("2_2", "1_1") : ("bat_102", "bat_101");
        game.Tap("tab_back").See($"{worn}/worn").See($"{worn}/Lv.2");
        Assert.False(game.Sees($"{before}/worn"));
        // Pink has moved to the dress now worn, blue marks the one she took off and grey the one
        // she does not own.
        if (isDress)
            Assert.Equal([Tone.Blue, Tone.Pink, Tone.Grey], new[] { "1_1", "2_2", "3_3" }.Select(game.CardTone));

        // Two sources are compared: the record saved on the server, with id and level apart, and
        // the entry that a match reads, where one id stands for both.
        var her = Sandbox.Saved(game.World.Host.DeviceId).Record.characters[0];
        var entry = User.get_play_user_info(1, []).character_info;
        Assert.Equal(isDress ? (2, 2, 1002002) : (102, 2, 1102002), isDress
            ? (her.equip_info.dress_id, (int)her.dress.Single(dress => dress.id == 2).level, entry.dress_id)
            : (her.equip_info.bat_id, (int)her.bat.Single(bat => bat.id == 102).level, entry.bat_id));

        // At the tee she wears the dress and swings the bat.
        game.OpenTab(LobbyBottomTabId.Training).Tap("1_Training_status_type").Tap("1_Batting_power").Pass(1);
        if (isDress)
            Assert.Same(tried, presenter.Shown);
        else
            Assert.Contains(presenter.Shown.Model!.Subtree(), node => node.Name == "bat_102" && node.IsActiveInWorld);
    }

    [Fact]
    public void The_rows_take_a_new_level_only_as_its_scene_ends()
    {
        // There is gold and there are pieces for more than one raise, so neither can be what keeps
        // Lv.3 from the rows.
        var game = Open(LobbyBottomTabId.Closet, account => (account.Record.gold, Bats(account)[0].count) = (99_999, 99));
        game.Tap("1_1");
        // "current/Lv.2" shows that the raise was answered, yet the rows must still lack Lv.3
        // while the scene plays. Levels reads them because it also finds labels that the scene
        // covers.
        game.Tap("upgrade").Tap("ok").See("current/Lv.2").Pass(1.5f);
        Assert.DoesNotContain("Lv.3", Levels(game, "dress_info"));
        game.Until(() => game.All<DressLevelUp>().Count == 0, within: 1);
        Assert.Contains("Lv.3", Levels(game, "dress_info"));

        game.OpenTab(LobbyBottomTabId.Bat_cache).Tap("bat_101").Tap("upgrade").See("current/Lv.2");
        Assert.DoesNotContain("Lv.3", Levels(game, "bat_info"));
        game.Until(() => game.All<BatLevelUp>().Count == 0, within: 10);
        Assert.Contains("Lv.3", Levels(game, "bat_info"));
    }

    [Fact]
    public void A_like_or_a_wear_redraws_the_title_and_leaves_the_rows_as_they_were()
    {
        var game = Open(LobbyBottomTabId.Closet).Tap("2_2");
        var motion = $"Lv.4\n{GameText(ZKTextId.REACTION_NAME_HITTER_PROVOKE)}";

        // The open note serves as a probe: it belongs to the rows, so rebuilding them for the
        // answer would close it. It is opened again before the second request.
        game.Tap("Hitter_provoke").See(motion).Tap("like").See("liked").See("like/1");
        Assert.True(game.Sees(motion), "The motion's note closed as the like was answered.");
        game.Tap("Hitter_provoke").See(motion).Tap("equip").See("wearing");
        Assert.True(game.Sees(motion), "The motion's note closed as the wear was answered.");

        game.OpenTab(LobbyBottomTabId.Bat_cache).Tap("bat_101").Tap("like").See("liked").See("like/1");
    }

    /// <summary>Her bat 102 at Lv.1 with 3 pieces rises to Lv.2, which it reached with 2, and Lv.3 needs 8 in all.</summary>
    [Fact]
    public void A_card_shows_the_level_and_the_pieces_that_its_bat_was_raised_to()
    {
        var game = AtBats(account => Bats(account).Add(new(102, 3) { active = true, level = 1 }));
        game.Tap("bat_102").Tap("upgrade").See(Scene).UntilGone(Scene).Tap("tab_back");

        // The gauge counts from where Lv.2 began: 3 - 2 = 1 piece of the 8 - 2 = 6 still needed.
        Assert.Equal("bat_shop_frame_1|bat_icon_102|Lv.2|部活の金属バット|1 / 6",
            game.ShownText(game.Find<Widget>("bat_102").Node));
    }

    [Fact]
    public void The_list_moves_an_obtained_bat_up_and_keeps_the_cards_in_their_columns()
    {
        var game = AtBats(account => Bats(account).AddRange([new(102, 1), new(103, 1), new(104, 1)]));
        var columns = Columns(game, 102, 103, 104);

        // The bats are obtained out of order, yet 103 has to end up before 104: the list goes by
        // id, not by when a bat was obtained.
        foreach (var bat in new[] { 104, 102, 103 })
            game.Tap($"bat_{bat}").Tap("get").See(Scene).UntilGone(Scene).Tap("tab_back");

        game.See("1_3/bat_103").See("2_1/bat_104").See("4_3/bat_201");
        // With 101 at the head of the owned bats, 102 and 103 move one column on and 104 wraps to
        // the first. The positions are compared with those measured before, so the two parts of
        // the list must line up.
        Assert.Equal([.. columns, columns[0]], Columns(game, 101, 102, 103, 104));
    }

    [Fact]
    public void The_guide_keeps_clear_of_the_first_cards_and_of_the_top_bar()
    {
        var game = AtBats();
        // Screen coordinates grow upwards, so a bottom at or above the card's top means that the
        // guide lies over the list without touching it.
        Assert.True(Box("guide").Bottom >= Box("bat_101").Top);

        game.Tap("bat_101").See("top_cash");
        Assert.True(Box("guide").Top <= Box("top_cash").Bottom);

        Rect Box(string name) => game.Find<Widget>(name).ScreenBox;
    }

    [Fact]
    public void A_refusal_shows_its_toast_and_no_scene()
    {
        var game = AtBats(account => Bats(account)[0].count = account.Record.gold = 9999);

        // The game still believes in its gold and its pieces.
        Sandbox.Edit(game.World.Host.DeviceId, account => Bats(account)[0].count = account.Record.gold = 1);
        // After the refusal the panel shows the server's count. That one piece went into reaching
        // Lv.1, hence "0 / 1" and not "1 / 1".
        game.Tap("bat_101").Tap("upgrade").See(GameText(ZKTextId.TOAST_SATISFY_HAVE_NOT_THE_CONDITION)).See("0 / 1");
        Assert.False(game.Sees(Scene));

        game.OpenTab(LobbyBottomTabId.Closet).Tap("1_1");
        // The client is first made to believe in gold that it lacks, then told the truth; both
        // must end in the same toast.
        foreach (var believed in new[] { 9999, 1 })
        {
            User.user_info.gold = believed;
            game.Tap("upgrade").Tap("ok").See(GameText(ZKTextId.TOAST_NOT_ENOUGH_MONEY)).Pass(0.3f);
            Assert.False(game.Sees(Scene));
            // The toast has to be gone before the next round, or that round would find this one
            // and pass without its own.
            game.UntilGone(GameText(ZKTextId.TOAST_NOT_ENOUGH_MONEY));
        }

        Assert.Equal((1, 1), (User.get_user_gold(), (int?)User.get_user_character_dress_info(1, 1)?.level));
    }

    [Fact]
    public void A_refused_wear_equip_or_like_says_why_and_shows_the_true_record()
    {
        var game = Open(LobbyBottomTabId.Closet, WithSecondBat);
        var key = game.World.Host.DeviceId;

        // The client still thinks that she owns the dress, so the button is there to tap. The
        // refusal must bring the true record, which takes the button away.
        Sandbox.Edit(key, account => account.Record.characters[0].dress.RemoveAll(dress => dress.id == 2));
        game.Tap("2_2").Tap("equip").See(GameText(ZKTextId.TOAST_DOSE_NOT_HAVE)).UntilGone("equip");

        game.OpenTab(LobbyBottomTabId.Bat_cache).Tap("bat_102");
        // At level 0 the bat counts as not yet obtained, so the panel falls back to offering
        // "get". Once the entry is removed altogether, the like is refused and the pieces drop to
        // 0.
        Sandbox.Edit(key, account => Bats(account).Find(bat => bat.id == 102)!.level = 0);
        game.Tap("equip").See(GameText(ZKTextId.TOAST_INVALID_LEVEL)).See("get");
        Sandbox.Edit(key, account => Bats(account).RemoveAll(bat => bat.id == 102));
        game.Tap("like").See(GameText(ZKTextId.TOAST_NOT_EXIST)).See("0 / 1");

        var (dress, bat, equipped) = (User.get_user_character_dress_info(1, 2),
            User.get_user_character_bat_info(1, 102), User.get_user_character_equip_info(1));
        // The lost dress and bat are gone from the client too, and she keeps the first of each, as
        // no refused request may change what she wears.
        Assert.Equal((null, null, 1, 101), (dress, bat, equipped.dress_id, equipped.bat_id));
    }

    [Fact]
    public void A_double_tap_raises_once_and_the_scene_shows_the_bat_that_was_asked_for()
    {
        var game = AtBats(account => Bats(account)[0].count = 99).Tap("bat_101").See("upgrade");
        var panel = game.The<BatInfo>();

        // Calling the panel directly puts both requests and the change of bat into one frame,
        // before an answer can come. With 99 pieces a second raise would be affordable, so a level
        // of 2 proves that the second request was dropped.
        panel.on_request(BatInfoTitleListItem.TitleRequest.Upgrade);
        panel.on_request(BatInfoTitleListItem.TitleRequest.Upgrade);
        game.The<BatCache>().on_selected_bat(301);

        // The scene names bat 101, for which the raise was asked, though 301 is selected by then;
        // the panel shows 301 once the scene is over.
        game.See($"{Scene}/{GameText(2101)}").See("current/Lv.2").UntilGone(Scene).Pass(0.5f).See(GameText(2301));
        Assert.Equal((false, 2), (game.Sees(Scene), (int?)User.get_user_character_bat_info(1, 101)?.level));
    }

    [Fact]
    public void Neither_a_stray_answer_nor_a_request_lost_with_the_link_jams_the_panel()
    {
        var game = AtBats().Tap("bat_101").See("like");

        // An answer to a request that the panel never sent.
        ZKNet.ZKNetManager.instance.lobbyDataDelivery.send_bat_equip_req(1, 101);
        game.Pass(0.5f);

        Sandbox.CutLinks(game);
        // This request goes out on a cut link, so no answer will release the panel. The like after
        // reconnecting works only if the panel has stopped waiting for it.
        game.The<BatInfo>().on_request(BatInfoTitleListItem.TitleRequest.Like);

        UntilOnline(game.Pass(1)).Tap("like").See("liked");
    }

    [Fact]
    public void A_celebration_or_a_question_takes_the_taps_meant_for_the_panel_beneath()
    {
        var game = AtBats(account => (Bats(account)[0].count, account.Record.gold) = (99, 9999)).Tap("bat_101");
        // The positions are taken while the buttons are in the open: once they are covered, the
        // driver would refuse to tap them by name. They are used again for the closet's panel.
        var (like, back) = (Centre(game, "like"), Centre(game, "tab_back"));

        game.Tap("upgrade").See(Scene).TapAt(like).TapAt(back).UntilGone(Scene).Pass(0.5f);
        game.OpenTab(LobbyBottomTabId.Closet).Tap("2_2").Tap("upgrade").See("ok").TapAt(like).TapAt(back);
        game.Tap("cancel").UntilGone("ok").Pass(0.5f);

        // The bat rose through its own button, and the dress stayed at 1 because its question was
        // cancelled. Likes of None show that the covered like button got no tap, and both tabs
        // still on the item show the same for the back button.
        var (bat, dress) = (User.get_user_character_bat_info(1, 101), User.get_user_character_dress_info(1, 2));
        Assert.Equal((2, 1), ((int?)bat?.level, (int?)dress?.level));
        Assert.Equal((Check_like.None, Check_like.None), (bat?.check_like, dress?.check_like));
        Assert.Equal(
            (Closet.ListItemType.Dress_info, BatCache.ListItemType.Bat_info),
            (game.The<Closet>().current_item_type, game.The<BatCache>().current_item_type));
    }

    [Fact]
    public void A_locked_level_shows_its_own_pieces_and_its_shortcut_leads_to_the_condition()
    {
        var game = AtBats(account => Bats(account).Add(new(102, 75) { active = true, level = 6 }));

        // Bat 102 took 70 pieces to reach Lv.6 and needs 110 for Lv.7, so its 75 read as 5 of 40.
        // The first bat is opened before it to show that its pieces are not carried over.
        game.Tap("bat_101").See("0 / 1").Tap("tab_back").Tap("bat_102").See("5 / 40");
        game.See("lock/「ダンスレッスン」をLv.4にする").Tap("shortcut");

        game.Until(() => game.Lobby.current_tab_id == LobbyBottomTabId.Training).See("0_Batting_control");
    }

    [Fact]
    public void A_dress_that_is_not_owned_can_only_be_tried_on_and_its_motions_tell_when_they_open()
    {
        var game = Open(LobbyBottomTabId.Closet);
        var presenter = game.Lobby.get_lobby_model_manager();
        var worn = presenter.Shown;

        game.Tap("3_3").See("dress_info/Lv.1");
        // None of the four may be seen: without owning the dress she can neither wear nor raise
        // it, nor be led to a condition.
        Assert.DoesNotContain(["equip", "upgrade", "shortcut", "arrow"], game.Sees);
        Assert.NotSame(worn, presenter.Shown);

        var later = $"Lv.2\n{GameText(ZKTextId.REACTION_NAME_HITTER_PROVOKE)}";
        // The second motion's note replaces the first, so a single note is open at a time.
        game.Tap("Hitter_provoke").See(later).Tap("Winer").See(GameText(ZKTextId.REACTION_NAME_WINNER));
        Assert.False(game.Sees(later));
        game.UntilGone(GameText(ZKTextId.REACTION_NAME_WINNER)).OpenTab(LobbyBottomTabId.Training);
        // Leaving the tab is enough to put her own dress back on. The closet itself stays on the
        // item, which is why a step back is still offered on the return.
        Assert.Same(worn, presenter.Shown);

        game.OpenTab(LobbyBottomTabId.Closet).Tap("tab_back").See("dress_list");
    }

    /// <summary>
    /// Being active with a level makes the bat hers. An entry with just an id and a count holds
    /// pieces of a bat that she still has to obtain.
    /// </summary>
    private static void WithSecondBat(Account account) => Bats(account).Add(new(102, 3) { active = true, level = 1 });

    /// <summary>
    /// Returns the record's own list, so adding to it or removing from it changes the account.
    /// </summary>
    private static List<ZKNet.ZKUserData.Character.BatInfo> Bats(Account account) => account.Record.characters[0].bat;

    /// <summary>The levels that a panel's rows show, in sight or under a scene.</summary>
    private static List<string> Levels(Player game, string panel) =>
    [
        .. game.All<Label>().Where(label => label.Node.IsActiveInWorld && label.Text.StartsWith("Lv.", StringComparison.Ordinal)
            && Within(label.Node, panel)).Select(label => label.Text),
    ];

    /// <summary>
    /// Climbs through the parents, so a label counts at whatever depth below the panel it stands;
    /// past the root the answer is false.
    /// </summary>
    private static bool Within(Node node, string name) =>
        node.Name == name || (node.Parent is { } parent && Within(parent, name));

    private static Vector2 Centre(Player game, string what) => game.Find<Widget>(what).ScreenBox.Centre;

    /// <summary>
    /// Rounded to whole units, so that tiny differences in layout do not break the exact
    /// comparison.
    /// </summary>
    private static List<float> Columns(Player game, params int[] bats) =>
        [.. bats.Select(bat => MathF.Round(game.Find<Button>($"bat_{bat}").ScreenBox.Centre.X))];

    /// <summary>
    /// The account is prepared before the tab is opened, so what the tab shows already rests on the
    /// changes. Without a preparation she starts with the sandbox's own account.
    /// </summary>
    private Player Open(LobbyBottomTabId tab, Action<Account>? prepare = null) =>
        Sandbox.InLobby(prepare).OpenTab(tab).Pass(1);

    private Player AtBats(Action<Account>? prepare = null) => Open(LobbyBottomTabId.Bat_cache, prepare);

    private Player Restart(Player game) => Sandbox.Restart(game).ReturnTo(1);
}
