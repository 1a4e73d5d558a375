/*
 * Registers the match's interface scene under the same name that ZKIngameUiLoadInfo asks for, and
 * beside it an atlas whose named sprites are built from icons, in one chain on the catalog.
 */
using ZKIngame.Ui;
using static Jex.JexGlobal;

namespace DugoutLive.Game;

/// <summary>The match's interface scene and its sprites.</summary>
internal static class MatchUiAssets
{
    public static AssetCatalog AddMatchUi(this AssetCatalog catalog) => catalog
        .AddScene<ZKIngameUi>(SCENE_NAME_INGAME_UI)
        .Add(ATLAS_INGAME_UI, () => new Atlas("ingame_ui_atlas")
            .Add("hitter_frame", new Sticker(Icons.Bats))
            .Add("pitcher_frame", new Sticker(Icons.Ball))
            .Add("ingame_result_up_arr", Icons.ArrowUp)
            .Add("ingame_result_down_arr", Icons.Named("arrow_down")));
}
