/*
 * Lays out a home row in one of two shapes: the large pink hero or a card. Both arrange the same
 * labels and sprites, which field initialisers have made before the constructor runs. Paint later
 * colours a card by its destination and leaves the hero as built.
 */
namespace ZKUI.ZKLobby;

public sealed partial class LobbyHomeListItem
{
    /// <summary>
    /// Set by Card alone, so null marks a hero row.
    /// </summary>
    private Widget? _rays, _arrow;

    /// <param name="isHero">The large pink row that starts a match, or else a card.</param>
    public LobbyHomeListItem(bool isHero) =>
        AttachTo(_btn = Pressable(_item_frame = isHero ? Hero() : Card()).With(_drag_scrollview));

    /// <summary>
    /// The thumbnail is held over the row and is higher than it, 164 against 148; the left padding
    /// of 204 makes room for it beside the texts.
    /// </summary>
    private Table Hero() => Row(8,
            Column(4,
                _label_enable_subject.TypeSize(52).In(Colour.White).Outlined(Tone.Pink.Dark),
                Chip(Tone.Pink.Dark.WithAlpha(0.75f), _sprite_content_type.Sized(28), _label_comment.In(Colour.White))
                    .Pad(8, 0).High(36)).Grow(),
            Icon(Sign.Next, 68).Pad(14, 11, 12, 15).Idling(node => node.Pulsing(0.1f))
                .On(new ButtonFace(Tone.Gold) { Radius = 68, Lip = 5, HasRim = true }))
        .Pad(204, 0, Margin, 10).High(148).On(new ButtonFace(Tone.Pink) { Lip = 9, Radius = 32, HasRim = true })
        .Holding(
            Rays(Ornaments.White(0.9f), 200, period: 16).At(Anchor.Left, 8, 4),
            _sprite_thumbnail.High(164).At(Anchor.BottomLeft, 12, 9));

    /// <summary>
    /// The thumbnail, 98 high, stands on the bottom of a box of 81 and so reaches 17 above it. The
    /// bottom padding adds the card's lip to the usual 5.
    /// </summary>
    private Table Card() => Row(12,
            _rays = Stack(_sprite_thumbnail.High(98).At(Anchor.Bottom)).Sized(148, 81),
            _sprite_content_type.Sized(62),
            Column(_label_enable_subject.Left(), _label_comment.Left()).Grow(),
            _arrow = Icon(Sign.Next, 50).Pad(11, 9, 10, 13))
        .Pad(5, 5, Gap, 5 + CardFace.Lip).High(96);

    private void Paint(Tone tone)
    {
        // init_ui calls this for each row it fills, so a hero has to be turned away here to keep
        // its pink face.
        if (_rays is null || _arrow is null)
            return;

        _item_frame.On(new CardFace(tone));
        _rays.On(new Sunburst(tone, 20) { IsVivid = true });
        _arrow.On(new ButtonFace(tone) { Radius = 50, Lip = 4 });
    }
}
