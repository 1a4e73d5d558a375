using System.Net;
using System.Net.Sockets;
using ZKNet;
using ZKNet.Package;
using ZKNet.ZKUserData;
using static GlobalDefine;

namespace DugoutLive.Driver;

/// <summary>A client without a game: it sends whatever it is given, and keeps what comes back in order.</summary>
public sealed class PacketClient : IDisposable
{
    /// <summary>Fits in any socket's buffer, so a write cannot wait for a server that runs on this thread.</summary>
    private const int LargestWrite = 4096;

    private readonly Socket _socket;
    private readonly Action? _settle;
    private readonly AsyncObject _incoming = new();
    private readonly Queue<PackageHeader> _inbox = [];
    private LinkStatus _status;

    /// <param name="settle">Lets a stepped server answer. Without it, the client waits for a running one.</param>
    public PacketClient(IPEndPoint server, Action? settle = null)
    {
        _settle = settle;
        _socket = new Socket(server.AddressFamily, SocketType.Stream, ProtocolType.Tcp)
        {
            NoDelay = true,
            ReceiveTimeout = (int)Patience.CutOff.TotalMilliseconds,
        };
        _socket.Connect(server);
        _status = new() { IsConnected = true, Local = _socket.LocalEndPoint as IPEndPoint, Remote = server };
    }

    public bool IsOpen => _status.IsConnected;

    /// <summary>The id that the server gave at the last login.</summary>
    public string GuestKey { get; private set; } = "";

    /// <summary>The player, as the answers and notices taken so far have it.</summary>
    public UserInfo Record { get; private set; } = new();

    /// <summary>What has arrived and has not been taken.</summary>
    public IReadOnlyCollection<PackageHeader> Inbox => _inbox;

    /// <summary>Anyone's match or the mere hour can cause these, so they are kept out of the inbox.</summary>
    public List<VTuber_Rank_Notify> RankNotices { get; } = [];

    public void Send(PackageHeader packet) => Send(packet.ToBytes());

    public void Send(byte[] bytes)
    {
        foreach (var chunk in bytes.Chunk(LargestWrite).TakeWhile(_ => IsOpen))
        {
            _status.BytesSent += _socket.Send(chunk, SocketFlags.None, out _);
            _settle?.Invoke();
        }
    }

    /// <summary>Takes the oldest packet, which must be of this class.</summary>
    public T Next<T>() where T : PackageHeader
    {
        _settle?.Invoke();
        while (_settle is null && IsOpen && _inbox.Count == 0)
            Receive(typeof(T).Name);

        _inbox.TryDequeue(out var packet);
        if (packet is Login_Ack { error: Request_Error.None } login)
            (Record, GuestKey) = (login.user_info.Unpack(), login.phone_key);
        else if (packet is IPlayerAck player)
            Record.set_user_info_vtuber(player.user_info.Unpack());
        else if (packet is UserName_Ack name)
            Record.set_user_info_base(name.user_info_base);

        // An answer to a player who has no character yet holds an empty one.
        Record.characters.RemoveAll(character => !character.active);
        return packet as T ?? throw new PlayerException($"Expected {typeof(T).Name}, got {packet?.type}.");
    }

    /// <summary>All that has not been taken, once a server that is going down has closed the link.</summary>
    public IReadOnlyCollection<PackageHeader> ReadToEnd()
    {
        while (IsOpen)
            Receive("the server to close the link");
        return _inbox;
    }

    public TAnswer Ask<TAnswer>(PackageHeader request) where TAnswer : PackageHeader
    {
        Send(request);
        var answer = Next<TAnswer>();
        return answer.type == request.type + 1
            ? answer
            : throw new PlayerException($"{request.type} was followed by {answer.type}.");
    }

    /// <summary>The answer's error.</summary>
    public Request_Error Try(PackageHeader request) => Ask<PackageHeader>(request).error;

    public void Succeed(PackageHeader request)
    {
        if (Try(request) is var error and not Request_Error.None)
            throw new PlayerException($"{request.type} was refused with {error}.");
    }

    public void LogIn(string guestKey) => Succeed(new Login_Req(LoginPlatform.Guest, guestKey));

    public void Dispose()
    {
        _status.IsConnected = false;
        _socket.Dispose();
    }

    /// <summary>Takes in what has arrived, without waiting.</summary>
    internal LinkStatus Poll()
    {
        while (IsOpen && _socket.Poll(TimeSpan.Zero, SelectMode.SelectRead))
            Receive("what has arrived");
        return _status;
    }

    /// <summary>Takes in what arrives next, waiting for it as a socket does, but not for ever.</summary>
    private void Receive(string what)
    {
        var count = _socket.Receive(_incoming.FreeSpace.Span, SocketFlags.None, out var error);
        if (error == SocketError.TimedOut)
            throw Patience.CutOffWhileWaitingFor(what);
        _status.BytesReceived += count;
        if (count == 0)
            Dispose();
        else if (!_incoming.CutPackets(count, Keep))
            throw new PlayerException("The server sent an impossible length.");
    }

    private void Keep(ReadOnlySpan<byte> bytes)
    {
        if (PacketTable.Decode(bytes) is not { } packet || PacketTable.Kinds[packet.type].Size != bytes.Length)
            throw new PlayerException($"The server sent {bytes.Length} bytes as {PacketTable.TypeOf(bytes)}.");

        if (packet is VTuber_Rank_Notify notice)
            RankNotices.Add(notice);
        else
            _inbox.Enqueue(packet);
    }
}
