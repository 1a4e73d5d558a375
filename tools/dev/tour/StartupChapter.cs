/*
 * Walks a new device from the logo to the selection screen, then returns to that screen with a
 * changed account. Between the two visits the account is altered behind the interface, through a
 * bare connection and a direct edit of its record.
 */
namespace DugoutLive.Dev;

/// <summary>A new player's first run, up to the choice of a streamer, and that choice some weeks later.</summary>
internal sealed class StartupChapter : IChapter
{
    public void Play(Tour tour)
    {
        using var sandbox = new Sandbox();
        var device = sandbox.NewDevice();
        var player = tour.Follow(sandbox.Launch(device));
        player.See("logotype").Pass(0.6f).Shot("logo");
        player.See("version", within: 90).Pass(2.4f).Shot("title");
        player.Tap("name").Type("あさがお").Pass(0.3f).Shot("name").Tap("confirm");
        player.See("welcome").Pass(1).Shot("welcome").ReadWelcome().Pass(0.3f).Shot("select");
        player.Dispose();

        var guest = sandbox.Connect();
        guest.LogIn(device.DeviceId);
        // The character has to exist before the edit below, which reaches into characters[0].
        guest.Succeed(new ZKNet.Package.CreateCharacter_Req(6));
        guest.Dispose();
        sandbox.Edit(device.DeviceId, account => account.Record.characters[0].subscriber = 12840);
        player = tour.Follow(sandbox.AtSelect(device)).Pass(1).ScrollTo("9_0").Shot("select-after-a-debut");
        player.Choose(6).UntilInLobby();
        ZKUI.RenamePopup.create(player.Lobby, null);
        player.Tap("name").Type("ゆうがお").Pass(0.3f).Shot("rename");
    }
}
