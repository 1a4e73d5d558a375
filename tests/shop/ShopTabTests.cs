/*
 * Buys from the shop's tab as a player does and compares two views of the result: Balance and the
 * cards show what the game holds, while Saved and Character read the stored account. The
 * constructor opens the shop on a set stock and balance for every test. To change the account in
 * mid-test, a test edits the stored record, cuts the links and waits until the game is back online
 * and shows the change. Two tests call button handlers directly, so that two answers come with no
 * step between them.
 */
using DugoutLive.Art;
using DugoutLive.Engine.Widgets;
using DugoutLive.Game;
using Jex;
using ZKNet.ZKUserData;
using ZKNet.ZKUserData.Character;
using ZKTable;
using ZKUI;
using ZKUI.ZKLobby;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class ShopTabTests : LobbyTest
{
    /// <summary>
    /// The first test spends the diamonds to exactly zero, so changing a price or this amount
    /// upsets it.
    /// </summary>
    private const int Gold = 2000, Cash = 100;

    private readonly Player _game;

    public ShopTabTests() => _game = Sandbox.InLobby(account =>
    {
        (account.Record.gold, account.Record.cash) = (Gold, Cash);
        // Each id in these two calls fills the slot of its first digit: 201 is Daily_2 and 33 is
        // Marketing_3. No deal is stocked for the third slot, so its goods are not fixed and the
        // tests do not name Daily_3.
        account.Streamer(1).Stock(Shop_type.Marketing, 11, 33);
        account.Streamer(1).Stock(Shop_type.Daily, 102, 201, 401, 501, 601);

        // An offer of another slot, so that no day's draw can put the same one here again.
        SecondOffer(account.Record.characters[0]).item_id = 12;
    }).OpenTab(LobbyBottomTabId.Shop);

    /// <summary>
    /// Both properties read the stored account afresh at each use, so they show a purchase once the
    /// server has booked it, even if the game has not yet heard.
    /// </summary>
    private CharacterInfo Character => Saved.characters[0];
    private UserInfo Saved => Sandbox.Saved(_game.World.Host.DeviceId).Record;
    private static (int Gold, int Cash) Balance => (User.get_user_gold(), User.get_user_cash());

    [Fact]
    public void Buffs_boxes_and_deals_are_bought_by_video_gold_and_diamonds()
    {
        _game.Buy("Marketing_1", byVideo: true).Buy("Marketing_2").Buy("Marketing_3");
        Assert.Equal((Gold - 800, Cash - 15), Balance);
        Assert.Equal([11, 12, 33], Character.list_shopbuffinfo.Select(buff => buff.id));

        _game.Buy("BatBox_1", byVideo: true).Buy("BatBox_1").Buy("BatBox_2", byVideo: true).Buy("BatBox_2");
        // The first box of each kind is free for its video; the second costs 400 gold or 40
        // diamonds. With the offers that makes 800 + 400 gold and 15 + 40 diamonds.
        Assert.Equal((Gold - 1200, Cash - 55), Balance);
        var pieces = Character.bat.Sum(bat => bat.count);
        // The account starts with one piece, and the four boxes add 60 to 66 between them.
        Assert.InRange(pieces, 1 + 60, 1 + 66);

        // Daily_1 has to come before Daily_6: it gives 5 diamonds, and without them the 45 that
        // are left would fall to 5 after Daily_5 and not pay the 10 of Daily_6.
        _game.Buy("Daily_1").Buy("Daily_2").Buy("Daily_5").Buy("Daily_6");
        Assert.Equal((Gold - 1350 + 1500, Cash - 100), Balance);
        Assert.Equal(pieces + 6, Character.bat.Sum(bat => bat.count));
        Assert.Equal(4, SoldOut());

        _game.ScrollTo("reset").Tap("reset").WatchVideo().UntilGone("reset");
        Assert.Equal(0, SoldOut());
    }

    [Fact]
    public void Each_card_shows_its_strength_length_amount_and_price()
    {
        Assert.Equal(["+ 10%|15m ", "+ 20%|30m |800", "+ 50%|1h |15"], Figures(_game.All<MarketingListItem>()));
        Assert.Equal(["x 5", "x 5|150", "x 2|3000", "x 1|40", "x 1500|10"],
            Figures(_game.All<DailyListItem>().Where((_, index) => index != 2)));

        // A box is free for a video, and after that has its price until its time has run out.
        Assert.Equal(["", ""], Figures(_game.All<BoxListItem>()));
        _game.Buy("BatBox_1", byVideo: true);
        Assert.Matches(@"^(30m |29m \d+s )\|400$", Figures(_game.All<BoxListItem>()).First());
    }

    [Fact]
    public void Cancelling_too_little_gold_and_a_skipped_video_buy_nothing()
    {
        _game.Pick("Marketing_2").Back().UntilGone("cancel");
        // Daily_4 costs 3000 gold, more than the 2000 in hand.
        _game.Pick("Daily_4").Tap("ok").See(Shorthand.GameText(ZKTextId.TOAST_NOT_ENOUGH_MONEY));
        _game.Pick("BatBox_1").Tap("ok").Tap("skip").See(Shorthand.GameText(ZKTextId.TOAST_SHOW_ADS_FAIL));
        Assert.All(Character.list_shop, slot => Assert.Equal(0, slot.purchase_count));
        _game.Buy("Marketing_2");
    }

    [Fact]
    public void A_price_is_met_by_exactly_as_much()
    {
        Sandbox.Edit(_game.World.Host.DeviceId, account => (account.Record.gold, account.Record.cash) = (150, 40));
        Sandbox.CutLinks(_game);
        UntilOnline(_game.Step(5)).Until(() => Balance == (150, 40));

        _game.Buy("Daily_2").Buy("Daily_5");
        Assert.Equal((0, 0), Balance);
        _game.Pick("Marketing_3").Tap("ok").See(Shorthand.GameText(ZKTextId.TOAST_NOT_ENOUGH_MONEY));
    }

    [Fact]
    public void Only_the_first_answer_to_a_popup_counts()
    {
        // The free video is used up first, so that the popups below ask for gold and an ok pays
        // without a video.
        _game.Buy("BatBox_1", byVideo: true).Pick("BatBox_1");
        var popup = _game.The<PurchasePopup>();
        popup.on_btn_cancel();
        popup.on_btn_ok();
        _game.UntilGone("cancel").Pass(1);
        Assert.DoesNotContain(_game.Texts(), text => text.Contains("ERROR"));

        popup = _game.Pick("BatBox_1").The<PurchasePopup>();
        popup.on_btn_ok();
        popup.on_btn_ok();
        popup.on_btn_cancel();
        _game.SkipReveal().Pass(1);
        // One payment of 400 in all: a paid ok after the cancel, or a second one here, would leave
        // less than 1600.
        Assert.Equal(Gold - 400, Saved.gold);
    }

    [Fact]
    public void A_purchase_whose_answer_is_lost_is_paid_once_and_shown_as_sold()
    {
        _game.Pick("Daily_2").Tap("ok").Until(() => _game.All<PurchasePopup>() is []);
        Sandbox.Settle();
        // The server has booked the 150 gold and holds 1850, while the game still shows 2000
        // because it has not taken in the answer.
        Assert.Equal((Gold - 150, Gold), (Saved.gold, Balance.Gold));

        Sandbox.CutLinks(_game);
        UntilOnline(_game.Step(5)).Until(() => SoldOut() == 1).Buy("Daily_1");
        Assert.Equal((Gold - 150, Cash + 5), Balance);
        Assert.Equal(1 + 5, Character.bat.Single().count);
    }

    [Fact]
    public void A_card_tapped_twice_at_once_opens_one_popup_and_sells_once()
    {
        var deal = _game.ScrollTo("Daily_2").All<DailyListItem>()[1];
        deal.on_btn();
        // No step runs between the two calls, so the second one meets only what the first has set
        // at once.
        deal.on_btn();
        Assert.Single(_game.See("cancel").All<PurchasePopup>());
        _game.Tap("ok").SkipReveal().UntilGone("cancel");
        Assert.Equal((Gold - 150, 1 + 5), (Balance.Gold, Character.bat.Sum(bat => bat.count)));
        Assert.DoesNotContain(_game.Texts(), text => text.Contains("ERROR"));
    }

    [Fact]
    public void A_shop_left_open_overnight_refuses_the_old_goods_and_shows_the_new()
    {
        Assert.Contains(OfferPicture(1), SecondCellPictures());
        _game.Buy("Daily_2").Pick("Marketing_2");
        Sandbox.MoveClock(TimeSpan.FromDays(1));
        var revealed = false;
        // Looks at every step from here on, because a reveal that came and went between two checks
        // would be missed; the reveal of Daily_2 is already over.
        _game.Stepped += () => revealed |= SceneMgr.instance.get_subscene_load_info(
            JexGlobal.SCENE_NAME_LOBBY_REWARD_GET) is not null;
        _game.Tap("ok").See("ERROR - purchase shop item request : Not_exist").Until(() => SoldOut() == 0);
        Assert.False(revealed);

        var offer = DesignTables.Shared.get_shop_marketing_data(SecondOffer(Character).item_id);
        // The item that the constructor put here belongs to slot 1, so an offer of slot 2 shows
        // that the place was drawn afresh.
        Assert.Equal(2, offer?.Slot);
        _game.See(Shorthand.GameText(offer?.Name ?? 0));
        Assert.Contains(OfferPicture(2), SecondCellPictures());
        Assert.DoesNotContain(OfferPicture(1), SecondCellPictures());
        // Only Daily_2 has been paid; the 800 gold of the refused offer stays.
        Assert.Equal((Gold - 150, Cash), Balance);
    }

    /// <summary>
    /// A sold deal and a locked offer take no tap: no popup, no click and no request. The deal stands on grey until the
    /// deals are drawn afresh, and its place then sells again, on the colour of what it holds.
    /// </summary>
    [Fact]
    public void A_sold_deal_and_a_locked_offer_take_no_tap_until_they_are_on_sale_again()
    {
        _game.Buy("Daily_2").Buy("Marketing_2");
        var paid = Balance;
        Assert.Equal((Tone.Grey, GradeFrame.ToneOf(3)), (ToneOf("Daily_2"), ToneOf("Daily_4")));
        foreach (var card in new[] { "Daily_2", "Marketing_2" })
        {
            var centre = _game.ScrollTo(card).Find<Widget>(card).VisibleBox.Centre;
            Assert.Empty(_game.HearsEffects(() => _game.TapAt(centre).Pass(0.5f)));
            Assert.Empty(_game.All<PurchasePopup>());
        }

        Assert.Equal(paid, Balance);
        Assert.Equal([1, 1], Character.list_shop.Select(slot => slot.purchase_count).Where(count => count > 0));

        _game.ScrollTo("reset").Tap("reset").WatchVideo().UntilGone("reset");
        var deal = _game.ScrollTo("Daily_2").Find<Widget>("Daily_2").Node;
        _game.Until(() => !_game.Shown(deal).Contains("tick"), what: "the deal on sale again");
        Assert.NotEqual(Tone.Grey, ToneOf("Daily_2"));
        _game.Pick("Daily_2").Back().UntilGone("cancel");
    }

    [Fact]
    public void A_locked_offer_and_a_paid_box_come_free_as_their_time_runs_out()
    {
        _game.Buy("Marketing_1", byVideo: true).Buy("BatBox_1", byVideo: true);
        var (offer, box) = (_game.All<MarketingListItem>()[0], _game.All<BoxListItem>()[0]);
        // After its video the offer cannot be bought until its time runs out, whereas the box can,
        // for its price.
        Assert.Equal((MarketingListItem.Item_state.Waiting, BoxListItem.Item_state.Price), (offer._state, box._state));

        Assert.Matches(@"\|lock\|次の購入まで\|", _game.ShownText(offer.Node));
        Assert.Matches(@"\|次の無料まで\|.*\|gold\|400$", _game.ShownText(box.Node));

        // The lock and the price go from the screen, and not only from the taps.
        Sandbox.MoveClock(TimeSpan.FromMinutes(30));
        // The server's clock is now 30 minutes on, past the offer's 15 and up to the box's 30;
        // this passes the time on to the game.
        ZKGame.TimeManager.instance.update_current_time(Now);
        _game.Pass(1);
        Assert.EndsWith("|video|無料", _game.ShownText(offer.Node), StringComparison.Ordinal);
        Assert.EndsWith("|ルーキー|video|無料", _game.ShownText(box.Node), StringComparison.Ordinal);
        _game.Buy("Marketing_1", byVideo: true).Buy("BatBox_1", byVideo: true);
        Assert.Equal((Gold, Cash), Balance);
    }

    [Fact]
    public void A_slot_that_has_gone_or_holds_no_offer_is_left_out_and_the_rest_still_sell()
    {
        // Both must be on show first, or their absence later would prove nothing.
        Assert.True(Offers("Daily_1") && Offers("Marketing_3"));
        Sandbox.Edit(_game.World.Host.DeviceId, account =>
        {
            var slots = account.Record.characters[0].list_shop;
            slots.RemoveAll(slot => slot is { shop_type: Shop_type.Daily, slot: 1 });
            // The slot itself stays, but with an id for which the shop has no offer.
            slots.Single(slot => slot is { shop_type: Shop_type.Marketing, slot: 3 }).item_id = 999;
        });
        Sandbox.CutLinks(_game);
        UntilOnline(_game.Step(5)).Until(() => !Offers("Daily_1"));
        Assert.False(Offers("Marketing_3"));

        // The cards after the one that has gone move up into its place, and leave no gap in their row.
        var deals = _game.All<DailySlotListItem>()[0].Node.FindAll<Grid>().First().Node;
        Assert.Equal([false, false], _game.RowsOf(deals).Select(cell => cell == ""));

        _game.Buy("Daily_2").Buy("Marketing_2");
        Assert.Equal((Gold - 950, Cash), Balance);
    }

    /// <summary>The colour that a card's goods stand on.</summary>
    private Tone ToneOf(string card) => _game.ScrollTo(card).Find<Widget>(card).Node.FindAll<Widget>()
        .Select(widget => widget.Background).OfType<Sunburst>().First().Tone;

    /// <summary>The numbers on each card: what it gives, for how long, and at what price.</summary>
    private static IEnumerable<string> Figures(IEnumerable<ShopCell> cards) => cards.Select(card => string.Join('|',
        card.Node.FindAll<Label>().Where(label => label.Node.IsActiveInWorld).Select(label => label.Text)
            .Where(text => text.Length > 0 && (char.IsAsciiDigit(text[0]) || text[0] is '+' or 'x'))));

    /// <summary>
    /// The kind is the number at the end of the picture's name; the result is null if the atlas or
    /// the picture is not there.
    /// </summary>
    private Picture? OfferPicture(int kind) => _game.World.Assets.Load<Atlas>(JexGlobal.ATLAS_LOBBY)
        ?.Find(JexGlobal.ZK_LOBBY_SHOP_MARKETING_ICON_PREFIX + kind);

    private List<Picture?> SecondCellPictures() =>
        [.. _game.All<MarketingListItem>()[1].Node.FindAll<Sprite>().Select(sprite => sprite.Picture)];

    private bool Offers(string card) =>
        _game.All<ShopCell>().Any(cell => cell.Node.Find(card)?.Widget is { IsShown: true });

    /// <summary>
    /// Hands out the record's own entry, which the constructor writes to; throws if the slot is
    /// missing or there twice.
    /// </summary>
    private static ShopInfo SecondOffer(CharacterInfo character) =>
        character.list_shop.Single(slot => slot is { shop_type: Shop_type.Marketing, slot: 2 });

    /// <summary>
    /// Counts what the cards show, not what the account has stored, so it lags until an answer or a
    /// new record arrives.
    /// </summary>
    private int SoldOut() =>
        _game.All<DailyListItem>().Count(deal => deal._state == DailyListItem.Item_state.Purchase_complete);
}
