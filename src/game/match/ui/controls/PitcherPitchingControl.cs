/*
 * Runs one pitcher's turn from input to throw. set_ui fills the pitch list for a skill;
 * start_control then clears the last turn, plays the entrance and only afterwards listens to the
 * joystick. The first push starts the closing ring, further pushes move the aim, and the release
 * reads the ring's size as accuracy and reports the throw to the receiver. stop_control plays the
 * way out and puts everything away. The ring's state lives in the HUD, where RunGauge and Throw
 * share it.
 */
using System.Reactive.Linq;
using Jex;
using JoyStick;
using ZKTable;

namespace ZKIngame.Ui;

/// <summary>The pitcher's input: choose a pitch, hold the stick to aim while a ring closes, let go to throw.</summary>
public sealed partial class PitcherPitchingControl : Component
{
    private readonly PanelFade _animator_ui;
    private readonly Widget _pitcher_control_widget;
    private readonly PitcherPitchSelect _pitcher_pitch_select;
    private readonly Pitcher_hud _pitcher_hud_control;
    private readonly JoyStickInterface _joystickInterface;
    private readonly Label _label_pitching_limit_count;
    private PitcherPitchingControlInterface? _pitching_contorl_infterface;
    /// <summary>
    /// A duration despite its name: the seconds in which the ring closes from 1 to 0, so a larger
    /// value is slower.
    /// </summary>
    private float _init_timing_speed;

    // One handle for showing and hiding, since either would wait for ever on a state that the other has left.
    private Routine? _fading;

    public void set_ui(int pitching_skill_id)
    {
        _pitcher_hud_control.reset_ui();
        var skill = ResourceManager.instance.get_zktable_for_character(ZKTableUtil.get_vtuber_id(pitching_skill_id))
            ?.get_pitching_skill_info(pitching_skill_id);
        // An unknown skill gives an empty list, which hides every pitch toggle.
        _pitcher_pitch_select.set_pitch_select_toggle(
            skill is null ? [] : ZKTableUtil.get_usable_pitch_list(skill), OnSelectPitch);
    }

    public void set_pitching_control_interface(PitcherPitchingControlInterface? receiver) =>
        _pitching_contorl_infterface = receiver;

    public void start_control(float timing_time, int pitch_id, IReadOnlyList<Vector2> ball_marks, bool special_allowed)
    {
        // A hiding still under way is stopped first, as it would end in PutAway and take the
        // controls from the new turn.
        _fading?.Stop();
        PutAway();
        _pitcher_control_widget.IsShown = true;
        _pitcher_pitch_select.set_available_special_pitching(special_allowed);
        // Must follow the line above: a special pitch that has just been hidden is not matched,
        // and the first slot is chosen instead.
        _pitcher_pitch_select.set_pitch_toggle_enable(pitch_id, true);
        // The callback waits for the entrance to finish, so the stick has no effect until the
        // panel has come to rest.
        _fading = Run(_animator_ui.Show(() =>
        {
            _init_timing_speed = timing_time;
            _pitcher_hud_control.active = true;
            _pitcher_hud_control.set_ball_marks(ball_marks);
            ObserveJoystick();
        }));
    }

    public void stop_control()
    {
        // Already put away, so there is nothing to fade out.
        if (!_pitcher_control_widget.IsShown)
            return;

        _fading?.Stop();
        // The fade needs a running node to finish, so under a hidden parent the controls are put
        // away directly.
        if (Node.IsActiveInWorld)
            _fading = Run(_animator_ui.Hide(PutAway));
        else
            PutAway();
    }

    public void show_pitching_limit_count(int seconds)
    {
        _label_pitching_limit_count.Text = Grouped(seconds);
        ShowCountdown(seconds);
    }

    public int get_selected_pitch_id() => _pitcher_pitch_select.get_selected_pitch_id();

    protected override void OnDestroy() => _pitching_contorl_infterface = null;

    /// <summary>
    /// Serves as the end of a turn and as the clean start of the next, so whatever a turn changes
    /// in the panel has to be undone here.
    /// </summary>
    private void PutAway()
    {
        _pitcher_control_widget.IsShown = _countdown.IsShown = false;
        _pitcher_hud_control.reset_ui();
        _joystickInterface.dispose_joystick_stream();
        _joystickInterface.resetStickPos();
        _hint.Text = GameText(HudText.HoldToAim);
    }

    private void ObserveJoystick()
    {
        // The tail of a press that began before the control was ready must not use up the turn's one gesture.
        var events = _joystickInterface.getJoystickInfoStream().SkipWhile(info => !info.isPush);
        events.Take(1).Subscribe(_ => Run(RunGauge()));
        // Ends at the first release, so the aim stays where the last push left it for Throw to
        // read.
        events.TakeWhile(info => info.isPush).Subscribe(info => MoveAim(info.movePercent));
        // Overlapping pairs find the moment of letting go: push, push, release gives (push, push)
        // and (push, release), and only the second throws.
        events.Buffer(2, 1).Where(pair => pair is [{ isPush: true }, { isPush: false }]).Subscribe(_ => Throw());
    }

    private IEnumerator<Wait> RunGauge()
    {
        var (hud, elapsed) = (_pitcher_hud_control, 0f);
        _hint.Text = GameText(HudText.LetGo);
        hud.IsTiming = true;
        hud.set_timing_size(1);
        yield return Wait.Frame;
        while (hud.IsTiming)
        {
            // Once the ring has reached 0 it starts over from the full size. With 2 seconds to
            // close and steps of 0.5, the sizes run 1, 0.75, 0.5, 0.25, 0, then 0.75 again.
            elapsed = (hud.get_timing_size() == 0 ? 0 : elapsed) + World.StepSeconds;
            hud.set_timing_size(Math.Clamp(1 - (elapsed / _init_timing_speed), 0, 1));
            yield return Wait.Frame;
        }
    }

    private void OnSelectPitch(int pitchId) => _pitching_contorl_infterface?.onSelectPitch(pitchId);

    private void MoveAim(Vector2 aim)
    {
        _pitcher_hud_control.Aim = aim;
        _pitching_contorl_infterface?.onTargetPos(aim);
    }

    private void Throw()
    {
        var hud = _pitcher_hud_control;
        var accuracy = hud.get_timing_size();
        // The pitch goes to a point scattered around the aim by the accuracy, so the strike call
        // and both reported positions use this point and not the aim itself.
        var target = Rule.StrikeZone.Scatter(hud.Aim, accuracy, World.Random);
        // Ends the loop in RunGauge at its next check.
        hud.IsTiming = false;
        hud.play_alignment_effect(target);
        // The height is mapped from the range -1 to 1 onto 0 to 1, so a target at -0.5 is reported
        // as 0.25.
        _pitching_contorl_infterface?.onThrow(
            accuracy, Rule.StrikeZone.Holds(target), target, (target.Y + 1) / 2, target);
    }
}
