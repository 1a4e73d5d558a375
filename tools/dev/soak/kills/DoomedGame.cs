using System.CommandLine;
using ZKGame;
using ZKNet;
using static GlobalDefine;

namespace DugoutLive.Dev;

/// <summary>
/// The game with its server inside and its real files, but no window. It changes its saves and its settings by turns
/// until it is killed, and prints both counts: first as it found them, then after each change.
/// </summary>
internal static class DoomedGame
{
    public const string Name = "doomed-game";

    /// <summary>The music's volume counts in steps that a float holds exactly.</summary>
    private const float VolumeStep = 1f / (1 << 20);

    /// <summary>So that it does not outlive a soak that was itself killed.</summary>
    private const int MostChanges = 10_000;

    public static Command Command()
    {
        var folder = new Argument<string>("folder");
        var command = new Command(Name) { folder };
        command.Hidden = true;
        command.SetAction(given => Run(new DataFolder(given.GetRequiredValue(folder))));
        return command;
    }

    private static void Run(DataFolder folder)
    {
        using var claim = folder.Claim();
        using var sandbox = new Sandbox(dataFolder: folder.PathOf("."));
        var settings = new FileSettingsStore(folder.PathOf("settings.json"), Console.Error.WriteLine);
        var game = sandbox.AtSelect(
            new HeadlessHost { Clock = sandbox.Clock, DeviceId = folder.ReadDeviceId(), Settings = settings });

        var user = ZKUserInfoManager.instance;
        var (config, request) = (user.get_config_info(), new LobbyRequest());
        var saves = Tally.Of(user.get_user_name(), user.get_user_cash());
        var volume = (int)(config.bgm_vol / VolumeStep);
        for (var i = 0; i < MostChanges; i++)
        {
            Console.WriteLine($"{saves} {volume}");
            if (i % 2 == 0)
            {
                config.bgm_vol = ++volume * VolumeStep;
                user.save_config_info(config);
                continue;
            }

            var name = Tally.NameAt(++saves);
            request.Send(ZKNetManager.instance, lobby => lobby.send_user_name_req(InputNameType.Rename, name));
            game.Until(() => !request.IsOut);
            Round.Require(!request.Failed, $"The change was refused with {request.Error}.");
        }
    }
}
