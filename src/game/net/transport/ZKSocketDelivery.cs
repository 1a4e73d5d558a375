using System.Collections.Frozen;
using System.Runtime.CompilerServices;
using ZKNet.Package;

namespace ZKNet;

/// <summary>The protocol over one connection: senders build packets, and received packets become events.</summary>
public abstract class ZKSocketDelivery : IDisposable
{
    public abstract void Dispose();

    /// <summary>False when there is no link to send on.</summary>
    public bool sendData(SocketClient? clientSocket, PackageHeader data)
    {
        if (clientSocket is null)
            return false;

        var bytes = data.ToBytes();
        return clientSocket.send(bytes, bytes.Length, sendCallback);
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
