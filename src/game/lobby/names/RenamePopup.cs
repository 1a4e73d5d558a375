/*
 * Adds a price, a cancel button and a success toast to the flow in NamePopup. The path runs from
 * create through init, which keeps the lobby, to Begin, which calls initUi and initLabelText here.
 * Toasts go to the lobby, so they don't depend on this popup staying open.
 */
using Jex;
using ZKNet;
using ZKNet.ZKUserData;
using ZKUI.ZKLobby;
using static ZKUI.ToastMessage;

namespace ZKUI;

/// <summary>Changes the player's name for a price. Its toasts are the lobby's.</summary>
public sealed partial class RenamePopup : NamePopup
{
    /// <summary>
    /// Feeds both the cash check, through the base constructor, and the price label.
    /// </summary>
    public const int CHANGE_FOR_RENAME_PRICE = 100;

    private readonly Label _label_comment3, _label_btn_ok, _label_btn_no, _label_price;
    private readonly Button _btn_ok, _btn_no;
    private Lobby? _lobby;

    protected override Button SendButton => _btn_ok;

    public static RenamePopup create(Lobby? lobby, Action<bool, string>? callback) =>
        Open<RenamePopup>(JexGlobal.ZKPOPUP_RENAME, popup => popup.init(lobby, callback));

    public void init(Lobby? lobby, Action<bool, string>? callback)
    {
        _lobby = lobby;
        Begin(callback);
    }

    public override void initUi()
    {
        base.initUi();
        // The back key takes the same way out as the cancel button, including its refusal while a
        // request is out.
        TakeBackKey(on_btn_no);
        _btn_no.Clicked += on_btn_no;
    }

    public override void initLabelText()
    {
        base.initLabelText();
        _label_title.Text = GameText(ZKTextId.INPUT_NAME_POPUP_CHANGE_TITLE);
        _label_comment3.Text = GameText(LobbyText.RenamePrice);
        _label_btn_ok.Text = GameText(ZKTextId.CHANGE);
        _label_btn_no.Text = GameText(ZKTextId.CANCEL);
        _label_price.Text = Grouped(CHANGE_FOR_RENAME_PRICE);
    }

    /// <summary>
    /// Without a lobby the message is dropped.
    /// </summary>
    public override void show_toast(Msg_type type, string text) => _lobby?.toast_message.show_message(type, text);

    public void on_btn_no()
    {
        // The server may have charged already, and only its answer brings the new name.
        if (_response_user_name.IsOut)
            return;

        PlayClick();
        StopEditing();
        // _close_value is still false here, so the callback learns that the name did not change.
        destroy_popup();
    }

    protected override void onUserNameAck(Request_Error error, int current_time, UserInfo_base user_info)
    {
        // The base stores the new user info first, so the toast follows a change already made.
        base.onUserNameAck(error, current_time, user_info);
        if (error == Request_Error.None)
            show_toast(Msg_type.Normal, GameText(ZKTextId.TOAST_NAME_CHANGE_SUCCESS));
    }
}
