/*
 * Builds the change-of-sides panel and the two-second clip that plays on it. The clip finds its
 * targets by the names given in the tree, such as "upper", "sash" and "ball", so a name must be
 * changed in both places. Positions in the clip are offsets from where the layout puts a widget,
 * and most tracks end at 0, its resting place. The panel starts hidden and blocks input while it
 * is shown.
 */
using DugoutLive.Art.Hud;

namespace ZKIngame.Ui;

public sealed partial class TurnOverUi
{
    /// <summary>
    /// Half the distance of the swap. The bats rest at 230 + 30 = 260 and start 460 to the left, at
    /// -200; the ball rests at -260 and starts at 200. The ball also hops to 110 at 0.68 s, so the
    /// two don't run through each other.
    /// </summary>
    private const float SwapReach = 230;

    /// <summary>
    /// The two colour fields are 900 high and centred at 390 and -500, so before the tilt one
    /// reaches down to -60 and the other up to -50. That overlap of 10 closes the seam, and both
    /// need the same tilt to keep their edges parallel.
    /// </summary>
    public TurnOverUi() => AttachTo(Stack(_turnover = Stack(
            Painted(new Wash(Tone.Pink.Light, Tone.Pink.Face)).Sized(1100, 900).At(Anchor.Centre, y: 390).Tilted(6)
                .Named("upper"),
            Painted(new Wash(Tone.Blue.Light, Tone.Blue.Face)).Sized(1100, 900).At(Anchor.Centre, y: -500).Tilted(6)
                .Named("lower"),
            Stack(
                Rays(Ornaments.White(0.7f), 1700, period: 20).At(Anchor.Centre),
                Icon(new Glow(Colour.White), 760).At(Anchor.Centre)).Named("light"),
            Stack(
                    _illustration_shadow = Image().Tinted(Tone.Night.Face).Faded(0.45f).At(Anchor.Centre, 26, -14),
                    _illustration = Image().At(Anchor.Centre),
                    Chip(Palette.Veil, _label_name = Caption()).Sized(220, 50).At(Anchor.Centre, y: -408))
                .At(Anchor.Centre, y: 10).Named("vtuber"),
            Stack(Image(new Lettering("CHANGE!", 120)).At(Anchor.Centre).Named("word"))
                .Sized(800, 136).On(new Sash(Tone.Violet)).At(Anchor.Top, y: 84).Tilted(6).Named("sash"),
            Stack(
                    Row(Gap,
                        Icon(Sign.Back, 56),
                        Caption(GameText(ResultText.ChangeSides), 48).Outlined(Tone.Blue.Dark),
                        Icon(Sign.Next, 56)).At(Anchor.Centre).Named("sides"),
                    EdgedIcon(Icons.Bats, 140).At(Anchor.Centre, SwapReach + 30).Named("bats"),
                    EdgedIcon(Icons.Ball, 130).At(Anchor.Centre, -SwapReach - 30).Named("ball"))
                .At(Anchor.Bottom, y: 120).Named("swap"))
        .Clipped().Blocking().Named("turnover").With(ClipPlayer.Playing(Entrance())).Hidden()));

    /// <summary>The two sides' colours close like shutters; then the bats and the ball trade places.</summary>
    private static Clip Entrance() => new Clip(2)
        .MoveY("upper", (0, 760), (0.2f, 0, Ease.Out))
        .MoveY("lower", (0, -760), (0.2f, 0, Ease.Out))
        .Alpha("light", (0.15f, 0), (0.35f, 1))
        .MoveX("vtuber", (0.1f, 720), (0.4f, 14, Ease.Out), (2, -14, Ease.Linear))
        .MoveX("sash", (0.1f, -820), (0.3f, 0, Ease.Out))
        .Scale("word", (0.2f, 2.4f), (0.4f, 0.92f, Ease.Out), (0.52f, 1))
        .Alpha("word", (0.2f, 0), (0.28f, 1))
        .Alpha("swap", (0.2f, 0), (0.35f, 1))
        .Scale("sides", (0.75f, 0), (1, 1, Ease.OutBack))
        .MoveX("bats", (0.45f, -2 * SwapReach), (0.9f, 0, Ease.InOut))
        .MoveX("ball", (0.45f, 2 * SwapReach), (0.9f, 0, Ease.InOut))
        .MoveY("ball", (0.45f, 0), (0.68f, 110, Ease.Out), (0.9f, 0, Ease.In))
        .Roll("ball", (0.45f, 0), (0.9f, 360));
}
