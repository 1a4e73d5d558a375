/*
 * Lays out the box card once, in the constructor, and assigns the readonly widgets that init_ui
 * later fills.
 */
using static GlobalDefine;

namespace ZKUI.ZKLobby;

public sealed partial class BoxListItem
{
    /// <summary>
    /// The waiting time shares its row with the price, which grows, so the price can take the full
    /// width once SetState hides the waiting time.
    /// </summary>
    public BoxListItem() : base(Shop_type.BatBox) => Card(
        _showcase = Stack(
            (_icon_box = Icon(156)).At(Anchor.BottomLeft, 16, 0).Idling(node => node.Swaying(2.5f)),
            (_label_item_name = ShopLook.GoodsName(27)).Left().Pad(left: Gap, right: 56).At(Anchor.TopEdge, y: 4),
            Column(
                _icon_tier = Icon(76),
                Chip(Colour.White, _label_box_tier = Note().In(Palette.Ink)).Pad(8, 0))
                .Wide(128).At(Anchor.BottomRight, 10, 14),
            ShopLook.InfoButton(Tone.Violet).At(Anchor.TopRight, 8, 8).OnTap(on_box_info)).High(196),
        Row(6,
            _waiting_time_widget = Column(
                Note(GameText(ZKTextId.WAITING_TIME_FOR_FREE)),
                _label_waiting_time = Line().TypeSize(23)).Wide(132).High(ShopLook.TagHeight),
            _price.Grow()));
}
