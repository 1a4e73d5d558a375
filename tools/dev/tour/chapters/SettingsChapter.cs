/*
 * Starts in a lobby whose guide stands at the account link, so that linking from the settings
 * completes the step and the guide can end. With the guide gone, the menus are free for the
 * achievements, a refused coupon, an accepted one and its gift in the mailbox. The popup for a
 * link already taken is opened directly at the end.
 */
namespace DugoutLive.Dev;

/// <summary>The volumes, the account link that ends the tutorial, the achievements and a coupon.</summary>
internal sealed class SettingsChapter : IChapter
{
    private const int LinkStep = 30012;

    public void Play(Tour tour)
    {
        using var sandbox = new Sandbox();
        // The step is written while the account is prepared, so the guide is already waiting for
        // the link when the lobby opens.
        var game = tour.Follow(sandbox.InLobby(account => account.Record.lobby_tutorial = LinkStep, name: "あさがお"));
        game.Tap("menu").Tap("menu_config").Tap("music").Drag("music", new(110, 0)).Drag("effects", new(-60, 0));
        game.Pass(0.3f).Shot("settings");
        game.Tap("link").See("confirm").Pass(0.5f).Shot("settings-linked").Tap("confirm").UntilGone("confirm");
        game.Shot("settings-after-the-link").Tap("back").UntilGone("back");
        // Tapping the guide collects the step's reward, and the guide must be gone before the
        // lobby is used further.
        game.Tap("guide_speech").SkipReveal().UntilGone("guide");

        game.Tap("achievements").Pass(0.6f).Shot("achievements").Tap("close").UntilGone("close");

        game.Redeem("HOMERUN").Pass(0.4f).Shot("coupon-refused");
        // This code is entered through the menu by hand so that the form is in the picture; its
        // gift is then claimed from the mailbox.
        game.Tap("menu").Tap("menu_coupon").Tap("code").Type("PLAYBALL").Pass(4).Shot("coupon");
        game.Tap("confirm").UntilGone("code");
        game.Tap("menu").Tap("menu_mailbox").See("claim").Pass(0.5f).Shot("coupon-in-the-mailbox");
        game.Tap("claim").SkipReveal().Tap("back").UntilGone("back");

        // The popup is created without its callbacks, as it is only photographed and no button is
        // tapped.
        ZKUI.AccountLinkPopup.create("ゆうがお", null, null, null);
        game.Pass(0.5f).Shot("settings-link-taken");
    }
}
