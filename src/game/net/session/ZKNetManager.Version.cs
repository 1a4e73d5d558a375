using System.Net;
using ZKGame;
using static GlobalDefine;
using static Jex.JexGlobal;

namespace ZKNet;

public sealed partial class ZKNetManager
{
    // After a link that dropped before the verdict, so that a server which hangs up at once is not called at every frame.
    private const float VersionRetrySeconds = 1;

    private ConnectResult _connect_result;

    private IEnumerator<Wait> lobby_server_connect(Action<ConnectResult>? callback)
    {
        // Only the server's word fails the check. A link that drops, or goes silent, before it is simply built again,
        // for as long as that takes, behind the caller's wait popup.
        _connect_result = ConnectResult.None;
        while (true)
        {
            foreach (var wait in connectToLobby())
                yield return wait;
            yield return new LobbyRequest().Send(this, lobby => lobby.send_version_req());
            if (_connect_result != ConnectResult.None)
                break;
            yield return Wait.Seconds(VersionRetrySeconds);
        }

        var verdict = _connect_result;
        if (verdict == ConnectResult.FAIL_CONNECT_TEST_IP)
        {
            foreach (var wait in connectToLobby())
                yield return wait;
            verdict = ConnectResult.SUCCESS;
        }

        if (verdict is ConnectResult.SUCCESS or ConnectResult.SUCCESS_AND_A_NEW_VERSION_HAS_BEEN)
            _keepAlive = Run(keepConnectedLobbyServer());
        else
            CloseLink();
        callback?.Invoke(verdict);
    }

    private void OnVersionAck(
        Request_Error error, int current_time, int force_version, int induce_version, string test_url)
    {
        if (error != Request_Error.None)
        {
            _connect_result = ConnectResult.FAIL;
            return;
        }

        TimeManager.instance.update_current_time(current_time);
        _connect_result = (force_version, induce_version) switch
        {
            { force_version: > BUILD_VERSION_CODE } => ConnectResult.FAIL_FORCE_UPDATE,
            { induce_version: > BUILD_VERSION_CODE } => ConnectResult.SUCCESS_AND_A_NEW_VERSION_HAS_BEEN,
            { force_version: BUILD_VERSION_CODE } => ConnectResult.SUCCESS,

            // A build that is ahead of the server plays on the test server.
            _ => IPAddress.TryParse(test_url, out _) ? ConnectResult.FAIL_CONNECT_TEST_IP : ConnectResult.FAIL,
        };
        if (_connect_result == ConnectResult.FAIL_CONNECT_TEST_IP)
            (_lobby_url, _is_domain) = (test_url, false);
    }
}
