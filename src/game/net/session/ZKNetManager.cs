using Jex;
using ZKUI;
using static GlobalDefine;

namespace ZKNet;

/// <summary>
/// The lobby session, which lasts for the whole run: it owns the lobby connection, keeps it up and logged in, and
/// starts the match sessions.
/// </summary>
public sealed partial class ZKNetManager : SingleInstance<ZKNetManager>, IUpdatable
{
    private string _lobby_url = "";
    private bool _is_domain;
    private SocketClient? _clientSocketForLobby;
    private Routine? _connecting;
    private Routine? _keepAlive;
    private NotiWaitPopup? _noti_wait_popup;
    private ReconnectWaitPopup? _wait_popup;

    // Written on the I/O threads.
    private volatile NetworkRequestResult _connectionResultForLobby = NetworkRequestResult.Wait;
    private volatile bool _serverConnectedToLobby;
    private volatile bool _lobby_teardown_pending;

    /// <summary>Always there; while there is no link, its senders answer false.</summary>
    public ZKLobbySocketDelivery lobbyDataDelivery { get; private set; } = new();

    public bool isConnectedLobbyServer() => _serverConnectedToLobby;

    /// <summary>Connects, for as long as that takes, checks the version and reports the verdict.</summary>
    public void connectToLobbyServer(Action<ConnectResult>? callback)
    {
        disconnectToLobbyServer();
        (_lobby_url, _is_domain) = (Deployment.Current.LobbyHost, JexGlobal.IS_DOMAIN);
        _connecting = Run(lobby_server_connect(callback));
    }

    /// <summary>Ends the session, and any match with it. Nothing reconnects until the next call to connect.</summary>
    public void disconnectToLobbyServer()
    {
        _connecting?.Stop();
        _keepAlive?.Stop();
        EndMatchSession();
        CloseLink();
    }

    void IUpdatable.OnUpdate()
    {
        // A server's last words often say why it hung up, so the dispatcher stays until they are delivered.
        if (_lobby_teardown_pending && SocketDataManager.Instance.IsEmpty)
            CloseLink();
    }

    protected override void OnRegistered()
    {
        _ = SocketDataManager.Instance;
        ZKLobbySocketDelivery.onVersionAck.Listen(this, OnVersionAck);
        ZKLobbySocketDelivery.onLoginAck.Listen(this, OnLoginAck);
        ZKLobbySocketDelivery.onSyncCharacterAck.Listen(this, OnSyncCharacterAck);
        ZKLobbySocketDelivery.onSyncCharacterNoti.Listen(this, OnSyncCharacterNotice);
        ZKLobbySocketDelivery.onServerErrorNoti.Listen(this, OnServerError);
        ZKLobbySocketDelivery.onMatchingStateReconnectNotify.Listen(this, OnRejoinNotice);
    }

    protected override void OnDestroy() => disconnectToLobbyServer();

    private static void ReturnToLogo() => SceneMgr.instance.nextScene(new Logo.LogoLoadInfo());

    private SocketClient init_connect_lobby_server()
    {
        CloseLink();
        _loginRoutine?.Stop();
        login_state = NetworkRequestResult.None;

        // If the match is still on, the server says so again after the login.
        _notify_matching_reconnect = null;

        var client = _clientSocketForLobby = SocketClient.create();
        lobbyDataDelivery = ZKLobbySocketDelivery.create(client);
        client.onConnected += onLobbyConnected;
        client.onDisconnected += onLobbyDisconnected;
        return client;
    }

    private void CloseLink()
    {
        lobbyDataDelivery.Dispose();
        _clientSocketForLobby?.Dispose();
        (_clientSocketForLobby, _serverConnectedToLobby, _lobby_teardown_pending) = (null, false, false);
    }

    // Its callers step through it themselves, so that stopping them stops it too.
    private IEnumerable<Wait> connectToLobby()
    {
        var client = init_connect_lobby_server();
        do
        {
            _connectionResultForLobby = NetworkRequestResult.Wait;
            client.connectServer(_lobby_url, Deployment.Current.LobbyPort, _is_domain);
            do
                yield return Wait.Frame;
            while (_connectionResultForLobby == NetworkRequestResult.Wait);
        }
        while (_connectionResultForLobby == NetworkRequestResult.Fail);
    }

    private void onLobbyConnected(bool success)
    {
        _serverConnectedToLobby = success;
        _connectionResultForLobby = success ? NetworkRequestResult.Success : NetworkRequestResult.Fail;
    }

    private void onLobbyDisconnected() => (_serverConnectedToLobby, _lobby_teardown_pending) = (false, true);

    private NotiWaitPopup show_noti_wait_popup()
    {
        destroy_noti_wait_popup();
        return _noti_wait_popup =
            NotiWaitPopup.create(GameText(ZKTextId.NOTI_POPUP_TITLE), GameText(ZKTextId.NETWORK_SERVER_IN_PROGRESS));
    }

    private void destroy_noti_wait_popup() => _noti_wait_popup?.destroy_popup();

    private void show_wait_popup()
    {
        destroy_wait_popup();
        _wait_popup = ReconnectWaitPopup.create(
            GameText(ZKTextId.NOTI_POPUP_TITLE), GameText(ZKTextId.NETWORK_SERVER_DISCONNT_NOTI));
    }

    private void destroy_wait_popup() => _wait_popup?.destroy_popup();
}
