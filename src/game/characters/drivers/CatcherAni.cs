/*
 * Drives the catcher through the shared driver base: callers aim the mitt and set triggers, and
 * the base watches the animator's state to tell when the mitt has arrived. Only the move to the
 * catch reports back.
 */
using ZKGame;

/// <summary>Plays the catcher: the crouch, the mitt moving to where the pitch will arrive, and the catch.</summary>
public sealed class CatcherAni : AnimationDriver<CatcherAni.ActionState>
{
    public const string ANIMATOR_CONTROLLER_CATCHER_PATH = "ZKCharacter/Catcher/Ani/Catcher";
    public const int STATE_COUNT = (int)ActionState.Count;
    public const string ANI_PARAM_X = Blend.X;
    public const string ANI_PARAM_Y = Blend.Y;
    public const string ANI_PARAM_SET_READY = "set_ready";
    public const string ANI_PARAM_CATCH_READY = "catch_ready";
    public const string ANI_PARAM_PLAY_CATCH = "play_catch";

    public enum ActionState { Idle, ReadyAction, Ready, CatchReady, CatchFinish, FinishAction, Count }

    /// <summary>
    /// Switching the driver off also binds the controller, so a catcher that is disabled can still
    /// be posed.
    /// </summary>
    protected override bool InitialisesWhenDisabled => true;

    public string getAnimatorControllerPath() => ANIMATOR_CONTROLLER_CATCHER_PATH;

    public void set_ready() => Trigger(ANI_PARAM_SET_READY);

    /// <summary>
    /// Skips the trigger when the crouch is already in the catching state, where a new aim alone
    /// moves the mitt.
    /// </summary>
    public void set_catch_ready()
    {
        if (get_current_action_state() != ActionState.CatchReady)
            Trigger(ANI_PARAM_CATCH_READY);
    }

    public void set_catch_position(float x, float y) => Aim(x, y);

    /// <summary>Moves the mitt to an aim, and calls back when it is there.</summary>
    public void playCatchReady(float x, float y, Action? callback_action_finish)
    {
        set_catch_position(x, y);
        set_catch_ready();
        // Starts without waiting a frame, so a mitt already at the end of that state counts as
        // arrived. Each call has its own wait and its own callback.
        After(PlaysToEnd(nameof(ActionState.CatchReady)), callback_action_finish);
    }

    public void playCatchFinish() => Trigger(ANI_PARAM_PLAY_CATCH);

    protected override void Initialise() => initAniController();

    private void initAniController() => Bind(getAnimatorControllerPath());
}
