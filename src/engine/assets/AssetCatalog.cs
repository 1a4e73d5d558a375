namespace DugoutLive.Engine;

/// <summary>
/// Every asset that exists, by its case-exact path. An asset is made when it is first asked for and is then shared by
/// all worlds that use the catalog, on any thread, so it must never change.
/// </summary>
/// <param name="basis">Answers for the paths that this one lacks: a test lays its own scenes over the game's.</param>
public sealed class AssetCatalog(AssetCatalog? basis = null)
{
    private const string SceneFolder = "Scenes/";

    private readonly Dictionary<string, Lazy<object>> _assets = new(StringComparer.Ordinal);

    public IEnumerable<string> Paths => _assets.Keys.Union(basis?.Paths ?? []);

    public AssetCatalog Add(string path, Func<object> make)
    {
        if (!_assets.TryAdd(path, new Lazy<object>(make)))
            throw new ArgumentException($"Two assets have the path '{path}'.", nameof(path));
        return this;
    }

    public AssetCatalog AddTemplate(string path, Func<Node> build) =>
        Add(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], build));

    /// <summary>Adds the template that a component's constructor builds.</summary>
    public AssetCatalog AddTemplate<T>(string path) where T : Component, new() => AddTemplate(path, () => new T().Node);

    public AssetCatalog AddScene(string name, Func<Node> build) => AddTemplate(ScenePath(name), build);

    /// <summary>Adds the scene that a component's constructor builds.</summary>
    public AssetCatalog AddScene<T>(string name) where T : Component, new() => AddTemplate<T>(ScenePath(name));

    public bool Contains(string path) => EntryAt(path) is not null;

    /// <summary>The asset, or null when the path has none of that type.</summary>
    public T? Find<T>(string path) where T : class => EntryAt(path)?.Value as T;

    internal static string ScenePath(string name) => SceneFolder + name;

    private Lazy<object>? EntryAt(string path) => _assets.GetValueOrDefault(path) ?? basis?.EntryAt(path);
}
