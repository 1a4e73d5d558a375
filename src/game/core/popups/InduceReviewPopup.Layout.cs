/*
 * Builds the review popup's controls, a row of five stars among them, and assigns the readonly
 * fields that init later fills and wires.
 */
namespace ZKUI;

public sealed partial class InduceReviewPopup
{
    public InduceReviewPopup() => FramePanel(Column(24,
            Vignette(Tone.Pink, Column(
                EdgedIcon(new BallBuddy(Mood.Delighted), 150).Idling(node => node.Swaying(8)),
                Row(Enumerable.Range(0, 5).Select(Star)).Packed(Align.Centre)).Packed(Align.Centre)).High(270),
            _label_comment = Body(),
            ButtonBar(
                _btn_back = QuietButton(_label_btn_back = Caption(size: 30)).Named("back"),
                _btn_confirm = MainButton(_label_btn_confirm = Caption(size: 30)).Named("confirm")))
        .Pad(32, 32, 32, 38).Wide(PopupWidth).On(new SheetFace(Tone.Pink)));

    /// <summary>
    /// Each phase lies 0.12 below the last, from 0 to -0.48, so the stars bob one after another.
    /// </summary>
    private static Sprite Star(int index) =>
        EdgedIcon(Icons.Star, 76).Idling(node => node.Bobbing(5, 1.4f, phase: index * -0.12f));
}
