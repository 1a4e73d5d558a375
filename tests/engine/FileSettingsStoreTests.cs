/*
 * Checks that settings survive from one store to the next, and what happens when the file cannot
 * be read or written. Open makes a new store on the same path, which stands for the next run of
 * the program, so reading through it shows what is really on disk. Problems reported by these
 * stores gather in one list.
 */
namespace DugoutLive.Tests;

public sealed class FileSettingsStoreTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly List<Problem> _problems = [];

    private string FilePath => _folder.PathOf("settings.json");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Each_change_is_there_for_the_next_run()
    {
        // Quotes, a line break and a backslash need escaping in JSON, and the text also goes
        // beyond ASCII, with a surrogate pair at its end.
        const string awkward = "{\"name\":\"あさひ😀\"}\n\\";
        var store = Open();
        store.Write("kept", awkward);
        store.Write("empty", "");
        store.Write("removed", "1");
        // Writing null removes the key, which then reads as null, whereas an empty string is kept
        // as a value.
        store.Write("removed", null);

        var next = Open();
        Assert.Equal((awkward, "", null), (next.Read("kept"), next.Read("empty"), next.Read("removed")));
        Assert.Empty(_problems);
    }

    /// <summary>
    /// The cases are no content, a text cut short, a value that is not a string, and a bare null.
    /// Two hold a readable id before the fault, but it is not rescued: the file is set aside whole.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"id\": \"7\", \"cut\": \"of")]
    [InlineData("{\"id\": \"7\", \"number\": 1}")]
    [InlineData("null")]
    public void An_unreadable_file_is_set_aside_beside_earlier_ones(string content)
    {
        // The first name is taken, so the bad file must go to the second and leave the earlier one
        // alone.
        File.WriteAllText(FilePath + ".unreadable-1", "earlier");
        File.WriteAllText(FilePath, content);

        Open().Write("fresh", "start");

        Assert.Equal(("start", null), (Open().Read("fresh"), Open().Read("id")));
        Assert.Equal("earlier", File.ReadAllText(FilePath + ".unreadable-1"));
        Assert.Equal(content, File.ReadAllText(FilePath + ".unreadable-2"));
        Assert.Single(_problems);
    }

    [Fact]
    public void A_failed_save_is_reported_spares_the_file_and_is_made_up_for()
    {
        var store = Open();
        store.Write("key", "old");
        // A folder under this name blocks the save, while the settings file itself stays as it
        // was.
        var obstacle = Directory.CreateDirectory(FilePath + ".new");

        store.Write("key", "new");
        Assert.Single(_problems);
        Assert.Equal(("new", "old"), (store.Read("key"), Open().Read("key")));

        obstacle.Delete();
        // Writes the value that the store already holds in memory. It must still reach the disk,
        // so an unchanged value is no reason to skip a save after a failure.
        store.Write("key", "new");
        Assert.Equal("new", Open().Read("key"));
    }

    private FileSettingsStore Open() => new(FilePath, _problems.Add);
}
