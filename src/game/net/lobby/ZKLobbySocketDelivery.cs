using ZKNet.Package;

namespace ZKNet;

/// <summary>
/// The lobby protocol over one connection: a sender for each request, and a static event for each answer and notice.
/// Every connection has a new dispatcher, and the events outlive them all.
/// </summary>
public sealed partial class ZKLobbySocketDelivery : ZKSocketDelivery
{
    private SocketClient? _socketClient;

    /// <summary>A dispatcher without a link, whose senders all answer false.</summary>
    internal ZKLobbySocketDelivery()
    {
    }

    public static ZKLobbySocketDelivery create(SocketClient socketClient)
    {
        var dispatcher = new ZKLobbySocketDelivery { _socketClient = socketClient };
        SocketDataManager.on_event_receive += dispatcher.on_event_receive;
        return dispatcher;
    }

    /// <summary>Gives up on the answers that are still owed. Closing the connection is left to its owner.</summary>
    public override void Dispose()
    {
        SocketDataManager.on_event_receive -= on_event_receive;
        _socketClient = null;
        ForgetOwed();
    }

    private protected override SocketClient? Link => _socketClient;

    private bool Send(PackageHeader request) => SendOwing(request);

    private void on_event_receive(PackageType type, SocketDataManager.SocketReceiveData received)
    {
        var packet = Routes.Decode(type, received);
        Settle(type, () => packet?.error ?? Request_Error.Data_Error);
        if (packet is not null)
            Routes.Raise(packet);
    }
}
