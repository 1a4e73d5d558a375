/*
 * Follows a new device from the logo through naming and welcome to a first debut, then closes that
 * player and starts the same device again at the selection. Between the two runs the stored
 * account is edited to look older.
 */
namespace DugoutLive.Dev;

/// <summary>A new player's first run, up to a streamer's debut, and the choice of one some weeks later.</summary>
internal sealed class StartupChapter : IChapter
{
    public void Play(Tour tour)
    {
        using var sandbox = new Sandbox();
        var device = sandbox.NewDevice();
        var player = tour.Follow(sandbox.Launch(device));
        player.See("logotype").Pass(0.6f).Shot("logo");
        // The title may take long to appear on a first run, so this wait has its own limit of 90.
        player.See("version", within: 90).Pass(2.4f).Shot("title");
        player.Tap("name").Type("あさがお").Pass(0.3f).Shot("name").Tap("confirm");
        player.See("welcome").Pass(1).Shot("welcome").ReadWelcome().Pass(0.3f).Shot("select");
        player.Choose(6).See("debut").Pass(1.2f).Shot("first-profile").Tap("debut").UntilInLobby().Shot("first-lobby");
        player.Dispose();

        // The edit comes after the debut, which gives the account its first character; before it,
        // the index would find nothing. The second start then shows the new subscriber count.
        sandbox.Edit(device.DeviceId, account => account.Record.characters[0].subscriber = 12840);
        player = tour.Follow(sandbox.AtSelect(device)).Pass(1).ScrollTo("9_0").Shot("select-after-a-debut");
    }
}
