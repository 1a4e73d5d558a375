using System.Net;
using System.Net.Sockets;
using ZKNet;

namespace DugoutLive.Driver;

/// <summary>One of the two sockets of a <see cref="Tunnel"/>, with what it has read and has yet to write.</summary>
internal sealed class RelayEnd(Socket socket) : IDisposable
{
    /// <summary>Stands for the end of the stream, so that it keeps its place behind the packets.</summary>
    public static readonly byte[] HangUp = [];

    private readonly AsyncObject _incoming = new();
    private LinkStatus _status = new()
    {
        IsConnected = true,
        Local = socket.LocalEndPoint as IPEndPoint,
        Remote = socket.RemoteEndPoint as IPEndPoint,
    };

    public LinkStatus Status => _status;

    public Queue<byte[]> Arrived { get; } = [];

    public Queue<(byte[] Bytes, DateTimeOffset Due)> Leaving { get; } = [];

    public void Read()
    {
        while (_status.IsConnected && socket.Poll(TimeSpan.Zero, SelectMode.SelectRead))
        {
            var count = socket.Receive(_incoming.FreeSpace.Span, SocketFlags.None, out _);
            _status.BytesReceived += count;
            if (count > 0 && _incoming.CutPackets(count, packet => Arrived.Enqueue(packet.ToArray())))
                continue;

            Arrived.Enqueue(HangUp);
            Dispose();
        }
    }

    /// <summary>Writes the next piece if its time has come.</summary>
    public bool WriteOne(DateTimeOffset now)
    {
        if (!_status.IsConnected || !Leaving.TryPeek(out var next) || next.Due > now)
            return false;

        Leaving.Dequeue();
        if (next.Bytes == HangUp)
            Dispose();
        else
            _status.BytesSent += socket.Send(next.Bytes, SocketFlags.None, out _);
        return true;
    }

    public void Dispose()
    {
        _status.IsConnected = false;
        socket.Dispose();
    }
}
