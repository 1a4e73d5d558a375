/*
 * Lays out the row for one stat's training: a card with a clipped thumbnail, a line with icon,
 * subject and level, and below it the comment or the progress. The constructor only builds the
 * widgets and connects the tap; texts, colours and visibility come later from update_list_item and
 * set_state.
 */
namespace ZKUI.ZKLobby;

public sealed partial class TrainingStatusTypeListItem
{
    private readonly TypeCard _card;
    private readonly Sprite _sprite_thumbnail, _sprite_stat;
    /// <summary>
    /// The comment and _ing_frame lie in the same stack, so set_state must show just one of them.
    /// </summary>
    private readonly Label _label_subject, _label_level, _label_comment, _label_ing, _label_ing_time;
    private readonly Widget _ing_frame, _ing_tag, _ing_time_object, _complete_mark;

    public TrainingStatusTypeListItem()
    {
        _card = new TypeCard(84,
            Stack(_sprite_thumbnail = Image().High(124).At(Anchor.Bottom, y: -30)).Sized(156, 88).Clipped(),
            Row(6,
                _sprite_stat = Icon(38),
                _label_subject = Heading().TypeSize(28).Left().Grow(),
                TypeCard.Tag(Tone.Night, _label_level = Line().Named("level"))).High(36),
            Stack(
                _label_comment = Note().Left(),
                _ing_frame = Row(10,
                    _ing_tag = TypeCard.Tag(Tone.Pink, _label_ing = Line()).High(28),
                    _ing_time_object = Row(4,
                        Icon(Icons.Clock, 28).Idling(node => node.Swaying(12, 1)),
                        _label_ing_time = Line().TypeSize(22).In(Tone.Pink.Dark).Named("time"))).High(28)).High(28));
        // Offset by -8 both ways, so that it juts out over the card's top left corner.
        _complete_mark = Icon(Sign.Check, 40).Pad(8).At(Anchor.TopLeft, -8, -8).Idling(node => node.Pulsing(0.15f))
            .On(new Rounded(Tone.Green.Face) { Border = Colour.White });
        _item_frame.Holding(_card, _complete_mark);
        _card.Button.OnTap(onBtnClick);
    }
}
