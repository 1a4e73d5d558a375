namespace DugoutLive.Art.Motions;

/// <summary>The pose that each streamer is known by. Her greetings, entrances and victories arrive at it.</summary>
internal static class Signatures
{
    /// <param name="front">Standing square, with a bat or without.</param>
    public static Pose Of(int character, Pose front) => character switch
    {
        // The captain's fist to the sky.
        1 => front.Hips(0.04, 0, 0).Body(0, -8, 7).Chest(-5, 0, 6).Look(-6, 4, 12).Right(Hand.Up).Left(Hand.OnHip)
            .LeftFoot(-0.13, -0.17, heel: 75, lift: 0.12),

        // The lighthouse keeper's salute.
        2 => front.Body(-2, 8, 2).Chest(-5, 0, 5).Look(-3, -4, 7).Right(Hand.Brow).Left(0.22, 0.5, -0.05)
            .LeftFoot(-0.02, -0.08, -30, heel: 35),

        // The tea-house heir's hands beside her cheek.
        3 => front.Hips(-0.02, -0.03, 0).Body(5, 14, -3).Chest(0, 0, -5).Look(3, -4, -15)
            .Right(0.17, 0.78, 0.2).Left(-0.08, 0.75, 0.21).RightFoot(0.02, -0.13, 20, heel: 45),

        // The robot's arms at right angles.
        4 => front.Feet(0.13).Crouch(0.03).Chest(0, 0, 6).Look(0, 0, 14)
            .Right(0.36, 0.88, 0.15).Left(0.3, 0.6, 0.04),

        // The astronomer points out a star.
        5 => front.Hips(0.03, 0, 0).Body(-3, 10, 5).Chest(-6, 6, 6).Look(-16, 20, 8)
            .Right(0.41, 0.95, 0.18).Left(Hand.Clasped).LeftFoot(-0.15, -0.09, -20, heel: 45),

        // The beekeeper about to take off.
        6 => front.Hips(0.03, 0, 0).Body(12, 0, -7).Chest(-10, 0, 0).Look(-4, 0, -12).Hands(0.38, 0.68, -0.06)
            .RightFoot(0.075, 0, heel: 25).LeftFoot(-0.08, -0.2, heel: 90, lift: 0.17),

        // The courier in mid-run.
        7 => front.Hips(0.03, -0.02, 0).Body(14, -62, 0).Chest(-4, 22, 0).Look(-3, -12, 8)
            .Right(0.36, 0.7, -0.1).Left(0.22, 0.78, 0.24).RightFoot(0.02, 0.04, -50)
            .LeftFoot(0.26, -0.17, -60, heel: 90, lift: 0.16),

        // The firework maker rolls up her sleeve.
        _ => front.Feet(0.17).Crouch(0.05).Body(0, -12, 0).Chest(-7, 0, 5).Look(-6, 8, 8)
            .Right(0.35, 0.85, 0.15).Left(Hand.OnHip),
    };
}
