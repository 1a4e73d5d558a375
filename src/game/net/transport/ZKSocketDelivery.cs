using System.Collections.Frozen;
using System.Runtime.CompilerServices;
using ZKNet.Package;

namespace ZKNet;

/// <summary>
/// The protocol over one connection: senders build packets, and received packets become events. It keeps the answers
/// that the server owes, and gives up on a link that leaves the oldest of them unfinished for too long.
/// </summary>
public abstract class ZKSocketDelivery : IDisposable
{
    /// <summary>
    /// How long, in game time, an answer that a server owes may take to arrive whole before its link counts as lost. A
    /// live server answers within a second or two even when busy, and a bad network may hold a packet for some
    /// seconds; waiting longer would only keep a player looking at a wait popup.
    /// </summary>
    public const float ANSWER_PATIENCE_SECONDS = 15;

    // Nothing in an answer names its request, but a server answers each one once and in order.
    private readonly List<PendingAnswer> _owed = [];
    private double _waitingSince;
    private double _lastHeard;

    public abstract void Dispose();

    /// <summary>The answer that the latest request sent is still owed.</summary>
    internal PendingAnswer? LatestPending => _owed.LastOrDefault();

    /// <summary>Nothing is owed, and nothing has come for this long.</summary>
    internal bool IsQuietFor(double now, double seconds) => _owed.Count == 0 && now - _lastHeard >= seconds;

    /// <summary>
    /// Ends the link when the oldest answer that is owed has been awaited for longer than a player would wait, since it
    /// was asked for or since the answer before it came. The owner then deals with it as with any other lost link.
    /// </summary>
    internal void DropIfSilent(double now)
    {
        if (_owed.Count > 0 && now - _waitingSince >= ANSWER_PATIENCE_SECONDS)
            Link?.disconnect();
    }

    /// <summary>False when there is no link to send on.</summary>
    public bool sendData(SocketClient? clientSocket, PackageHeader data)
    {
        if (clientSocket is null)
            return false;

        var bytes = data.ToBytes();
        return clientSocket.send(bytes, bytes.Length, sendCallback);
    }

    /// <summary>The connection that the senders use, if any.</summary>
    private protected abstract SocketClient? Link { get; }

    /// <summary>Sends a request whose answer is the packet of the next type, and counts that answer as owed.</summary>
    private protected bool SendOwing(PackageHeader request)
    {
        if (!sendData(Link, request))
            return false;

        if (_owed.Count == 0)
            _waitingSince = World.Current.Time;
        _owed.Add(new(request.type + 1));
        SocketDataManager.Instance.Watch(this);
        return true;
    }

    /// <summary>Takes an answer that was owed off the list, with the outcome that its packet carries.</summary>
    private protected void Settle(PackageType type, Func<Request_Error> outcome)
    {
        if (_owed.Find(answer => answer.Type == type) is not { } awaited)
            return;

        _owed.Remove(awaited);
        awaited.Outcome = outcome();
        _waitingSince = World.Current.Time;
    }

    /// <summary>Notes that the server has said something of this protocol.</summary>
    private protected void Heard() => _lastHeard = World.Current.Time;

    /// <summary>Gives up on every answer that is owed: none can come any more.</summary>
    private protected void ForgetOwed()
    {
        foreach (var answer in _owed)
            answer.Outcome = Request_Error.Socket_disconnected;
        _owed.Clear();
        SocketDataManager.Existing?.Unwatch(this);
    }

    /// <summary>Has nothing to do: a send that fails late shows as a lost link.</summary>
    public void sendCallback(bool success, byte[] data, int dataSize)
    {
    }

    private protected static ref StaticEvent<T> Declare<T>([CallerMemberName] string name = "") where T : Delegate =>
        ref StaticEvent<T>.Declare(name);

    /// <summary>One row of a dispatcher's table: the handler of the packet class that it takes.</summary>
    private protected static Route On<TPacket>(Action<TPacket> raise) where TPacket : PackageHeader => new(
        PacketTable.Kinds.Values.Single(kind => kind.Class == typeof(TPacket)), packet => raise((TPacket)packet));

    internal sealed class PendingAnswer(PackageType type)
    {
        public PackageType Type => type;

        /// <summary>Null until the answer has come or never can.</summary>
        public Request_Error? Outcome { get; set; }
    }

    private protected sealed record Route(PacketKind Kind, Action<PackageHeader> Raise);

    /// <summary>What a dispatcher does with each type of packet that it knows.</summary>
    private protected sealed class RouteTable(params Route[] routes)
    {
        private readonly FrozenDictionary<PackageType, Route> _routes = routes.ToFrozenDictionary(row => row.Kind.Type);

        /// <summary>Null for a type that is not in the table, and for a packet too short for its type.</summary>
        public PackageHeader? Decode(PackageType type, SocketDataManager.SocketReceiveData received) =>
            _routes.GetValueOrDefault(type)?.Kind.Create() is { } packet && received.get_struct(packet) ? packet : null;

        public void Raise(PackageHeader packet) => _routes[packet.type].Raise(packet);
    }
}
