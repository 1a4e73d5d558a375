/*
 * Follows a rename from the typed name through the popup to the server, and checks the name, the
 * cash and the toast that come of it. The first test creates the popup itself to read its callback
 * and to cancel right after confirming. The second goes through the profile and renames until the
 * cash runs out. A rename costs 100.
 */
using DugoutLive.Art;
using DugoutLive.Engine.Widgets;
using DugoutLive.Game;
using ZKGame;
using ZKUI;

namespace DugoutLive.Tests;

public sealed class RenameTests : ServerTest
{
    /// <summary>
    /// With exactly 100 the request goes out, and the cancel that follows cannot take it back: the
    /// name changes and 0 is left. With 99 nothing is paid and the cancel closes the popup.
    /// </summary>
    [Theory]
    [InlineData(100, true, "ゆうがお", 0)]
    [InlineData(99, false, "ルーキー", 99)]
    public void Cancel_closes_it_unless_a_paid_request_is_out(int cash, bool isRenamed, string name, int cashLeft)
    {
        var game = Sandbox.InLobby(account => account.Record.cash = cash);
        // A list rather than a flag, so that a second report from the same popup would fail the
        // test too.
        List<(bool, string)> reports = [];
        var popup = RenamePopup.create(game.Lobby, (success, typed) => reports.Add((success, typed)));

        game.EnterName("ゆうがお");
        popup.on_btn_no();
        game.Until(() => !popup.Exists());

        var record = ZKUserInfoManager.instance;
        Assert.Equal([(isRenamed, "ゆうがお")], reports);
        Assert.Equal((name, cashLeft), (record.get_user_name(), record.get_user_cash()));
        Assert.Equal(isRenamed, game.Sees(Shorthand.GameText(ZKTextId.TOAST_NAME_CHANGE_SUCCESS)));
    }

    /// <summary>
    /// A name takes two characters at least and thirteen at most, and a rename is told only of success. Each rename
    /// costs its price again, and one that cannot be paid for asks nothing of the server.
    /// </summary>
    [Fact]
    public void A_new_name_from_the_profile_is_taken_from_two_characters_up_to_thirteen()
    {
        var game = Sandbox.InLobby(account => account.Record.cash = 250);
        game.Tap("menu").Tap("menu_user_info").Tap("rename").See("名前の変更").Tap("name").Type("ゆ");
        var (field, confirm) = (game.Find<TextInput>("name"), game.Find<Button>("confirm"));
        Assert.Equal((false, Tone.Grey.Dark), (confirm.IsEnabled, Face(confirm)));
        Assert.Contains("100", game.Texts());

        game.Type("う");
        Assert.True(confirm.IsEnabled);
        Assert.NotEqual(Tone.Grey.Dark, Face(confirm));
        // These twelve characters would make fourteen with the two already typed; the last one is
        // dropped and thirteen remain.
        game.Type("がおあさがおひるがおよる");
        Assert.Equal("ゆうがおあさがおひるがおよ", field.Text);

        game.Tap("confirm").UntilGone("名前の変更");
        Assert.Equal("ゆうがおあさがおひるがおよ", ZKUserInfoManager.instance.get_user_name());
        var done = Shorthand.GameText(ZKTextId.TOAST_NAME_CHANGE_SUCCESS);
        game.See(done).UntilGone(done).Pass(1);
        Assert.DoesNotContain(game.Texts(), text => text.StartsWith("ERROR", StringComparison.Ordinal));

        game.Tap("rename").See("名前の変更").Back().UntilGone("名前の変更");
        game.Tap("rename").EnterName("よるがお").UntilGone("名前の変更");
        // Two renames have been paid, 250 - 100 - 100 = 50, and the popup closed with the back key
        // in between has cost nothing.
        Assert.Equal(
            ("よるがお", "よるがお", 50), (game.Find<Label>("player_name").Text, User.get_user_name(), User.get_user_cash()));

        // 50 is less than the price, so the field and the button are both disabled and the popup
        // stays open until it is cancelled.
        game.Tap("rename").EnterName("あさがお").Pass(1);
        Assert.False(game.Find<Button>("confirm").IsEnabled || game.Find<TextInput>("name").IsEnabled);
        Assert.False(game.Sees(Shorthand.GameText(ZKTextId.TOAST_NOT_ENOUGH_MONEY)));
        game.Tap("cancel").UntilGone("名前の変更");
        Assert.Equal(("よるがお", 50), (Sandbox.Saved(game.World.Host.DeviceId).Record.name, User.get_user_cash()));
    }

    private static ZKUserInfoManager User => ZKUserInfoManager.instance;

    /// <summary>
    /// Null when the button's background is not a ButtonFace.
    /// </summary>
    private static Colour? Face(Button button) => (button.Background as ButtonFace)?.Tone.Dark;
}
