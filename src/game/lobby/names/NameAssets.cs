using Jex;
using ZKUI;

namespace DugoutLive.Game;

/// <summary>The popups that set the player's name.</summary>
internal static class NameAssets
{
    public static AssetCatalog AddNamePopups(this AssetCatalog catalog) => catalog
        .AddTemplate<InputNamePopup>(JexGlobal.ZKPOPUP_INPUTNAME)
        .AddTemplate<RenamePopup>(JexGlobal.ZKPOPUP_RENAME);
}
