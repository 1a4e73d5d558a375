using ZKNet.IngameInfo;
using ZKNet.Package;

namespace ZKNet;

/// <summary>
/// The in-game protocol. One dispatcher serves a whole match, and is given a new connection after each drop.
/// Its senders answer whether the packet was handed to a link.
/// </summary>
public sealed partial class ZKIngameSocketDelivery : ZKSocketDelivery
{
    // Looked up here, since the threads that raise them have no world.
    private readonly StaticEvent<EventConnected> _connected = onConnected;
    private readonly StaticEvent<EventDisconnected> _disconnected = onDisconnected;
    private SocketClient? _socketClient;

    public static ZKIngameSocketDelivery create(SocketClient socketClient)
    {
        var dispatcher = new ZKIngameSocketDelivery();
        dispatcher.init(socketClient);
        return dispatcher;
    }

    public void init(SocketClient socketClient)
    {
        SocketDataManager.on_event_receive += on_event_receive;
        set_socket(socketClient);
    }

    /// <summary>A new connection owes nothing that was asked on the one before.</summary>
    public void set_socket(SocketClient? socketClient)
    {
        ForgetOwed();
        _socketClient?.onConnected -= onConnectedToServer;
        _socketClient?.onDisconnected -= onDisconnectedToServer;
        _socketClient = socketClient;
        if (socketClient is null)
            return;

        Heard();
        socketClient.onConnected += onConnectedToServer;
        socketClient.onDisconnected += onDisconnectedToServer;
    }

    /// <summary>Closing the connection is left to its owner.</summary>
    public override void Dispose()
    {
        set_socket(null);
        SocketDataManager.on_event_receive -= on_event_receive;
    }

    /// <summary>The server does not answer it.</summary>
    public bool sendHeartBeatCheck(HeartBeat_Check check) => sendData(_socketClient, check);
    public bool sendRoomEnterReq(int account_id, long room_no) => Send(new RoomEnter_Req(account_id, room_no));
    public bool sendIngameStateReq(int account_id) => Send(new IngameState_Req(account_id));
    public bool sendIngameTurnReady(int account_id) => Send(new IngameTurnReady_Req(account_id));
    public bool sendPitchingInfo(int account_id, _PitchingInfo info) => Send(new PitchingInfo_Req(account_id, info));
    public bool sendBattingInfo(int account_id, _BattingInfo info) => Send(new BattingInfo_Req(account_id, info));
    public bool sendTurnPlayInfo(int account_id, _TurnPlayInfo info) => Send(new TurnPlayInfo_Req(account_id, info));
    public bool sendIngamePlayInfo_req(int account_id) => Send(new IngamePlayInfo_Req(account_id));

    private protected override SocketClient? Link => _socketClient;

    private bool Send(PackageHeader request) => SendOwing(request);

    private void onConnectedToServer(bool success) => _connected.Handlers?.Invoke(success);

    private void onDisconnectedToServer() => _disconnected.Handlers?.Invoke();

    private void on_event_receive(PackageType type, SocketDataManager.SocketReceiveData received)
    {
        var packet = Routes.Decode(type, received);
        Settle(type, () => packet?.error ?? Request_Error.Data_Error);
        if (packet is null)
            return;

        Heard();
        Routes.Raise(packet);
    }
}
