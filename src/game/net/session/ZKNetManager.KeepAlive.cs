using ZKNet.Package;
using ZKUI;
using static GlobalDefine;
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
                if (_serverConnectedToLobby && login_state == NetworkRequestResult.Success)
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

    // A match goes on by its own link, and a popup over it would cost the player's turns to the clock.
    private IEnumerator<Wait> ShowWaitPopupOutsideMatches(Action<NotiWaitPopup> shown)
    {
        yield return Wait.Until(() => matchingMgr is not { is_playing: true });
        shown(show_noti_wait_popup());
    }
}
