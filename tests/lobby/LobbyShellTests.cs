/*
 * Covers the frame around the lobby's pages: the back key, tabs, top bar, the way out and
 * shortcuts to another streamer. The tests act through taps, drags and direct calls on the lobby,
 * then look at what is visible and at the current tab. Where a lost link matters, the links are
 * cut right after the action and the test goes on once the client is online again or shows the new
 * data. OpenTab at the end finds the raised tab by its looks, independently of the lobby's own
 * current_tab_id.
 */
using DugoutLive.Engine.Widgets;
using ZKIngame.Ui;
using ZKNet;
using ZKUI;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class LobbyShellTests : LobbyTest
{
    [Fact]
    public void The_back_key_serves_the_menu_then_the_open_panel_and_otherwise_opens_the_menu()
    {
        var game = Sandbox.InLobby();
        game.Back().See("menu_exit").Back().UntilGone("menu_exit");

        var steps = 0;
        // The action stands for an open panel, and steps counts how often the back key reaches it.
        // With the menu on top, back closes the menu and steps stays 0; the next back runs the
        // action and takes the button away without opening the menu.
        game.Lobby.set_active_back_button(() => steps++);
        Assert.Equal(["もどる"], game.See("tab_back").TextsIn("tab_back"));
        game.Tap("menu").See("menu_exit").Back();
        Assert.Equal(0, steps);
        game.Back();
        Assert.Equal((1, false, false), (steps, game.Sees("tab_back"), game.Sees("menu_exit")));

        // With the panel gone, back opens the menu again and steps stays at 1: the action was
        // spent by its one use.
        game.OpenTab(LobbyBottomTabId.Shop).Back().See("menu_exit");
        Assert.Equal(1, steps);
    }

    [Fact]
    public void A_swipe_from_a_row_turns_the_page_and_the_cash_button_opens_the_shop_without_the_chat()
    {
        var game = Sandbox.InLobby();
        game.Drag("2_Ranking", new Vector2(-320, 0))
            .Until(() => game.Lobby.current_tab_id == LobbyBottomTabId.Training);
        Assert.True(game.Sees("chat_toggle"));

        game.Tap("top_cash").Until(() => game.Lobby.current_tab_id == LobbyBottomTabId.Shop);
        Assert.False(game.Sees("chat_toggle"));
        // Asking for the tab that is already open is refused with false.
        Assert.False(game.Lobby.on_tab_btn((int)LobbyBottomTabId.Shop));

        // Each page that has room for the chat brings it back, and the bats' list gives the top bar back.
        foreach (var tab in new[] { LobbyBottomTabId.Closet, LobbyBottomTabId.Training, LobbyBottomTabId.Home })
            Assert.True(game.OpenTab(LobbyBottomTabId.Shop).OpenTab(tab).Pass(0.5f).Sees("chat_toggle"), $"{tab}");
        game.OpenTab(LobbyBottomTabId.Bat_cache).UntilGone("top_cash").OpenTab(LobbyBottomTabId.Home).See("top_cash");
    }

    /// <summary>The open tab is pink and stands higher than the others, after a tap and after a swipe.</summary>
    [Fact]
    public void Only_the_open_tab_is_pink_and_raised()
    {
        var game = Sandbox.InLobby().Pass(0.5f);
        Assert.Equal(0, OpenTab(game));

        game.Drag("2_Ranking", new Vector2(-320, 0))
            .Until(() => game.Lobby.current_tab_id == LobbyBottomTabId.Training).Pass(0.5f);
        Assert.Equal(1, OpenTab(game));

        game.OpenTab(LobbyBottomTabId.Closet).Pass(0.5f);
        Assert.Equal(2, OpenTab(game));
    }

    [Fact]
    public void A_debut_that_loses_its_link_leaves_the_list_usable()
    {
        var game = Sandbox.AtSelect(Sandbox.KnownDevice()).Choose(3).Tap("debut");
        // Cut directly after the tap, while the debut may still be waiting for its answer.
        Sandbox.CutLinks(game);

        UntilOnline(game).Tap("tab_back").ReturnTo(1);
    }

    [Fact]
    public void The_top_bar_follows_the_record_and_the_players_name_is_never_markup()
    {
        const string name = "[FF0000]あか";
        var game = Sandbox.InLobby(account => (account.Record.name, account.Record.cash) = (name, 1_234_567));
        Assert.False(game.Find<Label>(name).HasMarkup);
        game.See("1,234,567");

        // The client still shows the old amount here. It learns of the zero by connecting again,
        // and the label must then read "0" and not stay as it was.
        Sandbox.Edit(game.World.Host.DeviceId, account => account.Record.cash = 0);
        Sandbox.CutLinks(game);
        game.Until(() => game.Find<Label>("cash").Text == "0");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_player_leaves_and_enters_with_another_streamer_even_if_the_logout_is_lost(bool isCut)
    {
        var game = Sandbox.AtSelect(Sandbox.KnownDevice("ルーキー", [1, 2])).Choose(1).UntilInLobby();
        game.Tap("menu").Tap("menu_exit");
        Assert.True(game.Sees("block"), "The lobby takes no more taps once the player is leaving.");
        // Cut once the player is already leaving, so the logout may not arrive; the list and the
        // second entry must work all the same.
        if (isCut)
            Sandbox.CutLinks(game);

        UntilOnline(game.UntilSelect());
        // A lobby model left behind would outlive its streamer and be there beside the one made
        // for the next.
        Assert.Empty(game.All<ZKUI.ZKLobby.LobbyModelManager>());
        game.Choose(2).UntilInLobby();

        Assert.Equal(2, ZKNetManager.instance.selected_vtuber_id);
        game.Tap("1_Start_match").See("start");
    }

    [Fact]
    public void A_shortcut_leads_to_the_lobby_of_an_owned_streamer_or_else_to_the_list_and_leaves_no_popup()
    {
        var game = Sandbox.AtSelect(Sandbox.KnownDevice("ルーキー", [1, 2])).Choose(1).UntilInLobby();
        // Two popups are left open on purpose, which gives the later check for no popups something
        // to find.
        var first = game.Tap("1_Start_match").Tap("item_1/info").See("ok").Lobby;

        first.go_lock_target(2, Lock_type.Dress, 2_001_002);
        game.Until(() => game.All<ZKLoadingUi>() is not []);

        // One loading screen hands over to the next without a blank frame.
        var patience = Patience.Of(game, 30, "the lobby of the second streamer");
        // Goes on while there is no lobby but the first. The condition also holds when none
        // exists, so the gap between the two lobbies is covered too.
        for (; game.All<ZKUI.ZKLobby.Lobby>().TrueForAll(lobby => lobby == first) && patience.Lasts(); game.Step())
            Assert.NotEmpty(game.All<ZKLoadingUi>());
        game.UntilInLobby();
        Assert.Empty(game.All<PopupBase>());

        // The device owns streamers 1 and 2, so the shortcut to 3 must end at the list.
        game.Lobby.go_lock_target(3, Lock_type.Dress, 3_001_002);
        game.UntilSelect();
    }

    /// <summary>The one tab that is pink and whose icon stands above those of the others, which have no face.</summary>
    private static int OpenTab(Player game)
    {
        var tabs = Enumerable.Range(0, 5).Select(tab => game.Find<Button>($"tab_{tab}")).ToList();
        // Gives -1 when no tab is pink; the icon check below then fails on that index, so -1 is
        // not returned. A second pink tab fails because its background is not null.
        var open = tabs.FindIndex(tab => tab.Background is DugoutLive.Art.OpenTabFace { Tone: var tone }
            && tone == DugoutLive.Art.Tone.Pink);
        Assert.All(tabs.Where((_, tab) => tab != open), tab => Assert.Null(tab.Background));
        var icons = tabs.ConvertAll(tab => tab.Node.Find<Sprite>()!.VisibleBox.Top);
        // Top grows upwards. With the open icon's top at 100, the others must lie below 90.
        Assert.All(icons.Where((_, tab) => tab != open), icon => Assert.True(icons[open] > icon + 10));
        return open;
    }
}
