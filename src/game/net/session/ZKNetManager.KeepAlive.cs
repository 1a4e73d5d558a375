using ZKNet.Package;
using ZKUI;
using static Jex.JexGlobal;

namespace ZKNet;

public sealed partial class ZKNetManager
{
    private IEnumerator<Wait> keepConnectedLobbyServer()
    {
        for (var quietSeconds = 0; ; quietSeconds++)
        {
            if (!_serverConnectedToLobby)
            {
                foreach (var wait in Reconnect())
                    yield return wait;
                quietSeconds = 0;
            }
            else if (quietSeconds >= LOBBY_SERVER_HEARTBEAT_INTERVAL)
            {
                lobbyDataDelivery.sendHeartBeatCheck(new HeartBeat_Check());
                quietSeconds = 0;
            }

            yield return Wait.Seconds(1);
        }
    }

    private IEnumerable<Wait> Reconnect()
    {
        NotiWaitPopup? popup = null;
        var showing = Run(ShowWaitPopupOutsideMatches(shown => popup = shown));
        try
        {
            while (true)
            {
                foreach (var wait in connectToLobby())
                    yield return wait;
                yield return LogIn();
                if (is_logged_in)
                    yield break;
                yield return Wait.Seconds(1);
            }
        }
        finally
        {
            // Also when a refused login ends the session, and this routine with it.
            showing.Stop();
            popup?.destroy_popup();
        }
    }

    // A match goes on by its own link, and a popup over it would cost the player's turns to the clock. So the popup
    // stands only while no match is played, also when one begins after the link was lost.
    private IEnumerator<Wait> ShowWaitPopupOutsideMatches(Action<NotiWaitPopup?> shown)
    {
        NotiWaitPopup? popup = null;
        while (true)
        {
            var isPlaying = matchingMgr is { is_playing: true };
            if (isPlaying && popup is not null)
            {
                popup.destroy_popup();
                shown(popup = null);
            }
            else if (!isPlaying && popup is null)
            {
                shown(popup = show_noti_wait_popup());
            }

            yield return Wait.Frame;
        }
    }
}
