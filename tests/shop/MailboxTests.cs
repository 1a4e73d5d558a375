using DugoutLive.Engine.Widgets;
using ZKUI.ZKLobby;
using static DugoutLive.Game.Shorthand;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class MailboxTests : LobbyTest
{
    [Fact]
    public void Mail_is_listed_latest_first_and_a_reused_row_keeps_nothing_of_its_last_mail()
    {
        var game = Sandbox.InLobby(account =>
        {
            var streamer = account.Streamer(1);
            streamer.Mail(Post_type.Cs, Price_type.Free, 9).expire_time = Now + 45;
            streamer.Mail(Post_type.Coupon, Price_type.Box, (int)BoxType.Gold_box_daily_reward);
        });
        game.Tap("menu").Tap("menu_mailbox").See("0_2/x200").See("1_1");
        game.Tap("0_2/claim").SkipReveal();
        Assert.Equal((500, 1), (User.get_user_gold(), game.The<MailListItem>().post_id));
        Assert.DoesNotContain(
            game.Texts(), text => text.StartsWith('x') || text.Contains("d ") || text.Contains("ERROR"));

        // Mail that expires in plain sight stays until the server has refused it.
        game.Pass(45).Tap("claim").See("ERROR - post reward request : Post_Not_Found").See("メールはありません");
        game.Back().UntilGone("back").Tap("menu").See("menu_help");
    }

    [Fact]
    public void Each_kind_of_reward_shows_its_picture_amount_tier_and_time_left()
    {
        const int Day = 86400, Hour = 3600, Minute = 60;
        // Mail that came after the login is fetched as the mailbox opens.
        var game = Sandbox.InLobby();
        Sandbox.Edit(game.World.Host.DeviceId, account =>
        {
            var streamer = account.Streamer(1);
            var box = streamer.Mail(Post_type.Rank_reward, Price_type.Box, (int)BoxType.Bat_box_shop_gold);
            (box.post_value1, box.expire_time) = (2000, Now + (2 * Day) + (2 * Hour) + 30);
            streamer.Mail(Post_type.Coupon, Price_type.Box, (int)BoxType.Bat_box_mission).expire_time =
                Now + Day + Hour + 30;
            var bat = streamer.Mail(Post_type.Cs, Price_type.Bat, 3);
            (bat.post_value1, bat.expire_time) = (201, Now + (2 * Hour) + (30 * Minute) + 30);
            streamer.Mail(Post_type.Login_event, Price_type.Box, (int)BoxType.Cash_box_daily_reward).expire_time =
                Now + (5 * Hour) + (10 * Minute) + 30;
        });
        game.Tap("menu").Tap("menu_mailbox").See("0_1");
        Assert.DoesNotContain(game.Texts(), text => text.Contains("ERROR"));
        var rows = game.All<MailListItem>();
        Assert.Equal([1, 2, 4, 3], rows.Select(row => row.post_id));

        Assert.Equal(
            [$"{GameText(491)}|2d 2h ", "1d 1h ", "x5|5h 10m ", "x3|2h 30m "],
            rows.Select(row => string.Join('|', Shown<Label>(row).Select(label => label.Text)
                .Where(text => text.EndsWith(' ') || text.StartsWith('x') || text == GameText(491)))));
        Assert.Equal(
            ["shop_box_item_2", "shop_box_item_1", "", "bat_shop_frame_2|bat_icon_201"],
            rows.Select(row => string.Join('|', Shown<Sprite>(row).Select(sprite => game.AtlasNamesOf(sprite.Picture).FirstOrDefault())
                .OfType<string>())));
    }

    /// <summary>
    /// Mail claimed piece after piece from the top: each reveal shows the currency and the amount of its own mail, the
    /// balance takes it, and the list closes up over the row that has gone, down to the empty box.
    /// </summary>
    [Fact]
    public void Mail_claimed_one_after_another_reveals_its_own_reward_and_the_list_closes_up()
    {
        var game = Sandbox.InLobby(account =>
        {
            var streamer = account.Streamer(1);
            streamer.Mail(Post_type.Cs, Price_type.Gold, 50).expire_time = Now + (3 * 3600);
            streamer.Mail(Post_type.Coupon, Price_type.Cash, 7).expire_time = Now + (2 * 3600);
            var bat = streamer.Mail(Post_type.Cs, Price_type.Bat, 2);
            (bat.post_value1, bat.expire_time) = (201, Now + 3600);
        });
        game.Tap("menu").Tap("menu_mailbox").See("0_1");
        var (list, before) = (game.The<Mailbox_popup>().Node.FindAll<ScrollView>().Single(), (Gold: 300, Cash: 10));
        Assert.Equal(before, (User.get_user_gold(), User.get_user_cash()));

        // The reward that each row shows, the reveal of the top one once it is claimed, and the balance after it.
        (string[] Rows, string Reveal, string Count, (int, int) Balance, float Height)[] claims =
        [
            (["coins|x50", "gems|x7", "bat_shop_frame_2|bat_icon_201|x2"], "gold_pile", "x 50", (350, 10), 604),
            (["gems|x7", "bat_shop_frame_2|bat_icon_201|x2"], "shop_cash_item_1", "x 7", (350, 17), 428),
            (["bat_shop_frame_2|bat_icon_201|x2"], "bat_frame_2 bat_icon_201 bat_shop_frame_2", "x 2", (350, 17), 620),
        ];
        foreach (var (rows, reveal, count, balance, height) in claims)
        {
            // The courier heads the list; a row that has gone must leave no gap where it was.
            Assert.Equal(rows, game.RowsOf(list.Node.FindAll<Table>().First().Node).Skip(1).Select(Reward));

            // Rows are reused, so the top row keeps the name of the first mail.
            game.Tap("0_1/claim").See("reveal").See(count);
            Assert.Equal(reveal, string.Join(' ', game.PicturesOf(game.The<RewardGet>().Node)));
            game.SkipReveal().Pass(0.5f);
            Assert.Equal((balance, height), ((User.get_user_gold(), User.get_user_cash()), list.VisibleBox.Height));
        }

        game.See("メールはありません");
        Assert.Equal(2, User.user_info.characters[0].bat.Single(bat => bat.id == 201).count);
        Assert.DoesNotContain(game.Texts(), text => text.Contains("ERROR"));

        // A row's reward as its pictures and amount read, apart from the clock and the words.
        static string Reward(string row) => string.Join('|', row.Split('|').Where(part =>
            part.StartsWith('x') || part is "coins" or "gems" || part.StartsWith("bat_", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_claim_whose_answer_is_lost_pays_once_and_leaves_the_list_after_the_next_login()
    {
        var game = Sandbox.InLobby(account => account.Streamer(1).Mail(Post_type.Cs, Price_type.Gold, 50));
        game.Tap("menu").Tap("menu_mailbox").See("claim").Pass(0.5f);
        game.The<MailListItem>().on_req_reward();
        var popup = game.The<Mailbox_popup>();
        popup.on_close();
        Assert.True(popup.IsOpen);
        Sandbox.Settle();
        Sandbox.CutLinks(game);
        UntilOnline(game.Step(5)).See("メールはありません");
        Assert.Equal((350, false), (User.get_user_gold(), game.Sees("reveal")));
        game.Tap("back").Tap("menu").See("menu_help");
    }

    private static IEnumerable<T> Shown<T>(MailListItem row) where T : Widget =>
        row.Node.FindAll<T>().Where(widget => widget.Node.IsActiveInWorld);
}
