using System.Collections.Frozen;

namespace ZKGame;

/// <summary>
/// Turns requests into an animator's triggers and reports when an action has reached its moment. It keeps no time of
/// its own: every end is found by looking at the animator's state once a frame, and no wait has a time-out.
/// </summary>
/// <typeparam name="TState">The controller's states by name, besides "None" (-1) and "Count".</typeparam>
public abstract class AnimationDriver<TState> : Component where TState : struct, Enum
{
    public static readonly FrozenDictionary<TState, string> STATE_NAME = Enum.GetValues<TState>()
        .Where(state => state.ToString() is not ("None" or "Count"))
        .ToFrozenDictionary(state => state, state => AnimatorController.PathPrefix + state);

    private static readonly FrozenDictionary<int, TState> _stateNameHash =
        STATE_NAME.ToFrozenDictionary(entry => Animator.Hash(entry.Value), entry => entry.Key);

    private static readonly TState NoState = (TState)Enum.ToObject(typeof(TState), -1);

    private AnimatorController? _aniController;

    /// <summary>Several drivers share a model's animator, so enabling one puts its own controller back.</summary>
    public bool enabled
    {
        get => IsEnabled;
        set
        {
            if (value == IsEnabled)
                return;

            if (value || InitialisesWhenDisabled)
                Initialise();
            IsEnabled = value;
        }
    }

    protected virtual bool InitialisesWhenDisabled => false;

    protected Animator? _animator { get; private set; }

    public bool isInitReady() => _aniController is not null && _animator.Exists();

    public TState get_current_action_state() => getActionStateWithHash(_animator?.StateHash ?? 0);

    public TState getActionStateWithHash(int namehash) => _stateNameHash.GetValueOrDefault(namehash, NoState);

    /// <summary>Runs the initialisation again with what it was last given.</summary>
    protected abstract void Initialise();

    /// <summary>Assigns the controller. The first one found is kept, whatever path comes later.</summary>
    protected void Bind(string controllerPath)
    {
        _animator ??= Node.Find<Animator>() ?? Node.Add(new Animator());
        _aniController ??= World.Assets.Load<AnimatorController>(controllerPath);
        _animator.Controller = _aniController;
    }

    protected void Trigger(string name) => _animator?.SetTrigger(name);

    protected void Aim(float x, float y)
    {
        _animator?.SetFloat(Blend.X, x);
        _animator?.SetFloat(Blend.Y, y);
    }

    protected bool IsIn(string state) => _animator?.IsIn(AnimatorController.PathPrefix + state) ?? false;

    protected Wait Enters(string state)
    {
        var hash = Animator.Hash(AnimatorController.PathPrefix + state);
        return Wait.Until(() => _animator?.StateHash == hash);
    }

    /// <summary>If the state is left early, the end of whichever follows counts, so the report still comes.</summary>
    protected Wait[] PlaysToEnd(string state) => [Enters(state), Wait.Until(() => _animator?.NormalisedTime >= 1)];

    /// <summary>Goes through some waits, the first of them at once, and then acts. Disabling does not end it.</summary>
    protected Routine After(Wait[] waits, Action? then) => Run(Sequence(waits, then));

    private static IEnumerator<Wait> Sequence(Wait[] waits, Action? then)
    {
        foreach (var wait in waits)
            yield return wait;
        then?.Invoke();
    }
}
