namespace DugoutLive.Engine;

/// <summary>Runs the hooks of whole subtrees, while those hooks are free to change the very same subtrees.</summary>
internal sealed class Lifecycle
{
    // Used as a stack: a hook that activates something else pushes its own batch above the one being run.
    private readonly List<Component> _batches = [];
    private readonly Queue<SceneObject> _destroyed = new();

    /// <summary>Tells the components under a node that it has become active or inactive.</summary>
    public void Announce(Node root) => ForEachComponent(root, static component =>
    {
        if (!component.Node.IsActiveInWorld)
            component.StopRoutines();
        if (!component.IsDestroyed)
            component.CatchUp();
    });

    public void Bury(SceneObject item) => _destroyed.Enqueue(item);

    public void FinishDestruction()
    {
        while (_destroyed.TryDequeue(out var item))
        {
            if (item is Component component)
            {
                component.FinishDestruction();
                component.Node.Detach(component);
            }
            else
            {
                ((Node)item).LeaveParent();
            }
        }
    }

    private void ForEachComponent(Node root, Action<Component> action)
    {
        var start = _batches.Count;
        Collect(root);
        var end = _batches.Count;
        for (var i = start; i < end; i++)
            action(_batches[i]);
        _batches.RemoveRange(start, end - start);
    }

    private void Collect(Node node)
    {
        foreach (var child in node.Children)
            Collect(child);
        _batches.AddRange(node.Components);
    }
}
