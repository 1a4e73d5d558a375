using DugoutLive.Art;
using DugoutLive.Engine.Widgets;
using ZKUI.ZKLobby;
using static DugoutLive.Game.Shorthand;
using static GlobalDefine;

namespace DugoutLive.Tests;

/// <summary>
/// Gold, diamonds, boxes and bats are told apart by their pictures, on the cards of the shop and the rows of the
/// mailbox. A picture is named by its sprite, or by the drawing that it is painted from: coins and gems are drawings.
/// </summary>
public sealed class GoodsPictureTests : LobbyTest
{
    [Fact]
    public void Each_card_pictures_its_goods_and_the_money_of_its_price_on_the_colour_of_its_box()
    {
        var game = Sandbox.InLobby(account =>
        {
            account.Streamer(1).Stock(Shop_type.Marketing, 11, 22, 33);
            account.Streamer(1).Stock(Shop_type.Daily, 103, 201, 501, 603);
        }).OpenTab(LobbyBottomTabId.Shop);

        // An offer shows its slot's picture and its buff's icon (subscribers 6, likes 7, gold 9).
        Assert.Equal(
            [
                "buff_icon_6 shop_marketing_item_1 video",
                "buff_icon_7 gold shop_marketing_item_2",
                "buff_icon_9 cash shop_marketing_item_3",
            ],
            Pictures(game, "Marketing_1", "Marketing_2", "Marketing_3"));

        // A deal shows what it gives: a box, bats on the frame of their grade, diamonds; a free deal shows no money.
        Assert.Equal(
            [
                "shop_box_item_1",
                "bat_frame_1 bat_icon_101 bat_shop_frame_1 gold",
                "bat_frame_4 bat_icon_401 bat_shop_frame_4 cash",
                "gems gold",
            ],
            Pictures(game, "Daily_1", "Daily_2", "Daily_5", "Daily_6"));

        // Text 810 offers for free what is free, or free for a video, and no other card.
        string[] cards = ["Marketing_1", "Marketing_2", "Marketing_3", "Daily_1", "Daily_2", "Daily_5", "BatBox_1"];
        Assert.Equal(
            ["Marketing_1", "Daily_1", "BatBox_1"],
            cards.Where(card => game.ScrollTo(card).Find<Widget>(card).Node.FindAll<Label>()
                .Any(label => label.VisibleBox is { IsEmpty: false } && label.Text == GameText(810))));

        // A box shows the emblem of the first tier, and is free for a video; after that it costs gold or diamonds.
        Assert.Equal(
            ["shop_box_item_1 top_bar_tier_1 video", "shop_box_item_2 top_bar_tier_1 video"],
            Pictures(game, "BatBox_1", "BatBox_2"));
        game.Buy("BatBox_1", byVideo: true).Buy("BatBox_2", byVideo: true);
        Assert.Equal(
            ["gold shop_box_item_1 top_bar_tier_1", "cash shop_box_item_2 top_bar_tier_1"],
            Pictures(game, "BatBox_1", "BatBox_2"));

        // The box sold for diamonds stands on violet and the other on blue, in its own card and in a deal.
        Assert.Equal(
            [Tone.Blue, Tone.Violet, Tone.Blue],
            new[] { "BatBox_1", "BatBox_2", "Daily_1" }.Select(card => game.Find<Widget>(card).Node
                .FindAll<Widget>().Select(widget => widget.Background).OfType<Sunburst>().First().Tone));
    }

    [Fact]
    public void Mail_pictures_what_it_pays_and_a_box_of_gold_or_diamonds_as_the_money_inside()
    {
        var game = Sandbox.InLobby(account =>
        {
            var streamer = account.Streamer(1);
            var posts = new[]
            {
                streamer.Mail(Post_type.Cs, Price_type.Gold, 50),
                streamer.Mail(Post_type.Cs, Price_type.Cash, 7),

                // A box of the daily rewards pays what the box of its number holds at the first tier.
                streamer.Mail(Post_type.Login_event, Price_type.Box, (int)BoxType.Gold_box_daily_reward),
                streamer.Mail(Post_type.Login_event, Price_type.Box, (int)BoxType.Cash_box_daily_reward),
                streamer.Mail(Post_type.Coupon, Price_type.Box, (int)BoxType.Bat_box_daily_reward),
                streamer.Mail(Post_type.Rank_reward, Price_type.Box, (int)BoxType.Bat_box_shop_gold),
                streamer.Mail(Post_type.Cs, Price_type.Bat, 2),
            };
            posts[^1].post_value1 = 403;

            // Listed latest first, in the order above.
            foreach (var (index, post) in posts.Index())
                post.expire_time = Now + 86400 - (index * 60);
        });
        game.Tap("menu").Tap("menu_mailbox").See("0_1");

        Assert.Equal(
            [
                "coins|x50", "gems|x7", "coins|x200", "gems|x5", "shop_box_item_1|", "shop_box_item_2|",
                "bat_frame_4 bat_icon_403 bat_shop_frame_4|x2",
            ],
            game.All<MailListItem>().Select(row => Reward(game, row.Node.Name)));
    }

    /// <summary>The pictures on each of some cards or rows, which are scrolled into sight in turn.</summary>
    private static IEnumerable<string> Pictures(Player game, params string[] names) => names.Select(name =>
        string.Join(' ', game.ScrollTo(name).PicturesOf(game.Find<Widget>(name).Node)));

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
