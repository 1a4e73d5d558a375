namespace DugoutLive.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public Bounds Including(Vector3 point, float radius = 0) =>
        Including(new Bounds(point - new Vector3(radius), point + new Vector3(radius)));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest box around this one after a transform.</summary>
    public Bounds Transformed(in Matrix4x4 transform)
    {
        if (IsEmpty)
            return this;

        var half = Size / 2;
        var reach = (Vector4.Abs(transform.X) * half.X) + (Vector4.Abs(transform.Y) * half.Y)
            + (Vector4.Abs(transform.Z) * half.Z);
        var centre = Vector3.Transform(Centre, transform);
        return new Bounds(centre - reach.AsVector3(), centre + reach.AsVector3());
    }
}
