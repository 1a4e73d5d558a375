namespace DugoutLive.Server;

/// <summary>Things to do later, by the server's clock. Those due at the same time run in the order given.</summary>
public sealed class Timers(TimeProvider clock, Action<Action> guard)
{
    private readonly PriorityQueue<Entry, (TimeSpan Due, long Order)> _entries = new();
    private readonly long _start = clock.GetTimestamp();
    private long _count;

    /// <summary>The time since the server started. Setting the machine's clock does not move it.</summary>
    public TimeSpan Elapsed => clock.GetElapsedTime(_start);

    /// <summary>Runs an action once, outside any transaction, unless the result is disposed first.</summary>
    public IDisposable After(TimeSpan delay, Action action)
    {
        var entry = new Entry { Action = action };
        _entries.Enqueue(entry, (Elapsed + delay, _count++));
        return entry;
    }

    internal TimeSpan UntilNext(TimeSpan atMost) => _entries.TryPeek(out _, out var next)
        ? TimeSpan.FromMilliseconds(
            Math.Clamp(Math.Ceiling((next.Due - Elapsed).TotalMilliseconds), 0, atMost.TotalMilliseconds))
        : atMost;

    internal void FireDue()
    {
        var now = Elapsed;
        while (_entries.TryPeek(out _, out var next) && next.Due <= now)
        {
            if (_entries.Dequeue().Action is { } action)
                guard(action);
        }
    }

    private sealed class Entry : IDisposable
    {
        public Action? Action { get; set; }

        public void Dispose() => Action = null;
    }
}
