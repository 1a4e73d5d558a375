using System.Buffers.Binary;
using System.Net.Sockets;

namespace ZKNet;

/// <summary>One packet on its way out: a copy of its bytes, with their number written into the header.</summary>
public sealed class SendAsyncObject : IDisposable
{
    /// <summary>The socket's own send. A stream socket's takes every byte before it completes, but need not.</summary>
    internal static readonly SocketClient.Transmit OwnSend = static (socket, bytes) => socket.SendAsync(bytes);

    private readonly SocketClient.Transmit _transmit;

    /// <param name="transmit">How bytes are handed to the socket; its own send unless given.</param>
    public SendAsyncObject(
        Socket socket, ReadOnlySpan<byte> packet, Action<bool, byte[], int>? callback,
        SocketClient.Transmit? transmit = null)
    {
        (this.socket, this.callback, buffer, size) = (socket, callback, packet.ToArray(), packet.Length);
        _transmit = transmit ?? OwnSend;
        BinaryPrimitives.WriteInt32LittleEndian(buffer, size);
    }

    public Socket? socket { get; private set; }
    public byte[] buffer { get; private set; }
    public int size { get; }
    public Action<bool, byte[], int>? callback { get; private set; }

    public void Dispose() => (socket, buffer, callback) = (null, [], null);

    /// <summary>
    /// Sends every byte once the packet before is out, so that no two are ever interleaved. A send that takes only part
    /// is followed by one of the rest.
    /// </summary>
    internal async Task<bool> SendAfter(Task previous)
    {
        await previous.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        var sent = 0;
        try
        {
            while (sent < size && socket is not null)
                sent += await _transmit(socket, buffer.AsMemory(sent)).ConfigureAwait(false);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // The receiving side meets the same fault, and ends the connection.
        }

        callback?.Invoke(sent == size, buffer, size);
        Dispose();
        return sent == size;
    }
}
