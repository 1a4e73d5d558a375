/*
 * Builds the popup's controls and assigns its readonly fields, with cancel placed before confirm
 * in the button bar, before init wires them.
 */
namespace ZKUI;

public sealed partial class InduceUpdatePopup
{
    public InduceUpdatePopup() => Frame(_label_title = Heading(),
        Vignette(Tone.Blue, Icons.BoxBlue, Portrait.Bust(4, Attitude.Waving)),
        _label_comment = Body(),
        ButtonBar(
            _btn_cancel = QuietButton(_label_btn_cancel = Caption(size: 32)).Named("cancel"),
            _btn_confirm = MainButton(_label_btn_confirm = Caption(size: 32)).Named("confirm")));
}
