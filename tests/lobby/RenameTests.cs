using DugoutLive.Game;
using ZKGame;
using ZKUI;

namespace DugoutLive.Tests;

public sealed class RenameTests : ServerTest
{
    [Theory]
    [InlineData(100, true, "ゆうがお", 0)]
    [InlineData(99, false, "ルーキー", 99)]
    public void Cancel_closes_it_unless_a_paid_request_is_out(int cash, bool isRenamed, string name, int cashLeft)
    {
        var game = Sandbox.InLobby(account => account.Record.cash = cash);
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
}
