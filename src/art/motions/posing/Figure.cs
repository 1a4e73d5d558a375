using DugoutLive.Art.Cast;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Motions;

/// <summary>Where the mittens have ended up and how the chest is turned, for placing what she holds.</summary>
internal readonly record struct Hold(Vector3 Left, Vector3 Right, Quaternion Facing);

/// <summary>Turns a pose into bone rotations, keeping the mittens and the bat out of the head and the body.</summary>
internal sealed class Figure(Pose pose, PoseRecorder bones)
{
    private const float HandFromHead = Rig.HeadRadius + 0.06f;
    private const float BatFromHead = Rig.HeadRadius + 0.075f;
    private const float HandFromSpine = 0.13f;
    private const float HandsApartOnBat = 0.07f;
    private const float ArmLength = Rig.UpperArmLength + Rig.ForearmLength;
    private const float EasyReach = (ArmLength + Rig.PalmReach) * 0.95f;

    // Such short arms get clear of the hair only with a shrug and, as in a cartoon, a little stretching.
    private const float LongestShrug = 0.04f;
    private const float MostStretch = 0.18f;

    // How far a mitten trails behind its arm, for each metre that it has just moved.
    private const float WristSlack = 5;

    private static readonly Limb Leg = new(Rig.ThighLength, Rig.ShinLength, -Vector3.UnitY, Vector3.UnitZ);

    private readonly Trunk _trunk = new(pose);

    /// <param name="earlier">The pose a moment ago, toward which the mittens trail.</param>
    public Hold Record(Pose earlier)
    {
        bones.Move(Rig.Root, pose[Control.Jump]).Rotate(Rig.Root, Turn.Degrees(pose[Control.Spin]))
            .Position(Rig.Hips, _trunk.Hips.Position).Rotate(Rig.Hips, _trunk.Hips.Rotation)
            .Rotate(Rig.Spine, _trunk.Spine.RotationWithin(_trunk.Hips))
            .Rotate(Rig.Chest, _trunk.Chest.RotationWithin(_trunk.Spine))
            .Rotate(Rig.Neck, _trunk.Neck.RotationWithin(_trunk.Chest))
            .Rotate(Rig.Head, _trunk.Head.RotationWithin(_trunk.Neck));
        RecordLeg(Rig.Left);
        RecordLeg(Rig.Right);

        var (left, right) = (Mitten(pose, Rig.Left), Mitten(pose, Rig.Right));
        var (leftGrip, rightGrip) = (pose[Control.Grip].X, pose[Control.Grip].Y);
        var bat = BatRotation(left);
        var barrel = Vector3.Transform(Vector3.UnitY, bat);
        var wrist = RecordArm(Rig.Left, left, Mitten(earlier, Rig.Left) - left, barrel * leftGrip);
        var grip = wrist.Child(Rig.LeftBatGrip, bat);
        if (pose.HasBat)
        {
            bones.Rotate(Rig.LeftBatGrip, grip.RotationWithin(wrist))
                .Value(CameraGlance.Track, pose[Control.Glance].X);
        }

        var target = Vector3.Lerp(right, grip.Position + (barrel * HandsApartOnBat), rightGrip);
        RecordArm(Rig.Right, target, Mitten(earlier, Rig.Right) - right, barrel * rightGrip);
        return new Hold(grip.Position, target, _trunk.Chest.Rotation);
    }

    private void RecordLeg(Limbs side)
    {
        var (hips, ankle) = (_trunk.Hips, _trunk.Ankle(side));
        var top = hips.Child(side.Thigh, hips.Rotation).Position;

        // The knee hinges about the foot's and the hips' crosswise axis, which no lift or kick lines up with.
        var across = ankle.Turned(Vector3.UnitX) + (hips.Turned(Vector3.UnitX) * 0.5f);
        var (thigh, shin, _) = Leg.Reach(top, ankle.Position, Vector3.Cross(ankle.Position - top, across));
        bones.Rotate(side.Thigh, thigh.RotationWithin(hips)).Rotate(side.Knee, shin.RotationWithin(thigh))
            .Rotate(side.Foot, ankle.RotationWithin(shin));
    }

    /// <param name="held">Along the bat, as long as the hand's hold on it is firm.</param>
    private Joint RecordArm(Limbs side, Vector3 mitten, Vector3 trail, Vector3 held)
    {
        var chest = _trunk.Chest;
        var socket = chest.Child(side.Shoulder, chest.Rotation).Position;
        var toward = Vector3.Transform(mitten - socket, Quaternion.Conjugate(chest.Rotation));
        var lacking = toward.Length() - EasyReach;
        var shrug = toward.Unit() * Math.Clamp(lacking, 0, LongestShrug);
        var stretch = Math.Clamp((lacking - LongestShrug) / ArmLength, 0, MostStretch);
        var arm = new Limb(
            Rig.UpperArmLength * (1 + stretch), Rig.ForearmLength * (1 + stretch), side.ArmDirection, -Vector3.UnitZ);
        var top = socket + chest.Turned(shrug);
        var bulge = chest.Turned(Elbow(side, toward.Unit()));

        // A first try with a straight wrist shows how the mitten lies, and so where the wrist must be.
        var straight = (arm with { Lower = arm.Lower + Rig.PalmReach }).Reach(top, mitten, bulge).Lower;
        var (fingers, thumb) = (straight.Turned(side.ArmDirection), straight.Turned(Vector3.UnitZ));
        var slack = trail * (1 - held.Length()) * WristSlack;
        var hand = Joint.Arc(thumb, (thumb + (held * 0.8f)).Unit())
            * Joint.Arc(fingers, (fingers + (slack * 0.7f / (0.7f + slack.Length()))).Unit()) * straight.Rotation;

        var (upper, lower, end) =
            arm.Reach(top, mitten - Vector3.Transform(side.ArmDirection * Rig.PalmReach, hand), bulge);
        var wrist = new Joint(end, hand);
        bones.Move(side.Shoulder, shrug).Rotate(side.Shoulder, upper.RotationWithin(chest))
            .Rotate(side.Elbow, lower.RotationWithin(upper)).Rotate(side.Wrist, wrist.RotationWithin(lower))
            .Position(side.Elbow, side.ArmDirection * arm.Upper).Position(side.Wrist, side.ArmDirection * arm.Lower);
        return wrist;
    }

    /// <summary>
    /// Outward under a low hand and downward under a high one. It is carried along from the arm at rest, so the only
    /// place where it could flip is inside the head.
    /// </summary>
    private static Vector3 Elbow(Limbs side, Vector3 toward)
    {
        var swivel = float.Lerp(50, -60, Smooth(-1, 0.6, toward.Y));
        var atRest = (-Vector3.UnitZ * Cos(swivel)) - (side.PalmFacing * Sin(swivel));
        return Vector3.Transform(atRest, Joint.Arc(side.ArmDirection, toward));
    }

    private Vector3 Mitten(Pose of, Limbs side)
    {
        var place = of[side.Sign < 0 ? Control.LeftHand : Control.RightHand] * P(side.Sign, 1, 1);
        var offBody = KeptFrom(P(0, place.Y, 0), HandFromSpine, place);
        return KeptFrom(_trunk.HeadCentre, HandFromHead, _trunk.AsPosed(offBody));
    }

    private static Vector3 KeptFrom(Vector3 centre, float distance, Vector3 point) =>
        centre + ((point - centre).Unit() * Math.Max(distance, Vector3.Distance(point, centre)));

    private Quaternion BatRotation(Vector3 grip)
    {
        var bat = _trunk.Chest.Rotation * Turn.Degrees(pitch: 90 - pose[Control.Bat].Y, yaw: pose[Control.Bat].X);
        var (barrel, toHead) = (Vector3.Transform(Vector3.UnitY, bat), _trunk.HeadCentre - grip);
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(barrel, toHead.Unit()), -1, 1));
        var lacking = MathF.Asin(Math.Min(1, BatFromHead / toHead.Length())) - angle;
        return lacking > 0 ? Quaternion.CreateFromAxisAngle(Vector3.Cross(toHead, barrel).Unit(), lacking) * bat : bat;
    }
}
