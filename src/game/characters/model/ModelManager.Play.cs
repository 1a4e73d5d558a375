/*
 * Plays a pitch or a swing in two steps: the first call runs to the release or the contact and
 * reports it, the second plays the follow-through. The drivers move her, while this code switches
 * the ball, its trail and the effects around them. Callbacks wait in fields and are taken through
 * Once when the driver reports. After playPitching the caller has to ask for
 * playPitchingFollowthrough, which also puts the ball back and stops the pitching effect.
 */
using ZKTable;
using static GlobalDefine;

namespace ZKGame;

// The pitch and the swing each hold at their decisive moment, until the follow-through is asked for.
public sealed partial class ModelManager
{
    private int _play_pitch_id;
    private OnPitchingThrowEvent? _onThrowEvent;
    private OnPitchingFinish? _onFinish;
    private OnHittingFinish? _onHittingFinish;

    public delegate void OnPitchingThrowEvent(int pitch_id, Vector3 ballStartPosition);

    public delegate void OnPitchingFinish();

    public delegate void OnHittingFinish();

    public delegate void OnBattingFinish(Vector3 hitPosition);

    public PitcherAni.ActionState get_pitcher_action_state() =>
        _pitcherAni?.get_current_action_state() ?? PitcherAni.ActionState.None;

    public HitterAni.ActionState get_hitter_action_state() =>
        _hitterAni?.get_current_action_state() ?? HitterAni.ActionState.None;

    /// <summary>Pitches once she is idle, and reports where the ball leaves her hand.</summary>
    public void playPitching(int pitch_id, OnPitchingThrowEvent? onThrowEvent)
    {
        (_play_pitch_id, _onThrowEvent) = (pitch_id, onThrowEvent);
        var pitch = ZKTableUtil.PitchTypeOf(pitch_id);
        // Illusion and Blink hide the ball from the start of the request; other pitches keep it in
        // her hand, with its trail on, until the release.
        if (pitch is Pitch_type.Illusion or Pitch_type.Blink)
            HideBall();
        else
            _character?.setActiveBallTrail(true);
        _character?.play_pitching_effect(pitch);
        _pitcherAni?.play_pitching(pitch, () =>
        {
            HideBall();
            // Id and callback are both read at the release, so if a second pitch was requested
            // before it, the pair reported is the newer one. Without a character the position is
            // (0, 0, 0).
            Once(ref _onThrowEvent)?.Invoke(_play_pitch_id, _character?.getBallPosition() ?? default);
        });
    }

    public void playPitchingFollowthrough(OnPitchingFinish? onFinish)
    {
        _onFinish = onFinish;
        _pitcherAni?.play_pitching_follow_through(() =>
        {
            // The held ball was hidden at the release, and returns only when the driver reports
            // the end of the motion.
            set_ball_active(true);
            _character?.stop_pitching_effect();
            Once(ref _onFinish)?.Invoke();
        });
        Say(VTuberSoundClip.Pitching_followthrough);
    }

    /// <summary>Swings at an aim, each of x and y from -1 to 1, and reports where the bat meets the ball.</summary>
    public bool playBatting(float x, float y, HitterAni.onBattingFinish? onFinish)
    {
        _character?.setActiveSwingEffect(true);
        // False if there is no batting driver, otherwise the driver's own answer. The swing effect
        // is switched on before that answer is known, and play_follow_through switches it off.
        return _hitterAni?.play_batting(x, y, onFinish) ?? false;
    }

    public bool play_batting_replay(float x, float y, HitterAni.onBattingFinish? onFinish)
    {
        _character?.setActiveSwingEffect(true);
        return _hitterAni?.play_batting_replay(x, y, onFinish) ?? false;
    }

    public void play_follow_through(OnHittingFinish? onFinish)
    {
        _onHittingFinish = onFinish;
        _character?.setActiveSwingEffect(false);
        _hitterAni?.play_follow_through(() => Once(ref _onHittingFinish)?.Invoke());
        // Spoken as the motion starts, without waiting for its end.
        Say(VTuberSoundClip.Batting_followthrough);
    }

    /// <summary>A whole swing that meets nothing.</summary>
    public void playSwing(float x, float y, HitterAni.onSwingFinish? onFinish) =>
        _hitterAni?.play_swing(x, y, onFinish);

    private void HideBall()
    {
        _character?.setActiveBallTrail(false);
        set_ball_active(false);
    }
}
