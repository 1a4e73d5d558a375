/*
 * Lays out a row of bat cards that are made once in create and refilled in place by
 * update_list_item.
 */
using Jex;

namespace ZKUI.ZKLobby;

/// <summary>A row of three places for bat cards.</summary>
public sealed class BatCardSlotListItem : GrowthRow
{
    private readonly List<BatCardListItem> _list_item = [];
    private readonly Table _table = Row(Gap).Pad(Margin, 2);

    public BatCardSlotListItem() => _item_frame.Holding(_table);

    public static BatCardSlotListItem create(
        int list_num, int selected_vtuber_id, IReadOnlyList<int> bat_unique_id_list, ScrollView horizontal,
        ScrollView vertical, Node parent, Action<int>? callback)
    {
        var row = Create<BatCardSlotListItem>(JexGlobal.PREFAB_LISTITEM_BAT_CARD_SLOT,
            $"{list_num}_{bat_unique_id_list.Count}", selected_vtuber_id, horizontal, vertical, parent);
        // An empty list makes no cards at all. A list that is only too short still fills the row:
        // with three places and two ids, the third card gets 0 and is hidden but keeps its place.
        for (var place = 0; place < JexGlobal.BAT_LIST_SLOT_CARD_MAX_COUNT && bat_unique_id_list is not []; place++)
        {
            var id = bat_unique_id_list.ElementAtOrDefault(place);
            row._list_item.Add(
                BatCardListItem.create(place, selected_vtuber_id, id, horizontal, vertical, row._table, callback));
        }

        return row;
    }

    public void update_list_item(IReadOnlyList<int> bat_unique_id_list)
    {
        // Runs over the cards that create made and adds none, so a row made from an empty list
        // stays without cards. An empty list here leaves the cards as they were.
        for (var place = 0; place < _list_item.Count && bat_unique_id_list is not []; place++)
            _list_item[place].update_list_item(bat_unique_id_list.ElementAtOrDefault(place));
    }
}
