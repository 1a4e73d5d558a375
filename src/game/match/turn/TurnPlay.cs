using ZKGame;
using ZKIngame.Rule;
using ZKIngame.Ui;
using ZKNet.IngameInfo;
using static GlobalDefine;

namespace ZKIngame.State;

/// <summary>
/// One pitch and its outcome, as either role sees it. The client sends only the player's input; what it shows is always
/// the server's copy of the turn. One component serves every turn of its role.
/// </summary>
public abstract partial class TurnPlay(ForceBall _batted_ball)
    : ClientIngameStateBehaviour, PitcherPitchingControlInterface, HitterBattingControlInterface
{
    private const float LongestEnding = 3;

    private Sides? _sides;

    public enum PitcherActionState { None, Ready, Pitching, Follow_through, End }

    public enum HitterActionState { None, Ready, Batting, Follow_through, End }

    /// <summary>How far the pitch has flown: 0 until the release, and 1 at the mitt.</summary>
    public float _pitching_progress { get; private set; }

    /// <summary>The server's copy of the pitch, once there is one.</summary>
    public PitchingInfo? _pitching_info { get; private set; }

    /// <summary>The server's copy of the whole turn, once it has been judged. It is never let go of early.</summary>
    protected TurnPlayInfo? _turn_play_info { get; private set; }

    protected PitcherActionState _pitcher_state { get; set; }
    protected HitterActionState _hitter_state { get; set; }
    protected bool _arrived_to_catcher_glove { get; set; }

    protected TurnPlayRule _playRule => Current.Rule;
    protected BallManager _ball => Current.Defender.ball_mgr;
    protected int InitialPitch => _playRule.get_init_pitch_id(getPitcher().get_character_info().pitching_skill_id);

    private bool _is_run => _sides is not null;
    private Sides Current => _sides ?? throw new InvalidOperationException("No turn is being played.");

    public void onSelectPitch(int pitch_id) => on_selected_pitch_id(pitch_id);

    public void onTargetPos(Vector2 blend_pos) => on_target_pos(blend_pos);

    public void onThrow(float accuracy, bool isStrike, Vector2 hud_pos, float y_axis_pos, Vector2 blend_pos) =>
        on_throw(accuracy, isStrike, hud_pos, y_axis_pos, blend_pos);

    public bool onBatting() => on_batting();

    protected abstract IEnumerator<Wait> statePlay();

    /// <summary>Puts the role's controls away and its state back to none, however the turn ends.</summary>
    protected abstract void LeaveRole();

    protected virtual void on_selected_pitch_id(int pitch_id)
    {
    }

    protected virtual void on_target_pos(Vector2 blend_pos)
    {
    }

    protected virtual void on_throw(float accuracy, bool isStrike, Vector2 hud_pos, float y_axis_pos, Vector2 blend_pos)
    {
    }

    protected virtual bool on_batting() => true;

    protected ModelManager getPitcher() => Current.Pitcher;

    protected ModelManager getHitter() => Current.Hitter;

    protected sealed override IEnumerator<Wait> Play()
    {
        // A round that names strangers cannot be shown, and is left to the server.
        if (PlayerIn(IngameUserType.Defender) is not { model: { } pitcher } defender
            || PlayerIn(IngameUserType.Attacker) is not { model: { } hitter } attacker)
        {
            yield break;
        }

        var rule = TurnPlayRule.create(defender.user_info, attacker.user_info, ingameVari);
        initialize(new(defender, pitcher, hitter, rule));
        Announce(EffectSoundClip.Voice_referee_playball_1);
        ingameUi.show_load_panel(false);
        yield return Run(statePlay());
    }

    protected sealed override void Leave()
    {
        if (!_is_run)
            return;

        // A turn that is broken off leaves none of its controls or effects to the next.
        finalState();
        LeaveRole();
        stop_pitching_ball();
        stop_batted_ball();
        SetBothIdle();
        play_ui.set_hitter_batting_control_interface(null);
        play_ui.set_pitcher_pitching_control_interface(null);
        (_sides, _pitching_info, _turn_play_info, _pitching_progress) = (null, null, null, 0);
    }

    /// <summary>Makes a callback that does nothing if the turn is over by then, even if the next has begun.</summary>
    protected Action InThisTurn(Action action)
    {
        var turn = _sides;
        return () =>
        {
            if (ReferenceEquals(turn, _sides))
                action();
        };
    }

    /// <inheritdoc cref="InThisTurn(Action)"/>
    protected Action<T> InThisTurn<T>(Action<T> action)
    {
        var turn = _sides;
        return value =>
        {
            if (ReferenceEquals(turn, _sides))
                action(value);
        };
    }

    protected IEnumerator<Wait> check_turnplay_info(Action<PitchingInfo>? onPitch = null)
    {
        while (true)
        {
            var notice = ingameVari.get_ingame_play_info_notify();
            if (ingameVari.get_client_current_turn_info() is { pitching_info: { } pitch } turn)
            {
                if (_pitching_info is null)
                {
                    _pitching_info = pitch;
                    onPitch?.Invoke(pitch);
                    IngameTestPanel.Existing?.set_pitching_accuracy(pitch.accuracy);
                }

                if (turn.batting_info is { } swing)
                {
                    _turn_play_info = turn;
                    IngameTestPanel.Existing?.set_batting_accuracy(swing.accuracy);
                    yield break;
                }
            }

            yield return Wait.Until(() => !ReferenceEquals(notice, ingameVari.get_ingame_play_info_notify()));
        }
    }

    /// <summary>Lets both players finish their motions, but not for ever.</summary>
    protected IEnumerator<Wait> wait_end()
    {
        var limit = World.Time + LongestEnding;
        yield return Wait.Until(() => World.Time > limit
            || (_pitcher_state == PitcherActionState.End && _hitter_state == HitterActionState.End));
    }

    protected void finalState()
    {
        play_ui.stop_particle_event(ParticleEventType.Homerun);
        stop_close_up_ball();
    }

    private void initialize(Sides sides)
    {
        _sides = sides;
        (_pitcher_state, _hitter_state) = (PitcherActionState.None, HitterActionState.None);
        _arrived_to_catcher_glove = false;
        IngameTestPanel.Existing?.init_label_accuracy();
        SetBothIdle();
        cameraMgr.hide_model_action_camera();
        ingameUi.show_ingame_ui(true);
        stop_batted_ball();
        setCatcherMitt(InitialPitch, Vector2.Zero);
        play_ui.set_hitter_batting_control_interface(this);
        play_ui.set_pitcher_pitching_control_interface(this);
    }

    private void SetBothIdle()
    {
        if (getPitcher().get_pitcher_action_state() != PitcherAni.ActionState.Idle)
            getPitcher().set_idle();
        if (getHitter().get_hitter_action_state() != HitterAni.ActionState.Idle)
            getHitter().set_idle();
    }

    /// <summary>Who faces whom in one turn, and by what rule.</summary>
    private sealed record Sides(IngameUser Defender, ModelManager Pitcher, ModelManager Hitter, TurnPlayRule Rule);
}
