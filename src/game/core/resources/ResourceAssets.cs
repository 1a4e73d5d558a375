using ZKGame;
using ZKTable;

namespace DugoutLive.Game;

/// <summary>The assets that the resource manager loads for itself.</summary>
public static class ResourceAssets
{
    public static AssetCatalog AddResources(this AssetCatalog catalog) => catalog
        .Add(DesignTables.AssetPath, () => DesignTables.Shared)
        .AddSoundTables();
}
