namespace DugoutLive.Engine;

/// <summary>
/// The running components of one type, in the order they were enabled. Components may come and go during a walk:
/// those that left are skipped, and those that joined wait for the next walk.
/// </summary>
public sealed class Roster<T> : IRoster where T : class
{
    private readonly List<T?> _members = [];
    private bool _hasGaps;

    public Enumerator GetEnumerator() => new(_members);

    /// <summary>A copy, for code that is not run every frame.</summary>
    public List<T> ToList() => [.. _members.OfType<T>().Where(IsRunning)];

    void IRoster.Add(Component component)
    {
        if (component is T member)
            _members.Add(member);
    }

    void IRoster.Remove(Component component)
    {
        if (component is not T member)
            return;

        _members[_members.LastIndexOf(member)] = null;
        _hasGaps = true;
    }

    void IRoster.Compact()
    {
        if (_hasGaps)
            _members.RemoveAll(static member => member is null);
        _hasGaps = false;
    }

    internal void CopyTo(IRoster other)
    {
        foreach (var member in _members.OfType<Component>())
            other.Add(member);
    }

    private static bool IsRunning(T? member) => member is Component { IsRunning: true };

    public struct Enumerator(List<T?> members)
    {
        private readonly int _count = members.Count;
        private int _index = -1;

        public readonly T Current => members[_index]!;

        public bool MoveNext()
        {
            while (++_index < _count)
            {
                if (IsRunning(members[_index]))
                    return true;
            }

            return false;
        }
    }
}

internal interface IRoster
{
    void Add(Component component);
    void Remove(Component component);
    void Compact();
}

/// <summary>Every roster of a world. One is made the first time that its type is asked for.</summary>
internal sealed class Rosters
{
    private readonly Dictionary<Type, IRoster> _byType = new() { [typeof(Component)] = new Roster<Component>() };

    public Roster<T> Of<T>() where T : class
    {
        if (!_byType.TryGetValue(typeof(T), out var roster))
        {
            _byType[typeof(T)] = roster = new Roster<T>();
            ((Roster<Component>)_byType[typeof(Component)]).CopyTo(roster);
        }

        return (Roster<T>)roster;
    }

    public void Add(Component component)
    {
        foreach (var roster in _byType.Values)
            roster.Add(component);
    }

    public void Remove(Component component)
    {
        foreach (var roster in _byType.Values)
            roster.Remove(component);
    }

    public void Compact()
    {
        foreach (var roster in _byType.Values)
            roster.Compact();
    }
}
