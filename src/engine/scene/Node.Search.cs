namespace DugoutLive.Engine;

// Searches include inactive objects and leave out destroyed ones.
public sealed partial class Node
{
    /// <summary>The root of the tree that it is part of.</summary>
    public Node Top => Parent?.Top ?? this;

    /// <summary>The first component of a type on this node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }

        return null;
    }

    /// <summary>The first component of a type on this node or below it.</summary>
    public T? Find<T>() where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < _children.Count; i++)
            match = _children[i].Find<T>();
        return match;
    }

    /// <summary>Every component of a type on this node or below it.</summary>
    public IEnumerable<T> FindAll<T>() where T : class
    {
        foreach (var node in Subtree())
        {
            foreach (var component in node._components)
            {
                if (component is T match && !component.IsDestroyed)
                    yield return match;
            }
        }
    }

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first node of a name, here or below.</summary>
    public Node? Find(string name) => Subtree().FirstOrDefault(node => node.Name == name);

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Subtree()
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            if (node.IsDestroyed)
                continue;

            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
                waiting.Push(node._children[i]);
        }
    }

    /// <summary>Whether this is the other node or lies below it.</summary>
    public bool IsUnder(Node other) => this == other || (Parent?.IsUnder(other) ?? false);

    public void SetLayerOfSubtree(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
            child.SetLayerOfSubtree(layer);
    }
}
