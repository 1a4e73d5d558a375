/*
 * Registers the item rows and the upgrade popup as templates, and the level-up and new-bat screens
 * as scenes, each under a name from JexGlobal. The type argument ties a name to the class that is
 * built for it.
 */
using ZKUI.ZKLobby;
using static Jex.JexGlobal;

namespace DugoutLive.Game;

/// <summary>The rows, popups and scenes of the closet and the bat tab.</summary>
internal static class EquipmentAssets
{
    /// <summary>
    /// Hands back the catalog from the last call, so that a caller can chain further registrations.
    /// </summary>
    public static AssetCatalog AddEquipment(this AssetCatalog catalog) => catalog
        .AddTemplate<DressTypeListItem>(PREFAB_LISTITEM_DRESS_TYPE)
        .AddTemplate<DressInfoTitleListItem>(PREFAB_LISTITEM_DRESS_INFO_TITLE)
        .AddTemplate<DressInfoListItem>(PREFAB_LISTITEM_DRESS_INFO)
        .AddTemplate<DressUpgradePopup>(ZKPOPUP_DRESS_UPGRADE)
        .AddScene<DressLevelUp>(SCENE_NAME_LOBBY_CLOSET_DRESS_LEVEL_UP)
        .AddTemplate<BatCardListTitleListItem>(PREFAB_LISTITEM_BAT_LIST_TITLE)
        .AddTemplate<BatCardSlotListItem>(PREFAB_LISTITEM_BAT_CARD_SLOT)
        .AddTemplate<BatCardListItem>(PREFAB_LISTITEM_BAT_CARD)
        .AddTemplate<BatInfoTitleListItem>(PREFAB_LISTITEM_BAT_INFO_TITLE)
        .AddTemplate<BatInfoListItem>(PREFAB_LISTITEM_BAT_INFO)
        .AddScene<BatLevelUp>(SCENE_NAME_LOBBY_BAT_CACHE_BAT_LEVEL_UP)
        .AddScene<BatGet>(SCENE_NAME_LOBBY_BAT_CACHE_BAT_GET);
}
