using static DugoutLive.Art.Motions.Motion;

namespace DugoutLive.Art.Motions;

/// <summary>A right-handed pitcher's ordinary work, with the plate toward +z.</summary>
internal static class Pitching
{
    public static readonly Pose AtEase = Pose.Standing.Feet(0.09).Right(0.19, 0.62, 0.15).Look(0, 0, 3);

    /// <summary>Side on, with the ball hidden at her chest. Every delivery starts here.</summary>
    public static readonly Pose Set = AtEase.RightFoot(0.03, -0.06, 80).LeftFoot(-0.02, 0.12, 50)
        .Hips(0, -0.015, 0.02).Body(2, 58, 0).Look(3, 10, 0).Hands(Hand.Clasped);

    /// <summary>Balanced on the back leg. The knee stays low, for the skirt's sake.</summary>
    public static readonly Pose LegUp = Set.Hips(0.02, 0, -0.05).Body(-5, 92, -7).Chest(0, 12, 0).Look(0, 26, -5)
        .LeftFoot(0.1, 0.02, 95, heel: 45, lift: 0.15).Hands(0.04, 0.73, 0.19);

    private static readonly Pose Striding = Set.Hips(0.01, -0.08, 0.09).Body(4, 88, -12).Chest(0, 14, -4)
        .Look(0, 22, -4).LeftFoot(0, 0.36, 45, heel: -15, lift: 0.06).Left(0.36, 0.78, 0.12).Right(0.32, 0.56, -0.08);

    private static readonly Pose Landed = Striding.LeftFoot(-0.05, 0.42, 10).RightFoot(0.03, -0.06, 60, heel: 25)
        .Hips(0, -0.11, 0.19);

    /// <summary>She leans in for the sign, shakes one off, nods at the next and comes set.</summary>
    public static Clip Ready()
    {
        var peering = AtEase.Hips(0, -0.04, -0.04).Body(22, 10, 0).Chest(6, 0, 0).Look(4, 0, 0)
            .Left(0.13, 0.52, 0.19).Right(Hand.Back);
        var rising = AtEase.RightFoot(0.03, -0.06, 80).Body(-3, 30, 0).Look(-4, 4, 0).Hands(0.26, 0.68, 0.16);
        return Once(
            (0, AtEase), (0.3, peering), (0.46, peering.Look(4, 16, 3)), (0.62, peering.Look(4, -16, -3)),
            (0.78, peering.Look(-2, 0, 0)), (0.94, peering.Look(22, 0, 0)), (1.08, peering.Look(0, 0, 0)),
            (1.38, rising), (1.66, Set.Eased(-0.015, nod: -6).Hands(0.04, 0.76, 0.21)), (Timing.PitcherReady, Set));
    }

    public static Throw Ordinary(Delivery delivery)
    {
        var rocked = Set.Hips(0, -0.045, 0.07).Body(10, 48, 4).Look(8, 6, 0).Hands(0.04, 0.58, 0.18);
        return Deliver(
            delivery,
            Timing.Pitch,
            (0, Set), (0.32, rocked), (0.5, rocked.Toward(Set, 0.9).Hips(0.01, -0.03, -0.01)), (0.9, LegUp),
            (1.2, LegUp.Body(-7, 102, -9).Chest(3, 16, 0).Look(2, 32, -6)));
    }

    /// <summary>Ends a wind-up, which has 0.65 s to spare before the release, with a stride and a throw.</summary>
    public static Throw Deliver(Delivery delivery, float release, params (double Time, Pose Pose)[] windUp)
    {
        var turns = windUp[^1].Pose[Control.Spin];
        var stroke = delivery == Delivery.Overhand ? Overhand() : Underhand();
        var square = AtEase.LeftFoot(-0.05, 0.42, 10).RightFoot(0.17, 0.24, 15).Hips(0.05, -0.05, 0.3)
            .Body(10, 0, 0).Hands(Hand.Fist);
        var backing = AtEase.RightFoot(0.17, 0.24, 15).Hips(0.04, -0.02, 0.12).Hands(Hand.Out);
        (double Time, Pose Pose)[] rest = [.. stroke, (0.8, square), (0.9, square), (1.15, backing), (1.4, AtEase)];
        var motion = new Motion(
            [.. windUp, .. rest.Select(key => (release + key.Time, key.Pose.With(Control.Spin, turns)))]);
        return new Throw(motion.Between(0, release), motion.From(release));
    }

    // Times count from the release. She leans away to bring the arm over, since it cannot pass above her head.
    private static (double, Pose)[] Overhand()
    {
        var cocked = Landed.Body(-6, 42, 6).Chest(-10, 14, 6).Look(-2, 12, 4)
            .Left(0.28, 0.76, 0.22).Right(0.42, 0.94, -0.02);
        var release = Landed.RightFoot(0.03, -0.06, 20, heel: 62).Hips(-0.01, -0.08, 0.27)
            .Body(10, 4, 12).Chest(4, -6, 12).Look(0, 0, 20).Left(0.2, 0.62, 0.08).Right(0.41, 0.94, 0.1);
        var through = release.RightFoot(0.1, -0.02, 10, heel: 85, lift: 0.14).Hips(-0.03, -0.07, 0.35)
            .Body(34, -26, 6).Chest(12, -22, 4).Look(12, -6, 8).Left(Hand.Back).Right(-0.02, 0.62, 0.26);
        var kicked = through.RightFoot(0.14, 0.06, 0, heel: 110, lift: 0.3).Hips(-0.04, -0.04, 0.37)
            .Body(38, -32, 4).Look(4, -4, 4).Left(0.3, 0.62, -0.16).Right(-0.07, 0.56, 0.18);
        return
        [
            (-0.36, Striding), (-0.15, cocked), (0, release), (0.12, through), (0.32, kicked),
            (0.48, kicked.Toward(through, 0.3)),
        ];
    }

    // The trunk folds over sideways, so that the ball skims the mound, and the arm finishes high.
    private static (double, Pose)[] Underhand()
    {
        var diving = Striding.Crouch(0.11).Body(30, 88, -6).Look(6, 30, -14).Right(0.34, 0.56, -0.06);
        var cocked = Landed.Crouch(0.16).Body(36, 62, -12).Chest(8, 18, -6).Look(4, 18, -20)
            .Left(0.3, 0.76, 0.18).Right(0.33, 0.8, -0.18);
        var release = Landed.RightFoot(0.03, -0.06, 30, heel: 60).Hips(0, -0.17, 0.25)
            .Body(20, 0, -24).Chest(6, -10, -16).Look(0, 4, -24).Left(0.26, 0.68, -0.04).Right(0.36, 0.74, 0.17);
        var through = release.RightFoot(0.12, 0, 20, heel: 80, lift: 0.08).Hips(-0.02, -0.1, 0.34)
            .Body(14, -26, -12).Chest(0, -20, -6).Look(-2, -4, -10).Left(Hand.Back).Right(0.02, 0.76, 0.3);
        var kicked = through.RightFoot(0.24, 0.1, 0, heel: 90, lift: 0.2).Hips(-0.04, -0.03, 0.38)
            .Body(10, -36, 8).Look(-4, -6, 6).Left(0.34, 0.64, -0.1).Right(-0.07, 0.76, 0.24);
        return
        [
            (-0.36, diving), (-0.15, cocked), (0, release), (0.12, through), (0.32, kicked),
            (0.48, kicked.Toward(through, 0.3)),
        ];
    }
}
