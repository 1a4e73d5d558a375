/*
 * Handles what the player can ask of a stat's training: to start it, to complete it, or to vote on
 * it. on_reqeuest sorts the title's requests; a start first passes through the confirm popup,
 * while the others go straight to a coroutine. Each coroutine sends its request, waits, and then
 * redraws from the stored record, which the ack handlers update through the base panel. A
 * completion that succeeds also opens the level-up scene.
 */
using Jex;
using ZKGame;
using ZKNet;
using ZKNet.VTuberData;
using ZKNet.ZKUserData;
using static GlobalDefine;
using static ZKUI.ZKLobby.TrainingStatusTitleListItem;

namespace ZKUI.ZKLobby;

// Starting, completing and liking.
public sealed partial class TrainingStatusItem
{
    /// <summary>
    /// Kept apart so that a vote on its way does not block a start or a completion, which share
    /// _request and so exclude each other.
    /// </summary>
    private readonly LobbyRequest _request = new(), _like_request = new();
    private TrainingStatusLevelUpPopup? _confirm_popup;

    public void on_reqeuest(TitleRequest request)
    {
        switch (request)
        {
            // When the guard fails no other case matches, so a tap during a running request does
            // nothing.
            case TitleRequest.Training when !_request.IsOut:
                show_training_confirm();
                break;
            case TitleRequest.Complete when !_request.IsOut:
                Run(request_complete());
                break;
            case TitleRequest.Like or TitleRequest.Dislike:
                Run(request_like(request == TitleRequest.Like ? Check_like.Like : Check_like.Dislike));
                break;
        }
    }

    public void on_training_confirm_popup_close(bool is_ok)
    {
        Discard(ref _confirm_popup);
        if (is_ok)
            Run(request_training());
    }

    public void on_level_up_scene_close() =>
        SceneMgr.instance.removeSubScene(JexGlobal.SCENE_NAME_LOBBY_TRAINING_STATUS_LEVEL_UP);

    private void show_training_confirm()
    {
        // A reconnection may have brought a newer record than the rows show.
        update_list_item();
        // Has to follow the redraw, which reads the level again. With level 3 reached, the popup
        // asks for the id of level 4.
        var next = _status_current_level + 1;
        // Asked for the vtuber alone, so the answer does not depend on the stat that is open.
        if (ZKUserInfoManager.instance.is_playing_training(_selected_vtuber_id))
            Lobby.Warn(GameText(ZKTextId.TOAST_IS_PLAYING_TRAINING));
        else if (is_available_level(next))
            _confirm_popup ??= TrainingStatusLevelUpPopup.create(IdOf(next), Lobby, on_training_confirm_popup_close);
    }

    private IEnumerator<Wait> request_training()
    {
        yield return _request.Send(this, lobby => lobby.send_training_req(_selected_vtuber_id, _status_type));
        // Runs after a refusal too, so the rows show the record as it stands.
        update_list_item();
    }

    private IEnumerator<Wait> request_complete()
    {
        // By the time of the answer the player may have opened another training.
        var reached = IdOf(_status_current_level + 1);
        yield return _request.Send(this, lobby => lobby.send_training_complete_req(_selected_vtuber_id, _status_type));
        // Only a success is celebrated, but the rows below are drawn in either case.
        if (_request.Succeeded)
        {
            SceneMgr.instance.addSubScene(
                new TrainingStatusLevelUpLoadInfo(new(_selected_vtuber_id, reached, on_level_up_scene_close)));
        }

        update_list_item();
    }

    private IEnumerator<Wait> request_like(Check_like vote)
    {
        yield return _like_request.Send(
            this, lobby => lobby.send_training_like_req(_selected_vtuber_id, _status_type, vote));
        // Reads the stat after the wait, so the title is drawn for the training that is open by
        // then.
        _item_title?.update_title(_status_type);
    }

    private void ZKLobbySocketDelivery_onTrainingAck(
        Request_Error error, int current_time, UserInfo_vtuber user_info) =>
        TakePurchaseAnswer(error, current_time, user_info);

    private void ZKLobbySocketDelivery_onTrainingLikeAck(
        Request_Error error, int current_time, UserInfo_vtuber user_info, int next_update_time, int next_reset_time,
        List<VTuberInfo> vtuber_list) =>
        StoreLikeAnswer(error, current_time, user_info, next_update_time, next_reset_time, vtuber_list);

    private void ZKLobbySocketDelivery_onTrainingCompleteAck(
        Request_Error error, int current_time, UserInfo_vtuber user_info) =>
        TakeAnswer(error, current_time, user_info,
            Request_Error.Is_playing_training, Request_Error.Satisfy_have_not_the_condition);
}
