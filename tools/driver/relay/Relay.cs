using System.Net;
using System.Net.Sockets;
using ZKNet;
using ZKNet.Package;

namespace DugoutLive.Driver;

/// <summary>
/// The network between a sandbox's games and its server, where a script can watch, change, hold back and split what
/// passes. It writes one piece at a time and only when nothing else is in flight, so a run repeats exactly.
/// </summary>
public sealed class Relay : IDisposable
{
    private readonly List<Tunnel> _tunnels = [];
    private readonly List<(Func<byte[], bool> Matches, Func<int, int> Passing)> _withheld = [];
    private readonly Socket _lobby = Listen();
    private readonly Socket _match = Listen();
    private readonly LocalServer _server;

    internal Relay(LocalServer server) => _server = server;

    /// <summary>A packet has come from either end, as it was sent.</summary>
    public event Action<Tunnel, byte[]>? Passing;

    /// <summary>What a game gets in place of a packet.</summary>
    public Func<byte[], byte[]> Tamper { get; set; } = packet => packet;

    /// <summary>The pieces in which a packet goes on, and how long each is held. None overtakes another.</summary>
    public Func<byte[], IEnumerable<(byte[] Piece, TimeSpan Delay)>> Schedule { get; set; } =
        packet => [(packet, TimeSpan.Zero)];

    public IReadOnlyList<Tunnel> Tunnels => _tunnels;

    /// <summary>
    /// Keeps back the next packet to a game that matches, whole or from some byte on, as a server that stalls would.
    /// The link stays open. Rules are used up once each, in the order given.
    /// </summary>
    /// <param name="passing">How many of the packet's bytes get through, given its length; none when absent.</param>
    public void Withhold(Func<byte[], bool> matches, Func<int, int>? passing = null) =>
        _withheld.Add((matches, passing ?? (_ => 0)));

    /// <summary>Keeps back the next packet of this type to a game.</summary>
    public void Withhold(PackageType type, Func<int, int>? passing = null) =>
        Withhold(packet => PacketTable.TypeOf(packet) == type, passing);

    internal int LobbyPort => PortOf(_lobby);

    private DateTimeOffset Now => _server.Options.Clock.GetUtcNow();

    public void Dispose()
    {
        foreach (var tunnel in _tunnels)
        {
            tunnel.Game.Dispose();
            tunnel.Server.Dispose();
        }

        _lobby.Dispose();
        _match.Dispose();
    }

    /// <summary>Takes in what has arrived, and answers whether that is all that the games have done.</summary>
    /// <param name="ends">The games' ends. Those that the relay holds toward the server are added.</param>
    internal bool CatchUpWith(List<LinkStatus> ends)
    {
        Accept(_lobby, _server.Lobby.Address);
        Accept(_match, _server.MatchPort.Address);
        var unpaired = ends.Count(end =>
            end.IsConnected && (end.Remote?.Port == LobbyPort || end.Remote?.Port == PortOf(_match)));
        foreach (var tunnel in _tunnels)
        {
            tunnel.Game.Read();
            tunnel.Server.Read();
            ends.Add(tunnel.Server.Status);
            if (tunnel.Game.Status is not { IsConnected: true } own)
                continue;

            if (!ends.Contains(new(false, true, own.Remote, own.Local, own.BytesReceived, own.BytesSent)))
                return false;
            unpaired--;
        }

        return unpaired == 0;
    }

    /// <summary>Sends on one piece that is due, if there is one.</summary>
    internal bool PassOne()
    {
        foreach (var tunnel in _tunnels)
        {
            Carry(tunnel, tunnel.Game, tunnel.Server);
            Carry(tunnel, tunnel.Server, tunnel.Game);
        }

        _tunnels.RemoveAll(tunnel => !tunnel.Game.Status.IsConnected && !tunnel.Server.Status.IsConnected);
        return _tunnels.Exists(tunnel => tunnel.Server.WriteOne(Now) || tunnel.Game.WriteOne(Now));
    }

    private static Socket Listen()
    {
        var socket = NewSocket();
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        socket.Listen();
        return socket;
    }

    private static Socket NewSocket() =>
        new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };

    private static int PortOf(Socket socket) => (socket.LocalEndPoint as IPEndPoint)?.Port ?? 0;

    private void Accept(Socket listener, IPEndPoint target)
    {
        while (listener.Poll(TimeSpan.Zero, SelectMode.SelectRead))
        {
            var (game, server) = (listener.Accept(), NewSocket());
            game.NoDelay = true;
            server.Connect(target);
            _tunnels.Add(new(new(game), new(server), listener == _match, _server.Options.Clock));
        }
    }

    private void Carry(Tunnel tunnel, RelayEnd from, RelayEnd to)
    {
        while (from.Arrived.TryDequeue(out var packet))
        {
            if (packet == RelayEnd.HangUp)
            {
                to.Leaving.Enqueue((packet, Now));
                continue;
            }

            Passing?.Invoke(tunnel, packet);
            if (tunnel.IsCut || (to == tunnel.Game && tunnel.IsMuted))
                continue;

            var bytes = to == tunnel.Game ? Reroute(Tamper(packet)) : packet;
            if (to == tunnel.Game && tunnel.StallsIn(bytes) is { } part)
            {
                if (part > 0)
                    to.Leaving.Enqueue((bytes[..part], Now));
                continue;
            }

            if (to == tunnel.Game && _withheld.FindIndex(rule => rule.Matches(bytes)) is var rule and >= 0)
            {
                var passing = Math.Clamp(_withheld[rule].Passing(bytes.Length), 0, bytes.Length);
                _withheld.RemoveAt(rule);
                if (passing > 0)
                    to.Leaving.Enqueue((bytes[..passing], Now));
                continue;
            }

            foreach (var (piece, delay) in Schedule(bytes))
                to.Leaving.Enqueue((piece, Now + delay));
        }
    }

    /// <summary>Whatever address a packet names, a game dials nothing but the relay.</summary>
    private byte[] Reroute(byte[] bytes)
    {
        var packet = PacketTable.Decode(bytes);
        if (packet is MatchingNotice notice)
            notice.set_room_info("127.0.0.1"u8, (ushort)PortOf(_match), notice.room_no);
        else if (packet is Version_Ack version)
            version.ios_test_url = "";
        else
            return bytes;
        return packet.ToBytes();
    }
}
