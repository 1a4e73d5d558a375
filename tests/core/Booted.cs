using DugoutLive.Game;

namespace DugoutLive.Tests;

/// <summary>The game's boot scene with an empty logo that leads nowhere, and whatever assets a test adds.</summary>
internal static class Booted
{
    public static Player Game(Action<AssetCatalog>? addAssets = null, IHost? host = null)
    {
        var catalog = new AssetCatalog(GameAssets.Catalog).AddScene(Logo.SceneName, () => new Node());
        addAssets?.Invoke(catalog);
        var world = new World(catalog, host, seed: 1).Boot();
        return new Player(world).Until(() => world.Scenes.Find(Logo.SceneName) is not null);
    }
}
