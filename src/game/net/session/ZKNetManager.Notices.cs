/*
 * Syncs the selected character when the application regains focus, and handles what the server
 * pushes. OnFocusChanged starts SyncCharacter, whose answer reaches OnSyncCharacterAck; the id
 * recorded there is what a later focus change asks for. OnSyncCharacterNotice stores pushed
 * character data, and answers too once a sync has been sent from here. OnServerError turns certain
 * errors into a popup that quits the application.
 */
using Jex;
using ZKGame;
using ZKNet.ZKUserData;
using ZKUI;
using static GlobalDefine;

namespace ZKNet;

// Keeping the selected character up to date, and what the server says without being asked.
public sealed partial class ZKNetManager : IFocusListener
{
    private const float LostLinkNoticeSeconds = 3;

    private bool _application_focus = true;
    /// <summary>
    /// Set by the first sync sent from here and not cleared afterwards; until then
    /// OnSyncCharacterAck takes only the id from an answer.
    /// </summary>
    private bool _hasSentSync;
    private NotiConfirmPopup? _noti_confirm_popup;

    /// <summary>The VTuber of the latest character sync, whoever asked for it; -1 before the first.</summary>
    public int selected_vtuber_id { get; private set; } = -1;

    void IFocusListener.OnFocusChanged(bool hasFocus)
    {
        if (selected_vtuber_id <= 0)
            return;

        var isInLobby = matchingMgr is null && login_state == NetworkRequestResult.Success;
        // The field still holds the focus from before this event: going from true to false sends
        // nothing, going from false to true syncs.
        if (!_application_focus && isInLobby && _serverConnectedToLobby)
            Run(SyncCharacter());
        _application_focus = hasFocus;
    }

    private static void OnSyncCharacterNotice(Request_Error error, int current_time, UserInfo_vtuber user_info)
    {
        if (error == Request_Error.None)
            ZKUserInfoManager.instance.StoreAnswer(current_time, user_info);
    }

    private IEnumerator<Wait> SyncCharacter()
    {
        var request = new LobbyRequest();
        var answer = request.Send(this, lobby => lobby.send_sync_character(selected_vtuber_id));
        // Send has already made its attempt when it returns, so this can be read before the answer
        // is awaited.
        if (request.WasSent)
        {
            _hasSentSync = true;
            var popup = show_noti_wait_popup();
            yield return answer;
            popup.destroy_popup();
        }
        else
        {
            // Stops the connecting and keep-alive routines but not this one, which still has to
            // show the notice and load the logo.
            disconnectToLobbyServer();
            show_wait_popup();
            yield return Wait.Seconds(LostLinkNoticeSeconds);
            destroy_wait_popup();
            ReturnToLogo();
        }
    }

    private void OnSyncCharacterAck(
        Request_Error error, int current_time, int minus_subscriber, int gold_sponsor, int current_logout_time,
        int pre_logout_time, UserInfo_vtuber user_info)
    {
        // Taken even on an error, as the answer carries a character then too.
        selected_vtuber_id = user_info.character_info.id;
        if (_hasSentSync)
            OnSyncCharacterNotice(error, current_time, user_info);
    }

    private void OnServerError(Request_Error error, int current_time)
    {
        int? reason = error switch
        {
            Request_Error.User_Duplicate_Login => ZKTextId.APPLICATION_QUIT_WITH_DUPLICATE_LOGIN,
            Request_Error.Server_Maintenance => ZKTextId.APPLICATION_QUIT_WITH_SERVER_TEST,
            Request_Error.Block_User => ZKTextId.APPLICATION_QUIT_WITH_BLOCK_USER,
            _ => null,
        };
        // An error without a text of its own, None included, is ignored here.
        if (reason is not { } text)
            return;

        _noti_confirm_popup?.destroy_popup();
        _noti_confirm_popup = NotiConfirmPopup.create(GameText(ZKTextId.POPUP_NOTICE_TITLE), GameText(text), () =>
        {
            disconnectToLobbyServer();
            JexUtil.instance.application_quit();
        });

        // Should the server hang up now, a reconnection would cover the notice and evict whoever took the account.
        _keepAlive?.Stop();
    }
}
