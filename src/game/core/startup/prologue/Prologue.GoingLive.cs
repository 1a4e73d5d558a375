/*
 * Builds the opening act, in which floodlights come on over a night park and a stream window
 * changes from waiting to live. GoingLive stacks the scenery, the window and the chat, and
 * LiveBeat is the moment they share: the caption and the waiting picture leave on it, and the
 * broadcast and the chat begin. Whatever is wrapped in From(LiveBeat) counts its own beats from
 * there.
 */
using DugoutLive.Art.Cast;
using DugoutLive.Art.Effects;
using static ZKGame.Cues;

namespace ZKGame;

// The first act: the lights come on over the ballpark, and a waiting stream goes live.
public sealed partial class Prologue
{
    /// <summary>
    /// Counted from the start of the act. It must stay below RollCallBeat, where the act is hidden,
    /// or the live part would not be seen.
    /// </summary>
    private const float LiveBeat = 4;

    /// <summary>
    /// One comment for each place, in order of appearance. The index also picks a text id from
    /// FirstComment on and a streamer's colour, so a new place needs a text and an entry in
    /// Streamers.All.
    /// </summary>
    private static readonly Vector2[] CommentPlaces =
    [
        new(-190, -175), new(200, -230), new(-215, 395), new(-120, -300),
        new(215, 380), new(170, -375), new(-200, -435), new(90, -510),
    ];

    /// <summary>
    /// The park shrinks slowly from 1.14 to its true size over the whole act. The dark wash stands
    /// last to cover everything, and clears within the first beat.
    /// </summary>
    private static Widget GoingLive() => Stack(
        Painted(new NightPark()).At(Anchor.Cover)
            .Playing(Lasting(RollCallBeat).Scale(Clip.Self, (0, 1.14f), (RollCallBeat * Beat, 1, Ease.Out))),
        Floodlight(-NightPark.Lamp.X, beat: 0.75f),
        Floodlight(NightPark.Lamp.X, beat: 1.25f),
        Stack(Caption(GameText(PrologueText.LightsUp), 42).At(Anchor.Centre, y: 470).FadesIn(0.3f)).From(0, LiveBeat),
        Stack(StreamWindow().PopsIn(2.25f)).At(Anchor.Centre, y: 110).Idling(node => node.Bobbing()),
        Chat().From(LiveBeat),
        Painted(new Wash(Palette.Ink)).At(Anchor.Cover).Playing(Lasting(1).Alpha(Clip.Self, (0, 1), (Beat, 0))));

    private static Sprite Floodlight(float x, float beat) =>
        Icon(new Glow(Tone.Gold.Light.WithAlpha(0.6f)), 420).Glowing()
            .At(Anchor.Centre, x, NightPark.Lamp.Y).PopsIn(beat);

    /// <summary>
    /// The window pops in at beat 2.25, so the waiting picture is seen for 1.75 beats before the
    /// broadcast replaces it.
    /// </summary>
    private static Widget StreamWindow()
    {
        var waiting = Column(10,
                Image(new BallBuddy(Mood.Sleepy)).High(190).Idling(node => node.Swaying(8)),
                Caption(GameText(PrologueText.StartingSoon), 36))
            .Packed(Align.Centre).On(new Sunburst(Tone.Night, 22) { IsVivid = true });
        var onAir = Stack(
                Image(Portrait.Bust(1, Attitude.Waving) with { Size = new(520, 420), Cutout = new(Edge: 6) })
                    .At(Anchor.Bottom, x: 30).SlidesIn(0, y: -260),
                Chip(Tone.Pink.Face, Painted(new Rounded(Colour.White)).Sized(14).Idling(node => node.Blinking()),
                    Line("LIVE").In(Colour.White).TypeSize(30)).High(48).At(Anchor.TopLeft, Gap, Gap).PopsIn(0, 3))
            .On(new Sunburst(Tone.Blue, 22)).Clipped();
        return Stack(
                Stack(waiting.From(0, LiveBeat), onAir.From(LiveBeat)).At(Anchor.Cover, 10, 10))
            .Sized(620, 460).On(new Rounded(Colour.White, 32));
    }

    private static Widget Chat()
    {
        // Sent upwards from below the centre, 16 a second for 3 s, which makes about 48 hearts.
        var hearts = new Emitter(Icons.Heart)
        {
            Rate = 16,
            Duration = 3,
            Shape = EmitterShape.Box(new Vector3(700, 200, 0), Vector3.UnitY),
            Speed = (300, 620),
            Life = (0.9f, 1.5f),
            Size = (36, 76),
            Angle = (-20, 20),
            SizeOverLife = Emitters.Pop,
        };
        // Comment index appears at 0.5 + sqrt(0.7 * index) beats: the first at 0.5 and the eighth
        // at about 2.71, well inside the four beats left of the act.
        return Stack([
            new ParticleView(hearts).At(Anchor.Centre, y: -560),
            Caption(GameText(PrologueText.Greeting), 54).At(Anchor.Centre, y: 490).Tilted(3).PopsIn(0.25f),
            .. CommentPlaces.Select((place, index) => Comment(index).At(Anchor.Centre, place.X, place.Y)),
        ]);
    }

    // They come faster and faster.
    private static Table Comment(int index) => Row(10,
            Icon(new BallBuddy(index % 2 == 0 ? Mood.Cheerful : Mood.Delighted), 48),
            Heading(GameText(PrologueText.FirstComment + index)))
        .Pad(12, 10, 24, 10).On(new Rounded(Colour.White) { Border = Streamers.All[index].Tone.Face, BorderWidth = 5 })
        .Tilted((index % 3 * 4) - 4).PopsIn(0.5f + MathF.Sqrt(index * 0.7f));
}
