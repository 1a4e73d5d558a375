using ZKUI;
using static Jex.JexGlobal;

namespace DugoutLive.Game;

/// <summary>The settings, the account link and the coupon popup.</summary>
internal static class SettingsAssets
{
    public static AssetCatalog AddSettings(this AssetCatalog catalog) => catalog
        .AddTemplate<ConfigPopup>(ZKPOPUP_CONFIG)
        .AddTemplate<AccountLinkPopup>(ZKPOPUP_ACCOUNT_LINK)
        .AddTemplate<InputCouponPopup>(ZKPOPUP_INPUT_COUPON);
}
