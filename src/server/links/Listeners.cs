using System.Net;
using System.Net.Sockets;

namespace DugoutLive.Server;

/// <summary>Opens and closes the server's listening sockets.</summary>
internal static class Listeners
{
    /// <param name="isReserved">See <see cref="ServerOptions.PortsAreReserved"/>.</param>
    /// <exception cref="ServerException">The port is taken.</exception>
    public static Socket Open(IPEndPoint address, bool isReserved)
    {
        var socket = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            if (isReserved)
                socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
            socket.Bind(address);
            socket.Listen();
            return socket;
        }
        catch (SocketException error)
        {
            socket.Dispose();
            throw new ServerException($"Cannot listen on {address}: {error.Message}.", error);
        }
    }

    /// <summary>Stops listening at once, even while a child process that is just starting shares the socket.</summary>
    public static void Close(Socket listener)
    {
        try
        {
            listener.Shutdown(SocketShutdown.Both);
        }
        catch (SocketException)
        {
            // Some systems shut down only a connected socket.
        }

        listener.Dispose();
    }
}
