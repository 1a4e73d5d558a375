/*
 * Offers three ways on from an id that is already taken: load, save or back. create hands init to
 * Open, and init keeps the callbacks, writes the texts and connects the buttons. A choice ends in
 * Choose, which plays the click and runs the callback but leaves the popup open, so the callbacks
 * have to see to its closing.
 */
using Jex;

namespace ZKUI;

/// <summary>Asks which account a platform's id should lead to, when it already has one. Its owner closes it.</summary>
public sealed partial class AccountLinkPopup : PopupBase
{
    private readonly Label _label_title, _label_comment, _label_exist_name, _label_btn_back;
    private readonly Label _label_btn_load, _label_load_comment, _label_btn_save, _label_save_comment;
    private readonly Button _btn_load, _btn_save, _btn_back;
    /// <summary>
    /// Null is allowed for each of them: that choice then only plays its click.
    /// </summary>
    private Action? _callback_load, _callback_save, _callback_closed;

    public static AccountLinkPopup create(
        string exist_user_name, Action? callback_load, Action? callback_save, Action? callback_closed) =>
        Open<AccountLinkPopup>(
            JexGlobal.ZKPOPUP_ACCOUNT_LINK,
            popup => popup.init(exist_user_name, callback_load, callback_save, callback_closed));

    /// <summary>
    /// Call it once per popup, as a second call would add the handlers again and run a callback
    /// twice for one tap.
    /// </summary>
    public void init(string exist_user_name, Action? callback_load, Action? callback_save, Action? callback_closed)
    {
        (_callback_load, _callback_save, _callback_closed) = (callback_load, callback_save, callback_closed);
        _label_title.Text = GameText(ZKTextId.ACCOUNT_LINK);
        _label_comment.Text = GameText(ZKTextId.ACCOUNT_EXIST_USER);
        _label_exist_name.Text = $"{GameText(ZKTextId.USER_NICK)} : {exist_user_name}";
        _label_btn_back.Text = GameText(ZKTextId.BACK);
        _label_btn_load.Text = GameText(ZKTextId.LOAD_USER_DATA);
        _label_load_comment.Text = GameText(ZKTextId.ACCOUNT_LINK_LOAD);
        _label_btn_save.Text = GameText(ZKTextId.SAVE_USER_DATA);
        _label_save_comment.Text = GameText(ZKTextId.ACCOUNT_LINK_SAVE);

        // The key shares the back button's handler, so both ways out reach the closing callback.
        TakeBackKey(on_btn_back);
        _btn_back.Clicked += on_btn_back;
        _btn_load.Clicked += on_btn_load;
        _btn_save.Clicked += on_btn_save;
    }

    public void on_btn_load() => Choose(_callback_load);

    public void on_btn_save() => Choose(_callback_save);

    public void on_btn_back() => Choose(_callback_closed);

    private static void Choose(Action? callback)
    {
        PlayClick();
        callback?.Invoke();
    }
}
