/*
 * Builds the whole advert up front: a top row with the skip button, the shots stacked on each
 * other, and a bottom row with countdown and progress bar. The constructor fills _shots,
 * _countdown and _progress, which Play then updates on every frame. Cut shows one shot of the
 * stack at a time and plays the sound paired with it. The clips that move the actors are static
 * and timed to fit within ShotSeconds.
 */
using static GlobalDefine;

namespace DugoutLive.Game;

internal sealed partial class VideoScreen
{
    private const string Self = Clip.Self;

    private static readonly Painting RiceBall = new SvgPicture("sprites/ui_common/buff_item_icon_1.svg");

    private static readonly Clip Pop = Springing(from: 0.3f, seconds: 0.35f);

    /// <summary>
    /// Rolls in during the first 1.2 seconds, then sags until 1.7, growing wider (1.14) and lower
    /// (0.84). Both times must stay below ShotSeconds, which is 2, or the shot is cut before the
    /// motion ends.
    /// </summary>
    private static readonly Clip Trudge = new Clip(ShotSeconds)
        .MoveX(Self, (0, -330), (1.2f, 0, Ease.Out))
        .Roll(Self, (0, 150), (1.2f, -14, Ease.Out), (ShotSeconds, 4))
        .Scale(Self, (1.2f, Vector3.One), (1.7f, new Vector3(1.14f, 0.84f, 1)));

    /// <summary>
    /// Lands after 0.9 seconds, which leaves the picture at rest for the last 1.1 seconds of its
    /// shot.
    /// </summary>
    private static readonly Clip Drop = new Clip(0.9f).MoveY(Self, (0, 620), (0.9f, 0, Ease.OutBounce));

    /// <summary>
    /// Arrives within half a second with a full turn, then drifts on slowly until the cut, so that
    /// the picture is never still.
    /// </summary>
    private static readonly Clip Soar = new Clip(ShotSeconds)
        .Move(Self, (0, new Vector3(-380, -420, 0)), (0.5f, Vector3.Zero, Ease.Out),
            (ShotSeconds, new Vector3(70, 50, 0)))
        .Roll(Self, (0, 360), (0.5f, -10, Ease.Out), (ShotSeconds, -22));

    public VideoScreen()
    {
        // Shots play in the order of this array, and Play takes its length from the count: 3 shots
        // of 2 seconds make 6. Another entry lengthens the advert, the countdown and the gauge
        // without further changes.
        _shots =
        [
            (Shot(Tone.Night, ServiceText.AdvertTired,
                Actor(Icons.Clock, 150, 190, 210, Pop),
                Actor(new BallBuddy(Mood.Sleepy), 320, 0, -40, Trudge)), EffectSoundClip.Glove_1),
            (Shot(Tone.Gold, ServiceText.AdvertRiceBall,
                Actor(RiceBall, 500, 70, 40, Drop),
                Actor(new BallBuddy(), 200, -210, -120, Pop)), EffectSoundClip.Star_effect_1),
            (Shot(Tone.Blue, ServiceText.AdvertHomerun,
                Actor(Icons.Star, 110, -230, 250, Pop),
                Actor(Icons.Star, 80, 260, 20, Pop),
                Actor(new BallBuddy(Mood.Delighted), 300, 0, 130, Soar),
                Image(new Lettering("HOMERUN!")).Wide(640).At(Anchor.Centre, y: -130).Tilted(5)
                    .With(ClipPlayer.Playing(Pop))),
                EffectSoundClip.Bat_hit_6),
        ];
        // Comes after _shots is filled, since the stack takes its pictures from there. The skip
        // button merely dismisses the screen: WasWatchedToTheEnd stays false, and
        // LocalVideoService answers Skipped.
        FramePanel(Column(24,
                Row(14,
                    Chip(Tone.Gold.Face, Line(GameText(ServiceText.Advert))),
                    Caption(GameText(ServiceText.Advertiser)).Left().Grow(),
                    SmallButton(Tone.Violet, Caption(GameText(ServiceText.Skip), 24), Icon(Sign.Next, 24))
                        .Named("skip").OnTap(Dismiss)).Pad(24, 0),
                Stack(_shots.Select(shot => shot.Picture)).Grow().Clipped(),
                Row(Margin,
                    Stack(_countdown = Figure().In(Colour.White).Named("countdown")).Sized(84)
                        .On(new Rounded(Tone.Pink.Face) { Border = Colour.White }),
                    Column(12, Caption(GameText(ServiceText.WatchToTheEnd), 25).Left(),
                        _progress = Gauge(Tone.Pink, 22).Named("progress")).Grow())
                    .Pad(24, 0))
            .Pad(0, 40).Sized(UserInterface.Bounds.Width, UserInterface.Bounds.Height).On(new Wash(Palette.Ink)),
            ScreenLayer.System);
    }

    /// <summary>
    /// Every shot starts hidden, the first one too. Cut returns early for a picture that is already
    /// shown, so a visible first shot would never get its sound.
    /// </summary>
    private static Widget Shot(Tone tone, int line, params IEnumerable<Component> actors) => Stack([
            Rays(Ornaments.White(0.5f), 1400).At(Anchor.Centre),
            .. actors,
            Caption(GameText(line), 46).At(Anchor.BottomEdge, 24, 110).With(ClipPlayer.Playing(Pop)),
        ]).On(new Wash(tone.Face, tone.Light)).Hidden();

    private static Sprite Actor(Painting picture, float size, float x, float y, Clip motion) =>
        EdgedIcon(picture, size).At(Anchor.Centre, x, y).With(ClipPlayer.Playing(motion));
}
