/*
 * Runs the pitching loop as a coroutine, with the animations' callbacks doing the work between its
 * waits. playPitcher readies the hitter and the mitt and calls Pitch, whose throw callback lets
 * the ball fly and times the swing. The loop then sleeps until _pitchingAvailable is true again,
 * which showSpecialAction sees to after the poses. _exit is read at the top of each round, and
 * once it is set the loop ends in destroy.
 */
using Jex;
using ZKIngame.IngameInfo;
using ZKTable;

namespace ZKSameple;

// The loop, and each pitch from the catcher's call to the mitt.
public sealed partial class PireloTset
{
    public static readonly Vector3 CONTROLZONE_LOCAL_SCALE = new(0.5f, 0.5f, 1);
    public static readonly Vector3 CATCHER_CATCHBLEND_CENTER = new(-0.1f, -0.3f, 0);

    private const float PauseSeconds = 5, MittSeconds = 0.1f;

    private BallManager? _ball;
    private int _play_pitch_id;
    private bool _pitchingAvailable;

    private Vector3 MittPosition => _catcher?.getCatchBallPosition() ?? default;

    /// <summary>
    /// Scales first, then shifts: (0, 0) gives (-0.1, -0.3, 0), and (1, 1) gives (0.4, 0.2, 0).
    /// </summary>
    private static Vector3 getControlZonePositionToCatchPosition(float x, float y) =>
        (new Vector3(x, y, 0) * CONTROLZONE_LOCAL_SCALE) + CATCHER_CATCHBLEND_CENTER;

    private void initPitchingSkillBtn(PlayCharacterInfo pitcher)
    {
        var tables = ResourceManager.instance.get_zktable_for_character(pitcher.id);
        _play_pitch_id = tables?.get_pitching_skill_info(pitcher.pitching_skill_id)?.Pitch_1 ?? 0;
        _ball?.setPitch(_play_pitch_id);
    }

    private IEnumerator<Wait> playPitcher()
    {
        // The button comes only now, because an earlier press would be forgotten here.
        (_exit, _exitButton.IsShown) = (false, true);
        yield return Wait.Seconds(PauseSeconds);

        while (!_exit)
        {
            _hitterAni?.play_ready();
            setCatcherMitt(0, 0);
            yield return Wait.Seconds(MittSeconds);

            Pitch();
            yield return Wait.Until(() => _pitchingAvailable);
            yield return Wait.Seconds(PauseSeconds);
        }

        yield return Run(destroy());
    }

    private void setCatcherMitt(float x, float y)
    {
        var aim = getControlZonePositionToCatchPosition(x, y);
        _catcher?.playCatchReady(aim.X, aim.Y, null);
        _ball?.set_finish_position(MittPosition);
    }

    private void Pitch()
    {
        // Cleared before the animation starts, because it is still true from the set-up or the
        // last round, and the loop's wait would end at once.
        _pitchingAvailable = false;
        var type = ZKTableUtil.PitchTypeOf(_play_pitch_id);
        _pitcherCharacter?.setActiveBallTrail(true);
        _pitcherAni?.play_pitching(type, onThrowEvent);
        if (ZKTableUtil.IsSpecialPitch(_play_pitch_id))
            _pitcherCharacter?.play_pitching_effect(type);
    }

    private void onThrowEvent()
    {
        _pitcherAni?.play_pitching_follow_through(onFinish);
        _pitcherCharacter?.setActiveBallTrail(false);
        _pitcherCharacter?.setActiveBall(false);
        // The innermost call runs first: it starts the ball and returns its flight time, from
        // which the swing's delay is worked out.
        Run(SwingAfter(getBestBattingTime(playPitchingBall())));
    }

    private void onFinish()
    {
        _pitcherCharacter?.stop_pitching_effect();
        _pitcherCharacter?.setActiveBall(true);
    }

    /// <returns>The seconds until the ball is over the plate.</returns>
    private float playPitchingBall()
    {
        // The mitt's position is read afresh at the throw, so the ball goes where the mitt is now
        // and not where it was when setCatcherMitt ran.
        _ball?.set_start_and_finish_position(_pitcherCharacter?.getBallPosition() ?? default, MittPosition);
        var seconds = _ball?.getTimeArriveAtHomebase() ?? 0;
        _ball?.play_pitching_ball(onArriveToCatcher);
        return seconds;
    }

    private void onArriveToCatcher() => _ball?.stop_pitching_ball();
}
