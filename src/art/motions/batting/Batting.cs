using static DugoutLive.Art.Modelling.Shape;
using static DugoutLive.Art.Motions.Motion;

namespace DugoutLive.Art.Motions;

/// <summary>A right-handed batter at work. The pitcher is toward +z and the plate toward +x.</summary>
internal static class Batting
{
    /// <summary>Between pitches, half turned to the plate, with the bat out far enough to show from behind.</summary>
    public static readonly Pose AtEase = Pose.Standing.Gripping()
        .LeftFoot(0, 0.09, 35).RightFoot(0.04, -0.09, 80).Body(0, 58, 2).Look(-4, 40, -3).Glancing()
        .Left(0.24, 0.62, 0.12).Bat(-135, 22).Right(Hand.OnHip);

    public static readonly Pose Stance = Pose.Standing.Gripping(withBoth: true)
        .LeftFoot(0.19, 0.14, 80).RightFoot(0.02, -0.16, 125).Hips(0.07, -0.05, -0.01)
        .Body(8, 106, 0).Chest(0, 12, 0).Look(-5, 52, 0).Glancing()
        .Left(-0.16, 0.63, 0.12).Right(0.19, 0.7, 0.1).Bat(144, 31);

    /// <summary>Coiled over the back leg, with the front foot off the ground.</summary>
    public static readonly Pose Loaded = Stance.Hips(0.05, -0.04, -0.08).Body(8, 112, -4).Chest(0, 20, 0)
        .LeftFoot(0.1, 0.04, 85, heel: 30, lift: 0.08).Left(-0.16, 0.69, 0.11).Bat(146, 32);

    /// <summary>She points the bat at the pitcher, steps in, taps the plate and winds the bat up.</summary>
    public static Clip Ready()
    {
        var stepping = AtEase.RightFoot(0.02, -0.16, 125).Hips(0.02, -0.02, -0.04).Body(0, 75, 0);
        var square = Stance.Chest(4, -14, 0).Look(4, 58, 0).Glancing().Left(0, 0.62, 0.2).Bat(5, 25);
        var tap = square.Body(22, 90, 0).Crouch(0.07).Eased(0, nod: 6).Left(0, 0.6, 0.22).Bat(0, -16);
        var pointing = Stance.Gripping().Crouch(0.02).Body(0, 75, -4).Chest(-4, -10, 0).Look(-5, 25, -5)
            .Left(0.37, 0.76, 0.1).Bat(-98, 30).Right(Hand.OnHip);
        return Once(
            (0, AtEase), (0.22, stepping.Left(0.16, 0.64, 0.17).Bat(-60, 50)), (0.45, square), (0.62, tap),
            (0.76, tap.Bat(0, 2)), (0.88, tap), (1.16, pointing), (1.4, pointing.Eased(0.01).Bat(-98, 36)),
            (1.6, Stance.Chest(0, -4, 0).Left(-0.02, 0.66, 0.22).Bat(30, 48)),
            (1.82, Stance.Eased(0.02).Bat(148, 27)), (Timing.HitterReady, Stance));
    }

    /// <summary>Bouncing on her knees while the tip of the bat draws circles.</summary>
    public static Clip Waiting(Pose stance) => Loop(
        1.2,
        (0, stance),
        (0.3, stance.Eased(0.016, nod: 2).Plus(Control.Bat, P(-9, 5, 0))),
        (0.6, stance.Plus(Control.Hips, P(0, 0, -0.015)).Plus(Control.Bat, P(-3, 8, 0))),
        (0.9, stance.Eased(0.016, nod: 2).Plus(Control.Bat, P(5, 2, 0))));

    /// <summary>The whole swing at an aim, which the bat meets after <see cref="Timing.Swing"/>.</summary>
    public static Motion Swing(float x, float y)
    {
        var (contact, wrapped) = (Contact(x, y), Wrapped(x, y));
        var recovering = wrapped.Toward(AtEase, 0.5).Gripping().Left(0.22, 0.62, 0.14).Right(Hand.Down)
            .With(Control.LeftFoot, wrapped[Control.LeftFoot]).RightFoot(0.04, -0.09, 80);
        return new Motion(
            (0, Stance), (Timing.Swing / 2, Unwinding(Stance, contact)), (Timing.Swing, contact),
            (0.14, Extended(x, y)), (0.3, wrapped.Chest(-8, -50, 0).Bat(-140, 26)), (0.5, wrapped),
            (0.72, wrapped.Eased(0.008, nod: -3)), (1, recovering), (1.27, AtEase));
    }

    /// <summary>She strides toward a pitch that is away, opens up for one inside, and sinks to a low one.</summary>
    public static Pose Contact(float x, float y) => Stance
        .LeftFoot(0.2 - (0.18 * x), 0.25, 45).RightFoot(0.02, -0.16, 60, heel: 40)
        .Hips(0.145 - (0.19 * x) - (0.012 * y), -0.08 + (0.045 * y), 0.06)
        .Body(12 - (9 * x) - (8 * y), 48 - (14 * x), -8 + (6 * y)).Chest(4 - (5 * y), 0, -4)
        .Look(10 - (10 * y), 62, -6)
        .Striking(HomePlate.At(x, y) - HomePlate.Batter);

    /// <summary>The hips lead, and the bat lies back flat behind the hands.</summary>
    public static Pose Unwinding(Pose from, Pose contact) =>
        from.Toward(contact, 0.55).Chest(2, 16, -4).Left(-0.12, 0.64, 0.16).Bat(105, 12);

    public static Pose Extended(float x, float y) => Contact(x, y)
        .Body(6, 18, -6).Chest(0, -16, 0).Look(2, 40, -4).Left(0.03, 0.7, 0.27).Bat(-22, 12);

    /// <summary>The bat has come round behind her shoulder, and she watches the ball go.</summary>
    public static Pose Wrapped(float x, float y) => Contact(x, y)
        .RightFoot(0.02, -0.16, 25, heel: 55).Hips(0.14 - (0.12 * x), -0.04, 0.08)
        .Body(-3, 0, -3).Chest(-6, -42, 0).Look(-12, 10, -4).Left(0.17, 0.72, 0.14).Bat(-128, 32);
}
