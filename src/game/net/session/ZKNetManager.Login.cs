using JexSocial;
using ZKGame;
using ZKNet.Package;
using ZKNet.VTuberData;
using ZKNet.ZKUserData;
using static GlobalDefine;

namespace ZKNet;

public sealed partial class ZKNetManager
{
    private Routine? _loginRoutine;
    private Action? _callback_req_server_login;

    public NetworkRequestResult login_state { get; private set; }

    /// <summary>The link is up, and the server knows whose it is.</summary>
    public bool is_logged_in => _serverConnectedToLobby && login_state == NetworkRequestResult.Success;

    private static ConfigInfo Config => ZKUserInfoManager.instance.get_config_info();

    /// <summary>False when there is no link. A login that is refused returns to the logo by itself.</summary>
    /// <param name="callback">Called once the server has decided, on this link or on a later one.</param>
    public bool loginToLobbyServer(Action? callback)
    {
        if (!_serverConnectedToLobby)
            return false;

        _callback_req_server_login = callback;
        LogIn();
        return true;
    }

    private static IEnumerator<Wait> SignInToGameService()
    {
        var hasAnswered = false;
        GooglePlayService.instance.login(_ => hasAnswered = true);

        // The service keeps only the latest callback, so another sign-in may have taken this one's place.
        yield return Wait.Until(() => hasAnswered || GooglePlayService.instance.was_login());
    }

    // The title and a reconnection may both ask, and share one login.
    private Routine LogIn() => _loginRoutine is { IsDone: false } running ? running : _loginRoutine = Run(Login());

    private IEnumerator<Wait> Login()
    {
        var request = new LobbyRequest();
        while (true)
        {
            var config = Config;

            // A stored login that makes no sense would be refused on every return from the logo, for ever.
            if (config.platform_type is not (> LoginPlatform.None and <= LoginPlatform.IOS)
                || !PlatformRequest.IsUsableId(config.platform_id))
            {
                config.platform_type = LoginPlatform.Guest;
                config.platform_id = ZKUserInfoManager.instance.create_guest_id();
            }

            login_state = NetworkRequestResult.Wait;
            yield return request.Send(this, lobby => lobby.send_login_req(config.platform_type, config.platform_id));

            // Only the server's own word may cost the player a linked account, never a lost link.
            if (request.Error != Request_Error.Not_Find_User)
                break;
            Config.platform_type = LoginPlatform.None;
            yield return Wait.Frame;
        }

        // The keep-alive builds a new link and logs in on that.
        if (request.Error == Request_Error.Socket_disconnected)
            yield break;

        if (login_state != NetworkRequestResult.Success)
        {
            login_state = NetworkRequestResult.Fail;
            disconnectToLobbyServer();
            ReturnToLogo();
        }
        else if (Config.platform_type == LoginPlatform.GPG && !GooglePlayService.instance.was_login())
        {
            yield return Run(SignInToGameService());
        }

        yield return Wait.Frame;
        (var callback, _callback_req_server_login) = (_callback_req_server_login, null);
        callback?.Invoke();
    }

    private void OnLoginAck(
        Request_Error error, int current_time, string guest_id, int next_vtuber_info_update_time,
        int next_vtuber_info_reset_time, UserInfo user_info, List<VTuberInfo> vtuber_info)
    {
        if (error != Request_Error.None)
        {
            login_state = error == Request_Error.Not_Find_User ? NetworkRequestResult.None : NetworkRequestResult.Fail;
            return;
        }

        TimeManager.instance.update_current_time(current_time);
        ZKUserInfoManager.instance.set_user_info(user_info);
        VTuberInfoManager.instance.set_vtuber_list(
            vtuber_info, next_vtuber_info_update_time, next_vtuber_info_reset_time);
        if (Config.platform_type == LoginPlatform.Guest)
            Config.platform_id = guest_id;
        ZKUserInfoManager.instance.save_config_info(Config);
        login_state = NetworkRequestResult.Success;
    }
}
