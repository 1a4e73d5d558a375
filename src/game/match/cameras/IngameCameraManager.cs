/*
 * Chooses what the match shows by switching camera nodes on and off. All start off, so there is no
 * picture from here until setting_camera_for_user picks a view. The other cameras lie over that
 * view, so ending one needs no call to bring the view back.
 */
using ZKR;
using static GlobalDefine;

namespace ZKIngame;

/// <summary>
/// The cameras of a match. One view is on for the whole round; the action, close-up and cut-in cameras cover it in
/// that order while they are on.
/// </summary>
public sealed partial class IngameCameraManager : Component
{
    private readonly Node _hitterCameraObj;
    private readonly Node _pitcherCameraObj;
    private readonly Node _hitter_action_camera_obj;
    private readonly Node _pitcher_action_camera_obj;
    private readonly CameraController _subCameraForCloseUpBall;
    private readonly HittingActionCamera _hitting_action_camera;

    /// <summary>The view that is on, the batter's or the pitcher's.</summary>
    public Node? _availableCamera { get; private set; }

    public Node? _available_action_camera { get; private set; }

    public void init_bloom_for_stage(Camera_Bloom_setting? setting)
    {
        if (setting is null)
            return;

        // Each lens has a bloom of its own, so all of them need the same values for the look to
        // hold when another camera takes over.
        foreach (var bloom in Node.FindAll<MobileBloom>())
            bloom.SetParameter(setting.threshold, setting.intensity, setting.blurSize, setting.blurIterations);
    }

    /// <summary>The views are the same for either hand.</summary>
    public void setting_camera_for_user(IngameUserType local_user_type, Handedness pitcher_handedness) =>
        _availableCamera = SwitchTo(local_user_type, _hitterCameraObj, _pitcherCameraObj);

    public void show_model_action_camera(IngameUserType model_type) =>
        _available_action_camera = SwitchTo(model_type, _hitter_action_camera_obj, _pitcher_action_camera_obj);

    public void hide_model_action_camera()
    {
        _available_action_camera?.IsActive = false;
        _available_action_camera = null;
    }

    public void startCloseUpBall(Node? ball)
    {
        _subCameraForCloseUpBall.Node.IsActive = true;
        _subCameraForCloseUpBall.startCloseUp(ball);
    }

    public void stopCloseUpBall()
    {
        // With the target dropped, Follow has nothing left to aim at.
        _subCameraForCloseUpBall.stopCloseUp();
        _subCameraForCloseUpBall.Node.IsActive = false;
    }

    public void play_hitting_action_camera_ani(
        Node? target,
        HittingActionCamera.Concentrate_camera_ani ani,
        Action<HittingActionCamera.Concentrate_camera_ani>? callback)
    {
        // The node goes on first, because the cut-in runs as a routine on it.
        _hitting_action_camera.Node.IsActive = true;
        _hitting_action_camera.play_camera_ani(target, ani, callback);
    }

    /// <summary>
    /// May be called in mid cut-in, as the target is read anew each time the camera follows. The
    /// end of the cut-in clears it.
    /// </summary>
    public void set_target_ball_for_hitting_action_camera_ani(Node? ball) =>
        _hitting_action_camera.set_target_obj(ball);

    /// <summary>
    /// The cut-in camera does not switch itself off when its clip ends, so the cameras below stay
    /// covered until this is called. Switching off also clears its target and _is_play.
    /// </summary>
    public void stop_hitting_action_camera_ani() => _hitting_action_camera.Node.IsActive = false;

    protected override void OnCreate()
    {
        foreach (var camera in Node.FindAll<Camera>())
            camera.Node.IsActive = false;
    }

    /// <summary>
    /// Both go off first, so a role that is neither attacker nor defender leaves both dark and
    /// returns null.
    /// </summary>
    private static Node? SwitchTo(IngameUserType role, Node hitters, Node pitchers)
    {
        (hitters.IsActive, pitchers.IsActive) = (false, false);
        var chosen = role switch { IngameUserType.Attacker => hitters, IngameUserType.Defender => pitchers, _ => null };
        chosen?.IsActive = true;
        return chosen;
    }
}
