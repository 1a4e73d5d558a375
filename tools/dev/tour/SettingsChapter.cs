/*
 * Works through the settings, achievements and coupon screens of one sandbox account by taps and
 * drags, with a picture at each stop. Every step starts from the screen the last one left, so the
 * UntilGone waits have to stay between them.
 */
namespace DugoutLive.Dev;

/// <summary>The volumes, the account link from both sides, the achievements and a coupon.</summary>
internal sealed class SettingsChapter : IChapter
{
    public void Play(Tour tour)
    {
        using var sandbox = new Sandbox();
        var game = tour.Follow(sandbox.InLobby(name: "あさがお"));
        game.Tap("menu").Tap("menu_config").Tap("music").Drag("music", new(110, 0)).Drag("effects", new(-60, 0));
        game.Pass(0.3f).Shot("settings");
        game.Tap("link").See("confirm").Pass(0.5f).Shot("settings-linked").Tap("confirm").UntilGone("confirm");
        game.Shot("settings-after-the-link").Tap("back").UntilGone("back");

        game.Tap("achievements").Pass(0.6f).Shot("achievements").Tap("close").UntilGone("close");

        game.Redeem("HOMERUN").Pass(0.4f).Shot("coupon-refused");
        game.Tap("menu").Tap("menu_coupon").Tap("code").Type("PLAYBALL").Pass(4).Shot("coupon");
        game.Tap("confirm").UntilGone("code");

        // The chapter opens this popup itself, with a name and nulls, instead of reaching it by
        // taps.
        ZKUI.AccountLinkPopup.create("ゆうがお", null, null, null);
        game.Pass(0.5f).Shot("settings-link-taken");
    }
}
