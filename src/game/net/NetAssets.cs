/*
 * Adds to the catalog a factory that builds a node with a new MatchingManager on each call.
 */
using Jex;
using ZKNet;

namespace DugoutLive.Game;

/// <summary>The template of the match session.</summary>
public static class NetAssets
{
    public static AssetCatalog AddNet(this AssetCatalog catalog) => catalog.AddTemplate(
        JexGlobal.PREFAB_ZKNET_MATCHING_MANAGER, () => new Node(nameof(MatchingManager), new MatchingManager()));
}
