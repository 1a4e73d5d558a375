/*
 * Checks that Logs.Crash puts one short line on the console and the details in a file in the data
 * folder, for an exception as well as for a plain object.
 */
using DugoutLive.Desktop;

namespace DugoutLive.Tests;

public sealed class LogsTests
{
    [Fact]
    public void A_crash_is_kept_in_full_and_named_in_one_line()
    {
        using var temporary = new TemporaryFolder();
        var (folder, console) = (new DataFolder(temporary.PathOf("data")), new StringWriter());
        folder.Create();
        var logs = new Logs(folder, console);

        logs.Crash(new InvalidOperationException("while drawing", new IOException("the disk is full")));
        logs.Crash("not even an exception");

        var path = folder.PathOf(Logs.CrashFile);
        // The line quotes the inner exception, which names the cause, and not its wrapper.
        Assert.Equal(
            [$"{GameWindow.Title} has crashed: the disk is full (see {path})",
                $"{GameWindow.Title} has crashed: not even an exception (see {path})"],
            console.ToString().TrimEnd().Split(console.NewLine));
        // The outer message must still be in the file after the second crash, so that one may not
        // overwrite the first.
        Assert.Contains("while drawing", File.ReadAllText(path), StringComparison.Ordinal);
    }
}
