/*
 * Turns pitch requests into animator triggers and watches the animator's states to report the
 * release and the end of the follow-through. play_pitching keeps the pitch type and callback until
 * the pitcher is idle, then WindUp starts the motion and reports the throw when the delivery state
 * has played. The caller then asks for play_pitching_follow_through, whose callback comes on the
 * return to idle. init_animator_controller must run first, because it binds the controller that
 * all of this drives.
 */
using static GlobalDefine;
using static Jex.JexGlobal;

namespace ZKGame;

/// <summary>Plays a character's pitching, and reports the release and the end of the follow-through.</summary>
public sealed class PitcherAni : MatchDriver<PitcherAni.ActionState>
{
    private Handedness _handedness;
    private Pitching_style _pitching_style;
    private Pitch_type _pitch_type;
    private OnPitchingFinish? _onPitchingFinish;
    private OnPitcherThrow? _onPitcherThrow;

    public delegate void OnPitchingFinish();

    public delegate void OnPitcherThrow();

    /// <summary>Magic is the delivery of the Blink pitch.</summary>
    public enum ActionState
    {
        /// <summary>
        /// Members are passed to the watches by nameof, so their names must match the animator's
        /// states. None is -1 and Idle 0, which makes Count 14.
        /// </summary>
        None = -1, Idle, Ready, PitchingStart, PitchingFinish, IllusionStart, IllusionFinish, MagicStart, MagicFinish,
        TwistStart, TwistFinish, Victory_loop, Lose_loop, Open, Provoke, Count,
    }

    public enum AniParameters { set_idle, pitching, pitching_num, followthrough, open, provoke, victory, lose }

    /// <summary>
    /// Clears both callbacks before binding, so a release or finish requested under the previous
    /// controller is not reported under the new one.
    /// </summary>
    public void init_animator_controller(
        int character_id, int dress_unique_id, Handedness handedness, Pitching_style pitching_style)
    {
        (_onPitchingFinish, _onPitcherThrow) = (null, null);
        (_character_id, _dress_unique_id) = (character_id, dress_unique_id);
        (_handedness, _pitching_style) = (handedness, pitching_style);
        _animator?.Speed = 1;
        // The path is built from the fields, so they have to be assigned before this.
        Bind(get_animator_controller_path());
    }

    public string get_animator_controller_path() =>
        $"{ANIMATOR_CONTROLLER_PATH_PREFIX}{_character_id}{ANIMATOR_CONTROLLER_ANI_FOLDER}" +
        $"Pitcher/{_handedness}/{_pitching_style}/{_dress_unique_id}";

    /// <summary>Queues a pitch, which starts once the pitcher is idle and holds at the release.</summary>
    public void play_pitching(Pitch_type pitch_type, OnPitcherThrow? onThrowEvent)
    {
        (_pitch_type, _onPitcherThrow) = (pitch_type, onThrowEvent);
        // WindUp and the release read the fields when they run, so a second request made before
        // then replaces both the pitch type and the callback of the first.
        Watch(nameof(play_pitching), [BackInIdle], WindUp);
    }

    public void play_pitching_follow_through(OnPitchingFinish? onFinish)
    {
        _onPitchingFinish = onFinish;
        Trigger(nameof(AniParameters.followthrough));
        Watch(nameof(play_pitching_follow_through), [BackInIdle], () => Once(ref _onPitchingFinish)?.Invoke());
    }

    /// <summary>Unlike the other actions, this lets an earlier request to idle go first.</summary>
    public override void play_open(Action? callback)
    {
        Trigger(nameof(AniParameters.open));
        After(PlaysToEnd(nameof(ActionState.Open)), callback);
    }

    protected override void Initialise() =>
        init_animator_controller(_character_id, _dress_unique_id, _handedness, _pitching_style);

    protected override void PrepareDemonstration()
    {
        if (get_current_action_state() != ActionState.Idle)
            set_idle();
    }

    protected override void Demonstrate()
    {
        // The release asks at once for the follow-through, and its end calls set_idle, so the
        // demonstration can start again from Idle.
        if (get_current_action_state() == ActionState.Idle)
            play_pitching(Pitch_type.Changeup, () => play_pitching_follow_through(set_idle));
    }

    private void WindUp()
    {
        // The state whose end counts as the release: Blink waits for MagicStart, while Changeup
        // has no case of its own and waits for PitchingStart.
        var delivery = _pitch_type switch
        {
            Pitch_type.Illusion => nameof(ActionState.IllusionStart),
            Pitch_type.Blink => nameof(ActionState.MagicStart),
            Pitch_type.Twist => nameof(ActionState.TwistStart),
            _ => nameof(ActionState.PitchingStart),
        };
        // Set before the trigger, so the transition sees this pitch's number and not the last
        // one's.
        _animator?.SetInt(nameof(AniParameters.pitching_num), (int)_pitch_type);
        Begin(nameof(AniParameters.pitching));
        Watch(nameof(WindUp), PlaysToEnd(delivery), () => Once(ref _onPitcherThrow)?.Invoke());
    }
}
