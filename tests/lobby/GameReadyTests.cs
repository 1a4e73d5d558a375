using DugoutLive.Engine.Widgets;
using ZKGame;
using ZKNet;
using ZKUI;
using static DugoutLive.Game.Shorthand;

namespace DugoutLive.Tests;

public sealed class GameReadyTests : LobbyTest
{
    private readonly List<(bool IsOk, string? Picks)> _results = [];

    [Theory]
    [InlineData(6, true)]
    [InlineData(5, false)]
    public void Picks_toggle_and_are_confirmed_only_with_enough_cash(int cash, bool starts)
    {
        var game = Open(Sandbox.InLobby(account => account.Record.cash = cash));
        game.Tap("item_3").Tap("item_2").Tap("item_1").Tap("item_2").Tap("start");
        Assert.Equal("6", game.Find<Label>("price").Text);

        game.Tap("buy").Until(() => game.All<GameReadyConfirmPopup>() is []);

        Assert.Equal(starts ? [(true, "3 1")] : [], _results);
        if (!starts)
        {
            // The picks stay, and can be offered again.
            game.See(GameText(ZKTextId.TOAST_NOT_ENOUGH_MONEY)).See("item_3/picked").Tap("start");
            Assert.Equal("6", game.Find<Label>("price").Text);
            game.Tap("cancel").UntilGone("price");
        }
    }

    [Fact]
    public void A_closing_popup_keeps_its_first_answer()
    {
        var game = Sandbox.InLobby();
        Open(game).Tap("start").Back().Until(() => _results.Count == 1);

        var start = Open(game).Tap("item_1").Find<Button>("start").VisibleBox.Centre;
        game.Back().TapAt(start).Pass(1);

        Assert.Equal([(true, ""), (false, null)], _results);
        Assert.Empty(game.All<PopupBase>());
    }

    /// <summary>Item 3 is the energy drink, item 5 the lucky charm that only a special pitch can use.</summary>
    [Fact]
    public void A_card_shows_how_many_are_held_what_it_raises_and_its_price()
    {
        var game = Open(Sandbox.InLobby(account =>
        {
            account.Record.buff_item = [new() { id = 3, count = 2 }];
            account.Streamer(1).Record.pitching_skill.level = 10;
        }));
        game.See("item_5").Pass(0.5f);

        Assert.Equal(["2", "球威 + 20%", "3"], game.TextsIn("item_3"));
        Assert.Equal(["パワー + 20%", "3"], game.TextsIn("item_1"));
        Assert.Equal(["魔球の回数 + 1", "5"], game.TextsIn("item_5"));
        Assert.Contains("buff_item_icon_3", game.PicturesOf(game.Find<Widget>("item_3").Node));
        Assert.False(game.Sees("item_3/picked"));

        var cards = game.All<BuffItemInfoButton>().OrderByDescending(card => card.Node.Find<Widget>()!.VisibleBox.Top)
            .ThenBy(card => card.Node.Find<Widget>()!.VisibleBox.Left).Select(card => card.buff_item_id);
        Assert.Equal([1, 2, 3, 4, 5], cards);
    }

    /// <summary>The confirmation shows the picks in the order picked; each tells what it does, and cancel goes back.</summary>
    [Fact]
    public void The_picks_are_shown_again_before_paying_and_each_can_be_looked_up()
    {
        var game = Open(Sandbox.InLobby());
        game.Tap("item_3/info").See("熱血ドリンク").Pass(0.5f);
        var info = game.Find<Widget>("熱血ドリンク").Node.FindAbove<PopupBase>()!.Node;
        Assert.Superset(
            new HashSet<string> { "熱血ドリンク", "この試合の球威が20%上がる。\nミットの音が変わる。", "球威 + 20%" },
            game.TextsIn(info).ToHashSet());
        Assert.Contains("buff_item_icon_3", game.PicturesOf(info));
        game.Tap("ok").UntilGone("熱血ドリンク");

        game.Tap("item_3").Tap("item_1").Tap("start").See("buy").Pass(0.5f);
        Assert.Equal(["buff_item_icon_3", "buff_item_icon_1"], game.Shown(game.Find<Widget>("items").Node));
        game.Tap("items/1").See("特大おにぎり").Tap("ok").UntilGone("特大おにぎり");

        game.Tap("cancel").UntilGone("buy").See("item_3/picked").See("item_1/picked");
        Assert.Empty(_results);
    }

    /// <summary>
    /// Offer 11 is a buff from the shop; the last streamer has no rank that brings one. Opened again once it has run
    /// out, by the game's own clock, the popup offers no look at her buffs, and the title none once drawn again.
    /// </summary>
    [Fact]
    public void The_buff_button_is_offered_while_a_buff_runs_and_is_gone_once_it_has_run_out()
    {
        var end = Sandbox.Server.Now + 60;
        var game = Sandbox.InLobby(
            account => account.Streamer(8).Record.list_shopbuffinfo = [new() { id = 11, end_time = end }], vtuber: 8);
        game.Tap("1_Start_match").Tap("buff_check").See("0_Subscriber").Tap("ok").UntilGone("0_Subscriber");
        game.Tap("back").UntilGone("start");

        game.Until(() => TimeManager.instance.current_time > end, within: 60, what: "the end of the buff");
        game.Tap("1_Start_match").See("start").Pass(0.5f);
        Assert.False(game.Sees("buff_check"));

        // Nor does the channel's title, once the home tab comes back.
        game.Tap("back").UntilGone("start").OpenTab(GlobalDefine.LobbyBottomTabId.Training).OpenTab(GlobalDefine.LobbyBottomTabId.Home).Pass(1);
        Assert.DoesNotContain("バフ確認", game.TextsIn("0_Lobby_title"));
    }

    [Fact]
    public void Starting_without_a_pick_asks_for_nothing()
    {
        var game = Open(Sandbox.InLobby()).Tap("start").UntilGone("start");
        Assert.False(game.Sees("buy"));
        Assert.Equal([(true, "")], _results);
    }

    /// <summary>
    /// The cards stand three to a row, each row in the middle. Without a special pitch the charm leaves its row, which
    /// closes up: the card left there stands under the middle one of the row above, with no empty place beside it.
    /// </summary>
    [Theory]
    [InlineData(1, false, "4")]
    [InlineData(10, true, "4 5")]
    public void The_charm_is_offered_only_with_a_special_pitch(short skill, bool isOffered, string lastRow)
    {
        var game = Sandbox.InLobby(account => account.Record.characters[0].pitching_skill.level = skill);
        Assert.Equal(isOffered, Open(game).See("item_4").Sees("item_5"));
        game.Pass(1);

        // Each place of the row by the first thing shown in it, the card's icon; an empty place reads "".
        var cards = lastRow.Split(' ');
        var places = game.RowsOf(game.Find<Widget>("item_4").Node.Parent!).Select(place => place.Split('|')[0]);
        Assert.Equal(cards.Select(card => $"buff_item_icon_{card}"), places);

        var (first, second) = (Box("item_1"), Box("item_2"));
        var boxes = cards.Select(card => Box($"item_{card}")).ToList();
        Assert.Equal(second.Centre.X, (boxes[0].Left + boxes[^1].Right) / 2, 1f);
        foreach (var (left, right) in boxes.Zip(boxes.Skip(1)))
            Assert.Equal(second.Left - first.Right, right.Left - left.Right, 1f);

        Rect Box(string card) => game.Find<Widget>(card).VisibleBox;
    }

    [Fact]
    public void A_search_that_loses_its_link_returns_to_a_usable_lobby_and_says_why()
    {
        var game = Sandbox.InLobby();
        game.Tap("1_Start_match").Tap("start").See("loading").Back();
        Assert.False(game.Sees("menu_exit"));
        Sandbox.StopServer();

        game.See("Socket_disconnected");
        Sandbox.StartServer();
        UntilOnline(game).Tap("1_Start_match").Tap("start").See("loading");

        // The new search waits for its own answer, not the lost one's: the loading stays until the match begins.
        game.Until(() => !game.Sees("loading"), what: "the end of the loading");
        Assert.NotEqual(GlobalDefine.IngameState.None, game.MatchState);
    }

    [Fact]
    public void A_search_that_is_refused_during_the_count_of_the_rankings_ends_in_a_notice()
    {
        var game = Sandbox.InLobby();
        game.Tap("1_Start_match").Tap("start").Until(() => ZKNetManager.instance.matchingMgr is not null);

        ZKLobbySocketDelivery.onMatchingRequestAck.Handlers?.Invoke(Request_Error.Ranking_Calculate, Now);

        game.See(GameText(ZKTextId.CAN_NOT_CONNECT_INGAME_WITH_RANKING_CALCULATE_COMMENT)).Tap("confirm");
        game.Tap("1_Start_match").See("start");
    }

    [Fact]
    public void Confirmed_items_lead_into_a_match_and_are_paid_for_once()
    {
        var game = Sandbox.InLobby(account => account.Record.cash = 10);

        game.Tap("1_Start_match").Tap("item_1").Tap("item_3").Tap("start").Tap("buy")
            .UntilState(GlobalDefine.IngameState.GameInit);

        Assert.Equal(4, Sandbox.Saved(game.World.Host.DeviceId).Record.cash);
        Assert.Empty(game.All<PopupBase>());
    }

    private Player Open(Player game)
    {
        GameReadyPopup.create(
            1, game.Lobby, (isOk, picks) => _results.Add((isOk, picks is null ? null : string.Join(' ', picks))));
        return game;
    }
}
