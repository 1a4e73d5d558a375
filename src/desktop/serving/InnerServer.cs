using DugoutLive.Game;
using DugoutLive.Server;

namespace DugoutLive.Desktop;

/// <summary>The server inside the game, if it needs one and names no other. It starts while the window opens.</summary>
internal sealed class InnerServer : IDisposable
{
    private readonly Deployment _deployment;
    private readonly Task<ServerThread?> _starting = Task.FromResult<ServerThread?>(null);
    private readonly bool _isWanted;

    public InnerServer(PlayOptions play, Deployment deployment, DataFolder folder, Logs logs)
    {
        var (other, usual) = (play.Server, new Deployment());
        _deployment = other is null ? deployment : LeadingTo(other, deployment, folder);
        _isWanted = other is null && !DevScenes.IsOffline(play.Scene)
            && (deployment.LobbyHost, deployment.LobbyPort) == (usual.LobbyHost, usual.LobbyPort);
        if (!_isWanted)
            return;

        var options = new ServerOptions { DataFolder = folder.PathOf("."), Report = logs.Note };
        _starting = Task.Run(() => ServerCommand.Start(options) is { } server ? new ServerThread(server) : null);
    }

    /// <summary>The deployment as it stands before ours has started: the same, but for where our server is.</summary>
    public Deployment Unserved => _deployment;

    /// <summary>Where the game finds its servers. Null when ours could not start, which has been explained.</summary>
    public Deployment? AwaitDeployment() => _isWanted ? _starting.Result?.Server.Serving(_deployment) : _deployment;

    public void Dispose() => _starting.Result?.Dispose();

    /// <summary>
    /// A server on this machine has its certificate in its data folder, which may be ours or the usual one. Both are
    /// trusted, since any folder that has been played in alone holds a certificate too.
    /// </summary>
    private static Deployment LeadingTo(ServerAddress server, Deployment game, DataFolder folder)
    {
        game = game with { LobbyHost = server.Host, LobbyPort = server.Port };
        var hasOwnService = game.PlatformCertificate is not null || game.PlatformUrl != new Deployment().PlatformUrl;
        if (hasOwnService || !server.IsThisMachine)
            return game;

        var certificates = PlatformCertificate.ReadFrom(folder.PathOf("."), DataFolder.DefaultPath);
        return game with { PlatformCertificate = certificates };
    }
}
