namespace DugoutLive.Art.Motions;

/// <summary>Two bones with a hinge between them: an arm or a leg.</summary>
/// <param name="Along">From the top to the end, at rest.</param>
/// <param name="Bulge">Where the hinge goes when the limb bends from rest: a knee forward, an elbow back.</param>
internal readonly record struct Limb(float Upper, float Lower, Vector3 Along, Vector3 Bulge)
{
    public float Length => Upper + Lower;

    /// <summary>Bends the limb so that its end comes as near to a target as it can.</summary>
    /// <param name="bulge">Roughly where the hinge should go.</param>
    public (Joint Upper, Joint Lower, Vector3 End) Reach(Vector3 top, Vector3 target, Vector3 bulge)
    {
        var along = (target - top).Unit();
        var distance = Math.Clamp(Vector3.Distance(top, target), Length * 0.2f, Length * 0.999f);
        var axis = Vector3.Cross(along, bulge).Unit();

        var toHinge = ((Upper * Upper) - (Lower * Lower) + (distance * distance)) / (2 * distance);
        var aside = MathF.Sqrt(Math.Max(0, (Upper * Upper) - (toHinge * toHinge)));
        var hinge = top + (along * toHinge) + (Vector3.Cross(axis, along) * aside);
        var end = top + (along * distance);

        var fromRest = Quaternion.Conjugate(Facing(Along, Vector3.Cross(Along, Bulge)));
        return (
            new Joint(top, Facing((hinge - top).Unit(), axis) * fromRest),
            new Joint(hinge, Facing((end - hinge).Unit(), axis) * fromRest),
            end);
    }

    private static Quaternion Facing(Vector3 along, Vector3 axis) =>
        Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, along, axis));
}
