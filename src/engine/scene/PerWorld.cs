namespace DugoutLive.Engine;

/// <summary>
/// A static that belongs to the current <see cref="World"/>, one for each type. Single instances and static events
/// keep their state here, so a new world is a fresh game and several games can run in one process.
/// A value that is <see cref="IDisposable"/> is disposed with its world.
/// </summary>
/// <example>
/// <code>
/// public static Wallet instance => PerWorld&lt;Wallet&gt;.Value ??= new();
///
/// public static event Paid onPaid
/// {
///     add => PerWorld&lt;Paid&gt;.Value += value;
///     remove => PerWorld&lt;Paid&gt;.Value -= value;
/// }
/// </code>
/// </example>
public static class PerWorld<T> where T : class
{
    public static ref T? Value => ref World.Current.Slots.Of<T>();
}

internal sealed class Slots
{
    private readonly Dictionary<Type, IDisposable> _slots = [];

    public ref T? Of<T>() where T : class
    {
        if (!_slots.TryGetValue(typeof(T), out var slot))
            _slots[typeof(T)] = slot = new Slot<T>();
        return ref ((Slot<T>)slot).Value;
    }

    public void Dispose(ProblemLog problems)
    {
        foreach (var slot in _slots.Values.ToArray())
            problems.Guard(slot, static held => held.Dispose());
    }

    private sealed class Slot<T> : IDisposable
    {
        public T? Value;

        public void Dispose() => (Value as IDisposable)?.Dispose();
    }
}
