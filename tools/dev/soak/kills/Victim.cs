using System.Diagnostics;

namespace DugoutLive.Dev;

/// <summary>One of our programs in a process of its own, started to be killed.</summary>
internal sealed class Victim(string program, params string[] arguments) : IDisposable
{
    private readonly Process _process = Process.Start(
        new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{program}.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        }) ?? throw new PlayerException($"{program} did not start.");

    public string ReadLine() => _process.StandardOutput.ReadLine()
        ?? throw new PlayerException($"{program} ended by itself: {_process.StandardError.ReadToEnd()}");

    /// <summary>Kills it a random instant from now, and answers the whole lines that were not read yet.</summary>
    public string[] Kill(Random random)
    {
        // A sleep is too coarse to land on every part of a write.
        for (var (watch, wait) = (Stopwatch.StartNew(), random.UpTo(0.004)); watch.Elapsed < wait;)
            Thread.SpinWait(10);
        Stop();

        var complaints = _process.StandardError.ReadToEnd();
        Round.Require(complaints == "", complaints);
        return _process.StandardOutput.ReadToEnd().Split('\n')[..^1];
    }

    public void Dispose()
    {
        Stop();
        _process.Dispose();
    }

    private void Stop()
    {
        _process.Kill();
        _process.WaitForExit();
    }
}
