/*
 * Builds the card's node tree, from the showcased icon and count down to the price chip, and fills
 * the class's readonly fields on the way, by assignments nested in the calls. Those fields are
 * what set_buff_item_info, set_press and OnCreate work on later.
 */
namespace ZKUI;

public sealed partial class BuffItemInfoButton
{
    private static readonly Clip Tick = Springing(from: 0.3f, seconds: 0.2f);

    /// <summary>
    /// The pink frame and its tick form one widget, so set_press shows or hides both with a single
    /// flag.
    /// </summary>
    public BuffItemInfoButton(Tone tone) => AttachTo(_btn_buff_item = Pressable(Column(6,
            Showcase(tone,
                _icon_buff_item = Icon(116).At(Anchor.Centre, y: -2),
                _label_item_count = Caption(size: 26).At(Anchor.BottomRight, 8, 4)).High(134),
            _effect = Line().TypeSize(21),
            Chip(Tone.Blue.Pale, Icon(Icons.Cash, 34), _label_item_price = Line().In(Tone.Blue.Dark)))
        .OnCard(padding: 8).Holding(
            _icon_check = Stack(Icon(Sign.Check, 52).Pad(10).At(Anchor.TopLeft, -8, -10).With(ClipPlayer.Playing(Tick))
                    .On(new Rounded(Tone.Pink.Face) { Border = Colour.White }))
                .On(new Rounded(Colour.Clear, 26) { Border = Tone.Pink.Face, BorderWidth = 6 })
                .At(Anchor.Cover, -2, -2).Named("picked"),
            _btn_buff_item_info = RoundButton(Tone.Violet, Sign.Info, 44).Rimmed().At(Anchor.TopRight, 2, 2)
                .Named("info"))).Wide(180));
}
