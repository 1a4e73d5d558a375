using DugoutLive.Server;
using Microsoft.Data.Sqlite;
using ZKNet.Package;
using static GlobalDefine;
using static ZKNet.Request_Error;

namespace DugoutLive.Tests;

public sealed class SavesTests : ServerTest
{
    private string DatabasePath => Path.Combine(Sandbox.DataFolder, "server.db");

    [Fact]
    public void A_restart_keeps_the_whole_account()
    {
        var key = Sandbox.KnownDevice().DeviceId;
        var before = LoginBytes();
        Sandbox.StopServer();
        Sandbox.StartServer();
        Assert.Equal(before, LoginBytes());

        byte[] LoginBytes() => Sandbox.Connect().Ask<Login_Ack>(new Login_Req(LoginPlatform.Guest, key)).ToBytes();
    }

    [Theory]
    [InlineData("emptied", "put a backup in its place")]
    [InlineData("truncated", "put a backup in its place")]
    [InlineData("header", "put a backup in its place")]
    [InlineData("page", "put a backup in its place")]
    [InlineData("version", "this version of the game did not write them")]
    public void A_damaged_database_is_named_and_left_as_it_is(string damage, string said)
    {
        Sandbox.Join();
        Sandbox.StopServer();
        var bytes = File.ReadAllBytes(DatabasePath);
        if (damage is "emptied" or "truncated")
            bytes = bytes[..(damage == "emptied" ? 0 : bytes.Length / 2)];
        else if (damage == "version")
            bytes[63]++;
        else
            bytes.AsSpan(damage == "header" ? 0 : 4096, 64).Fill(0x55);
        File.WriteAllBytes(DatabasePath, bytes);

        var message = Assert.Throws<ServerException>(Sandbox.StartServer).Message;
        Assert.Contains(DatabasePath, message);
        Assert.Contains(said, message);
        Assert.Equal(bytes, File.ReadAllBytes(DatabasePath));

        File.Move(DatabasePath, DatabasePath + ".damaged");
        Sandbox.StartServer();
        Sandbox.Join();
    }

    [Fact]
    public void A_damaged_account_is_refused_and_not_replaced_by_a_new_one()
    {
        var key = Sandbox.KnownDevice().DeviceId;
        Execute("UPDATE accounts SET json = '{'");

        Assert.Equal(DB_Save_Error, Sandbox.Connect().Try(new Login_Req(LoginPlatform.Guest, key)));
        Assert.Contains(DatabasePath, Assert.Single(Sandbox.TakeProblems()).Message);
        Assert.Equal("{", Execute("SELECT json FROM accounts"));
    }

    [Fact]
    public void An_account_damaged_while_online_ends_the_link_instead_of_answering_an_empty_record()
    {
        var client = Sandbox.Join();
        Execute("UPDATE accounts SET json = '{'");

        client.Send(new SyncCharacter_Req(1));
        Assert.False(client.IsOpen);
        Assert.Empty(client.Inbox);
        var problems = Sandbox.TakeProblems();
        Assert.NotEmpty(problems);
        Assert.All(problems, problem => Assert.Contains(DatabasePath, problem.Message));
    }

    [Fact]
    public void A_change_that_cannot_be_stored_is_not_acknowledged()
    {
        var client = Sandbox.Join();
        Execute("CREATE TRIGGER full BEFORE UPDATE ON accounts BEGIN SELECT RAISE(ABORT, 'disk full'); END");
        Sandbox.MoveClock(TimeSpan.FromDays(1));

        Assert.Equal(DB_Save_Error, client.Try(new CreateCharacter_Req(2)));
        Assert.Equal(("ルーキー", 1), (client.Record.name, Assert.Single(client.Record.characters).id));
        Assert.Contains("disk full", Assert.Single(Sandbox.TakeProblems()).Message);

        Execute("DROP TRIGGER full");
        client.Succeed(new CreateCharacter_Req(2));
    }

    [Fact]
    public void A_change_that_cannot_be_stored_whole_is_not_stored_in_part()
    {
        // The vote is the player's and its count is everyone's, so each is stored in its own place.
        var client = Sandbox.Join();
        Execute("CREATE TRIGGER full BEFORE INSERT ON shared BEGIN SELECT RAISE(ABORT, 'disk full'); END");
        Assert.Equal(DB_Save_Error, client.Try(new Dress_Like_Req(1, 2, Check_like.Like)));
        Sandbox.TakeProblems();

        Execute("DROP TRIGGER full");
        client.Succeed(new Dress_Like_Req(1, 1, Check_like.Like));
        Assert.Equal([Check_like.Like, Check_like.None], client.Record.characters[0].dress.Select(dress => dress.check_like));
    }

    [Fact]
    public void A_fresh_start_takes_nothing_from_saves_moved_away_or_from_a_start_that_was_cut_short()
    {
        var key = Sandbox.Join("まえ").GuestKey;
        var log = File.ReadAllBytes(DatabasePath + "-wal");
        Sandbox.StopServer();

        // The player moves the saves away after a crash, which left their log behind.
        File.Move(DatabasePath, DatabasePath + ".old");
        File.WriteAllBytes(DatabasePath + "-wal", log);
        File.WriteAllText(DatabasePath + ".new", "half a database");
        Sandbox.StartServer();

        var client = Sandbox.Connect();
        client.LogIn(key);
        Assert.Equal(("", 1), (client.Record.name, client.Record.account_id));
    }

    [Fact]
    public void A_second_server_is_told_that_the_folder_or_the_port_is_taken()
    {
        var options = Sandbox.Server.Options;
        Assert.Contains("other copy of the game or its server, or choose another folder with --data",
            Assert.Throws<ServerException>(() => new LocalServer(options)).Message);

        using var folder = new TemporaryFolder();
        var taken = Sandbox.Server.Lobby.Address;
        options = new() { DataFolder = folder.PathOf("."), Report = options.Report, MatchPort = taken.Port };
        Assert.Contains($"{taken}", Assert.Throws<ServerException>(() => new LocalServer(options)).Message);
        new LocalServer(options with { MatchPort = 0 }).Dispose();
    }

    private object? Execute(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
