using DugoutLive.Art;
using DugoutLive.Engine.Widgets;
using ZKUI.ZKLobby;
using static DugoutLive.Game.Shorthand;
using static GlobalDefine;

namespace DugoutLive.Tests;

/// <summary>What the cards of the shop and their purchase popups show, read as a player reads them.</summary>
public sealed class ShopCardsTests : LobbyTest
{
    private readonly Player _game;

    public ShopCardsTests() => _game = Sandbox.InLobby(account =>
    {
        account.Record.gold = 5000;
        account.Streamer(1).Stock(Shop_type.Marketing, 11, 22, 33);
        account.Streamer(1).Stock(Shop_type.Daily, 103, 201, 301, 401, 501, 601);
    }).OpenTab(LobbyBottomTabId.Shop);

    /// <summary>
    /// Every card at the first tier, from the tables: the goods, what they give and their price, read as a player reads
    /// them and by every name of their pictures, so that gold, diamonds, boxes and bats are told apart.
    /// </summary>
    [Fact]
    public void Each_card_shows_its_goods_and_price_and_a_bought_one_its_lock()
    {
        // An offer shows its slot's picture and its buff's icon (subscribers 6, likes 7, gold 9). A box shows the emblem
        // of the first tier, and is free for a video. A deal shows what it gives: a box, bats on the frame of their
        // grade, gold; a free deal shows no money.
        (string Card, string Shows, string Pictures)[] cards =
        [
            ("Marketing_1", "ビラくばり|shop_marketing_item_1|subscribers|+ 10%|15m |video|無料",
                "buff_icon_6 shop_marketing_item_1 video"),
            ("Marketing_2", "応援ハッシュタグ|shop_marketing_item_2|heart|+ 20%|30m |gold|800",
                "buff_icon_7 gold shop_marketing_item_2"),
            ("Marketing_3", "スポンサー契約|shop_marketing_item_3|gold|+ 50%|1h |cash|15",
                "buff_icon_9 cash shop_marketing_item_3"),
            ("BatBox_1", "shop_box_item_1|バットボックス|tier_1|ルーキー|video|無料", "shop_box_item_1 top_bar_tier_1 video"),
            ("BatBox_2", "shop_box_item_2|ゴールドボックス|tier_1|ルーキー|video|無料", "shop_box_item_2 top_bar_tier_1 video"),
            ("Daily_1", "shop_box_item_1|ルーキー|バットボックス|x 1|無料", "shop_box_item_1"),
            ("Daily_2", "bat_shop_frame_1|bat_icon_101|はじまりの木製バット|x 5|gold|150",
                "bat_frame_1 bat_icon_101 bat_shop_frame_1 gold"),
            ("Daily_3", "bat_shop_frame_2|bat_icon_201|焼きたてバゲット|x 3|gold|600",
                "bat_frame_2 bat_icon_201 bat_shop_frame_2 gold"),
            ("Daily_4", "bat_shop_frame_3|bat_icon_301|灯台ビーコン|x 2|gold|3000",
                "bat_frame_3 bat_icon_301 bat_shop_frame_3 gold"),
            ("Daily_5", "bat_shop_frame_4|bat_icon_401|つららクリスタル|x 1|cash|40",
                "bat_frame_4 bat_icon_401 bat_shop_frame_4 cash"),
            ("Daily_6", "gold_pile|ゴールド|x 1500|cash|10", "cash gold_pile"),
        ];
        var before = Cards();
        Assert.Equal(cards.Select(card => card.Shows), before);
        Assert.Equal(cards.Select(card => card.Pictures), Pictures(cards.Select(card => card.Card)));

        // Text 810 offers for free what is free, or free for a video, and no other card.
        Assert.Equal(
            ["Marketing_1", "BatBox_1", "BatBox_2", "Daily_1"],
            cards.Select(card => card.Card).Where(card => _game.ScrollTo(card).Find<Widget>(card).Node
                .FindAll<Label>().Any(label => label.VisibleBox is { IsEmpty: false } && label.Text == GameText(810))));

        // The box sold for diamonds stands on violet and the other on blue, in its own card and in a deal.
        Assert.Equal(
            [Tone.Blue, Tone.Violet, Tone.Blue],
            new[] { "BatBox_1", "BatBox_2", "Daily_1" }.Select(card => _game.Find<Widget>(card).Node
                .FindAll<Widget>().Select(widget => widget.Background).OfType<Sunburst>().First().Tone));

        // A buff waits out its cool time under a lock, a box shows its price in gold or diamonds until it is free again,
        // a deal is sold.
        _game.Buy("Daily_2").Buy("Marketing_2").Buy("BatBox_1").Buy("BatBox_2", byVideo: true);
        var after = Cards();
        Assert.Matches(@"^応援ハッシュタグ\|.*\|gold\|800\|lock\|次の購入まで\|29m \d+s $", after[1]);
        Assert.Matches(@"^shop_box_item_1\|バットボックス\|tier_1\|ルーキー\|次の無料まで\|29m \d+s \|gold\|400$", after[3]);
        Assert.Matches(@"^shop_box_item_2\|ゴールドボックス\|tier_1\|ルーキー\|次の無料まで\|7h 59m \|cash\|40$", after[4]);
        Assert.Equal("bat_shop_frame_1|bat_icon_101|はじまりの木製バット|x 5|売り切れ|tick", after[6]);
        Assert.Equal([1, 3, 4, 6], Enumerable.Range(0, after.Count).Where(card => after[card] != before[card]));
        Assert.Equal(
            ["gold shop_box_item_1 top_bar_tier_1", "cash shop_box_item_2 top_bar_tier_1"],
            Pictures(["BatBox_1", "BatBox_2"]));

        // A deal of diamonds, which are sold for gold, once the last slot has drawn it.
        Sandbox.Edit(_game.World.Host.DeviceId, account => account.Streamer(1).Stock(Shop_type.Daily, 603));
        Sandbox.CutLinks(_game);
        UntilOnline(_game.Step(5)).Until(() => Pictures(["Daily_6"]) is ["gems gold"], what: "the deal of diamonds");
    }

    /// <summary>Each kind of popup shows what its card sells and the price that it asks for.</summary>
    [Fact]
    public void Each_purchase_popup_shows_the_goods_and_the_price_of_its_card()
    {
        (string Card, string Shows)[] popups =
        [
            ("Marketing_1", "shop_marketing_item_1|ビラくばり|subscribers|+ 10%|15m |価格|video|無料"),
            ("BatBox_1", "shop_box_item_1|バットボックス|tier_1|ルーキー|価格|video|無料"),
            ("Daily_1", "shop_box_item_1|バットボックス|tier_1|ルーキー|価格|無料"),
            ("Daily_2", "bat_shop_frame_1|bat_icon_101|はじまりの木製バット|ピース|x 5|価格|gold|150"),
            ("Daily_6", "gold_pile|ゴールド|x 1500|価格|cash|10"),
        ];
        foreach (var (card, shows) in popups)
        {
            var popup = _game.Pick(card).Pass(1).The<PurchasePopup>();
            Assert.Equal($"{shows}|この商品を購入しますか？|キャンセル|購入する|購入の確認", _game.ShownText(popup.Node));
            _game.Back().UntilGone("cancel");
        }
    }

    /// <summary>
    /// A purchase reveals what its card sold, as the card showed it: the box of its own slot, a bat by its picture,
    /// gold as gold, and a buff by its picture, each with its amount.
    /// </summary>
    [Theory]
    [InlineData("BatBox_2", "shop_box_item_2", "")]
    [InlineData("Daily_1", "shop_box_item_1", "")]
    [InlineData("Daily_3", "bat_frame_2 bat_icon_201 bat_shop_frame_2", "x 3")]
    [InlineData("Daily_6", "gold_pile", "x 1500")]
    [InlineData("Marketing_2", "shop_marketing_item_2", "")]
    public void A_purchase_reveals_the_goods_of_its_card(string card, string pictures, string count)
    {
        _game.Pick(card).Tap("ok");
        if (card.StartsWith("BatBox", StringComparison.Ordinal))
            _game.WatchVideo();

        var reveal = _game.See("reveal").The<RewardGet>().Node;
        _game.Until(() => _game.PicturesOf(reveal) is not [], what: "the first picture of the reveal");
        Assert.Equal(pictures, string.Join(' ', _game.PicturesOf(reveal)));
        if (count != "")
            _game.See(count);
        _game.SkipReveal();
    }

    [Fact]
    public void The_titles_count_down_to_the_day_s_restock_and_stop_at_0s()
    {
        MoveClockTo(ZKGame.ZKUserInfoManager.instance.get_user_character_info(1)!.next_daily_shop_reset_time - 3);
        _game.Until(() => Titles() is ["チャンネルの宣伝|clock|1s |megaphone", "本日のお買い得|clock|1s |shop"]);
        _game.Until(() => Titles() is ["チャンネルの宣伝|clock|0s|megaphone", "本日のお買い得|clock|0s|shop"]);

        // Until the next refresh of the shop.
        _game.Pass(3);
        Assert.Equal(["チャンネルの宣伝|clock|0s|megaphone", "本日のお買い得|clock|0s|shop"], Titles());
    }

    /// <summary>The lock of a buff bought before midnight must not open that of one bought after the restock.</summary>
    [Fact]
    public void A_buff_bought_again_after_the_restock_stays_locked_for_its_own_cool_time()
    {
        var reset = ZKGame.ZKUserInfoManager.instance.get_user_character_info(1)!.next_daily_shop_reset_time;
        MoveClockTo(reset - 100);
        _game.Buy("Marketing_1", byVideo: true);

        MoveClockTo(reset + 100);
        Sandbox.Edit(_game.World.Host.DeviceId, account => account.Streamer(1).Stock(Shop_type.Marketing, 11));
        Sandbox.CutLinks(_game);
        UntilOnline(_game.Step(5)).Until(() => Offer()._state == MarketingListItem.Item_state.Normal);
        _game.Buy("Marketing_1", byVideo: true);

        // Past the first lock's end, and short of the second's.
        MoveClockTo(reset - 100 + 900 + 5);
        _game.Pass(2);
        Assert.Equal(MarketingListItem.Item_state.Waiting, Offer()._state);
        Assert.Contains("lock", _game.Shown(Offer().Node));

        MarketingListItem Offer() => _game.All<MarketingListItem>()[0];
    }

    private void MoveClockTo(int time)
    {
        Sandbox.MoveClock(TimeSpan.FromSeconds(time - Now));
        ZKGame.TimeManager.instance.update_current_time(Now);
    }

    private List<string> Titles() => [.. _game.All<ResetTitleListItem>().Select(row => _game.ShownText(row.Node))];

    /// <summary>The pictures on each of some cards, which are scrolled into sight in turn.</summary>
    private List<string> Pictures(IEnumerable<string> cards) =>
        [.. cards.Select(card => string.Join(' ', _game.ScrollTo(card).PicturesOf(_game.Find<Widget>(card).Node)))];

    private List<string> Cards() => [.. _game.All<ShopCell>().Select(cell => _game.ShownText(cell.Node))];
}
