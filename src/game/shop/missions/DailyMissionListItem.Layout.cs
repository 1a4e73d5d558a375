/*
 * Builds the widgets of a daily mission row and picks the icon for its kind of deed. The
 * constructor fills the readonly fields while nesting icon, description, progress bar, prizes and
 * reset clock beside the claim face and the swap button. Texts, progress and visibility come later
 * from update_ui, which also calls IconOf.
 */
using static GlobalDefine;

namespace ZKUI.ZKLobby;

public sealed partial class DailyMissionListItem
{
    public DailyMissionListItem() => Frame(Row(12,
            Showcase(Tone.Blue, _icon_deed = Icon(78).At(Anchor.Centre)).Sized(92, 108),
            Column(5,
                _label_mission_desc = Line().TypeSize(24).Left().High(34),
                _progress_mission = Gauge(Tone.Green, 30).Holding(_label_mission_count = Caption(size: 21)),
                Row(2,
                    Icon(Icons.Gold, 32), _label_gold_count = Note().In(Tone.Gold.Dark), Spacer(4),
                    Icon(Icons.Cash, 32), _label_cash_count = Note().In(Tone.Blue.Dark), Spacer(),
                    TimeLeft.Clocked(_label_reset_time = Note()))).Grow(),
            Column(6,
                _face = new ClaimFace(24),
                _btn_reset_ads = SmallButton(Tone.Green,
                        Icon(Icons.Video, 30), _label_btn_reset_ads = Caption(size: 20))
                    .High(50).Named("swap")).Wide(148))
        .OnCard(padding: 10));

    /// <summary>
    /// Getting a bat and levelling one up share an icon; a deed not listed here gets the general
    /// mission icon, so a new type still draws.
    /// </summary>
    private static Painting IconOf(Mission_type deed) => deed switch
    {
        Mission_type.Ingame_play => Icons.Ball,
        Mission_type.Ingame_win => Icons.Cup,
        Mission_type.Ingame_pitching_strike => Icons.Fireball,
        Mission_type.ingame_hitter_Homerun => Icons.BatPink,
        Mission_type.Ingame_pitcher_perfect => Icons.Crown,
        Mission_type.Training_complete => Icons.Dumbbell,
        Mission_type.Buy_box => Icons.BoxBlue,
        Mission_type.Bat_lvup or Mission_type.Bat_get => Icons.Bats,
        Mission_type.Dress_lvup => Icons.Dress,
        _ => Icons.Mission,
    };
}
