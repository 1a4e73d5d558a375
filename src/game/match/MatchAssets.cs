using ZKIngame;
using ZKIngame.Ui;
using static Jex.JexGlobal;

namespace DugoutLive.Game;

/// <summary>The match scene, and what it preloads that nothing else lists.</summary>
internal static class MatchAssets
{
    public static AssetCatalog AddMatch(this AssetCatalog catalog) => catalog
        .AddScene<ClientIngameManager>(SCENE_NAME_INGAME)
        .AddTemplate<PitchSelectButtonInfo>(INGAME_PRELOAD_PITCHERSKILLICON);
}
