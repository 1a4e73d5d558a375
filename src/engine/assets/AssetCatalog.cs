namespace DugoutLive.Engine;

/// <summary>
/// Every asset that exists, by its case-exact path. An asset is made when it is first asked for and is then shared by
/// all worlds that use the catalog, on any thread, so it must never change.
/// </summary>
/// <param name="basis">Answers for the paths that this one lacks: a test lays its own scenes over the game's.</param>
public sealed class AssetCatalog(AssetCatalog? basis = null)
{
    private const string SceneFolder = "Scenes/";
    private const int MostKeptUnused = 16;

    private readonly Dictionary<string, Func<object>> _assets = new(StringComparer.Ordinal);
    private readonly List<object> _latest = [];

    public IEnumerable<string> Paths => _assets.Keys.Union(basis?.Paths ?? []);

    public AssetCatalog Add(string path, Func<object> make)
    {
        var asset = new Lazy<object>(make);
        return AddEntry(path, () => asset.Value);
    }

    /// <summary>
    /// Adds one of many large assets, of which few are in use at a time. Only the latest are kept when nothing uses
    /// them, so that a long evening's opponents do not pile up.
    /// </summary>
    public AssetCatalog AddReclaimable(string path, Func<object> make)
    {
        var asset = new Reclaimable<object>(make);
        return AddEntry(path, () => KeepAWhile(asset.Get()));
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
    public T? Find<T>(string path) where T : class => EntryAt(path)?.Invoke() as T;

    internal static string ScenePath(string name) => SceneFolder + name;

    private Func<object>? EntryAt(string path) => _assets.GetValueOrDefault(path) ?? basis?.EntryAt(path);

    private AssetCatalog AddEntry(string path, Func<object> entry) => _assets.TryAdd(path, entry)
        ? this
        : throw new ArgumentException($"Two assets have the path '{path}'.", nameof(path));

    private object KeepAWhile(object asset)
    {
        lock (_latest)
        {
            _latest.Remove(asset);
            _latest.Add(asset);
            if (_latest.Count > MostKeptUnused)
                _latest.RemoveAt(0);
        }

        return asset;
    }
}
