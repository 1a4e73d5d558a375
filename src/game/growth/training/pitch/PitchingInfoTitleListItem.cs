/*
 * Heads a pitch's panel with its name, its likes and a mark for special pitches. create stores the
 * callback and then fills the title through update_title, which can be repeated after a vote to
 * refresh the count. A tap on the like button only sends a request through the callback; the row
 * itself changes no votes.
 */
using Jex;
using ZKGame;
using ZKTable;

namespace ZKUI.ZKLobby;

/// <summary>A pitch's name and likes.</summary>
public sealed class PitchingInfoTitleListItem : TitleRow
{
    private readonly Widget _special_mark;
    private Action<TitleRequest>? _callback_request;

    public PitchingInfoTitleListItem()
    {
        Frame([Like], _special_mark = Chip(Tone.Gold.Pale,
                Icon(Icons.MagicBall, 64), Heading(GameText(ZKTextId.PITCHING_SKILL_SPECIAL)).In(Tone.Gold.Dark))
            .Pad(12, 0, 26, 0).High(76));
        // Reads the callback at the moment of the tap, so it may be connected here although create
        // sets the field only later.
        Like.Liked += () => _callback_request?.Invoke(TitleRequest.Like);
    }

    public enum TitleRequest { None, Like, Dislike }

    public static PitchingInfoTitleListItem create(
        int list_num, int selected_vtuber_id, int pitch_id, ScrollView horizontal_scrollView,
        ScrollView vertical_scrollView, Node parent, Action<TitleRequest>? callback)
    {
        var row = Create<PitchingInfoTitleListItem>(JexGlobal.PREFAB_LISTITEM_TRAINING_PITCHING_SKILL_INFO_TITLE,
            $"{list_num}_{pitch_id}", selected_vtuber_id, horizontal_scrollView, vertical_scrollView, parent);
        row._callback_request = callback;
        row.update_title(pitch_id);
        return row;
    }

    public void update_title(int pitch_id)
    {
        // Likes and learned pitches are looked up by type and not by id, so all levels of a pitch
        // share them.
        var type = ZKTableUtil.PitchTypeOf(pitch_id);
        var learned = ZKUserInfoManager.instance.get_user_character_pitching_skill_info(_selected_vtuber_id)
            .pitch_infos.Find(pitch => pitch.pitch_type == type);
        _label_title.Text = Pitches.NameOf(pitch_id);
        _special_mark.IsShown = ZKTableUtil.IsSpecialPitch(pitch_id);
        var votes = VTuberInfoManager.instance.get_vtuber_pitch_info(_selected_vtuber_id, type);
        // The count is shown even for a pitch she has not learned; her entry is then missing and
        // check_like is passed as null.
        Like.Show(votes.likes, learned?.check_like);
    }
}
