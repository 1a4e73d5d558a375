using DugoutLive.Game;
using Jex;
using ZKIngame;
using ZKNet.Package;
using ZKUI;
using static DugoutLive.Game.Shorthand;

namespace DugoutLive.Tests;

/// <summary>A lobby server out of reach for a while, as the title and the screens after it live through it.</summary>
public sealed class OutageTests : NetTest
{
    private static readonly string Connecting = GameText(ZKTextId.CONNECT_STATE_SERVER_LOGIN);

    [Fact]
    public void A_server_that_takes_the_link_and_hangs_up_is_called_again_about_once_a_second_behind_the_title()
    {
        Lobby.Open();
        GoTo(Title.SceneName);

        // Ten seconds of a server that hangs up on every link, before it has answered the version.
        var start = Game.World.Time;
        do
        {
            Expect<Version_Req>();
            Lobby.Cut();
        }
        while (Game.World.Time < start + 10);

        Assert.InRange(Lobby.Connections, 9, 12);
        Game.See(Connecting);
        Expect<Version_Req>();
        Answer(Versions());
        Expect<Login_Req>();
        Answer(Welcome());
        Game.See("welcome");
    }

    [Fact]
    public void A_build_sent_to_a_test_server_that_is_down_waits_at_the_title_and_logs_in_there_once_it_is_up()
    {
        using var testServer = new ScriptedServer();
        Game.Stepping += testServer.Settle;
        Lobby.Open();
        GoTo(Title.SceneName);
        Expect<Version_Req>();

        // The live server names the test server, which listens elsewhere on this machine and refuses for now.
        Deployment.Current = Deployment.Current with { LobbyPort = testServer.Port };
        Answer(Versions(force: 24, induce: 25, testAddress: "127.0.0.1"));
        Game.See(Connecting).Pass(5);
        Assert.Equal((0, 0), (Lobby.OpenLinks, testServer.Connections));

        testServer.Open();
        Expect<Login_Req>(testServer);
        testServer.Send(Welcome());
        Game.See("welcome");

        Assert.Equal((1, 1, 0), (Lobby.Connections, testServer.OpenLinks, WaitPopups));
    }

    [Fact]
    public void The_popup_of_a_reconnection_in_the_lobby_stays_away_once_a_later_match_is_over()
    {
        LogIn();
        Lobby.Cut();
        Expect<Login_Req>();
        Answer(Welcome());
        Assert.Equal(0, WaitPopups);

        Ingame.Open();
        Session.start_ingame_matching(Account, 1, [], null);
        Expect<MatchingRequest_Req>();
        Answer(new MatchingRequest_Ack(), MatchSessionTests.Notice<MatchingState_Notify>(Ingame.Port));
        Expect<RoomEnter_Req>(Ingame);
        Ingame.Send(new RoomEnter_Ack { stage_id = 1, stage_variation_id = 1 });
        Game.Until(() => Scene == JexGlobal.SCENE_NAME_INGAME);
        var match = Assert.IsType<IngameLoadInfo.Param>(SceneMgr.instance.get_current_scene_info()?.data);
        match.callback_game_over?.Invoke();
        Game.Until(() => Session.matchingMgr is null).Pass(2);

        Assert.Equal(0, WaitPopups);
    }
}
