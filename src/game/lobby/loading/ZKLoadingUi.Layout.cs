/*
 * Builds the loading panel's node tree in the constructor and stores the labels and images in
 * their readonly fields along the way. The caption for waitingFor gets its text here. The VTuber's
 * picture, name and facts come later from init, which returns early when it finds no character, so
 * the layout has to stand without them.
 */
namespace ZKIngame.Ui;

public sealed partial class ZKLoadingUi
{
    /// <param name="waitingFor">The id of the text that says what is going on.</param>
    public ZKLoadingUi(int waitingFor = LobbyText.Loading) => AttachTo(Page(ScreenLayer.SubScene,
        Painted(new Wash(Tone.Blue.Light, Tone.Violet.Face)).At(Anchor.Cover),
        Rays(Ornaments.White(0.55f), 1700, period: 40).At(Anchor.Centre, y: 200),
        Icon(new Glow(Colour.White), 820).At(Anchor.Centre, y: 200),
        Floating(Icons.Heart, 76, -282, 380, 0),
        Floating(Icons.Star, 64, 286, 430, 0.3f),
        Floating(Icons.Ball, 70, 280, 120, 0.6f),
        Floating(Icons.Star, 46, -296, 90, 0.8f),
        _vtuber_illust = Image().At(Anchor.Top, y: 64),
        Ribbon(Tone.Pink, _label_rank = Heading()).Wide(500).At(Anchor.Top, y: 36)
            .Holding(EdgedIcon(Icons.Crown, 84).Tilted(16).At(Anchor.TopLeft, 6, -28)),
        Column(12,
                Row(12,
                    Fact(_label_name_subject = Note(), _label_name = Heading(), Tone.Pink).Grow(1.5f),
                    Fact(_label_gender_subject = Note(), _label_gender = Heading(), Tone.Blue).Grow(),
                    Fact(_label_birth_subject = Note(), _label_birth = Heading(), Tone.Gold).Grow()),
                _label_desc = Body().High(140))
            .OnCard(Tone.Violet, Margin).At(Anchor.BottomEdge, 28, 178),
        Row(Gap,
                _vtuber_deco = Image().High(140).Idling(node => node.Bobbing(5, 0.45f)),
                Caption(GameText(waitingFor), 30).Outlined(Tone.Violet.Dark),
                EdgedIcon(Icons.Ball, 56).Idling(node => node.Spinning(1.6f)))
            .Packed(Align.Centre).High(150).At(Anchor.BottomEdge, Margin, 14)).Clipped().Named("loading"));

    /// <summary>
    /// Callers pass assignments as arguments, so one call both creates the two labels, stores them
    /// for init and places them on the strip.
    /// </summary>
    private static Table Fact(Label subject, Label value, Tone tone) =>
        Column(2, subject.In(tone.Dark), value).OnStrip(tone).Pad(10, 10);

    /// <summary>
    /// The phase shifts the bobbing, so that the four icons, at 0, 0.3, 0.6 and 0.8, don't rise and
    /// sink together.
    /// </summary>
    private static Sprite Floating(Painting icon, float size, float x, float y, float phase) =>
        EdgedIcon(icon, size).At(Anchor.Centre, x, y).Idling(node => node.Bobbing(10, 2.6f, phase));
}
