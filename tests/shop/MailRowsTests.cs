using DugoutLive.Engine.Widgets;
using ZKUI.ZKLobby;
using static DugoutLive.Game.Shorthand;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class MailRowsTests : LobbyTest
{
    private const int Hour = 3600;

    /// <summary>
    /// Each row in full: the reward's picture and amount, its title and text from the kind of mail, and the time left.
    /// Coins and gems are told apart by every name that their pictures go by, as are a bat's frame and icon.
    /// </summary>
    [Fact]
    public void Each_row_shows_the_picture_and_the_amount_of_its_own_reward()
    {
        // A box of gold or diamonds pays what the box of its number holds at the first tier, and shows that money;
        // a box keeps the tier that the mail names; a bat comes on the frame of its grade.
        (Post_type Post, Price_type Reward, int Value, int Detail, string Pays, string Reads)[] rows =
        [
            (Post_type.Cs, Price_type.Gold, 50, 0, "coins|x50",
                "coins|x50|運営チームより|clock|10h 1m |いつも応援ありがとうございます。ささやかな贈りものです。"),
            (Post_type.Cs, Price_type.Cash, 7, 0, "gems|x7",
                "gems|x7|運営チームより|clock|9h 1m |いつも応援ありがとうございます。ささやかな贈りものです。"),
            (Post_type.Coupon, Price_type.Cash, 7, 0, "gems|x7",
                "gems|x7|クーポンの特典|clock|8h 1m |クーポンのご利用ありがとうございます。特典をお届けします。"),
            (Post_type.Login_event, Price_type.Box, (int)BoxType.Gold_box_daily_reward, 0, "coins|x200",
                "coins|x200|ログインプレゼント|clock|7h 1m |今日も球場へようこそ！ ファンからの差し入れです。"),
            (Post_type.Login_event, Price_type.Box, (int)BoxType.Cash_box_daily_reward, 0, "gems|x5",
                "gems|x5|ログインプレゼント|clock|6h 1m |今日も球場へようこそ！ ファンからの差し入れです。"),
            (Post_type.Coupon, Price_type.Box, (int)BoxType.Bat_box_daily_reward, 0, "shop_box_item_1|",
                "shop_box_item_1|クーポンの特典|clock|5h 1m |クーポンのご利用ありがとうございます。特典をお届けします。"),
            (Post_type.Rank_reward, Price_type.Box, (int)BoxType.Bat_box_shop_gold, 0, "shop_box_item_2|",
                "shop_box_item_2|ランキング報酬|clock|4h 1m |今週もおつかれさまでした！ 順位に応じた報酬をお届けします。"),
            (Post_type.Rank_reward, Price_type.Box, (int)BoxType.Bat_box_shop_normal, 3000, "shop_box_item_1|",
                "shop_box_item_1|シルバー|ランキング報酬|clock|3h 1m |今週もおつかれさまでした！ 順位に応じた報酬をお届けします。"),
            (Post_type.Cs, Price_type.Bat, 2, 403, "bat_frame_4 bat_icon_403 bat_shop_frame_4|x2",
                "bat_shop_frame_4|bat_icon_403|x2|運営チームより|clock|2h 1m |いつも応援ありがとうございます。ささやかな贈りものです。"),
            (Post_type.Open_reward, Price_type.Free, 9, 0, "|",
                "デビューのお祝い|clock|1h 1m |初配信おめでとうございます！ チームからのお祝いです。"),
        ];
        var game = Sandbox.InLobby(account =>
        {
            // Listed latest first, in the order above.
            foreach (var (index, row) in rows.Index())
            {
                var mail = account.Streamer(1).Mail(row.Post, row.Reward, row.Value);
                (mail.post_value1, mail.expire_time) = (row.Detail, Now + ((rows.Length - index) * Hour) + 90);
            }
        }).Tap("menu").Tap("menu_mailbox").See("0_1");

        var shown = game.All<MailListItem>();
        Assert.Equal(rows.Select(row => row.Reads + "|" + GameText(942)), shown.Select(row => game.ShownText(row.Node)));
        Assert.Equal(rows.Select(row => row.Pays), shown.Select(row => Reward(game, row.Node.Name)));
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

    /// <summary>The pictures of a row of mail, besides the clock of its time left, and the count of its reward.</summary>
    private static string Reward(Player game, string row)
    {
        var node = game.ScrollTo(row).Find<Widget>(row).Node;
        var counts = node.FindAll<Label>()
            .Where(label => label.VisibleBox is { IsEmpty: false } && label.Text.StartsWith('x'));
        return string.Join(' ', game.PicturesOf(node).Where(picture => picture != "clock")) + "|"
            + string.Join(' ', counts.Select(label => label.Text));
    }
}
