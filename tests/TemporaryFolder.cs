namespace DugoutLive.Tests;

/// <summary>A folder that lasts for one test.</summary>
internal sealed class TemporaryFolder : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("dugout-live-");

    public string PathOf(string name) => Path.Combine(_folder.FullName, name);

    /// <summary>Copies the tables and texts beside the program, to be changed here.</summary>
    public void CopyContent()
    {
        foreach (var source in Directory.GetFiles(ContentFolder.PathOf(""), "*.csv", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(PathOf(Path.GetRelativePath(ContentFolder.PathOf(""), source)));
            copy.Directory?.Create();
            File.Copy(source, copy.FullName);
        }
    }

    public void Dispose() => _folder.Delete(recursive: true);
}
