/*
 * Offers a choice between ending the game and closing the popup, where the back key counts as the
 * second button.
 */
using Jex;

namespace ZKUI;

/// <summary>Asks before the game ends.</summary>
public sealed partial class QuitPopup : PopupBase
{
    private readonly Label _label_title, _label_comment, _label_btn_confirm, _label_btn_back;
    private readonly Button _btn_confirm, _btn_back;

    public static QuitPopup create() => Open<QuitPopup>(JexGlobal.ZKPOPUP_QUIT, popup => popup.init());

    public void on_btn_confirm()
    {
        PlayClick();
        JexUtil.instance.application_quit();
    }

    public void on_btn_back()
    {
        PlayClick();
        // This only starts the closing; the popup is destroyed later, in on_deactivate.
        destroy_popup();
    }

    /// <summary>
    /// Runs after the constructor, through Open, so the labels and buttons already exist here.
    /// </summary>
    private void init()
    {
        TakeBackKey(on_btn_back);
        _label_title.Text = GameText(ZKTextId.QUIT_POPUP_TITLE);
        _label_comment.Text = GameText(ZKTextId.QUIT_POPUP_COMMENT);
        _label_btn_confirm.Text = GameText(ZKTextId.OK);
        _label_btn_back.Text = GameText(ZKTextId.BACK);
        _btn_confirm.Clicked += on_btn_confirm;
        _btn_back.Clicked += on_btn_back;
    }
}
