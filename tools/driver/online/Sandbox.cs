using System.Net;
using System.Net.Sockets;

namespace DugoutLive.Driver;

/// <summary>
/// A fresh local server with its own saves, and the games and bare clients that talk to it over real TCP. All run on
/// the caller's thread and one stepped clock. Any fault that the server reports fails the script.
/// </summary>
public sealed partial class Sandbox : IDisposable
{
    private readonly DirectoryInfo? _temporary;
    private readonly List<Problem> _problems = [];
    private readonly List<Socket> _heldPorts = [];
    private readonly ServerOptions _options;
    private LocalServer? _server;

    /// <param name="dataFolder">Where saves are kept beyond the sandbox's life; null for none.</param>
    public Sandbox(int seed = 1, string? dataFolder = null)
    {
        _options = new()
        {
            DataFolder = dataFolder ?? (_temporary = Directory.CreateTempSubdirectory("dugout-live-")).FullName,
            Clock = Clock,
            Seed = seed,
            Report = _problems.Add,
            LobbyPort = ReservePort(),
            MatchPort = ReservePort(),
            PlatformPort = ReservePort(),
            PortsAreReserved = true,
        };
        _server = new LocalServer(_options);
        _deployment = _server.Serving(new());
    }

    public SteppedClock Clock { get; } = new();

    public string DataFolder => _options.DataFolder;

    public LocalServer Server => _server ?? throw new PlayerException("The server is down.");

    /// <summary>Lets time go by at a stroke. No game steps meanwhile; the server's timers that fall due fire.</summary>
    public void MoveClock(TimeSpan time)
    {
        Settle();
        Clock.Advance(time);
        Settle();
    }

    /// <summary>Steps the clock, the server and every game.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            StepAllBut(null);
    }

    /// <summary>Ends every link and refuses new ones, until <see cref="StartServer"/>.</summary>
    public void StopServer()
    {
        Settle();
        Server.Dispose();
        _server = null;
        Settle();
    }

    /// <summary>Starts a new server on the same saves and ports.</summary>
    public void StartServer() => _server = new LocalServer(_options);

    /// <summary>The faults that a script has provoked on purpose. Taking them keeps them from failing it.</summary>
    public Problem[] TakeProblems()
    {
        Problem[] problems = [.. _problems];
        _problems.Clear();
        return problems;
    }

    public void Dispose()
    {
        try
        {
            foreach (var game in _games.ToList())
                game.Dispose();
        }
        finally
        {
            _clients.ForEach(client => client.Dispose());
            _relay?.Dispose();
            _server?.Dispose();
            _heldPorts.ForEach(socket => socket.Dispose());
            _temporary?.Delete(recursive: true);
        }

        FailOnProblems();
    }

    /// <summary>
    /// Holds a free port for the sandbox's whole life, with a socket that never listens: while the server is down
    /// callers are refused, and nothing that runs alongside can be given the port.
    /// </summary>
    private int ReservePort()
    {
        var holder = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        _heldPorts.Add(holder);
        holder.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        // Only now, or the system might have picked a port that another sandbox offers to share.
        holder.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
        return holder.LocalEndPoint is IPEndPoint bound ? bound.Port : throw new PlayerException("No port is free.");
    }

    private void FailOnProblems()
    {
        if (_problems.Count > 0)
            throw new PlayerException(string.Join<Problem>('\n', TakeProblems()));
    }
}
