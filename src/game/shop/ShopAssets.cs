/*
 * Registers the templates of the shop's rows, cells and popups, and the reward scene, in an asset
 * catalog. Each entry ties a component type to a path constant, and the cells' create methods pass
 * the same type and constant when they make one, as BoxListItem does with
 * PREFAB_LISTITEM_SHOP_BOX. A path changed on one side must therefore change on the other.
 */
using ZKUI.ZKLobby;
using static Jex.JexGlobal;

namespace DugoutLive.Game;

/// <summary>The shop's rows and popups, and the reward reveal.</summary>
internal static class ShopAssets
{
    /// <summary>
    /// Returns what the last call in the chain gives back, so the caller can go on chaining.
    /// RewardGet is added as a scene, under a scene name, where the others are templates.
    /// </summary>
    public static AssetCatalog AddShop(this AssetCatalog catalog) => catalog
        .AddTemplate<MarketingTitleListItem>(PREFAB_LISTITEM_SHOP_MARKETING_TITLE)
        .AddTemplate<MarketingSlotListItem>(PREFAB_LISTITEM_SHOP_MARKETING_SLOT)
        .AddTemplate<MarketingListItem>(PREFAB_LISTITEM_SHOP_MARKETING)
        .AddTemplate<BoxTitleListItem>(PREFAB_LISTITEM_SHOP_BOX_TITLE)
        .AddTemplate<BoxSlotListItem>(PREFAB_LISTITEM_SHOP_BOX_SLOT)
        .AddTemplate<BoxListItem>(PREFAB_LISTITEM_SHOP_BOX)
        .AddTemplate<DailyTitleListItem>(PREFAB_LISTITEM_SHOP_DAILY_TITLE)
        .AddTemplate<ShopDailyItemResetTimeListItem>(PREFAB_LISTITEM_SHOP_DAILY_RESET_TIME)
        .AddTemplate<DailySlotListItem>(PREFAB_LISTITEM_SHOP_DAILY_SLOT)
        .AddTemplate<DailyListItem>(PREFAB_LISTITEM_SHOP_DAILY)
        .AddTemplate<MarketingPurchasePopup>(ZKPOPUP_SHOP_MARKETING_PURCHASE)
        .AddTemplate<BoxPurchasePopup>(ZKPOPUP_SHOP_BOX_PURCHASE)
        .AddTemplate<GoldPurchasePopup>(ZKPOPUP_SHOP_GOLD_PURCHASE)
        .AddTemplate<CashPurchasePopup>(ZKPOPUP_SHOP_CASH_PURCHASE)
        .AddTemplate<BatPurchasePopup>(ZKPOPUP_SHOP_BAT_PURCHASE)
        .AddTemplate<BoxTierInfoPopup>(BoxTierInfoPopup.Path)
        .AddTemplate<BoxPercentageInfoPopup>(ZKPOPUP_SHOP_BOX_PERCENTAGE_INFO)
        .AddTemplate<BoxPercentInfoItem0>(PREFAB_LISTITEM_SHOP_POPUP_BOX_PERCENTAGE_INFO_0)
        .AddTemplate<BoxPercentInfoItem1>(PREFAB_LISTITEM_SHOP_POPUP_BOX_PERCENTAGE_INFO_1)
        .AddTemplate<BoxPercentInfoItem2>(PREFAB_LISTITEM_SHOP_POPUP_BOX_PERCENTAGE_INFO_2)
        .AddScene<RewardGet>(SCENE_NAME_LOBBY_REWARD_GET);
}
