using ZKUI.ZKLobby;
using static Jex.JexGlobal;

namespace DugoutLive.Game;

/// <summary>The shop's rows and popups, and the reward reveal.</summary>
internal static class ShopAssets
{
    public static AssetCatalog AddShop(this AssetCatalog catalog) => catalog
        .AddScene<RewardGet>(SCENE_NAME_LOBBY_REWARD_GET);
}
