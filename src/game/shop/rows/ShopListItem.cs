using Jex;

namespace ZKUI.ZKLobby;

/// <summary>A row or a cell of the shop's lists. A drag that starts on it scrolls the list or turns the page.</summary>
public abstract class ShopListItem : Component
{
    private readonly UIDragScrollView_Ex _list_item_drag_scrollview = new();

    /// <summary>A hidden row leaves the list, which closes up over it.</summary>
    public void set_visible(bool visible) => Node.Widget?.IsShown = visible;

    /// <summary>Makes a named copy of a template.</summary>
    protected static T Create<T>(string path, string name, ScrollView? horizontal, ScrollView vertical, Node parent)
        where T : ShopListItem
    {
        var item = Spawn<T>(path, parent).Named(name);
        item._list_item_drag_scrollview._horizonScrollView = horizontal;
        item._list_item_drag_scrollview._verticalScrollview = vertical;
        return item;
    }

    protected void Frame(params IEnumerable<Component> content) =>
        AttachTo(Stack(content).With(_list_item_drag_scrollview));
}
