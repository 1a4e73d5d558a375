namespace DugoutLive.Server;

/// <summary>
/// Lets a feature react to what happens in another without either knowing the other. An event is a record, declared
/// beside the code that announces it with <see cref="Transaction.Announce"/>.
/// </summary>
public sealed class Events
{
    private readonly Dictionary<Type, Delegate> _listeners = [];

    public void On<TEvent>(Action<TEvent> listen) =>
        _listeners[typeof(TEvent)] = Delegate.Combine(_listeners.GetValueOrDefault(typeof(TEvent)), listen);

    internal void Announce<TEvent>(TEvent happening) =>
        (_listeners.GetValueOrDefault(typeof(TEvent)) as Action<TEvent>)?.Invoke(happening);
}
