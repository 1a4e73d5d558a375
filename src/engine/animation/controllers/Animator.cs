namespace DugoutLive.Engine;

/// <summary>
/// Runs an <see cref="AnimatorController"/> on an object. It takes at most one transition a frame, in its own update,
/// so a routine that looks once a frame sees every state, and sees it reach its end before it is left.
/// Disabling the animator pauses it; deactivating its object sends it back to the default state.
/// </summary>
public sealed partial class Animator : Performer
{
    private Puppet? _puppet;
    private AnimatorState? _state;
    private Playhead _playhead = new(Clip.Rest);
    private float _stateSpeed;
    private double _fadeSeconds;

    public Animator(AnimatorController? controller = null) => Controller = controller;

    /// <summary>Assigning one, even the same one, returns to its default state and clears the parameters.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            value?.Validate();
            var outdated = value == field ? null : _puppet;
            field = value;
            _parameters = value?.Parameters.ToDictionary(name => name, _ => 0.0) ?? [];
            Restart();
            if (outdated is null)
                return;

            _puppet = null;
            outdated.Show();
        }
    }

    /// <summary>Such as "Base Layer.Idle"; during a cross-fade, the new state's. Empty without a controller.</summary>
    public string StatePath => _state?.Path ?? "";

    /// <summary>The <see cref="Hash"/> of <see cref="StatePath"/>.</summary>
    public int StateHash => _state?.Hash ?? 0;

    /// <summary>0 at the start of the current state and 1 at its clip's end, counting on from there.</summary>
    public float NormalisedTime => _playhead.Normalised;

    /// <summary>A number for a state's full path, the same in every run.</summary>
    public static int Hash(string path) =>
        (int)path.Aggregate(2166136261, static (hash, letter) => unchecked((hash ^ letter) * 16777619));

    public bool IsIn(string fullPath) => _state?.Path == fullPath;

    public override void Animate(float seconds)
    {
        if (Controller is not { } controller || _state is null)
            return;

        // A new controller's first fade sets off from its default state and not from the rest pose.
        if (_puppet is null)
            Show();
        if (controller.Leave(_state, _parameters, _playhead.HasEnded) is { } way)
            Enter(controller.Find(way.To), way.Fade, way.Speed);

        // A copy, since showing the pose can deactivate this very object, and its events are due all the same.
        var playhead = _playhead = _playhead.Advanced(seconds * Speed * _stateSpeed);
        Show();
        playhead.ReportEvents(this);
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable()
    {
        if (!Node.IsActiveInWorld)
            Restart();
    }

    private void Restart() => Enter(Controller?.States[0], fade: 0, speed: 1);

    private void Enter(AnimatorState? state, float fade, float speed)
    {
        _state = state;
        _playhead = new Playhead(state?.Motion.Middle ?? Clip.Rest);
        _stateSpeed = speed * (state?.Speed ?? 1);

        // A fade never outlasts its clip, whose last pose the game may measure.
        _fadeSeconds = Math.Min(fade * _stateSpeed, _playhead.Clip.Seconds);
        _puppet?.Hold();
    }

    private void Show()
    {
        if (Controller is null || _state is null)
            return;

        _puppet ??= new Puppet(this, Controller.States.SelectMany(state => state.Motion.Clips));
        _state.Motion.AddTo(_puppet, _playhead.Phase, new Vector2(GetFloat(Blend.X), GetFloat(Blend.Y)));
        var isFading = _playhead.Elapsed < _fadeSeconds && !_playhead.HasEnded;
        _puppet.Show(isFading ? Ease.InOut.At((float)(_playhead.Elapsed / _fadeSeconds)) : 1);
    }
}
