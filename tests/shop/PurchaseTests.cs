/*
 * Checks what a shop purchase costs, pays out and refuses, by sending requests to a sandboxed
 * server. The constructor joins a guest and gives the account a known balance and known goods;
 * each test then buys or resets and compares the error, the answer and the account's record. Buy
 * reports just the error of a request, so tests that need the answer ask for the acknowledgement
 * themselves. Waiting is done by moving the sandbox's clock, which lets reopening and expiry be
 * tested to the second.
 */
using ZKNet;
using ZKNet.Package;
using ZKNet.ZKUserData.Character;
using static GlobalDefine;
using static GlobalDefine.Price_type;
using static GlobalDefine.Shop_type;
using static ZKNet.Request_Error;

namespace DugoutLive.Tests;

public sealed class PurchaseTests : ServerTest
{
    private readonly PacketClient _client;

    public PurchaseTests()
    {
        _client = Sandbox.Join();
        // The balance sits on the edge of the prices: 39 diamonds are one short of the 40 that the
        // second box costs, and 800 gold pays for buff 22 with nothing left.
        Sandbox.Edit(_client.GuestKey, account =>
        {
            (account.Record.gold, account.Record.cash) = (800, 39);
            // The tests buy 22 from slot 2 and 401 from slot 4, although 401 is the third deal
            // stocked, so the slot follows the item's leading digit and not its place in the list.
            account.Streamer(1).Stock(Marketing, 11, 22, 33);
            account.Streamer(1).Stock(Daily, 101, 201, 401, 501);
        });
    }

    /// <summary>
    /// The cases fall into three groups: too little money, a payment that the goods do not accept,
    /// and an item or slot that is not on offer, such as 102 while slot 1 holds 101.
    /// </summary>
    [Theory]
    [InlineData(Daily, 4, 401, Gold, Not_enough_gold)]
    [InlineData(Daily, 5, 501, Cash, Not_enough_cash)]
    [InlineData(BatBox, 2, 1000, Cash, Not_enough_cash)]
    [InlineData(Daily, 4, 401, Free, Data_Error)]
    [InlineData(Marketing, 2, 22, Price_type.None, Data_Error)]
    [InlineData(BatBox, 2, 1000, Gold, Data_Error)]
    [InlineData(Daily, 1, 102, Free, Not_exist)]
    [InlineData(BatBox, 1, 8000, Free, Not_exist)]
    [InlineData(BatBox, 5, 1000, Free, Not_exist)]
    public void A_refused_purchase_changes_nothing(
        Shop_type section, short slot, int item, Price_type payment, Request_Error error)
    {
        Assert.Equal(error, Buy(section, slot, item, payment));
        Assert.Equal((800, 39, 0), (_client.Record.gold, _client.Record.cash, Pieces()));
        Assert.All(CharacterOf(_client).list_shop, each => Assert.Equal(0, each.next_purchase_time));
    }

    /// <summary>
    /// The last number is how long the slot stays shut. A deal reopens at the server's midnight,
    /// twelve hours after the sandbox starts.
    /// </summary>
    [Theory]
    [InlineData(Marketing, 2, 22, Gold, 0, 1800)]
    [InlineData(Marketing, 1, 11, Ad, 800, 900)]
    [InlineData(BatBox, 1, 1000, Ad, 800, 1800)]
    [InlineData(Daily, 1, 101, Free, 1000, 12 * 3600)]
    [InlineData(Daily, 2, 201, Gold, 650, 12 * 3600)]
    public void A_repeated_request_is_refused_until_the_slot_opens_again(
        Shop_type section, short slot, int item, Price_type payment, int goldLeft, int seconds)
    {
        var answer = _client.Ask<Purchase_Shop_Item_Ack>(new Purchase_Shop_Item_Req(1, section, slot, item, payment));
        var pieces = Pieces();
        Assert.Equal(answer.current_time + seconds, answer._shop_info.Unpack().next_purchase_time);
        Assert.Equal(pieces, answer._reward_info.Unpack().bat_list.Sum(bat => bat.count));

        Sandbox.MoveClock(TimeSpan.FromSeconds(seconds - 1));
        Assert.Equal(Have_already_purchased, Buy(section, slot, item, payment));
        Assert.Equal((goldLeft, pieces), (_client.Record.gold, Pieces()));

        // In the very second that the card opens again, the server agrees.
        Sandbox.MoveClock(TimeSpan.FromSeconds(1));
        // Just the refusal of a repeat is ruled out, because another may be due: buff 22 took all
        // 800 gold, so it cannot be paid for twice.
        Assert.NotEqual(Have_already_purchased, Buy(section, slot, item, payment));
    }

    /// <summary>What each kind of goods costs and pays at the first tier, from the shop's tables.</summary>
    [Theory]
    [InlineData(Daily, 1, 102, Free, 0, 5, 0, 0)]
    [InlineData(Daily, 1, 103, Free, 0, 0, 10, 11)]
    [InlineData(Daily, 5, 505, Cash, 0, -120, 1, 1)]
    [InlineData(Daily, 6, 601, Cash, 1500, -10, 0, 0)]
    [InlineData(Daily, 6, 603, Gold, -5000, 15, 0, 0)]
    [InlineData(Marketing, 3, 33, Cash, 0, -15, 0, 0)]
    [InlineData(BatBox, 1, 1000, Gold, -400, 0, 10, 11)]
    [InlineData(BatBox, 2, 1000, Cash, 0, -40, 20, 22)]
    [InlineData(BatBox, 2, 1000, Free, 0, 0, 20, 22)]
    public void A_purchase_charges_its_price_and_pays_what_it_shows(
        Shop_type section, short slot, int item, Price_type payment, int gold, int cash, int fewest, int most)
    {
        Sandbox.Edit(_client.GuestKey, account =>
        {
            (account.Record.gold, account.Record.cash) = (10000, 200);
            // Boxes are bought without being stocked; they are on sale by the character's tier.
            if (section != BatBox)
                account.Streamer(1).Stock(section, item);
        });
        _client.Succeed(new SyncCharacter_Req(1));

        var answer = _client.Ask<Purchase_Shop_Item_Ack>(new Purchase_Shop_Item_Req(1, section, slot, item, payment));
        var reward = answer._reward_info.Unpack();
        Assert.Equal((10000 + gold, 200 + cash), (_client.Record.gold, _client.Record.cash));
        // The reward lists what is paid out and leaves out the price. Deal 601 moves the balance
        // by 1500 gold and -10 diamonds, so its reward must hold 1500 and 0.
        Assert.Equal((Math.Max(gold, 0), Math.Max(cash, 0)), (reward.gold_list.Sum(), reward.cash_list.Sum()));
        // A box pays a range because part of it is drawn by chance: the first holds 8 + 2 pieces
        // and at most one more, so 10 or 11.
        Assert.InRange(Pieces(), fewest, most);
        Assert.Equal(Pieces(), reward.bat_list.Sum(bat => bat.count));
        Assert.Equal((section, slot), (answer._shop_info.Unpack().shop_type, answer._shop_info.Unpack().slot));
    }

    [Fact]
    public void A_box_is_sold_at_the_tier_that_the_character_has_reached()
    {
        Sandbox.Edit(_client.GuestKey, account =>
        {
            account.Record.gold = 2000;
            account.Record.characters[0].subscriber = 1000;
        });
        _client.Succeed(new SyncCharacter_Req(1));
        // With 1000 subscribers the box goes by the number 3000, and the one of the first tier is
        // no longer sold. The new one costs the whole 2000 gold.
        Assert.Equal(Not_exist, Buy(BatBox, 1, 1000, Gold));

        Assert.Equal(Request_Error.None, Buy(BatBox, 1, 3000, Gold));
        Assert.Equal(0, _client.Record.gold);
        Assert.InRange(Pieces(), 17, 18);
    }

    [Fact]
    public void A_buff_bought_again_runs_longer_and_is_removed_when_it_ends()
    {
        // This leaves 100 seconds until midnight. The buff runs for 900, so 800 remain when the
        // slot reopens.
        Sandbox.MoveClock(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(100));
        Buy(Marketing, 1, 11, Ad);
        var end = CharacterOf(_client).list_shopbuffinfo.Single().end_time;

        // Midnight reopens the slot while the buff still runs.
        Sandbox.MoveClock(TimeSpan.FromSeconds(100));
        // The sync comes before the stocking, so that slot 1 holds buff 11 whatever the new day
        // has done to the slots.
        _client.Succeed(new SyncCharacter_Req(1));
        Sandbox.Edit(_client.GuestKey, account => account.Streamer(1).Stock(Marketing, 11));
        Buy(Marketing, 1, 11, Ad);
        Assert.Equal(end + 900, CharacterOf(_client).list_shopbuffinfo.Single().end_time);

        // The 800 seconds left and the 900 added make 1700, which lands on the very second of the
        // end.
        Sandbox.MoveClock(TimeSpan.FromSeconds(1700));
        _client.Succeed(new SyncCharacter_Req(1));
        Assert.Empty(CharacterOf(_client).list_shopbuffinfo);
    }

    [Fact]
    public void The_deals_can_be_reset_once_a_day()
    {
        // A purchase shuts a slot first, so that the reset has something to reopen.
        Buy(Daily, 1, 101, Free);
        _client.Succeed(new Shop_Reset_Req(1));
        Assert.All(Deals(), deal => Assert.Equal(0, deal.next_purchase_time));

        // A refused reset must not draw new deals either.
        var drawn = Deals().Select(deal => deal.item_id).ToList();
        Assert.Equal(Already_Shop_Refresh, _client.Try(new Shop_Reset_Req(1)));
        Assert.Equal(drawn, Deals().Select(deal => deal.item_id));

        Sandbox.MoveClock(TimeSpan.FromDays(1));
        _client.Succeed(new Shop_Reset_Req(1));
    }

    private Request_Error Buy(Shop_type section, short slot, int item, Price_type payment) =>
        _client.Try(new Purchase_Shop_Item_Req(1, section, slot, item, payment));

    /// <summary>Besides the one that the starter bat comes with.</summary>
    private int Pieces() => CharacterOf(_client).bat.Sum(bat => bat.count) - 1;

    private List<ShopInfo> Deals() => CharacterOf(_client).list_shop.FindAll(slot => slot.shop_type == Daily);
}
