/*
 * Binds each path to its screen class, so that ServiceScreens.Open can load it and
 * LocalVideoService.IsReady finds the video in the catalog.
 */
namespace DugoutLive.Game;

/// <summary>Registers the templates that <see cref="ServiceScreens"/> names.</summary>
internal static class ServiceScreenAssets
{
    public static AssetCatalog AddServiceScreens(this AssetCatalog catalog) => catalog
        .AddTemplate<VideoScreen>(ServiceScreens.RewardedVideo)
        .AddTemplate<GameServiceScreen>(ServiceScreens.GameService)
        .AddTemplate<CommunityNotice>(ServiceScreens.CommunityNotice);
}
