/*
 * Plays turns of staged matches in a stepped game world and checks how the client shows them:
 * flight times, mitt, controls, tips, and the end of a match. A test typically builds a
 * StagedMatch for one role, fills in its Turn or Round with what the server would say, and hands
 * that over with Publish, which can list several states at once. It then drives match.Game with
 * Step, Pass and Until and reads the outcome from the turn objects, the nodes and the singletons.
 * The data has to be in place before the Publish that announces it.
 */
using System.Globalization;
using DugoutLive.Art.Hud;
using Jex;
using ZKGame;
using ZKIngame.State;
using static GlobalDefine;
using static GlobalDefine.IngameUserType;
using Outcome = GlobalDefine.TurnResult;

namespace DugoutLive.Tests;

public sealed class TurnTests
{
    /// <summary>
    /// Serves as an enum value, a pitch, a stage and a vtuber alike, wherever a test needs an id
    /// that the game does not know.
    /// </summary>
    private const int Unknown = 99;

    /// <summary>As after a reconnection: the whole turn is known before the pitcher has so much as moved.</summary>
    [Theory]
    [InlineData(Attacker, Outcome.Strike, BattedBallHeight.None)]
    [InlineData(Attacker, Outcome.Swing, BattedBallHeight.None)]
    [InlineData(Attacker, Outcome.Hit, BattedBallHeight.LineDrive)]
    [InlineData(Attacker, (Outcome)Unknown, BattedBallHeight.None)]
    [InlineData(Defender, Outcome.Ball, BattedBallHeight.None)]
    [InlineData(Defender, Outcome.Swing, BattedBallHeight.None)]
    [InlineData(Defender, Outcome.Homerun, BattedBallHeight.High)]
    [InlineData(Defender, Outcome.Foul, (BattedBallHeight)Unknown)]
    [InlineData(Defender, (Outcome)Unknown, BattedBallHeight.None)]
    public void A_turn_that_is_judged_already_is_played_to_its_end(
        IngameUserType role, Outcome result, BattedBallHeight height)
    {
        using var match = new StagedMatch(role);
        match.Turn.result = result;
        // The pitch has to belong to whoever throws it: the rival's vtuber 2 when the player bats,
        // her own vtuber 1 when she pitches.
        match.Turn.pitching_info = StagedMatch.Pitch(StagedMatch.PitchesOf(role == Attacker ? 2 : 1)[0]);
        // The comparison leans on the order in which TurnResult declares its members: reorder them
        // and other rows count as a swing.
        match.Turn.batting_info = new(0.1f, isBatting: result >= Outcome.Swing);
        match.Turn.batted_ball_info = new() { height = height, target_position = new(5, 0, 40) };
        // Both states arrive together, so the client has the next one waiting while it still has
        // the whole turn to show.
        match.Publish(IngameState.TurnResult, IngameState.TurnReady);

        // The wait is the check: a turn that got stuck on one of these results would not reach
        // TurnReady.
        match.Game.Until(() => match.Game.MatchState == IngameState.TurnReady);
    }

    /// <summary>
    /// Measures one flight from the first step that shows progress to the step that shows 1, and
    /// compares its length with the pitch table and its end with the catcher's mitt.
    /// </summary>
    [Theory]
    [InlineData(Attacker)]
    [InlineData(Defender)]
    public void The_servers_pitch_flies_from_the_hand_into_the_mitt(IngameUserType role)
    {
        using var match = new StagedMatch(role);
        var (game, vtuber) = (match.Game, role == Attacker ? 2 : 1);
        var id = StagedMatch.PitchesOf(vtuber)[1];
        match.Turn.pitching_info = StagedMatch.Pitch(id, x: 0.6f, y: -0.8f);
        match.Publish();

        var turn = Assert.IsAssignableFrom<TurnPlay>(role == Attacker ? game.Batting : game.Pitching);
        // Progress is seen after a step, so this time can lie up to one step behind the true
        // release.
        var released = game.Until(() => turn._pitching_progress > 0).World.Time;
        var ball = game.All<Ball>().Single(each => each.Node.Name.StartsWith($"ball_{vtuber}")).Node;
        // On that first step the ball has to be still near the hand; a ball that started
        // elsewhere, or jumped ahead, falls outside these two metres.
        Assert.InRange(ball.WorldPosition.Z, 16, 18);

        var flown = game.Until(() => turn._pitching_progress == 1).World.Time - released;
        var expected = ResourceManager.instance.get_zktable_for_character(vtuber)?.get_pitch_info(id)?.Pitching_Speed;
        // As the release is noticed late, the measured flight may be short by about a step but not
        // too long. A missing table entry makes the difference null, and the -1 put in its place
        // fails the range.
        Assert.InRange(expected - flown ?? -1, 0, 1.5 * World.StepSeconds);
        var mitt = ResourceManager.instance.catcher?.getCatchBallPosition() ?? default;
        Assert.InRange(Vector3.Distance(mitt, ball.WorldPosition), 0, 0.06f);
        // The mitt is compared with the converted aim and not with (0.6, -0.8) itself, because the
        // sideways reach shrinks towards middle height.
        Assert.Equal(TurnPlay.MittAim(new(0.6f, -0.8f)), MittOf(game));
    }

    /// <summary>Her swing takes time, so she is set that long before the ball is due, whatever the wind-up.</summary>
    [Theory]
    [InlineData(Attacker, 0, 2.067f)]
    [InlineData(Attacker, -1, 2.067f)]
    [InlineData(Defender, 0, 1.933f)]
    [InlineData(Defender, 1, 1.933f)]
    public void The_batter_gets_set_just_in_time_for_the_ball(IngameUserType role, int pitch, float lead)
    {
        using var match = new StagedMatch(role);
        var (game, pitches) = (match.Game, StagedMatch.PitchesOf(role == Attacker ? 2 : 1));
        // Adding the count before the modulo lets -1 stand for the last pitch: with four pitches,
        // (-1 + 4) % 4 = 3, while 0 and 1 stay as they are.
        match.Turn.pitching_info = StagedMatch.Pitch(pitches[(pitch + pitches.Count) % pitches.Count]);
        match.Publish();

        var turn = Assert.IsAssignableFrom<TurnPlay>(role == Attacker ? game.Batting : game.Pitching);
        var variables = game.Match?.ingameVariable;
        // The batter is found through the round's attacking account, so the same lookup serves
        // both roles: it gives the player herself when she bats and the rival when she pitches.
        var batter = game.Match?.gameMgr.getUserPlayInfoWithAccountId(
            variables?.get_client_current_round_info()?.get_user_account_id(Attacker) ?? 0)?.model;
        var set = game.Until(() => batter?.get_hitter_action_state() == HitterAni.ActionState.Ready).World.Time;
        // The batter is ready before the ball has left the hand, so the lead covers the rest of
        // the wind-up as well as the flight.
        Assert.Equal(0, turn._pitching_progress);
        var due = game.Until(() => turn._pitching_progress == 1).World.Time;
        // Both moments are seen only at whole steps, so their difference may be off by about a
        // step either way.
        Assert.InRange(due - set - lead, -1.5 * World.StepSeconds, 1.5 * World.StepSeconds);
    }

    /// <summary>
    /// Calls onBatting before and after the attacker's state reaches Hitter_batting_control, and
    /// goes by the returned bool.
    /// </summary>
    [Fact]
    public void A_press_counts_only_once_the_window_is_open()
    {
        using var match = new StagedMatch(Attacker);
        match.Turn.pitching_info = StagedMatch.Pitch(StagedMatch.PitchesOf(2)[0]);
        match.Publish();

        var batter = Assert.IsType<TurnPlayAttacker>(match.Game.Batting);
        Assert.False(batter.onBatting());
        match.Game.Until(() => batter._state == TurnPlayAttacker.AttackState.Hitter_batting_control);
        Assert.True(batter.onBatting());
        // A second press in the open window is answered with true as well; the first does not turn
        // the answer to false.
        Assert.True(batter.onBatting());
    }

    /// <summary>
    /// Covers a throw that the player did not make herself: the pitch comes with Publish while her
    /// controls are still up.
    /// </summary>
    [Fact]
    public void The_pitching_controls_go_as_soon_as_the_servers_pitch_is_thrown()
    {
        using var match = new StagedMatch(Defender);
        // The joystick has to have been there first, or its absence at the end would prove
        // nothing.
        var game = match.Game.See("joystick");
        match.Turn.pitching_info = StagedMatch.Pitch(StagedMatch.PitchesOf(1)[0]);
        match.Publish();

        // The extra second after the change of state gives the controls time to leave the screen.
        game.Until(() => game.Pitching?._state == TurnPlayDefender.DefenderState.Hitter_batting).Pass(1);
        Assert.False(game.Sees("joystick"));
    }

    /// <summary>While she aims, the catcher holds the mitt where she points; once she has let go, it stays.</summary>
    [Fact]
    public void The_mitt_follows_the_aim_until_the_release()
    {
        using var match = new StagedMatch(Defender);
        var game = match.Game;
        var pitcher = Assert.IsType<TurnPlayDefender>(game.Pitching);
        // Aiming starts only when the control state is reached; before that the turn is not yet
        // waiting for the player.
        game.Until(() => pitcher._state == TurnPlayDefender.DefenderState.Pitcher_pitching_control);

        pitcher.onTargetPos(new(1, 0));
        // An aim fully to the side at middle height gives half the reach, hence 0.5 and not 1.
        Assert.Equal(new(0.5f, 0), MittOf(game));
        pitcher.onThrow(0.1f, isStrike: true, new(1, 0), 0.5f, new(1, 0));
        // The late aim below has to come after the state has changed, otherwise it would still
        // count as aiming.
        game.Until(() => pitcher._state != TurnPlayDefender.DefenderState.Pitcher_pitching_control);
        pitcher.onTargetPos(new(-1, -1));
        Assert.Equal(new(0.5f, 0), MittOf(game));
    }

    /// <summary>
    /// A pitch that she changes to is chosen again next turn; a change after the release is late. The mitt starts each
    /// turn in the middle.
    /// </summary>
    [Fact]
    public void The_next_turn_offers_the_pitch_chosen_last()
    {
        using var match = new StagedMatch(Defender);
        var (game, pitches) = (match.Game, StagedMatch.PitchesOf(1));
        var pitcher = Assert.IsType<TurnPlayDefender>(game.Pitching);
        var controls = game.The<ZKIngame.Ui.PlayUi>();
        game.Until(() => pitcher._state == TurnPlayDefender.DefenderState.Pitcher_pitching_control);
        // With nothing chosen yet, the first pitch is offered. This is the baseline that makes
        // pitches[1] at the end meaningful.
        Assert.Equal(pitches[0], controls.get_selected_pitch_id());

        pitcher.onSelectPitch(pitches[1]);
        // Moves the mitt off the middle, so that the zero checked in the next turn shows a real
        // reset.
        pitcher.onTargetPos(new(1, 0));
        pitcher.onThrow(0.1f, isStrike: true, default, 0.5f, default);
        pitcher.onSelectPitch(pitches[0]);
        (match.Turn.result, match.Turn.pitching_info) = (Outcome.Ball, StagedMatch.Pitch(pitches[1], x: 1));
        match.Turn.batting_info = new(-1, isBatting: false);
        match.NextTurn();
        match.Publish(IngameState.TurnResult, IngameState.TurnReady);
        game.Until(() => game.MatchState == IngameState.TurnReady);
        // TurnPlay is held back until the game has reached TurnReady, which keeps the two turns
        // apart.
        match.Publish(IngameState.TurnPlay);

        // The game is asked for its pitching turn afresh, since the variable above was taken
        // during the first turn.
        game.Until(() => game.Pitching?._state == TurnPlayDefender.DefenderState.Pitcher_pitching_control);
        Assert.Equal(pitches[1], controls.get_selected_pitch_id());
        Assert.Equal(Vector2.Zero, MittOf(game));
    }

    /// <summary>
    /// The pitch clock's last seconds are counted, each with one pop, on violet and from 3 on orange, and at 0 the
    /// controls go.
    /// </summary>
    [Theory]
    [InlineData("12 10 9 9 4 3 0")]
    [InlineData("1 0")]
    public void The_pitch_clock_counts_its_last_seconds(string clock)
    {
        using var match = new StagedMatch(Defender);
        var game = match.Game;
        var pitcher = Assert.IsType<TurnPlayDefender>(game.Pitching);
        game.Until(() => pitcher._state == TurnPlayDefender.DefenderState.Pitcher_pitching_control).See("joystick");
        var countdown = game.The<ZKIngame.Ui.PitcherPitchingControl>().Node.Find("countdown")!;
        // The number is taken to be the last label under the countdown node; a label added after
        // it would be read instead.
        var number = countdown.FindAll<DugoutLive.Engine.Widgets.Label>().Last();
        var pop = countdown.Find<ClipPlayer>()!;

        // No clock value equals -1, so the first number shown counts as new, even when the clock
        // starts at 1.
        var counted = -1;
        foreach (var left in clock.Split(' ').Select(int.Parse))
        {
            // The limit is written straight into the match variables, so the test sets the pace
            // and values can be skipped or repeated.
            game.Match!.ingameVariable.pitching_limit_time = left;
            // Zero leaves the loop at once, because there the controls go and no number is due;
            // that is checked after the loop.
            if (left == 0)
                break;

            game.Step(2);
            Assert.Equal(left <= 9, game.Sees("countdown"));
            if (left <= 9)
            {
                // In "12 10 9 9 4 3 0" the second 9 is not new: the number stays, but no pop may
                // play. The step from 9 to 4 is new although values were skipped.
                var isNew = left != counted;
                Assert.Equal((left.ToString(CultureInfo.InvariantCulture), isNew), (number.Text, pop.IsPlaying));
                var face = game.Find<DugoutLive.Engine.Widgets.Widget>("countdown").Background as RoundKey;
                Assert.Equal(left <= 3 ? "orange" : "violet", Shades.NameOf(face?.Tone));
                counted = left;
            }

            // Half a second lets the pop run out, so one that plays in the next round must have
            // been started there.
            game.Pass(0.5f);
            Assert.False(pop.IsPlaying);
        }

        game.UntilGone("joystick");
        // The label keeps its last number, such as the 1 of "1 0", and does not show a zero while
        // it goes.
        Assert.NotEqual("0", number.Text);
    }

    /// <summary>A turn begins with the first tip that the player has not had about the round's last call.</summary>
    [Theory]
    [InlineData(Attacker, Outcome.Foul, 0, 2, "", "B_first")]
    [InlineData(Attacker, Outcome.Foul, 0, 2, "B_first", "B_foul")]
    [InlineData(Attacker, Outcome.Foul, 0, 2, "B_first B_foul", "B_strike_2")]
    [InlineData(Attacker, Outcome.Ball, 1, 0, "B_first", "B_ball_1")]
    [InlineData(Attacker, Outcome.Swing, 0, 1, "B_first", "B_strike_1")]
    [InlineData(Attacker, Outcome.Hit, 0, 1, "B_first", "")]
    [InlineData(Defender, Outcome.Foul, 0, 1, "", "P_first P_foul")]
    [InlineData(Defender, Outcome.Ball, 1, 0, "", "P_first")]
    [InlineData(Defender, Outcome.Ball, 2, 0, "P_first", "P_ball_2")]
    [InlineData(Defender, Outcome.Strike, 0, 2, "P_first", "P_strike_2")]
    [InlineData(Defender, Outcome.Foul, 0, 2, "P_first P_foul", "P_strike_2")]
    public void A_turn_begins_with_the_tip_for_the_last_call(
        IngameUserType role, Outcome last, int balls, int strikes, string had, string shown)
    {
        using var match = new StagedMatch(role);
        var (game, player) = (match.Game, ZKUserInfoManager.instance);
        match.Turn.result = last;
        match.Turn.pitching_info = StagedMatch.Pitch(StagedMatch.PitchesOf(role == Attacker ? 2 : 1)[0]);
        match.Turn.batting_info = new(0.5f, isBatting: last >= Outcome.Swing);
        match.Publish(IngameState.TurnResult, IngameState.TurnReady);
        // The first turn is played out before the tips are set, so whatever it marked as shown is
        // wiped by the reset below.
        game.Until(() => game.MatchState == IngameState.TurnReady);

        var steps = Enum.GetValues<Ingame_tutorial_type>();
        player.user_info.ingame_tutorial = 0;
        // An empty list has to give no entries at all, since Enum.Parse throws on an empty name.
        foreach (var step in had.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            player.set_ingame_tutorial((int)Enum.Parse<Ingame_tutorial_type>(step));
        // ToList takes the snapshot now. Left lazy, the query would run after the turn and Except
        // would remove the new tips too.
        var before = steps.Where(step => player.is_complete_ingame_tutorial((int)step)).ToList();
        (match.Round.ball_count, match.Round.strike_count) = (balls, strikes);
        match.NextTurn();
        match.Publish(IngameState.TurnPlay);
        game.UntilState(IngameState.TurnPlay).Step();

        var now = steps.Where(step => player.is_complete_ingame_tutorial((int)step)).Except(before);
        // The names come in the order of the enum values. Two can appear at once, as "P_first
        // P_foul" does for a pitcher who has had no tips, while a batter in that position gets
        // "B_first" alone.
        Assert.Equal(shown, string.Join(' ', now));
    }

    /// <summary>The catcher reaches only half as far sideways at middle height as at the top and the bottom.</summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(1, 0, 0.5f)]
    [InlineData(-0.6f, -1, -0.6f)]
    [InlineData(0.8f, 0.5f, 0.6f)]
    public void The_mitt_reaches_sideways_by_the_height(float x, float y, float reach) =>
        Assert.Equal(new Vector2(reach, y), TurnPlay.MittAim(new(x, y)));

    /// <summary>
    /// Each player is named on the scoreboard and takes the field in the dress that she brought, at whatever level,
    /// and with her bat.
    /// </summary>
    [Fact]
    public void Each_player_is_named_and_wears_and_holds_what_she_brought()
    {
        using var match = new StagedMatch(Attacker, dress: 3, dressLevel: 2, rivalsDress: (2, 3));
        var game = match.Game;

        Assert.StartsWith("ためし|streamer_1|tier_1|あいて|streamer_2|tier_1|",
            game.ShownText(game.The<ZKIngame.Ui.PlayUi>().Node.Find("scoreboard")!));
        // Order sorts the tuples by name, so the expected list does not depend on the order in
        // which the match keeps its users.
        Assert.Equal(
            [
                ("あいて", Cut(DugoutLive.Art.Cast.Streamers.Get(2).Model(2)), $"bat_{StagedMatch.RivalsBat}"),
                ("ためし", Cut(DugoutLive.Art.Cast.Streamers.Get(1).Model(3)), $"bat_{StagedMatch.LocalBat}"),
            ],
            game.Match!.gameMgr.Users.Select(user => (Name: user.user_info.name, Model: user.model!.Model!))
                .Select(each => (each.Name, Cut(each.Model), BatOf(each.Model))).Order());

        // A bat node counts only if its parent is tagged "bat" too, so the outer of the two is not
        // taken for the bat. Without such a pair the name is null and the comparison fails.
        static string? BatOf(Node model) =>
            model.Subtree().FirstOrDefault(node => node.Tag == "bat" && node.Parent?.Tag == "bat")?.Name;

        // A dress is told by its cut: each of hers has a body of its own.
        static int Cut(Node model) => model.Get<DugoutLive.Art.Cast.StreamerModel>()?.Body.Mesh?.TriangleCount ?? 0;
    }

    /// <summary>
    /// Puts an unknown id in each place that a staged match offers here: stage, rival, pitch and
    /// state.
    /// </summary>
    [Fact]
    public void Ids_that_the_tables_lack_do_not_stop_the_match()
    {
        using var match = new StagedMatch(Attacker, stage: Unknown, rivalsVTuber: Unknown);
        (match.Turn.result, match.Turn.pitching_info) = (Outcome.Strike, StagedMatch.Pitch(Unknown));
        match.Turn.batting_info = new();
        match.Publish((IngameState)Unknown);
        // The unknown state must not keep the turn from reaching its result, and six more seconds
        // pass with no known state to follow.
        match.Game.Until(() => match.Game.Batting?._state == TurnPlayAttacker.AttackState.Result).Pass(6);

        // A known state afterwards shows that the match still listens.
        match.Publish(IngameState.TurnReady);
        match.Game.Until(() => match.Game.MatchState == IngameState.TurnReady);
    }

    /// <summary>
    /// Ends the match in two ways, by force or by a change of scene, and expects the same outcome
    /// from both.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_match_that_is_broken_off_in_mid_pitch_reports_its_end_once_and_leaves_nothing(bool isForced)
    {
        using var match = new StagedMatch(Attacker);
        var game = match.Game;
        match.Turn.pitching_info = StagedMatch.Pitch(StagedMatch.PitchesOf(2)[0]);
        match.Publish();
        // The ball has to be more than halfway, so that there is a running flight to break off.
        game.Until(() => game.Batting?._pitching_progress > 0.5f);

        if (isForced)
        {
            // The turn stops with the match, before the lobby has taken over: the stadium is gone already.
            game.Match?.ingameVariable.force_ingame_end();
            // Read without a step in between, so the forced end itself must have put the progress
            // back. Batting must still exist too, as null is not 0.
            Assert.Equal(0, game.Batting?._pitching_progress);
            Assert.Equal(0, game.Step(1).Batting?._pitching_progress);
        }
        else
            SceneMgr.instance.nextScene(new(JexGlobal.SCENE_NAME_PRELOAD_LOBBY));
        game.Pass(5);

        // Exactly one report: leaving the scene after a forced end must not add a second.
        Assert.Equal(1, match.EndsReported);
        // Single fails both when the stadium is still loaded beside the lobby and when the lobby
        // is missing.
        Assert.Equal(JexGlobal.SCENE_NAME_PRELOAD_LOBBY, Assert.Single(game.World.Scenes.Loaded.Skip(1)).Name);
        // Balls are searched for in the permanent scene, about which the check of the scene names
        // says nothing.
        Assert.Empty(game.World.Scenes.Permanent.Root.FindAll<Ball>());
    }

    [Fact]
    public void A_player_who_comes_back_only_for_the_result_takes_her_bow_on_the_field()
    {
        // The whole match is listed from the outset, up to Result, so there is nothing left for
        // her to play.
        using var match = new StagedMatch(Attacker, listed:
        [
            IngameState.GameInit, IngameState.TurnOver, IngameState.TurnReady, IngameState.TurnPlay,
            IngameState.TurnResult, IngameState.GameOver, IngameState.Result,
        ]);

        var local = match.Game.Match?.gameMgr.get_local_user_info();
        Assert.True(local?.model?.getActive());
        // Zero rounds played by the client shows that the listed turns were passed over and not
        // replayed.
        Assert.Equal(0, match.Game.Match?.ingameVariable.round_of_client_play);
    }

    /// <summary>
    /// From (0.3, 1, 0.5), each height moves the start 0.02 along Z, to 0.52; only High lifts it as
    /// well, by 0.05. X stays as it is.
    /// </summary>
    [Theory]
    [InlineData(BattedBallHeight.High, 1.05f, 0.52f)]
    [InlineData(BattedBallHeight.Normal, 1, 0.52f)]
    [InlineData(BattedBallHeight.LineDrive, 1, 0.52f)]
    public void A_batted_ball_shown_from_the_bat_starts_a_little_ahead_and_higher_for_a_high_one(
        BattedBallHeight height, float y, float z) =>
        Assert.Equal(
            new(0.3f, y, z),
            TurnPlay.getBattedballStartPositionWithArtificialCoordinationForShow(new(0.3f, 1, 0.5f), height));

    /// <summary>
    /// Reads the two parameters that steer the catcher's animator, so the result is in the units of
    /// MittAim and not a place in the world. Single demands exactly one catcher.
    /// </summary>
    private static Vector2 MittOf(Player game)
    {
        var catcher = game.All<CatcherAni>().Single().Node.Find<Animator>()!;
        return new(catcher.GetFloat(CatcherAni.ANI_PARAM_X), catcher.GetFloat(CatcherAni.ANI_PARAM_Y));
    }

    /// <summary>
    /// X and Z share the level way from contact to target: from (-0.5, 0.5) to (10, 40) that is
    /// 10.5 by 39.5, and 3.7007 / 13.9216 is the same 0.266. Normal rises as fast as it moves along
    /// Z; High rises about 1.73 times as fast.
    /// </summary>
    [Theory]
    [InlineData(BattedBallHeight.Normal, 0, 0, 3.5023f, 14.0093f, 14.0093f)]
    [InlineData(BattedBallHeight.High, 0, 0, 2.6612f, 18.4373f, 10.6448f)]
    [InlineData(BattedBallHeight.Normal, -0.5f, 0.5f, 3.7007f, 13.9216f, 13.9216f)]
    public void The_launch_carries_the_ball_to_its_target(
        BattedBallHeight height, float fromX, float fromZ, float x, float y, float z)
    {
        var launch = TurnPlay.getBattedBallForceDir(new(fromX, 1, fromZ), new(10, 0, 40), height);
        Assert.InRange(Vector3.Distance(new(x, y, z), launch), 0, 0.001f);
    }
}
