using ZKUI.ZKLobby;
using static DugoutLive.Game.Shorthand;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class MailRowsTests : LobbyTest
{
    private const int Hour = 3600;

    /// <summary>
    /// Each row in full: the reward's picture and amount, its title and text from the kind of mail, and the time left.
    /// </summary>
    [Fact]
    public void Each_row_shows_the_picture_and_the_amount_of_its_own_reward()
    {
        var game = Sandbox.InLobby(account =>
        {
            var streamer = account.Streamer(1);
            streamer.Mail(Post_type.Cs, Price_type.Gold, 50).expire_time = Now + (6 * Hour) + 90;
            streamer.Mail(Post_type.Coupon, Price_type.Cash, 7).expire_time = Now + (5 * Hour) + 90;
            streamer.Mail(Post_type.Login_event, Price_type.Box, (int)BoxType.Gold_box_daily_reward).expire_time =
                Now + (4 * Hour) + 90;
            var box = streamer.Mail(Post_type.Rank_reward, Price_type.Box, (int)BoxType.Bat_box_shop_normal);
            (box.post_value1, box.expire_time) = (3000, Now + (3 * Hour) + 90);
            streamer.Mail(Post_type.Open_reward, Price_type.Free, 9).expire_time = Now + (2 * Hour) + 90;
        }).Tap("menu").Tap("menu_mailbox").See("0_1");

        // A box of gold shows what it holds at the first tier; a box keeps the tier that the mail names.
        string[] rows =
        [
            "coins|x50|運営チームより|clock|6h 1m |いつも応援ありがとうございます。ささやかな贈りものです。",
            "gems|x7|クーポンの特典|clock|5h 1m |クーポンのご利用ありがとうございます。特典をお届けします。",
            "coins|x200|ログインプレゼント|clock|4h 1m |今日も球場へようこそ！ ファンからの差し入れです。",
            "shop_box_item_1|シルバー|ランキング報酬|clock|3h 1m |今週もおつかれさまでした！ 順位に応じた報酬をお届けします。",
            "デビューのお祝い|clock|2h 1m |初配信おめでとうございます！ チームからのお祝いです。",
        ];
        Assert.Equal(
            rows.Select(row => row + "|" + GameText(942)),
            game.All<MailListItem>().Select(row => game.ShownText(row.Node)));
    }

    [Fact]
    public void A_refused_fetch_warns_with_the_server_s_reason_and_shows_no_mail()
    {
        var game = Sandbox.InLobby(account => account.Streamer(1).Mail(Post_type.Cs, Price_type.Gold, 50));

        // The server knows no mail of a VTuber who has not made her debut.
        Mailbox_popup.create(2, game.Lobby, null);
        game.See("ERROR - post info request : Did_not_create_character").See("メールはありません");
        Assert.Empty(game.All<MailListItem>());
    }
}
