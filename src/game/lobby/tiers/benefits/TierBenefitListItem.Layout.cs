/*
 * Builds the widgets of a benefit row: the emblem and name, then tiles for likes, subscribers and
 * penalty. The labels come from field initialisers, which run before this constructor, and get
 * their figures later from init.
 */
namespace ZKUI.ZKTier;

public sealed partial class TierBenefitListItem
{
    public TierBenefitListItem()
    {
        _icon_widget = Column(-6, _icon_tier.Aligned(Align.Centre), _label_tier_name).Packed(Align.Centre).Wide(182);
        _item_frame = Row(8,
            _icon_widget.Aligned(Align.Stretch),
            Tile(Tone.Pink, Icons.Heart, TierText.Likes,
                _label_advantage_like_icon, _label_advantage_like_detail).Grow(),
            Tile(Tone.Blue, Icons.Subscribers, TierText.Subscribers,
                _label_advantage_subscriber_icon, _label_advantage_subscriber_detail).Grow(),
            Tile(Tone.Grey, Icons.Clock, TierText.Subscribers, _label_penalty_icon, _label_penalty_detail).Wide(170));
        // The card is a sibling of _item_frame, not its child, so hiding the row means switching
        // both.
        _bg_frame = Painted(new CardFace()).At(Anchor.Cover);
        AttachTo(Stack(_bg_frame, _item_frame.Pad(8, 8, 8, 8 + CardFace.Lip).High(164))
            .With(_list_item_drag_scrollview));
    }

    /// <summary>
    /// Static because field initialisers call it, and those can't use instance methods.
    /// </summary>
    private static Label Tag() => Caption(size: 20);

    /// <summary>
    /// The name is a text id, looked up once here. The tag and amount stay in the caller's fields,
    /// so the row can set their text after the tile is built.
    /// </summary>
    private static Table Tile(Tone tone, Painting icon, int name, Label tag, Label amount) => Column(
            // The icon leans left, so that a long share on its shoulder leaves most of it in sight.
            Stack(Icon(icon, 60).At(Anchor.Centre, -14),
                Chip(tone.Dark, tag.In(Colour.White)).Pad(10, 0).High(30).At(Anchor.TopRight, -2, 2)).High(64),
            Note(GameText(name)),
            amount.In(tone.Dark).TypeSize(28))
        .Packed(Align.Centre).Pad(6, 0).Aligned(Align.Stretch).On(new Rounded(tone.Pale, 18));
}
