using ZKGame;
using ZKNet;
using ZKNet.ZKUserData;

namespace ZKUI;

// The second half of a link: give the platform's id to this account, or go over to the account that has it.
public sealed partial class ConfigPopup
{
    private readonly LobbyRequest _linkRequest = new();
    private NotiConfirmPopup? _noti_confirm_popup;
    private AccountLinkPopup? _account_link_popup;

    public void show_account_link_popup() => _account_link_popup = AccountLinkPopup.create(
        _exist_account_user_name, on_load_account_data, on_save_account_data, on_account_link_popup_closed);

    public void on_load_account_data()
    {
        StoreLogin();
        on_account_link_popup_closed();
        RunBlocking(disconnect_lobby_server_and_go_title());
    }

    public void on_save_account_data()
    {
        RunBlocking(Link());
        on_account_link_popup_closed();
    }

    public void on_account_link_popup_closed() => _account_link_popup?.destroy_popup();

    public void show_noti_account_link_popup() => _noti_confirm_popup = NotiConfirmPopup.create(
        GameText(ZKTextId.POPUP_NOTICE_TITLE), GameText(ZKTextId.ACCOUNT_LINK), on_noti_confirm_popup);

    public void on_noti_confirm_popup()
    {
        _lobby?.lobby_tutorial.check_complete_account_link();

        // The notice stands alone, and may outlive this popup: its buttons are then gone with it.
        if (!IsDestroyed)
            set_account_link_btn();
        _noti_confirm_popup?.destroy_popup();
        _noti_confirm_popup = null;
    }

    private static IEnumerable<Wait> disconnect_lobby_server_and_go_title()
    {
        ZKNetManager.instance.disconnectToLobbyServer();
        yield return Wait.Until(() => !ZKNetManager.instance.isConnectedLobbyServer());
        SceneMgr.instance.nextScene(new Title.TitleLoadInfo());

        // The lobby has no server now, so it stays blocked until it goes and takes this popup with it.
        yield return Wait.Until(() => false);
    }

    private IEnumerable<Wait> Link()
    {
        yield return _linkRequest.Send(
            this, lobby => lobby.send_account_link_req(_try_account_link_type, _try_account_link_id));
        if (_linkRequest.Failed)
            WarnOf(_linkRequest);
    }

    private void on_account_link(Request_Error error, int current_time, UserInfo_vtuber user_info)
    {
        TimeManager.instance.update_current_time(current_time);

        // An answer that this popup did not ask for would store a login that nobody has signed in with.
        if (error != Request_Error.None || !_linkRequest.IsOut)
            return;

        ZKUserInfoManager.instance.set_user_info(user_info);
        StoreLogin();
        show_noti_account_link_popup();
    }

    private void StoreLogin()
    {
        (_config_info.platform_type, _config_info.platform_id) = (_try_account_link_type, _try_account_link_id);
        ZKUserInfoManager.instance.save_config_info(_config_info);
    }
}
