using DugoutLive.Art.Cast;

namespace DugoutLive.Art.Motions;

/// <summary>A posed bone of the shared skeleton, measured from the root.</summary>
internal readonly record struct Joint(Vector3 Position, Quaternion Rotation)
{
    private static readonly Dictionary<string, Vector3> Offsets =
        Rig.Skeleton.Bones.ToDictionary(bone => bone.Name, bone => Rig.Skeleton.RestPosition(bone.Name));

    public Vector3 Carry(Vector3 offset) => Position + Turned(offset);

    public Vector3 Turned(Vector3 direction) => Vector3.Transform(direction, Rotation);

    public Joint Child(string bone, Quaternion rotation) => new(Carry(Offsets[bone]), rotation);

    public Quaternion RotationWithin(Joint parent) => Quaternion.Conjugate(parent.Rotation) * Rotation;

    /// <summary>The shortest turn from one unit direction to another.</summary>
    public static Quaternion Arc(Vector3 from, Vector3 to) =>
        Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1.000001f + Vector3.Dot(from, to)));
}
