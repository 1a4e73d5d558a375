using System.Net;
using System.Net.Sockets;

namespace DugoutLive.Server;

/// <summary>One peer's connection. A malformed packet closes it.</summary>
public sealed class Link
{
    /// <summary>A peer that leaves this many packets unread, beyond the system's buffers, is not listening.</summary>
    private const int LongestBacklog = 64;

    private readonly AsyncObject _incoming = new();
    private readonly Queue<byte[]> _backlog = [];
    private int _sentOfFirst;

    internal Link(Port port, Socket socket)
    {
        (Port, Socket) = (port, socket);
        socket.Blocking = false;
        socket.NoDelay = true;
        socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.KeepAlive, true);
        LocalAddress = (socket.LocalEndPoint as IPEndPoint ?? port.Address).Address;
        Peer = socket.RemoteEndPoint;
    }

    public Port Port { get; }

    /// <summary>The address by which the peer reached this machine.</summary>
    public IPAddress LocalAddress { get; }

    public EndPoint? Peer { get; }

    public bool IsOpen { get; private set; } = true;

    /// <summary>The account that the peer has shown itself to be.</summary>
    public int? AccountId { get; set; }

    public long BytesReceived { get; private set; }

    /// <summary>Counts what still waits to go out, too.</summary>
    public long BytesSent { get; private set; }

    internal Socket Socket { get; }

    internal bool HasBacklog => _backlog.Count > 0;

    /// <summary>The link stays open, but what the peer sends is thrown away.</summary>
    internal bool IsMuted { get; set; }

    /// <summary>Nothing more is read or sent. The port reports it later, so no handler is interrupted.</summary>
    public void Close() => IsOpen = false;

    internal void Write(byte[] packet)
    {
        if (_backlog.Count >= LongestBacklog)
            Close();
        if (!IsOpen)
            return;

        BytesSent += packet.Length;
        _backlog.Enqueue(packet);
        Flush();
    }

    internal void Flush()
    {
        while (IsOpen && _backlog.TryPeek(out var packet))
        {
            var count = Socket.Send(packet.AsSpan(_sentOfFirst), SocketFlags.None, out var error);
            if (!Moved(count, error))
                return;

            _sentOfFirst = (_sentOfFirst + count) % packet.Length;
            if (_sentOfFirst == 0)
                _backlog.Dequeue();
        }
    }

    internal void Read()
    {
        var count = Socket.Receive(_incoming.FreeSpace.Span, SocketFlags.None, out var error);
        if (!Moved(count, error))
            return;

        BytesReceived += count;
        if (!_incoming.CutPackets(count, Take))
            Close();
    }

    private void Take(ReadOnlySpan<byte> bytes)
    {
        if (!IsOpen || IsMuted)
            return;

        if (PacketTable.Decode(bytes) is { } packet)
            Port.Deliver(this, packet);
        else
            Close();
    }

    /// <summary>Whether a read or a write got anywhere. One that never will closes the link.</summary>
    private bool Moved(int count, SocketError error)
    {
        if (count <= 0 && error != SocketError.WouldBlock)
            Close();
        return count > 0;
    }
}
