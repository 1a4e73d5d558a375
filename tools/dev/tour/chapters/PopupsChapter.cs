/*
 * Opens the shared popups one by one over the theme sheet scene, photographs each and closes it,
 * then does the same for two toasts. The popups are held as named functions, so nothing is created
 * until its turn comes. Eight popups and two toasts fill two rows of five.
 */
using DugoutLive.Game;
using ZKUI;
using static DugoutLive.Game.Shorthand;

namespace DugoutLive.Dev;

/// <summary>The popups and toasts that the whole game shares.</summary>
internal sealed class PopupsChapter : IChapter
{
    public void Play(Tour tour)
    {
        using var player = tour.Begin();
        player.World.Boot(ThemeSheet.SceneName);
        // The scene has to be up before a popup is created over it.
        player.See("menu");
        var title = GameText(ZKTextId.NOTI_POPUP_TITLE);
        (string Name, Func<PopupBase> Open)[] popups =
        [
            ("notice", () =>
                NotiConfirmPopup.create(title, GameText(ZKTextId.APPLICATION_QUIT_WITH_SERVER_TEST), null)),
            ("wait", () => NotiWaitPopup.create(title, GameText(ZKTextId.NETWORK_SERVER_IN_PROGRESS))),
            ("reconnect", () => ReconnectWaitPopup.create(title, GameText(ZKTextId.NETWORK_SERVER_DISCONNT_NOTI))),
            ("quit", QuitPopup.create),
            ("required update", () => ForceUpdatePopup.create(null)),
            ("offered update", () => InduceUpdatePopup.create(null)),
            ("review", () => InduceReviewPopup.create(null)),
            ("menu", () => LobbyMenuPopup.create(null, null, null)),
        ];
        using var sheet = tour.Sheet("popups", columns: 5);
        foreach (var (name, open) in popups)
        {
            var popup = open();
            sheet.Add(player.Pass(0.5f), name);
            popup.destroy_popup();
            // Closing may take several steps, so the loop waits until the popup no longer exists;
            // otherwise it could show behind the next one.
            player.Until(() => !popup.Exists());
        }

        var toast = new ToastMessage();
        player.World.Spawn(toast.Node);
        toast.show_message(ToastMessage.Msg_type.Normal, GameText(ZKTextId.TOAST_NAME_CHANGE_SUCCESS));
        // Both messages are sent at once, yet the toast shows them in turn: the first is caught
        // after 1 s and the warning 3 s later.
        toast.show_message(ToastMessage.Msg_type.Warning, GameText(ZKTextId.TOAST_NOT_LOADED_VIDEO_ADS));
        sheet.Add(player.Pass(1), "toast");
        sheet.Add(player.Pass(3), "warning");
    }
}
