namespace DugoutLive.Engine;

/// <summary>
/// The handle of a sequence that runs across frames, from <see cref="Component.Run"/>. However it ends, its
/// <c>finally</c> blocks run and those that wait for it go on.
/// </summary>
public sealed class Routine
{
    internal static readonly Routine Done = new(null!, null!) { IsDone = true };

    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private long _dueFrame;
    private bool _isStepping;
    private List<Routine>? _waiters;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (_owner, _steps) = (owner, steps);

    public bool IsDone { get; private set; }

    /// <summary>Ends the routine. From inside itself, it goes on up to its next wait.</summary>
    public void Stop()
    {
        if (IsDone)
            return;

        IsDone = true;
        _owner.OwnRoutines!.Remove(this);
        if (!_isStepping)
            CleanUp();
    }

    public override string ToString() => $"A routine of {_owner}";

    internal void ResumeIfDue(World world)
    {
        if (!IsDone && world.Frame >= _dueFrame && _wait.Other is not { IsDone: false })
            Resume(world);
    }

    internal void Resume(World world)
    {
        var isWaiting = false;
        _isStepping = true;
        try
        {
            isWaiting = StepToNextWait(world);
        }
        catch (Exception exception)
        {
            world.Problems.Record($"{this} failed", exception);
        }

        _isStepping = false;
        if (IsDone)
        {
            CleanUp();
        }
        else if (!isWaiting)
        {
            Stop();
            ResumeWaiters(world);
        }
    }

    private bool StepToNextWait(World world)
    {
        while (_wait.Condition?.Invoke() != false)
        {
            if (!_steps.MoveNext() || IsDone)
                return false;

            _wait = _steps.Current;
            _dueFrame = world.Frame + Math.Max(1, _wait.Frames);
            if (_wait.Other is { IsDone: false } other)
                (other._waiters ??= []).Add(this);
            if (_wait.Condition is null)
                break;
        }

        return true;
    }

    // In the same frame, so that nesting routines costs no time.
    private void ResumeWaiters(World world)
    {
        if (_waiters is null)
            return;

        foreach (var waiter in _waiters)
        {
            if (!waiter.IsDone && waiter._wait.Other == this)
                waiter.Resume(world);
        }

        _waiters = null;
    }

    private void CleanUp() => _owner.World.Problems.Guard(this, static self => self._steps.Dispose());
}
