/*
 * Shows the popups of the connection and login steps, and turns the player's answers into fields.
 * The coroutines that open the update popups wait until on_force_update_popup or
 * on_induce_update_popup has changed the result field, while a refusal is reported through the
 * action passed in. Each show method first destroys the popup it is about to replace.
 */
using Jex;
using ZKNet;
using ZKUI;
using static GlobalDefine;

public sealed partial class Title
{
    private const int ConnectingStep = 1;
    private const int LinkLostStep = 3;

    private ReconnectWaitPopup? _wait_popup;
    private ForceUpdatePopup? _force_update_popup;
    private bool _force_popup_result;
    private InduceUpdatePopup? _induce_update_popup;
    private NetworkRequestResult _induce_popup_result;
    private NotiConfirmPopup? _refusal_popup;

    public void show_wait_popup(int step)
    {
        destroy_wait_popup();
        // Only LinkLostStep selects the disconnection text; any other step gets the login text.
        var body = step == LinkLostStep ? ZKTextId.NETWORK_SERVER_DISCONNT_NOTI : ZKTextId.CONNECT_STATE_SERVER_LOGIN;
        _wait_popup = ReconnectWaitPopup.create(GameText(ZKTextId.NOTI_POPUP_TITLE), GameText(body));
    }

    public void destroy_wait_popup()
    {
        _wait_popup?.destroy_popup();
        _wait_popup = null;
    }

    /// <summary>Says that the server has turned this game away, before it closes.</summary>
    private void show_refusal_popup(Action onConfirm)
    {
        _refusal_popup?.destroy_popup();
        _refusal_popup = NotiConfirmPopup.create(
            GameText(ZKTextId.POPUP_NOTICE_TITLE), GameText(ZKTextId.APPLICATION_QUIT_WITH_SERVER_TEST), () =>
            {
                _refusal_popup?.destroy_popup();
                onConfirm();
            });
    }

    public void show_force_update_popup()
    {
        _force_update_popup?.destroy_popup();
        _force_update_popup = ForceUpdatePopup.create(on_force_update_popup);
    }

    public void on_force_update_popup()
    {
        _force_update_popup?.destroy_popup();
        // Releases connect_to_server, which is waiting on this flag and then quits the game.
        _force_popup_result = true;
        go_store_for_update();
    }

    public void show_induce_update_popup()
    {
        _induce_update_popup?.destroy_popup();
        _induce_update_popup = InduceUpdatePopup.create(on_induce_update_popup);
    }

    public void on_induce_update_popup(bool is_ok)
    {
        _induce_update_popup?.destroy_popup();
        // Success means that the player chose to update, and Fail that the offer was declined.
        // connect_to_server reads Fail as leave to carry on with this version.
        _induce_popup_result = is_ok ? NetworkRequestResult.Success : NetworkRequestResult.Fail;
        if (!is_ok)
            return;

        ZKNetManager.instance.disconnectToLobbyServer();
        go_store_for_update();
    }

    public void go_store_for_update() => WebPages.Open(JexGlobal.ANDROID_STORE_URL_FOR_UPDATE);
}
