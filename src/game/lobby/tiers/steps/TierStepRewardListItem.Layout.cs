/*
 * Builds the widgets of one step: reward cards left and right, and between them the milestone, the
 * star or tier emblem, the gauge and the streamer's marker. PaintMilestone is the part that
 * changes later, called from set_progress. Star and emblem share the top of the row, and
 * set_tier_step shows one of them.
 */
namespace ZKUI.ZKTier;

public sealed partial class TierStepRewardListItem
{
    // Her marker keeps clear of the milestones at both ends of the stretch.
    private const float ThumbTravel = 46;

    public TierStepRewardListItem()
    {
        _milestone = Row(2, Icon(Icons.Subscribers, 30), _label_reward_step_subscriber_count = Line())
            .Packed(Align.Centre).Pad(8, 0, 10, 3).Sized(150, 44);
        _obj_tier_step = Stack(
            (_sprite_tier_icon = Icon(76)).At(Anchor.Top),
            Chip(Tone.Violet.Dark, _label_tier_name = Caption(size: 20)).Pad(10, 0).High(28).At(Anchor.Bottom))
            .Sized(150, 83);
        _obj_progress_thumb = Row(4, _face = Icon(44), (_label_progress_subscriber_count = Line()).In(Colour.White))
            .Pad(3, 0, 12, 0).High(48).On(new Rounded(Palette.Ink) { Border = Colour.White }).Named("you");

        // Measures here depend on each other. Milestones of neighbouring rows are LISTITEM_HEIGHT,
        // 215, apart and 44 high, which leaves 171 between them for the gauge's length of 170. A
        // new row height needs a new gauge length and offset, and a new ThumbTravel.
        AttachTo(_item_frame = Stack(
                Painted(new Rounded(Colour.White)).Sized(260, 12).At(Anchor.Top, y: 96),

                // Upright, it runs from the milestone of the row below to this one.
                (_progress_subscriber = Gauge(Tone.Pink, 26).Named("stretch")).On(new Rounded(Tone.Violet.Light))
                    .Wide(170).At(Anchor.Centre, y: -88).Tilted(90),
                _normal_reward_button.At(Anchor.TopLeft, Gap, 4),
                _premium_reward_button.At(Anchor.TopRight, Gap, 4),
                (_star = Icon(62)).At(Anchor.Top, y: 28),
                _milestone.At(Anchor.Top, y: 82),
                _obj_tier_step.At(Anchor.Top, y: -2),
                _obj_progress_thumb.At(Anchor.Bottom, y: -4))
            .High(LISTITEM_HEIGHT).With(_list_item_drag_scrollview));
    }

    /// <summary>
    /// Sets both looks on each call, so a row can go back to unreached as well as forward.
    /// </summary>
    private void PaintMilestone(bool isReached)
    {
        _star.Picture = new Sticker(isReached ? Icons.Star : Icons.StarEmpty);
        _milestone.On(isReached
            ? new Rounded(Tone.Gold.Light) { Border = Tone.Gold.Dark }
            : new Rounded(Colour.White) { Border = Tone.Violet.Light });
    }
}
