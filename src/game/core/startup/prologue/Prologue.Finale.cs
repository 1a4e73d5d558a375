/*
 * Builds the last three acts as widget trees: Duel, Homer and Finale. The constructor wraps each
 * in From, so the beats given here count from the start of that act and not from the start of the
 * music. Homer's ball flight lasts as long as its act, which makes the cut to Finale fall where
 * the ball is largest. Homer and Finale both take their bursts from Shower.
 */
using DugoutLive.Art.Cast;
using DugoutLive.Art.Effects;
using static ZKGame.Cues;

namespace ZKGame;

// The last acts: a pitch, a home run, and the logo where the ball comes down.
public sealed partial class Prologue
{
    private const int Pitcher = 2, Batter = 1;

    /// <summary>
    /// The pitcher rushes in on the cut and the batter from the other side 0.75 beats later, about
    /// 0.4 s at 112 beats a minute. Flash stands last so that it lies over both panels.
    /// </summary>
    private static Widget Duel() => Stack(
        Duellist(Pitcher, Attitude.Pitching, Tone.Blue, PrologueText.Pitch, side: 1).SlidesIn(0, x: 900, y: 130),
        Duellist(Batter, Attitude.Batting, Tone.Pink, PrologueText.Hit, side: -1).SlidesIn(0.75f, x: -900, y: -130),
        Flash()).On(new Wash(Tone.Night.Face, Tone.Night.Dark));

    // The upper half of the screen on side 1, the lower on side -1. Each panel runs well past the screen's edges.
    private static Widget Duellist(int streamer, Attitude attitude, Tone tone, int words, int side) => Stack(
            Painted(new Sunburst(tone, 0) { IsVivid = true }).At(Anchor.Cover, y: 7),
            Image(Portrait.Bust(streamer, attitude) with { Size = new(640, 560), Cutout = new(Edge: 7) })
                .At(Anchor.Bottom, side > 0 ? 160 : -30, side > 0 ? 7 : 40),
            Image(new Lettering(GameText(words), 80)).At(Anchor.Top, side > 0 ? -120 : -210, side > 0 ? 90 : 40))
        .Sized(940, 720).On(new Wash(Colour.White)).At(Anchor.Centre, side * -50, side * 353).Tilted(8);

    private static Widget Homer()
    {
        // The point where bat meets ball. The rays, the bang, the stars and the start of the
        // flight all use it, so they move together when it changes.
        var impact = new Vector2(190, -40);
        // Two beats, about 1.07 s: up to (120, 190) on the first, then down to (0, 100) on the
        // second. The scale grows from 0.1 to 2.6, so that the 600 icon ends 1560 wide and seems
        // to fall towards the viewer.
        var flight = Lasting(2)
            .Move(Clip.Self, (0, new Vector3(impact, 0)), (Beat, new Vector3(120, 190, 0), Ease.Out),
                (2 * Beat, new Vector3(0, 100, 0), Ease.In))
            .Scale(Clip.Self, (0, 0.1f), (1.2f * Beat, 0.36f, Ease.Out), (2 * Beat, 2.6f, Ease.In))
            .Roll(Clip.Self, (0, 700), (1.6f * Beat, 0, Ease.Out));
        // Applied only to the stack that holds the bang and the batter, so the ball and the
        // lettering do not jolt with them.
        var shake = new Clip(0.3f).Move(Clip.Self, (0, new Vector3(26, -20, 0)), (0.3f, Vector3.Zero, Ease.OutElastic));
        return Stack(
            Glory(impact.Y),
            Stack(
                Icon(ParticleSprites.Bang, 560).At(Anchor.Centre, impact.X, impact.Y).PopsIn(0),
                Image(Portrait.Figure(Batter, Attitude.Slugging) with { Size = new(720, 820) })
                    .At(Anchor.Bottom, -10, 50)).At(Anchor.Cover).Playing(shake),
            new ParticleView(Shower(ParticleSprites.Star, 22, 1500)).At(Anchor.Centre, impact.X, impact.Y),
            Image(new Lettering(GameText(PrologueText.GoViral), 104)).At(Anchor.Centre, y: 440).Tilted(7).PopsIn(0),
            Icon(new BallBuddy(Mood.Delighted), 600).At(Anchor.Centre).Playing(flight),
            Flash()).On(new Wash(Tone.Orange.Face, Tone.Gold.Face));
    }

    /// <summary>
    /// The streamers are added in reverse, so that with All in id order the front row is drawn over
    /// the back one.
    /// </summary>
    private static Widget Finale() => Stack([
        Glory(250),
        Icon(new Glow(Colour.White), 900).At(Anchor.Centre, y: 250),
        .. Streamers.All.Reverse().Select(Cheering),
        Image(new Logotype()).Wide(660).At(Anchor.Centre, y: 335).Named("logotype").PopsIn(0, fromScale: 0.5f),
        Caption(GameText(PrologueText.Motto), 36).At(Anchor.Centre, y: 22).SlidesIn(2, y: -30),
        new ParticleView(Shower(ParticleSprites.Confetti, 70, 1900), Shower(ParticleSprites.Star, 16, 1500))
            .At(Anchor.Centre, y: 320),
        Flash(),
    ]).On(new Wash(Tone.Blue.Light, Tone.Violet.Light));

    // A team photograph in two rows, the first four in front.
    private static Widget Cheering(Streamer streamer)
    {
        // Ids start at 1. Id 1 gives row 0, seat 0 and stands at x -249, y 20; id 8 gives row 1,
        // seat 3 and stands at x 249, y 310.
        var (row, seat) = Math.DivRem(streamer.Id - 1, 4);
        var figure = Portrait.Figure(streamer.Id) with { Size = new(230, 320), Cutout = new(Edge: 4) };
        // The picture slides in inside a stack that carries the place and the bobbing, which keeps
        // the two movements on separate widgets. Id 1 arrives at beat 0.375 and id 8 at beat 1.25.
        return Stack(Image(figure).SlidesIn(0.25f + (streamer.Id * 0.125f), y: -420))
            .At(Anchor.Bottom, (seat - 1.5f) * 166, 20 + (row * 290))
            .Idling(node => node.Bobbing(7, 2 * Beat, phase: seat / 2f));
    }

    /// <summary>
    /// The particles leave in a single burst, at speeds from a quarter of the given one up to all
    /// of it: 1900 gives 475 to 1900.
    /// </summary>
    private static Emitter Shower(Picture sprite, int count, float speed) => new(sprite)
    {
        Burst = count,
        Shape = EmitterShape.Wheel(60),
        Speed = (speed / 4, speed),
        Drag = 3,
        Gravity = 420,
        Life = (1.6f, 3),
        Size = (22, 46),
        Angle = (0, 360),
        Spin = (-300, 300),
        Colours = Emitters.Rainbow,
    };
}
