/*
 * Plays the streamers' animated actions and checks when they call back, in which animator state,
 * and what becomes of an action that is replaced or broken off. The step tables pair a call with
 * the state expected at its callback, and one test runs them in order on a single model. Game time
 * moves only when a test calls Step, Pass or Until, so callbacks that must not come are given time
 * to arrive before the test ends.
 */
using ZKGame;
using static GlobalDefine;
using static GlobalDefine.PlayerType;

namespace DugoutLive.Tests;

public sealed class ActionTests : CharacterTest
{
    /// <summary>
    /// The name is the state at the moment of the callback, not the one that the action starts: a
    /// provocation is over by then and reports Idle, while victory reports from its loop.
    /// </summary>
    private static readonly Step[] Poses =
    [
        new("Open", (model, end) => model.play_open(end)),
        new("Idle", (model, end) => model.play_provoke(end)),
        new("Victory_loop", (model, end) => model.play_victory(end)),
        new("Lose_loop", (model, end) => model.play_lose(end)),
    ];

    /// <summary>
    /// The order matters, as a follow-through carries on from the swing before it. Passing
    /// end.Invoke converts the Action to whatever delegate type the method asks for.
    /// </summary>
    private static readonly Step[] Batting =
    [
        new("BattingStart", (model, end) => model.playBatting(1, -1, _ => end())),
        new("Idle", (model, end) => model.play_follow_through(end.Invoke)),
        new("BattingStart", (model, end) => model.play_batting_replay(0, 0, _ => end())),
        new("Idle", (model, end) => model.play_follow_through(end.Invoke)),
        new("Idle", (model, end) => model.playSwing(-1, 1, end.Invoke)),
    ];

    private static readonly Step[] Pitching =
    [
        new("PitchingStart", (model, end) => model.playPitching(PitchId(1, Pitch_type.Curve), (_, _) => end())),
        new("Idle", (model, end) => model.playPitchingFollowthrough(end.Invoke)),
    ];

    /// <summary>
    /// The tee swing and the dart start from idle states of their own, which their Prepare sets
    /// first. The tee's follow-through needs the swing before it.
    /// </summary>
    private static readonly Step[] Training =
    [
        new("Idle", (model, end) => model.play_lobby_introduce(end)),
        new("Idle", (model, end) => model.play_lobby_breath(end)),
        new("TBatting_start", (model, end) => model.play_tbatting(_ => end()), model => model.set_tbatting_idle()),
        new("TBatting_idle", (model, end) => model.play_tbatting_followthrough(end.Invoke)),
        new("Auto_tbatting_finish", (model, end) => model.play_auto_tbatting(end)),
        new("Auto_dart_finish", (model, end) => model.play_auto_dart(end), model => model.set_dart_idle()),
    ];

    [Theory]
    [MemberData(nameof(PitchingTests.Everyone), MemberType = typeof(PitchingTests))]
    public void Every_action_calls_back_once_at_its_moment(int id)
    {
        // Spreads the three dresses over the streamers: id 1 wears 2, id 2 wears 3 and id 3 wears
        // 1.
        using var model = Streamer(None, id, dress: (id % 3) + 1);
        (PlayerType Act, Step[] Steps)[] acts =
            [(Hitter, [.. Batting, .. Poses]), (Pitcher, [.. Pitching, .. Poses]), (Lobby, Training)];
        List<string> reported = [];
        foreach (var (act, steps) in acts)
        {
            model.act = act;
            foreach (var step in steps)
            {
                step.Prepare?.Invoke(model);
                step.Play(model, () => reported.Add(StateOf(model)));
                // Waits the full six seconds even after a callback, so that a second one would
                // also land in the list.
                Game.Pass(6);
            }
        }

        // Comparing whole lists catches a missing, repeated or late callback as well as a wrong
        // state.
        Assert.Equal(acts.SelectMany(act => act.Steps).Select(step => step.EndsIn), reported);
    }

    [Fact]
    public void Of_two_swings_the_last_reports_the_contact_two_frames_on()
    {
        using var model = Streamer(Hitter);
        model.set_idle();
        model.playBatting(0, 0, _ => Assert.Fail("It was replaced."));

        var seconds = SecondsUntilEnd(end => model.playBatting(0.5f, 0.5f, contact =>
        {
            // Checked inside the callback, while the bat is still in the pose that the contact was
            // taken from.
            Assert.Equal(Part(model, "LHitPosition").WorldPosition, contact);
            end();
        }));

        // The pose of the second frame is seen in the third.
        Assert.Equal(3 * World.StepSeconds, seconds, tolerance: 0.001);
    }

    [Fact]
    public void Leaving_an_act_drops_what_it_was_waiting_for()
    {
        using var model = Streamer(Hitter);
        model.playSwing(0, 0, () => Assert.Fail("She no longer bats."));
        Game.Step(5);
        model.act = Pitcher;
        model.playPitching(PitchId(1, Pitch_type.Curve), (_, _) => Assert.Fail("She no longer pitches."));
        Game.Step(5);
        model.act = Lobby;
        model.play_open(() => Assert.Fail("The lobby has no entrance."));
        model.act = Pitcher;

        // A curve would leave the hand after 3.9 s, so ten seconds are enough for a callback that
        // had survived to fail the test.
        Game.Pass(10);

        Assert.Equal("Idle", StateOf(model));
    }

    [Fact]
    public void A_winner_smiles_among_fireworks_until_her_pose_settles()
    {
        using var model = Streamer(Hitter);
        var fireworks = Part(model, "winpose_fireworks");

        SecondsUntilEnd(end =>
        {
            model.play_victory(end);
            // Runs before any time has passed, so the smile, the fireworks and the voice must
            // start within the call itself.
            Assert.Equal((Facial_type.Smile, true), (FaceOf(model), fireworks.IsActive));
            Assert.True(Channel("voice").IsPlaying);
        });

        Assert.Equal((Facial_type.Normal, false), (FaceOf(model), fireworks.IsActive));
    }

    [Fact]
    public void Left_alone_she_goes_through_her_three_actions_before_repeating_one()
    {
        using var model = Streamer(Lobby);
        List<string> played = [];
        model.set_lobby_normal_auto(true);
        while (played.Count < 6)
        {
            Game.Until(() => StateOf(model) != "Idle");
            played.Add(StateOf(model));
            Game.Pass(0.6f);
            Assert.Equal((Facial_type.Smile, true), (FaceOf(model), Channel("voice").IsPlaying));
            Game.Until(() => StateOf(model) == "Idle");
        }

        // The order inside a group of three is free, but a group may not repeat an action: 2 1 3,
        // 3 1 2 passes and 1 2 1 fails.
        Assert.All(played.Chunk(3), deck => Assert.Equal(["Action1", "Action2", "Action3"], deck.Order()));
        model.set_lobby_normal_auto(false);
        // Until throws when its condition does not come true in time, which here proves that she
        // stays idle.
        Assert.Throws<PlayerException>(() => Game.Until(() => StateOf(model) != "Idle"));
    }

    [Fact]
    public void A_tee_swing_that_was_broken_off_does_not_upset_the_next()
    {
        using var model = Streamer(Lobby);
        model.set_tbatting_idle();
        // This callback would start a follow-through, but the swing is broken off before it is
        // due. If it came later, it would pull the second swing out of its state.
        model.play_tbatting(_ => model.play_tbatting_followthrough(null));
        Game.Until(() => StateOf(model) == "TBatting_start");
        model.set_lobby_idle();
        Game.Pass(10);

        model.set_tbatting_idle();
        SecondsUntilEnd(end => model.play_tbatting(_ => end()));

        Assert.Equal("TBatting_start", StateOf(model));
    }

    [Theory]
    [InlineData(Hitter, "BattingFinish")]
    [InlineData(Pitcher, "PitchingFinish")]
    public void A_demonstration_repeats_until_it_is_switched_off(PlayerType act, string shown)
    {
        using var model = Streamer(act);
        Action<bool> demonstrate = act == Hitter
            ? model.Model!.Get<HitterAni>()!.setAutoAction
            : model.Model!.Get<PitcherAni>()!.setAutoAction;

        demonstrate(true);
        // Five seconds carry the game past one showing, so the second Until has to meet a new one.
        Game.Until(() => StateOf(model) == shown).Pass(5).Until(() => StateOf(model) == shown).Pass(5);
        demonstrate(false);

        Assert.Throws<PlayerException>(() => Game.Until(() => StateOf(model) == shown));
    }

    [Fact]
    public void The_controllers_have_every_state_that_the_drivers_name()
    {
        (string Path, IEnumerable<string> States)[] drivers =
        [
            ("1/Ani/Hitter/Right/1", HitterAni.STATE_NAME.Values),
            ("1/Ani/Pitcher/None/None/1", PitcherAni.STATE_NAME.Values),
            ("1/Ani/Lobby", LobbyAni.STATE_NAME.Values),
            ("Catcher/Ani/Catcher", CatcherAni.STATE_NAME.Values),
        ];

        // Except leaves the states that a driver names and its controller lacks.
        Assert.All(drivers, driver => Assert.Empty(driver.States.Except(
            Game.World.Assets.Load<AnimatorController>($"ZKCharacter/{driver.Path}")!.StatePaths)));
    }

    /// <summary>
    /// EndsIn is the animator state expected at the callback. Prepare runs just before Play and is
    /// null where the action needs no particular starting state.
    /// </summary>
    private sealed record Step(string EndsIn, Action<ModelManager, Action> Play, Action<ModelManager>? Prepare = null);
}
