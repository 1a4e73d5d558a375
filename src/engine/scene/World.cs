namespace DugoutLive.Engine;

/// <summary>
/// One running game: its scenes, its clock and everything that would otherwise be a static. A world opens no window
/// and reads no wall clock; whoever owns it calls <see cref="Step"/>, in real time or as fast as they like.
/// </summary>
public sealed class World : IDisposable
{
    public const int StepsPerSecond = 30;
    public const float StepSeconds = 1f / StepsPerSecond;

    [ThreadStatic]
    private static World? _current;

    private readonly Queue<Component> _awaitingFirstFrame = new();
    private bool _isDisposed;

    /// <summary>Makes an empty world, which becomes <see cref="Current"/> on this thread.</summary>
    public World(AssetCatalog? catalog = null, IHost? host = null, int? seed = null)
    {
        _current = this;
        Host = host ?? new HeadlessHost();
        Random = seed is { } value ? new Random(value) : new Random();
        Assets = new Assets(catalog ?? new AssetCatalog(), Problems);
        Routines = new RoutineRunner(this);
        Scenes = new Scenes(this);
        Ui = new Widgets.UserInterface(this);
    }

    /// <summary>The world that this thread is running. Other threads have none: hand them what they need.</summary>
    public static World Current =>
        _current ?? throw new InvalidOperationException("No world is running on this thread.");

    /// <summary>Whether this thread has a <see cref="Current"/> world.</summary>
    public static bool IsRunning => _current is not null;

    /// <summary>The number of steps begun so far.</summary>
    public long Frame { get; private set; }

    /// <summary>Game time in seconds.</summary>
    public double Time => Frame / (double)StepsPerSecond;

    public bool HasFocus { get; private set; } = true;

    /// <summary>Set by <see cref="Quit"/>; the owner then stops stepping and disposes the world.</summary>
    public bool WantsToQuit { get; private set; }

    public IHost Host { get; }
    public Random Random { get; }
    public Assets Assets { get; }
    public Scenes Scenes { get; }
    public Widgets.UserInterface Ui { get; }
    public InputQueue Input { get; } = new();
    public ProblemLog Problems { get; } = new();

    internal RoutineRunner Routines { get; }
    internal Lifecycle Lifecycle { get; } = new();
    internal Rosters Rosters { get; } = new();
    internal Slots Slots { get; } = new();

    /// <summary>Switches this thread to this world, for when one thread runs several.</summary>
    public void MakeCurrent() => _current = this;

    /// <summary>Runs one frame, up to but not including the drawing.</summary>
    public void Step()
    {
        ObjectDisposedException.ThrowIf(_isDisposed, this);
        MakeCurrent();
        Frame++;
        Rosters.Compact();

        Scenes.FinishOperations();
        while (_awaitingFirstFrame.TryDequeue(out var component))
            component.RunFirstFrame();

        Ui.Dispatch(Input);
        ForEach<IUpdatable>(static item =>
        {
            if (((Component)item).HasHadFirstFrame)
                item.OnUpdate();
        });
        Routines.Resume();
        Move<ISimulated>(static item => item.Simulate(StepSeconds));
        Move<IAnimated>(static item => item.Animate(StepSeconds));
        Move<IFollower>(static item => item.Follow(StepSeconds));
        Lifecycle.FinishDestruction();
        Ui.LayOut();
    }

    /// <summary>Brings a newly built object to life, in the active scene unless it is given a parent.</summary>
    public Node Spawn(Node node, Node? parent = null)
    {
        node.SetParent(parent ?? Scenes.Active.Root);
        return node;
    }

    /// <summary>The running components of a type, oldest first. Asking every frame is cheap.</summary>
    public Roster<T> Running<T>() where T : class => Rosters.Of<T>();

    /// <summary>Reports the window being minimised or restored. Components hear only of changes.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        MakeCurrent();
        HasFocus = hasFocus;
        ForEach<IFocusListener>(item => item.OnFocusChanged(hasFocus));
    }

    public void Quit() => WantsToQuit = true;

    /// <summary>Destroys every scene, so that components close their sockets and stop their threads.</summary>
    public void Dispose()
    {
        if (_isDisposed)
            return;

        var previous = _current;
        _current = this;
        _isDisposed = true;
        Scenes.DestroyAll();
        Lifecycle.FinishDestruction();
        Slots.Dispose(Problems);
        _current = previous == this ? null : previous;
    }

    internal void AwaitFirstFrame(Component component) => _awaitingFirstFrame.Enqueue(component);

    // What was made in this very frame moves too, so that it is never drawn out of place, but it is set up first.
    private void Move<T>(Action<T> action) where T : class
    {
        foreach (var item in Running<T>())
        {
            var component = (Component)(object)item;
            component.RunFirstFrame();
            if (component.IsRunning)
                Problems.Guard(item, action);
        }
    }

    private void ForEach<T>(Action<T> action) where T : class
    {
        foreach (var item in Running<T>())
            Problems.Guard(item, action);
    }
}
