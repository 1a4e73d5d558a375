/*
 * Gives each lobby test a sandbox of its own, whose clock also supplies the current Unix second,
 * and disposes of it afterwards; the user manager is reached through its static instance, not
 * through the sandbox.
 */
using ZKGame;
using ZKNet;

namespace DugoutLive.Tests;

/// <summary>A test that plays the lobby against a server of its own.</summary>
public abstract class LobbyTest : IDisposable
{
    protected Sandbox Sandbox { get; } = new();

    protected static ZKUserInfoManager User => ZKUserInfoManager.instance;

    protected int Now => (int)Sandbox.Clock.GetUtcNow().ToUnixTimeSeconds();

    public void Dispose()
    {
        Sandbox.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Player UntilOnline(Player game) => game.Until(() => ZKNetManager.instance.isConnectedLobbyServer()
        && ZKNetManager.instance.login_state == GlobalDefine.NetworkRequestResult.Success);
}
