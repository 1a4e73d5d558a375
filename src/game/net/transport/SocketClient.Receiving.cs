using System.Net;
using System.Net.Sockets;

namespace ZKNet;

// What runs on the I/O threads: one attempt and, if it succeeds, the connection's whole life.
public sealed partial class SocketClient
{
    private static bool IsLinkFault(Exception error) =>
        error is SocketException or ObjectDisposedException or OperationCanceledException or ArgumentException;

    private async Task ConnectAndReceive(string host, int port, bool isName)
    {
        Socket? socket = null;

        // A name may lead with an address that nothing listens on, as "localhost" does with ::1.
        foreach (var address in await AddressesOf(host, isName).ConfigureAwait(false))
            socket ??= await TryConnect(address, port).ConfigureAwait(false);

        if (Adopt(socket) is { } connected)
            await Receive(connected).ConfigureAwait(false);
    }

    private async Task<IPAddress[]> AddressesOf(string host, bool isName)
    {
        if (IPAddress.TryParse(host, out var address))
            return [address];

        try
        {
            return isName ? await _lookUp(host, _disposal.Token).ConfigureAwait(false) : [];
        }
        catch (Exception error) when (IsLinkFault(error))
        {
            return [];
        }
    }

    private async Task<Socket?> TryConnect(IPAddress address, int port)
    {
        Socket? socket = null;
        try
        {
            socket = new(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            ValueTask connecting;

            // Begun under the lock, which Dispose cancels under, so that nothing dials out once it has returned.
            lock (_gate)
                connecting = socket.ConnectAsync(address, port, _disposal.Token);
            await connecting.ConfigureAwait(false);

            // Knocking on a closed port of this machine for long enough ends with a socket that has dialled itself.
            if (!Equals(socket.LocalEndPoint, socket.RemoteEndPoint))
                return socket;
        }
        catch (Exception error) when (IsLinkFault(error))
        {
            // The owner hears of it as a failed attempt.
        }

        socket?.Dispose();
        return null;
    }

    private Socket? Adopt(Socket? socket)
    {
        lock (_gate)
        {
            if (_disposal.IsCancellationRequested)
                socket?.Dispose();
            else
                _socket = socket;

            var (local, remote) = (_socket?.LocalEndPoint as IPEndPoint, _socket?.RemoteEndPoint as IPEndPoint);
            _status = new() { IsConnected = _socket is not null, Local = local, Remote = remote };
            onConnected?.Invoke(_status.IsConnected);
            return _socket;
        }
    }

    private async Task Receive(Socket socket)
    {
        using var incoming = new AsyncObject(socket);
        Action<ReadOnlySpan<byte>> enqueue = packet => _queue.procReceiveData(packet, packet.Length);
        try
        {
            while (Accept(await socket.ReceiveAsync(incoming.FreeSpace).ConfigureAwait(false)))
                continue;
        }
        catch (Exception error) when (IsLinkFault(error))
        {
            lock (_gate)
                EndIfCurrent();
        }

        bool Accept(int count)
        {
            lock (_gate)
            {
                if (_socket != socket || count == 0 || !incoming.CutPackets(count, enqueue))
                {
                    EndIfCurrent();
                    return false;
                }

                _status.BytesReceived += count;
                return true;
            }
        }

        void EndIfCurrent()
        {
            if (_socket == socket)
                disconnect();
        }
    }
}
