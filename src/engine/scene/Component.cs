namespace DugoutLive.Engine;

/// <summary>
/// Behaviour attached to a <see cref="Engine.Node"/>. Override the hooks here for the events of its life, and
/// implement <see cref="IUpdatable"/> or its siblings to take part in every frame.
/// </summary>
public abstract class Component : SceneObject
{
    private Node? _node;
    private bool _isEnabled = true;
    private bool _wasCreated;
    private bool _isBeingCreated;
    private bool _wasRunning;

    public Node Node
    {
        get => _node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");
        internal set => _node = _node is null ? value : throw new InvalidOperationException($"{this} has a node.");
    }

    public World World => _node?.World ?? World.Current;

    /// <summary>A disabled component takes no part in the frame, but its routines go on.</summary>
    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            CatchUp();
        }
    }

    /// <summary>Enabled, and on an object that is active in a world.</summary>
    public bool IsRunning => _isEnabled && IsOnActiveNode;

    internal bool HasHadFirstFrame { get; private set; }

    internal List<Routine>? OwnRoutines { get; set; }

    private bool IsOnActiveNode => !IsDestroyed && _node is { IsActiveInWorld: true };

    /// <summary>
    /// Runs a routine up to its first wait and then frame by frame. It ends when this object is deactivated or
    /// destroyed. On an object that is not active nothing runs, the handle is already done, and the attempt is
    /// recorded as a problem: whatever the routine was to draw or to finish would otherwise be lost unseen.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        if (IsOnActiveNode)
            return World.Routines.Start(this, steps);

        World.Problems.Record($"{RoutineName(steps)} was started on {this}, which is not active");
        steps.Dispose();
        return Routine.Done;
    }

    public void StopRoutines()
    {
        while (OwnRoutines is [.., var last])
            last.Stop();
    }

    /// <summary>Destroys this component alone. To destroy its object, use <see cref="Engine.Node.Destroy"/>.</summary>
    public void Remove()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        StopRoutines();
        if (Node.World is { } world)
            world.Lifecycle.Bury(this);
        else
            Node.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on '{_node?.Path}'";

    /// <summary>For a component whose constructor builds its own object.</summary>
    protected void AttachTo(Node node) => node.Add(this);

    /// <summary>Once, when the object is first active in a world. A node's children are created before it.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before any of its per-frame hooks: at the start of a frame, unless one is due sooner.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Once, at the end of the frame of destruction, also for an object that was never active.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Runs whichever hooks are due. It compares states, so hooks may freely change them again.</summary>
    internal void CatchUp()
    {
        if (!_wasCreated && IsOnActiveNode)
        {
            _wasCreated = _isBeingCreated = true;
            Call(static self => self.OnCreate());
            _isBeingCreated = false;
        }

        if (_isBeingCreated || _wasRunning == IsRunning)
            return;

        _wasRunning = !_wasRunning;
        if (_wasRunning)
        {
            World.Rosters.Add(this);
            if (!HasHadFirstFrame)
                World.AwaitFirstFrame(this);
            Call(static self => self.OnEnable());
        }
        else
        {
            World.Rosters.Remove(this);
            Call(static self => self.OnDisable());
        }
    }

    internal void RunFirstFrame()
    {
        if (HasHadFirstFrame || !IsRunning)
            return;

        HasHadFirstFrame = true;
        Call(static self => self.OnFirstFrame());
    }

    internal void FinishDestruction()
    {
        CatchUp();
        Call(static self => self.OnDestroy());
    }

    private void Call(Action<Component> hook) => World.Problems.Guard(this, hook);

    // An iterator's type is named after its method, as in "<Countdown>d__4".
    private static string RoutineName(IEnumerator<Wait> steps) =>
        steps.GetType().Name is ['<', .. var rest] && rest.IndexOf('>') is > 0 and var end
            ? $"The routine {rest[..end]}"
            : $"A routine {steps.GetType().Name}";
}
