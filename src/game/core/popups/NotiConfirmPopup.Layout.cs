/*
 * Builds the notice's controls and assigns its readonly fields in the constructor, before init
 * fills them.
 */
namespace ZKUI;

public sealed partial class NotiConfirmPopup
{
    public NotiConfirmPopup() => Frame(_label_title = Heading(),
        Vignette(Tone.Violet, Icons.Megaphone, Portrait.Bust(1, Attitude.Standing)),
        _label_comment = Body(),
        ButtonBar(_btn_confirm = MainButton(_label_btn_confirm = Caption(size: 32)).Named("confirm")));
}
