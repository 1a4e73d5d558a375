namespace DugoutLive.Engine;

public static class Directions
{
    /// <summary>The same direction at length 1; up, for a vector that has no direction.</summary>
    public static Vector3 Unit(this Vector3 vector) =>
        vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : Vector3.UnitY;

    /// <summary>
    /// The transform that keeps normals square to a surface under uneven scaling. They lose their length.
    /// </summary>
    public static Matrix4x4 ForNormals(this in Matrix4x4 transform) =>
        Matrix4x4.Invert(transform, out var inverse) ? Matrix4x4.Transpose(inverse) : transform;
}
