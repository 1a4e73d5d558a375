using DugoutLive.Art;
using DugoutLive.Engine.Widgets;
using static DugoutLive.Game.Shorthand;
using static GlobalDefine;

namespace DugoutLive.Tests;

/// <summary>The closet's list and the bats' cards, as the record and content/tables/growth fill them.</summary>
public sealed class EquipmentListTests : LobbyTest
{
    /// <remarks>
    /// Grade 1 needs 1, 2, 8, 20 … 110 pieces in all to leave levels 0 to 7, and level 7 is its top; grade 2's level 0
    /// needs 1. So 14 pieces at level 3 are 6 of 12, and 9 at level 2 are 7 of 6.
    /// </remarks>
    [Fact]
    public void A_card_shows_the_level_and_the_pieces_toward_the_next_and_marks_the_equipped_bat_and_a_full_gauge()
    {
        var game = Sandbox.InLobby(account =>
        {
            var bats = account.Record.characters[0].bat;
            bats.Add(new(102, 14) { active = true, level = 3 });
            bats.Add(new(103, 110) { active = true, level = 7 });
            bats.Add(new(104, 9) { active = true, level = 2 });
            bats.Add(new(201, 2));
        }).OpenTab(LobbyBottomTabId.Bat_cache);

        Assert.Equal(
        [
            "持っているバット|bats",
            "bat_shop_frame_1|bat_icon_101|Lv.1|装備中|はじまりの木製バット|0 / 1"
            + "|bat_shop_frame_1|bat_icon_102|Lv.3|部活の金属バット|6 / 12"
            + "|bat_shop_frame_1|bat_icon_103|Lv.7|若竹のバット|MAX",
            "bat_shop_frame_1|bat_icon_104|Lv.2|おもちゃのプラバット|7 / 6|arrow_up",
            "まだ持っていないバット|bats",
            "~bat_shop_frame_2|bat_icon_201|焼きたてバゲット|2 / 1|arrow_up"
            + "|~bat_shop_frame_2|bat_icon_202|しましまキャンディ|0 / 1|~bat_shop_frame_2|bat_icon_203|特大えんぴつ|0 / 1",
        ], game.RowsOf(game.ListIn("bat_list"))[..5]);
        Assert.Equal([0, 0.5f, 1, 1, 1], new[] { 101, 102, 103, 104, 201 }.Select(bat => GaugeOf(game, bat)));

        // Blue on the way, green with enough pieces, gold at the top.
        Assert.Equal([Tone.Blue, Tone.Blue, Tone.Gold, Tone.Green, Tone.Green],
            new[] { 101, 102, 103, 104, 201 }.Select(bat => (Bar(game, bat).Fill as GaugeFill)?.Tone));
    }

    /// <summary>Her fourth bat needs a second row of its own, under the bats she has and above the rest.</summary>
    [Fact]
    public void A_bat_that_needs_a_new_row_among_those_owned_moves_the_rest_down()
    {
        var game = Sandbox.InLobby(account => account.Record.characters[0].bat.AddRange(
            [new(102, 1) { active = true, level = 1 }, new(103, 1) { active = true, level = 1 }, new(104, 1)]))
            .OpenTab(LobbyBottomTabId.Bat_cache);

        game.Tap("bat_104").Tap("get").See("level_up").UntilGone("level_up").Tap("tab_back").See("bat_list");
        var rows = game.RowsOf(game.ListIn("bat_list"));

        Assert.Equal(["持っているバット|bats", "まだ持っていないバット|bats"], rows.Where(row => row.EndsWith("|bats", StringComparison.Ordinal)));
        Assert.Equal(3, rows.IndexOf("まだ持っていないバット|bats"));
        Assert.Contains("bat_icon_104", rows[2]);
        Assert.Equal(16, rows.Sum(row => row.Split('|').Count(shown => shown.StartsWith("~bat_shop_frame", StringComparison.Ordinal))));
    }

    [Fact]
    public void A_dress_row_shows_her_level_and_whether_it_is_worn_owned_or_still_to_come()
    {
        var game = Sandbox.InLobby(account => account.Record.characters[0].dress[1].level = 3)
            .OpenTab(LobbyBottomTabId.Closet);
        var rows = game.RowsOf(game.ListIn("dress_list"))[1..];

        // Each ends with the dress's own description.
        Assert.Equal(
        [
            $"streamer_1|Lv.1|サンライズ・ユニフォーム|装備中|{GameText(3111)}",
            $"streamer_1|Lv.3|朝練パーカー|{GameText(3121)}",
            $"streamer_1|Lv.1|夜明けのチアドレス|ティア昇格で入手|{GameText(3131)}",
        ], rows);
    }

    /// <summary>
    /// A list and an item's panel take turns, and only the item's offers a step back. The bats' list covers the stream
    /// and its chat; an item's panel leaves both in sight. Back on the list she wears her own dress again.
    /// </summary>
    [Theory]
    [InlineData(LobbyBottomTabId.Closet, "dress_list", "2_2", "dress_info", true)]
    [InlineData(LobbyBottomTabId.Bat_cache, "bat_list", "bat_102", "bat_info", false)]
    public void A_list_and_an_item_take_turns_and_only_the_item_steps_back(
        LobbyBottomTabId tab, string list, string item, string panel, bool isChatOnList)
    {
        var game = Sandbox.InLobby(account =>
            account.Record.characters[0].bat.Add(new(102, 3) { active = true, level = 1 })).OpenTab(tab);
        var presenter = game.Lobby.get_lobby_model_manager();
        var worn = presenter.Shown;
        Assert.Equal((true, false, false, isChatOnList), Sights(game, list, panel));

        game.Tap(item).See(panel);
        Assert.Equal((false, true, true, true), Sights(game, list, panel));

        game.Tap("tab_back").See(list).UntilGone("tab_back");
        Assert.Equal((true, false, false, isChatOnList), Sights(game, list, panel));
        Assert.Same(worn, presenter.Shown);
    }

    /// <summary>The dance lesson has a beat of its own, which no other tab keeps.</summary>
    [Theory]
    [InlineData(LobbyBottomTabId.Closet)]
    [InlineData(LobbyBottomTabId.Bat_cache)]
    public void A_tab_opened_from_the_dance_lesson_plays_the_lobby_music(LobbyBottomTabId tab)
    {
        var game = Sandbox.InLobby().OpenTab(LobbyBottomTabId.Training).Tap("1_Training_status_type")
            .Tap("2_Batting_control").Pass(0.5f);

        Assert.Contains("mainlobby_bgm_1", game.Hears(() => game.OpenTab(tab).Pass(0.5f)));
    }

    private static (bool List, bool Item, bool Back, bool Chat) Sights(Player game, string list, string panel) =>
        (game.Sees(list), game.Sees(panel), game.Sees("tab_back"), game.Sees("chat_toggle"));

    /// <summary>The closet takes her to the dress room, where a dress that is looked at is tried on until she leaves it.</summary>
    [Fact]
    public void The_closet_shows_her_in_the_dress_room_in_the_dress_that_is_looked_at()
    {
        var game = Sandbox.InLobby().OpenTab(LobbyBottomTabId.Closet);
        var presenter = game.Lobby.get_lobby_model_manager();
        var worn = presenter.Shown;
        game.Until(() => ZKUI.ZKLobby.Lobby_bg.instance.lobby_bg[6].IsActive);
        Assert.Equal(Jex.JexGlobal.LOBBY_DRESS_ROOM_POSITION, worn.Model!.WorldPosition);

        game.Tap("2_2").Pass(0.5f);
        Assert.NotSame(worn, presenter.Shown);
        Assert.True(ZKUI.ZKLobby.Lobby_bg.instance.lobby_bg[6].IsActive);
        game.Tap("tab_back").Pass(0.5f);
        Assert.Same(worn, presenter.Shown);
    }

    /// <summary>The bat panel has her swing the bat that is looked at, in her room.</summary>
    [Fact]
    public void The_bat_panel_has_her_swing_the_bat_that_is_looked_at()
    {
        var game = Sandbox.InLobby(account => account.Record.characters[0].bat.Add(new(102, 1)))
            .OpenTab(LobbyBottomTabId.Bat_cache).Tap("bat_102");
        var model = game.Lobby.get_lobby_model_manager().Shown.Model!;

        game.Until(() => model.Get<ZKGame.LobbyAni>()!.get_current_action_state()
            == ZKGame.LobbyAni.ActionState.Auto_tbatting_start, within: 6);
        Assert.Contains(model.Subtree(), node => node.Name == "bat_102" && node.IsActiveInWorld);
    }

    private static float GaugeOf(Player game, int bat) => Bar(game, bat).Value;

    private static ProgressBar Bar(Player game, int bat) =>
        game.Find<Widget>($"bat_{bat}").Node.FindAll<ProgressBar>().Single();
}
