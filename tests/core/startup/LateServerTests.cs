using DugoutLive.Game;

namespace DugoutLive.Tests;

/// <summary>
/// The desktop shows the first frame before its own server has started, and says where that server is only then. So
/// nothing that the boot scene makes in its first step may keep an address of the deployment it started with.
/// </summary>
public sealed class LateServerTests : ServerTest
{
    [Fact]
    public void A_server_named_only_after_the_first_step_is_the_one_that_the_game_logs_in_to()
    {
        var game = Sandbox.Launch(Sandbox.KnownDevice());
        var served = Deployment.Current;
        Deployment.Current = served with
        {
            LobbyHost = "127.0.0.1",
            LobbyPort = 1,
            PlatformUrl = "https://127.0.0.1:1/",
            PlatformCertificate = null,
        };
        game.Step();

        Deployment.Current = served;
        game.See("logotype").UntilSelect();
    }
}
