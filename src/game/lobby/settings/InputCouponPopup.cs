using Jex;
using ZKGame;
using ZKUI.ZKLobby;
using static GlobalDefine;

namespace ZKUI;

/// <summary>Sends a coupon code to the platform service. A refusal is a toast; a reward comes by mail.</summary>
public sealed partial class InputCouponPopup : PopupBase
{
    private const int ShortestCode = 2;

    private readonly Label _label_title, _label_comment0, _label_comment1, _label_btn_confirm, _label_btn_back;
    private readonly TextInput _inputField;
    private readonly Button _btn_confirm, _btn_back;
    private Lobby? _lobby;
    private Action<bool>? _callback;
    private bool _close_value, _check_verify_coupon_id;

    /// <param name="callback">Gets true after any reply, and false when the player has left without one.</param>
    public static InputCouponPopup create(Lobby lobby, Action<bool>? callback) =>
        Open<InputCouponPopup>(JexGlobal.ZKPOPUP_INPUT_COUPON, popup => popup.init(lobby, callback));

    public void init(Lobby lobby, Action<bool>? callback)
    {
        (_lobby, _callback) = (lobby, callback);
        initUi();
        initLabelText();
    }

    public void initUi()
    {
        TakeBackKey(on_btn_back);
        _btn_confirm.Clicked += on_btn_ok;
        _btn_back.Clicked += on_btn_back;
        _inputField.Changed += onInputChange;
        _inputField.Submitted += onInputSubmit;
        _btn_confirm.IsShown = false;
        _inputField.IsEnabled = true;
    }

    public void initLabelText()
    {
        _label_title.Text = GameText(ZKTextId.COUPON);
        _label_btn_confirm.Text = GameText(ZKTextId.OK);
        _label_btn_back.Text = GameText(ZKTextId.BACK);
        _label_comment0.Text = GameText(ZKTextId.POPUP_COUPON_INPUT);
        _label_comment1.Text = GameText(ZKTextId.POPUP_COUPON_REWARD_DESC);
    }

    public void onInputChange() => _btn_confirm.IsShown = _inputField.Text.Length >= ShortestCode;

    /// <summary>Enter also ends a conversion in a Japanese input method, so it never sends the code.</summary>
    public void onInputSubmit()
    {
    }

    public void on_btn_ok()
    {
        PlayEffect(EffectSoundClip.Btn_3);
        _inputField.IsEnabled = _btn_confirm.IsShown = false;
        Run(req_verify_coupon(_inputField.Text));
    }

    public void on_btn_back()
    {
        PlayClick();
        destroy_popup();
    }

    public void show_toast(ToastMessage.Msg_type type, string text) => _lobby?.toast_message.show_message(type, text);

    protected override void OnClosed() => Once(ref _callback)?.Invoke(_close_value);

    protected override void OnGone() => (_lobby, _callback) = (null, null);

    private IEnumerator<Wait> req_verify_coupon(string coupon_id)
    {
        _check_verify_coupon_id = false;
        BnAPI.instance.request_confirm_coupon(
            $"{ZKUserInfoManager.instance.get_user_account_id()}", coupon_id, on_response_confirm_coupon);
        yield return Wait.Until(() => _check_verify_coupon_id);
        _close_value = true;
        destroy_popup();
    }

    private void on_response_confirm_coupon(BnAPI.COUPON_RESPONSE response, string msg)
    {
        if (!IsOpen)
            return;

        _check_verify_coupon_id = true;

        // A service that cannot be reached or trusted is the player's to hear of in words, not as a parse error.
        if (response == BnAPI.COUPON_RESPONSE.ERROR && msg == BnAPI.UnreadableReply)
            show_toast(ToastMessage.Msg_type.Warning, GameText(SettingsText.CouponUnchecked));
        else if (response != BnAPI.COUPON_RESPONSE.SUCCESS)
            show_toast(ToastMessage.Msg_type.Warning, $"ERROR {response} {msg}");
    }
}
