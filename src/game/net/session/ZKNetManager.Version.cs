using System.Net;
using ZKGame;
using static GlobalDefine;
using static Jex.JexGlobal;

namespace ZKNet;

public sealed partial class ZKNetManager
{
    // A failed check quits the game, which is too much for a link that merely dropped once.
    private const int VersionAttempts = 3;

    private ConnectResult _connect_result;

    private IEnumerator<Wait> lobby_server_connect(Action<ConnectResult>? callback)
    {
        _connect_result = ConnectResult.None;
        for (var attempt = 0; attempt < VersionAttempts && _connect_result == ConnectResult.None; attempt++)
        {
            foreach (var wait in connectToLobby())
                yield return wait;
            yield return new LobbyRequest().Send(this, lobby => lobby.send_version_req());
        }

        var verdict = _connect_result == ConnectResult.None ? ConnectResult.FAIL : _connect_result;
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
