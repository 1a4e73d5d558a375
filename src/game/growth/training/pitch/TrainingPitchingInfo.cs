/*
 * Shows a pitch beside its next level and takes the player's like or dislike. init joins the panel
 * to a vtuber and a lobby and listens for like answers, so it comes before any showing;
 * set_visible then supplies the pitch id. The first drawing creates the title and two rows, and
 * later ones reuse them. A vote runs as a coroutine that redraws the title once its request has
 * ended.
 */
using Jex;
using ZKNet;
using ZKTable;
using static GlobalDefine;
using static ZKUI.ZKLobby.LobbyModelManager;
using static ZKUI.ZKLobby.PitchingInfoTitleListItem;

namespace ZKUI.ZKLobby;

/// <summary>One pitch at a level and at the next, while she throws it in the bullpen again and again.</summary>
public sealed class TrainingPitchingInfo() : TrainingPanel("pitching_info")
{
    private readonly List<PitchingInfoListItem> _list_items = [];
    private readonly LobbyRequest _request = new();
    private PitchingInfoTitleListItem? _title_item;
    private int _pitch_id;

    public void init(int selected_vtuber_id, Lobby lobby)
    {
        Join(selected_vtuber_id, lobby);
        ZKLobbySocketDelivery.onPitchLikeAck.Listen(this, ZKLobbySocketDelivery_onPitchLikeAck);
    }

    public void set_visible(bool visible, int pitch_id)
    {
        // A call that hides the panel leaves the last pitch in place, whatever id it passes. The
        // id is stored before Show, so a drawing that follows reads the new pitch.
        if (visible)
            _pitch_id = pitch_id;
        Show(visible);
    }

    public override void update_panel()
    {
        PlayMusic(JexGlobal.SOUND_BGM_MAINLOBBY);
        Lobby.get_lobby_model_manager()
            .play_lobby_ani(LobbyModelAniState.Training, LobbyMoelAniSubInfo.Training_pitch_info, _pitch_id);
        update_list_item();
    }

    public bool is_available_pitch_id(int pitch_id) => Items.get_pitch_info(pitch_id) is not null;

    public void on_request(TitleRequest request)
    {
        if (request is TitleRequest.Like or TitleRequest.Dislike)
            Run(request_like(request == TitleRequest.Like ? Check_like.Like : Check_like.Dislike));
    }

    protected override void Redraw() => update_list_item();

    private void update_list_item()
    {
        // Title and rows are built together, so the title alone tells whether both exist.
        if (_title_item is null)
        {
            init_list_item();
        }
        else
        {
            _title_item.update_title(_pitch_id);
            foreach (var (index, row) in _list_items.Index())
                row.update_list_item(_pitch_id + index);
        }

        // At the top level the id after this one has no table entry, so the link to the second row
        // is given false.
        _list_items[0].LeadTo(_list_items[1], is_available_pitch_id(_pitch_id + 1));
        ScrollToTop();
    }

    private void init_list_item()
    {
        _title_item = PitchingInfoTitleListItem.create(
            0, _selected_vtuber_id, _pitch_id, Pager, _scrollview, _table, on_request);
        _list_items.AddRange(Enumerable.Range(0, 2).Select(index => PitchingInfoListItem.create(
            index + 1, _selected_vtuber_id, _pitch_id + index, Pager, _scrollview, _table)));
    }

    private void ZKLobbySocketDelivery_onPitchLikeAck(
        Request_Error error, int current_time, ZKNet.ZKUserData.UserInfo_vtuber user_info, int next_update_time,
        int next_reset_time, List<ZKNet.VTuberData.VTuberInfo> vtuber_list) =>
        StoreLikeAnswer(error, current_time, user_info, next_update_time, next_reset_time, vtuber_list);

    private IEnumerator<Wait> request_like(Check_like vote)
    {
        // The vote is sent for the pitch type and not for the id, so it does not depend on the
        // level shown.
        yield return _request.Send(
            this, lobby => lobby.send_pitch_like_req(_selected_vtuber_id, ZKTableUtil.PitchTypeOf(_pitch_id), vote));
        _title_item?.update_title(_pitch_id);
    }
}
