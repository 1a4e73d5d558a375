using DugoutLive.Art.Cast;
using static Jex.JexGlobal;

namespace ZKGame;

/// <summary>What the rigs load besides the streamers and their motions.</summary>
public static class CharacterAssets
{
    public static AssetCatalog AddCharacters(this AssetCatalog catalog) => catalog
        .Add(MATERIAL_SHADOW, () => Material.Shadow)
        .AddTemplate(PREFAB_CHARACTER_CATCHER, CatcherMascot.Build)
        .AddTemplate(PREFAB_CHARACTER_CATCHER_FOR_TRAINING, CatcherMascot.Build);
}
