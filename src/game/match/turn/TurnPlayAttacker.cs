/*
 * Leads the batter's turn from the server's pitch to the shown result. statePlay polls each frame
 * for what check_turnplay_info stores, while Bat opens the tap window and onArriveToCatcher closes
 * the pitch beside it. Both a tap and the ball's arrival end in send_batting_info, which accepts
 * one answer a turn. GoToResult then releases statePlay to show the verdict and wait for the
 * players' motions.
 */
using DugoutLive.Art.Motions;
using ZKIngame.Ui;
using ZKNet.IngameInfo;
using static GlobalDefine;

namespace ZKIngame.State;

/// <summary>The batter's turn: watch the pitch, tap once or not at all, and see what the server made of it.</summary>
public sealed partial class TurnPlayAttacker(ForceBall battedBall) : TurnPlay(battedBall)
{
    /// <summary>The window opens this long before the ball is due, which is what the batter takes to get set.</summary>
    private const float WindowSeconds = Timing.HitterReady + Timing.Swing;

    /// <summary>
    /// Null until the player taps or the ball arrives. Once set it blocks a second answer, and
    /// initState clears it for the next turn.
    /// </summary>
    private BattingInfo? _sended_batting_info;

    /// <summary>
    /// The order matters: on_batting and GoToResult compare states by their position, so a new
    /// state must be put where those comparisons still hold.
    /// </summary>
    public enum AttackState
    {
        None, Ready, Wait_pitching_info, Pitcher_pitching, Hitter_batting_control, Result, Wait_turn_play_info,
        Wait_End, End,
    }

    public AttackState _state { get; private set; }

    protected override IEnumerator<Wait> statePlay()
    {
        initState();
        while (_pitching_info is null)
            yield return Wait.Frame;

        pitcher_pitching(_pitching_info);
        while (_state != AttackState.Result || _turn_play_info is null)
            yield return Wait.Frame;

        yield return Run(showTurnResult(_turn_play_info.result));
        _state = AttackState.Wait_End;
        yield return Run(wait_end());
        finalState();
        _state = AttackState.None;
    }

    protected override void LeaveRole()
    {
        play_ui.stop_batting_controller();
        _state = AttackState.None;
    }

    /// <summary>
    /// A tap before the window opens returns false and sends nothing. From then on the return is
    /// true, though only a tap within the window can send a swing.
    /// </summary>
    protected override bool on_batting()
    {
        if (_state == AttackState.Hitter_batting_control)
            send_batting_info(true);
        return _state >= AttackState.Hitter_batting_control;
    }

    protected override void onArriveToCatcher()
    {
        // Without a tap this records that the batter let the pitch go. After a tap it does
        // nothing, so the swing stands.
        send_batting_info(false);
        // A swing not yet judged may still be a contact, so the ball is held over the plate until
        // PlayOut knows better.
        var hasSwung = _sended_batting_info is { isBatting: true };
        if (!hasSwung)
            play_catcher_catch_sound();

        // The mark of where it passed would be a second ball beside one that is hit.
        if (hasSwung && (_turn_play_info is null || IsContact(_turn_play_info)))
            HoldBallOverPlate();
        else if (_pitching_info is { blend_pos: var aim })
            play_ui.play_batting_controller_ball_effect(aim with { X = -aim.X });

        stop_pitching_ball();
        playCatcherCatch(false);
        _arrived_to_catcher_glove = true;
        if (_hitter_state == HitterActionState.End)
            GoToResult();
    }

    private void initState()
    {
        (_state, _sended_batting_info) = (AttackState.Wait_pitching_info, null);
        play_ui.stop_particle_event(ParticleEventType.Homerun);
        objectMgr.catcher?.playReady();
        // This loop fills _pitching_info and _turn_play_info, which statePlay waits for, so it
        // must be running first. The catcher starts towards the aim as soon as the pitch is known.
        Run(check_turnplay_info(pitch => playCatcherCatchReady(pitch.blend_pos, null)));
        ShowTip(BattersTips);
        play_ui.show_batting_controller();
    }

    private void pitcher_pitching(PitchingInfo pitch)
    {
        _state = AttackState.Pitcher_pitching;
        set_pitch(pitch.used_pitch_id);
        playPitching(pitch, hand =>
        {
            // The mitt is read at the release, not at the start of the wind-up, because the
            // catcher needs that time to reach the aim.
            _pitching_ball_target_position = MittPosition;
            Run(Release(hand));
        });
        // Started together with the wind-up, because SecondsToMitt counts from there.
        Run(Bat(pitch));
    }

    private IEnumerator<Wait> Bat(PitchingInfo pitch)
    {
        // If the ball were due in 2 seconds and the window were 0.6 long, the controls would open
        // after 1.4.
        yield return Wait.Seconds(SecondsToMitt(pitch) - WindowSeconds);
        (_state, _hitter_state) = (AttackState.Hitter_batting_control, HitterActionState.Ready);
        play_ui.start_batting_controller(ingameVari.turn_in_round_of_client_play, Round);
        getHitter().play_ready();
        Chat(MSG_Situation_type.Hitter_batting_ready);
        // At least one frame passes here, even if the verdict is already in.
        do
            yield return Wait.Frame;
        while (_turn_play_info is null);

        play_ui.stop_batting_controller();
        PlayOut(_turn_play_info, pitch);
    }

    private void send_batting_info(bool isBatting)
    {
        if (_sended_batting_info is not null)
            return;

        // Accuracy is the share of the flight still left: a tap at progress 0.9 gives 0.1, and one
        // before the release gives 1. A pitch let go is marked by -1.
        _sended_batting_info = new BattingInfo(isBatting ? 1 - _pitching_progress : -1, isBatting);
        IngameTestPanel.Existing?.set_batting_accuracy(_sended_batting_info.accuracy);

        // If the server has judged this turn without the player, it would take the swing for one at a later pitch.
        if (_turn_play_info is null)
            ingameVari.sendBattingInfo(_sended_batting_info);
    }

    private void GoToResult()
    {
        // Only earlier states move up, so a late call during Wait_End cannot bring the result
        // back.
        if (_state < AttackState.Result)
            _state = AttackState.Result;
    }
}
