/*
 * Lays out the daily deal card, with the four kinds of goods stacked in one place for init_ui to
 * show the one that matches the reward.
 */
using static GlobalDefine;

namespace ZKUI.ZKLobby;

public sealed partial class DailyListItem
{
    /// <summary>
    /// The bat's icon and frame come from field initialisers, which run before this body, so they
    /// can be passed in here. The price and the sold tag also share one place, and init_ui empties
    /// one when it shows the other.
    /// </summary>
    public DailyListItem() : base(Shop_type.Daily) => Card(
        _showcase = Stack(
            _box_item_widget = Standing(Stack(
                _icon_box_item = Icon(128),
                Chip(Colour.White, _lable_box_grade = Note().In(Palette.Ink))
                    .Pad(8, 0).High(28).At(Anchor.BottomLeft, -32, 0))),
            _bat_item_widget = Standing(ShopLook.FramedBat(_sprite_bat_grade_frame, _icon_bat_item, 118))
                .Shifted(-14, 4),
            _price_gold_item_widget = Standing(EdgedIcon(Icons.GoldPile, 128)),
            _price_cash_item_widget = Standing(EdgedIcon(Icons.Gems, 128)),
            (_label_item_name = ShopLook.GoodsName()).At(Anchor.TopEdge),
            (_label_item_count = Caption("", 27)).At(Anchor.BottomRight, 8, 4),
            _item_blind = Stack(Stamp(Tone.Pink, Line(GameText(ZKTextId.PURCHASE_COMPLETED))))
                .On(new Rounded(Palette.Mist.WithAlpha(0.62f), 18)).At(Anchor.Cover)).High(174),
        Stack(_price, _soldTag = Row(Icon(Sign.Check, 34)).Packed(Align.Centre).Faced(Tone.Grey)));

    private static Widget Standing(Widget goods) => goods.At(Anchor.Bottom, y: 6);
}
