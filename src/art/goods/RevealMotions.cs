/*
 * Defines the animator controllers for a prize, an opening box and a box's icon, and the keyframe
 * clips that they play. A trigger such as "get" or "open" enters a clip's state, and the "then"
 * state follows when it ends. Opening and Rattling both last BoxSeconds, so the box and its icon
 * keep step when started together.
 */
namespace DugoutLive.Art;

/// <summary>How a box is shaken open and how a prize turns up. The clips move "prize", "light" and "glare".</summary>
public static class RevealMotions
{
    /// <summary>From the box's landing to its bursting.</summary>
    public const float BoxSeconds = 2.4f;

    private const float PrizeSeconds = 1.9f;

    public static AnimatorController Prize { get; } = new AnimatorController()
        .State("none_ani")
        .State("get_ani", TurningUp(), then: "none_ani")
        .FromAny("get", to: "get_ani")
        .From("get_ani", "reset", to: "none_ani");

    /// <summary>
    /// A reset during the opening goes to the flash rather than straight to box_none, so a skipped
    /// opening still ends in full glare. Opening itself ends with the glare at 1, where the flash
    /// takes over.
    /// </summary>
    public static AnimatorController Box { get; } = new AnimatorController()
        .State("box_none")
        .State("box_open", Opening(), then: "box_flash")
        .State("box_flash", new Clip(0.1f).Alpha("glare", (0, 1)), then: "box_none")
        .FromAny("open", to: "box_open")
        .From("box_open", "reset", to: "box_flash");

    public static AnimatorController BoxIcon { get; } = new AnimatorController()
        .State("still")
        .State("vibration", Rattling())
        .FromAny("reset", to: "still")
        .FromAny("vibration", to: "vibration");

    /// <summary>
    /// The width shrinks to 0.05 at 0.24 seconds and opens out again, which reads as a card
    /// spinning past its edge. The last key is at 0.62, and the rest of the clip holds the state
    /// open.
    /// </summary>
    private static Clip TurningUp() => new Clip(PrizeSeconds)
        .Scale("prize", (0, new Vector3(0.05f, 0.5f, 1)), (0.14f, new Vector3(0.8f, 0.9f, 1)),
            (0.24f, new Vector3(0.05f, 1.1f, 1)), (0.52f, Vector3.One, Ease.OutBack))
        .MoveY("prize", (0, -160), (0.28f, 50, Ease.Out), (0.56f, 0))
        .Roll("prize", (0, 22), (0.34f, -7), (0.62f, 0))
        .Scale("light", (0, 0.2f), (0.5f, 1, Ease.Out))
        .Alpha("glare", (0, 0.85f), (0.25f, 0, Ease.Out));

    /// <summary>
    /// The box falls from 900 and lands at 0.26 seconds, is squashed widest at 0.29, then bounces
    /// to 46. From 2.1 it crouches before it leaps, and the glare rises only in the last 0.16
    /// seconds.
    /// </summary>
    private static Clip Opening() => new Clip(BoxSeconds)
        .MoveY("prize", (0, 900), (0.26f, 0, Ease.In), (0.38f, 46, Ease.Out), (0.5f, 0, Ease.In), (2.1f, 0),
            (2.24f, -36), (BoxSeconds, 60, Ease.In))
        .Scale("prize", (0, Squashed(0.85f)), (0.24f, Squashed(0.85f)), (0.29f, Squashed(1.25f)),
            (0.42f, Squashed(0.95f)), (0.56f, Vector3.One), (2.05f, new Vector3(1.12f)), (2.24f, Squashed(1.35f)),
            (BoxSeconds, new Vector3(1.6f, 1.9f, 1), Ease.In))
        .Scale("light", (0.25f, 0), (0.6f, 0.5f, Ease.Out), (1.3f, 0.7f), (2.1f, 1), (BoxSeconds, 1.7f, Ease.In))
        .Alpha("glare", (2.24f, 0), (BoxSeconds, 1, Ease.In));

    /// <summary>Three fits, each wilder and sooner than the last.</summary>
    private static Clip Rattling()
    {
        const float swing = 2 * World.StepSeconds;
        (float Start, int Swings, float Degrees)[] fits = [(0.6f, 4, 6), (1.15f, 4, 10), (1.6f, 8, 15)];
        // A fit of 4 swings at 6 degrees gives 0, -6, 6, -6, 6, 0. Keys are joined without
        // sorting, so a fit must end, at Start + (Swings + 1) * swing, before the next one starts.
        Keyframe<float>[] keys =
        [
            .. fits.SelectMany(fit => Enumerable.Range(0, fit.Swings + 2).Select(i => new Keyframe<float>(
                fit.Start + (i * swing), i == 0 || i > fit.Swings ? 0 : fit.Degrees * float.CosPi(i)))),
        ];
        return new Clip(BoxSeconds).Roll(Clip.Self, keys);
    }

    /// <summary>
    /// Keeps the area the same: a width of 1.25 gives a height of 0.8.
    /// </summary>
    private static Vector3 Squashed(float width) => new(width, 1 / width, 1);
}
