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
    [InlineData("emptied")]
    [InlineData("truncated")]
    [InlineData("header")]
    [InlineData("page")]
    public void A_damaged_database_is_named_and_left_as_it_is(string damage)
    {
        Sandbox.Join();
        Sandbox.StopServer();
        var bytes = File.ReadAllBytes(DatabasePath);
        if (damage is "emptied" or "truncated")
            bytes = bytes[..(damage == "emptied" ? 0 : bytes.Length / 2)];
        else
            bytes.AsSpan(damage == "header" ? 0 : 4096, 64).Fill(0x55);
        File.WriteAllBytes(DatabasePath, bytes);

        Assert.Contains(DatabasePath, Assert.Throws<ServerException>(Sandbox.StartServer).Message);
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
        Assert.Single(Sandbox.TakeProblems());

        Execute("DROP TRIGGER full");
        client.Succeed(new CreateCharacter_Req(2));
    }

    [Fact]
    public void A_second_server_is_told_that_the_folder_or_the_port_is_taken()
    {
        var options = Sandbox.Server.Options;
        Assert.Contains("other copy", Assert.Throws<ServerException>(() => new LocalServer(options)).Message);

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
