using static GlobalDefine;

namespace DugoutLive.Driver;

/// <summary>Steps of a player in the shop. A card is named by its section and slot: "Daily_3", "BatBox_1".</summary>
public static class ShopSteps
{
    /// <summary>Puts these offers or deals in their slots, in place of the day's draw.</summary>
    public static void Stock(this Streamer streamer, Shop_type section, params int[] items)
    {
        foreach (var item in items)
        {
            var number = section == Shop_type.Daily
                ? streamer.Tables.get_shop_daily_deal_data(item)?.Slot
                : streamer.Tables.get_shop_marketing_data(item)?.Slot;
            streamer.Record.list_shop.Single(slot => slot.shop_type == section && slot.slot == number).item_id = item;
        }
    }

    extension(Player game)
    {
        /// <summary>Opens a card's purchase popup.</summary>
        public Player Pick(string card) => game.ScrollTo(card).Tap(card).See("cancel");

        public Player WatchVideo() => game.See("skip").UntilGone("skip");

        /// <summary>Buys a card's goods and taps through their reveal.</summary>
        public Player Buy(string card, bool byVideo = false)
        {
            game.Pick(card).Tap("ok");
            return (byVideo ? game.WatchVideo() : game).SkipReveal();
        }
    }
}
