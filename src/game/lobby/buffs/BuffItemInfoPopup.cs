using Jex;

namespace ZKUI;

/// <summary>What one item of the game-ready popup does.</summary>
public sealed class BuffItemInfoPopup : BuffListPopup
{
    private readonly Label _story;

    public BuffItemInfoPopup() : this(Body())
    {
    }

    private BuffItemInfoPopup(Label story) : base(story) => _story = story;

    public static BuffItemInfoPopup create(int buff_item_id, Action? callback) =>
        Open<BuffItemInfoPopup>(JexGlobal.ZKPOPUP_BUFFITEM_INFO, popup => popup.init(buff_item_id, callback));

    public void init(int buff_item_id, Action? callback)
    {
        var item = ResourceManager.instance.get_buff_item(buff_item_id);
        Begin(item is null ? "" : GameText(item.Name), callback);
        _story.Text = item is null ? "" : GameText(item.Desc);
        AddItemRow(buff_item_id);
    }
}
