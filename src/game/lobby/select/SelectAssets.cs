/*
 * Registers the two scenes and the row template under the names that the scene requests and Spawn
 * use, and returns the catalog for chaining.
 */
using Jex;
using ZKUI.VTuberSelect;

namespace DugoutLive.Game;

/// <summary>The screen on which a streamer is chosen.</summary>
internal static class SelectAssets
{
    public static AssetCatalog AddVTuberSelect(this AssetCatalog catalog) => catalog
        .AddScene<VTuberSelect>(JexGlobal.SCENE_NAME_VTUBER_SELECT)
        .AddScene<VTuberList>(JexGlobal.SCENE_NAME_VTUBER_LIST)
        .AddTemplate<VTuberSelectListItem>(JexGlobal.PREFAB_LISTITEM_VTUBER_SELECT);
}
