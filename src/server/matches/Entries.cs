using ZKIngame.IngameInfo;

namespace DugoutLive.Server;

/// <summary>What a player brings into a match, and what that costs.</summary>
internal static class Entries
{
    /// <summary>Refuses ready items that do not exist, are named twice or cannot be paid for.</summary>
    public static PlayUserInfo Of(Streamer streamer, IEnumerable<int> itemIds)
    {
        var (work, items) = (streamer.Work, itemIds.ToList());
        Refuse.If(items.Distinct().Count() != items.Count, Request_Error.Data_Error);
        Refuse.If(streamer.Account.Record.cash < PriceOf(items, work.Tables), Request_Error.Not_enough_cash);

        var buffs = Community.Of(work).BuffsOf(streamer.Id, work);
        var entry = MatchEntryRules.Build(work.Tables, streamer.Account.Record, streamer.Id, items, buffs);
        entry.character_info.winning_streak = streamer.Record.winning_streak;
        entry.character_info.shop_buff_item_ids =
            [.. streamer.Record.list_shopbuffinfo.Where(buff => buff.end_time > work.Now).Select(buff => buff.id)];
        return entry;
    }

    /// <summary>Ready items are paid for at the room's door, so a match that never begins costs nothing.</summary>
    public static void Charge(Transaction work, PlayUserInfo entry) =>
        work.Account(entry.account_id).Pay(Price_type.Cash, PriceOf(entry.character_info.buff_item_ids, work.Tables));

    private static int PriceOf(List<int> items, DesignTables tables) =>
        items.Sum(id => tables.get_buff_item(id).OrRefuse(Request_Error.Not_exist).Price_Value);
}
