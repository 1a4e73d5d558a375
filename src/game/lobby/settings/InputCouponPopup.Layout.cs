/*
 * Lays out the coupon popup and fills its readonly fields, among them the confirm button, which
 * initUi hides until onInputChange finds a code of at least two characters.
 */
namespace ZKUI;

public sealed partial class InputCouponPopup
{
    public InputCouponPopup() => Frame(_label_title = Heading(),
        Vignette(Tone.Gold, Icons.Ticket, Portrait.Bust(3, Attitude.Cheering)),
        _label_comment0 = Body(),
        Column(12,
            _inputField = Field().Named("code"),
            Row(6, Icon(Icons.Mail, 40), _label_comment1 = Note().TypeSize(22)).Packed(Align.Centre)),
        Row(Margin,
            _btn_back = QuietButton(_label_btn_back = Caption(size: 32)).Wide(274).Named("back"),
            _btn_confirm = MainButton(_label_btn_confirm = Caption(size: 32)).Wide(274).Named("confirm"))
            .Packed(Align.Centre));
}
