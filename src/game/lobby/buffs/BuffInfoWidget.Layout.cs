/*
 * Lays out the card of one buff: its picture, its name above its effect, and a strip for the time
 * left. The drag component is attached to the whole card, and init later gives it the scroll view
 * to move.
 */
namespace ZKUI;

public sealed partial class BuffInfoWidget
{
    public const float Height = 124;

    public BuffInfoWidget() => AttachTo(Row(12,
            Showcase(Tone.Gold, _icon_buff_item = Icon(88).At(Anchor.Centre)).Sized(100),
            Column(8,
                _label_item_name = Line().TypeSize(27).Left(),
                Row(6, _icon_buff = Icon(38), _label_description = Line().In(Tone.Green.Dark))).Grow(),
            _frame_active_time = Column(
                    _label_active_time_subject = Note(),
                    _label_active_time = Line().TypeSize(23).In(Tone.Violet.Dark))
                .OnStrip(Tone.Violet).Pad(8, 8).Wide(152))
        .OnCard(padding: 10).High(Height).With(_drag_scrollview));
}
