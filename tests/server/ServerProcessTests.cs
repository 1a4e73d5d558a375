using System.Diagnostics;
using System.Net;
using System.Text.RegularExpressions;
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
    private const string Listening = @"^(lobby|matches|coupons \(HTTPS\)) listening on (127\.0\.0\.1:\d+)$";

    private readonly TemporaryFolder _folder = new();
    private readonly List<Process> _started = [];

    [Fact]
    public void What_was_acknowledged_survives_a_kill_and_a_signal_stops_it_cleanly()
    {
        var first = Start();
        using var client = Connect(first);
        client.Succeed(new CreateCharacter_Req(4));

        // The coupon service's authority stays in the usual folder, whatever --data names, so that games trust it.
        Assert.True(File.Exists(_folder.PathOf(Path.Combine("usual", "DugoutLive", "platform.pem"))));
        Assert.False(File.Exists(_folder.PathOf(Path.Combine("saves", "platform.pem"))));

        var rival = Start();
        Assert.Contains("other copy", Patience.Await(rival.StandardError.ReadToEndAsync(), "the rival to give up"));
        Assert.Equal(1, ExitCodeOf(rival));

        // The server is killed while it works through the later requests.
        for (var bit = 0; bit < 40; bit++)
            client.Send(new App_Quest_Update_Req(4, 1L << bit));
        for (var bit = 0; bit < 10; bit++)
            client.Next<App_Quest_Update_Ack>();
        first.Kill();
        AwaitExit(first);

        var second = Start();
        using var returned = Connect(second);
        Assert.Equal(4, Assert.Single(returned.Record.characters).id);
        Assert.Equal(0x3FF, returned.Record.app_quest & 0x3FF);
        if (OperatingSystem.IsWindows())
            return;

        using var signal = Process.Start("sh", ["-c", $"kill -TERM {second.Id}"]);
        Assert.Equal((0, ""), (ExitCodeOf(second), ErrorsOf(second)));
    }

    public void Dispose()
    {
        foreach (var process in _started)
        {
            process.Kill();
            process.WaitForExit(Patience.CutOff);
            process.Dispose();
        }

        _folder.Dispose();
    }

    private static int ExitCodeOf(Process process)
    {
        AwaitExit(process);
        return process.ExitCode;
    }

    /// <summary>What a server that has ended wrote as errors. A child that outlived it could hold the pipe open.</summary>
    private static string ErrorsOf(Process server) =>
        Patience.Await(server.StandardError.ReadToEndAsync(), $"the errors of the server {server.Id} to end");

    private static void AwaitExit(Process process)
    {
        if (!process.WaitForExit(Patience.CutOff))
            throw Patience.CutOffWhileWaitingFor($"the server {process.Id} to exit");
    }

    private static PacketClient Connect(Process server)
    {
        // The lobby first, since a script waits for that line.
        var lines = Enumerable.Range(0, 3)
            .Select(_ => Patience.Await(server.StandardOutput.ReadLineAsync(), "where the server listens") ?? "")
            .ToList();
        var heard = lines.Select(line => Regex.Match(line, Listening)).ToList();
        if (!heard.All(match => match.Success))
        {
            // A server that says something else may still be running, and its errors end only with it.
            server.Kill();
            Assert.Fail(string.Join('\n', lines) + ErrorsOf(server));
        }
        Assert.Equal(["lobby", "matches", "coupons (HTTPS)"], heard.Select(match => match.Groups[1].Value));
        Assert.Equal(3, heard.Select(match => match.Groups[2].Value).Distinct().Count());
        var client = new PacketClient(IPEndPoint.Parse(heard[0].Groups[2].Value));
        client.LogIn("phone");
        return client;
    }

    private Process Start()
    {
        var program = Path.Combine(AppContext.BaseDirectory, "DugoutLive.Desktop.dll");
        string[] freePorts = ["--port", "0", "--match-port", "0", "--platform-port", "0"];
        string[] arguments = [program, "server", "--data", _folder.PathOf("saves"), .. freePorts];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };

        // The user's usual data folder, which keeps the coupon service's authority, is the test's own.
        start.Environment["XDG_DATA_HOME"] = start.Environment["LOCALAPPDATA"] = _folder.PathOf("usual");
        if (OperatingSystem.IsMacOS())
            start.Environment["HOME"] = _folder.PathOf("home");
        var process = new Process { StartInfo = start };
        process.Start();
        _started.Add(process);
        return process;
    }
}
