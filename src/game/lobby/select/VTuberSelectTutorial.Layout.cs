/*
 * Builds the welcome page once, in the constructor, and in the same expression fills the readonly
 * fields through which the rest of the class shows the page, changes its words and takes taps.
 */
namespace ZKUI.VTuberSelect;

public sealed partial class VTuberSelectTutorial
{
    /// <summary>
    /// The fade is over at 0.15 while the move runs on to 0.4, so the overshoot of OutBack is seen
    /// at full opacity.
    /// </summary>
    private static readonly Clip Rise = new Clip(0.4f)
        .MoveY(Clip.Self, (0, -160), (0.4f, 0, Ease.OutBack))
        .Alpha(Clip.Self, (0, 0), (0.15f, 1));

    public VTuberSelectTutorial() => AttachTo(Stack(_obj_frame = Page(ScreenLayer.Popup,
        Painted(new Wash(Tone.Night.Face.WithAlpha(0.7f), Tone.Night.Dark.WithAlpha(0.95f))).At(Anchor.Cover),
        Stack(
                Icon(new Halo(Colour.White), 1200).At(Anchor.Bottom, y: -300),
                Greeter(2, x: -215, height: 470), Greeter(3, x: 215, height: 470), Greeter(1, x: 0, height: 580))
            .High(500).At(Anchor.BottomEdge, y: 330).With(ClipPlayer.Playing(Rise)),
        Stack(
                _label_comment = Body().TypeSize(28),
                EdgedIcon(new BallBuddy(Mood.Delighted), 130).At(Anchor.TopLeft, -18, -70)
                    .Idling(node => node.Swaying(7)),
                Icon(Sign.Down.In(Tone.Pink.Face), 44).At(Anchor.BottomRight, 22, 22)
                    .Idling(node => node.Bobbing(5, 0.9f)))
            .Pad(28, 48, 28, 40).High(260).On(new SheetFace(Tone.Pink))
            .At(Anchor.BottomEdge, 32, 170).With(ClipPlayer.Playing(Rise)),
        _btn_frame = Tappable().At(Anchor.Cover).Named("welcome"))));

    /// <summary>
    /// The x offset counts from the bottom middle, so -215 and 215 stand evenly on both sides of
    /// the taller figure at 0.
    /// </summary>
    private static Sprite Greeter(int id, float x, float height) =>
        Image(Portrait.Figure(id, Attitude.Waving)).High(height).At(Anchor.Bottom, x);
}
