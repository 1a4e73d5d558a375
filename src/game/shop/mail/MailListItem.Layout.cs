/*
 * Builds the widgets of a mail row and fills the readonly fields as it nests them: a square for
 * the prize on the left, then title, expiry clock, description and claim button. It sets no mail
 * data; update_list does that afterwards.
 */
namespace ZKUI.ZKLobby;

public sealed partial class MailListItem
{
    /// <summary>
    /// Gold, gems, box and bat share one square, so set_btn_reward has to hide those that don't
    /// apply.
    /// </summary>
    public MailListItem() => Frame(Row(14,
            Showcase(Tone.Gold,
                _obj_gold = EdgedIcon(Icons.Coins, 104).At(Anchor.Centre, y: 8),
                _obj_cash = EdgedIcon(Icons.Gems, 104).At(Anchor.Centre, y: 8),
                _icon_box = Icon(118).At(Anchor.Centre, y: 4),
                _obj_bat = Stack(_frame_bat_grade = Icon(136), _icon_bat = Icon(108).At(Anchor.Centre, y: 4)),
                _obj_box_tier_name_frame = Chip(Palette.Veil, _label_box_tier_name = Note().In(Colour.White))
                    .High(30).At(Anchor.Bottom, y: 2),
                _label_count = Caption(size: 27).At(Anchor.BottomRight, 8, 20)).Sized(136),
            Column(2,
                Row(8,
                    _label_title = Line().TypeSize(27).Left().Grow(),
                    TimeLeft.Clocked(_label_expire_time = Note())).High(40),
                Row(10,
                    _label_desc = Body().TypeSize(20).In(Palette.Slate).Left().Grow().High(92),
                    _btn_enable = SmallButton(Tone.Pink, Caption(GameText(ZKTextId.MISSION_REWARD_OBTAINABLE), 24))
                        .Sized(148, 62).Named("claim"))).Grow())
        .OnCard(padding: 12));
}
