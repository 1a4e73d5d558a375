namespace DugoutLive.Game;

/// <summary>The callback of a pending operation: the newest one stored is called once, and then dropped.</summary>
internal sealed class OneShot<T>
{
    private Action<T>? _callback;

    /// <summary>Stores a callback in place of any earlier one, and answers what the service is to call.</summary>
    public Action<T> Await(Action<T>? callback)
    {
        _callback = callback;
        return Answer;
    }

    public void Answer(T result)
    {
        // Dropped first, since the callback may well start the next operation.
        var callback = _callback;
        _callback = null;
        callback?.Invoke(result);
    }
}
