/*
 * Plays whole matches between game clients and a local server in a sandbox, and compares what the
 * client shows with what the server saved. MatchJourney holds the sandbox and the shared steps,
 * while the derived classes cover undisturbed play, cut links and absent players. A test brings a
 * game from the lobby into a match, disturbs it, and usually ends in Finish, which waits for the
 * result, leaves it and checks the booking. Time moves either with the game's own steps or through
 * LetServerRun, so a test chooses whether the client sees it pass.
 */
using ZKGame;
using ZKNet;
using ZKNet.IngameInfo;
using static GlobalDefine;

namespace DugoutLive.Tests;

/// <summary>Whole matches between the real game and the local server, from the lobby and back to it.</summary>
public abstract class MatchJourney : IDisposable
{
    protected Sandbox Sandbox { get; } = new();

    public void Dispose() => Sandbox.Dispose();

    /// <summary>Sees the match out, and checks that what its result showed has been booked exactly once.</summary>
    protected IngameRewardInfo Finish(Player game)
    {
        // Taken before LeaveResult, because the reward is reached through game.Match and a null
        // there fails the type check.
        var reward = Assert.IsType<IngameRewardInfo>(game.UntilResult().Match?.ingameVariable.ingame_reward_info);
        AssertBookedOnce(game.LeaveResult());
        // The total is the balance after the pay, not the gain: with 50 held, 169 taken and 16
        // from a buff it is 235.
        Assert.Equal(reward.gold_total, ZKUserInfoManager.instance.get_user_gold());
        return reward;
    }

    /// <summary>Second by second, so that each time limit can set the next. No game steps meanwhile.</summary>
    protected void LetServerRun(int seconds)
    {
        for (var i = 0; i < seconds; i++)
            Sandbox.MoveClock(TimeSpan.FromSeconds(1));
    }

    protected void AssertBookedOnce(Player game)
    {
        game.Pass(1);
        var saved = Sandbox.Saved(game.World.Host.DeviceId).Record;
        // The sum runs over all characters, so a missing booking (0) and a double one (2) both
        // fail. It needs an account that had no matches before.
        Assert.Equal(1, saved.characters.Sum(character => character.record.match));
        Assert.Equal(saved.gold, ZKUserInfoManager.instance.get_user_gold());
        Assert.Null(ZKNetManager.instance.matchingMgr);
    }

    /// <summary>Plays a match from its start to its result, doing something once in each phase as it first comes.</summary>
    /// <param name="inEachPhase">Is given the phase: the match's state and each role's own.</param>
    protected static void ThroughEveryPhase(Player game, Action<object> inEachPhase)
    {
        game.AskForMatch().UntilState(IngameState.GameInit);
        var (phases, patience) = (new HashSet<object>(), Patience.Of(game, MatchSteps.LongestMatch, "the result"));
        while (game.MatchState != IngameState.Result && patience.Lasts())
        {
            var phase = Phase();
            // A phase that comes round again, as in a later turn, is only waited through.
            if (phases.Add(phase))
                inEachPhase(phase);
            // Equals compares the boxed tuples by value, where != would compare references. The
            // phase was read before the action, so a change made by the action itself also ends
            // the wait.
            game.Until(() => !Phase().Equals(phase), MatchSteps.LongestMatch);
        }

        object Phase() => (game.MatchState, game.Batting?._state, game.Pitching?._state);
    }
}

public sealed class PlayedMatchTests : MatchJourney
{
    [Fact]
    public void A_match_ends_though_the_player_does_nothing() => Finish(Sandbox.InLobby().StartMatch());

    [Fact]
    public void A_pitcher_taunts_after_a_first_strike_and_play_goes_on()
    {
        var ace = Sandbox.InLobby(account => account.Record.characters.ForEach(
            character => character.dress.ForEach(dress => dress.level = 4)));
        var rookie = Sandbox.InLobby(name: "しんじん");
        ace.Plays();
        rookie.AskForMatch();
        var model = ace.StartMatch().Match?.gameMgr.get_local_user_info()?.model;

        // The model was fetched once, above. Were it null, the comparison could never be true.
        ace.Until(() => model?.get_pitcher_action_state() == PitcherAni.ActionState.Provoke, MatchSteps.LongestMatch)
            .Until(() => ace.MatchState == IngameState.TurnPlay, within: 5);
    }

    [Fact]
    public void Two_games_meet_and_see_mirrored_results()
    {
        var (ace, rookie) = (Sandbox.InLobby(vtuber: 2, name: "エース"), Sandbox.InLobby());
        ace.Plays();
        // The rookie lets strikes pass and so loses to the ace's home run, which leaves just two
        // kinds of turn result.
        rookie.Plays().SwingsAtStrikes = false;
        ace.AskForMatch();
        rookie.StartMatch().UntilResult();

        var turns = ace.UntilResult().MatchRecord.round_play_list.SelectMany(round => round.turn_play_list);
        Assert.Equal(
            [GlobalDefine.TurnResult.Strike, GlobalDefine.TurnResult.Homerun],
            turns.Select(turn => turn.result).Distinct().Order());
        Assert.Equal(ace.MatchRecord.ToString(), rookie.MatchRecord.ToString());
        Assert.Equal((IngameResult.Win, IngameResult.Lose), (Finish(ace).game_result, Finish(rookie).game_result));
    }
}

public sealed class CutLinkTests : MatchJourney
{
    [Fact]
    public void A_match_ends_though_the_link_is_cut_in_every_phase()
    {
        var game = Sandbox.InLobby();
        game.Plays(framesEarly: 3);
        ThroughEveryPhase(game, _ => Sandbox.CutLinks(game));

        // ThroughEveryPhase stops on reaching Result without running its action there, so that
        // state gets its own cut.
        Sandbox.CutLinks(game);
        Finish(game);
    }

    [Fact]
    public void A_player_who_returns_to_a_finished_match_sees_its_result()
    {
        var game = Sandbox.InLobby().AskForMatch().UntilState(IngameState.GameInit);
        Sandbox.CutLinks(game, Sandbox.Server.MatchPort);
        var patience = Patience.Of(Sandbox.Clock, TimeSpan.FromSeconds(900), "the server to book the match alone");
        // The client takes no steps in this loop, so a count above zero can only come from the
        // server playing on alone.
        while (Sandbox.Saved(game.World.Host.DeviceId).Record.characters.Sum(each => each.record.match) == 0
            && patience.Lasts())
            LetServerRun(seconds: 10);

        Finish(game);
    }

    [Fact]
    public void A_player_who_is_too_late_to_return_is_led_back_to_the_lobby()
    {
        var game = Sandbox.InLobby().StartMatch().UntilState(IngameState.TurnPlay).Pass(3);
        Sandbox.CutLinks(game, Sandbox.Server.MatchPort);
        // Runs the full time, where the test above stops within 10 s of the booking; that delay is
        // what makes the return too late.
        LetServerRun(seconds: 900);

        game.UntilInLobby();
        // No result is shown on this path, so there is no reward for Finish to read.
        AssertBookedOnce(game);
    }
}

public sealed class AbsentPlayerTests : MatchJourney
{
    [Fact]
    public void A_match_goes_on_while_the_window_is_minimised()
    {
        var game = Sandbox.InLobby();
        game.Plays();
        game.StartMatch().UntilState(IngameState.TurnPlay).World.SetFocus(false);
        game.Pass(20).World.SetFocus(true);

        Finish(game);
    }

    [Fact]
    public void A_window_restored_in_any_phase_of_a_match_is_back_in_play_within_moments()
    {
        var game = Sandbox.InLobby();
        game.Plays(framesEarly: 3);
        ThroughEveryPhase(game, phase =>
        {
            var ui = game.Minimise(seconds: 0.1f).Match!.ingameUi;
            game.Until(() => !ui.is_load_panel_showing(), within: 6, $"the panel to go in {phase}");
        });

        Finish(game);
    }

    /// <summary>Away for a moment in her own turn: back in time to play it, she plays it herself.</summary>
    [Theory]
    [InlineData(IngameUserType.Defender, false)]
    [InlineData(IngameUserType.Defender, true)]
    [InlineData(IngameUserType.Attacker, false)]
    [InlineData(IngameUserType.Attacker, true)]
    public void A_player_who_restores_the_window_in_her_turn_plays_it(IngameUserType role, bool isThrown)
    {
        var game = Sandbox.InLobby();
        game.Plays().SwingsAtBalls = true;
        game.StartMatch();
        ZKIngame.State.TurnPlay Turn() => role == IngameUserType.Defender ? game.Pitching! : game.Batting!;
        // The order of the conditions matters: Turn() assumes a state that exists only once the
        // match is in TurnPlay and the role fits. For an attacker with isThrown false, it waits
        // for her turn at bat with progress still at 0.
        game.Until(() => game.MatchState == IngameState.TurnPlay && game.Match?.ingameVariable.is_defender() ==
            (role == IngameUserType.Defender) && (Turn()._pitching_progress > 0) == isThrown, MatchSteps.LongestMatch);

        game.Minimise(isThrown ? 0.1f : 0.5f);
        var ui = game.Match!.ingameUi;
        Assert.True(ui.is_load_panel_showing());
        game.Until(() => !ui.is_load_panel_showing(), within: 1);
        Assert.Equal(IngameState.TurnPlay, game.MatchState);

        // A pitch that runs out of time is the worst there is, and a swing is never made for the batter.
        var turn = game.Until(() => game.Match?.ingameVariable.get_client_current_turn_info() is { } known
            && (role == IngameUserType.Defender ? known.pitching_info is not null : known.batting_info is not null))
            .Match!.ingameVariable.get_client_current_turn_info()!;
        // Lower accuracy is better: MatchRewardTests treats 0 as a perfect release and 0.3 as a
        // good one. The upper half of the range would point to a pitch that ran out of time.
        if (role == IngameUserType.Defender)
            Assert.InRange(turn.pitching_info!.accuracy, 0, 0.5f);
        else
            Assert.True(turn.batting_info!.isBatting);

        Finish(game);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(45)]
    public void A_game_that_is_killed_rejoins_its_match(int secondsAway)
    {
        var game = Sandbox.InLobby().StartMatch().UntilState(IngameState.TurnPlay).Pass(3);

        game.Dispose();
        // With 0 the loop inside does not run, and the game is relaunched at once.
        LetServerRun(secondsAway);
        // The same host keeps the device id, under which the server's record is found. This is a
        // new Player, so Plays must be called on it.
        game = Sandbox.Launch(game.World.Host);
        game.Plays();

        Finish(game);
    }
}
