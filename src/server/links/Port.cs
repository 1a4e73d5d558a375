using System.Net;
using System.Net.Sockets;

namespace DugoutLive.Server;

/// <summary>A listening socket, and what is done with the packets of its links.</summary>
public sealed class Port
{
    private readonly Dictionary<Type, Action<Link, PackageHeader>> _handlers = [];
    private readonly Action<Action> _guard;

    internal Port(IPEndPoint address, bool isReserved, Action<Action> guard)
    {
        _guard = guard;
        Socket = Listeners.Open(address, isReserved);
        Socket.Blocking = false;
        Address = Socket.LocalEndPoint as IPEndPoint ?? address;
    }

    /// <summary>A link has ended, from either side.</summary>
    public event Action<Link>? Closed;

    public IPEndPoint Address { get; }

    /// <summary>Takes the packets of a class that has no handler. Unless it is replaced, it closes the link.</summary>
    internal Action<Link, PackageHeader> Otherwise { get; set; } = (link, _) => link.Close();

    internal Socket Socket { get; }

    public void On<TPacket>(Action<Link, TPacket> handle) where TPacket : PackageHeader =>
        _handlers.Add(typeof(TPacket), (link, packet) => handle(link, (TPacket)packet));

    internal Link? Accept()
    {
        Socket? accepted = null;
        try
        {
            accepted = Socket.Accept();
            return new Link(this, accepted);
        }
        catch (SocketException)
        {
            // The peer gave up before its turn came.
            accepted?.Dispose();
            return null;
        }
    }

    internal void Deliver(Link link, PackageHeader packet) =>
        _guard(() => _handlers.GetValueOrDefault(packet.GetType(), Otherwise)(link, packet));

    internal void Lose(Link link) => _guard(() => Closed?.Invoke(link));
}
