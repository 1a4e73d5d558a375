/*
 * Defines the rows for buffs, boxes and daily deals, which differ in their number of columns,
 * their template and the method that makes their cells. All the work is done by the shared
 * SlotListItem.Create.
 */
using ZKNet.ZKUserData.Character;
using static Jex.JexGlobal;

namespace ZKUI.ZKLobby;

/// <summary>A row of timed buffs.</summary>
public sealed class MarketingSlotListItem() : SlotListItem(SLOT_ITEM_MAX_COUNT)
{
    /// <summary>
    /// Sets the grid's columns through the base constructor. create passes on the slots it gets
    /// without splitting them, so the caller chooses which go in one row.
    /// </summary>
    public const int SLOT_ITEM_MAX_COUNT = 3;

    public static MarketingSlotListItem create(
        int list_num, int vtuber, IEnumerable<int> slots, ScrollView horizontal, ScrollView vertical, Node parent,
        Action<ShopInfo> callback) =>
        Create<MarketingSlotListItem>(PREFAB_LISTITEM_SHOP_MARKETING_SLOT, MarketingListItem.create,
            list_num, vtuber, slots, horizontal, vertical, parent, callback);
}

/// <summary>A row of boxes.</summary>
public sealed class BoxSlotListItem() : SlotListItem(SLOT_ITEM_MAX_COUNT)
{
    /// <summary>
    /// Boxes stand two to a row, where buffs and daily deals stand three.
    /// </summary>
    public const int SLOT_ITEM_MAX_COUNT = 2;

    public static BoxSlotListItem create(
        int list_num, int vtuber, IEnumerable<int> slots, ScrollView horizontal, ScrollView vertical, Node parent,
        Action<ShopInfo> callback) =>
        Create<BoxSlotListItem>(PREFAB_LISTITEM_SHOP_BOX_SLOT, BoxListItem.create,
            list_num, vtuber, slots, horizontal, vertical, parent, callback);
}

/// <summary>A row of daily deals.</summary>
public sealed class DailySlotListItem() : SlotListItem(SLOT_ITEM_MAX_COUNT)
{
    public const int SLOT_ITEM_MAX_COUNT = 3;

    /// <summary>
    /// The row is named after list_num alone, while its cells are numbered from 0 within the row.
    /// </summary>
    public static DailySlotListItem create(
        int list_num, int vtuber, IEnumerable<int> slots, ScrollView horizontal, ScrollView vertical, Node parent,
        Action<ShopInfo> callback) =>
        Create<DailySlotListItem>(PREFAB_LISTITEM_SHOP_DAILY_SLOT, DailyListItem.create,
            list_num, vtuber, slots, horizontal, vertical, parent, callback);
}
