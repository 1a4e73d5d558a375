using Jex;
using ZKGame;
using ZKIngame;
using ZKNet;
using ZKNet.ZKUserData;
using ZKUI.ZKLobby;
using static GlobalDefine;

namespace ZKUI.VTuberSelect;

public sealed partial class VTuberSelect
{
    private const float RejoinDelaySeconds = 1;

    private readonly LobbyRequest _request_result = new(), _sync = new();
    private Routine? _rejoining;
    private bool _isLeaving;

    // Not the selection, which a step back from her profile clears while the answer is still on its way.
    private int _syncedVTuber = Nobody;

    // The session also syncs by itself, whenever the window comes back. That answer must not open the lobby.
    private bool _is_request => _sync is { IsOut: true, HasAnswer: true };

    public void setNetworkEvent()
    {
        ZKLobbySocketDelivery.onCreateCharacterAck += onCreateCharacterAck;
        ZKLobbySocketDelivery.onSyncCharacterAck += onSyncCharacterAck;
        ZKNetManager.on_matching_state_reconnect += onMatchingStateReconnect;
    }

    public void cancelNetworkEvent()
    {
        ZKLobbySocketDelivery.onCreateCharacterAck -= onCreateCharacterAck;
        ZKLobbySocketDelivery.onSyncCharacterAck -= onSyncCharacterAck;
        ZKNetManager.on_matching_state_reconnect -= onMatchingStateReconnect;
    }

    public void on_create_vtuber_from_profile(int vtuber_id) => Run(req_create_character(vtuber_id));

    public void request_sync_character(int selected_vtuber_id)
    {
        if (_sync.IsOut)
            return;

        _selected_vtuber_id = _syncedVTuber = selected_vtuber_id;
        Run(sync_character(selected_vtuber_id));
    }

    public void go_lobby(int minus_subscriber, int gold_sponsor, int disconnection_time)
    {
        _isLeaving = true;
        SceneMgr.instance.addSubScene(
            new GoLobbyLoadInfo(new(_syncedVTuber, minus_subscriber, gold_sponsor, disconnection_time)));
    }

    public void on_go_ingame()
    {
        if (_rejoining is not { IsDone: false })
            _rejoining = Run(restart_ingame_matching());
    }

    private static bool HasCharacterAfter(Request_Error error) =>
        error is Request_Error.None or Request_Error.Have_already_create;

    private IEnumerator<Wait> req_create_character(int create_vtuber_id)
    {
        if (_request_result.IsOut)
            yield break;

        yield return _request_result.Send(this, lobby => lobby.send_created_character(create_vtuber_id), set_block);
        if (HasCharacterAfter(_request_result.Error))
            request_sync_character(create_vtuber_id);
    }

    private IEnumerator<Wait> sync_character(int vtuber_id)
    {
        yield return _sync.Send(this, lobby => lobby.send_sync_character(vtuber_id), set_block);

        // Refused, cut off or never sent, she must not stay chosen: the list opens the profile of whoever is, and
        // offers her debut there. A profile that is still open gives up the choice when it is left.
        if (_sync.Failed && SceneMgr.instance.get_subscene_load_info(JexGlobal.SCENE_NAME_PROFILE) is null)
            _selected_vtuber_id = Nobody;
    }

    private IEnumerator<Wait> restart_ingame_matching()
    {
        SceneMgr.instance.addSubScene(new GoIngameLoadInfo(new(_selected_vtuber_id)));
        yield return Wait.Seconds(RejoinDelaySeconds);

        Request_Error? outcome = null;
        ZKNetManager.instance.restart_ingame_matching(error => outcome = error);
        yield return Wait.Until(() => outcome is not null);
        if (outcome == Request_Error.None)
            yield break;

        SceneMgr.instance.removeSubScene(JexGlobal.SCENE_NAME_GOINGAME);
        if (_current_tab_id == VTuberSelectBottomTabId.None)
            StartChoosing();
    }

    private void onMatchingStateReconnect() => on_go_ingame();

    private void onCreateCharacterAck(Request_Error error, int current_time, UserInfo_vtuber user_info)
    {
        TimeManager.instance.update_current_time(current_time);
        if (HasCharacterAfter(error))
            ZKUserInfoManager.instance.set_user_info(user_info);
    }

    private void onSyncCharacterAck(
        Request_Error error, int current_time, int minus_subscriber, int gold_sponsor, int current_logout_time,
        int pre_logout_time, UserInfo_vtuber user_info)
    {
        if (!_is_request)
            return;

        // A server may answer an error with a blank record, which would wipe the player's name and money.
        TimeManager.instance.update_current_time(current_time);
        if (error == Request_Error.None || user_info.account_id == ZKUserInfoManager.instance.get_user_account_id())
            ZKUserInfoManager.instance.set_user_info(user_info);

        if (error == Request_Error.None)
            go_lobby(minus_subscriber, gold_sponsor, current_logout_time - pre_logout_time);
        else
            _toast_message.show_message(ToastMessage.Msg_type.Warning, $"ERROR : {error}");
    }
}
