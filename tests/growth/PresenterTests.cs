/*
 * Drives one lobby's LobbyModelManager through play_lobby_ani, reset_lobby_ani and stop_lobby_ani,
 * then checks her motion, place, dress and bat, and the camera, ball and catcher around her. Each
 * test gets its own game and presenter from the constructor, because xUnit builds a new instance
 * per test, so what the presenter remembers lasts for one test. Play asks for a screen and hands
 * back the game, on which waiting is chained. Times steps the game and counts how often a
 * condition turns true, while AssertStage compares her whole appearance at one moment.
 */
using DugoutLive.Art.Places;
using Jex;
using ZKGame;
using ZKTable;
using ZKUI.ZKLobby;
using static GlobalDefine;
using static Jex.JexGlobal;
using static ZKUI.ZKLobby.LobbyModelManager;
using static ZKUI.ZKLobby.LobbyModelManager.LobbyMoelAniSubInfo;
using Motion = ZKGame.LobbyAni.ActionState;
using State = ZKUI.ZKLobby.LobbyModelManager.LobbyModelAniState;

namespace DugoutLive.Tests;

public sealed class PresenterTests : LobbyTest
{
    private readonly Player _game;
    private readonly LobbyModelManager _presenter;

    public PresenterTests()
    {
        _game = Sandbox.InLobby();
        _presenter = _game.Lobby.get_lobby_model_manager();
    }

    /// <summary>
    /// Looked up at each use, because the shown model changes with the dress. A test that needs an
    /// earlier body must keep it in a local, as the dress tests do with worn and tried.
    /// </summary>
    private Node Model => _presenter.Shown.Model!;

    private Motion Doing => Model.Get<LobbyAni>()!.get_current_action_state();

    /// <summary>
    /// Goes to Play as the option of the pitch preview. The other training screens and the closet
    /// get -1, which is also Play's default.
    /// </summary>
    private static int Pitch => ResourceManager.instance.get_zktable_for_character(1)!
        .get_pitching_skill_info(ZKTableUtil.get_pitching_skill_id(1, 1))!.Pitch_1;

    /// <summary>
    /// The two home visits share one presenter, so their order matters: the first must introduce
    /// her once, the second must not. Training without a sub-screen comes first, to show that she
    /// stays idle there and does not use up the introduction.
    /// </summary>
    [Fact]
    public void She_introduces_herself_once_and_only_after_a_while_at_home()
    {
        Play(State.Training, None);
        Assert.Equal(0, Times(() => Doing != Motion.Idle, seconds: 5));

        Play(State.Home, None);
        Assert.Equal(1, Times(() => Doing == Motion.Introduce, seconds: 8));
        _game.UntilTalkOf(MSG_Situation_type.Lobby_introduce);
        _game.UntilTalkOf(MSG_Situation_type.Lobby_action);
        _game.Until(() => Doing is Motion.Action1 or Motion.Action2 or Motion.Action3);

        // The reset makes the next visit start afresh, so a count of 0 shows that the introduction
        // is remembered across a reset.
        _presenter.reset_lobby_ani();
        Play(State.Home, None);
        Assert.Equal(0, Times(() => Doing == Motion.Introduce, seconds: 5));
        _game.Until(() => Doing is Motion.Action1 or Motion.Action2 or Motion.Action3);

        _presenter.stop_lobby_ani();
        // Lets the running action end first. Times starts from false, so an action still showing
        // in its first frame would count as 1.
        _game.Pass(0.5f);
        Assert.Equal(0, Times(() => Doing != Motion.Idle, seconds: 12));
    }

    /// <summary>
    /// All the screens run in one game with no reset, so each pass also checks that the screen
    /// before was cleared away. Place is an index into lobby_bg; home and the bat cache share 0.
    /// </summary>
    [Fact]
    public void Each_screen_has_one_camera_with_her_in_view_even_without_a_reset_between_them()
    {
        (State, LobbyMoelAniSubInfo, int Place)[] screens =
        [
            (State.Training, Training_pitch_info, 5), (State.Training, Training_batting, 1),
            (State.Training, Training_dance, 2), (State.Training, Training_pitching, 3),
            (State.Training, Training_game, 4), (State.Closet, None, 6), (State.Home, None, 0),
            (State.BatCache, None, 0),
        ];
        foreach (var (state, training, place) in screens)
        {
            Play(state, training, training == Training_pitch_info ? Pitch : -1).Pass(1);
            // Comparing the active backgrounds with a list of one checks two things at once: the
            // right one is on and the rest are off.
            Assert.Equal([Lobby_bg.instance.lobby_bg[place]], Lobby_bg.instance.lobby_bg.Where(each => each.IsActive));
            var camera = Assert.Single(_game.All<Camera>());
            // A point one unit above her model's origin must fall inside the stream's rectangle. A
            // null projection fails the test at Value.
            Assert.True(LobbyPage.Stream.Contains(camera.ToInterface(Model.WorldPosition + Vector3.UnitY)!.Value));
            Assert.Equal(place == 5 ? PlayerType.Pitcher : PlayerType.Lobby, _presenter.Shown.act);
        }
    }

    /// <summary>She swings at the tee and in the bat cache every 2 s after a swing, and throws a dart every 5 s.</summary>
    [Theory]
    [InlineData(State.Training, Training_batting, Motion.TBatting_start, 3, 5)]
    [InlineData(State.Training, Training_pitching, Motion.Auto_dart_start, 2, 3)]
    [InlineData(State.BatCache, None, Motion.Auto_tbatting_start, 5, 7)]
    public void A_drill_repeats_until_it_is_reset_and_starts_again_after_being_broken_off(
        State state, LobbyMoelAniSubInfo training, Motion stroke, int fewest, int most)
    {
        // The reset comes in mid-stroke, so the count below starts from a drill that was broken
        // off. Play returns the game, never null, so the "is { }" there only serves to repeat the
        // request in each frame. With 5 s between darts, 16 s has room for three, hence 2 to 3 in
        // that row.
        Play(state, training).Until(() => Doing == stroke);
        _presenter.reset_lobby_ani();

        // Asking in every frame must not keep restarting the pause before the stroke.
        Assert.InRange(Times(() => Play(state, training) is { } && Doing == stroke, seconds: 16), fewest, most);

        // This reset falls in the pause between strokes, where the next stroke is still to come
        // and must be dropped. The 8 s watched afterwards outlast both the 2 s and the 5 s pause,
        // so a leftover stroke would show.
        _game.Until(() => Doing is Motion.TBatting_idle or Motion.Dart_idle);
        _presenter.reset_lobby_ani();
        _game.Pass(0.5f);
        Assert.Equal(0, Times(() => Doing != Motion.Idle, seconds: 8));
        Assert.Equal(LOBBY_POSITION, _presenter.Shown.getPosition());
    }

    /// <summary>Each follows the T-batting without a reset, whose swings must not follow her there.</summary>
    [Theory]
    [InlineData(State.Training, Training_batting, Motion.TBatting_start, MSG_Situation_type.Batting_training)]
    [InlineData(State.Training, Training_dance, Motion.Dance, MSG_Situation_type.Dance_training)]
    [InlineData(State.Training, Training_pitching, Motion.Auto_dart_start, MSG_Situation_type.Pitching_training)]
    [InlineData(State.Training, Training_game, Motion.Game, MSG_Situation_type.Game_training)]
    [InlineData(State.Training, Training_pitch_info, Motion.None, MSG_Situation_type.Pitch_skill_trining)]
    [InlineData(State.Closet, None, Motion.Action1, MSG_Situation_type.None)]
    public void Each_training_has_its_motion_and_its_viewers_talk_about_it(
        State state, LobbyMoelAniSubInfo training, Motion motion, MSG_Situation_type talk)
    {
        // Puts her at the tee for a second, so that her batting is under way when the screen
        // changes.
        if (training != Training_batting)
            Play(State.Training, Training_batting).Pass(1);
        Play(state, training, training == Training_pitch_info ? Pitch : -1);

        // None means that the row checks no talk or no motion, and Action1 stands for any of the
        // three actions, which get 15 s instead of 8 to appear.
        if (talk != MSG_Situation_type.None)
            _game.UntilTalkOf(talk);
        if (motion == Motion.Action1)
            _game.Until(() => Doing is Motion.Action1 or Motion.Action2 or Motion.Action3, within: 15);
        else if (motion != Motion.None)
            _game.Until(() => Doing == motion, within: 8);
        // Six seconds outlast the 2 s pause between swings, so a swing carried over from the tee
        // would be counted.
        if (training != Training_batting)
            Assert.Equal(0, Times(() => Doing == Motion.TBatting_start, seconds: 6));
    }

    /// <summary>Her place on each screen, and her bat only where she swings it. The other dresses show nothing.</summary>
    [Fact]
    public void Each_screen_puts_her_in_its_place_and_gives_her_a_bat_only_where_she_swings()
    {
        (State, LobbyMoelAniSubInfo, Vector3, Vector3, bool)[] screens =
        [
            (State.Training, Training_batting, LOBBY_TRAINING_0_POSITION, LOBBY_TRAINING_0_ROTATION, true),
            (State.Training, Training_dance, LOBBY_TRAINING_1_POSITION, LOBBY_TRAINING_1_ROTATION, false),
            (State.BatCache, None, LOBBY_POSITION, LOBBY_ROTATION, true),
            (State.Training, Training_pitching, LOBBY_TRAINING_2_POSITION, LOBBY_TRAINING_2_ROTATION, false),
            (State.Training, Training_batting, LOBBY_TRAINING_0_POSITION, LOBBY_TRAINING_0_ROTATION, true),
            (State.Training, Training_game, LOBBY_TRAINING_3_POSITION, LOBBY_TRAINING_3_ROTATION, false),
            (State.BatCache, None, LOBBY_POSITION, LOBBY_ROTATION, true),
            (State.Closet, None, LOBBY_DRESS_ROOM_POSITION, LOBBY_DRESS_ROOM_ROTATION, false),
            (State.BatCache, None, LOBBY_POSITION, LOBBY_ROTATION, true),
            (State.Training, Training_pitch_info, LOBBY_PITCH_INFO_POSITION, LOBBY_PITCH_INFO_ROTATION, false),
            (State.Home, None, LOBBY_POSITION, LOBBY_ROTATION, false),
            (State.BatCache, None, LOBBY_POSITION, LOBBY_ROTATION, true),
        ];
        // Checks the lobby before any screen was asked for, so that the loop starts from a known
        // stage.
        AssertStage(LOBBY_POSITION, LOBBY_ROTATION, bat: false);
        Assert.Empty(_game.All<Ball>());
        // Screens with a bat alternate with screens without one, so the bat must both appear and
        // vanish again, whichever place she comes from.
        foreach (var (state, training, position, rotation, bat) in screens)
        {
            Play(state, training, training == Training_pitch_info ? Pitch : -1).Pass(1);
            AssertStage(position, rotation, bat);

            // Her desk makes way for a swing in her room.
            Assert.Equal(state == State.Home, HasDesk());
        }

        Play(State.Training, Training_batting).Pass(1);
        // No time passes between the reset and the check: her place and her empty hands must be
        // restored by the call itself, not in a later frame.
        _presenter.reset_lobby_ani();
        AssertStage(LOBBY_POSITION, LOBBY_ROTATION, bat: false);
        Assert.Single(_game.All<StreamRoom>());
    }

    /// <summary>A bat looked at in the bat cache is put back for her own, which is the starter.</summary>
    [Fact]
    public void After_another_bat_was_shown_she_trains_with_her_own()
    {
        var own = BatOf(_presenter.Shown)!.Name;
        // In the bat cache the option is a bat id. The training below passes none, and must then
        // show her own bat.
        Play(State.BatCache, None, ZKTableUtil.get_bat_id(1, 102, 1)).Pass(1);
        Assert.NotEqual(own, BatOf(_presenter.Shown)!.Name);
        AssertStage(LOBBY_POSITION, LOBBY_ROTATION, bat: true);

        _presenter.reset_lobby_ani();
        Play(State.Training, Training_batting).Pass(1);
        Assert.Equal(own, BatOf(_presenter.Shown)!.Name);
    }

    [Fact]
    public void The_bat_meets_the_ball_on_the_tee()
    {
        var hit = Lobby_bg.instance.training_1_hit_animation;
        var ball = hit.Node.Find("ball")!;
        var nearest = float.MaxValue;
        Play(State.Training, Training_batting);
        // Read before the swing, since the hit animation moves the ball and its position would no
        // longer mark the tee.
        var tee = ball.WorldPosition;
        _game.Until(() =>
        {
            // The wait doubles as a measurement: each time the condition is asked it keeps the
            // smallest distance so far, up to the moment when the hit animation starts.
            nearest = Math.Min(nearest, Vector3.Distance(tee, Model.Get<ZKCharacter>()!.getBattingHitPosition()));
            return hit.IsPlaying;
        });
        Assert.True(Lobby_bg.instance.hit_effect.IsPlaying);

        Assert.InRange(nearest, 0, 0.06f);
        _game.Pass(0.5f);
        Assert.True(Vector3.Distance(tee, ball.WorldPosition) > 0.5f);
        // The ball must be back on the tee once the animation ends, ready for the next swing.
        _game.Until(() => !hit.IsPlaying);
        Assert.InRange(Vector3.Distance(tee, ball.WorldPosition), 0, 0.001f);
    }

    [Fact]
    public void A_previewed_pitch_repeats_and_the_last_one_still_reaches_the_mitt()
    {
        Play(State.Training, Training_pitch_info, Pitch).Pass(1);
        // Breaks the preview off and starts it again, so that the count covers a restarted
        // preview.
        _presenter.reset_lobby_ani();
        Play(State.Training, Training_pitch_info, Pitch);
        // The pattern matches exactly one ball, so each count is a ball appearing after a moment
        // with none or several.
        Assert.InRange(Times(() => _game.All<Ball>() is [_], seconds: 14), 2, 4);

        // Waiting for no ball and then for one catches a pitch at its start, which leaves the
        // reset below to fall while the ball is in flight.
        _game.Until(() => _game.All<Ball>() is []).Until(() => _game.All<Ball>() is [_]);
        var ball = _game.All<Ball>()[0].Node;
        var mitt = ResourceManager.instance.catcher!.getCatchBallPosition();
        _presenter.reset_lobby_ani();
        _game.Until(() => !ball.IsActive);
        Assert.InRange(Vector3.Distance(mitt, ball.WorldPosition), 0, 0.15f);
        Assert.Equal(0, Times(() => ball.IsActive, seconds: 8));

        // Nothing hides the catcher again: it stands where the preview left it.
        Play(State.Home, None).Pass(1);
        var catcher = ResourceManager.instance.catcher!.Model!;
        Assert.Contains(catcher.FindAll<SkinnedMeshRenderer>(), skin => skin.IsEnabled);
    }

    /// <summary>Home and the bat cache, whether or not a reset came between, show the dress that she wears.</summary>
    [Fact]
    public void A_dress_tried_on_in_the_closet_is_taken_off_as_she_leaves_it()
    {
        var worn = Model;
        _presenter.set_dress(2);
        Play(State.Closet, None).Pass(1);
        Play(State.Home, None).Pass(1);
        // Same compares references: the very body she wore must return, not another with an equal
        // dress.
        Assert.Same(worn, Model);

        _presenter.set_dress(2);
        Play(State.Closet, None).Pass(1);
        _presenter.reset_lobby_ani();
        Play(State.BatCache, None).Pass(1);
        Assert.Same(worn, Model);
    }

    /// <summary>The catcher readies for every pitch and catches it in a flash, and each windup has a ball in hand.</summary>
    [Fact]
    public void The_catcher_readies_for_every_previewed_pitch_and_catches_it()
    {
        var catcher = ResourceManager.instance.catcher!;
        var catching = catcher.Model!.Get<CatcherAni>()!;
        var hand = Model.Get<ZKCharacter>()!;
        Play(State.Training, Training_pitch_info, Pitch);
        // The second round shows that the catcher gets from CatchFinish back to CatchReady, which
        // one pitch could not.
        for (var pitch = 0; pitch < 2; pitch++)
        {
            _game.Until(() => catching.get_current_action_state() == CatcherAni.ActionState.CatchReady, within: 6);
            Assert.True(hand.getActiveBall());
            _game.Until(() => catching.get_current_action_state() == CatcherAni.ActionState.CatchFinish, within: 6);
            Assert.Contains(_game.All<ParticleEffect>(), flash => flash.IsPlaying
                && Vector3.Distance(flash.Node.WorldPosition, catcher.getCatchBallPosition()) < 0.3f);
        }
    }

    [Fact]
    public void A_dress_that_was_only_tried_on_falls_silent_and_leaves_with_the_lobby()
    {
        var worn = Model;
        _presenter.set_dress(2);
        Play(State.Closet, None).Pass(1);
        var tried = Model;
        Assert.DoesNotContain(worn.FindAll<SkinnedMeshRenderer>(), skin => skin.IsEnabled);

        _presenter.reset_lobby_ani();
        Play(State.Home, None).Pass(0.5f);
        Assert.Same(worn, Model);
        // Polls the tried body itself, since Doing would follow the worn one that is shown again.
        Assert.Equal(0, Times(() => tried.Get<LobbyAni>()!.get_current_action_state() != Motion.Idle, seconds: 10));

        _game.Tap("menu").Tap("menu_exit").UntilSelect();
        Assert.False(worn.Exists() || tried.Exists() || _presenter.Exists());
    }

    private bool HasDesk() => _game.All<StreamRoom>().Any(room =>
        room.Node.Subtree().Any(node => node.Name == "desk" && node.IsActiveInWorld));

    /// <summary>
    /// Both the node and its parent must carry the tag, so an outer node tagged "bat" is not taken
    /// for the bat itself. Null if there is none, which AssertStage treats as no bat.
    /// </summary>
    private static Node? BatOf(ModelManager model) =>
        model.Model!.Subtree().FirstOrDefault(node => node.Tag == "bat" && node.Parent?.Tag == "bat");

    private void AssertStage(Vector3 position, Vector3 rotation, bool bat)
    {
        Assert.Equal((position, rotation, bat),
            (Model.WorldPosition, _presenter.Shown.getRotation(), BatOf(_presenter.Shown)?.IsActiveInWorld == true));
        // The bodies with a bat that are not shown now. Their count is checked first, because
        // Assert.All passes on an empty list.
        var others = _game.All<ZKCharacter>().Where(body => body.Node != Model && body.Node.Subtree().Any(
            node => node.Tag == "bat")).ToList();
        Assert.Equal(2, others.Count);
        Assert.All(others, body =>
        {
            Assert.DoesNotContain(body.Node.FindAll<SkinnedMeshRenderer>(), skin => skin.IsEnabled);
            Assert.DoesNotContain(body.Node.Subtree(), node => node.Tag == "bat" && node.Parent?.Tag == "bat" && node.IsActiveInWorld);
        });
    }

    private Player Play(State state, LobbyMoelAniSubInfo training, int option = -1)
    {
        _presenter.play_lobby_ani(state, training, option);
        return _game;
    }

    /// <summary>How often something becomes true while time passes.</summary>
    private int Times(Func<bool> condition, int seconds)
    {
        // Counts changes from false to true, not frames: readings of false, true, true, false,
        // true give 2. A condition true in the first frame counts as 1. It is asked once per step,
        // so it may also act, as the drill test does.
        var (times, was) = (0, false);
        for (var frame = 0; frame < seconds * World.StepsPerSecond; frame++)
        {
            _game.Step();
            var now = condition();
            (times, was) = (times + (now && !was ? 1 : 0), now);
        }

        return times;
    }
}
