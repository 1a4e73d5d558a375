namespace DugoutLive.Desktop;

/// <summary>The files that say what went wrong: one for crashes, one for problems that were survived.</summary>
internal sealed class Logs(DataFolder folder)
{
    private const int CrashExitCode = 70;
    private const long LargestFile = 1 << 20;

    private readonly Lock _gate = new();

    /// <summary>From now on an unhandled error, on any thread, is written down and ends the process.</summary>
    public void CatchCrashes() => AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
    {
        var summary = (crash.ExceptionObject as Exception)?.GetBaseException().Message;
        Write("crash.log", $"{GameWindow.Title} has crashed: {summary}", $"{crash.ExceptionObject}");
        Environment.Exit(CrashExitCode);
    };

    public void Note(Problem problem) => Write("problems.log", problem.Message, problem.ToString());

    private void Write(string name, string summary, string details)
    {
        var path = folder.PathOf(name);
        try
        {
            lock (_gate)
            {
                if (new FileInfo(path) is { Exists: true, Length: > LargestFile })
                    File.Move(path, path + ".old", overwrite: true);
                File.AppendAllText(path, $"{DateTimeOffset.UtcNow:u} {details}\n");
            }

            Console.Error.WriteLine($"{summary} (see {path})");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(details);
        }
    }
}
