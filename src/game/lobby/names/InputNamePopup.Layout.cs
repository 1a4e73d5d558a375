/*
 * Lays out the first naming, which costs nothing: with a price of 0, the cash check in NamePopup
 * passes for a balance of 0.
 */
using static GlobalDefine;

namespace ZKUI;

public sealed partial class InputNamePopup
{
    public InputNamePopup() : base(InputNameType.Create, price: 0)
    {
        Frame(_label_title,
            Showcase(Tone.Pink,
                Greeter(2, -175, 170), Greeter(4, 175, 170), Greeter(1, 0, 205)).High(220),
            _label_comment0,
            Column(12, _inputField, _label_comment1),
            ButtonBar(_btn_confirm = MainButton(_label_btn_confirm = Caption(size: 32)).Named("confirm")));
        // The popup holds the toast itself, outside the frame, because show_toast has no lobby to
        // turn to.
        this.Holding(_toast_message = new ToastMessage());
    }

    private static Sprite Greeter(int id, float x, float height) =>
        Image(Portrait.Bust(id, Attitude.Waving)).High(height).At(Anchor.Bottom, x);
}
