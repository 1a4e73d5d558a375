/*
 * Registers the templates of the mission, mailbox and help screens in the asset catalog. Each key
 * has to match the one its class passes when it is created or opened: HelpPopup.create, for
 * example, asks for ZKPOPUP_HELP_POPUP.
 */
using ZKUI.ZKLobby;
using static Jex.JexGlobal;

namespace DugoutLive.Game;

/// <summary>The popups and rows of the missions, the mailbox and the help.</summary>
internal static class MissionAssets
{
    /// <summary>
    /// The calls are chained, so the catalog comes back for further registrations.
    /// </summary>
    public static AssetCatalog AddMissions(this AssetCatalog catalog) => catalog
        .AddTemplate<MissionPopup>(ZKPOPUP_MISSION)
        .AddTemplate<MissionTitleListItem>(PREFAB_LISTITEM_MISSION_POPUP_SUBTITLE)
        .AddTemplate<SpecialMssionListItem>(PREFAB_LISTITEM_MISSION_POPUP_SPECIAL_MISSION)
        .AddTemplate<DailyRewardListItem>(PREFAB_LISTITEM_MISSION_POPUP_DAILY_REWARD)
        .AddTemplate<DailyMissionListItem>(PREFAB_LISTITEM_MISSION_POPUP_DAILY_MISSION)
        .AddTemplate<Mailbox_popup>(ZKPOPUP_MAILBOX)
        .AddTemplate<MailListItem>(ZKPOPUP_MAILBOX_LIST_ITEM)
        .AddTemplate<HelpListPopup>(ZKPOPUP_HELP_LIST_POPUP)
        .AddTemplate<HelpPopup>(ZKPOPUP_HELP_POPUP);
}
