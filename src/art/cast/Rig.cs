using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Cast;

/// <summary>
/// The skeleton that every streamer shares, so that one motion fits them all. At rest she stands at the origin facing
/// +z, with her right side toward +x, her legs straight, and her arms straight and half lowered, thumbs to the front.
/// No bone is turned. A bone is named for the joint it turns about: the shoulder carries the upper arm.
/// </summary>
public static class Rig
{
    public const string Root = "root", Hips = "hips", Spine = "spine", Chest = "chest", Neck = "neck", Head = "head";

    public const string LeftShoulder = "Lshoulder", LeftElbow = "Lelbow", LeftWrist = "Lwrist";
    public const string RightShoulder = "Rshoulder", RightElbow = "Relbow", RightWrist = "Rwrist";
    public const string LeftThigh = "Lthigh", LeftKnee = "Lknee", LeftFoot = "Lfoot";
    public const string RightThigh = "Rthigh", RightKnee = "Rknee", RightFoot = "Rfoot";

    /// <summary>In the middle of a mitten. A bat held there points along the grip's +y.</summary>
    public const string LeftBatGrip = "Lhand_obj_bat", RightBatGrip = "Rhand_obj_bat";

    /// <summary>The middle of a ball that lies in the palm.</summary>
    public const string LeftBallGrip = "Lhand_obj_ball", RightBallGrip = "Rhand_obj_ball";

    /// <summary>The sweet spot of the bat in the left hand.</summary>
    public const string HitPoint = "LHitPosition";

    public const float UpperArmLength = 0.145f, ForearmLength = 0.135f, ThighLength = 0.203f, ShinLength = 0.202f;

    /// <summary>From the wrist to the middle of the mitten, and from there to the bat's sweet spot.</summary>
    public const float PalmReach = 0.035f, SweetSpotReach = 0.45f;

    public const float AnkleHeight = 0.075f;

    /// <summary>Of the bare head. Hair adds a fifth.</summary>
    public const float HeadRadius = 0.272f;

    /// <summary>How far the arms are lowered from level at rest, in degrees.</summary>
    public const float ArmDroop = 45;

    public static Vector3 HeadCentre { get; } = P(0, 1.057, 0.005);

    public static Limbs Left { get; } = new(
        -1, LeftShoulder, LeftElbow, LeftWrist, LeftThigh, LeftKnee, LeftFoot, LeftBatGrip, LeftBallGrip);

    public static Limbs Right { get; } = new(
        1, RightShoulder, RightElbow, RightWrist, RightThigh, RightKnee, RightFoot, RightBatGrip, RightBallGrip);

    public static IReadOnlyList<Limbs> Sides { get; } = [Left, Right];

    public static Skeleton Skeleton { get; } = new([.. Bones()]);

    private static IEnumerable<Bone> Bones()
    {
        yield return new(Root, null, Vector3.Zero);
        yield return new(Hips, Root, P(0, 0.5, 0));
        yield return new(Spine, Hips, P(0, 0.57, 0));
        yield return new(Chest, Spine, P(0, 0.67, 0));
        yield return new(Neck, Chest, P(0, 0.795, 0));
        yield return new(Head, Neck, P(0, 0.825, 0));
        foreach (var side in Sides)
        {
            var shoulder = P(side.Sign * 0.09, 0.75, 0);
            var wrist = shoulder + (side.ArmDirection * (UpperArmLength + ForearmLength));
            var palm = wrist + (side.ArmDirection * PalmReach);
            yield return new(side.Shoulder, Chest, shoulder);
            yield return new(side.Elbow, side.Shoulder, shoulder + (side.ArmDirection * UpperArmLength));
            yield return new(side.Wrist, side.Elbow, wrist);
            yield return new(side.BatGrip, side.Wrist, palm);
            yield return new(side.BallGrip, side.Wrist, palm + (side.ArmDirection * 0.02f) + (side.PalmFacing * 0.04f));
            if (side == Left)
                yield return new(HitPoint, side.BatGrip, palm + P(0, SweetSpotReach, 0));

            var ankle = P(side.Sign * 0.062, AnkleHeight, 0);
            yield return new(side.Thigh, Hips, ankle + P(0, ShinLength + ThighLength, 0));
            yield return new(side.Knee, side.Thigh, ankle + P(0, ShinLength, 0));
            yield return new(side.Foot, side.Knee, ankle);
        }
    }
}

/// <summary>The bones of one side of the body.</summary>
/// <param name="Sign">Of x on this side: -1 on her left, 1 on her right.</param>
public sealed record Limbs(
    int Sign,
    string Shoulder,
    string Elbow,
    string Wrist,
    string Thigh,
    string Knee,
    string Foot,
    string BatGrip,
    string BallGrip)
{
    /// <summary>From the shoulder to the hand, at rest.</summary>
    public Vector3 ArmDirection => P(Sign * Cos(Rig.ArmDroop), -Sin(Rig.ArmDroop), 0);

    /// <summary>Out of the palm, at rest: down and toward the body.</summary>
    public Vector3 PalmFacing => P(-Sign * Sin(Rig.ArmDroop), -Cos(Rig.ArmDroop), 0);
}
