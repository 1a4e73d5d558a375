/*
 * Checks a bar of three tabs in a booted game, with and without a pager that it steers. Show
 * builds the page and adds each reported tab to _chosen, and the tests compare that whole list, so
 * a report that is missing, doubled or out of order fails. One test puts a LobbyMenuDropdown
 * beside the bar to see which of them hears the back key.
 */
using DugoutLive.Art;
using DugoutLive.Engine.Widgets;
using ZKUI;
using static DugoutLive.Engine.Widgets.Boxes;

namespace DugoutLive.Tests;

public sealed class TabBarTests : IDisposable
{
    private readonly Player _player = Booted.Game();
    private readonly List<int> _chosen = [];

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Without_a_pager_a_new_tab_is_reported_at_once_and_a_disabled_one_refuses_only_taps()
    {
        var bar = Show(pager: null);
        bar.set_active_button(0);
        // Choosing the tab that is already active reports nothing, so the list holds a single 0.
        bar.set_active_button(0);
        Assert.Equal([0], _chosen);

        bar.set_tab_bar_button_disable(2);
        // The second tap goes to the middle of the disabled tab on the screen and adds nothing,
        // whereas set_active_button below still chooses that tab.
        _player.Tap("tab_1").TapAt(_player.Find<Button>("tab_2").ScreenBox.Centre);
        Assert.Equal([0, 1], _chosen);

        bar.set_active_button(2);
        Assert.Equal([0, 1, 2], _chosen);
    }

    [Fact]
    public void With_a_pager_a_tap_or_a_swipe_is_reported_once_when_the_page_has_arrived()
    {
        var pager = new Pager(Stack(), Stack(), Stack()).Named("pages");
        Show(pager).set_active_button(0);
        // Even the first choice waits for the pager, so nothing is reported before the game has
        // moved on.
        Assert.Empty(_chosen);

        // The tap leads to page 1 and the swipe to the left from there to page 2. The time passed
        // after each lets the page arrive, which is when the report comes.
        _player.Pass(0.2f).Tap("tab_1").Pass(1).Drag("pages", new Vector2(-330, 0)).Pass(2);

        Assert.Equal([0, 1, 2], _chosen);
        Assert.Equal(ButtonLook.Pressed, _player.Find<Button>("tab_2").Look);

        // The swipe heads back to page 1, but the tap on tab 0 overtakes it before time passes.
        // Page 1 never arrives, so only 0 is added.
        _player.Drag("pages", new Vector2(330, 0)).Tap("tab_0").Pass(2);
        Assert.Equal([0, 1, 2, 0], _chosen);
        Assert.Equal(0, pager.Page);
    }

    [Fact]
    public void An_open_menu_takes_the_back_key_from_the_bar_until_it_closes_or_goes()
    {
        List<string> heard = [];
        Show(pager: null).on_click_backward += () => heard.Add("bar");
        var menu = new LobbyMenuDropdown();
        _player.World.Spawn(menu.Node);
        menu.init(null, () => heard.Add("menu"));

        Assert.True(menu.toggle());
        // The first back key closes the menu and is heard there; the second finds it closed and
        // goes to the bar.
        _player.Back().Step().Back().Step();
        Assert.True(menu.toggle());
        // Choosing an entry closes the menu as well, so both the back key and the bar's own back
        // button now count for the bar.
        _player.Pass(0.3f).Tap("menu_help").Back().Step().Tap("tab_back");
        menu.set_visible(true);
        // Destroyed while open, the menu must still let go of the back key, or the last press
        // would not reach the bar.
        menu.Node.Destroy();
        _player.Step().Back().Step();

        Assert.Equal(["menu", "bar", "bar", "bar", "bar"], heard);
    }

    [Fact]
    public void Only_the_current_tab_looks_pressed_and_a_disabled_one_wears_a_lock()
    {
        var bar = Show(pager: null);
        bar.set_tab_bar_button_label(["ホーム", "バット", "ショップ"]);
        bar.set_active_button(1);
        bar.set_tab_bar_button_disable(2);
        _player.Step();

        Assert.Equal([1], _chosen);
        Assert.Equal(
            [ButtonLook.Normal, ButtonLook.Pressed, ButtonLook.Normal],
            Enumerable.Range(0, 3).Select(tab => _player.Find<Button>($"tab_{tab}").Look));
        // Each text is the icon, then the label, then the lock, which only the disabled tab has.
        Assert.Equal(
            ["home|ホーム", "bats|バット", "shop|ショップ|lock"],
            Enumerable.Range(0, 3).Select(tab => _player.ShownText(_player.Find<Button>($"tab_{tab}").Node)));
    }

    [Fact]
    public void A_swipe_is_reported_as_soon_as_its_page_has_arrived()
    {
        var pager = new Pager(Stack(), Stack(), Stack()).Named("pages");
        Show(pager).set_active_button(0);
        // The wait is 0.8 seconds where the test above allows 2, so a report that trails well
        // behind the page's arrival fails here.
        _player.Pass(0.5f).Drag("pages", new Vector2(-330, 0)).Pass(0.8f);

        Assert.Equal([0, 1], _chosen);
    }

    private UiTabBar Show(Pager? pager)
    {
        var bar = new UiTabBar([Icons.Home, Icons.Bats, Icons.Shop], pager);
        bar.on_click_tab += tab =>
        {
            _chosen.Add(tab);
            return true;
        };
        // Without a pager a spacer fills the room above the bar.
        _player.World.Spawn(Page(ScreenLayer.Scene, Column(pager?.Grow() ?? Spacer(), bar)));
        return bar;
    }
}
