namespace DugoutLive.Engine;

/// <summary>Bezier curves of any number of points: two make a line, three a quadratic and four a cubic.</summary>
public static class Bezier
{
    public const int DefaultResolution = 30;

    /// <summary>The point at a parameter, which is kept within 0 to 1. Both ends are met exactly.</summary>
    public static Vector3 At(ReadOnlySpan<Vector3> points, float t)
    {
        if (!(t > 0))
            return points[0];
        if (t >= 1)
            return points[^1];

        Span<Vector3> between = stackalloc Vector3[points.Length];
        points.CopyTo(between);
        for (var count = points.Length - 1; count > 0; count--)
        {
            for (var i = 0; i < count; i++)
                between[i] = Vector3.Lerp(between[i], between[i + 1], t);
        }

        return between[0];
    }

    /// <summary>The length, measured along a number of straight pieces.</summary>
    public static float Length(ReadOnlySpan<Vector3> points, int resolution = DefaultResolution)
    {
        var length = 0f;
        for (var piece = 0; piece < resolution; piece++)
            length += PieceLength(points, piece, resolution);
        return length;
    }

    /// <summary>The point at a share of the length, for moving at an even speed.</summary>
    public static Vector3 AtShareOfLength(ReadOnlySpan<Vector3> points, float share, int resolution = DefaultResolution)
    {
        var remaining = share * Length(points, resolution);
        for (var piece = 0; piece < resolution && share < 1; piece++)
        {
            var length = PieceLength(points, piece, resolution);
            if (remaining < length)
                return At(points, (piece + (remaining / length)) / resolution);
            remaining -= length;
        }

        return points[^1];
    }

    private static float PieceLength(ReadOnlySpan<Vector3> points, int piece, float resolution) =>
        Vector3.Distance(At(points, piece / resolution), At(points, (piece + 1) / resolution));
}
