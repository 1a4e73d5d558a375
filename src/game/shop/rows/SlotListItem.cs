/*
 * Lays out shop cells in a grid, one for each slot id. Create spawns the row and fills it through
 * the subclass's cell maker; update_list_item then refreshes those cells in place.
 */
using ZKNet.ZKUserData.Character;

namespace ZKUI.ZKLobby;

/// <summary>A row of cells side by side, one for each of some slots.</summary>
public abstract class SlotListItem : ShopListItem
{
    private readonly Grid _table;
    private readonly List<ShopCell> _list_item = [];

    protected SlotListItem(int columns) => Frame(_table = Cells(columns, Gap).Pad(Margin, Gap, Margin, 0));

    protected delegate ShopCell CellMaker(
        int list_num, int selected_vtuber_id, int slot_id, ScrollView horizontal, ScrollView vertical, Node parent,
        Action<ShopInfo> callback);

    public void update_list_item() => _list_item.ForEach(cell => cell.update_list_item());

    protected static T Create<T>(
        string path, CellMaker makeCell, int list_num, int vtuber, IEnumerable<int> slots, ScrollView horizontal,
        ScrollView vertical, Node parent, Action<ShopInfo> callback)
        where T : SlotListItem
    {
        var row = Create<T>(path, $"{list_num}", horizontal, vertical, parent);
        // AddRange runs the lazy Select once, here, so each cell is made once. Slots 7 and 9 give
        // cells numbered 0 and 1.
        row._list_item.AddRange(
            slots.Select((slot, i) => makeCell(i, vtuber, slot, horizontal, vertical, row._table, callback)));
        return row;
    }
}
