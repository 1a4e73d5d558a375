namespace DugoutLive.Engine;

/// <summary>
/// Something large that is made on first use, shared for as long as anyone holds it, and made anew if it is wanted
/// after that. Any thread may ask for it.
/// </summary>
public sealed class Reclaimable<T>(Func<T> make) where T : class
{
    private readonly WeakReference<T?> _made = new(null);

    public T Get()
    {
        lock (_made)
        {
            if (!_made.TryGetTarget(out var value))
                _made.SetTarget(value = make());
            return value;
        }
    }
}
