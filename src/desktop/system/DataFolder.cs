namespace DugoutLive.Desktop;

/// <summary>Where settings, saves and logs are kept.</summary>
internal sealed class DataFolder(string path)
{
    /// <summary>~/.local/share on Linux, ~/Library/Application Support on macOS, AppData\Local on Windows.</summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "DugoutLive");

    public string PathOf(string name) => Path.GetFullPath(Path.Combine(path, name));

    /// <summary>
    /// Makes the folder and keeps other games out of it until the result is disposed, as two would overwrite each
    /// other's settings. The system lifts the claim when the process ends, however it ends.
    /// </summary>
    public IDisposable Claim()
    {
        // The settings hold the id that logs in.
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        return File.Open(PathOf("game.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
    }
}
