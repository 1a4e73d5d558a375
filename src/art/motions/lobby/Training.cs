/*
 * Makes the idle clips and drills for batting off a tee and throwing darts, and the looping dance
 * and game. TeeSwing and Dart each lay out one whole motion, which Cut divides into getting set,
 * the stroke and the finish; LobbyGraph plays those in turn and may hold at the end of the stroke.
 * Each drill starts and ends in the pose its idle clip is built on, AtTee or AtOche, so a change
 * to either pose reaches both.
 */
using static DugoutLive.Art.Modelling.Shape;
using static DugoutLive.Art.Motions.Motion;

namespace DugoutLive.Art.Motions;

/// <summary>The four trainings, which everyone does alike. Places are measured from the streamer's own node.</summary>
public static partial class Training
{
    // She bats across the picture, toward her -x, so that a camera in front of her sees her face.
    private const float TeeTurn = -90;

    private static readonly Pose AtTee =
        Batting.Stance.Chest(0, -12, 0).Look(2, 84, 5).Bat(96, 42).Spin(TeeTurn);

    /// <summary>
    /// The right foot leads and the right hand holds the dart in front, with the left on her hip.
    /// The poses in Dart are derived from this one.
    /// </summary>
    private static readonly Pose AtOche = Pose.Standing.RightFoot(0.02, 0.11, -25).LeftFoot(-0.04, -0.12, -70)
        .Body(0, -55, 0).Look(0, -48, 0).Left(Hand.OnHip).Right(0.26, 0.68, 0.14);

    /// <summary>Where the ball must sit on the tee. It is hit toward -x.</summary>
    public static Vector3 TeeBall { get; } =
        Vector3.Transform(HomePlate.Centre - HomePlate.Batter, Turn.Degrees(yaw: TeeTurn));

    /// <summary>Where her darts stick, flying along +z.</summary>
    public static Vector3 Bullseye { get; } = P(0, 1.2, 1.45);

    internal static Clip TeeIdle() => Batting.Waiting(AtTee);

    /// <param name="seconds">Of getting set.</param>
    internal static Drill TeeSwing(float seconds)
    {
        // The hit comes 0.2 s after she is set. With seconds at 1, she is loaded at 1, hits at 1.2
        // and is back at the tee at 2.3. It must be above zero, or the first three keys fall
        // together.
        var (contact, wrapped, hit) = (Batting.Contact(0, 0), Batting.Wrapped(0, 0), seconds + 0.2f);
        // The second number of Bat is degrees above level, so 10 lays the bat almost flat, against
        // 42 while she waits.
        var measuring = AtTee.Chest(4, -20, 0).Look(14, 84, 0).Left(0, 0.63, 0.2).Bat(20, 10);
        var returning = AtTee.Body(6, 60, 0).Chest(0, -10, 0).Look(0, 55, 0).Left(0.02, 0.64, 0.22).Bat(-10, 42);
        (double Time, Pose Pose)[] keys =
        [
            (0, AtTee), (seconds * 0.45, measuring), (seconds, Batting.Loaded.Look(6, 84, 0).Bat(105, 42)),
            (hit - 0.06, Batting.Unwinding(Batting.Loaded, contact)), (hit, contact),
            (hit + 0.08, Batting.Extended(0, 0)), (hit + 0.24, wrapped.Look(-10, 35, -4)),
            (hit + 0.5, wrapped.Look(-8, 55, -8)), (hit + 0.8, returning), (hit + 1.1, AtTee),
        ];
        // The poses taken straight from Batting do not come from AtTee, so the turn is given to
        // every key here. Without it she would swing round in mid-stroke.
        return Cut(new Motion([.. keys.Select(key => (key.Time, key.Pose.Spin(TeeTurn)))]), seconds, hit);
    }

    internal static Clip DartIdle() => Breathing(AtOche, 3, HeldDart);

    internal static Drill Dart()
    {
        var aiming = AtOche.Hips(0, -0.02, 0.05).Body(4, -60, -8).Look(0, -38, -4).Right(0.3, 0.85, 0.19);
        // The hand comes back from 0.3 to 0.24 before it goes out to 0.39 in the throw.
        var drawn = aiming.Hips(0, -0.03, 0).Body(0, -50, 3).Right(0.24, 0.84, 0.15);
        var thrown = aiming.Hips(0, -0.01, 0.1).Body(6, -68, -16).Right(0.39, 0.86, 0.14)
            .LeftFoot(-0.04, -0.12, -70, heel: 40);
        var pleased = AtOche.Look(-8, -70, 8).Hands(Hand.Up);
        var motion = new Motion(
        [
            (0, AtOche), .. Alternate(0.4, 0.25, 4, aiming, aiming.Right(0.34, 0.85, 0.2)), (1.45, drawn),
            (DartRelease, thrown), (2.1, thrown.Right(0.39, 0.76, 0.14)), (2.35, AtOche.Crouch(0.07).Hands(Hand.Fist)),
            (2.58, pleased.Jump(0.12)), (2.82, pleased.Crouch(0.05).Hands(Hand.Fist)), (3.3, AtOche),
        ])
        { Prop = ThrownDart };
        // The first cut must match the key of the drawn pose at 1.45, and the second is the moment
        // ThrownDart leaves the hand. A wait at the end of the stroke therefore still shows the
        // dart held.
        return Cut(motion, 1.45f, DartRelease);
    }

    /// <summary>Sixteen beats at 120 a minute: side steps, points to the sky, hip shakes, claps and a jump.</summary>
    internal static Clip Dance()
    {
        var front = Pose.Standing.Feet(0.1);
        var down = front.Crouch(0.06).Look(6, 0, 0).Hands(Hand.Fist);
        var step = front.Hips(0.09, -0.01, 0).Body(0, 14, -6).Look(-2, 6, -12).LeftFoot(0.01, -0.1, heel: 50)
            .Right(Hand.Wide).Left(-0.04, 0.7, 0.19);
        var point = front.Hips(0.05, 0, 0).Body(0, -8, 9).Chest(-4, 0, 6).Look(-10, 12, 12)
            .Right(Hand.Up).Left(Hand.OnHip).LeftFoot(-0.14, -0.15, heel: 70, lift: 0.11);
        var shake = front.Hips(0.06, -0.02, 0).Body(0, 10, 12).Chest(0, 0, -16).Look(0, 0, -12).Hands(Hand.Cheek);
        var clap = front.Hips(0.03, 0, 0).Body(0, 22, -5).Look(-4, 10, -10).Hands(0.035, 0.76, 0.24);
        var star = front.Jump(0.18).Feet(0.2, heel: 35, lift: 0.04).Look(-12, 0, 0).Hands(Hand.Up);
        // The poses between beats have both sides alike, so one serves before a beat and before
        // its mirror image.
        var (shaking, open) = (down.Crouch(0.045).Hands(Hand.Cheek), down.Hands(0.3, 0.68, 0.14));
        (Pose Before, Pose Beat)[] bars =
        [
            (down, step), (down, step), (down, point), (down, point), (shaking, shake), (shaking, shake), (open, clap),
        ];
        // A bar is four poses, or one second. Seven bars make 28 poses, and the crouch, star jump,
        // landing and closing pose bring them to 32.
        Pose[] poses =
        [
            .. bars.SelectMany(bar => new[] { bar.Before, bar.Beat, bar.Before, bar.Beat.Mirrored() }),
            down.Crouch(0.1), star, down.Crouch(0.09), front.Look(-4, 0, 8).Hands(Hand.Wide),
        ];
        // The last pose falls at 7.75, which leaves a quarter of a second to come round to the
        // first at 8. Adding or dropping a pose means changing the length as well.
        return Loop(8, [.. poses.Select((pose, i) => (i * 0.25, pose))]);
    }

    /// <summary>Standing with a pad in both hands, she mashes it, steers with her whole body, and wins.</summary>
    internal static Clip Game()
    {
        // Every pose here keeps each hand 0.105 from the midline, because the pad is placed
        // halfway between the hands at a fixed size and would seem to slip if they parted.
        var playing = Pose.Standing.Feet(0.1).Crouch(0.03).Body(8, 0, 0).Look(4, 0, 0).Hands(0.105, 0.65, 0.2);
        var (jab, counter) = (playing.Right(0.105, 0.63, 0.2), playing.Eased(0.008, nod: 2).Left(0.105, 0.63, 0.2));
        var steering = playing.Hips(0.04, -0.04, 0).Body(8, 10, -10).Chest(0, 0, -10).Look(2, 0, -18)
            .Hands(0.105, 0.69, 0.22);
        var tense = playing.Crouch(0.07).Body(20, 0, 0).Look(2, 0, 0);
        var won = playing.Jump(0.08).Crouch(0).Body(-5, 0, 0).Look(-12, 0, 6).Hands(0.105, 0.73, 0.26);
        // The last key is at 4.5, so half a second is left to settle back into the mashing.
        return Loop(
            5,
            Pad,
            [
                .. Alternate(0, 0.12, 8, jab, counter), (1.2, steering), (1.55, steering.Eased(0.01, tilt: -5)),
                (2, steering.Mirrored()), (2.35, steering.Mirrored().Eased(0.01, tilt: 5)),
                .. Alternate(2.75, 0.1, 9, tense, tense.Eased(0.01).Right(0.105, 0.625, 0.2)),
                (3.8, won), (4.02, playing.Crouch(0.06)), (4.24, won), (4.5, playing.Crouch(0.05)),
            ]);
    }

    /// <summary>
    /// Neighbouring parts share the pose at their cut, which lets LobbyGraph pass between them with
    /// no fade. It needs 0 &lt; set &lt; stroke.
    /// </summary>
    private static Drill Cut(Motion motion, float set, float stroke) =>
        new(motion.Between(0, set), motion.Between(set, stroke), motion.From(stroke));
}
