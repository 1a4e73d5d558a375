/*
 * Runs a match session: it asks the lobby for a room, follows the matching notices, and starts the
 * match scene once the in-game server lets the player in. After create, the owner calls
 * match_start for a new match or match_reconnect for one already under way. A Playing notice opens
 * the in-game link, whose room answer reaches OnRoomEnterAck. Two fields steer the rest:
 * _request_matching_result tells a first entry from a later one, and _is_game_over tells whether
 * the scene still needs its link.
 */
using Jex;
using ZKGame;
using ZKIngame;
using ZKIngame.IngameInfo;
using ZKNet.Package;
using static GlobalDefine;

namespace ZKNet;

/// <summary>
/// Carries one match from its request to its end. It reports once whether the room was entered and once that the match
/// is over; disposing it after either is up to its owner.
/// </summary>
public sealed partial class MatchingManager : Component, IDisposable
{
    private ZKLobbySocketDelivery? _socket_lobby_delivery;
    private Action<Request_Error>? _callback_match_request;
    private Action? _callback_match_end;
    /// <summary>
    /// None before a request, Wait while one is open, then Success or Fail, which stay until the
    /// next request or init.
    /// </summary>
    private NetworkRequestResult _request_matching_result;
    private int _local_user_account_id = -1;
    private int _selected_vtuber_id;
    private List<int> _item_list = [];
    private List<PlayUserInfo> _entry_user_list = [];
    /// <summary>
    /// True also before the scene is asked for, which keeps NeedsLink false, so the heartbeat
    /// routine does not reconnect yet.
    /// </summary>
    private bool _is_game_over = true;

    public MatchingState state { get; private set; } = MatchingState.None;

    public long local_user_account_id => _local_user_account_id;

    /// <summary>The match scene has been asked for, and the match has not ended.</summary>
    public bool is_playing => !_is_game_over;

    public static MatchingManager create(
        Node parent, ZKLobbySocketDelivery lobby, int account_id, int vtuber_id, IEnumerable<int> item_list)
    {
        var template = ResourceManager.instance.clonePrefab(JexGlobal.PREFAB_ZKNET_MATCHING_MANAGER)
            ?? throw new InvalidOperationException("The match session has no template.");
        var session = template.Spawn<MatchingManager>(parent);
        session.init(lobby, account_id, vtuber_id, item_list);
        return session;
    }

    public void init(ZKLobbySocketDelivery lobby, int account_id, int vtuber_id, IEnumerable<int> item_list)
    {
        setNetworkEvent();
        (_socket_lobby_delivery, _local_user_account_id, _selected_vtuber_id) = (lobby, account_id, vtuber_id);
        (_request_matching_result, state, _is_game_over) = (NetworkRequestResult.None, MatchingState.None, true);
        // A copy, because request_matching may send the items a second time, after the caller has
        // changed its own list.
        _item_list = [.. item_list];
        _heartbeat_routine?.Stop();
        _heartbeat_routine = Run(run_heartbeat());
    }

    public PlayUserInfo[] get_entry_user_list() => [.. _entry_user_list];

    public void match_start(Action<Request_Error>? callback_match_request, Action? callback_match_end)
    {
        (_callback_match_request, _callback_match_end) = (callback_match_request, callback_match_end);
        Run(request_matching());
    }

    public void match_reconnect(
        MatchingState_Reconnect_Notify notify, Action<Request_Error>? callback_match_request,
        Action? callback_match_end)
    {
        (_callback_match_request, _callback_match_end) = (callback_match_request, callback_match_end);
        Run(check_match_request_complete());
        // The notice is treated as if it had just arrived. After init the state is None, so a
        // Playing notice counts as a change and opens the link.
        OnMatchingNotice(
            Request_Error.None, notify.current_time, notify.get_room_ip(), notify.port, notify.room_no, notify.state,
            notify.UnpackEntries());
    }

    /// <summary>The match scene calls this when it has reached its end.</summary>
    public void on_ingame_end() => _is_game_over = true;

    public void Dispose()
    {
        Node.Destroy();
        (_callback_match_request, _callback_match_end, _socket_lobby_delivery) = (null, null, null);
        (_is_game_over, _entry_user_list, _item_list) = (true, [], []);
        disconnect_ingame_server();
        _socket_ingame_delivery?.Dispose();
        // The match scene was given this same object: from here its notices read as null, but the
        // reward stays readable.
        _ingame_vari?.Dispose();
        (_socket_ingame_delivery, _ingame_vari) = (null, null);
    }

    protected override void OnDestroy() => Dispose();

    private void setNetworkEvent()
    {
        ZKLobbySocketDelivery.onMatchingRequestAck.Listen(this, OnMatchingRequestAck);
        ZKLobbySocketDelivery.onMatchingStateNotify.Listen(this, OnMatchingNotice);
        // This handler and the next only set volatile fields, as they run on I/O threads;
        // connect_ingame and OnUpdate act on them.
        ZKIngameSocketDelivery.onConnected.Listen(this, on_ingame_connected);
        ZKIngameSocketDelivery.onDisconnected.Listen(this, on_ingame_disconnected);
        ZKIngameSocketDelivery.onRoomEnterAck.Listen(this, OnRoomEnterAck);
    }

    private IEnumerator<Wait> check_match_request_complete()
    {
        _request_matching_result = NetworkRequestResult.Wait;
        yield return Wait.Seconds(JexGlobal.MATCH_REQUEST_WAITING_TIMEOUT);
        // Needs no check: if the room was entered in time, the result is already Success and
        // ReportRequest drops this.
        ReportRequest(Request_Error.Waiting_timeout);
    }

    // The first outcome stands.
    private void ReportRequest(Request_Error outcome)
    {
        if (_request_matching_result is NetworkRequestResult.Success or NetworkRequestResult.Fail)
            return;

        // Set before the callback runs, so a report made from inside the callback is ignored.
        _request_matching_result =
            outcome == Request_Error.None ? NetworkRequestResult.Success : NetworkRequestResult.Fail;
        _callback_match_request?.Invoke(outcome);
    }

    /// <summary>
    /// Both the scene's end and a forced end come here. The callback is cleared before it is
    /// called, so the second finds null.
    /// </summary>
    private void ReportEnd()
    {
        (var callback, _callback_match_end) = (_callback_match_end, null);
        callback?.Invoke();
    }

    private void OnMatchingRequestAck(Request_Error error, int current_time)
    {
        TimeManager.instance.update_current_time(current_time);
        // Success is not reported yet, since it means the room was entered, which only
        // OnRoomEnterAck can tell.
        if (error != Request_Error.None)
            ReportRequest(error);
    }

    private void OnMatchingNotice(
        Request_Error error, int current_time, string ip, ushort port, long room_no, MatchingState newState,
        PlayUserInfo[]? infos)
    {
        TimeManager.instance.update_current_time(current_time);
        if (newState == state)
            return;

        // Other states keep the earlier entries. Of entries sharing an account_id the first is
        // kept, and null infos give an empty list.
        state = newState;
        if (state is MatchingState.Waiting or MatchingState.Playing)
            _entry_user_list = [.. infos?.DistinctBy(entry => entry.account_id) ?? []];

        // A session has one room: the match scene may already hold the first link's variables.
        if (state == MatchingState.Playing && _ingame_vari is null)
            connect_ingame_Server(ip, port, room_no);
    }

    private void OnRoomEnterAck(Request_Error error, int current_time, int stage_id, int stage_variation_id)
    {
        TimeManager.instance.update_current_time(current_time);
        if (_request_matching_result == NetworkRequestResult.Success)
        {
            // Already entered once, so this answers a reconnection. A refusal starts one forced
            // end, and a set _forcedEnd also stops further reconnecting.
            if (error != Request_Error.None)
                _forcedEnd ??= Run(force_ingame_end_with_ingame_server_disconnect());
        }
        else if (_request_matching_result != NetworkRequestResult.Fail && _ingame_vari is { } variables)
        {
            // The scene comes before the report, so is_playing is already true in the callback.
            // After a Fail, a late answer opens no scene.
            if (error == Request_Error.None)
                go_ingame_scene(variables, stage_id, stage_variation_id);
            ReportRequest(error);
        }
    }

    private void go_ingame_scene(IngameVariable variables, int stage_id, int stage_variation_id)
    {
        // Must precede check_matching_finish, which would otherwise see the match as over and
        // report its end.
        _is_game_over = false;
        SceneMgr.instance.nextScene(new IngameLoadInfo(new(
            variables, _selected_vtuber_id, _entry_user_list, on_ingame_end, stage_id, stage_variation_id)));
        Run(check_matching_finish());
    }

    private IEnumerator<Wait> check_matching_finish()
    {
        yield return Wait.Until(() => _is_game_over);
        ReportEnd();
    }
}
