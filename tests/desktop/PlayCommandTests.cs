/*
 * Checks the command line that starts the game, without starting it. Run splits a line at its
 * spaces and passes it to CommandLine.Run with a command whose action only keeps the options in
 * _played. The exit code, _played and the text in _errors then show what became of the line. The
 * last tests claim data folders directly, to see how the locks exclude a second copy and what the
 * player is told.
 */
using DugoutLive.Desktop;
using DugoutLive.Game;
using DugoutLive.Server;

namespace DugoutLive.Tests;

public sealed class PlayCommandTests
{
    private readonly StringWriter _errors = new();
    /// <summary>
    /// Stays null unless the command's action ran, which is how a test knows that nothing was
    /// started.
    /// </summary>
    private PlayOptions? _played;

    [Theory]
    [InlineData("", null, null, BootScene.Name)]
    [InlineData("--size 540x960 --data @saves", "@saves", "540x960", BootScene.Name)]
    [InlineData("--scene PIRELOTEST", null, null, "pireloTest")]
    public void Options_reach_the_game(string line, string? data, string? size, string scene)
    {
        Assert.Equal(0, Run(line));
        // A null path in the data stands for the default folder. The scene is found whatever its
        // case and passed on in its own spelling: PIRELOTEST arrives as pireloTest.
        Assert.Equal(
            (data ?? DataFolder.DefaultPath, size, scene),
            (_played?.DataPath, _played?.Size?.ToString(), _played?.Scene));
    }

    [Theory]
    [InlineData("example.org", "example.org", 8888)]
    [InlineData("localhost:9000", "localhost", 9000)]
    [InlineData("192.168.0.5", "192.168.0.5", 8888)]
    [InlineData("[::1]:9000", "::1", 9000)]
    public void Another_server_is_named_with_or_without_its_port(string text, string host, int port)
    {
        Assert.Equal(0, Run($"--server {text}"));
        // Port 8888 is used when none is given. The square brackets only part an IPv6 address from
        // its port, so the host comes without them.
        Assert.Equal(new ServerAddress(host, port), _played?.Server);
    }

    [Theory]
    [InlineData("--colour red", "'--colour'")]
    [InlineData("--size", "--size")]
    [InlineData("--size big", "'big'")]
    [InlineData("--size 0x0", "'0x0'")]
    [InlineData("--size 720x99999999999", "720x99999999999")]
    [InlineData("--size 540x960 --size 720x1280", "--size")]
    [InlineData("--data --size", "--data")]
    [InlineData("--scene nowhere", "Choose from")]
    [InlineData("--server host:99999", "'host:99999'")]
    [InlineData("--server http://host", "'http://host'")]
    [InlineData("server --listen everywhere", "'everywhere'")]
    [InlineData("server --port 65536", "'65536'")]
    public void A_mistake_gets_one_line_that_names_it_and_starts_nothing(string line, string named)
    {
        Assert.Equal(CommandLine.UsageError, Run(line));
        // Single fails on a second line, so a usage text after the message would be noticed. The
        // cases include an option given twice and an option name standing where a value belongs.
        Assert.Contains(named, Assert.Single(_errors.ToString().TrimEnd().Split('\n')), StringComparison.Ordinal);
        Assert.Null(_played);
    }

    [Fact]
    public void A_malformed_table_ends_the_start_with_its_one_line()
    {
        var malformed = new ZKTable.TableException(new("tables/Tier.csv", 4), "like", "'x' is not a number");

        // The exception comes from the command's action, and Run must turn it into exit code 1 and
        // its bare message, with no stack trace.
        Assert.Equal(1, CommandLine.Run(PlayCommand.Create(_ => throw malformed), [], _errors));
        Assert.Equal(malformed.Message, _errors.ToString().TrimEnd());
    }

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time()
    {
        using var temporary = new TemporaryFolder();
        // None of the parent folders exist, so Claim has to make them.
        var folder = new DataFolder(temporary.PathOf("not/made/yet"));
        // The second claim fails only while the first is held; after the block the folder can be
        // claimed again.
        using (folder.Claim())
            Assert.Throws<LockHeldException>(folder.Claim);
        folder.Claim().Dispose();
    }

    /// <summary>The game's line and its server's: only a held lock means that another copy uses the folder.</summary>
    [Theory]
    [InlineData("held by another copy", true)]
    [InlineData("a file in its place", false)]
    [InlineData("inside a file", false)]
    [InlineData("folders in place of its locks", false)]
    public void Closing_another_copy_is_advised_only_when_one_holds_the_data_folder(string folder, bool held)
    {
        using var temporary = new TemporaryFolder();
        // With a file as its parent, the folder can never be made.
        var path = temporary.PathOf(folder == "inside a file" ? "file/saves" : "saves");
        if (folder == "inside a file")
            File.WriteAllText(temporary.PathOf("file"), "");
        else if (folder == "a file in its place")
            File.WriteAllText(path, "");
        else
            Directory.CreateDirectory(path);
        // Folders with the names of the lock files keep the locks from being opened, though nobody
        // holds them. This must not be mistaken for another copy.
        if (folder == "folders in place of its locks")
            Array.ForEach(["game.lock", "server.lock"], name => Directory.CreateDirectory(Path.Combine(path, name)));
        // Game and server have a lock each, so both are taken to make both messages speak of
        // another copy.
        using var game = held ? new DataFolder(path).Claim() : null;
        using var server = held ? DatabaseFile.Claim(path) : null;

        // The game's claim returns null and writes its line to _errors, while the server's throws,
        // so the second line is read from the exception.
        Assert.Null(PlayCommand.Claim(new DataFolder(path), _errors));
        string[] lines = [
            Assert.Single(_errors.ToString().TrimEnd().Split('\n')),
            Assert.Throws<ServerException>(() => DatabaseFile.Claim(path)).Message,
        ];

        Assert.All(lines, line =>
        {
            Assert.Contains(path, line, StringComparison.Ordinal);
            Assert.Contains("another folder with --data", line, StringComparison.Ordinal);
            Assert.Equal(held, line.Contains("Close any other copy", StringComparison.Ordinal));
        });
    }

    private int Run(string line)
    {
        var command = PlayCommand.Create(options =>
        {
            _played = options;
            return 0;
        });
        // Removing empty entries makes an empty line mean no arguments, not one empty argument.
        return CommandLine.Run(command, line.Split(' ', StringSplitOptions.RemoveEmptyEntries), _errors);
    }
}
