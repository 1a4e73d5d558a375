using ZKNet.Package;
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
        var popup = show_noti_wait_popup();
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
            popup.destroy_popup();
        }
    }
}
