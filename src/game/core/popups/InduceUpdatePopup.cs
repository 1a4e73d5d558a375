/*
 * Offers an update and reports the choice to the callback given to create. Init stores that
 * callback, sets the texts and wires both buttons, whose handlers meet in Answer.
 */
using Jex;

namespace ZKUI;

/// <summary>Offers a new version. It answers every press, with true for "update", until its owner closes it.</summary>
public sealed partial class InduceUpdatePopup : PopupBase
{
    private readonly Label _label_title, _label_comment, _label_btn_confirm, _label_btn_cancel;
    private readonly Button _btn_confirm, _btn_cancel;
    private Action<bool>? _callback;

    public static InduceUpdatePopup create(Action<bool>? callback) =>
        Open<InduceUpdatePopup>(JexGlobal.ZKPOPUP_INDUCE_UPDATE, popup => popup.init(callback));

    public void on_btn_confirm() => Answer(true);

    public void on_btn_cancel() => Answer(false);

    private void init(Action<bool>? callback)
    {
        _callback = callback;
        _label_title.Text = GameText(ZKTextId.NOTI_POPUP_TITLE);
        _label_comment.Text = GameText(ZKTextId.POPUP_UPDATE_POPUP);
        _label_btn_confirm.Text = GameText(ZKTextId.POPUP_UPDATE_POPUP_OK);
        _label_btn_cancel.Text = GameText(ZKTextId.CANCEL);
        _btn_confirm.Clicked += on_btn_confirm;
        _btn_cancel.Clicked += on_btn_cancel;
    }

    private void Answer(bool wantsUpdate)
    {
        PlayClick();
        // The callback is not used up: cancel and then confirm reports false and then true, so the
        // owner must cope with repeated and differing answers.
        _callback?.Invoke(wantsUpdate);
    }
}
