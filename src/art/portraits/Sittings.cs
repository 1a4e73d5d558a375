/*
 * Chooses the pose, face, glove and props for each attitude. Portrait.Build asks For for a Sitting
 * and seats the streamer's model in it; an expression set on the portrait takes the place of the
 * face chosen here. Bats are not listed as props: Seat adds one when the pose says that it has a
 * bat. The other props are placed after posing, at the bone where the pose has left it, so they
 * follow a hand that moves.
 */
using DugoutLive.Art.Cast;
using DugoutLive.Art.Motions;
using static DugoutLive.Art.Cast.Expression;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art;

/// <summary>How each attitude is posed. Whatever the body does, the face stays toward the camera.</summary>
internal static class Sittings
{
    /// <summary>
    /// Has to stay above Leaning, because static fields are initialised in the order they are
    /// written and Leaning starts from this one.
    /// </summary>
    private static readonly Pose Front = Pose.Standing;

    /// <summary>
    /// The base for Waving, Singing, ThrowingDarts, Lifting and WithTrophy, so a change here moves
    /// all five, with the props they hold.
    /// </summary>
    private static readonly Pose Leaning = Front.Hips(0.03, 0, 0).Body(0, -8, 5).Chest(-3, 0, 4).Look(-3, 4, 10)
        .LeftFoot(-0.13, -0.03, -20, heel: 25);

    /// <summary>
    /// A case that names no face gets Normal, and Standing ends in the last case with any attitude
    /// not listed. The angles of a prop do not turn with the hand, so a new arm pose may need them
    /// set again. The gamepad of Gaming hangs from the chest, 0.24 toward the camera, so it stays
    /// behind if only the hands are moved.
    /// </summary>
    public static Sitting For(int streamer, Attitude attitude) => attitude switch
    {
        Attitude.Signature => SignatureOf(streamer),
        Attitude.Waving => new(Leaning.Right(Hand.Up).Left(Hand.Out)),
        Attitude.Cheering => new(
            Front.Body(-3, 0, -5).Chest(-6, 0, 0).Look(-8, 0, -9).Hands(Hand.Up)
                .LeftFoot(-0.15, -0.29, heel: 100, lift: 0.16).RightFoot(0.07, -0.04, heel: 15),
            Smile),
        Attitude.Dejected => new(
            Front.Hips(0, -0.03, -0.02).Body(6, 0, 0).Chest(8, 0, 0).Look(9, 0, 7).Hands(Hand.Clasped)
                .LeftFoot(-0.08, 0, 16).RightFoot(0.08, 0, -16),
            Sad),
        Attitude.Running => new(Front.Spin(-62).Body(12, 0, 0).Chest(-4, 14, 0).Look(-3, 38, 0)
            .Left(0.17, 0.74, 0.25).Right(0.24, 0.62, -0.18)
            .RightFoot(0.06, 0.2, heel: -15, lift: 0.05).LeftFoot(-0.06, -0.28, heel: 95, lift: 0.15)),
        Attitude.Batting => new(Front.Gripping(withBoth: true).Feet(0.15).Crouch(0.04).Body(3, 14, 0).Chest(0, 8, -3)
            .Look(0, -12, 7).Left(-0.09, 0.64, 0.18).Bat(66, 40)),
        Attitude.Slugging => new(
            Front.Gripping(withBoth: true).LeftFoot(-0.17, 0.04, -40).RightFoot(0.2, -0.06, -30, heel: 55)
                .Hips(-0.02, -0.05, 0).Body(-3, -25, -7).Chest(-4, -16, 0).Look(-9, -10, -8)
                .Left(0.12, 0.7, 0.22).Bat(-55, 28),
            Angry),
        Attitude.Pitching => new(
            Front.LeftFoot(-0.16, 0.03, -25).RightFoot(0.17, -0.14, 10, heel: 35).Hips(0, -0.02, 0).Body(2, 8, 6)
                .Chest(-4, 6, 5).Look(0, -12, 9).Right(0.38, 0.88, 0.08).Left(0.27, 0.68, 0.2),
            Angry)
        { Glove = Rig.Left, Props = [Held.Ball] },
        Attitude.Dancing => new(
            Front.Hips(-0.04, 0, 0).Body(0, 10, -9).Chest(-4, 0, -6).Look(-4, -5, -14).Left(0.37, 0.9, 0.14)
                .Right(0.39, 0.72, 0.05).RightFoot(0.16, -0.3, heel: 100, lift: 0.15),
            Smile),
        Attitude.Singing => new(Leaning.Right(0.15, 0.68, 0.22).Left(0.39, 0.8, 0.12), Smile)
        {
            Props = [new(HandProps.Microphone, Rig.RightBatGrip, P(12, 0, 8))],
        },
        Attitude.ThrowingDarts => new(Leaning.Look(0, -10, 8).Right(0.42, 0.8, 0.2).Left(Hand.OnHip))
        {
            Props = [new(HandProps.Dart, Rig.RightBatGrip, P(0, 0, -40), P(0.03, 0.05, 0.05))],
        },
        Attitude.Gaming => new(Front.Body(0, 0, -5).Look(2, 0, -10).Hands(0.13, 0.68, 0.2))
        {
            Props = [new(HandProps.Gamepad, Rig.Chest, P(-10, 0, -5), P(0.005, 0.03, 0.24))],
        },
        Attitude.Lifting => new(Leaning.Feet(0.14).Right(0.37, 0.85, 0.14).Left(0.3, 0.68, 0.14), Angry)
        {
            Props =
            [
                new(HandProps.Dumbbell, Rig.RightBatGrip, P(0, -25, 70), P(0.02, 0, 0.03)),
                new(HandProps.Dumbbell, Rig.LeftBatGrip, P(0, 20, 25)),
            ],
        },
        Attitude.WithTrophy => new(Leaning.Right(0.37, 0.74, 0.2).Left(Hand.OnHip), Smile)
        {
            Props = [new(HandProps.Trophy, Rig.RightBatGrip, P(0, 0, -14), P(0.02, 0, 0.03))],
        },
        _ => new(Front.Look(-3, -6, 5)),
    };

    private static Sitting SignatureOf(int streamer)
    {
        var pose = Signatures.Of(streamer, Front);
        // Streamer 5 and any id not listed keep the signature pose as it is, with no glove or prop
        // added. Streamer 8 gets her bat through the pose, not through Props, and streamer 2 wears
        // a glove without holding a ball.
        return streamer switch
        {
            1 => new(pose.Right(0.39, 0.9, 0.12).Left(0.3, 0.64, 0.14).LeftFoot(-0.14, -0.29, heel: 95, lift: 0.14))
            {
                Glove = Rig.Left,
                Props = [Held.Ball],
            },
            2 => new(pose.Look(-3, -4, 7).Right(0.38, 0.92, 0.16).Left(0.24, 0.64, 0.16)) { Glove = Rig.Left },
            3 => new(pose.Right(0.22, 0.76, 0.2).Left(0.3, 0.62, 0.12)) { Glove = Rig.Left, Props = [Held.Ball] },
            4 => new(pose.Right(0.37, 0.84, 0.16))
            {
                Props = [new(HandProps.Gamepad, Rig.RightBatGrip, P(0, 0, 25), P(0.05, 0.06, 0.04))],
            },
            6 => new(pose.Hands(0.39, 0.8, 0.08).LeftFoot(-0.09, -0.29, heel: 100, lift: 0.17), Smile),
            7 => new(pose.Right(0.33, 0.76, 0.16).LeftFoot(0.16, -0.28, -35, heel: 95, lift: 0.16))
            {
                Props = [Held.Ball],
            },
            8 => new(pose.Gripping().Left(0.27, 0.66, 0.14).Bat(-85, 55)),
            _ => new(pose),
        };
    }
}
