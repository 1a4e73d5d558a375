using System.Net;
using System.Net.Sockets;

namespace DugoutLive.Driver;

/// <summary>
/// A fresh local server with its own saves, and the games and bare clients that talk to it over real TCP. All run on
/// the caller's thread and one stepped clock. Any fault that the server reports fails the script.
/// </summary>
public sealed partial class Sandbox : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("dugout-live-");
    private readonly List<Problem> _problems = [];
    private readonly List<Socket> _heldPorts = [];
    private readonly ServerOptions _options;
    private LocalServer? _server;

    public Sandbox(int seed = 1)
    {
        _options = new() { DataFolder = _folder.FullName, Clock = Clock, Seed = seed, Report = _problems.Add };
        _server = new LocalServer(_options);
        _options = _options with
        {
            LobbyPort = _server.Lobby.Address.Port,
            MatchPort = _server.MatchPort.Address.Port,
            PlatformPort = _server.Platform.Address.Port,
        };
        _deployment = _server.Serving(new());
    }

    public SteppedClock Clock { get; } = new();

    public string DataFolder => _folder.FullName;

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

        // Left free, a port could be taken by a test that runs alongside.
        foreach (var port in new[] { _options.LobbyPort, _options.MatchPort, _options.PlatformPort })
        {
            _heldPorts.Add(new Socket(_options.Address.AddressFamily, SocketType.Stream, ProtocolType.Tcp));
            _heldPorts[^1].Bind(new IPEndPoint(_options.Address, port));
        }

        Settle();
    }

    /// <summary>Starts a new server on the same saves and ports.</summary>
    public void StartServer()
    {
        _heldPorts.ForEach(socket => socket.Dispose());
        _heldPorts.Clear();
        _server = new LocalServer(_options);
    }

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
            _heldPorts.ForEach(socket => socket.Dispose());
            _server?.Dispose();
            _folder.Delete(recursive: true);
        }

        FailOnProblems();
    }

    private void FailOnProblems()
    {
        if (_problems.Count > 0)
            throw new PlayerException(string.Join<Problem>('\n', TakeProblems()));
    }
}
