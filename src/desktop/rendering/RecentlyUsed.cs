using System.Diagnostics.CodeAnalysis;

namespace DugoutLive.Desktop.Rendering;

/// <summary>
/// Keeps values under a budget by releasing those that were used longest ago. What the current frame uses is never
/// released, however large.
/// </summary>
/// <param name="idleFrames">A value that goes unused for longer is released even within the budget.</param>
internal sealed class RecentlyUsed<TKey, TValue>(long budget, Action<TValue> release, int idleFrames = int.MaxValue)
    where TKey : notnull
{
    private readonly Dictionary<TKey, LinkedListNode<Entry>> _byKey = [];
    private readonly LinkedList<Entry> _oldestFirst = new();
    private long _frame;
    private readonly long _fullBudget = budget;
    private long _budget = budget;

    public long Cost { get; private set; }

    /// <summary>
    /// For values made at the window's scale: a smaller window keeps the budget's share of them, and a larger one no
    /// more than the budget.
    /// </summary>
    public void ScaleBudget(float pixelsPerUnit) =>
        _budget = (long)(_fullBudget * Math.Min(1, pixelsPerUnit * pixelsPerUnit));

    public bool TryUse(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        if (!_byKey.TryGetValue(key, out var node))
        {
            value = default;
            return false;
        }

        node.ValueRef.LastFrame = _frame;
        _oldestFirst.Remove(node);
        _oldestFirst.AddLast(node);
        value = node.ValueRef.Value;
        return true;
    }

    public void Add(TKey key, TValue value, long cost)
    {
        _byKey.Add(key, _oldestFirst.AddLast(new Entry(key, value, cost, _frame)));
        Cost += cost;
    }

    public void EndFrame()
    {
        while (_oldestFirst.First is { } oldest
            && _frame - oldest.ValueRef.LastFrame > (Cost > _budget ? 0 : idleFrames))
            Release(oldest);
        _frame++;
    }

    /// <summary>Releases at once every value whose key answers true, used or not.</summary>
    public void ReleaseWhere(Func<TKey, bool> isDone)
    {
        for (var node = _oldestFirst.First; node is not null;)
        {
            var next = node.Next;
            if (isDone(node.ValueRef.Key))
                Release(node);
            node = next;
        }
    }

    public void Clear()
    {
        while (_oldestFirst.First is { } oldest)
            Release(oldest);
    }

    private void Release(LinkedListNode<Entry> node)
    {
        _oldestFirst.Remove(node);
        _byKey.Remove(node.Value.Key);
        Cost -= node.Value.Cost;
        release(node.Value.Value);
    }

    private record struct Entry(TKey Key, TValue Value, long Cost, long LastFrame);
}
