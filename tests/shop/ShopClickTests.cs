using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class ShopClickTests : LobbyTest
{
    /// <summary>
    /// The click that a button of the shop, the missions or the mailbox makes, heard by a player who reaches it
    /// through the lobby. Each route is a row of taps; "shop" opens the shop's tab. An empty click is silence.
    /// </summary>
    [Theory]
    [InlineData("shop", "Daily_1", "Btn_1")]
    [InlineData("shop", "BatBox_1", "Btn_1")]
    [InlineData("shop > Daily_1", "ok", "Btn_3")]
    [InlineData("shop > Daily_1", "cancel", "Btn_5")]
    [InlineData("shop", "BatBox_1/info", "Btn_5")]
    [InlineData("shop > BatBox_1/info", "ok", "Btn_1")]
    [InlineData("shop", "reset", "Btn_5")]
    [InlineData("shop", "2_Bat_box_title/info", "Btn_5")]
    [InlineData("shop > 2_Bat_box_title/info", "ok", "Btn_5")]
    [InlineData("shop", "0_MarketingTitle/info", "")]
    // The row and the mailbox both play the claim's click, in one frame on one channel: it is heard once.
    [InlineData("menu > menu_mailbox", "claim", "Btn_3")]
    [InlineData("missions", "5_3/claim", "Btn_3")]
    [InlineData("missions", "6_6/swap", "Btn_5")]
    public void A_button_clicks_with_the_sound_of_its_kind(string route, string button, string click)
    {
        var game = Sandbox.InLobby(account =>
        {
            var streamer = account.Streamer(1);
            streamer.Mail(Post_type.Cs, Price_type.Gold, 50);
            streamer.Record.list_daily_mission = [new(3, 1) { current_value = 4 }, new(6, 2), new(10, 3)];
        });
        foreach (var step in route.Split(" > "))
        {
            if (step == "shop")
                game.OpenTab(LobbyBottomTabId.Shop);
            else
                Reach(game, step).Tap(step);
            game.Pass(1);
        }

        Reach(game, button);
        Assert.Equal(click is "" ? [] : [click], game.HearsEffects(() => game.Tap(button)));
    }

    private static Player Reach(Player game, string what) => game.Sees(what) ? game : game.ScrollTo(what);
}
