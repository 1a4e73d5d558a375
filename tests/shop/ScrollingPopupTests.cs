/*
 * Opens three popups through the lobby's buttons, one tap for each part of the way, and checks
 * that closing each with "back" plays exactly one effect, the named one.
 */
namespace DugoutLive.Tests;

public sealed class ScrollingPopupTests : LobbyTest
{
    [Theory]
    [InlineData("missions", "Btn_1")]
    [InlineData("menu/menu_mailbox", "Btn_5")]
    [InlineData("menu/menu_help", "Btn_1")]
    public void A_list_closes_with_the_click_of_its_own_kind(string way, string click)
    {
        var game = Sandbox.InLobby();
        foreach (var button in way.Split('/'))
            game.Tap(button);

        var heard = game.HearsEffects(() => game.Tap("back").UntilGone("back"));

        Assert.Equal([click], heard);
    }
}
