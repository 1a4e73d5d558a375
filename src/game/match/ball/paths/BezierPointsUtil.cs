/// <summary>Measures and walks the way from point to point of a list, and back to the first if it is closed.</summary>
public sealed class BezierPointsUtil(
    IEnumerable<Vector3> points, bool close = false, int resolution = Bezier.DefaultResolution)
{
    private readonly Vector3[] _points = [.. points];

    public float length => Segments.Sum(segment => Bezier.Length(segment, resolution));

    private IEnumerable<Vector3[]> Segments =>
        _points.Zip(_points.Skip(1).Concat(_points.Take(close ? 1 : 0)), (from, to) => new[] { from, to });

    public Vector3? GetPointAtIndex(int index) => index >= 0 && index < _points.Length ? _points[index] : null;

    /// <summary>
    /// The point at a share of the length. From 1 on it is the last of the list, even of a closed one.
    /// </summary>
    public Vector3 GetPointAt(float t)
    {
        var remaining = Math.Max(t, 0) * length;
        foreach (var segment in t < 1 ? Segments : [])
        {
            var segmentLength = Bezier.Length(segment, resolution);
            if (remaining < segmentLength)
                return Bezier.At(segment, remaining / segmentLength);
            remaining -= segmentLength;
        }

        return _points[^1];
    }
}
