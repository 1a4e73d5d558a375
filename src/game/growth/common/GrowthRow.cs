using Jex;

namespace ZKUI.ZKLobby;

/// <summary>A row of a growth tab's list. Its buttons lie inside it, so one drag forwarder serves all.</summary>
public abstract class GrowthRow : Component
{
    private readonly UIDragScrollView_Ex _list_item_drag_scrollview = new();

    protected GrowthRow() => AttachTo(_item_frame = Stack().With(_list_item_drag_scrollview));

    /// <summary>The whole row. A layout fills it with <c>_item_frame.Holding(…)</c>.</summary>
    public Widget _item_frame { get; }

    protected int _selected_vtuber_id { get; private set; } = -1;

    protected ZKTable.ZKTableForCharacterInterface Items => GrowthItems.Of(_selected_vtuber_id);

    public virtual void set_visible(bool visible) => _item_frame.IsShown = visible;

    /// <summary>Copies a row's template into a list.</summary>
    protected static T Create<T>(
        string path, string name, int vtuber, ScrollView horizontal, ScrollView vertical, Node parent)
        where T : GrowthRow
    {
        var row = Spawn<T>(path, parent).Named(name);
        row._selected_vtuber_id = vtuber;
        row._list_item_drag_scrollview._horizonScrollView = horizontal;
        row._list_item_drag_scrollview._verticalScrollview = vertical;
        return row;
    }
}
