namespace DugoutLive.Engine;

/// <summary>A loaded scene: everything under <see cref="Root"/> is destroyed when it is unloaded.</summary>
public sealed class Scene
{
    internal Scene(string name, World world) => Root = Node.NewRoot(name, world);

    public string Name => Root.Name;

    public Node Root { get; }

    internal bool IsUnloading { get; set; }
}

/// <summary>A load or an unload under way. It is always done in a later frame, also when it came to nothing.</summary>
public sealed class SceneOperation
{
    internal SceneOperation(string sceneName, Scene? unloads = null) => (SceneName, Unloads) = (sceneName, unloads);

    public bool IsDone { get; internal set; }

    internal string SceneName { get; }

    internal Scene? Unloads { get; }

    /// <summary>False for an unload, and for a load that was cancelled.</summary>
    internal bool Loads { get; set; }
}
