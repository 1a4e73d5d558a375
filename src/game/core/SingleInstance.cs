namespace DugoutLive.Game;

/// <summary>
/// A component of which a world has one, reached through <see cref="instance"/>. It registers when it is created;
/// one that is created while another exists is switched off and does nothing.
/// </summary>
public abstract class SingleInstance<T> : Component where T : SingleInstance<T>
{
    /// <summary>
    /// The registered one. It goes on answering after its destruction, since the destruction hooks of others may
    /// still want to sign off with it.
    /// </summary>
    public static T instance =>
        PerWorld<T>.Value ?? throw new InvalidOperationException($"This world has no {typeof(T).Name}.");

    /// <summary>The registered one, or null before its creation and after its destruction.</summary>
    public static T? Existing => PerWorld<T>.Value is { IsDestroyed: false } registered ? registered : null;

    /// <summary>Whether a newcomer takes the place of an existing instance instead of giving way.</summary>
    protected virtual bool ReplacesEarlier => false;

    /// <summary>For those that no scene holds: made on first use, on an object that outlives every scene.</summary>
    protected static T ExistingOr(Func<T> make)
    {
        if (Existing is null)
            World.Current.Spawn(new Node(typeof(T).Name, make()), World.Current.Scenes.Permanent.Root);
        return instance;
    }

    protected sealed override void OnCreate()
    {
        if (Existing is not null && !ReplacesEarlier)
        {
            IsEnabled = false;
            return;
        }

        PerWorld<T>.Value = (T)this;
        OnRegistered();
    }

    /// <summary>The creation hook of the one that has become the instance.</summary>
    protected virtual void OnRegistered()
    {
    }
}
