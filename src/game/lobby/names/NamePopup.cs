/*
 * Runs the exchange that sets a name. Begin prepares the popup and attaches the handlers; typing
 * then switches the send button, and on_btn_ok locks the input and starts req_user_name. That
 * coroutine waits for the request, then closes the popup or explains the error and unlocks it. The
 * acknowledgement arrives separately in onUserNameAck, which stores the new user info. Subclasses
 * supply the button, the toast and the layout.
 */
using Jex;
using ZKGame;
using ZKNet;
using ZKNet.ZKUserData;
using static GlobalDefine;
using static ZKUI.ToastMessage;

namespace ZKUI;

/// <summary>What naming and renaming share: a field, a button that sends it, and the server's verdict.</summary>
public abstract class NamePopup : PopupBase
{
    private const int ShortestName = 2;

    // A unit of text takes up to three bytes in the packet, which would cut a longer name short.
    private const int LongestName = JexGlobal.USER_NAME_MAXSIZE / 3;

    private readonly InputNameType _kind;
    private readonly int _price;
    private Action<bool, string>? _callback;
    /// <summary>
    /// Stays false until the server accepts, so closing the popup in another way reports a failure
    /// to the callback.
    /// </summary>
    private bool _close_value;

    protected NamePopup(InputNameType kind, int price)
    {
        (_kind, _price) = (kind, price);
        // The field exists by now, since property initialisers run before the constructor's body.
        _inputField.MaxLength = LongestName;
    }

    protected Label _label_title { get; } = Heading();

    protected Label _label_comment0 { get; } = Body();

    protected Label _label_comment1 { get; } = Note();

    protected TextInput _inputField { get; } = Field().Named("name");

    protected LobbyRequest _response_user_name { get; } = new();

    protected abstract Button SendButton { get; }

    public abstract void show_toast(Msg_type type, string text);

    public virtual void initUi()
    {
        SendButton.SetAvailable(false);
        _inputField.IsEnabled = true;
    }

    public virtual void initLabelText()
    {
        _label_comment0.Text = GameText(ZKTextId.INPUT_NAME_POPUP_MAIN_COMMENT);
        _label_comment1.Text = GameText(ZKTextId.INPUT_NAME_POPUP_SUB_COMMENT);
    }

    /// <summary>
    /// Length counts UTF-16 units, so one character outside the basic plane already reaches 2.
    /// </summary>
    public bool is_usable_user_name(string name) => name.Length >= ShortestName;

    /// <summary>
    /// Compares with the balance held on the client: 100 cash pays a price of 100, 99 does not. The
    /// server can still answer Not_enough_cash.
    /// </summary>
    public bool have_enough_cash_for_rename(UserInfo user_info) => user_info.cash >= _price;

    public void onInputChange() => SendButton.SetAvailable(is_usable_user_name(_inputField.Text));

    /// <summary>Enter also ends a conversion in a Japanese input method, so it never sends the name.</summary>
    public void onInputSubmit()
    {
    }

    public void on_btn_ok()
    {
        PlayEffect(_kind == InputNameType.Rename ? EffectSoundClip.Btn_3 : EffectSoundClip.Btn_5);
        // Locking comes before the request, so a second tap can't send the name twice.
        StopEditing();
        if (have_enough_cash_for_rename(ZKUserInfoManager.instance.user_info))
            Run(req_user_name(_inputField.Text));
    }

    /// <summary>
    /// Call it once per popup, because another call would attach the handlers again.
    /// </summary>
    protected void Begin(Action<bool, string>? callback)
    {
        _callback = callback;
        initUi();
        initLabelText();
        _inputField.Changed += onInputChange;
        _inputField.Submitted += onInputSubmit;
        SendButton.Clicked += on_btn_ok;
        ZKLobbySocketDelivery.onUserNameAck.Listen(this, onUserNameAck);
    }

    protected void StopEditing()
    {
        _inputField.IsEnabled = false;
        SendButton.SetAvailable(false);
    }

    protected virtual void onUserNameAck(Request_Error error, int current_time, UserInfo_base user_info)
    {
        // The server's time counts even when it refuses the name; the user info is taken over only
        // on success.
        TimeManager.instance.update_current_time(current_time);
        if (error == Request_Error.None)
            ZKUserInfoManager.instance.set_user_info(user_info);
    }

    /// <summary>
    /// The callback receives the field's text as it stands on closing, which after a success is the
    /// accepted name.
    /// </summary>
    protected override void OnClosed() => Once(ref _callback)?.Invoke(_close_value, _inputField.Text);

    private static string Explain(Request_Error error) => error switch
    {
        Request_Error.User_name_exist => GameText(ZKTextId.TOAST_NAME_ALREADY_EXIST),
        Request_Error.User_name_unusable => GameText(ZKTextId.TOAST_NAME_UNUSABLE),
        Request_Error.Not_enough_cash or Request_Error.Not_enough_gold => GameText(ZKTextId.TOAST_NOT_ENOUGH_MONEY),
        Request_Error.Socket_disconnected => GameText(ZKTextId.NETWORK_SERVER_DISCONNT_NOTI),
        _ => $"ERROR : {error}",
    };

    private IEnumerator<Wait> req_user_name(string name)
    {
        yield return _response_user_name.Send(this, lobby => lobby.send_user_name_req(_kind, name));
        if (_response_user_name.Succeeded)
        {
            // Must be set before destroy_popup, because OnClosed passes it on.
            _close_value = true;
            destroy_popup();
            yield break;
        }

        var error = _response_user_name.Error;
        show_toast(Msg_type.Warning, Explain(error));
        // A refused name is cleared, while after other errors the text stays for another try.
        if (error is Request_Error.User_name_exist or Request_Error.User_name_unusable)
            _inputField.Text = "";
        _inputField.IsEnabled = true;
        // Sets the button by what is left: a cleared field keeps it off, a kept name of two units
        // or more turns it on.
        onInputChange();
    }
}
