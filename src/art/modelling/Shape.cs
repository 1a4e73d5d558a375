namespace DugoutLive.Art.Modelling;

/// <summary>
/// The small sums that models are described with. Angles are in degrees. Meant for <c>using static</c>.
/// </summary>
public static class Shape
{
    /// <summary>A point, without an <c>f</c> after every number.</summary>
    public static Vector3 P(double x, double y, double z) => new((float)x, (float)y, (float)z);

    public static float Sin(double degrees) => (float)double.SinPi(degrees / 180);

    public static float Cos(double degrees) => (float)double.CosPi(degrees / 180);

    /// <summary>On a level circle: yaw 0 is +z, a model's front, and 90 is +x, its own right.</summary>
    public static Vector3 OnCircle(double yaw, double radius, double y = 0) =>
        P(Sin(yaw) * radius, y, Cos(yaw) * radius);

    public static Vector3 OnSphere(double yaw, double elevation, double radius = 1) =>
        OnCircle(yaw, Cos(elevation) * radius, Sin(elevation) * radius);

    /// <summary>Rises smoothly from 0 to 1 as a value goes from one end to the other.</summary>
    public static float Smooth(double from, double to, double value) =>
        Ease.InOut.At((float)((value - from) / (to - from)));

    /// <summary>Something for each of the evenly spaced shares from 0 to 1, both included.</summary>
    public static T[] Steps<T>(int steps, Func<float, T> at) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => at(i / (float)steps))];

    /// <summary>A closed loop, from a point for each angle from -180 up to but not including 180.</summary>
    public static Vector3[] Loop(int sides, Func<float, Vector3> at) => Steps(sides, t => at((t * 360) - 180))[..^1];

    /// <summary>The smooth curve through evenly spaced points, from 0 at the first to 1 at the last.</summary>
    public static Vector3 Spline(ReadOnlySpan<Vector3> points, float t)
    {
        t = Math.Clamp(t, 0, 1) * (points.Length - 1);
        var i = Math.Min((int)t, points.Length - 2);
        t -= i;
        var (b, c) = (points[i], points[i + 1]);
        var a = i > 0 ? points[i - 1] : (2 * b) - c;
        var d = i + 2 < points.Length ? points[i + 2] : (2 * c) - b;
        var cubic = (3 * (b - c)) + d - a;
        var square = (2 * a) - (5 * b) + (4 * c) - d;
        return b + (((((cubic * t) + square) * t) + c - a) * t / 2);
    }

    /// <summary>The same through numbers, such as the widths along a lock of hair.</summary>
    public static float Spline(double[] values, float t) =>
        Spline(Array.ConvertAll(values, value => P(value, 0, 0)), t).X;

    public static Vector3 SplineDirection(ReadOnlySpan<Vector3> points, float t) =>
        (Spline(points, t + 0.01f) - Spline(points, t - 0.01f)).Unit();
}
