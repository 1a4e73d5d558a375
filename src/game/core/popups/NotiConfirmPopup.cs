/*
 * Shows a notice whose title and comment come from the caller as finished text, while init looks
 * up only the button's caption.
 */
using Jex;

namespace ZKUI;

/// <summary>A notice with one button. It answers every press, and stays until its owner closes it.</summary>
public sealed partial class NotiConfirmPopup : PopupBase
{
    private readonly Label _label_title, _label_comment, _label_btn_confirm;
    private readonly Button _btn_confirm;
    private Action? _callback;

    public static NotiConfirmPopup create(string title, string comment, Action? callback) =>
        Open<NotiConfirmPopup>(JexGlobal.ZKPOPUP_NOTI_CONFIRM, popup => popup.init(title, comment, callback));

    public void on_btn_confirm()
    {
        PlayClick();
        // A second press calls the callback again, so it must bear repeats. A null callback leaves
        // just the click.
        _callback?.Invoke();
    }

    private void init(string title, string comment, Action? callback)
    {
        _callback = callback;
        _label_title.Text = title;
        _label_comment.Text = comment;
        _label_btn_confirm.Text = GameText(ZKTextId.OK);
        _btn_confirm.Clicked += on_btn_confirm;
    }
}
