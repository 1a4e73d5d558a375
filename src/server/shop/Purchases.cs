/*
 * Handles the shop's requests and clears lapsed buffs when an account catches up. Purchase finds
 * the slot, checks that it still holds what the player asked for, and picks a seller by shop type.
 * The sellers shut the slot with CloseUntil, take payment with Charge and return the reward for
 * the answer. They change the transaction's copies as they go, so a refusal halfway relies on
 * those copies not being stored.
 */
using ZKNet.ZKRewardData;

namespace DugoutLive.Server;

/// <summary>Sells what a character's shop slots hold, and draws the deals afresh once a day on request.</summary>
internal static class Purchases
{
    public static void AddTo(LocalServer server)
    {
        server.Lobby.On<Purchase_Shop_Item_Req, Purchase_Shop_Item_Ack>(Purchase);
        server.Lobby.On<Shop_Reset_Req>((request, _) => ResetDeals(request.Streamer));
        server.Events.On<CatchingUp>(catchingUp =>
        {
            // SellBuff adds time to any buff still listed, so one that has run out must be gone,
            // or the new time would count from a past end.
            foreach (var streamer in catchingUp.Account.Streamers)
                streamer.Record.list_shopbuffinfo.RemoveAll(buff => buff.end_time <= streamer.Work.Now);
        });
    }

    private static void Purchase(Request request, Purchase_Shop_Item_Req packet, Purchase_Shop_Item_Ack answer)
    {
        var streamer = request.Streamer;
        var slot = streamer.Record.list_shop
            .Find(slot => slot.shop_type == packet._shop_type && slot.slot == packet._slot)
            .OrRefuse(Request_Error.Not_exist);
        // Boxes are stocked only once, with the tier of that moment, so the slot is brought up to
        // the present tier before it is compared and sold.
        if (slot.shop_type == Shop_type.BatBox)
            slot.item_id = streamer.Tier.Id;

        // The goods may have changed, with the day or the tier, since the player looked at them.
        Refuse.If(slot.item_id != packet._item_id, Request_Error.Not_exist);
        var reward = slot.shop_type switch
        {
            Shop_type.Marketing => SellBuff(streamer, slot, packet._price_type),
            Shop_type.Daily => SellDeal(streamer, slot, packet._price_type),
            _ => SellBox(streamer, slot, packet._price_type),
        };
        // At 32767 the count stays there instead of wrapping round to a negative number.
        slot.purchase_count = short.CreateSaturating(slot.purchase_count + 1);
        slot.update_time = request.Work.Now;
        (answer._shop_info, answer._reward_info) = (new _ShopInfo(slot), new _RewardInfo(reward));
    }

    private static RewardInfo SellBuff(Streamer streamer, ShopInfo slot, Price_type payment)
    {
        var offer = streamer.Tables.get_shop_marketing_data(slot.item_id).OrRefuse(Request_Error.Not_exist);
        var (buffs, now) = (streamer.Record.list_shopbuffinfo, streamer.Work.Now);
        CloseUntil(streamer, slot, now + offer.Cool_Time);
        Charge(streamer, payment, offer.PRICE_TYPE, offer.Price_Value);
        // A running buff is prolonged from its own end: bought at 4800 with an end of 5000,
        // another 600 seconds make it 5600, not 5400.
        if (buffs.Find(buff => buff.id == offer.Id) is { } running)
            running.end_time += offer.Buff_Time;
        else
            buffs.Add(new ShopBuffInfo { id = offer.Id, end_time = now + offer.Buff_Time });
        return new RewardInfo();
    }

    private static RewardInfo SellDeal(Streamer streamer, ShopInfo slot, Price_type payment)
    {
        var deal = streamer.Tables.get_shop_daily_deal_data(slot.item_id).OrRefuse(Request_Error.Not_exist);
        // The daily draw replaces the slots with new entries, so this closing time goes away with
        // the old slot.
        CloseUntil(streamer, slot, streamer.Record.next_daily_shop_reset_time);
        Charge(streamer, payment, deal.PRICE_TYPE, deal.Price_Value);
        return streamer.Grant(deal.REWARD_TYPE, deal.Reward_Value, deal.Bat_Id);
    }

    /// <summary>A box can always be paid for. Only the free one must be waited for.</summary>
    private static RewardInfo SellBox(Streamer streamer, ShopInfo slot, Price_type payment)
    {
        var box = streamer.Tables.get_shop_box_control_data(slot.slot, slot.item_id).OrRefuse(Request_Error.Not_exist);
        // A free box skips Charge and starts the wait; a paid one neither checks nor moves the
        // closing time.
        if (payment == Price_type.Free)
            CloseUntil(streamer, slot, streamer.Work.Now + box.Ad_Cool_Time);
        else
            Charge(streamer, payment, box.PRICE_TYPE, box.Price_Value);
        streamer.Did(Mission_type.Buy_box);
        return streamer.Grant(Price_type.Box, box.Id);
    }

    /// <summary>Refuses if the slot is still closed from an earlier purchase.</summary>
    private static void CloseUntil(Streamer streamer, ShopInfo slot, int time)
    {
        // A slot closed until 1000 refuses at 999 and sells at 1000.
        Refuse.If(streamer.Work.Now < slot.next_purchase_time, Request_Error.Have_already_purchased);
        slot.next_purchase_time = time;
    }

    /// <summary>Refuses a payment of another kind than the price. A video arrives as Free.</summary>
    private static void Charge(Streamer streamer, Price_type payment, Price_type currency, int price)
    {
        // A price in Ad is met only by Free, and a price in Gold only by Gold.
        Refuse.If(payment != (currency == Price_type.Ad ? Price_type.Free : currency), Request_Error.Data_Error);
        streamer.Account.Pay(currency, price);
    }

    private static void ResetDeals(Streamer streamer)
    {
        var resets = streamer.Record.reset_info;
        // DayTurned sets the count back to 0, which allows one redraw a day. It also replaces
        // deals already bought, so their slots can sell again.
        Refuse.If(resets.daily_shop_reset_count > 0, Request_Error.Already_Shop_Refresh);
        resets.daily_shop_reset_count = 1;
        ShopSlots.DrawDeals(streamer);
    }
}
