/*
 * Checks a match session from the request in the lobby, through the room on the in-game server, to
 * its end, including rejoins, refusals and drops on either link. The constructor logs a player in.
 * Request asks for a match, Notice builds the server's word that one is ready, and Admit lets the
 * client into the room; Enter does all three. Each session reports to _outcomes, with None once
 * the room is entered, and AssertOver checks that it reported once and left nothing open. Match
 * and Variables read the loaded scene, so they work only after Admit.
 */
using Jex;
using ZKGame;
using ZKIngame;
using ZKIngame.IngameInfo;
using ZKNet;
using ZKNet.IngameInfo;
using ZKNet.Package;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class MatchSessionTests : NetTest
{
    private const int Rival = 9;
    /// <summary>
    /// Needs more than 32 bits: cut down to an int it would be 0, and Admit would notice.
    /// </summary>
    private const long Room = 1L << 40;

    private readonly List<Request_Error> _outcomes = [];

    /// <summary>
    /// Runs before every test. VTuber 5 is active and is the one that Notice gives to the player; 6
    /// is in the record but not active, which a rejoin has to refuse.
    /// </summary>
    public MatchSessionTests() => LogIn(Welcome(new() { id = 5, active = true }, new() { id = 6 }));

    /// <summary>
    /// Looks up the current scene each time, so after a second match it gives the new one. To
    /// compare with an earlier match, keep a reference first.
    /// </summary>
    private static IngameLoadInfo.Param Match =>
        Assert.IsType<IngameLoadInfo.Param>(SceneMgr.instance.get_current_scene_info()?.data);

    private static IngameVariable Variables => Assert.IsType<IngameVariable>(Match.ingame_vari);

    [Fact]
    public void A_match_is_entered_kept_alive_and_ended()
    {
        Select(2);
        Enter();
        // VTuber 2 comes from the request, stage 1 and variation 4 from the answer in Admit.
        Assert.Equal((2, 1, 4), (Match.selected_vtuber_id, Match.stage_id, Match.stage_variation_id));
        Assert.Equal([Rival, Account], Match.entry_user_list.Select(entry => entry.account_id));

        // During a match the return is answered by asking the in-game server for the state. The
        // lobby must get no sync, which the empty Unread at the end confirms.
        LeaveAndReturn();
        Assert.Equal(Account, Expect<IngamePlayInfo_Req>(Ingame).account_id);
        // Further notices in mid match must neither start a second session nor count as an offer
        // to rejoin.
        Answer(Notice<MatchingState_Notify>(Ingame.Port, MatchingState.Waiting));
        Answer(Notice<MatchingState_Notify>(Ingame.Port));
        Answer(Notice<MatchingState_Reconnect_Notify>(Ingame.Port));
        Game.Pass(12);
        // One heartbeat a second for 12 seconds, with room for the time passed before.
        Assert.InRange(Ingame.Heartbeats, 12, 14);

        Match.callback_game_over?.Invoke();
        Game.Step(2);
        AssertOver(Request_Error.None);
        Assert.Equal((1, false, 0), (Ingame.Connections, Session.is_matching_state_notify, Lobby.Unread.Count));
    }

    [Fact]
    public void An_unsent_request_is_reported_once()
    {
        Session.disconnectToLobbyServer();
        Session.start_ingame_matching(Account, 2, [], _outcomes.Add);

        AssertOver(Request_Error.Socket_disconnected);
    }

    [Fact]
    public void A_refused_request_is_reported_once()
    {
        Request();
        Answer(new MatchingRequest_Ack { _error_id = Request_Error.Ranking_Calculate });

        AssertOver(Request_Error.Ranking_Calculate);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_in_game_server_that_is_down_times_out_after_ten_seconds(bool isRejoin)
    {
        if (isRejoin)
        {
            Answer(Notice<MatchingState_Reconnect_Notify>(Ingame.Port));
            Session.restart_ingame_matching(_outcomes.Add);
        }
        else
        {
            Request();
            Answer(new MatchingRequest_Ack(), Notice<MatchingState_Notify>(Ingame.Port));
        }

        // Stops just short of the ten seconds to show that the timeout is not early; the next half
        // second brings it.
        Game.Pass(9.5f);
        Assert.Empty(_outcomes);

        Game.Pass(0.5f);
        Assert.NotEmpty(_outcomes);
        AssertOver(Request_Error.Waiting_timeout);
    }

    [Fact]
    public void An_in_game_server_that_comes_up_late_is_called_until_the_room_is_entered()
    {
        Request();
        Answer(new MatchingRequest_Ack(), Notice<MatchingState_Notify>(Ingame.Port));
        // The server is still closed when the notice arrives, so only repeated calls can reach it
        // after it opens.
        Game.Pass(2);

        Ingame.Open();
        Admit();

        Assert.Equal([Request_Error.None], _outcomes);
    }

    [Fact]
    public void A_link_that_hears_from_its_server_is_asked_for_the_state_only_once_it_falls_quiet()
    {
        Enter();
        // Eight rounds of five seconds make 40 in all, but the server is never silent for more
        // than five. The state is asked for only after a silence, not after a length of time.
        for (var second = 0; second < 40; second += 5)
        {
            Ingame.Send(new Ingame_PlayTime_Noti(9));
            Game.Pass(5);
        }

        Assert.DoesNotContain(Ingame.Unread, request => request is IngamePlayInfo_Req);
        Game.Pass(ZKSocketDelivery.ANSWER_PATIENCE_SECONDS);
        Assert.Equal(Account, Expect<IngamePlayInfo_Req>(Ingame).account_id);
    }

    [Fact]
    public void A_match_that_has_ended_hears_nothing_of_its_own_late_packets_nor_of_the_next_match()
    {
        var heard = 0;
        ZKIngameSocketDelivery.onIngamePlayTimeNotify += _ => heard++;
        Enter();
        // Kept here because Variables will give those of the second match later on.
        var first = Variables;
        Match.callback_game_over?.Invoke();
        AssertOver(Request_Error.None);

        var late = new Ingame_PlayTime_Noti(3).ToBytes();
        // Puts the packet straight into the receiving side, as the link of the finished match is
        // closed and could not bring it.
        SocketDataManager.Instance.procReceiveData(late, late.Length);
        Game.Step(2);
        Assert.Equal(0, heard);

        _outcomes.Clear();
        Enter();
        Ingame.Send(new Ingame_PlayTime_Noti(4));
        Game.Step(2);
        // The first match keeps its 10, so neither the late 3 nor the second match's 4 has reached
        // it.
        Assert.Equal((10, 4), (first.pitching_limit_time, Variables.pitching_limit_time));
    }

    [Fact]
    public void A_request_lost_with_its_link_is_sent_once_more_after_the_next_login()
    {
        Request();
        Lobby.Cut();
        Expect<Login_Req>();
        Answer(Welcome());
        // The same request with the same items goes out again without the test asking for it.
        Assert.Equal([11, 12, 0, 0, 0], Expect<MatchingRequest_Req>().item_list);

        Lobby.Cut();
        Expect<Login_Req>();
        Answer(Welcome());

        // The second loss is final: it is reported, and the next login sends no third request.
        AssertOver(Request_Error.Socket_disconnected);
        Assert.Empty(Lobby.Unread);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_refused_first_entry_loads_no_match(bool isRejoin)
    {
        Ingame.Open();
        if (isRejoin)
        {
            Answer(Notice<MatchingState_Reconnect_Notify>(Ingame.Port));
            Session.restart_ingame_matching(_outcomes.Add);
        }
        else
        {
            Request();
            // The notice comes without a MatchingRequest_Ack before it, and the client goes on to
            // the room all the same.
            Answer(Notice<MatchingState_Notify>(Ingame.Port));
        }

        Expect<RoomEnter_Req>(Ingame);
        Ingame.Send(new RoomEnter_Ack { _error_id = Request_Error.Game_End_Room });

        AssertOver(Request_Error.Game_End_Room);
        // The match scene is loaded only once the room has been entered, so a refusal leaves the
        // player where she was.
        Assert.Equal(Elsewhere, Scene);
    }

    [Fact]
    public void A_rejoin_uses_its_notice_once()
    {
        var notices = 0;
        ZKNetManager.on_matching_state_reconnect += () => notices++;
        Ingame.Open();
        Answer(Notice<MatchingState_Reconnect_Notify>(Ingame.Port));
        Assert.Equal((1, true), (notices, Session.is_matching_state_notify));

        Session.restart_ingame_matching(_outcomes.Add);
        Admit();
        // The first rejoin has used up the notice, so this one fails at once with Game_End_Room
        // and does not disturb the running match.
        Session.restart_ingame_matching(_outcomes.Add);

        Assert.Equal([Request_Error.None, Request_Error.Game_End_Room], _outcomes);
        // VTuber 5 is the one named in the notice. A rejoin sends the lobby no matching request.
        Assert.Equal((5, 0), (Match.selected_vtuber_id, Lobby.Unread.Count));
    }

    [Fact]
    public void A_rejoin_notice_that_does_not_name_the_player_fails_quietly()
    {
        RejoinAs(account: Rival, vtuber: 1);

        Assert.Equal([Request_Error.Game_End_Room], _outcomes);
        Assert.False(Session.is_matching_state_notify);
        Assert.Null(Session.matchingMgr);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    [InlineData(6)] // one that she has not made her debut with
    public void A_rejoin_notice_that_names_a_vtuber_the_player_does_not_have_is_refused_and_noted(int vtuber)
    {
        RejoinAs(account: Account, vtuber: vtuber);

        Assert.Equal([Request_Error.Game_End_Room], _outcomes);
        Assert.Null(Session.matchingMgr);
        // Take hands over the noted problems, and Single demands that the refusal was noted
        // exactly once.
        Assert.Contains($"VTuber {vtuber}", Assert.Single(Game.World.Problems.Take()).Message, StringComparison.Ordinal);
        // Longer than the ten seconds a session keeps calling, so a call to the in-game server
        // would have shown.
        Game.Pass(11);
        Assert.Equal((0, Elsewhere), (Ingame.Connections, Scene));
    }

    /// <summary>
    /// A record that gives her a VTuber whom the tables lack, whole at a login or merged from any answer, has that
    /// VTuber left out and noted, so that a rejoin notice cannot send her into a match and a lobby without a cast.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_vtuber_whom_the_tables_lack_stays_out_of_her_record_and_so_out_of_a_rejoin(bool atLogin)
    {
        // The constructor has logged in already, so this is either a second full record or one
        // that is merged into the first.
        PackageHeader answer = atLogin
            ? Welcome(new() { id = 5, active = true }, new() { id = 9, active = true })
            : new SyncCharacter_Noti { user_info = RecordOf(new() { id = 9, active = true }) };
        // The complaint comes out of Answer as an exception, yet the rest of the record must be
        // usable: the lines below go on with the same session.
        var noted = Assert.Throws<PlayerException>(() => Answer(answer));
        Assert.Contains("VTuber 9", noted.Message, StringComparison.Ordinal);
        Assert.Null(ZKUserInfoManager.instance.user_info.FindCharacter(9));

        RejoinAs(account: Account, vtuber: 9);

        Assert.Equal([Request_Error.Game_End_Room], _outcomes);
        Assert.Null(Session.matchingMgr);
        Assert.Contains("VTuber 9", Assert.Single(Game.World.Problems.Take()).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Asking_again_ends_the_session_that_asked_before()
    {
        Ingame.Open();
        Request();
        Request();
        Answer(new MatchingRequest_Ack(), new MatchingRequest_Ack(), Notice<MatchingState_Notify>(Ingame.Port));
        Admit();
        // Waits past the ten-second timeout, so that a first session still alive would report or
        // connect by now.
        Game.Pass(11);

        Assert.Equal([Request_Error.None], _outcomes);
        Assert.Equal(1, Ingame.Connections);
    }

    [Fact]
    public void The_room_is_entered_again_after_every_drop_until_the_reward_has_come()
    {
        Enter();
        Ingame.Send(new Ingame_PlayTime_Noti(4));
        Ingame.Cut();
        for (var frames = 0; frames < 3; frames++)
        {
            var links = Ingame.Connections;
            // Cuts each new link 0, 1 or 2 frames after it is made, so that the entry is broken
            // off at different points.
            Game.Until(() => Ingame.Connections > links).Step(frames);
            Ingame.Cut();
        }

        Game.Pass(3);
        // The limit of 4 from before the drops is still there, so entering again keeps the
        // variables of the match.
        Assert.Equal((1, 4), (Ingame.OpenLinks, Variables.pitching_limit_time));
        Assert.True(Variables.sendTurnReadySync());
        Game.Step();
        // The links that were cut may have left requests of their own, so only the last two count.
        // The room has to be entered before the turn is reported ready.
        Assert.Equal(
            [PackageType.RoomEnter_Req, PackageType.IngameTurnReady_Req],
            Ingame.Unread.TakeLast(2).Select(request => request.type));

        Ingame.Send(new Ingame_PlayTime_Noti());
        Ingame.Send(new IngameReward_Noti());
        // Once the reward is in, the match needs no link any more. The reward is kept although the
        // cut follows directly, and five seconds bring no new link.
        Ingame.Cut();
        Game.Pass(5);
        Assert.Equal(0, Ingame.OpenLinks);
        Assert.NotNull(Variables.ingame_reward_info);
    }

    [Fact]
    public void A_refused_reentry_ends_the_match_once()
    {
        var forcedEnds = 0;
        IngameVariable.onForceIngameEnd += () => forcedEnds++;
        Enter();
        Ingame.Cut();
        Expect<RoomEnter_Req>(Ingame);
        Ingame.Send(new RoomEnter_Ack { _error_id = Request_Error.Game_End_Room });
        // A second refusal and a cut follow the first, and together they may end the match only
        // once.
        Ingame.Send(new RoomEnter_Ack { _error_id = Request_Error.Game_End_Room });
        Ingame.Cut();

        // The end is not immediate: after 2.9 seconds the popup still stands and no end has been
        // forced. AssertOver then lets enough time pass for it.
        Game.Pass(2.9f);
        Assert.Equal((0, 1), (forcedEnds, WaitPopups));
        AssertOver(Request_Error.None);
        Assert.Equal((1, 0, 2), (forcedEnds, WaitPopups, Ingame.Connections));
    }

    [Fact]
    public void A_refused_login_in_mid_match_ends_the_session()
    {
        Enter();
        Lobby.Cut();
        Expect<Login_Req>();
        Answer(new Login_Ack { _error_id = Request_Error.Data_Error });

        // None is the report from entering the room. The refused login adds no outcome but closes
        // the session and its link.
        AssertOver(Request_Error.None);
    }

    /// <summary>
    /// The time limit is set to 3 before the notice. Only a State notice with TurnPlay puts it back
    /// to 10; TurnReady or a PitchingInfo notice leaves the 3.
    /// </summary>
    [Theory]
    [InlineData(IngamePlayInfoNotifyType.State, IngameState.TurnPlay, 10)]
    [InlineData(IngamePlayInfoNotifyType.State, IngameState.TurnReady, 3)]
    [InlineData(IngamePlayInfoNotifyType.PitchingInfo, IngameState.TurnPlay, 3)]
    public void The_variables_follow_the_notices(IngamePlayInfoNotifyType change, IngameState state, int pitchSeconds)
    {
        Enter();
        Assert.False(Variables.is_attacker() || Variables.is_same_server_turn_count_and_client_turn_count());
        // One round in which the player attacks the rival. set_next_turn moves the record to its
        // first turn, without which there would be none to compare with.
        var record = new IngamePlayInfo(Account, Rival) { round_play_list = [new(0, Account, Rival)] };
        record.set_next_turn();

        Ingame.Send(new Ingame_PlayTime_Noti(3));
        Ingame.Send(new IngamePlayInfo_Notify(change, new IngameStateInfo { stateList = [state] }, record));
        Game.Step(2);
        // The server's turn is known now, but the client has not begun one. Setting round and turn
        // to 0 brings the two level.
        Assert.Null(Variables.get_client_current_turn_info());
        (Variables.round_of_client_play, Variables.turn_in_round_of_client_play) = (0, 0);

        Assert.Equal(pitchSeconds, Variables.pitching_limit_time);
        Assert.Equal((true, false), (Variables.is_attacker(), Variables.is_defender()));
        Assert.True(Variables.is_same_server_turn_count_and_client_turn_count());
        Assert.NotNull(Variables.get_client_current_turn_info());
    }

    internal static T Notice<T>(int port, MatchingState state = MatchingState.Playing) where T : MatchingNotice
    {
        // Creates the packet by way of PacketTable, so T must have exactly one entry there, or
        // Single throws.
        var notice = (T)PacketTable.Kinds.Values.Single(kind => kind.Class == typeof(T)).Create();
        notice.state = state;
        // The rival comes first, so code that simply takes the first entry for the player is found
        // out.
        notice.setUserInfo([Entry(Rival, vtuber: 1), Entry(Account, vtuber: 5)]);
        notice.set_room_info("127.0.0.1"u8, (ushort)port, Room);
        return notice;

        static _PlayUserInfo Entry(int account, int vtuber) =>
            new(new PlayUserInfo { account_id = account, character_info = new() { id = vtuber } });
    }

    private void Request()
    {
        Session.start_ingame_matching(Account, 2, [11, 12], _outcomes.Add);
        // Two items go in and five places come out, the free ones filled with 0.
        Assert.Equal([11, 12, 0, 0, 0], Expect<MatchingRequest_Req>().item_list);
    }

    private void Enter()
    {
        // Opened before the request, so the first call after the notice gets through.
        Ingame.Open();
        Request();
        Answer(new MatchingRequest_Ack(), Notice<MatchingState_Notify>(Ingame.Port));
        Admit();
    }

    private void Admit()
    {
        var request = Expect<RoomEnter_Req>(Ingame);
        Assert.Equal((Account, Room), (request.account_id, request.room_no));
        Ingame.Send(new RoomEnter_Ack { stage_id = 1, stage_variation_id = 4 });
        // Entering the room starts the loading of the scene. Match cannot be read until that is
        // done.
        Game.Until(() => Scene == JexGlobal.SCENE_NAME_INGAME);
    }

    private void AssertOver(Request_Error outcome)
    {
        // Eleven seconds outlast the ten-second timeout, so a second report from a session not
        // properly ended would be in the list.
        Game.Pass(11);
        Assert.Equal([outcome], _outcomes);
        Assert.Null(Session.matchingMgr);
        Assert.Equal(0, Ingame.OpenLinks);
    }

    /// <summary>A rejoin notice that names one player in the match, and the session asked to rejoin it.</summary>
    private void RejoinAs(int account, int vtuber)
    {
        var notice = Notice<MatchingState_Reconnect_Notify>(Ingame.Port);
        // Replaces the two players that Notice has put in, leaving only this one.
        notice.setUserInfo([new(new PlayUserInfo { account_id = account, character_info = new() { id = vtuber } })]);
        Answer(notice);
        Session.restart_ingame_matching(_outcomes.Add);
    }
}
