/*
 * Opens one piece of interface in a booted game, presses one of its buttons and compares the
 * sounds heard during the press. The theory passes three strings: a label that Open turns into a
 * popup, menu or tab bar, the name of the button, and the expected sound. The test runner creates
 * a new instance for each case, so no case hears the popups of another.
 */
using DugoutLive.Art;
using DugoutLive.Engine.Widgets;
using ZKUI;
using static DugoutLive.Engine.Widgets.Boxes;

namespace DugoutLive.Tests;

/// <summary>Each button of the common popups, the lobby menu and the tab bar clicks with its own sound.</summary>
public sealed class ClickSoundTests : IDisposable
{
    private readonly Player _player = Booted.Game();

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData("notice", "confirm", "Btn_5")]
    [InlineData("forced update", "confirm", "Btn_5")]
    [InlineData("update offer", "confirm", "Btn_5")]
    [InlineData("update offer", "cancel", "Btn_5")]
    [InlineData("review request", "confirm", "Btn_5")]
    [InlineData("review request", "back", "Btn_5")]
    [InlineData("quit", "confirm", "Btn_5")]
    [InlineData("quit", "back", "Btn_5")]
    [InlineData("menu", "menu_help", "Btn_1")]
    [InlineData("menu", "close", "Btn_1")]
    [InlineData("tab bar", "tab_1", "Btn_5")]
    [InlineData("tab bar", "tab_back", "Btn_5")]
    public void A_button_clicks_once_with_its_sound(string opened, string button, string click)
    {
        Open(opened);
        // Lets the opened part settle, so that a sound of its opening is not counted with the
        // press.
        _player.Pass(0.5f);

        // Comparing whole lists catches a silent button and one that clicks twice.
        Assert.Equal([click], _player.HearsEffects(() => _player.Tap(button)));
    }

    /// <summary>
    /// The callbacks are null, so the buttons must click even when nobody listens.
    /// </summary>
    private void Open(string what)
    {
        switch (what)
        {
            case "notice":
                NotiConfirmPopup.create("title", "comment", null);
                break;
            case "forced update":
                ForceUpdatePopup.create(null);
                break;
            case "update offer":
                InduceUpdatePopup.create(null);
                break;
            case "review request":
                InduceReviewPopup.create(null);
                break;
            case "quit":
                QuitPopup.create();
                break;
            case "menu":
                var menu = new LobbyMenuDropdown();
                _player.World.Spawn(menu.Node);
                // The menu is spawned, then initialised and only then made visible, unlike the
                // popups, whose create does it in one call.
                menu.init(null, null);
                menu.set_visible(true);
                break;
            // Takes the "tab bar" label and any label not listed above.
            default:
                _player.World.Spawn(Page(ScreenLayer.Scene, new UiTabBar([Icons.Home, Icons.Bats])));
                break;
        }
    }
}
