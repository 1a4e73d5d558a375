/*
 * Acts as a TCP server without threads of its own: sockets are polled with no waiting, on the
 * thread that calls Settle. Settle repeats Poll, which accepts links, reads their bytes and hands
 * whole packets to Take, until the byte counts at both ends agree. Take queues packets for Read
 * and only counts heartbeats. Send and Cut act on the newest link, so they need at least one
 * connection to have been accepted.
 */
using System.Net;
using System.Net.Sockets;
using ZKNet;
using ZKNet.Package;

namespace DugoutLive.Tests;

/// <summary>
/// A loopback peer that says only what a test tells it to, on the test's own thread. It refuses connections until
/// <see cref="Open"/>.
/// </summary>
internal sealed class ScriptedServer : IDisposable
{
    private readonly Socket _listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly Queue<PackageHeader> _unread = new();
    /// <summary>
    /// Closed links stay in the list, which keeps Connections a running total.
    /// </summary>
    private readonly List<Link> _links = [];
    private bool _isOpen;

    /// <summary>
    /// Port 0 lets the system pick a free port, so servers in one test do not collide.
    /// </summary>
    public ScriptedServer() => _listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));

    public int Port => Assert.IsType<IPEndPoint>(_listener.LocalEndPoint).Port;

    /// <summary>How many connections there have been.</summary>
    public int Connections => _links.Count;

    public int OpenLinks => _links.Count(link => link.IsOpen);

    /// <summary>Heartbeats are only counted.</summary>
    public int Heartbeats { get; private set; }

    public IReadOnlyCollection<PackageHeader> Unread => _unread;

    public void Open()
    {
        _listener.Listen();
        _isOpen = true;
    }

    public PackageHeader Read() => _unread.Dequeue();

    public void Send(PackageHeader packet) => Send(packet.ToBytes());

    /// <summary>
    /// The count of bytes sent is kept because Settle compares it with what the client has
    /// received.
    /// </summary>
    public void Send(ReadOnlySpan<byte> bytes) => _links[^1].Sent += _links[^1].Socket.Send(bytes);

    /// <summary>Closes the newest link, after whatever has been sent on it.</summary>
    public void Cut() => _links[^1].Close();

    /// <summary>Returns when nothing is in flight between this server and the current world.</summary>
    public void Settle()
    {
        var clients = SocketDataManager.Instance.Links;
        Patience.SpinUntil(IsSettled, "the links to the scripted server to come to rest");

        bool IsSettled()
        {
            // ToList fixes the clients' figures before Poll changes the server's; left lazy, they
            // would be read later and more than once.
            var ends = clients.Select(client => client.Status).ToList();
            Poll();
            // Clients of another server are ignored. The figures are crossed: a client that sent
            // 16 bytes and received none matches a link with Received 16 and Sent 0. After Cut, a
            // client that still thinks itself connected has no match, so Settle waits until it
            // notices.
            var owed = ends.Where(end => end.IsConnected && end.Remote?.Port == Port)
                .Select(end => (end.Local?.Port, end.BytesSent, end.BytesReceived));
            var held = _links.Where(link => link.IsOpen).Select(link => (link.PeerPort, link.Received, link.Sent));
            return !ends.Exists(end => end.IsConnecting) && owed.ToHashSet().SetEquals(held);
        }
    }

    public void Dispose()
    {
        _links.ForEach(link => link.Close());
        _listener.Dispose();
    }

    private void Poll()
    {
        // Accept throws on a socket that is not listening, hence the check of _isOpen first.
        while (_isOpen && _listener.Poll(0, SelectMode.SelectRead))
            _links.Add(new(_listener.Accept()));

        foreach (var link in _links)
        {
            while (link.IsOpen && link.Socket.Poll(0, SelectMode.SelectRead))
            {
                // This overload hands back a socket error instead of throwing, so a reset link
                // gives a count of zero and is closed below like an orderly end.
                var count = link.Socket.Receive(link.Incoming.FreeSpace.Span, SocketFlags.None, out _);
                link.Received += count;
                // A length that cannot be cut fails the test here.
                Assert.True(link.Incoming.CutPackets(count, Take));
                if (count == 0)
                    link.Close();
            }
        }
    }

    private void Take(ReadOnlySpan<byte> bytes)
    {
        var packet = PacketTable.Decode(bytes);
        Assert.NotNull(packet);
        if (packet is HeartBeat_Check)
            Heartbeats++;
        else
            _unread.Enqueue(packet);
    }

    private sealed class Link
    {
        /// <summary>
        /// The peer's port is what pairs this link with the client's local port in Settle.
        /// </summary>
        public Link(Socket socket)
        {
            (Socket, PeerPort) = (socket, (socket.RemoteEndPoint as IPEndPoint)?.Port);
            socket.NoDelay = true;
        }

        public Socket Socket { get; }
        public int? PeerPort { get; }
        public AsyncObject Incoming { get; } = new();
        public bool IsOpen { get; private set; } = true;
        public long Sent { get; set; }
        public long Received { get; set; }

        /// <summary>
        /// Calling this again does no harm, which Dispose relies on for links already cut.
        /// </summary>
        public void Close()
        {
            IsOpen = false;
            Socket.Dispose();
        }
    }
}
