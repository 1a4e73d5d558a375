using System.Collections.Immutable;
using System.Runtime.CompilerServices;

namespace DugoutLive.Game;

/// <summary>
/// A class-wide event of the current world. It takes <c>+=</c> and <c>-=</c> like any event, and a component can
/// <see cref="Listen"/> for as long as it exists. Handlers are called in the order in which they were added.
/// </summary>
/// <example><c>public static ref StaticEvent&lt;Paid&gt; onPaid => ref StaticEvent&lt;Paid&gt;.Declare();</c></example>
public sealed class StaticEvent<T> where T : Delegate
{
    // Replaced and never changed, so that a connection's threads can raise the event without a lock.
    private ImmutableArray<(T Handler, Component? Owner)> _subscriptions = [];

    // The operators only apply to a variable, so the declaring property hands out a reference to this one.
    private StaticEvent<T> _variable;

    private StaticEvent() => _variable = this;

    /// <summary>What to invoke to raise the event; null when nobody listens.</summary>
    internal T? Handlers
    {
        get
        {
            Delegate? all = null;
            foreach (var (handler, owner) in _subscriptions)
            {
                if (owner is not { IsDestroyed: true })
                    all = Delegate.Combine(all, handler);
            }

            return (T?)all;
        }
    }

    public static ref StaticEvent<T> Declare([CallerMemberName] string name = "")
    {
        var declared = PerWorld<Dictionary<string, StaticEvent<T>>>.Value ??= [];
        if (!declared.TryGetValue(name, out var found))
            declared[name] = found = new();
        return ref found._variable;
    }

    /// <summary>Subscribes until the owner is destroyed. The same handler is not taken twice.</summary>
    public void Listen(Component owner, T handler)
    {
        if (!_subscriptions.Contains((handler, owner)))
            Add(handler, owner);
    }

    public void operator +=(T handler) => Add(handler, null);

    public void operator -=(T handler) =>
        _subscriptions = _subscriptions.RemoveAll(each => each.Handler.Equals(handler));

    private void Add(T handler, Component? owner) => _subscriptions =
        _subscriptions.RemoveAll(each => each.Owner is { IsDestroyed: true }).Add((handler, owner));
}
