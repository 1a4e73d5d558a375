/*
 * Brings the stage up in initTestScene, runs it through playPitcher, and takes it down in destroy.
 * The set-up goes in a fixed order: the stadium, the ball, the catcher, then the two models. What
 * acts on them, such as setting the pitch and the camera, has to come after, since a call on an
 * empty field is skipped without a word. onExit does no clearing itself but sets _exit, and the
 * loop runs destroy when it next looks.
 */
using System.Globalization;
using System.Reactive.Linq;
using Jex;
using JoyStick;
using ZKIngame;
using ZKIngame.IngameInfo;
using ZKIngame.Ui;
using ZKUI;
using static GlobalDefine;

namespace ZKSameple;

/// <summary>
/// A developer scene that pitches and swings for ever without a server, sending each ball to another zone at another
/// height. The joystick switches the view.
/// </summary>
public sealed partial class PireloTset : Component
{
    public const string SceneName = "pireloTest";

    private const int StageNumber = 1;
    private const float SettleSeconds = 2;

    private static readonly string StagePath =
        string.Format(CultureInfo.InvariantCulture, JexGlobal.STADIUM_PATH_FORMAT, StageNumber);

    private readonly JoyStickInterface _joystickInterface;
    private readonly IngameCameraManager _cameraMgr;
    private readonly ZKIngameUi _ingameUi = new();
    private Scene? _stadiumScene;
    private bool _enableHitterCamera = true;
    private bool _exit;

    /// <summary>The loop leaves before its next pitch.</summary>
    public void onExit()
    {
        // Read at the top of the loop, so a round under way plays out first, with its landing,
        // poses and pause.
        _exit = true;
        ShowLeaving();
    }

    /// <summary>A drag reports the push again and again, but only its start flips the view.</summary>
    public void startJoystickObserve() => _joystickInterface.getJoystickInfoStream()
        .DistinctUntilChanged(info => info.isPush)
        .Where(info => info.isPush)
        .Subscribe(_ => onStartJoystickInput());

    protected override void OnFirstFrame() => Run(initTestScene());

    // The ball would outlive the scene.
    protected override void OnDestroy() => _ball?.destoryBall();

    private IEnumerator<Wait> initTestScene()
    {
        var pitcher = ZKCharacterTest.EntryOf(ZKCharacterTest.instance.pitcher_character_id);
        var hitter = ZKCharacterTest.EntryOf(ZKCharacterTest.instance.hitter_character_id);
        ChattingManager.instance.set_visible_view(false);
        yield return Run(loadSceneAndSetActive(StagePath));

        _ball = BallManager.create(pitcher.id, pitcher.pitching_skill_id);
        createBattedBallEffect();
        yield return Run(createCatcher());

        createHitter(hitter);
        createPitcher(pitcher);
        _pitchingAvailable = true;
        initPitchingSkillBtn(pitcher);
        setCameraEnable();
        startJoystickObserve();
        ShowScoreboard(hitter, pitcher);
        // With the pause at the start of playPitcher and the time for the mitt, the first pitch
        // comes 2 + 5 + 0.1 = 7.1 seconds after this.
        yield return Wait.Seconds(SettleSeconds);

        _hitterAni?.play_ready();
        Run(playPitcher());
    }

    private IEnumerator<Wait> loadSceneAndSetActive(string path)
    {
        var load = World.Scenes.Load(path);
        yield return Wait.Until(() => load.IsDone);

        // Takes the last scene in the list for the one just loaded, which holds as long as no
        // other load ends in the meantime.
        World.Scenes.Active = _stadiumScene = World.Scenes.Loaded[^1];
        _cameraMgr.init_bloom_for_stage(JexGlobal.BLOOM_SETTING_STAGE_01);
    }

    private void ShowScoreboard(PlayCharacterInfo hitter, PlayCharacterInfo pitcher)
    {
        _ingameUi.play_ui.set_ui(Playing(hitter), Playing(pitcher));
        _ingameUi.play_ui.set_local_user_play_type(PlayerType.Hitter);
        _ingameUi.show_ingame_ui(true);

        static PlayUserInfo Playing(PlayCharacterInfo entry) =>
            new() { name = ZKCharacterTest.NameOf(entry), character_info = entry };
    }

    private void onStartJoystickInput()
    {
        _enableHitterCamera = !_enableHitterCamera;
        setCameraEnable();
    }

    private void setCameraEnable()
    {
        // The catcher is hidden in the hitter's view and shown in the other, so the first call has
        // to follow createCatcher.
        _catcher?.setHide(_enableHitterCamera);
        _cameraMgr.setting_camera_for_user(
            _enableHitterCamera ? IngameUserType.Attacker : IngameUserType.Defender, Handedness.Right);
    }

    private IEnumerator<Wait> destroy()
    {
        // Falls back to the path if no stadium was noted.
        var unload = World.Scenes.Unload(_stadiumScene?.Name ?? StagePath);
        yield return Wait.Until(() => unload.IsDone);

        _ball?.destoryBall();
        // Emptied, so that OnDestroy does not destroy the ball a second time when the next scene
        // replaces this one.
        _ball = null;
        destroyBattedBallEffect();
        DestroyPlayers();
        World.Scenes.LoadAlone(ZKCharacterTestUi.SceneName);
    }
}
