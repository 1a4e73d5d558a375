namespace DugoutLive.Engine;

/// <summary>A component that plays clips on its node and those below, and hands on what the clips report.</summary>
public abstract class Performer : Component, IAnimated
{
    private readonly List<(string Name, Action Handler)> _eventHandlers = [];
    private readonly List<(string Name, Action<float> Handler)> _valueHandlers = [];

    /// <summary>1 is normal and 0 stands still. Nothing plays backwards.</summary>
    public float Speed { get; set; } = 1;

    public abstract void Animate(float seconds);

    internal void Listen(string name, Action handler) => _eventHandlers.Add((name, handler));

    internal void Listen(string name, Action<float> handler) => _valueHandlers.Add((name, handler));

    internal void Report(string name)
    {
        // By index, since a handler may add another.
        for (int i = 0, count = _eventHandlers.Count; i < count && !IsDestroyed; i++)
        {
            if (_eventHandlers[i].Name != name)
                continue;

            try
            {
                _eventHandlers[i].Handler();
            }
            catch (Exception exception)
            {
                World.Problems.Record($"The event '{name}' of {this} failed", exception);
            }
        }
    }

    internal void Report(string name, float value)
    {
        foreach (var (wanted, handler) in _valueHandlers)
        {
            if (wanted == name)
                handler(value);
        }
    }
}

public static class PerformerExtensions
{
    /// <summary>Calls a handler whenever a clip reaches an event of this name, after the pose is shown.</summary>
    public static T On<T>(this T performer, string clipEvent, Action handler) where T : Performer
    {
        performer.Listen(clipEvent, handler);
        return performer;
    }

    /// <summary>Hands a clip's value track to a setter, every frame.</summary>
    public static T OnValue<T>(this T performer, string track, Action<float> setter) where T : Performer
    {
        performer.Listen(track, setter);
        return performer;
    }
}
