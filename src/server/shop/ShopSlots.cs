namespace DugoutLive.Server;

/// <summary>Stocks a character's shop: the boxes once, the offers and the deals afresh each day.</summary>
internal static class ShopSlots
{
    public static void AddTo(LocalServer server)
    {
        server.Events.On<CharacterCreated>(created => StockBoxes(created.Streamer));
        server.Events.On<DayTurned>(turned =>
        {
            turned.Streamer.Record.reset_info.daily_shop_reset_count = 0;
            DrawOffers(turned.Streamer);
            DrawDeals(turned.Streamer);
        });
    }

    public static void DrawDeals(Streamer streamer) => Stock(streamer, Shop_type.Daily,
        streamer.Tables.ShopDailyspecialDeal.Select(row => (row.Slot, row.Id, row.Prob)));

    private static void DrawOffers(Streamer streamer) => Stock(streamer, Shop_type.Marketing,
        streamer.Tables.ShopMarketing.Select(row => (row.Slot, row.Id, row.Prob)));

    /// <summary>A box's slot is its control id, and its item a tier.</summary>
    private static void StockBoxes(Streamer streamer) => Stock(streamer, Shop_type.BatBox,
    [
        ((int)BoxType.Bat_box_shop_normal, streamer.Tier.Id, 1),
        ((int)BoxType.Bat_box_shop_gold, streamer.Tier.Id, 1),
    ]);

    /// <summary>Replaces a section's slots, drawing one of the candidates for each.</summary>
    private static void Stock(Streamer streamer, Shop_type section, IEnumerable<(int Slot, int Id, int Weight)> items)
    {
        var slots = streamer.Record.list_shop;
        slots.RemoveAll(slot => slot.shop_type == section);
        slots.AddRange(items.GroupBy(item => item.Slot).Select(candidates => new ShopInfo
        {
            shop_type = section,
            slot = (short)candidates.Key,
            item_id = streamer.Work.Random.Draw(candidates, item => item.Weight).Id,
            update_time = streamer.Work.Now,
        }));
    }
}
