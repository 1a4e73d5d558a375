namespace DugoutLive.Engine;

/// <summary>A world's view of the catalog, which notes what was asked for in vain.</summary>
public sealed class Assets(AssetCatalog catalog, ProblemLog problems)
{
    private readonly HashSet<string> _missing = [];

    /// <summary>For a look-up that may rightly find nothing.</summary>
    public AssetCatalog Catalog => catalog;

    /// <summary>The asset at a path. A missing one answers null and is recorded as a problem, once.</summary>
    public T? Load<T>(string path) where T : class
    {
        var asset = catalog.Find<T>(path);
        if (asset is null)
            ReportMissing($"{typeof(T).Name} '{path}'");
        return asset;
    }

    /// <summary>Records, once, the lack of something that is looked up inside an asset: a sprite, a text.</summary>
    public void ReportMissing(string what)
    {
        if (_missing.Add(what))
            problems.Record($"Missing {what}");
    }
}
