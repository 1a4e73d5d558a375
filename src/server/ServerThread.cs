namespace DugoutLive.Server;

/// <summary>Runs a server in the background, and ends it when disposed.</summary>
public sealed class ServerThread : IDisposable
{
    private readonly CancellationTokenSource _stop = new();
    private readonly Thread _thread;

    public ServerThread(LocalServer server)
    {
        Server = server;
        _thread = new Thread(() => server.Run(_stop.Token)) { Name = "Local server", IsBackground = true };
        _thread.Start();
    }

    public LocalServer Server { get; }

    /// <summary>False once the server has stopped, whether it was told to or not.</summary>
    public bool IsRunning => _thread.IsAlive;

    public void Dispose()
    {
        _stop.Cancel();
        _thread.Join();
        _stop.Dispose();
        Server.Dispose();
    }
}
