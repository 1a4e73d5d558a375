namespace Jex;

// A path without an asset is cached like any other, so it is looked for and reported only once.
public sealed partial class ResourceManager
{
    private readonly Dictionary<string, object?> _prefabs = [];
    private readonly Dictionary<string, Dictionary<string, object?>> _prefabGroups = [];

    internal IEnumerable<string> HeldPaths => _prefabs.Keys;

    /// <summary>Makes an asset of any kind ready ahead of its use.</summary>
    public void loadPrefab(string path) => ClonePrefabInContainer(_prefabs, path);

    public void removePrefab(string path) => _prefabs.Remove(path);

    public void removePrefab() => _prefabs.Clear();

    /// <summary>The shared template, of which the caller spawns its own copy.</summary>
    public Template? clonePrefab(string path) => clonePrefab<Template>(path);

    /// <summary>The shared asset of another kind, such as an atlas or a pitch's path.</summary>
    public T? clonePrefab<T>(string path) where T : class => ClonePrefabInContainer(_prefabs, path) as T;

    public void loadPrefabsGroup(string groupName, string path)
    {
        var group = Group(groupName);
        World.Problems.Guard(path, _ => ClonePrefabInContainer(group, path));
    }

    public void removePrefabsGroup(string groupName) => _prefabGroups.Remove(groupName);

    public Template? clonePrefabInGroup(string groupName, string path) =>
        ClonePrefabInContainer(Group(groupName), path) as Template;

    private Dictionary<string, object?> Group(string name) =>
        _prefabGroups.TryGetValue(name, out var group) ? group : _prefabGroups[name] = [];

    private object? ClonePrefabInContainer(Dictionary<string, object?> container, string path) =>
        container.TryGetValue(path, out var asset) ? asset : container[path] = World.Assets.Load<object>(path);
}
