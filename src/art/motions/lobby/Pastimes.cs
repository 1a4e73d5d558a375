/*
 * Builds a streamer's idle loop and one-off actions from key poses, each a time in seconds with a
 * pose derived from the given Act. Every action starts at act.Home and comes back to it, so it
 * joins a stance held in that pose without a jump. Only Idle goes through Loop; the others go
 * through Once. AtEase picks a standing pose by character number, and a number not listed gets
 * plain Standing.
 */
using static DugoutLive.Art.Motions.Motion;

namespace DugoutLive.Art.Motions;

/// <summary>What a streamer does in front of her own camera, which is toward +z.</summary>
internal static class Pastimes
{
    /// <summary>Each waits in her own way.</summary>
    public static Pose AtEase(int character) => character switch
    {
        1 or 8 => Pose.Standing.Feet(0.095).Chest(-3, 0, 0).Left(Hand.OnHip),
        2 or 5 => Pose.Standing.Hands(0.14, 0.5, -0.12).Chest(-3, 0, 0),
        3 => Pose.Standing.Hands(Hand.Lap),
        4 or 6 => Pose.Standing.Hands(0.29, 0.53, 0.02),
        _ => Pose.Standing,
    };

    public static Clip Idle(Act act)
    {
        // The sideways signs are turned by hand for the other side, so the hands stay as Home has
        // them; Mirrored would swap them.
        var shifted = act.Home.Hips(0.02, -0.012, 0).Body(0, 3, 3).Look(1, -3, -5);
        var back = act.Home.Hips(-0.02, -0.012, 0).Body(0, -3, -3).Look(1, 3, 5);
        return Loop(4, (0, act.Home), (1, shifted), (2, act.Home.Eased(0, nod: -3)), (3, back));
    }

    /// <summary>She leans in to read the chat, and waves to whoever has come.</summary>
    public static Clip ReadChat(Act act)
    {
        var reading = act.Front.Hips(0, -0.02, -0.03).Body(18, 0, 0).Hands(Hand.Back);
        return Once(
        [
            (0, act.Home), (0.4, reading.Look(2, -16, 8)), (0.9, reading.Look(4, 14, -8)),
            (1.15, act.Front.Jump(0.04).Look(-8, 0, 0).Hands(Hand.Fist)), .. act.Wave(1.45, 7), (3, act.Home),
        ]);
    }

    public static Clip Stretch(Act act)
    {
        var tall = act.Front.Feet(0.075, heel: 28).Hips(0, 0.03, 0.02).Chest(-12, 0, 0).Look(-16, 0, 0).Hands(Hand.Up);
        var bent = act.Front.Hips(0.04, 0, 0).Body(0, 0, 8).Chest(0, 0, 16).Look(-4, 0, 22)
            .Right(Hand.Up).Left(Hand.OnHip);
        // When a pose is mirrored, the tilt eased onto it must change sign too, or she would bend
        // back instead of further over.
        return Once(
            (0, act.Home), (0.3, act.Front.Crouch(0.04).Look(10, 0, 0).Hands(Hand.Fist)), (0.7, tall),
            (1, tall.Eased(0, nod: -4)), (1.4, bent), (1.6, bent.Eased(0, tilt: 4)), (2, bent.Mirrored()),
            (2.2, bent.Mirrored().Eased(0, tilt: -4)), (2.6, act.Front.Eased(0.03, nod: 8).Hands(Hand.Out)),
            (3, act.Home));
    }

    /// <summary>
    /// The last key is Home after a whole turn. With a spin of 0 there she would unwind the circle.
    /// </summary>
    public static Clip ShowOff(Act act) =>
        Once([(0, act.Home), .. act.Twirl(0.35), .. act.Strike(1.35, 2.5, spin: 360), (3, act.Home.Spin(360))]);

    /// <summary>
    /// The bow is keyed twice, at 1.42 and 1.68, to hold it for about a quarter of a second.
    /// </summary>
    public static Clip Introduce(Act act) => Once(
    [
        (0, act.Home), (0.18, act.Front.Crouch(0.025).Hands(Hand.Out)), .. act.Wave(0.4, 5),
        (1.42, act.Bowing), (1.68, act.Bowing),
        (1.95, act.Front.Crouch(0.05).Hands(Hand.Fist)), .. act.Strike(2.18, 2.95), (3.4, act.Home),
    ]);

    public static Clip Enjoy(Act act)
    {
        // Each hand is 0.035 from the midline, so they meet. She lands with them together, so the
        // alternation opens with the hands apart.
        var clap = act.Front.Crouch(0.025).Look(0, 0, 8).Hands(0.035, 0.72, 0.21);
        return Once(
        [
            (0, act.Home), (0.2, act.Gathered), (0.44, act.Leaping.Jump(0.18)), (0.68, clap.Crouch(0.08)),
            .. Alternate(0.84, 0.12, 7, clap.Crouch(0).Hands(0.17, 0.73, 0.2), clap), (2, act.Home),
        ]);
    }

    public static Clip CatchBreath(Act act)
    {
        var winded = act.Front.Hips(0, -0.06, -0.05).Body(26, 0, 0).Chest(8, 0, 0).Look(16, 0, 0).Hands(0.12, 0.5, 0.2);
        var wiping = act.Front.Look(-8, 0, -6).Left(Hand.OnHip).Right(0.15, 0.92, 0.27);
        return Once(
        [
            (0, act.Home), .. Alternate(0.35, 0.22, 5, winded, winded.Eased(-0.015, nod: -8)), (1.6, wiping),
            (1.95, wiping.Look(-6, 0, 6).Right(Hand.Up)), (2.4, act.Home),
        ]);
    }
}
