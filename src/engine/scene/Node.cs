using System.Runtime.InteropServices;

namespace DugoutLive.Engine;

/// <summary>
/// An object in a scene: a place in a tree, with components that give it behaviour. A new node is inert, so a whole
/// tree can be built and wired in peace; its hooks run when it is put under a node that is in a world.
/// </summary>
public sealed partial class Node : SceneObject
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _isActive = true;
    private bool _isRoot;

    public Node(string name = "", params ReadOnlySpan<Component> components)
    {
        Name = name;
        foreach (var component in components)
            Add(component);
    }

    public string Name { get; set; }

    /// <summary>What a collision reports about this object.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The render layer, 0 to 31, which cameras pick by mask.</summary>
    public int Layer { get; set; }

    /// <summary>Null until the node has been brought to life.</summary>
    public World? World { get; private set; }

    public Node? Parent { get; private set; }

    /// <summary>In creation order. A destroyed child stays listed until the end of the frame.</summary>
    public ReadOnlySpan<Node> Children => CollectionsMarshal.AsSpan(_children);

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>This node's own switch. Switching it off hides its subtree and ends the routines there.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (_isActive == value)
                return;

            _isActive = value;
            Parent?.Widget?.Invalidate();
            Refresh();
        }
    }

    /// <summary>In a world, not destroyed, and switched on along with all of its ancestors.</summary>
    public bool IsActiveInWorld { get; private set; }

    /// <summary>The widget on this node, if it is part of the interface. A node has at most one.</summary>
    public Widgets.Widget? Widget { get; private set; }

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        _components.Add(component);
        if (component is Widgets.Widget widget)
            Widget = Widget is null ? widget : throw new InvalidOperationException($"'{Path}' has a widget.");
        component.IsDestroyed |= IsDestroyed;
        component.CatchUp();
        return component;
    }

    /// <summary>Adds children and returns this node, for building a tree in one expression.</summary>
    public Node With(params IEnumerable<Node> children)
    {
        foreach (var child in children)
            child.SetParent(this);
        return this;
    }

    /// <summary>Makes this the last child of another node, keeping its local place.</summary>
    public void SetParent(Node parent)
    {
        if (IsDestroyed)
            return;
        if (parent.IsUnder(this))
            throw new InvalidOperationException($"'{Path}' cannot be its own ancestor.");

        LeaveParent();
        Parent = parent;
        parent._children.Add(this);
        parent.Widget?.Invalidate();
        Moved();
        if (parent.IsDestroyed)
            Destroy();
        else
            Refresh();
    }

    /// <summary>Destroys this subtree. It is absent at once; its hooks run at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        IsActiveInWorld = false;
        Parent?.Widget?.Invalidate();
        foreach (var child in _children.ToArray())
            child.Destroy();
        foreach (var component in _components.ToArray())
            component.Remove();

        // Below the top of a destroyed subtree nothing is taken apart, so late readers still find their parts.
        if (Parent is not { IsDestroyed: true })
            World?.Lifecycle.Bury(this);
    }

    public override string ToString() => Path;

    internal static Node NewRoot(string name, World world) =>
        new(name) { World = world, IsActiveInWorld = true, _isRoot = true };

    internal void Detach(Component component)
    {
        if (IsDestroyed)
            return;

        _components.Remove(component);
        if (component == Widget)
        {
            Widget = null;
            Parent?.Widget?.Invalidate();
        }
    }

    internal void LeaveParent()
    {
        Parent?._children.Remove(this);
        Parent?.Widget?.Invalidate();
        Parent = null;
    }

    private void Refresh()
    {
        var wasActive = IsActiveInWorld;
        Inherit();
        if (wasActive != IsActiveInWorld)
            World!.Lifecycle.Announce(this);
    }

    private void Inherit()
    {
        World ??= Parent?.World;
        IsActiveInWorld = _isActive && !IsDestroyed && (Parent?.IsActiveInWorld ?? _isRoot);
        foreach (var child in _children)
            child.Inherit();
    }
}
