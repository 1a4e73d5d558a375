namespace DugoutLive.Engine;

/// <summary>A <see cref="Bezier"/> curve in a scene. Its points are in world space and may be moved.</summary>
public sealed class BezierPath(params ReadOnlySpan<Vector3> points) : Component
{
    private readonly Vector3[] _points = points.IsEmpty
        ? throw new ArgumentException("A path needs a point.", nameof(points))
        : points.ToArray();

    public Span<Vector3> Points => _points;

    public float Length => Bezier.Length(_points);

    public Vector3 At(float t) => Bezier.At(_points, t);

    public Vector3 AtShareOfLength(float share) => Bezier.AtShareOfLength(_points, share);
}
