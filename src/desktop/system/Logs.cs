namespace DugoutLive.Desktop;

/// <summary>The files that say what went wrong: one for crashes, one for problems that were survived.</summary>
/// <param name="console">Where the one line that names the file goes.</param>
internal sealed class Logs(DataFolder folder, TextWriter? console = null)
{
    public const string CrashFile = "crash.log";

    private const int CrashExitCode = 70;
    private const long LargestFile = 1 << 20;

    private readonly Lock _gate = new();
    private readonly TextWriter _console = console ?? Console.Error;

    /// <summary>From now on an unhandled error, on any thread, is written down and ends the process.</summary>
    public void CatchCrashes() => AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
    {
        Crash(crash.ExceptionObject);
        Environment.Exit(CrashExitCode);
    };

    /// <summary>Writes down what ended the game, and tells the user where.</summary>
    public void Crash(object error)
    {
        var summary = (error as Exception)?.GetBaseException().Message ?? $"{error}";
        Write(CrashFile, $"{GameWindow.Title} has crashed: {summary}", $"{error}");
    }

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

            _console.WriteLine($"{summary} (see {path})");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _console.WriteLine(details);
        }
    }
}
