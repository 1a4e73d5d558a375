using System.Net;
using DugoutLive.Game;

namespace DugoutLive.Server;

/// <summary>
/// The stand-in for the game's servers. It has no thread of its own: it acts when it is pumped, by
/// <see cref="Run"/> in real time or by hand on a stepped clock. One lock makes all of its logic a single thread.
/// </summary>
public sealed partial class LocalServer : IDisposable
{
    /// <summary>Bounds how late a stop, or a timer set from another thread, is noticed.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromMilliseconds(100);

    private readonly Lock _gate = new();
    private readonly Stack<IDisposable> _owned = [];
    private readonly Database _database;

    /// <summary>Opens the saves and the ports. Peers can connect from now on.</summary>
    /// <exception cref="ServerException">The saves are damaged or in use, or a port is taken.</exception>
    public LocalServer(ServerOptions options)
    {
        Options = options;
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Timers = new Timers(options.Clock, Guard);
        try
        {
            _database = Own(new Database(options.DataFolder));
            Network = Own(new Network(Guard));
            Lobby = new Lobby(this, Listen(options.LobbyPort));
            MatchPort = Listen(options.MatchPort);
            MatchPort.On<HeartBeat_Check>((_, _) => { });
            Features.AddTo(this);
            Platform = Own(new PlatformService(this));
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public ServerOptions Options { get; }

    public DesignTables Tables => DesignTables.Shared;

    public Random Random { get; }

    /// <summary>Unix seconds, as packets and records hold them.</summary>
    public int Now => (int)Options.Clock.GetUtcNow().ToUnixTimeSeconds();

    public Timers Timers { get; }

    public Events Events { get; } = new();

    public Network Network { get; }

    public Lobby Lobby { get; }

    /// <summary>Where the in-game links arrive.</summary>
    public Port MatchPort { get; }

    public PlatformService Platform { get; }

    /// <summary>A game's settings, changed to lead to this server. A platform service that it names stays.</summary>
    public Deployment Serving(Deployment game)
    {
        game = game with { LobbyHost = $"{Lobby.Address.Address}", LobbyPort = Lobby.Address.Port };
        return game.PlatformUrl == new Deployment().PlatformUrl
            ? game with { PlatformUrl = Platform.Url, PlatformCertificate = Platform.Certificate }
            : game;
    }

    /// <summary>Has something disposed with the server, before the saves are closed.</summary>
    public T Own<T>(T resource) where T : IDisposable
    {
        _owned.Push(resource);
        return resource;
    }

    /// <summary>Sends a packet with the server's time on it.</summary>
    public void Send(Link link, PackageHeader packet)
    {
        packet.current_time = Now;
        link.Write(packet.ToBytes());
    }

    /// <summary>Handles what has arrived and what is due, without waiting.</summary>
    public void Pump()
    {
        lock (_gate)
        {
            Network.Exchange();
            Timers.FireDue();
        }
    }

    /// <summary>Serves in real time on the calling thread.</summary>
    public void Run(CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            Pump();
            Network.Wait(TimeToIdle());
        }
    }

    public void Dispose()
    {
        while (_owned.TryPop(out var resource))
            resource.Dispose();
    }

    private Port Listen(int port) => Network.Listen(new IPEndPoint(Options.Address, port), Options.PortsAreReserved);

    private TimeSpan TimeToIdle()
    {
        lock (_gate)
            return Timers.UntilNext(atMost: LongestWait);
    }

    /// <summary>A fault in one handler or timer must not take the server from everyone else.</summary>
    private void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }

    internal void Report(Exception fault) => Options.Report(new Problem($"Server: {fault.Message}", fault));
}
