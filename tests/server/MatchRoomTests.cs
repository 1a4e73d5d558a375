using ZKIngame.Rule;
using ZKNet;
using ZKNet.IngameInfo;
using ZKNet.Package;
using static GlobalDefine;
using static GlobalDefine.IngameState;

namespace DugoutLive.Tests;

public sealed class MatchRoomTests : IDisposable
{
    private const float Perfect = 0;
    private const float Hopeless = 0.9f;
    private const int RiceBall = 1;

    private readonly Sandbox _sandbox = new();

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void Two_players_meet_and_finish_with_mirrored_results_in_their_records()
    {
        var (winner, loser) = Meet();

        winner.Until(() => winner.Move(Perfect) & loser.Move(Hopeless));

        Assert.Equal([IngameResult.Win, IngameResult.Lose],
            [winner.Rewards.Single().game_result, loser.Rewards.Single().game_result]);
        Assert.Equal([GameInit, TurnOver, TurnReady, TurnPlay, IngameState.TurnResult], winner.States.stateList[..5]);
        Assert.Equal([IngameState.TurnResult, GameOver, Result, End], winner.States.stateList[^4..]);
        Assert.Equal(Bytes(winner), Bytes(loser));

        var (reward, player) = (winner.Rewards[0], winner.Lobby.Record);
        var character = player.characters[0];
        Assert.Equal((reward.gold_total, reward.like_total, reward.subscriber_total),
            (player.gold, character.likes, character.subscriber));
        Assert.Equal((1, 1, 1, 1),
            (character.record.match, character.record.win, character.record.homerun, character.record.perfect));
    }

    [Fact]
    public void A_player_who_does_nothing_is_played_by_the_time_outs()
    {
        var idler = Alone();

        idler.Until(() => idler.Rewards.Count > 0);

        Assert.Contains("9 8 7 6 5 4 3 2 1 0", string.Join(' ', idler.PitchTimes));
        Assert.Equal(1, idler.Lobby.Record.characters[0].record.match);
    }

    [Fact]
    public void Only_the_first_sound_request_of_the_right_role_counts()
    {
        var (one, other) = Meet();
        var (pitcher, batter) = one.IsPitching ? (one, other) : (other, one);
        var wide = StrikeZone.PitchTo(new(0.9f, 0), 0, pitcher.Pitches[0]);
        Assert.False(Pitches(pitcher, wide));
        one.Until(() => one.State == TurnPlay);

        Assert.False(Swings(batter, 0));
        Assert.False(Pitches(batter, wide));
        Assert.NotEqual(Request_Error.None, batter.Send(new PitchingInfo_Req(pitcher.AccountId, wide)));
        Assert.False(Pitches(pitcher, new(wide) { accuracy = float.NaN }));
        Assert.False(Pitches(pitcher, new(wide) { used_pitch_id = wide.used_pitch_id + 1 }));
        Assert.True(Pitches(pitcher, new(wide) { isStrike = true, accuracy = -5 }));
        Assert.False(Pitches(pitcher, wide));
        Assert.Equal((false, 0), (pitcher.Turn.pitching_info?.isStrike, pitcher.Turn.pitching_info?.accuracy));

        Assert.False(Swings(pitcher, 0));
        Assert.False(Swings(batter, float.PositiveInfinity));
        Assert.True(Swings(batter, Hopeless));
        Assert.False(Swings(batter, 0));
        Assert.Equal((1, TurnReady), (batter.Round.strike_count, batter.State));

        static bool Pitches(BareMatchPlayer player, PitchingInfo pitch) =>
            player.Send(new PitchingInfo_Req(player.AccountId, pitch)) == Request_Error.None;

        static bool Swings(BareMatchPlayer player, float accuracy) =>
            player.Send(new BattingInfo_Req(player.AccountId, new BattingInfo(accuracy, true))) == Request_Error.None;
    }

    [Theory]
    [InlineData(Request_Error.Not_exist, 99)]
    [InlineData(Request_Error.Data_Error, 1, 1)]
    [InlineData(Request_Error.Not_enough_cash, 1, 2, 3, 4, 5)]
    public void Ready_items_are_checked(Request_Error error, params int[] items) =>
        Assert.Equal(error, Join("ひとり").AskForMatch(items));

    [Fact]
    public void A_room_that_nobody_enters_is_dropped_and_costs_nothing()
    {
        var player = Join("ひとり");
        var cash = player.Lobby.Record.cash;
        player.AskForMatch(RiceBall);
        Assert.Equal(Request_Error.Matching_AlReady, Ask(player));
        player.Until(() => player.Invitation is not null);
        _sandbox.MoveClock(TimeSpan.FromSeconds(11));

        Assert.Equal(Request_Error.Game_End_Room, player.Enter());
        Assert.Equal(cash, _sandbox.Saved(player.Lobby.GuestKey).Record.cash);

        static Request_Error Ask(BareMatchPlayer waiting)
        {
            waiting.Until(() => true);
            return waiting.AskForMatch();
        }
    }

    [Theory]
    [InlineData(TurnReady)]
    [InlineData(TurnPlay)]
    public void A_match_outlives_its_server_and_is_charged_and_rewarded_once(IngameState killedAt)
    {
        var before = Alone(RiceBall);
        before.Until(
            () => before.Move(Hopeless) || (before.Match.round_play_list.Count == 2 && before.State == killedAt));
        _sandbox.StopServer();
        _sandbox.StartServer();

        var after = LogInAgain(before);
        Assert.IsType<MatchingState_Reconnect_Notify>(after.Lobby.Inbox.Single());
        Assert.Equal(Request_Error.None, after.Enter());
        Assert.Equal(before.States.stateList, after.States.stateList);
        after.Until(() => after.Move(Perfect));

        // A late return is told the reward again, but neither that nor another restart pays it.
        after.Enter();
        Assert.Equal(2, after.Rewards.Count);
        _sandbox.StopServer();
        _sandbox.StartServer();
        var last = LogInAgain(after).Lobby;
        Assert.Empty(last.Inbox);
        Assert.Equal(
            (after.Rewards[0].gold_total, before.Lobby.Record.cash - 3, 1),
            (last.Record.gold, last.Record.cash, last.Record.characters[0].record.match));
    }

    [Fact]
    public void A_player_is_not_kept_waiting_for_one_who_has_left()
    {
        var (stayer, leaver) = Meet();
        stayer.Move(Perfect);
        Assert.Equal(TurnReady, stayer.State);

        leaver.Link?.Dispose();

        stayer.Until(() => stayer.State == TurnPlay, withinSeconds: 1);
    }

    [Fact]
    public void A_player_cannot_take_her_opponents_seat()
    {
        var (victim, cheat) = Meet();
        var link = _sandbox.Connect(_sandbox.Server.MatchPort);

        link.Send(new RoomEnter_Req(victim.AccountId, cheat.Invitation?.room_no ?? 0));

        Assert.Equal(Request_Error.Game_End_Room, link.Next<RoomEnter_Ack>().error);
        Assert.Equal(Request_Error.None, victim.Send(new IngameTurnReady_Req(victim.AccountId)));
    }

    private static byte[] Bytes(BareMatchPlayer player) => new IngamePlayInfo_Ack(player.Match).ToBytes();

    private BareMatchPlayer Join(string name, int vtuber = 1) => new(_sandbox, _sandbox.Join(name, vtuber), vtuber);

    private BareMatchPlayer LogInAgain(BareMatchPlayer player)
    {
        var lobby = _sandbox.Connect();
        lobby.LogIn(player.Lobby.GuestKey);
        return new(_sandbox, lobby);
    }

    private BareMatchPlayer Alone(params int[] items)
    {
        var player = Join("ひとり");
        player.AskForMatch(items);
        Assert.Equal(Request_Error.None, player.Enter());
        return player;
    }

    private (BareMatchPlayer, BareMatchPlayer) Meet()
    {
        var (one, other) = (Join("いちばん"), Join("にばん", vtuber: 4));
        one.AskForMatch();
        other.AskForMatch();
        one.Enter();
        other.Enter();
        one.Until(() => one.State == TurnReady);
        return (one, other);
    }
}
