/*
 * Explains one item by its picture, its description and a row with its effect. create opens the
 * popup and runs init, which sets title and callback through Begin and then fills the rest; an id
 * without a table entry gives empty texts and no row.
 */
using Jex;

namespace ZKUI;

/// <summary>What one item of the game-ready popup does.</summary>
public sealed class BuffItemInfoPopup : BuffListPopup
{
    private readonly Sprite _picture;
    private readonly Label _story;

    public BuffItemInfoPopup() : this(Icon(210), Body())
    {
    }

    /// <summary>
    /// The base constructor takes the finished header, before a field can be set here. So the
    /// public constructor makes both widgets, and this one passes them on and then keeps them.
    /// </summary>
    private BuffItemInfoPopup(Sprite picture, Label story)
        : base(Column(Margin, Vignette(Tone.Gold, picture.At(Anchor.Centre)), story)) =>
        (_picture, _story) = (picture, story);

    public static BuffItemInfoPopup create(int buff_item_id, Action? callback) =>
        Open<BuffItemInfoPopup>(JexGlobal.ZKPOPUP_BUFFITEM_INFO, popup => popup.init(buff_item_id, callback));

    public void init(int buff_item_id, Action? callback)
    {
        var item = ResourceManager.instance.get_buff_item(buff_item_id);
        Begin(item is null ? "" : GameText(item.Name), callback);
        _story.Text = item is null ? "" : GameText(item.Desc);
        _picture.Show(JexGlobal.ATLAS_LOBBY, JexGlobal.ZK_BUFF_ITEM_SPRITE_PREFIX + buff_item_id);
        AddItemRow(buff_item_id);
    }
}
