/*
 * Builds the quit popup's widgets during construction and stores them in the readonly fields,
 * which init then fills with texts and click handlers.
 */
namespace ZKUI;

public sealed partial class QuitPopup
{
    public QuitPopup() => Frame(_label_title = Heading(),
        Vignette(Tone.Violet, new BallBuddy(Mood.Sleepy), Portrait.Bust(5, Attitude.Waving)),
        _label_comment = Body(),
        ButtonBar(
            _btn_back = QuietButton(_label_btn_back = Caption(size: 32)).Named("back"),
            _btn_confirm = MainButton(_label_btn_confirm = Caption(size: 32)).Named("confirm")));
}
