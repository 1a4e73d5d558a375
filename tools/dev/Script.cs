using System.Diagnostics;

namespace DugoutLive.Dev;

/// <summary>Runs one chapter or benchmark, and says in a line how it went.</summary>
internal static class Script
{
    /// <summary>
    /// A player gives up on a wait in game time, but cannot leave a step that never ends. This is far more real time
    /// than any script needs, even on a busy machine without a graphics card.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    public static bool Run(string name, Action script)
    {
        using var watchdog = Watch(name);
        var watch = Stopwatch.StartNew();
        try
        {
            script();
            Console.WriteLine($"ok      {name} ({watch.Elapsed.TotalSeconds:0.0} s)");
            return true;
        }
        catch (Exception exception)
        {
            Console.WriteLine($"FAILED  {name}: {exception.Message}\n{exception.StackTrace}");
            return false;
        }
    }

    /// <summary>Ends the process, naming the culprit, unless the result is disposed in time.</summary>
    public static IDisposable Watch(string name) =>
        new Timer(_ => GiveUp(name), null, Patience, Timeout.InfiniteTimeSpan);

    private static void GiveUp(string name)
    {
        Console.WriteLine($"FAILED  {name}: still running after {Patience.TotalMinutes} minutes.");
        Environment.Exit(1);
    }
}
