/*
 * Checks how the session links up with the lobby server: the verdict on the versions, the retries,
 * the heartbeat and the way back after a drop. A test starts a connection, takes the client's
 * request with Expect, replies with Answer and lets time run with Game.Pass. Verdicts are
 * collected in _verdicts, so a missing or repeated one shows as well as a wrong one.
 */
using ZKGame;
using ZKNet;
using ZKNet.Package;
using static GlobalDefine;
using static GlobalDefine.ConnectResult;

namespace DugoutLive.Tests;

public sealed class ConnectTests : NetTest
{
    private readonly List<ConnectResult> _verdicts = [];

    /// <summary>
    /// The rows fit a client at version 25. A force of 26 is above it and fails; an induce of 26
    /// alone still connects but reports a new version. With force at 24 a test address is followed,
    /// which costs a second link, while localhost fails after the first.
    /// </summary>
    [Theory]
    [InlineData(25, 25, "", SUCCESS, 1)]
    [InlineData(25, 26, "", SUCCESS_AND_A_NEW_VERSION_HAS_BEEN, 1)]
    [InlineData(24, 26, "", SUCCESS_AND_A_NEW_VERSION_HAS_BEEN, 1)]
    [InlineData(26, 26, "", FAIL_FORCE_UPDATE, 1)]
    [InlineData(24, 25, "127.0.0.1", SUCCESS, 2)]
    [InlineData(24, 25, "localhost", FAIL, 1)]
    public void The_versions_decide_the_verdict(
        int force, int induce, string testAddress, ConnectResult verdict, int links)
    {
        Lobby.Open();
        Session.connectToLobbyServer(_verdicts.Add);
        Expect<Version_Req>();
        Answer(Versions(force, induce, testAddress));
        Game.Pass(5);

        Assert.Equal([verdict], _verdicts);
        // Relies on the order of ConnectResult, where the successes come before FAIL. Only they
        // keep a link, and just one even when two were made.
        Assert.Equal((links, verdict < FAIL ? 1 : 0), (Lobby.Connections, Lobby.OpenLinks));
        Assert.InRange(TimeManager.instance.current_time, ServerTime, ServerTime + 6);
        Assert.Empty(Lobby.Unread);
    }

    [Fact]
    public void An_error_fails_without_setting_the_clock_even_if_the_server_hangs_up_at_once()
    {
        Lobby.Open();
        Session.connectToLobbyServer(_verdicts.Add);
        Expect<Version_Req>();
        // A packet of another kind comes first and must not be taken for the answer.
        Lobby.Send(new HeartBeat_Check());
        Lobby.Send(new Version_Ack { _error_id = Request_Error.Data_Error, current_time = ServerTime });
        Lobby.Cut();
        Game.Pass(2);

        Assert.Equal([FAIL], _verdicts);
        Assert.True(TimeManager.instance.current_time < ServerTime);
    }

    [Fact]
    public void A_server_that_is_down_is_tried_until_it_comes_up()
    {
        Session.connectToLobbyServer(_verdicts.Add);
        Game.Pass(3);
        Assert.Empty(_verdicts);
        Assert.False(Session.loginToLobbyServer(null));
        Assert.False(Session.lobbyDataDelivery.send_vtuber_info_req());

        Lobby.Open();
        Expect<Version_Req>();
        Answer(Versions());

        Assert.Equal([SUCCESS], _verdicts);
    }

    [Fact]
    public void A_link_that_drops_or_goes_silent_before_the_verdict_is_built_again_until_there_is_one()
    {
        Lobby.Open();
        Session.connectToLobbyServer(_verdicts.Add);
        var versions = Versions().ToBytes();
        for (var i = 0; i < 5; i++)
        {
            Expect<Version_Req>();
            // Each round sends 0, 10, 20, 30 or 40 bytes of the answer and then cuts the link or
            // stays silent until patience runs out. Five failed links and the good one make the 6
            // expected.
            Lobby.Send(versions.AsSpan(0, i * 10));
            if (i % 2 == 0)
                Lobby.Cut();
            else
                Game.Pass(ZKSocketDelivery.ANSWER_PATIENCE_SECONDS);
        }

        Expect<Version_Req>();
        Answer(Versions());

        Assert.Equal([SUCCESS], _verdicts);
        Assert.Equal((6, 1), (Lobby.Connections, Lobby.OpenLinks));
    }

    [Fact]
    public void The_heartbeat_goes_out_every_thirty_seconds()
    {
        Connect();
        // Select is lazy, so time passes only when ToList runs, once. The checks fall at 29, 31,
        // 59 and 61 seconds.
        var counts = new[] { 29, 2, 28, 2 }.Select(seconds =>
        {
            Game.Pass(seconds);
            return Lobby.Heartbeats;
        });

        Assert.Equal([0, 1, 1, 2], counts.ToList());
    }

    [Fact]
    public void Connecting_again_leaves_one_link_and_one_dispatcher()
    {
        var answers = 0;
        LogIn();
        // Added after the first login, so only the second connection's answer counts; a dispatcher
        // left over would make it 2.
        ZKLobbySocketDelivery.onVersionAck += (_, _, _, _, _) => answers++;

        Connect();

        Assert.Equal((1, 1), (answers, Lobby.OpenLinks));
    }

    [Fact]
    public void Connecting_again_or_disconnecting_stops_what_the_link_before_was_doing()
    {
        Session.connectToLobbyServer(_verdicts.Add);
        Game.Pass(2);
        Session.disconnectToLobbyServer();
        Lobby.Open();
        Game.Pass(3);
        Assert.Equal((0, 0), (_verdicts.Count, Lobby.Connections));

        Connect();
        Connect();
        // Beats are due at 30 and 60 seconds. A timer surviving from the first link would add to
        // the 2.
        Game.Pass(61);
        Assert.Equal(2, Lobby.Heartbeats);
    }

    [Fact]
    public void A_reconnection_that_loses_its_login_tries_again_a_second_later()
    {
        LogIn();
        Lobby.Cut();
        Expect<Login_Req>();
        var links = Lobby.Connections;
        Lobby.Cut();

        Game.Pass(0.8f);
        Assert.Equal(links, Lobby.Connections);
        Expect<Login_Req>();
    }

    [Fact]
    public void Disconnecting_during_a_reconnection_ends_it()
    {
        LogIn();
        Lobby.Cut();
        Game.Until(() => WaitPopups == 1, within: 1.2f);

        Expect<Login_Req>();
        Session.disconnectToLobbyServer();
        Game.Pass(5);

        Assert.Equal((2, 0, 0, Elsewhere), (Lobby.Connections, Lobby.OpenLinks, WaitPopups, Scene));
    }
}
