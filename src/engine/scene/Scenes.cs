namespace DugoutLive.Engine;

/// <summary>The scenes of a world. They load and unload beside one another, at the start of the next frame.</summary>
public sealed class Scenes
{
    private readonly World _world;
    private readonly List<Scene> _loaded = [];
    private readonly List<SceneOperation> _pending = [];
    private Scene? _active;

    internal Scenes(World world)
    {
        _world = world;
        Permanent = new Scene("permanent", world);
    }

    /// <summary>In the order they finished loading.</summary>
    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>Holds the objects that outlive every scene.</summary>
    public Scene Permanent { get; }

    /// <summary>Where an object without a parent goes: the oldest loaded scene, unless another was chosen.</summary>
    public Scene Active
    {
        get => _active is { Root.IsDestroyed: false } ? _active : _loaded.Count > 0 ? _loaded[0] : Permanent;
        set => _active = value;
    }

    public Scene? Find(string name) => _loaded.Find(scene => scene.Name == name);

    public SceneOperation Load(string name) => Begin(new SceneOperation(name) { Loads = true });

    /// <summary>Loads a scene in place of all others, loaded or loading.</summary>
    public SceneOperation LoadAlone(string name)
    {
        foreach (var operation in _pending)
            operation.Loads = false;
        foreach (var scene in _loaded)
            BeginUnload(scene);
        return Load(name);
    }

    /// <summary>Unloads the oldest scene of a name, or else cancels its load.</summary>
    public SceneOperation Unload(string name)
    {
        if (_loaded.Find(scene => scene.Name == name && !scene.IsUnloading) is { } loaded)
            return BeginUnload(loaded);

        _pending.Find(operation => operation.Loads && operation.SceneName == name)?.Loads = false;
        return Begin(new SceneOperation(name));
    }

    internal void FinishOperations()
    {
        // Those that the hooks begin from here wait for the next frame.
        for (var due = _pending.Count; due > 0; due--)
        {
            var operation = _pending[0];
            _pending.RemoveAt(0);
            if (operation.Unloads is { } scene)
                Destroy(scene);
            else if (operation.Loads)
                _world.Problems.Guard(operation.SceneName, Build);
            operation.IsDone = true;
        }
    }

    internal void DestroyAll()
    {
        while (_loaded is [.., var newest])
            Destroy(newest);
        Permanent.Root.Destroy();
    }

    private SceneOperation Begin(SceneOperation operation)
    {
        _pending.Add(operation);
        return operation;
    }

    private SceneOperation BeginUnload(Scene scene)
    {
        scene.IsUnloading = true;
        return Begin(new SceneOperation(scene.Name, scene));
    }

    private void Build(string name)
    {
        if (_world.Assets.Load<Template>(AssetCatalog.ScenePath(name)) is not { } template)
            return;

        var scene = new Scene(name, _world);
        _loaded.Add(scene);
        template.Spawn(scene.Root);
    }

    private void Destroy(Scene scene)
    {
        _loaded.Remove(scene);
        scene.Root.Destroy();

        // At once, so that a scene's single instances are gone before its successor's are created.
        _world.Lifecycle.FinishDestruction();
    }
}
