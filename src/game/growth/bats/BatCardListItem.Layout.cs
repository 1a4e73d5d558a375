/*
 * Builds the card as one button that reports its tap to on_btn, with the level and the worn tag
 * stacked over the picture; sprites, name and level stay blank until update_list_item fills them.
 */
namespace ZKUI.ZKLobby;

public sealed partial class BatCardListItem
{
    private const float UnownedAlpha = 0.5f;

    public BatCardListItem() => _item_frame.Wide(216).Holding(_btn = Pressable(
        Column(4,
            Stack(
                _card_frame = Icon(196),
                _card_icon = Icon(160).At(Anchor.Centre, y: 6),
                _label_level = Caption(size: 27).At(Anchor.TopLeft, 18, 14),
                _equip_object = TypeCard.Tag(Tone.Green, Line(GameText(ZKTextId.EQUIP_ING)))
                    .At(Anchor.BottomRight, 14, 36).Named("worn")),
            _label_name = Line().TypeSize(22).High(30),
            _gauge = new PieceGauge()).OnCard(padding: 10)).OnTap(on_btn));
}
