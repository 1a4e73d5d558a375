using Jex;
using ZKNet.Package;
using ZKUI;
using static GlobalDefine;

namespace ZKNet;

// The link to the in-game server: opening it, keeping it, and giving up on it.
public sealed partial class MatchingManager : IUpdatable, IFocusListener
{
    private const float ReconnectDelaySeconds = 1;
    private const float ForcedEndNoticeSeconds = 3;

    private (string Ip, ushort Port, long Room) _match_server = ("", 0, 0);
    private SocketClient? _ingame_client;
    private ZKIngameSocketDelivery? _socket_ingame_delivery;
    private IngameVariable? _ingame_vari;
    private Routine? _heartbeat_routine;
    private Routine? _forcedEnd;
    private bool _application_focus = true;

    // Written on the I/O threads.
    private volatile NetworkRequestResult _connection_result = NetworkRequestResult.Wait;
    private volatile bool _wasLinkLost;

    /// <summary>The link is up, and the room has been asked for.</summary>
    public bool is_ingame_connected { get; private set; }

    private bool NeedsLink => !_is_game_over && _forcedEnd is null && _ingame_vari is { HasReward: false };

    public void disconnect_ingame_server()
    {
        _ingame_client?.Dispose();
        (_ingame_client, _connection_result) = (null, NetworkRequestResult.None);
        (is_ingame_connected, _wasLinkLost) = (false, false);
    }

    void IUpdatable.OnUpdate()
    {
        if (_wasLinkLost)
            disconnect_ingame_server();

        // A player may wait long for a rival, and the server says nothing meanwhile. So a link that has long been quiet
        // is asked for the state, which it then owes: if that answer does not come either, the link counts as lost.
        else if (is_ingame_connected && NeedsLink && _socket_ingame_delivery is { } link
            && link.IsQuietFor(World.Time, ZKSocketDelivery.ANSWER_PATIENCE_SECONDS))
        {
            link.sendIngamePlayInfo_req(_local_user_account_id);
        }
    }

    void IFocusListener.OnFocusChanged(bool hasFocus)
    {
        if (!_application_focus)
            _socket_ingame_delivery?.sendIngamePlayInfo_req(_local_user_account_id);
        _application_focus = hasFocus;
    }

    private void on_ingame_connected(bool success) =>
        _connection_result = success ? NetworkRequestResult.Success : NetworkRequestResult.Fail;

    private void on_ingame_disconnected() => _wasLinkLost = true;

    private void connect_ingame_Server(string ip, ushort port, long room_no)
    {
        _match_server = (ip, port, room_no);
        _ingame_client = SocketClient.create();
        _socket_ingame_delivery = ZKIngameSocketDelivery.create(_ingame_client);
        _ingame_vari = IngameVariable.create(_local_user_account_id, _socket_ingame_delivery);
        Run(connect_ingame());
    }

    private IEnumerator<Wait> connect_ingame()
    {
        _connection_result = NetworkRequestResult.None;
        yield return Wait.Frame;
        while (_connection_result != NetworkRequestResult.Success)
        {
            if (_connection_result is NetworkRequestResult.None or NetworkRequestResult.Fail)
                StartAttempt();
            yield return Wait.Frame;
        }

        is_ingame_connected = true;
        _socket_ingame_delivery?.sendRoomEnterReq(_local_user_account_id, _match_server.Room);
    }

    private void StartAttempt()
    {
        // Every drop takes the client with it, even one that comes before the room could be asked for.
        _ingame_client ??= SocketClient.create();
        _socket_ingame_delivery?.set_socket(_ingame_client);
        _connection_result = NetworkRequestResult.Wait;
        _ingame_client.connectServer(_match_server.Ip, _match_server.Port, is_domain: false);
    }

    private IEnumerator<Wait> run_heartbeat()
    {
        while (true)
        {
            if (is_ingame_connected)
            {
                _socket_ingame_delivery?.sendHeartBeatCheck(new HeartBeat_Check());
                yield return Wait.Seconds(JexGlobal.INGAME_SERVER_HEARTBEAT_INTERVAL);
                continue;
            }

            if (NeedsLink)
            {
                yield return Wait.Seconds(ReconnectDelaySeconds);

                // The reward, or a refusal, may have been waiting in the queue when the link dropped.
                if (NeedsLink)
                    yield return Run(connect_ingame());
            }

            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> force_ingame_end_with_ingame_server_disconnect()
    {
        var popup =
            NotiWaitPopup.create(GameText(ZKTextId.NOTI_POPUP_TITLE), GameText(ZKTextId.NETWORK_SERVER_DISCONNT_NOTI));
        try
        {
            yield return Wait.Seconds(ForcedEndNoticeSeconds);
        }
        finally
        {
            popup.destroy_popup();
        }

        _ingame_vari?.force_ingame_end();
        ReportEnd();
    }
}
