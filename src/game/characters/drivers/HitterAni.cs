/*
 * Splits batting in two: a swing that stops at the contact, and a follow-through that returns to
 * idle. Each request puts its callback in a field, sets a trigger and starts a named watch, which
 * takes the callback out when the animator gets there. A swing at nothing and the demonstration
 * join both halves through FinishSwing. Watches run only while the driver is enabled, so a
 * disabled one reports nothing.
 */
using static Jex.JexGlobal;

namespace ZKGame;

/// <summary>Plays a character's batting, and reports the contact and the end of the swing.</summary>
public sealed class HitterAni : MatchDriver<HitterAni.ActionState>
{
    public const float BATTING_ANI_PLAYTIME = 0.63f;
    public const float BATTING_ANI_RATIO = 3;

    private Character? _character;
    private onBattingFinish? _onBattingFinish;
    private onFollowThroughFinish? _onFollowThroughFinish;
    private onSwingFinish? _onSwingFinish;

    public delegate void onBattingFinish(Vector3 hitPosition);

    public delegate void onFollowThroughFinish();

    public delegate void onSwingFinish();

    /// <summary>
    /// Member names are looked up as the controller's state names, so renaming one cuts it off from
    /// its state. None must stay -1, the value given for an unknown state.
    /// </summary>
    public enum ActionState
    {
        None = -1, Idle, Ready, Ready_loop, BattingStart, BattingFinish, Victory_loop, Lose_loop, Open, Provoke, Count,
    }

    public enum AniParameters
    {
        x, y, set_idle, ready, batting, batting_replay, follow_through, open, provoke, victory, lose,
    }

    public void init_animator_controller(int character_id, int dress_unique_id)
    {
        _character = Node.Get<Character>();
        (_character_id, _dress_unique_id) = (character_id, dress_unique_id);
        // The path is built from the character's number, so the numbers are stored first.
        // Initialise uses the same two when the driver is enabled again.
        Bind(getAnimatorControllerPath(dress_unique_id));
    }

    /// <summary>Everyone bats right-handed, whichever hand she throws with.</summary>
    public string getAnimatorControllerPath(int dress_unique_id) =>
        $"{ANIMATOR_CONTROLLER_PATH_PREFIX}{_character_id}{ANIMATOR_CONTROLLER_ANI_FOLDER}" +
        $"Hitter/{GlobalDefine.Handedness.Right}/{dress_unique_id}";

    public void play_ready() => Begin(nameof(AniParameters.ready));

    /// <summary>Swings at an aim and holds at the contact, where it reports the bat's hit point.</summary>
    public bool play_batting(float x, float y, onBattingFinish? onFinish) =>
        Swing(nameof(AniParameters.batting), x, y, onFinish);

    public bool play_batting_replay(float x, float y, onBattingFinish? onFinish) =>
        Swing(nameof(AniParameters.batting_replay), x, y, onFinish);

    public void play_follow_through(onFollowThroughFinish? onFinish)
    {
        _onFollowThroughFinish = onFinish;
        Trigger(nameof(AniParameters.follow_through));
        // Idle is the end of the follow-through, so the callback waits for the whole movement
        // back.
        Watch(nameof(play_follow_through), [BackInIdle], () => Once(ref _onFollowThroughFinish)?.Invoke());
    }

    /// <summary>A whole swing that meets nothing, after which the batter gets ready again.</summary>
    public void play_swing(float x, float y, onSwingFinish? onFinish)
    {
        // Stored apart from the batting callback, which FinishSwing takes up here, and called only
        // after the follow-through.
        _onSwingFinish = onFinish;
        play_batting(x, y, FinishSwing);
    }

    protected override void Initialise() => init_animator_controller(_character_id, _dress_unique_id);

    protected override void PrepareDemonstration()
    {
        if (get_current_action_state() != ActionState.Ready)
            play_ready();
    }

    protected override void Demonstrate()
    {
        // In any other state this round is skipped, and the next chance comes ten seconds later.
        if (get_current_action_state() is ActionState.Ready or ActionState.Ready_loop)
            play_batting(World.Random.Between(-1, 1), World.Random.Between(-1, 1), FinishSwing);
    }

    private bool Swing(string trigger, float x, float y, onBattingFinish? onFinish)
    {
        _onBattingFinish = onFinish;
        Aim(x, y);
        Begin(trigger);
        // A replay uses this name and state too, so a new swing of either kind replaces the watch
        // of the last.
        Watch(nameof(play_batting), PlaysToEnd(nameof(ActionState.BattingStart)), ReportContact);
        return true;
    }

    /// <summary>
    /// The hit point is read at the contact, not at the request, and is the default vector without
    /// a character.
    /// </summary>
    private void ReportContact() => Once(ref _onBattingFinish)?.Invoke(_character?.getBattingHitPosition() ?? default);

    private void FinishSwing(Vector3 hitPosition) => play_follow_through(() =>
    {
        // Getting ready clears the idle trigger, so it comes before the callback, whose own
        // request to idle would otherwise be lost.
        play_ready();
        Once(ref _onSwingFinish)?.Invoke();
    });
}
