/*
 * Registers the template of each shared popup and widget under a path, in one chained call.
 * PopupBase.Open later asks ResourceManager for the template under the path that a popup's create
 * method passes, and throws if none is found, so the two paths have to match.
 */
using Jex;
using ZKUI;

namespace DugoutLive.Game;

/// <summary>The popups and widgets that the whole game shares.</summary>
internal static class PopupAssets
{
    public static AssetCatalog AddCommonPopups(this AssetCatalog catalog) => catalog
        .AddTemplate<NotiConfirmPopup>(JexGlobal.ZKPOPUP_NOTI_CONFIRM)
        .AddTemplate<NotiWaitPopup>(JexGlobal.ZKPOPUP_NOTI_WAIT)
        .AddTemplate<ReconnectWaitPopup>(JexGlobal.ZKPOPUP_RECONNECT_WAIT)
        .AddTemplate<QuitPopup>(JexGlobal.ZKPOPUP_QUIT)
        .AddTemplate<ForceUpdatePopup>(JexGlobal.ZKPOPUP_FORCE_UPDATE)
        .AddTemplate<InduceUpdatePopup>(JexGlobal.ZKPOPUP_INDUCE_UPDATE)
        .AddTemplate<InduceReviewPopup>(JexGlobal.ZKPOPUP_INDUCE_REIVIEWS)
        .AddTemplate<LobbyMenuPopup>(JexGlobal.ZKPOPUP_LOBBY_MENU)
        .AddTemplate<NotiPopup>(NotiPopup.TemplatePath)
        .AddTemplate<TwoButtonPopup>(TwoButtonPopup.TemplatePath)
        .AddTemplate<RadialGragh>(JexGlobal.RADIAL_GRAGH);
}
