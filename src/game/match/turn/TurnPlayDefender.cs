using DugoutLive.Art.Motions;
using Jex;
using ZKIngame.Ui;
using ZKNet.IngameInfo;
using static GlobalDefine;

namespace ZKIngame.State;

/// <summary>The pitcher's turn: throw, and watch the opponent answer as the server tells it.</summary>
public sealed partial class TurnPlayDefender(ForceBall battedBall) : TurnPlay(battedBall)
{
    /// <summary>The batter starts to get set this long before the ball is due.</summary>
    private const float StanceSeconds = Timing.HitterReady - Timing.Swing;

    private const float MittSeconds = Timing.CatchReady;

    /// <summary>From asking for a swing until the bat is over the plate, and the ball's way on to the mitt.</summary>
    private const float SwingLead = 0.11f;

    public enum DefenderState
    {
        None, Ready, Pitcher_pitching_control, Wait_pitching_info, Pitcher_pitching, Hitter_batting, Wait_result,
        Result, Wait_End, End,
    }

    public DefenderState _state { get; private set; }

    protected override IEnumerator<Wait> statePlay()
    {
        initState();
        yield return Run(ui_pitching_control());
        while (_pitching_info is null)
            yield return Wait.Frame;

        var pitch = _pitching_info;
        yield return Run(FindTarget(pitch));
        pitcher_pitching(pitch);
        while (_turn_play_info is null)
            yield return Wait.Frame;

        yield return Run(hitter_batting(_turn_play_info, pitch));
        yield return Wait.Until(() => _state == DefenderState.Result);
        yield return Run(showTurnResult(_turn_play_info.result));
        _state = DefenderState.Wait_End;
        yield return Run(wait_end());
        finalState();
        _state = DefenderState.None;
    }

    protected override void LeaveRole()
    {
        play_ui.stop_pitching_controller();
        _state = DefenderState.None;
    }

    protected override void onArriveToCatcher()
    {
        _arrived_to_catcher_glove = true;
        stop_pitching_ball();
        if (_turn_play_info is { } turn && !IsContact(turn))
            Catch();
        else
            HoldBallOverPlate();
    }

    protected override void OnBallInFlight(TurnPlayInfo turn) => Chat(MSG_Situation_type.Pitcher_hitting_ball_fly);

    protected override void onBattedBallActionFinish(TurnPlayInfo turn)
    {
        stop_close_up_ball();
        stop_batted_ball();
        _state = DefenderState.Result;
    }

    private void initState()
    {
        (_state, _sended_pitching_info) = (DefenderState.Pitcher_pitching_control, null);
        play_ui.stop_particle_event(ParticleEventType.Homerun);
        objectMgr.catcher?.playReady();
        Run(check_turnplay_info());
        ShowTip(PitchersTips);
    }

    /// <summary>The pitch must end where the mitt will be, so the catcher tries the pose first.</summary>
    private IEnumerator<Wait> FindTarget(PitchingInfo pitch)
    {
        var isInPlace = false;
        playCatcherCatchReady(pitch.blend_pos, () => isInPlace = true);

        // A mitt that is out already reports at once, but follows the new aim only with the next pose.
        yield return Wait.Frame;
        yield return Wait.Until(() => isInPlace);
        _pitching_ball_target_position = MittPosition;
        objectMgr.catcher?.playReady();
    }

    private void pitcher_pitching(PitchingInfo pitch)
    {
        set_pitch(pitch.used_pitch_id);
        play_ui.stop_pitching_controller();
        playPitching(pitch, hand =>
        {
            Run(Release(hand));
            PlayEffect(EffectSoundClip.Fly_ball_1);
            Run(ReachFor(pitch));
        });
        Run(ReadyHitter(pitch));
        _state = DefenderState.Hitter_batting;
        Chat(MSG_Situation_type.Pitcher_pitching_ready);
    }

    private IEnumerator<Wait> ReachFor(PitchingInfo pitch)
    {
        yield return Wait.Seconds(_ball.get_fly_time() - MittSeconds);
        playCatcherCatchReady(pitch.blend_pos, null);
    }

    private IEnumerator<Wait> ReadyHitter(PitchingInfo pitch)
    {
        yield return Wait.Seconds(SecondsToMitt(pitch) - StanceSeconds);
        _hitter_state = HitterActionState.Ready;
        getHitter().play_ready();
    }

    private IEnumerator<Wait> hitter_batting(TurnPlayInfo turn, PitchingInfo pitch)
    {
        _state = DefenderState.Wait_result;

        // The batter's game may be ahead of this one. Her swing waits for the ball that is flying here.
        if (IsContact(turn))
        {
            yield return BallHasFlown(1 - (SwingLead / _ball.get_fly_time()));
            _hitter_state = HitterActionState.Batting;
            playBatting(pitch, contact => Run(Launch(turn, contact)));
            yield break;
        }

        if (turn.batting_info is { isBatting: true } swing)
        {
            yield return BallHasFlown(1 - swing.accuracy);
            _hitter_state = HitterActionState.Batting;
            playSwing(pitch, () => _hitter_state = HitterActionState.End);
        }

        if (_arrived_to_catcher_glove)
            Catch();
    }

    private Wait BallHasFlown(float share) => Wait.Until(() =>
        _arrived_to_catcher_glove || (_hitter_state == HitterActionState.Ready && _pitching_progress >= share));

    private void Catch()
    {
        if (_state > DefenderState.Wait_result)
            return;

        (_state, _hitter_state) = (DefenderState.Result, HitterActionState.End);
        stop_batted_ball();
        playCatcherCatch(true);
        ResourceManager.instance.vibrate();
    }
}
