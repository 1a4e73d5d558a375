/*
 * Builds the trunk in the constructor from the hips up, each joint hanging from the one before it.
 * The hips first sink until both legs can reach their ankles, which depend on the pose alone.
 * AsPosed and AsAtRest then carry points to and from the finished chest, each undoing the other.
 */
using DugoutLive.Art.Cast;

namespace DugoutLive.Art.Motions;

/// <summary>A pose from the hips to the head, and the ankles that carry it, measured from the root.</summary>
internal sealed class Trunk
{
    private const float BallOfFoot = 0.085f;
    private const float Heel = -0.04f;

    // A knee that locks quite straight snaps visibly as it bends again.
    private const float LongestLeg = (Rig.ThighLength + Rig.ShinLength) * 0.995f;

    private static readonly Vector3 ChestAtRest = Rig.Skeleton[Rig.Chest];

    private readonly Pose _pose;

    public Trunk(Pose pose)
    {
        // Set first, since Shortfall reads it through Ankle.
        _pose = pose;
        var hips = new Joint(Rig.Skeleton[Rig.Hips] + pose[Control.Hips], Turn.Degrees(pose[Control.Body]));
        // Sinking straight down leaves each leg's horizontal distances alone, so the larger
        // shortfall serves both legs in one step.
        var sink = Math.Max(Shortfall(hips, Rig.Left), Shortfall(hips, Rig.Right));
        Hips = hips with { Position = hips.Position - (Vector3.UnitY * sink) };

        var bend = Turn.Degrees(pose[Control.Chest] / 2);
        Spine = Hips.Child(Rig.Spine, Hips.Rotation * bend);
        Chest = Spine.Child(Rig.Chest, Spine.Rotation * bend);

        var look = Turn.Degrees(pose[Control.Look]);
        Neck = Chest.Child(Rig.Neck, Quaternion.Slerp(Chest.Rotation, look, 0.4f));
        Head = Neck.Child(Rig.Head, look);
    }

    public Joint Hips { get; }

    public Joint Spine { get; }

    public Joint Chest { get; }

    public Joint Neck { get; }

    public Joint Head { get; }

    public Vector3 HeadCentre => Head.Carry(Rig.HeadCentre - Rig.Skeleton[Rig.Head]);

    /// <summary>Where the chest has taken a point of the body at rest.</summary>
    public Vector3 AsPosed(Vector3 point) => Chest.Carry(point - ChestAtRest);

    public Vector3 AsAtRest(Vector3 point) =>
        Vector3.Transform(point - Chest.Position, Quaternion.Conjugate(Chest.Rotation)) + ChestAtRest;

    public Joint Ankle(Limbs side)
    {
        var (place, angles) = side.Sign < 0
            ? (_pose[Control.LeftFoot], _pose[Control.LeftAnkle])
            : (_pose[Control.RightFoot], _pose[Control.RightAnkle]);
        // The ball of the foot stays put for a pitch of zero or more, the heel for a negative one.
        // Yaw alone places that pivot, then the full turn swings the ankle round it.
        var pivot = Vector3.UnitZ * (angles.X >= 0 ? BallOfFoot : Heel);
        var sole = new Joint(place + Vector3.Transform(pivot, Turn.Degrees(yaw: angles.Y)), Turn.Degrees(angles));
        return sole with { Position = sole.Carry((Vector3.UnitY * Rig.AnkleHeight) - pivot) };
    }

    private float Shortfall(Joint hips, Limbs side)
    {
        var leg = hips.Child(side.Thigh, hips.Rotation).Position - Ankle(side).Position;
        // By Pythagoras, the height left once the leg has spanned its horizontal distance. The
        // floor keeps the root real, at 0.1 or more, when the foot is too far off.
        var tallest = MathF.Sqrt(Math.Max(0.01f, (LongestLeg * LongestLeg) - (leg.X * leg.X) - (leg.Z * leg.Z)));
        return Math.Max(0, leg.Y - tallest);
    }
}
