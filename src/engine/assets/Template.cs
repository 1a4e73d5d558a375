namespace DugoutLive.Engine;

/// <summary>A recipe for an object: a function that builds its nodes and sets its components' references.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name => name;

    /// <summary>Builds a copy and runs its creation hooks. Without a parent it goes to the active scene.</summary>
    public Node Spawn(Node? parent = null)
    {
        var node = build();
        if (node.Name.Length == 0)
            node.Name = name;
        return World.Current.Spawn(node, parent);
    }

    /// <summary>Builds a copy and answers the component that drives it.</summary>
    public T Spawn<T>(Node? parent = null) where T : class =>
        Spawn(parent).Find<T>() ?? throw new InvalidOperationException($"'{name}' has no {typeof(T).Name}.");
}
