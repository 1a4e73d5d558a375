/*
 * Builds the popup's controls and assigns its readonly fields within the constructor, before init
 * uses them.
 */
namespace ZKUI;

public sealed partial class ForceUpdatePopup
{
    public ForceUpdatePopup() => Frame(_label_title = Heading(),
        Vignette(Tone.Gold, Icons.BoxViolet, Portrait.Bust(4, Attitude.Cheering)),
        _label_comment = Body(),
        ButtonBar(_btn_confirm = MainButton(_label_btn_confirm = Caption(size: 32)).Named("confirm")));
}
