using System.CommandLine;
using System.Diagnostics;
using System.Runtime;
using DugoutLive.Desktop.Audio;
using DugoutLive.Game;
using DugoutLive.Server;
using ZKTable;

namespace DugoutLive.Desktop;

/// <summary>What the player asked for on the command line.</summary>
internal sealed record PlayOptions(string DataPath, PixelSize? Size, string Scene, ServerAddress? Server);

/// <summary>`./play`: puts the game together and runs it until the player quits.</summary>
internal static class PlayCommand
{
    public static Command Create(Func<PlayOptions, int> play)
    {
        var data = CommandLine.PathOption("--data", "DIR", $"Where saves go (default: {DataFolder.DefaultPath})");
        var size = CommandLine.SizeOption("The size of the window (default: as tall as fits the desktop)");
        var scene = CommandLine.NameOption("--scene", "Open a developer scene", DevScenes.Names);
        var server = ServerAddress.Option("--server", "Play on another server, and start none");

        var command = CommandLine.Named("play", $"{GameWindow.Title}: baseball with eight virtual streamers.");
        command.Add(data);
        command.Add(size);
        command.Add(scene);
        command.Add(server);
        command.Add(ServerCommand.Create(data));
        command.SetAction(given => play(new PlayOptions(
            given.GetValue(data) ?? DataFolder.DefaultPath,
            given.GetValue(size),
            given.GetValue(scene) ?? BootScene.Name,
            given.GetValue(server))));
        return command;
    }

    /// <param name="run">Runs the loop: the bench has a script of its own for that.</param>
    public static int Play(PlayOptions options, Action<GameLoop> run)
    {
        var folder = new DataFolder(options.DataPath);
        using var claim = Claim(folder, Console.Error);
        if (claim is null || ReadInstallation(folder) is not var (deviceId, deployment))
            return 1;

        // While the window opens, other cores compile the code that the previous run needed and read the content.
        ProfileOptimization.SetProfileRoot(folder.PathOf("."));
        ProfileOptimization.StartProfile("start-up.cache");
        var tables = Task.Run(() => DesignTables.Shared);
        _ = Task.Run(() => HeadStart.Give(GameAssets.Catalog));

        var logs = new Logs(folder);
        logs.CatchCrashes();
        using var signals = new QuitSignals();
        using var server = new InnerServer(options, deployment, folder, logs, DataFolder.DefaultPath);
        using var window = new GameWindow(options.Size);
        using var audio = new AudioDevice();

        // Inside the world a malformed table would only be logged, and the game would go on without any.
        tables.GetAwaiter().GetResult();

        var settings = new FileSettingsStore(folder.PathOf("settings.json"), logs.Note);
        using var world = new World(GameAssets.Catalog, new DesktopHost(settings, deviceId, logs.Note));
        Deployment.Current = server.Unserved;
        world.Problems.Recorded += logs.Note;
        if (options.Scene != BootScene.Name)
            Trace.Listeners.Add(new ConsoleTraceListener());
        world.Scenes.Load(options.Scene);

        // The boot scene reaches no server in its first step, so that frame is shown before ours has started. A
        // developer scene may reach one at once.
        if (options.Scene != BootScene.Name && !Serve(server))
            return 1;

        var loop = new GameLoop(
            world, window, audio, signals.Token,
            beforeSecondStep: () =>
            {
                HeadStart.GiveAfterFirstFrame(GameAssets.Catalog);
                return Serve(server);
            },
            server);
        run(loop);
        return loop.HasFailed ? 1 : 0;
    }

    private static bool Serve(InnerServer server)
    {
        if (server.AwaitDeployment() is not { } served)
            return false;

        Deployment.Current = served;
        return true;
    }

    private static (string DeviceId, Deployment Deployment)? ReadInstallation(DataFolder folder)
    {
        try
        {
            return (folder.ReadDeviceId(), new Deployment().WithOverridesFrom(folder.PathOf(".")));
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException
            or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Cannot start: {exception.Message}");
            return null;
        }
    }

    /// <summary>Null when the folder cannot be used, after telling the player why.</summary>
    internal static IDisposable? Claim(DataFolder folder, TextWriter errors)
    {
        try
        {
            return folder.Claim();
        }
        catch (LockHeldException held)
        {
            errors.WriteLine(
                $"Cannot use the data folder: {held.Message} Close any other copy of the game, "
                + "or choose another folder with --data.");
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"Cannot use the data folder: {exception.Message} Choose another folder with --data.");
            return null;
        }
    }
}
