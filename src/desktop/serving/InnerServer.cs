using DugoutLive.Game;
using DugoutLive.Server;

namespace DugoutLive.Desktop;

/// <summary>The server inside the game, if it needs one and names no other. It starts while the window opens.</summary>
internal sealed class InnerServer : IDisposable
{
    private readonly Deployment _deployment;
    private readonly Task<ServerThread?> _starting = Task.FromResult<ServerThread?>(null);
    private readonly bool _isWanted;
    private Problem? _fault;

    /// <param name="usualFolder">The user's usual data folder, which keeps the coupon service's authority.</param>
    public InnerServer(PlayOptions play, Deployment deployment, DataFolder folder, Logs logs, string usualFolder)
    {
        // A lobby that the settings name is another server too, and may well be one that the player started.
        var (named, usual) = (new ServerAddress(deployment.LobbyHost, deployment.LobbyPort), new Deployment());
        var other = play.Server ?? (named == new ServerAddress(usual.LobbyHost, usual.LobbyPort) ? null : named);
        _deployment = other is null ? deployment : LeadingTo(other, deployment, usualFolder);
        _isWanted = other is null && !DevScenes.IsOffline(play.Scene);
        if (!_isWanted)
            return;

        var options = new ServerOptions
        {
            DataFolder = folder.PathOf("."),
            AuthorityFolder = usualFolder,
            Report = problem =>
            {
                Interlocked.CompareExchange(ref _fault, problem, null);
                logs.Note(problem);
            },
        };
        _starting = Task.Run(() => ServerCommand.Start(options) is { } server ? new ServerThread(server) : null);
    }

    /// <summary>The deployment as it stands before ours has started: the same, but for where our server is.</summary>
    public Deployment Unserved => _deployment;

    /// <summary>Where the game finds its servers. Null when ours could not start, which has been explained.</summary>
    public Deployment? AwaitDeployment() => _isWanted ? _starting.Result?.Server.Serving(_deployment) : _deployment;

    /// <summary>
    /// What is wrong with our server, if it is wanted and has got as far as starting: that it could not start, has
    /// stopped, or has met a fault. The game plays on behind its popups, but nothing that measures it may.
    /// </summary>
    public string? Trouble =>
        !_isWanted || !_starting.IsCompleted ? null
        : _starting.Result is not { } running ? "could not start"
        : !running.IsRunning ? "has stopped"
        : Volatile.Read(ref _fault) is { } fault ? $"has failed: {fault.Message}"
        : null;

    public void Dispose() => _starting.Result?.Dispose();

    /// <summary>
    /// Leads a game to a server that a player started. Unless the settings name a service of their own, that server
    /// redeems the coupons too, on its usual port. Every server that this user starts on this machine has its
    /// certificate issued by the authority in the usual data folder, so such a service is trusted through it, by
    /// whichever of this machine's names or addresses it is reached; only this user holds that authority's key, so a
    /// server on another machine passes only with the certificate that the settings name.
    /// </summary>
    internal static Deployment LeadingTo(ServerAddress server, Deployment game, string usualFolder)
    {
        game = game with { LobbyHost = server.Host, LobbyPort = server.Port };
        var usual = new Uri(new Deployment().PlatformUrl);
        var isOurs = new Uri(game.PlatformUrl) == usual;
        // Only "localhost" keeps the usual address: a loopback address of its own is where that server listens.
        if (isOurs && server.Host != "localhost")
            game = game with { PlatformUrl = new UriBuilder(usual) { Host = server.Host }.Uri.ToString() };

        return game.PlatformCertificate is null && (isOurs || new Uri(game.PlatformUrl).IsLoopback)
            ? game with { PlatformCertificate = PlatformCertificate.ReadFrom(usualFolder) }
            : game;
    }
}
