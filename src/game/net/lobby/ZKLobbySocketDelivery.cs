using ZKNet.Package;

namespace ZKNet;

/// <summary>
/// The lobby protocol over one connection: a sender for each request, and a static event for each answer and notice.
/// Every connection has a new dispatcher, and the events outlive them all.
/// </summary>
public sealed partial class ZKLobbySocketDelivery : ZKSocketDelivery
{
    // Nothing in an answer names its request, but the server answers each one once and in order.
    private readonly List<PendingAnswer> _pending = [];
    private SocketClient? _socketClient;

    /// <summary>A dispatcher without a link, whose senders all answer false.</summary>
    internal ZKLobbySocketDelivery()
    {
    }

    /// <summary>The answer that the latest request sent is still owed.</summary>
    internal PendingAnswer? LatestPending => _pending.LastOrDefault();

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
        foreach (var answer in _pending)
            answer.Outcome = Request_Error.Socket_disconnected;
        _pending.Clear();
    }

    private bool Send(PackageHeader request)
    {
        if (!sendData(_socketClient, request))
            return false;

        _pending.Add(new(request.type + 1));
        return true;
    }

    private void on_event_receive(PackageType type, SocketDataManager.SocketReceiveData received)
    {
        var packet = Routes.Decode(type, received);
        if (_pending.Find(answer => answer.Type == type) is { } awaited)
        {
            _pending.Remove(awaited);
            awaited.Outcome = packet?.error ?? Request_Error.Data_Error;
        }

        if (packet is not null)
            Routes.Raise(packet);
    }

    internal sealed class PendingAnswer(PackageType type)
    {
        public PackageType Type => type;

        /// <summary>Null until the answer has come or never can.</summary>
        public Request_Error? Outcome { get; set; }
    }
}
