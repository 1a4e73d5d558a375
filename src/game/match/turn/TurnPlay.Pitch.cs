using ZKIngame.Rule;
using ZKNet.IngameInfo;
using static GlobalDefine;

namespace ZKIngame.State;

// The pitch, from the wind-up to the mitt.
public abstract partial class TurnPlay
{
    /// <summary>Where the pitch will end.</summary>
    protected Vector3 _pitching_ball_target_position { get; set; }

    protected Vector3 MittPosition => objectMgr.catcher?.getCatchBallPosition() ?? default;

    /// <summary>The catcher reaches only half as far sideways at middle height as at the top and the bottom.</summary>
    internal static Vector2 MittAim(Vector2 blend) => blend with { X = blend.X * ((MathF.Abs(blend.Y) * 0.5f) + 0.5f) };

    protected static void play_catcher_catch_sound() => Announce(EffectSoundClip.Glove_1);

    protected virtual void onPitchingBallProgress(Vector3 ball_pos, float progress) => _pitching_progress = progress;

    protected virtual void onArriveToCatcher() => stop_pitching_ball();

    protected void set_pitch(int pitch_id) => _ball.setPitch(pitch_id);

    protected void set_pitching_ball_position(Vector3 start, Vector3 finish) =>
        _ball.set_start_and_finish_position(start, finish);

    protected void play_pitching_ball() => _ball.play_pitching_ball(onArriveToCatcher, onPitchingBallProgress);

    protected void stop_pitching_ball() => _ball.stop_pitching_ball();

    /// <param name="onRelease">Told where the ball leaves her hand.</param>
    protected void playPitching(PitchingInfo pitch, Action<Vector3> onRelease)
    {
        var release = InThisTurn(onRelease);
        _pitcher_state = PitcherActionState.Pitching;
        getPitcher().playPitching(pitch.used_pitch_id, (_, hand) => release(hand));
    }

    protected void playPitchingFollowthrough(Action onFinish) =>
        getPitcher().playPitchingFollowthrough(InThisTurn(onFinish).Invoke);

    /// <summary>Sends the ball on its way, and a frame later lets the pitcher follow through.</summary>
    protected IEnumerator<Wait> Release(Vector3 hand)
    {
        set_pitching_ball_position(hand, _pitching_ball_target_position);
        play_pitching_ball();
        yield return Wait.Frame;

        _pitcher_state = PitcherActionState.Follow_through;
        playPitchingFollowthrough(() => _pitcher_state = PitcherActionState.End);
    }

    /// <summary>The seconds from the start of the wind-up until the ball is in the mitt, by the tables.</summary>
    protected float SecondsToMitt(PitchingInfo pitch) => WindUp.SecondsOf(pitch.used_pitch_id)
        + (Current.Defender.Tables?.get_pitch_info(pitch.used_pitch_id)?.Pitching_Speed ?? _ball.get_fly_time());

    protected void playCatcherCatchReady(Vector2 blend, Action? onReady)
    {
        var aim = MittAim(blend);
        objectMgr.catcher?.playCatchReady(aim.X, aim.Y, onReady is null ? null : InThisTurn(onReady));
    }

    /// <summary>Has the catcher call for a pitch.</summary>
    protected void setCatcherMitt(int pitch_id, Vector2 blend) => playCatcherCatchReady(blend, () =>
    {
        // The mitt takes a while, and the real pitch may have come meanwhile.
        if (_pitching_info is not null)
            return;

        set_pitch(pitch_id);
        _ball.set_finish_position(MittPosition);
    });

    protected void playCatcherCatch(bool isCatch)
    {
        if (isCatch)
            play_catcher_catch_sound();
        objectMgr.catcher?.playCatch(enableBall: isCatch && !ingameVari.is_attacker(), enableEffect: isCatch);
    }
}
