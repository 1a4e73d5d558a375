/*
 * Turns each request into an animator trigger named after an enum member. Plain requests end
 * there. Those that report back store the callback in a field and start a routine that waits for a
 * state, then takes the callback out and calls it. Earlier routines are not stopped: whichever
 * arrives first uses the field, and the rest find it empty. The other half of the class uses the
 * same triggers and voices for her idle actions.
 */
using DugoutLive.Engine.Audio;
using Jex;
using static Jex.JexGlobal;

namespace ZKGame;

/// <summary>
/// Plays a character outside the match: her introduction, her trainings and her idle life. Of several requests for one
/// action, the last one's callback is called, once.
/// </summary>
public sealed partial class LobbyAni : AnimationDriver<LobbyAni.ActionState>
{
    private int _character_id = -1;
    private ZKCharacter? _character;
    private onTBattingFinish? _on_tbatting_finish;
    private onTBattingFollowThroughFinish? _on_tbatting_follow_through_finish;
    /// <summary>
    /// Shared by the introduction and the breath, so asking for one replaces a callback still
    /// waiting for the other.
    /// </summary>
    private Action? _callback_lobby_action_finish;
    private Action? _callback_auto_tbatting_finish;
    private Action? _callback_auto_dart_finish;

    public delegate void onTBattingFinish(Vector3 hitPosition);

    public delegate void onTBattingFollowThroughFinish();

    /// <summary>
    /// Waits look states up by these names, and the small actions must match the names in
    /// Normal_action. None is the -1 that stands for an unknown state.
    /// </summary>
    public enum ActionState
    {
        None = -1, Idle, Action1, Action2, Action3, Introduce, Enjoy, Breath, Dance, Game, TBatting_idle,
        TBatting_ready, TBatting_start, TBatting_finish, Auto_tbatting_ready, Auto_tbatting_start,
        Auto_tbatting_finish, Dart_idle, Dart_ready, Dart_start, Dart_finish, Auto_dart_ready, Auto_dart_start,
        Auto_dart_finish, Count,
    }

    public enum AniParameters
    {
        state, set_idle, action, introduce, enjoy, breath, dance, game, set_tbatting_idle, auto_tbatting, tbatting,
        tbatting_follow_through, set_dart_idle, auto_dart, dart, dart_follow_through, tbatting_x, tbatting_y,
    }

    public void init_animator_controller(int character_id)
    {
        _character = Node.Get<ZKCharacter>();
        _character_id = character_id;
        // Comes after the number is stored, since the path is built from it.
        Bind(getAnimatorControllerPath());
    }

    public string getAnimatorControllerPath() =>
        $"{ANIMATOR_CONTROLLER_PATH_PREFIX}{_character_id}{ANIMATOR_CONTROLLER_ANI_FOLDER}" +
        ANIMATOR_CONTROLLER_LOBBY_PATH_SUFFIX;

    public void set_idle(AudioClip? voice = null) => Play(AniParameters.set_idle, voice);

    public void play_enjoy() => Play(AniParameters.enjoy);

    public void play_dance(AudioClip? voice) => Play(AniParameters.dance, voice);

    public void play_game(AudioClip? voice) => Play(AniParameters.game, voice);

    public void set_tbatting_idle() => Play(AniParameters.set_tbatting_idle);

    public void set_dart_idle() => Play(AniParameters.set_dart_idle);

    public void play_introduce(Action? callback_finish, AudioClip? voice) =>
        PlayGesture(AniParameters.introduce, ActionState.Introduce, callback_finish, voice);

    public void play_breath(Action? callback_finish) =>
        PlayGesture(AniParameters.breath, ActionState.Breath, callback_finish, voice: null);

    /// <summary>Calls back at the contact, while the follow-through is still to come.</summary>
    public void play_auto_tbatting(Action? callback_finish, AudioClip? voice)
    {
        _callback_auto_tbatting_finish = callback_finish;
        // The voice is held back until the contact too, and is heard just before the callback.
        OnEntering(ActionState.Auto_tbatting_finish, voice, () => Once(ref _callback_auto_tbatting_finish)?.Invoke());
        Play(AniParameters.auto_tbatting);
    }

    /// <summary>Calls back as the dart leaves the hand.</summary>
    public void play_auto_dart(Action? callback_finish, AudioClip? voice)
    {
        _callback_auto_dart_finish = callback_finish;
        OnEntering(ActionState.Auto_dart_finish, voice, () => Once(ref _callback_auto_dart_finish)?.Invoke());
        Play(AniParameters.auto_dart);
    }

    /// <summary>Swings at the tee and holds at the contact, where it reports the bat's hit point.</summary>
    public bool play_tbatting(onTBattingFinish? on_tbatting_finish)
    {
        _on_tbatting_finish = on_tbatting_finish;
        // Needs the end of the state and not its start, so it does not go through OnEntering. The
        // frame's wait keeps a swing that has already ended from counting as this one.
        After(
            [Wait.Frame, .. PlaysToEnd(nameof(ActionState.TBatting_start))],
            () => Once(ref _on_tbatting_finish)?.Invoke(_character?.getBattingHitPosition() ?? default));
        Play(AniParameters.tbatting);
        return true;
    }

    public void play_tbatting_follow_through(onTBattingFollowThroughFinish? cb, AudioClip? voice)
    {
        _on_tbatting_follow_through_finish = cb;
        // The voice is left out here because Play says it at once, as the follow-through starts,
        // while the callback waits until she stands at the tee again.
        OnEntering(ActionState.TBatting_idle, null, () => Once(ref _on_tbatting_follow_through_finish)?.Invoke());
        Play(AniParameters.tbatting_follow_through, voice);
    }

    protected override void Initialise() => init_animator_controller(_character_id);

    private static void Say(AudioClip? voice)
    {
        if (voice is not null)
            SoundManager.instance.play_voice(voice);
    }

    /// <summary>
    /// The voice sounds with the request, whether or not the animator takes the trigger. Actions
    /// that should speak on reaching a state give theirs to OnEntering instead.
    /// </summary>
    private void Play(AniParameters trigger, AudioClip? voice = null)
    {
        Trigger(trigger.ToString());
        Say(voice);
    }

    private void PlayGesture(AniParameters trigger, ActionState state, Action? callback, AudioClip? voice)
    {
        _callback_lobby_action_finish = callback;
        // Waits in two steps, because she is often idle when asked: idle counts as the end only
        // once the gesture has been entered.
        OnEntering(state, voice, () =>
            After([Enters(nameof(ActionState.Idle))], () => Once(ref _callback_lobby_action_finish)?.Invoke()));
        Play(trigger);
    }

    /// <summary>
    /// The routine starts before its caller sets the trigger, and the frame's wait gives the
    /// animator time to leave a state it may already be in. Without it, asking again during that
    /// state would report at once. If the state is never reached, neither the voice nor the
    /// callback comes.
    /// </summary>
    private void OnEntering(ActionState state, AudioClip? voice, Action then) =>
        After([Wait.Frame, Enters(state.ToString())], () =>
        {
            Say(voice);
            then();
        });
}
