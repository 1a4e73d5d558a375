/*
 * Takes over from the throw and hands back to the pitch loop. SwingAfter waits out the delay and
 * starts the batting animation, whose contact callback runs playBattingFollowThrough: it picks the
 * next height and target, shows the effect and launches the ball. The ball's first touch calls
 * onBattedBallActionFinish, which ends the close-up and starts the poses. When those are over,
 * showSpecialAction sets _pitchingAvailable, and without that the loop would not pitch again.
 */
using Jex;
using ZKGame;
using ZKIngame.Rule;
using ZKIngame.State;
using ZKIngame.Ui;
using static GlobalDefine;
using static GlobalDefine.BattedBallTarget;

namespace ZKSameple;

// The swing, the batted ball, and the poses once it has landed.
public sealed partial class PireloTset
{
    public static readonly Vector3 HITTER_HITBLEND_CENTER = new(0.5f, 0.5f, 0);

    private const float SwingLead = 0.13f;
    private const float GoodHold = 0.3f, PerfectHold = 0.8f;
    private const float CloseUpDelay = 0.2f;
    private const float PoseSeconds = 5.5f, RelaxSeconds = 0.5f;

    private readonly ForceBall _batted_ball = new();
    private readonly BattingBallTarget _battedBallInfo;
    private int _battedBallHeight, _battedBallTarget;
    private bool _hitterWin;
    private Action? _onLanding;

    /// <summary>
    /// Counts back from the ball's arrival, so that the swing meets it. With a flight of 1 second,
    /// a play time of 0.6 and a ratio of 2, it is 1 - 0.13 - 0.3 = 0.57 seconds.
    /// </summary>
    public float getBestBattingTime(float pitchingBallFlyTime) =>
        pitchingBallFlyTime - SwingLead - (HitterAni.BATTING_ANI_PLAYTIME / HitterAni.BATTING_ANI_RATIO);

    /// <summary>Calls back once, when the ball first touches anything but the bat.</summary>
    public void playBattedBall(Vector3 forceDirection, Action? onBattedBallActionFinish)
    {
        // Set before the launch, so that a touch during the call is not missed. It is also the
        // sign that the ball is still up, which playBattingFollowThrough reads before the
        // close-up.
        _onLanding = onBattedBallActionFinish;
        _batted_ball.playForce(forceDirection, tag =>
        {
            if (tag != "bat")
                Once(ref _onLanding)?.Invoke();
        });
    }

    private IEnumerator<Wait> SwingAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        playHitting();
    }

    private void playHitting()
    {
        _hitterCharacter?.setActiveSwingEffect(true);
        _hitterAni?.play_batting(
            HITTER_HITBLEND_CENTER.X, HITTER_HITBLEND_CENTER.Y, contact => Run(playBattingFollowThrough(contact)));
    }

    private IEnumerator<Wait> playBattingFollowThrough(Vector3 contact)
    {
        // Each counter runs from 0 to one below its last enum value, and the 1 added below skips
        // the value 0. If High were 3, the heights would go 2, 3, 1 and round again.
        _battedBallHeight = (_battedBallHeight + 1) % (int)BattedBallHeight.High;
        _battedBallTarget = (_battedBallTarget + 1) % (int)HitR_N;
        var (height, target) = ((BattedBallHeight)(_battedBallHeight + 1), (BattedBallTarget)(_battedBallTarget + 1));
        JexDebug.Log($"PireloTest.playBattingFollowThrough() height : {height}, target : {target}");

        var start = TurnPlay.getBattedballStartPositionWithArtificialCoordinationForShow(contact, height);
        var launch = TurnPlay.getBattedBallForceDir(start, _battedBallInfo.getBattedBallTarget(target), height);
        _ball?.stop_pitching_ball();
        (_batted_ball.Node.WorldPosition, _batted_ball.Node.Rotation) = (start, Quaternion.Identity);
        _batted_ball.setActive(true);

        var (effect, hold) = target switch
        {
            HitL_N or HitC_N or HitR_N => (BattedBallEffect.Good, GoodHold),
            HitL_F or HitC_F => (BattedBallEffect.Perfect, PerfectHold),
            _ => (BattedBallEffect.JustHit, 0),
        };
        _hitterWin = effect != BattedBallEffect.JustHit;
        playBattingEffect(start, effect);
        // A plain hit has no hold, so its ball leaves in the same step.
        if (hold > 0)
            yield return Wait.Seconds(hold);

        playBattedBall(launch, onBattedBallActionFinish);
        _hitterAni?.play_follow_through(null);
        _hitterCharacter?.setActiveSwingEffect(false);
        yield return Wait.Seconds(CloseUpDelay);

        // After the landing, nothing would switch the camera off again.
        if (_onLanding is not null)
            _cameraMgr.startCloseUpBall(_batted_ball.Node);
    }

    private void onBattedBallActionFinish()
    {
        // The ball may land within CloseUpDelay, before a close-up has begun.
        _cameraMgr.stopCloseUpBall();
        Run(showSpecialAction());
        showMoneyEffect();
        _batted_ball.stopForce();
    }

    private void showMoneyEffect() => _ingameUi.play_ui.show_text_image(TextImageType.HIT);

    private IEnumerator<Wait> showSpecialAction()
    {
        _ingameUi.show_ingame_ui(false);
        Pose(_hitterAni, _hitterCharacter, _hitterWin);
        Pose(_pitcherAni, _pitcherCharacter, !_hitterWin);
        yield return Wait.Seconds(PoseSeconds);

        Relax(_hitterAni, _hitterCharacter);
        Relax(_pitcherAni, _pitcherCharacter);
        yield return Wait.Seconds(RelaxSeconds);

        // Comes after the poses and the return to idle, or the loop's play_ready would cut into
        // them. From the landing to the next ready pose it takes 5.5 + 0.5 + 5 = 11 seconds, the
        // last 5 being the loop's own pause.
        _pitchingAvailable = true;
        _ingameUi.show_ingame_ui(true);

        static void Pose(IMatchDriver? driver, ZKCharacter? rig, bool hasWon)
        {
            rig?.set_facial_type(hasWon ? Facial_type.Smile : Facial_type.Sad);
            if (hasWon)
                driver?.play_victory(null);
            else
                driver?.play_lose(null);
        }

        static void Relax(IMatchDriver? driver, ZKCharacter? rig)
        {
            rig?.set_facial_type(Facial_type.Normal);
            driver?.set_idle();
        }
    }
}
