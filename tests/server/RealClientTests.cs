using DugoutLive.Game;
using ZKGame;
using ZKNet;
using static GlobalDefine;

namespace DugoutLive.Tests;

/// <summary>The game's own session against the server, without any screen.</summary>
public sealed class RealClientTests : ServerTest
{
    private readonly AssetCatalog _quiet =
        new AssetCatalog(GameAssets.Catalog).AddScene(Logo.SceneName, () => new Node());

    private static bool IsLoggedIn => ZKNetManager.instance.isConnectedLobbyServer()
        && ZKNetManager.instance.login_state == NetworkRequestResult.Success;

    [Fact]
    public void A_guest_keeps_the_account_through_a_cut_a_server_restart_and_a_game_restart()
    {
        var device = Sandbox.KnownDevice("あさがお");
        var game = LogIn(Sandbox.Launch(device, _quiet));

        Sandbox.CutLinks(game);
        Assert.False(IsLoggedIn);
        game.Until(() => IsLoggedIn);

        Sandbox.StopServer();
        game.Pass(5);
        Sandbox.StartServer();
        Sandbox.Edit(device.DeviceId, account => account.Record.gold = 77);
        game.Until(() => ZKUserInfoManager.instance.get_user_gold() == 77);

        LogIn(Sandbox.Restart(game, TimeSpan.FromDays(1), _quiet));
        Assert.Equal("あさがお", ZKUserInfoManager.instance.get_user_name());
    }

    private static Player LogIn(Player game)
    {
        game.Until(() => ZKNetManager.Existing is not null);
        ZKNetManager.instance.connectToLobbyServer(_ => ZKNetManager.instance.loginToLobbyServer(null));
        return game.Until(() => IsLoggedIn);
    }
}
