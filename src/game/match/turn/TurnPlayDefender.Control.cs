/*
 * Takes the pitcher's input until there is a pitch to play. ui_pitching_control opens the
 * controller, starts CountDown beside it and waits while IsAiming holds. on_throw stores the
 * player's pitch, which ends the aiming, and ui_pitching_control then sends it. A pitch from the
 * server ends the aiming as well, and statePlay goes on only with the server's copy.
 */
using ZKIngame.Ui;
using ZKNet.IngameInfo;
using static GlobalDefine;

namespace ZKIngame.State;

// Choosing, aiming and releasing, until the server has a pitch: the player's, or its own when the time has run out.
public sealed partial class TurnPlayDefender
{
    private const float GreatRelease = 0.05f, GoodRelease = 0.3f;
    private const int FirstNumberShown = 9;

    /// <summary>
    /// Null while the player has not thrown in this turn. Setting it ends the aiming and locks the
    /// chosen pitch, and initState clears it.
    /// </summary>
    private PitchingInfo? _sended_pitching_info;

    /// <summary>Kept from turn to turn.</summary>
    private int _selected_pitch_id = -1;

    private bool IsAiming =>
        _state == DefenderState.Pitcher_pitching_control && _pitching_info is null && _sended_pitching_info is null;

    protected override void on_selected_pitch_id(int pitch_id)
    {
        if (_sended_pitching_info is null)
            _selected_pitch_id = pitch_id;
    }

    protected override void on_target_pos(Vector2 blend_pos)
    {
        if (_state != DefenderState.Pitcher_pitching_control)
            return;

        // Once the server has a pitch, its type and aim overrule the player's, so dragging on
        // cannot move the mitt away from it.
        setCatcherMitt(_pitching_info?.used_pitch_id ?? _selected_pitch_id, _pitching_info?.blend_pos ?? blend_pos);
        // This target is provisional: FindTarget sets it again when the catcher has tried the
        // final pose.
        _pitching_ball_target_position = MittPosition;
    }

    protected override void on_throw(
        float accuracy, bool isStrike, Vector2 hud_pos, float y_axis_pos, Vector2 blend_pos)
    {
        if (!IsAiming)
            return;

        PlayEffect(EffectSoundClip.Pitching_fx_1);
        _sended_pitching_info = new PitchingInfo(
            accuracy, isStrike, hud_pos.X, hud_pos.Y, y_axis_pos, blend_pos.X, blend_pos.Y, _selected_pitch_id);
        // A lower accuracy is better here: 0.05 still earns the big effect, 0.3 the small one, and
        // 0.31 none.
        play_ui.play_particle_event(accuracy switch
        {
            <= GreatRelease => ParticleEventType.Like_big,
            <= GoodRelease => ParticleEventType.Like_small,
            _ => ParticleEventType.None,
        });
    }

    private IEnumerator<Wait> ui_pitching_control()
    {
        var record = Record;
        play_ui.start_pitching_controller(
            _playRule.get_pitcher_control_timing_time(record),
            _selected_pitch_id < 0 ? InitialPitch : _selected_pitch_id,
            _playRule.is_available_special_pitching_skill(record),
            Round);
        // Read back from the controller, so that a throw without a new choice carries the pitch
        // selected there.
        _selected_pitch_id = play_ui.get_selected_pitch_id();
        Run(CountDown());
        yield return Wait.Until(() => !IsAiming);

        _state = DefenderState.Wait_pitching_info;
        // Nothing was thrown, so the aiming ended without the player and there is nothing to send.
        if (_sended_pitching_info is not { } pitch)
            yield break;

        IngameTestPanel.Existing?.set_pitching_accuracy(pitch.accuracy);
        // The condition itself does the sending: it is tried again until sendPitchingInfo returns
        // true or the server's pitch is there.
        yield return Wait.Until(() => _pitching_info is not null || ingameVari.sendPitchingInfo(pitch));
    }

    private IEnumerator<Wait> CountDown()
    {
        var drawn = -1;
        while (IsAiming)
        {
            yield return Wait.Frame;
            var left = ingameVari.pitching_limit_time;
            // Time running out only puts the controller away. IsAiming still holds, so
            // ui_pitching_control keeps waiting for the server's own pitch.
            if (left <= 0)
            {
                play_ui.stop_pitching_controller();
                yield break;
            }

            // The time is polled each frame but drawn only when it changes: 12 shows nothing, and
            // 9 is drawn once.
            if (left <= FirstNumberShown && left != drawn)
                play_ui.show_pitching_limit_count(drawn = left);
        }
    }
}
