/*
 * Shows the update notice through create, whose callback init stores before it fills in the texts
 * and ties the button to on_btn_confirm.
 */
using Jex;

namespace ZKUI;

/// <summary>Says that a new version is required. It answers every press, and has no way out.</summary>
public sealed partial class ForceUpdatePopup : PopupBase
{
    private readonly Label _label_title, _label_comment, _label_btn_confirm;
    private readonly Button _btn_confirm;
    private Action? _callback;

    public static ForceUpdatePopup create(Action? callback) =>
        Open<ForceUpdatePopup>(JexGlobal.ZKPOPUP_FORCE_UPDATE, popup => popup.init(callback));

    public void on_btn_confirm()
    {
        PlayClick();
        // The callback stays in its field, so three presses call it three times. With null, a
        // press only makes the click.
        _callback?.Invoke();
    }

    private void init(Action? callback)
    {
        _callback = callback;
        _label_title.Text = GameText(ZKTextId.NOTI_POPUP_TITLE);
        _label_comment.Text = GameText(ZKTextId.POPUP_UPDATE_POPUP);
        _label_btn_confirm.Text = GameText(ZKTextId.POPUP_UPDATE_POPUP_OK);
        _btn_confirm.Clicked += on_btn_confirm;
    }
}
