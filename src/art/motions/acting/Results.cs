/*
 * Picks a lead-in and a loop by the actor's dress, for a win or a loss. Each method shapes a few
 * poses from those of the act and sets them as timed keys, with Once for the lead-in, which leaves
 * from act.Home, and Loop for what follows. The loop opens on the pose where the lead-in stops, so
 * a change to that pose must reach both. Pose calls give a new pose and leave their source as it
 * was, which lets one base pose serve many keys.
 */
using static DugoutLive.Art.Motions.Motion;

namespace DugoutLive.Art.Motions;

/// <summary>How a streamer takes a result: a lead-in, and a loop that starts where the lead-in ends.</summary>
internal readonly record struct Reaction(Clip LeadIn, Clip Loop);

/// <summary>A victory and a defeat for each dress.</summary>
internal static class Results
{
    /// <summary>
    /// A dress other than 1 or 2 falls to the last arm, here and in Defeat, so a new dress number
    /// gets the curtain call and the weeping until it has arms of its own.
    /// </summary>
    public static Reaction Victory(Act act) => act.Actor.Dress switch
    {
        1 => JumpForJoy(act),
        2 => PumpFists(act),
        _ => CurtainCall(act),
    };

    public static Reaction Defeat(Act act) => act.Actor.Dress switch
    {
        1 => Slump(act),
        2 => Stamp(act),
        _ => Weep(act),
    };

    private static Reaction JumpForJoy(Act act)
    {
        var pose = act.Signature;
        var dipped = pose.Eased(0.035, nod: 5);
        // The loop's last key, at 1.2 s of 1.6 s, leaves 0.4 s for the way back to the pose at 0.
        return new(
            Once(
            [
                (0, act.Home), (0.28, act.Gathered), (0.5, act.Leaping), (0.6, act.Leaping.Jump(0.28)),
                (0.82, act.Gathered.Hands(Hand.Fist)), .. act.Strike(1.1, 1.6),
            ]),
            Loop(1.6, (0, pose), (0.3, dipped), (0.55, pose.Jump(0.07)), (0.8, dipped), (1.2, pose.Eased(0, -4, 4))));
    }

    private static Reaction PumpFists(Act act)
    {
        var clenched = act.Gathered.Hands(Hand.Fist);
        var right = act.Front.Hips(0.04, 0, 0).Body(0, 0, 8).Look(-8, 0, 12).Right(Hand.Up).Left(Hand.Fist)
            .LeftFoot(-0.1, -0.12, heel: 65, lift: 0.08);
        // The pumps pass through this pose every half second, at 0.8, 1.3, 1.8 and 2.3 s, so the
        // arms change sides by way of a level middle.
        var between = act.Front.Crouch(0.06).Look(4, 0, 0).Hands(0.22, 0.72, 0.17);
        return new(
            Once(
            [
                (0, act.Home), .. Alternate(0.25, 0.08, 5, clenched, clenched.Eased(0.015, tilt: 4)),
                (0.82, act.Leaping), (1.06, between), .. act.Strike(1.28, 1.7),
            ]),
            Loop(
                3,
                (0, act.Signature), (0.5, act.Signature.Eased(0.015, tilt: 4)), (0.8, between), (1.05, right),
                (1.3, between), (1.55, right.Mirrored()), (1.8, between), (2.05, right), (2.3, between),
                (2.6, act.Signature.Eased(0, nod: -5))));
    }

    /// <summary>
    /// The twirl leaves her at a spin of 360, and the loop starts at none. Both face the same way,
    /// so the join doesn't show; a spin of 300 would make her jump by 60 degrees.
    /// </summary>
    private static Reaction CurtainCall(Act act) => new(
        Once([(0, act.Home), .. act.Twirl(0.25), .. act.Strike(1.22, 1.7, spin: 360)]),
        Loop(
            4,
            [
                (0, act.Signature), (0.7, act.Signature.Eased(0.015, tilt: 4)), .. act.Wave(1.1, 6),
                (2.4, act.Curtsying), (2.8, act.Curtsying.Eased(0.01, nod: 5)), (3.3, act.Signature.Eased(0, nod: -5)),
            ]));

    private static Pose Stunned(Act act) =>
        act.Front.Hips(0, 0, -0.03).Body(-8, 0, 0).Look(-12, 0, 0).Hands(0.3, 0.76, 0.14);

    private static Reaction Slump(Act act)
    {
        var drooping = act.Front.Hips(0, -0.04, -0.03).Body(12, 0, 0).Chest(16, 0, 0).Look(20, 0, 4)
            .Hands(0.16, 0.5, 0.16).Bat(-45, -12).LeftFoot(-0.075, 0, 14).RightFoot(0.075, 0, -14);
        // She sinks past the drooping pose at 1.05 s and settles back into it by 1.6 s, where the
        // loop takes over.
        return new(
            Once(
                (0, act.Home), (0.22, Stunned(act)), (0.6, Stunned(act).Eased(0.01, nod: -3)),
                (1.05, drooping.Eased(0.025, nod: 8)), (1.6, drooping)),
            Loop(
                3,
                (0, drooping), (0.9, drooping.Eased(-0.03, nod: -16)), (1.4, drooping.Eased(0.015, nod: 6)),
                (1.9, drooping.Look(22, 12, 6)), (2.4, drooping.Look(22, -12, 0))));
    }

    private static Reaction Stamp(Act act)
    {
        var cross = act.Front.Crouch(0.035).Body(10, 0, 0).Look(12, 0, 0).Hands(0.26, 0.52, -0.04).Bat(-85, 15);
        var raised = cross.Hips(-0.03, 0, 0).Body(2, 0, 5).Look(2, 10, 6).Hands(0.24, 0.68, 0.12)
            .RightFoot(0.1, 0, heel: 15, lift: 0.1);
        var sulking = act.Proud.Body(0, -14, 0).Look(-6, -30, 6).Bat(-100, 25);
        // Only the right foot differs from the sulking pose, so the rest of her keeps still while
        // she taps.
        var tapping = sulking.RightFoot(0.075, 0, heel: -22);
        // Each foot takes 0.16 s to rise but 0.1 s to come down, as from 0.68 to 0.84 to 0.94 s,
        // which gives the stamp its weight. In the loop her look turns from -30 to 4 and 6 for a
        // peek, then to -36, further off than the sulk itself.
        return new(
            Once(
                (0, act.Home), (0.2, Stunned(act)), (0.42, cross), (0.58, raised), (0.68, cross),
                (0.84, raised.Mirrored()), (0.94, cross), (1.1, raised), (1.2, cross), (1.6, sulking)),
            Loop(
                3,
                [
                    .. Alternate(0, 0.2, 7, sulking, tapping), (1.6, sulking.Look(8, 4, -5)),
                    (2.2, sulking.Look(10, 6, -7)), (2.5, sulking.Look(-10, -36, 8)),
                ]));
    }

    private static Reaction Weep(Act act)
    {
        var swooning = act.Front.Body(-6, 10, 6).Chest(-8, 0, 4).Look(-18, 10, 10).Right(Hand.Brow).Left(Hand.Out);
        var weeping = act.Front.Hips(0, -0.07, -0.03).Body(12, 0, 0).Chest(6, 0, 0).Look(16, 0, 0)
            .Right(0.12, 0.87, 0.27).Left(0.12, 0.87, 0.27).LeftFoot(-0.075, 0, 18).RightFoot(0.075, 0, -18);
        // The left hand carries the bat, so it leaves her face and hangs down, while the right
        // hand stays where it was.
        if (act.Home.HasBat)
            weeping = weeping.Left(Hand.Down).Bat(-60, -12);
        // Taken after the bat is dealt with, so that the sob keeps the same hands as the pose it
        // alternates with.
        var sob = weeping.Eased(-0.018, nod: -6);
        return new(
            Once((0, act.Home), (0.2, Stunned(act)), (0.55, swooning), (0.95, swooning.Eased(0.01)), (1.6, weeping)),
            Loop(
                2.4,
                [
                    .. Alternate(0, 0.15, 5, weeping, sob), (1.1, weeping.Eased(0.01, tilt: 7)),
                    (1.6, weeping.Eased(0.01, tilt: -7)), (2.1, sob),
                ]));
    }
}
