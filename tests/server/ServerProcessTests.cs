using System.Diagnostics;
using System.Net;
using ZKNet.Package;

namespace DugoutLive.Tests;

/// <summary>
/// `./play server` as a process of its own, in real time. These run alone: for a moment after it is forked, a child
/// holds every socket of its parent, and a link that a test next door has closed would stay open.
/// </summary>
[CollectionDefinition(nameof(ServerProcessTests), DisableParallelization = true)]
[Collection(nameof(ServerProcessTests))]
public sealed class ServerProcessTests : IDisposable
{
    private const string Ready = "listening on ";

    private readonly TemporaryFolder _folder = new();
    private readonly List<Process> _started = [];

    [Fact]
    public void What_was_acknowledged_survives_a_kill_and_a_signal_stops_it_cleanly()
    {
        var first = Start();
        using var client = Connect(first);
        client.Succeed(new CreateCharacter_Req(4));

        var rival = Start();
        Assert.Contains("other copy", rival.StandardError.ReadToEnd());
        Assert.Equal(1, ExitCodeOf(rival));

        // The server is killed while it works through the later requests.
        for (var bit = 0; bit < 40; bit++)
            client.Send(new App_Quest_Update_Req(4, 1L << bit));
        for (var bit = 0; bit < 10; bit++)
            client.Next<App_Quest_Update_Ack>();
        first.Kill();
        first.WaitForExit();

        var second = Start();
        using var returned = Connect(second);
        Assert.Equal(4, Assert.Single(returned.Record.characters).id);
        Assert.Equal(0x3FF, returned.Record.app_quest & 0x3FF);
        if (OperatingSystem.IsWindows())
            return;

        using var signal = Process.Start("sh", ["-c", $"kill -TERM {second.Id}"]);
        Assert.Equal((0, ""), (ExitCodeOf(second), second.StandardError.ReadToEnd()));
    }

    public void Dispose()
    {
        foreach (var process in _started)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        _folder.Dispose();
    }

    private static int ExitCodeOf(Process process)
    {
        process.WaitForExit();
        return process.ExitCode;
    }

    private static PacketClient Connect(Process server)
    {
        var line = server.StandardOutput.ReadLine() ?? server.StandardError.ReadToEnd();
        Assert.StartsWith(Ready + "127.0.0.1:", line);
        var client = new PacketClient(IPEndPoint.Parse(line[Ready.Length..]));
        client.LogIn("phone");
        return client;
    }

    private Process Start()
    {
        var program = Path.Combine(AppContext.BaseDirectory, "DugoutLive.Desktop.dll");
        string[] freePorts = ["--port", "0", "--match-port", "0", "--platform-port", "0"];
        string[] arguments = [program, "server", "--data", _folder.PathOf("saves"), .. freePorts];
        var process = new Process
        {
            StartInfo = new("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true },
        };
        process.Start();
        _started.Add(process);
        return process;
    }
}
