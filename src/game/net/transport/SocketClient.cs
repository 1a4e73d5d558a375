using System.Net;
using System.Net.Sockets;

namespace ZKNet;

/// <summary>
/// One TCP connection to a server. What it receives goes to the <see cref="SocketDataManager"/>. Its events are
/// raised on I/O threads, which have no world: a handler may set a flag and nothing more.
/// </summary>
public sealed partial class SocketClient : IDisposable
{
    public const int BUFFER_SIZE = AsyncObject.BUFFERSIZE;

    // Events are raised and packets queued under this lock, so that nothing follows Dispose.
    private readonly Lock _gate = new();
    private readonly SocketDataManager _queue;
    private readonly NameLookup _lookUp;
    private readonly Transmit _transmit;
    private readonly CancellationTokenSource _disposal = new();
    private Socket? _socket;
    private Task<bool> _lastSend = Task.FromResult(true);
    private LinkStatus _status;

    private SocketClient(SocketDataManager queue, NameLookup lookUp, Transmit transmit)
    {
        (_queue, _lookUp, _transmit) = (queue, lookUp, transmit);
        queue.OpenLinks.Add(this);
    }

    /// <summary>Finds the addresses that a name stands for, in the order in which to try them.</summary>
    public delegate Task<IPAddress[]> NameLookup(string name, CancellationToken cancellation);

    /// <summary>
    /// Hands a socket the bytes of a packet that it has not taken yet, and says how many it took: perhaps fewer, and
    /// the rest are then offered again.
    /// </summary>
    public delegate ValueTask<int> Transmit(Socket socket, ReadOnlyMemory<byte> bytes);

    public delegate void EventConnected(bool success);

    public delegate void EventDisconnected();

    /// <summary>Once for each attempt, and before any packet.</summary>
    public event EventConnected? onConnected;

    /// <summary>Once, when an established connection ends in any way but by <see cref="Dispose"/>.</summary>
    public event EventDisconnected? onDisconnected;

    public LinkStatus Status
    {
        get
        {
            lock (_gate)
                return _status;
        }
    }

    /// <param name="lookUp">How names are looked up; the system's resolver unless given.</param>
    /// <param name="transmit">How bytes are handed to the socket; its own send unless given.</param>
    public static SocketClient create(NameLookup? lookUp = null, Transmit? transmit = null) =>
        new(SocketDataManager.Instance, lookUp ?? Dns.GetHostAddressesAsync, transmit ?? SendAsyncObject.OwnSend);

    /// <summary>Starts one attempt. A numeric address that is malformed fails before this returns.</summary>
    public void connectServer(string server_ip, int port, bool is_domain)
    {
        lock (_gate)
        {
            if (_status.IsConnecting || _status.IsConnected)
                return;
            _status = new() { IsConnecting = true };
        }

        _ = ConnectAndReceive(server_ip, port, is_domain);
    }

    /// <summary>Starts sending a packet. True does not mean that it will arrive.</summary>
    public bool send(byte[] byteData, int dataSize, Action<bool, byte[], int>? callback)
    {
        Socket socket;
        lock (_gate)
        {
            if (_socket is null)
                return false;
            socket = _socket;
            _status.BytesSent += dataSize;
        }

        _lastSend = new SendAsyncObject(socket, byteData.AsSpan(0, dataSize), callback, _transmit)
            .SendAfter(_lastSend);
        if (_lastSend is not { IsCompletedSuccessfully: true, Result: false })
            return true;

        disconnect();
        return false;
    }

    public void disconnect()
    {
        lock (_gate)
        {
            if (_socket is not { } ending)
                return;

            (_socket, _status.IsConnected) = (null, false);
            onDisconnected?.Invoke();
            ending.Dispose();
        }
    }

    /// <summary>Closes the connection, or abandons the attempt, without an event.</summary>
    public void Dispose()
    {
        _queue.OpenLinks.Remove(this);
        lock (_gate)
        {
            (onConnected, onDisconnected) = (null, null);
            _disposal.Cancel();
        }

        disconnect();
    }
}

/// <summary>How far a connection has come, for a driver that lets bytes in flight arrive between steps.</summary>
/// <param name="IsConnecting">An attempt has begun, and its event has not been raised yet.</param>
/// <param name="Local">What the server sees as this link's remote end.</param>
/// <param name="BytesSent">Counted when they are handed in, so ahead of the wire.</param>
/// <param name="BytesReceived">Counted once the packets among them are queued.</param>
public record struct LinkStatus(
    bool IsConnecting, bool IsConnected, IPEndPoint? Local, IPEndPoint? Remote, long BytesSent, long BytesReceived);
