/*
 * Lays out three wind-ups as timed poses and hands each to Pitching.Deliver, which adds the
 * stride, the throw and the recovery, then splits the motion at the release. Each starts at Set,
 * where Pitching.Ready ends, and finishes on the back leg in a form of LegUp, from which the
 * stride follows. Deliver's first key comes 0.36 s before the release, so the last key here must
 * be earlier than that.
 */
using static DugoutLive.Art.Motions.Motion;
using static DugoutLive.Art.Motions.Pitching;

namespace DugoutLive.Art.Motions;

/// <summary>The showy wind-ups. Each ends in the pitcher's own stride and throw.</summary>
internal static class SpecialPitching
{
    /// <summary>
    /// Set turned square to the plate with the feet level; the hands stay clasped.
    /// </summary>
    private static readonly Pose Facing = Set.Feet(0.11).Hips(0, -0.015, 0).Body(0, 0, 0).Look(0, 0, 0);

    /// <summary>She gathers something unseen, spreads it in a ring and sways after her own after-images.</summary>
    public static Throw Illusion(Delivery delivery)
    {
        // The first number counts outward from the midline for either hand, so -0.02 crosses them
        // slightly.
        var gathered = Facing.Crouch(0.09).Body(18, 0, 0).Chest(10, 0, 0).Look(24, 0, 0).Hands(-0.02, 0.66, 0.17);
        var afloat = Facing.Jump(0.16).Body(-6, 0, 0).Chest(-8, 0, 0).Look(-12, 0, 0).Hands(Hand.Up)
            .RightFoot(0.06, -0.04, heel: 55).LeftFoot(-0.06, -0.1, 0, heel: 70, lift: 0.1);
        var swayed = afloat.Jump(0.2).Hips(0.1, 0, 0).Body(0, 0, -14).Look(-2, 0, -16).Right(Hand.Out);
        var back = afloat.Jump(0.2).Hips(-0.1, 0, 0).Body(0, 0, 14).Look(-2, 0, 16).Left(Hand.Out);
        // She comes down over the last two keys, so the stride starts from the ground and not from
        // the air.
        return Deliver(
            delivery,
            Timing.IllusionPitch,
            (0, Set), (0.35, gathered), (0.55, gathered.Eased(0.015, nod: 4)), (0.78, afloat.Hands(Hand.Wide)),
            (1, afloat.Jump(0.22)), (1.24, swayed), (1.5, back), (1.72, LegUp.Jump(0.06)), (1.9, LegUp.Crouch(0.05)));
    }

    /// <summary>A conjuror's act: nothing in this hand, nothing in that one, a flourish, and there it goes.</summary>
    public static Throw Magic(Delivery delivery)
    {
        var here = Facing.Hips(0.04, -0.03, 0).Body(0, 0, 6).Look(2, 20, 12)
            .Right(0.43, 0.86, 0.12).Left(Hand.OnHip);
        var there = Facing.Hips(-0.04, -0.03, 0).Body(0, 0, -6).Look(2, -20, -12)
            .Left(0.43, 0.86, 0.12).Right(Hand.OnHip);
        // The body stays still while the hands shift between two heights 0.1 apart, every 0.07 s.
        var hidden = Facing.Crouch(0.08).Body(14, 0, 0).Look(14, 0, 0);
        var flourish = Facing.Jump(0.14).Body(-8, 10, 0).Look(-10, 0, 8).Hands(Hand.Up)
            .LeftFoot(-0.14, -0.06, 0, heel: 70, lift: 0.12);
        return Deliver(
            delivery,
            Timing.MagicPitch,
            [
                (0, Set), (0.2, here), (0.38, here.Eased(0.012, tilt: -3)), (0.56, there),
                (0.72, there.Eased(0.012, tilt: 3)),
                .. Alternate(0.88, 0.07, 3, hidden.Hands(0.05, 0.72, 0.2), hidden.Hands(0.07, 0.62, 0.2)),
                (1.22, flourish), (1.42, LegUp.Crouch(0.04)), (1.56, LegUp),
            ]);
    }

    /// <summary>She winds herself up and whirls three times round on one toe, rising with the wind.</summary>
    public static Throw Twist(Delivery delivery)
    {
        var wound = Set.Crouch(0.1).Body(14, 20, 0).Chest(6, -40, 0).Look(10, -20, 0)
            .Left(Hand.Back).Right(-0.06, 0.68, 0.2);
        // The hips and the standing foot are brought in near the axis of the spin; further out,
        // she would circle round it instead of turning on the spot.
        var whirling = LegUp.Hips(0, 0, 0).Body(0, 60, 0).Chest(-4, 0, 0).Look(-6, 60, 0).Hands(Hand.Wide)
            .RightFoot(0, -0.04, 60, heel: 45);
        // Spin is a running total in degrees, 150, 520, 880 and then 1080, which is three whole
        // turns. Deliver copies the last key's spin to the throw and the recovery, so both final
        // keys must keep 1080, or she would whirl backwards.
        return Deliver(
            delivery,
            Timing.TwistPitch,
            (0, Set), (0.28, wound), (0.55, whirling.Spin(150).Jump(0.03)),
            (0.9, whirling.Spin(520).Jump(0.2).Hands(Hand.Up)),
            (1.2, whirling.Spin(880).Jump(0.26).Hands(Hand.Clasped)),
            (1.48, LegUp.Spin(1080).Crouch(0.06)), (1.62, LegUp.Spin(1080).Body(-7, 106, -9).Look(2, 36, -6)));
    }
}
