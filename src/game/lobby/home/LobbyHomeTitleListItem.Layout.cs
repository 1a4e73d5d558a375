/*
 * Lays out the title row: name and two counters on the left, the buff and mission buttons on the
 * right. The constructor fills the readonly fields while it nests the widgets, and init_ui
 * supplies the texts afterwards. The left column grows into the width that the buttons, 112 and
 * 130 wide, leave.
 */
namespace ZKUI.ZKLobby;

public sealed partial class LobbyHomeTitleListItem
{
    public LobbyHomeTitleListItem() => AttachTo(Row(10,
            Column(6,
                _label_title = Heading().TypeSize(32).Left().Pad(6, 0),
                Row(8,
                    Tally(Tone.Pink, Icons.Heart, _label_like_count = Line()),
                    Tally(Tone.Blue, Icons.Subscribers, _label_subscriber_count = Line()))).Grow(),
            _btn_buff_info = Shortcut(Tone.Violet, Icons.Buff, _label_btn_buff_info = Caption(size: 20))
                .Wide(112).Named("buffs"),
            _btn_mission_info = Shortcut(Tone.Blue, Icons.Mission, _label_mission_info = Caption(size: 20))
                .Wide(130).Named("missions").Holding(
                    _mission_complete_enable_widget = Badge(_label_mission_complete_count = Note())
                        .Named("badge").Idling(node => node.Pulsing(0.12f))))
        .OnCard(padding: 12).High(120).With(_list_item_drag_scrollview));

    /// <summary>
    /// The caller keeps the label in a field and this gives it its style, so the number can be
    /// changed later without touching the chip.
    /// </summary>
    private static Table Tally(Tone tone, Painting icon, Label count) =>
        Chip(tone.Pale, Icon(icon, 34), count.In(tone.Dark).TypeSize(24).Right().Grow()).Pad(8, 0, 14, 0).Grow();

    /// <summary>
    /// The gap of -4 draws the caption up against the icon.
    /// </summary>
    private static Button Shortcut(Tone tone, Painting icon, Label caption) =>
        Dressed(new Button(), new ButtonFace(tone) { Radius = 26 },
            Column(-4, EdgedIcon(icon, 54), caption).Packed(Align.Centre).Pad(4, 0)).High(88);
}
