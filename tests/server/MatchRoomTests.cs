/*
 * Plays matches in a sandboxed server and checks which requests a room accepts, when it moves on
 * by itself and what it leaves in the players' records. Join, Alone and Meet set up the players; a
 * test then either repeats their moves with Until or sends single requests and lets time run with
 * Pass. A turn waits in TurnReady for both players, takes a pitch and then a swing in TurnPlay,
 * and returns to TurnReady or ends the round. Time is the sandbox's clock, stepped in quarters of
 * a second, so the limits can be checked to the step.
 */
using DugoutLive.Server;
using ZKGame;
using ZKIngame.Rule;
using ZKNet;
using ZKNet.IngameInfo;
using ZKNet.Package;
using ZKNet.ZKUserData.Character;
using ZKTable;
using static GlobalDefine;
using static GlobalDefine.IngameState;

namespace DugoutLive.Tests;

public sealed class MatchRoomTests : IDisposable
{
    /// <summary>
    /// A swing's accuracy is its error: 0 hits perfectly, and 0.9 misses.
    /// </summary>
    private const float Perfect = 0;
    private const float Hopeless = 0.9f;
    /// <summary>
    /// The id of a ready item that costs 3 cash, which the restart test relies on.
    /// </summary>
    private const int RiceBall = 1;

    private readonly Sandbox _sandbox = new();

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void Two_players_meet_and_finish_with_mirrored_results_in_their_records()
    {
        var (winner, loser) = Meet();

        // The single & makes both players move in each step; with && the loser would stand still
        // until the winner was done.
        winner.Until(() => winner.Move(Perfect) & loser.Move(Hopeless));

        Assert.Equal([IngameResult.Win, IngameResult.Lose],
            [winner.Rewards.Single().game_result, loser.Rewards.Single().game_result]);
        Assert.Equal([GameInit, TurnOver, TurnReady, TurnPlay, IngameState.TurnResult], winner.States.stateList[..5]);
        Assert.Equal([IngameState.TurnResult, GameOver, Result, End], winner.States.stateList[^4..]);
        // Both clients must hold the same match, compared as the bytes of a whole play-info
        // answer.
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

        // The idler makes no move, so only the room's own time limits can bring the match to its
        // reward.
        idler.Until(() => idler.Rewards.Count > 0);

        Assert.Contains("9 8 7 6 5 4 3 2 1 0", string.Join(' ', idler.PitchTimes));
        Assert.Equal(1, idler.Lobby.Record.characters[0].record.match);
    }

    [Fact]
    public void Only_the_first_sound_request_of_the_right_role_counts()
    {
        var (one, other) = Meet();
        var (pitcher, batter) = one.IsPitching ? (one, other) : (other, one);
        // Aimed at x = 0.9, outside the zone: left alone it is a ball, and only a swing that
        // misses makes it a strike.
        var wide = StrikeZone.PitchTo(new(0.9f, 0), 0, pitcher.Pitches[0]);
        // Refused because the room is still waiting in TurnReady.
        Assert.False(Pitches(pitcher, wide));
        one.Until(() => one.State == TurnPlay);

        // There is no pitch yet to swing at.
        Assert.False(Swings(batter, 0));
        Assert.False(Pitches(batter, wide));
        // Naming the pitcher's account does not help, as the request comes over the batter's link.
        Assert.NotEqual(Request_Error.None, batter.Send(new PitchingInfo_Req(pitcher.AccountId, wide)));
        Assert.False(Pitches(pitcher, new(wide) { accuracy = float.NaN }));
        Assert.False(Pitches(pitcher, new(wide) { used_pitch_id = wide.used_pitch_id + 1 }));
        // Accepted although it claims a strike and an accuracy of -5. The room judges the strike
        // from the position and raises the accuracy to 0, as the stored pitch shows below.
        Assert.True(Pitches(pitcher, new(wide) { isStrike = true, accuracy = -5 }));
        Assert.False(Pitches(pitcher, wide));
        Assert.Equal((false, 0), (pitcher.Turn.pitching_info?.isStrike, pitcher.Turn.pitching_info?.accuracy));

        Assert.False(Swings(pitcher, 0));
        Assert.False(Swings(batter, float.PositiveInfinity));
        Assert.True(Swings(batter, Hopeless));
        // The first swing has ended the turn, so a second one comes too late.
        Assert.False(Swings(batter, 0));
        Assert.Equal((1, TurnReady), (batter.Round.strike_count, batter.State));

        static bool Pitches(BareMatchPlayer player, PitchingInfo pitch) =>
            player.Send(new PitchingInfo_Req(player.AccountId, pitch)) == Request_Error.None;

        static bool Swings(BareMatchPlayer player, float accuracy) =>
            player.Send(new BattingInfo_Req(player.AccountId, new BattingInfo(accuracy, true))) == Request_Error.None;
    }

    [Fact]
    public void Every_turn_waits_for_both_to_be_ready_but_not_beyond_forty_seconds()
    {
        var (one, other) = Meet();
        var (pitcher, batter) = one.IsPitching ? (one, other) : (other, one);
        // A second turn shows that being ready is asked for anew each time. Both end in balls, and
        // two of those do not yet walk the batter, so the round goes on.
        for (var turn = 0; turn < 2; turn++)
        {
            Assert.Equal(Request_Error.None, one.Send(new IngameTurnReady_Req(one.AccountId)));
            // One step short of forty seconds, with only one player ready.
            Pass(one, 39.75);
            Assert.Equal(TurnReady, one.State);
            other.Send(new IngameTurnReady_Req(other.AccountId));
            // Passes no time and only takes in what the server has sent.
            Pass(one, 0);
            Assert.Equal(TurnPlay, one.State);

            var wide = StrikeZone.PitchTo(new(0.9f, 0), 0, pitcher.Pitches[0]);
            pitcher.Send(new PitchingInfo_Req(pitcher.AccountId, wide));
            batter.Send(new BattingInfo_Req(batter.AccountId, new BattingInfo()));
            Pass(one, 0);
            Assert.Equal((turn + 1, TurnReady), (one.Round.ball_count, one.State));
        }

        // Now neither player is ready, and the same limit holds: the turn starts with the step
        // that completes forty seconds.
        Pass(one, 39.75);
        Assert.Equal(TurnReady, one.State);
        Pass(one, 0.25);
        Assert.Equal(TurnPlay, one.State);
    }

    [Fact]
    public void The_pitcher_has_ten_seconds_and_the_batter_four_more_after_the_ball_arrives()
    {
        var (one, other) = Meet();
        one.Send(new IngameTurnReady_Req(one.AccountId));
        other.Send(new IngameTurnReady_Req(other.AccountId));
        Pass(one, 3);
        // Asking for the state of play repeats the current second, hence the second 7, but must
        // not restart the countdown.
        Assert.Equal(Request_Error.None, one.Send(new IngamePlayInfo_Req(one.AccountId)));
        Assert.Equal([9, 8, 7, 7], one.PitchTimes);
        Pass(one, 6.75);
        Assert.Equal([9, 8, 7, 7, 6, 5, 4, 3, 2, 1], one.PitchTimes);
        Assert.Null(one.Turn.pitching_info);

        // Completes ten seconds: the countdown reaches 0 and the room throws in the pitcher's
        // place.
        Pass(one, 0.25);
        Assert.Equal([9, 8, 7, 7, 6, 5, 4, 3, 2, 1, 0], one.PitchTimes);
        Assert.NotNull(one.Turn.pitching_info);
        // Unanswered, it counts as let go four seconds after the ball would have reached the plate.
        var (pitch, pitcher) = (one.Turn.pitching_info.used_pitch_id, one.IsPitching ? one : other);
        var flight = DesignTables.Shared.get_zktable_for_character(pitcher.Own.character_info.id)
            ?.get_pitch_info(pitch)?.Pitching_Speed ?? 0;
        // The wait is the wind-up, the flight of this pitch from the pitcher's own table, and the
        // four seconds.
        var timeOut = WindUp.SecondsOf(pitch) + flight + 4;
        // Pass rounds up to whole steps. If the time-out were 5.6 seconds, this would run 22
        // steps, 5.5 seconds, and the next call would cross the limit at 5.75.
        Pass(one, timeOut - 0.25);
        Assert.Equal((TurnPlay, GlobalDefine.TurnResult.None), (one.State, one.Turn.result));
        Pass(one, 0.25);
        Assert.Equal(TurnReady, one.State);
        var turn = one.Round.turn_play_list[0];
        // The pitch was chosen by the room and may be either, so the expected result follows from
        // it.
        var isStrike = turn.pitching_info?.isStrike == true;
        Assert.Equal((false, isStrike ? GlobalDefine.TurnResult.Strike : GlobalDefine.TurnResult.Ball),
            (turn.batting_info?.isBatting, turn.result));
    }

    /// <summary>
    /// The cases are an id that does not exist, the same item twice, and more items than a new
    /// player can pay for.
    /// </summary>
    [Theory]
    [InlineData(Request_Error.Not_exist, 99)]
    [InlineData(Request_Error.Data_Error, 1, 1)]
    [InlineData(Request_Error.Not_enough_cash, 1, 2, 3, 4, 5)]
    public void Ready_items_are_checked(Request_Error error, params int[] items) =>
        Assert.Equal(error, Join("ひとり").AskForMatch(items));

    [Fact]
    public void An_entry_carries_only_the_shop_buffs_that_still_run()
    {
        // A buff that ends at this very second has already run out; only one that ends later is
        // carried.
        var player = Join("ひとり");
        var now = _sandbox.Server.Now;
        List<ShopBuffInfo> buffs =
        [
            new() { id = 1, end_time = now - 60 },
            new() { id = 2, end_time = now },
            new() { id = 3, end_time = now + 1 },
        ];
        _sandbox.Edit(player.Lobby.GuestKey, account => account.Record.characters[0].list_shopbuffinfo = buffs);

        player.AskForMatch();
        player.Until(() => player.Invitation is not null);

        Assert.Equal([3], player.Own.character_info.shop_buff_item_ids);
    }

    /// <summary>Each entry carries its player's own dress, bat and pitches, at the levels that she raised.</summary>
    [Fact]
    public void Each_entry_carries_what_its_player_raised()
    {
        // The two players differ in each value, so an entry that mixed them up would show.
        var (one, other) = Meet(Brings(dress: 2, dressLevel: 4, bat: 102, batLevel: 5, step: 6),
            Brings(dress: 3, dressLevel: 2, bat: 103, batLevel: 3, step: 3));

        (int, int, int, int)[] expected =
        [
            (one.AccountId, ZKTableUtil.get_dress_id(1, 2, 4), ZKTableUtil.get_bat_id(1, 102, 5),
                ZKTableUtil.get_pitching_skill_id(1, 6)),
            (other.AccountId, ZKTableUtil.get_dress_id(4, 3, 2), ZKTableUtil.get_bat_id(4, 103, 3),
                ZKTableUtil.get_pitching_skill_id(4, 3)),
        ];
        foreach (var player in new[] { one, other })
        {
            var entries = player.Invitation?.UnpackEntries() ?? [];
            // Both clients get both entries. They are sorted by account id, which puts the player
            // who joined first in front, as in the expected list.
            Assert.Equal(expected, entries.Select(entry => entry.character_info)
                .Select((character, index) => (entries[index].account_id, character.dress_id, character.bat_id,
                    character.pitching_skill_id)).Order());
        }

        // What the dress and the bat add at their levels is in the stats that the verdicts are drawn from.
        foreach (var (player, vtuber) in new[] { (one, 1), (other, 4) })
        {
            // The yardstick is an entry for the same character, built by the same rules from a
            // blank record.
            var beginner = MatchEntryRules.Build(DesignTables.Shared, new(), vtuber, [], []).character_info;
            var own = player.Own.character_info;
            Assert.True(own.batting_power > beginner.batting_power && own.charm > beginner.charm,
                $"{own.batting_power} and {own.charm}, and a beginner's {beginner.batting_power} and {beginner.charm}");
        }

        static Action<Account> Brings(int dress, short dressLevel, int bat, short batLevel, short step) => account =>
        {
            var character = account.Record.characters[0];
            // Removes the item if it is already owned, so that it is there just once, at the level
            // wanted.
            character.dress.RemoveAll(owned => owned.id == dress);
            character.dress.Add(new() { id = dress, level = dressLevel, active = true });
            character.bat.RemoveAll(owned => owned.id == bat);
            character.bat.Add(new(bat, 1) { active = true, level = batLevel });
            (character.equip_info.dress_id, character.equip_info.bat_id) = (dress, bat);
            character.pitching_skill.level = step;
        };
    }

    [Fact]
    public void A_room_that_nobody_enters_is_dropped_and_costs_nothing()
    {
        var player = Join("ひとり");
        var cash = player.Lobby.Record.cash;
        player.AskForMatch(RiceBall);
        // A second request is refused while the first still waits for its match.
        Assert.Equal(Request_Error.Matching_AlReady, Ask(player));
        player.Until(() => player.Invitation is not null);
        _sandbox.MoveClock(TimeSpan.FromSeconds(11));

        Assert.Equal(Request_Error.Game_End_Room, player.Enter());
        // The rice ball was chosen but never played with, so its price must not be missing.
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
        // Stops in the second round at the wanted state, so that the restart has a finished round
        // and an open turn to restore.
        before.Until(
            () => before.Move(Hopeless) || (before.Match.round_play_list.Count == 2 && before.State == killedAt));
        _sandbox.StopServer();
        _sandbox.StartServer();

        var after = LogInAgain(before);
        // Logging in again announces the match that is still running, and nothing else.
        Assert.IsType<MatchingState_Reconnect_Notify>(after.Lobby.Inbox.Single());
        Assert.Equal(Request_Error.None, after.Enter());
        // The whole history of states has to survive, not just the current one.
        Assert.Equal(before.States.stateList, after.States.stateList);
        after.Until(() => after.Move(Perfect));

        // A late return is told the reward again, but neither that nor another restart pays it.
        after.Enter();
        // One reward came at the end of the match and one on entering again.
        Assert.Equal(2, after.Rewards.Count);
        _sandbox.StopServer();
        _sandbox.StartServer();
        var last = LogInAgain(after).Lobby;
        Assert.Empty(last.Inbox);
        // The gold equals the first reward's total, the item's 3 cash are gone once, and one match
        // is counted, even after two restarts.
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

        // One second is far below the forty that the room would otherwise wait, so it must be the
        // departure that starts the turn.
        stayer.Until(() => stayer.State == TurnPlay, withinSeconds: 1);
    }

    [Fact]
    public void A_player_who_leaves_neither_restarts_the_pitch_clock_nor_hurries_an_empty_room()
    {
        var (stayer, leaver) = Meet();
        stayer.Send(new IngameTurnReady_Req(stayer.AccountId));
        leaver.Send(new IngameTurnReady_Req(leaver.AccountId));
        Pass(stayer, 3);
        leaver.Link?.Dispose();
        Pass(stayer, 1);
        // Four seconds in all give four ticks; a restarted clock would have shown 9 again.
        Assert.Equal([9, 8, 7, 6], stayer.PitchTimes);

        var alone = Alone();
        alone.Link?.Dispose();
        // With nobody left in the room, the turn must still wait its full time, so the player
        // finds it unstarted on her return.
        Pass(alone, 39.75);
        Assert.Equal(Request_Error.None, alone.Enter());
        Assert.Equal(TurnReady, alone.State);
    }

    [Fact]
    public void A_player_in_a_match_is_refused_another_until_it_is_over_and_then_can_fetch_its_reward()
    {
        var player = Join("ひとり");
        player.AskForMatch();
        player.Until(() => player.Invitation is not null);
        // Enters over a plain link first, to read the answer's stage fields, and then leaves so
        // that the player can enter herself.
        var link = _sandbox.Connect(_sandbox.Server.MatchPort);
        var entered = link.Ask<RoomEnter_Ack>(new RoomEnter_Req(player.AccountId, player.Invitation?.room_no ?? 0));
        Assert.Equal((Request_Error.None, 1), (entered.error, entered.stage_variation_id));
        Assert.InRange(entered.stage_id, 0, 2);
        link.Dispose();

        Assert.Equal(Request_Error.None, player.Enter());
        Assert.Equal(Request_Error.Matching_Playing, player.AskForMatch());
        // There is no reward to fetch while the match is still on.
        Assert.Equal(Request_Error.Not_exist, player.Send(new IngameReward_Req()));
        player.Until(() => player.Move(Perfect));

        Assert.Equal(Request_Error.None, player.Send(new IngameReward_Req()));
        Assert.Equal(Request_Error.None, player.AskForMatch());
    }

    [Fact]
    public void A_special_pitch_is_taken_once_a_round()
    {
        // Changes both accounts, because either player may be the first to pitch. At level 3 the
        // pitches include exactly one special, which Single below depends on.
        var (one, other) = Meet(account => account.Record.characters[0].pitching_skill.level = 3);
        var (pitcher, batter) = one.IsPitching ? (one, other) : (other, one);
        var special = pitcher.Pitches.Single(id => new PitchingInfo { used_pitch_id = id }.IsSpecial);

        BothReady();
        Assert.Equal(Request_Error.None, Throw(special));
        // Letting a wide pitch go makes a ball, which keeps the same round open for the second
        // throw.
        batter.Send(new BattingInfo_Req(batter.AccountId, new BattingInfo()));
        BothReady();
        Assert.Equal(Request_Error.Data_Error, Throw(special));
        // The refused throw has not used up the turn, so an ordinary pitch is still taken.
        Assert.Equal(Request_Error.None, Throw(pitcher.Pitches[0]));

        void BothReady() =>
            Array.ForEach([one, other], player => player.Send(new IngameTurnReady_Req(player.AccountId)));

        Request_Error Throw(int pitch) =>
            pitcher.Send(new PitchingInfo_Req(pitcher.AccountId, StrikeZone.PitchTo(new(0.9f, 0), 0, pitch)));
    }

    [Fact]
    public void The_computer_swings_as_early_before_the_ball_arrives_as_its_timing_is_early()
    {
        var (lobby, swings) = (_sandbox.Join("ひとり"), new List<(double Due, double Seen)>());
        var patience = Patience.Rounds(8, "eight swings of the computer, in as many matches");
        // One match may bring any number of swings, so matches are played until there are eight
        // samples or patience runs out.
        while (swings.Count < 8 && patience.Lasts())
        {
            var player = new BareMatchPlayer(_sandbox, lobby);
            player.AskForMatch();
            player.Enter();
            (int Round, int Turn, PitchingInfo Pitch, int At)? pitched = null;
            // Counts the steps of Until, each a quarter of a second, as a clock for this match.
            var quarters = 0;
            player.Until(() =>
            {
                quarters++;
                // Looks the turn up by its remembered place, since the match may have moved on to
                // a new turn by the time the swing is seen.
                if (pitched is var (round, turn, pitch, at)
                    && player.Match.round_play_list[round].turn_play_list[turn] is { batting_info: { } swing })
                {
                    // The pitcher's client starts the swing the moment it arrives: no sooner than the swing began.
                    var flight = DesignTables.Shared.get_zktable_for_character(1)?.get_pitch_info(pitch.used_pitch_id)
                        ?.Pitching_Speed ?? 0;
                    // The accuracy is the part of the flight by which the swing is early: with a
                    // flight of 1 second and an accuracy of 0.2, it is due 0.8 seconds after the
                    // wind-up. A pitch that is let go is due when the ball arrives.
                    var early = swing.isBatting ? 1 - swing.accuracy : 1;
                    swings.Add((WindUp.SecondsOf(pitch.used_pitch_id) + (flight * early), (quarters - at) * 0.25));
                    pitched = null;
                }

                if (player.State == TurnPlay && player.IsPitching && player.Turn.pitching_info is null)
                {
                    // Aims at x = 0, 0.5 and 1 in turn, so that the computer is shown different
                    // places.
                    var thrown = StrikeZone.PitchTo(new(0.5f * (swings.Count % 3), 0), 0, player.Pitches[0]);
                    player.Send(new PitchingInfo_Req(player.AccountId, thrown));
                    pitched = (player.Match.round_play_list.Count - 1, player.Round.turn_play_list.Count - 1, thrown,
                        quarters);
                }

                return player.Move(Hopeless);
            });
        }

        // A swing is noticed only at the end of a step, so it may seem up to 0.25 late but not
        // early; the extra 0.01 allows for rounding.
        Assert.All(swings, swing => Assert.InRange(swing.Seen - swing.Due, -0.01, 0.26));
    }

    [Fact]
    public void A_player_cannot_take_her_opponents_seat()
    {
        var (victim, cheat) = Meet();
        var link = _sandbox.Connect(_sandbox.Server.MatchPort);

        // Pairs the victim's account with the room number that the other player was given, which
        // must not open the seat.
        link.Send(new RoomEnter_Req(victim.AccountId, cheat.Invitation?.room_no ?? 0));

        Assert.Equal(Request_Error.Game_End_Room, link.Next<RoomEnter_Ack>().error);
        // The victim's own link still works after the attempt.
        Assert.Equal(Request_Error.None, victim.Send(new IngameTurnReady_Req(victim.AccountId)));
        // Even with the victim's own room number, a link that already belongs to one player cannot
        // enter as another, though it may enter again as itself.
        Assert.Equal(Request_Error.Data_Error, cheat.Send(new RoomEnter_Req(victim.AccountId, RoomOf(victim))));
        Assert.Equal(Request_Error.None, cheat.Send(new RoomEnter_Req(cheat.AccountId, RoomOf(cheat))));
        Assert.Equal(Request_Error.Data_Error, cheat.Send(new IngameTurnReady_Req(victim.AccountId)));
    }

    /// <summary>Lets the server's time pass in quarters of a second, then takes in what the player was sent.</summary>
    private void Pass(BareMatchPlayer player, double seconds)
    {
        // A part of a step counts as a whole one, and zero seconds move nothing.
        for (var quarters = 0; quarters < seconds * 4; quarters++)
            _sandbox.MoveClock(TimeSpan.FromSeconds(0.25));
        player.Until(() => true);
    }

    private static long RoomOf(BareMatchPlayer player) => player.Invitation?.room_no ?? 0;

    private static byte[] Bytes(BareMatchPlayer player) => new IngamePlayInfo_Ack(player.Match).ToBytes();

    private BareMatchPlayer Join(string name, int vtuber = 1) => new(_sandbox, _sandbox.Join(name, vtuber), vtuber);

    /// <summary>
    /// Logs in on a new link with the same guest key. The new player starts with no states or
    /// rewards, so what it holds afterwards was sent by the server.
    /// </summary>
    private BareMatchPlayer LogInAgain(BareMatchPlayer player)
    {
        var lobby = _sandbox.Connect();
        lobby.LogIn(player.Lobby.GuestKey);
        return new(_sandbox, lobby);
    }

    /// <summary>
    /// Nobody else asks for a match here, so the opponent is the computer.
    /// </summary>
    private BareMatchPlayer Alone(params int[] items)
    {
        var player = Join("ひとり");
        player.AskForMatch(items);
        Assert.Equal(Request_Error.None, player.Enter());
        return player;
    }

    /// <param name="edit">Changes both players' accounts before they ask for the match.</param>
    /// <param name="others">Changes the second player's account instead, if there is one.</param>
    private (BareMatchPlayer, BareMatchPlayer) Meet(Action<Account>? edit = null, Action<Account>? others = null)
    {
        var (one, other) = (Join("いちばん"), Join("にばん", vtuber: 4));
        _sandbox.Edit(one.Lobby.GuestKey, edit ?? (_ => { }));
        // Without a change of her own, the second player gets the first one's, or none at all.
        _sandbox.Edit(other.Lobby.GuestKey, others ?? edit ?? (_ => { }));
        one.AskForMatch();
        other.AskForMatch();
        one.Enter();
        other.Enter();
        // Allows no time to pass: once both have entered, the room must already be waiting for
        // them to be ready.
        one.Until(() => one.State == TurnReady, withinSeconds: 0);
        return (one, other);
    }
}
