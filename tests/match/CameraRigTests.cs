/*
 * Checks which camera fills the view during a match, and how the close-up, the cut-ins, the ball's
 * swelling and the tracking shot behave over time. The tests call the rig or a single part
 * directly, let the game run for some frames or seconds, then read the result, mostly through
 * Shown. xUnit builds a new instance for each test, so the game, the rig and _finished start
 * fresh.
 */
using DugoutLive.Game;
using Jex;
using ZKIngame;
using static GlobalDefine;
using static HittingActionCamera;

namespace DugoutLive.Tests;

public sealed class CameraRigTests : IDisposable
{
    private readonly Player _game = Booted.Game();
    private readonly IngameCameraManager _rig = new();
    private readonly List<Concentrate_camera_ani> _finished = [];

    public CameraRigTests() => _game.World.Spawn(_rig.Node);

    /// <summary>
    /// Fails unless exactly one camera is on screen, so a test that reads it also proves that no
    /// second camera was left running.
    /// </summary>
    private Camera Shown
    {
        get
        {
            List<Camera> cameras = [];
            Camera.ListOnScreen(_game.World, cameras);
            return Assert.Single(cameras);
        }
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_camera_covers_the_view_and_gives_it_back_with_the_stage_bloom()
    {
        Assert.DoesNotContain(_rig.Node.FindAll<Camera>(), camera => camera.IsRunning);
        _rig.init_bloom_for_stage(JexGlobal.BLOOM_SETTING_STAGE_01);
        _rig.init_bloom_for_stage(null);
        (Action Do, string Sees)[] script =
        [
            (() => _rig.setting_camera_for_user(IngameUserType.Defender, Handedness.Left), "pitcher view"),
            (_rig.hide_model_action_camera, "pitcher view"),
            (() => _rig.show_model_action_camera(IngameUserType.Attacker), "hitter action"),
            (() => _rig.show_model_action_camera(IngameUserType.Defender), "pitcher action"),
            (() => _rig.setting_camera_for_user(IngameUserType.Attacker, Handedness.Left), "pitcher action"),
            (_rig.hide_model_action_camera, "hitter view"),
            (() => _rig.play_hitting_action_camera_ani(null, Concentrate_camera_ani.ANI_007, null), "cut-in"),
            (() => _rig.startCloseUpBall(null), "cut-in"),
            (_rig.stop_hitting_action_camera_ani, "close-up"),
            (_rig.stopCloseUpBall, "hitter view"),
            (() => _rig.setting_camera_for_user(IngameUserType.Defender, Handedness.Right), "pitcher view"),
        ];
        // The steps build on each other, so their order matters. Setting the attacker's view while
        // the pitcher action camera runs changes nothing on screen until that camera is hidden,
        // and a close-up started under a cut-in appears only when the cut-in stops.
        foreach (var (step, sees) in script)
        {
            step();
            _game.Step();
            Assert.Equal((sees, new Bloom(0.45f, 0.2f, 3, 1)), (Shown.Node.Name, Shown.Bloom));
        }
    }

    [Fact]
    public void The_close_up_keeps_a_fast_ball_in_the_middle_and_outlives_it()
    {
        var ball = _game.World.Spawn(new Node("ball", new Body { Velocity = new(20, 20, 30) }));
        _rig.startCloseUpBall(ball);
        // The check comes before the step, so the ball must already be centred before the first
        // frame has run.
        for (var frame = 0; frame < 10; frame++, _game.Step())
            Assert.InRange(Shown.ToInterface(ball.WorldPosition)!.Value.Length(), 0, 1);

        ball.Destroy();
        _game.Step(2);
    }

    [Fact]
    public void Every_cut_in_calls_back_once_unless_another_replaces_it()
    {
        // Replaced after three frames by the first cut-in of the loop. If its callback still came,
        // ANI_007 would be in _finished twice and the final comparison would fail.
        _rig.play_hitting_action_camera_ani(null, Concentrate_camera_ani.ANI_007, _finished.Add);
        _game.Step(3);
        Concentrate_camera_ani[] all = [.. Enum.GetValues<Concentrate_camera_ani>()];
        foreach (var cutIn in all)
        {
            _rig.play_hitting_action_camera_ani(null, cutIn, ended =>
            {
                _finished.Add(ended);
                // Stopping from inside the callback must not set off a second one.
                _rig.stop_hitting_action_camera_ani();
            });
            _game.Until(() => _finished.Contains(cutIn), within: 2);
        }

        _game.Pass(2);
        Assert.Equal(all, _finished);
    }

    [Fact]
    public void A_ball_that_a_cut_in_holds_on_the_bat_swells_only_once_it_flies()
    {
        var ball = new ForceBall();
        var model = _game.World.Spawn(ball.Node).Find("batted ball")!;
        // The second turn reuses the same ball, so its scale must be back at one after the
        // swelling of the first.
        for (var turn = 0; turn < 2; turn++)
        {
            ball.setActive(true);
            _game.Pass(1.5f);
            Assert.Equal(Vector3.One, model.Scale);
            ball.playForce(new(0, 20, 20), null);
            _game.Until(() => model.Scale.X > 2);
            ball.stopForce();
        }
    }

    [Fact]
    public void A_tracking_shot_circles_its_target_and_then_switches_off()
    {
        var (camera, target, ends) = (new Camera(), new Vector3(5, 1, 18), 0);
        var shot = new TrackingShotCamera(camera);
        _game.World.Spawn(shot.Node);
        shot.setTrackingPath(CameraAssets.RingPath);
        shot.startTrackingShot(target, 1, () => ends++);
        // The target is at Z 18: the shot starts below 15 and must be beyond 21 halfway through,
        // which a camera that stood still would fail.
        Assert.True(shot.Node.WorldPosition.Z < target.Z - 3);
        _game.Pass(0.5f);
        Assert.True(shot.Node.WorldPosition.Z > target.Z + 3);
        Assert.InRange(Shown.ToInterface(target)!.Value.Length(), 0, 1);

        _game.Pass(1);
        Assert.Equal((1, false), (ends, camera.IsEnabled));
    }
}
