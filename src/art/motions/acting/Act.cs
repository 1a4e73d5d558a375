namespace DugoutLive.Art.Motions;

/// <summary>The poses that a streamer's showpieces are built from. The audience is toward +z.</summary>
/// <param name="Home">What she starts from and returns to.</param>
internal sealed record Act(Actor Actor, Pose Home)
{
    public Pose Front { get; } = Home.HasBat ? Pose.Standing.Gripping().Left(0.26, 0.56, 0.08) : Pose.Standing;

    /// <summary>A bat is kept out to the side, where it hides none of her.</summary>
    public Pose Signature => Signatures.Of(Actor.Character, Front) is var pose && Home.HasBat
        ? pose.Left(0.29, 0.62, 0.08)
        : pose;

    /// <summary>Before a jump, or on landing.</summary>
    public Pose Gathered => Front.Hips(0, -0.1, -0.03).Body(18, 0, 0).Look(12, 0, 0).Hands(0.26, 0.54, -0.06);

    public Pose Leaping => Front.Jump(0.26).Body(-5, 0, 0).Chest(-8, 0, 0).Look(-14, 0, 0).Hands(Hand.Up)
        .LeftFoot(-0.11, -0.13, heel: 75, lift: 0.1).RightFoot(0.11, -0.13, heel: 75, lift: 0.1);

    public Pose Bowing =>
        Front.Hips(0, -0.01, -0.05).Body(24, 0, 0).Chest(8, 0, 0).Look(26, 0, 0).Hands(Hand.Lap).Bat(-95, 20);

    public Pose Curtsying => Front.Hips(0, -0.08, -0.03).Body(12, 0, 0).Look(14, 0, 9).Hands(0.3, 0.53, 0.04)
        .RightFoot(-0.01, -0.15, 15, heel: 50);

    public Pose Proud => Front.Chest(-10, 0, 0).Look(-12, 0, 0).Hands(Hand.OnHip);

    /// <summary>Waves the right hand, a stroke every 0.17 s.</summary>
    public IEnumerable<(double Time, Pose Pose)> Wave(double start, int strokes)
    {
        var leaning = Front.Hips(0.025, -0.005, 0).Body(0, 0, 5).Left(Hand.Out);
        return Motion.Alternate(
            start,
            0.17,
            strokes,
            leaning.Chest(-3, 0, 6).Look(-3, 0, 12).Right(0.35, 0.96, 0.2),
            leaning.Chest(-3, 0, 2).Look(-3, 0, 9).Right(0.46, 0.8, 0.13));
    }

    /// <summary>A pirouette of 0.75 s. The keys that follow it must keep its <c>Spin(360)</c>.</summary>
    public IEnumerable<(double Time, Pose Pose)> Twirl(double start)
    {
        var aloft = Front.Look(-6, 0, 5).Hands(Hand.Wide).Feet(0.05, heel: 40)
            .LeftFoot(-0.07, -0.12, heel: 75, lift: 0.1);
        return
        [
            (start, Front.Crouch(0.06).Body(6, -20, 0).Chest(0, -20, 0).Look(4, -15, 0).Right(Hand.Clasped)),
            (start + 0.25, aloft.Jump(0.1).Spin(95)), (start + 0.5, aloft.Jump(0.1).Spin(275)),
            (start + 0.75, Front.Crouch(0.06).Hands(Hand.Out).Spin(360)),
        ];
    }

    /// <summary>Snaps a little past her signature pose, settles into it and holds it.</summary>
    public IEnumerable<(double Time, Pose Pose)> Strike(double start, double end, double spin = 0) =>
    [
        (start, Signature.Eased(-0.01, nod: -6).Jump(0.03).Spin(spin)),
        (start + 0.16, Signature.Eased(0.018, nod: 3).Spin(spin)),
        (end, Signature.Spin(spin)),
    ];
}
