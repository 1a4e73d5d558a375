using ZKNet.IngameInfo;
using static GlobalDefine;

namespace ZKIngame.State;

// The swing, and the batted ball until it lands.
public abstract partial class TurnPlay
{
    protected const float PerfectAccuracy = 0.02f;

    private const float GoodAccuracy = 0.1f;
    private const float CloseUpDelay = 0.3f;
    private const double Gravity = 9.81;

    private static readonly Vector3 ParkingPlace = new(0, 10, 0);

    protected Node BattedBall => _batted_ball.Node;

    /// <summary>The velocity that takes the ball from the bat to about its target. Not finite for no height.</summary>
    public static Vector3 getBattedBallForceDir(Vector3 start, Vector3 finish, BattedBallHeight height)
    {
        var angle = double.DegreesToRadians(height switch
        {
            BattedBallHeight.LineDrive => 5,
            BattedBallHeight.Low => 30,
            BattedBallHeight.Normal => 45,
            BattedBallHeight.High => 60,
            _ => 0,
        });
        var way = finish - start;
        var speed = Math.Sqrt(double.Hypot(way.Y, way.Z) * Gravity / Math.Sin(2 * angle));
        var forward = (float)(speed * Math.Cos(angle));
        return new(way.X * forward / way.Z, (float)(speed * Math.Sin(angle)), forward);
    }

    public static Vector3 getBattedballStartPositionWithArtificialCoordinationForShow(
        Vector3 position, BattedBallHeight height) =>
        position + new Vector3(0, height == BattedBallHeight.High ? 0.05f : 0, 0.02f);

    protected static bool IsContact(TurnPlayInfo turn) =>
        turn.result is GlobalDefine.TurnResult.Foul or GlobalDefine.TurnResult.Hit or GlobalDefine.TurnResult.Homerun;

    protected static BattedBallEffect GradeOf(TurnPlayInfo turn) => turn.batting_info?.accuracy switch
    {
        <= PerfectAccuracy => BattedBallEffect.Perfect,
        <= GoodAccuracy => BattedBallEffect.Good,
        _ => BattedBallEffect.JustHit,
    };

    /// <summary>The batted ball has touched the ground.</summary>
    protected abstract void onBattedBallActionFinish(TurnPlayInfo turn);

    /// <summary>The batted ball is well on its way.</summary>
    protected abstract void OnBallInFlight(TurnPlayInfo turn);

    protected void playBatting(PitchingInfo pitch, Action<Vector3> onContact)
    {
        PlayEffect(EffectSoundClip.Bat_swing_1);
        getHitter().playBatting(pitch.blend_pos.X, pitch.blend_pos.Y, InThisTurn(onContact).Invoke);
    }

    protected void play_batting_replay(PitchingInfo pitch, Action<Vector3> onContact)
    {
        PlayEffect(EffectSoundClip.Bat_swing_1);
        getHitter().play_batting_replay(pitch.blend_pos.X, pitch.blend_pos.Y, InThisTurn(onContact).Invoke);
    }

    protected void playSwing(PitchingInfo pitch, Action onFinish) =>
        getHitter().playSwing(pitch.blend_pos.X, pitch.blend_pos.Y, InThisTurn(onFinish).Invoke);

    protected void FollowThrough()
    {
        _hitter_state = HitterActionState.Follow_through;
        getHitter().play_follow_through(InThisTurn(() => _hitter_state = HitterActionState.End).Invoke);
    }

    /// <summary>The flash and the crack of bat on ball.</summary>
    protected virtual void ShowContact(TurnPlayInfo turn, Vector3 position)
    {
        objectMgr.play_batting_effect(position, GradeOf(turn));
        PlayEffect(GradeOf(turn) switch
        {
            BattedBallEffect.Perfect => EffectSoundClip.Bat_hit_6,
            BattedBallEffect.Good => EffectSoundClip.Bat_hit_4,
            _ => EffectSoundClip.Bat_hit_1,
        });
    }

    /// <summary>Turns the pitch into the batted ball, where the bat has met it.</summary>
    protected IEnumerator<Wait> Launch(TurnPlayInfo turn, Vector3 contact)
    {
        var flight = turn.batted_ball_info ?? new();
        playCatcherCatch(false);
        stop_pitching_ball();
        set_active_batted_ball(contact);
        ShowContact(turn, contact);
        play_batted_ball(turn, getBattedBallForceDir(contact, flight.target_position, flight.height));
        FollowThrough();
        yield return Wait.Seconds(CloseUpDelay);

        OnBallInFlight(turn);
        if (turn.result == GlobalDefine.TurnResult.Homerun)
            Stadium.Celebrate();

        // A ball that has landed already is parked, and nothing would switch the camera off again.
        if (BattedBall.WorldPosition != ParkingPlace)
            start_close_up_ball();
    }

    protected void start_close_up_ball() => cameraMgr.startCloseUpBall(BattedBall);

    protected void stop_close_up_ball() => cameraMgr.stopCloseUpBall();

    protected void stop_batted_ball()
    {
        _batted_ball.stopForce();
        set_position_batted_ball(ParkingPlace);
    }

    protected void set_position_batted_ball(Vector3 pos) =>
        (BattedBall.WorldPosition, BattedBall.WorldRotation) = (pos, Quaternion.Identity);

    protected void set_active_batted_ball(Vector3 pos)
    {
        set_position_batted_ball(pos);
        _batted_ball.setActive(true);
    }

    /// <summary>A late swing is judged after the flight has ended. The ball waits for it and does not vanish.</summary>
    protected void HoldBallOverPlate() => set_active_batted_ball(_pitching_ball_target_position with { Z = 0 });

    private void play_batted_ball(TurnPlayInfo turn, Vector3 launch) =>
        _batted_ball.playForce(launch, InThisTurn((string tag) =>
        {
            if (tag == Jex.JexGlobal.INGAME_BALL_COLLISION_TARGET_TAG)
                onBattedBallActionFinish(turn);
        }));
}
