namespace DugoutLive.Game;

/// <summary>The scenes between the boot and the choice of a streamer.</summary>
internal static class StartupAssets
{
    public static AssetCatalog AddStartup(this AssetCatalog catalog) => catalog
        .AddScene<Logo>(Logo.SceneName)
        .AddScene<Title>(Title.SceneName)
        .AddScene<ZKGame.Prologue>(Jex.JexGlobal.SCENE_NAME_PROLOGUE);
}
