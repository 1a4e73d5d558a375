using System.Text;
using DugoutLive.Server;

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
    /// <exception cref="LockHeldException">Another game holds the folder.</exception>
    public IDisposable Claim()
    {
        Create();
        return LockFile.Hold(PathOf("game.lock"));
    }

    public void Create()
    {
        // The folder holds the id that logs in.
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    /// <summary>
    /// This folder's device id, made on first use. It has a file of its own that is written only once, so a guest
    /// gets back into their account even after the settings have been damaged.
    /// </summary>
    public string ReadDeviceId()
    {
        var file = PathOf("device-id");
        if (File.Exists(file) && Guid.TryParse(File.ReadAllText(file), out var known))
            return known.ToString("N");

        var id = Guid.NewGuid().ToString("N");
        using var stream = File.Create(file);
        stream.Write(Encoding.ASCII.GetBytes(id));
        stream.Flush(flushToDisk: true);
        return id;
    }
}
