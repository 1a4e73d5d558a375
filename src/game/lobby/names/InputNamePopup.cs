/*
 * Fills in what NamePopup leaves open for a first name: the button that sends, the title and where
 * a toast appears. The path runs from create through init to Begin, which calls back into
 * initLabelText here.
 */
using Jex;

namespace ZKUI;

/// <summary>Asks a new player for a name. Only a name that the server accepts closes it.</summary>
public sealed partial class InputNamePopup : NamePopup
{
    private readonly Label _label_btn_confirm;
    private readonly Button _btn_confirm;
    private readonly ToastMessage _toast_message;

    protected override Button SendButton => _btn_confirm;

    public static InputNamePopup create(Action<bool, string>? callback) =>
        Open<InputNamePopup>(JexGlobal.ZKPOPUP_INPUTNAME, popup => popup.init(callback));

    public void init(Action<bool, string>? callback) => Begin(callback);

    public override void initLabelText()
    {
        // The base sets the two comments, and this adds the title and button.
        base.initLabelText();
        _label_title.Text = GameText(ZKTextId.INPUT_NAME_POPUP_CREATE_TITLE);
        _label_btn_confirm.Text = GameText(ZKTextId.OK);
    }

    public override void show_toast(ToastMessage.Msg_type type, string text) => _toast_message.show_message(type, text);
}
