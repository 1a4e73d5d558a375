/*
 * Builds the row's widgets once, at construction, and recolours them later from the state that
 * update_list_item works out. Texts that depend on the dress, its price and its picture stay unset
 * until then.
 */
namespace ZKUI.ZKLobby;

public sealed partial class DressTypeListItem
{
    public DressTypeListItem()
    {
        // The assignments inside the tree fill the readonly fields as it is built. Both the worn
        // tag and the price row stand here, and set_dress_type_state shows at most one.
        _card = new TypeCard(116,
            Stack(
                _thumbnail = Image().High(124).At(Anchor.BottomRight, 2),
                _level = Caption(size: 23).At(Anchor.BottomLeft, 8, 4)).Sized(156, 100),
            Row(8,
                _label_subject = Heading().TypeSize(27).Left(),
                _wear_frame = TypeCard.Tag(Tone.Green, Line(GameText(ZKTextId.EQUIP_ING))).Wide(88).Named("worn"),
                _sell_frame = Row(
                    _price = new PriceTag(Line(), 34),
                    _gift_note = TypeCard.Tag(Tone.Violet, Line(GameText(EquipmentText.Gift))).Wide(172))),
            _comment = Note().Left().Wrapping());
        _card.Button.Clicked += on_btn;
        _item_frame.Holding(_card);
    }

    private void Paint(Tone tone)
    {
        _card.Paint(tone);
        _level.Outlined(tone.Dark);
    }
}
