namespace DugoutLive.Game;

/// <summary>How a curve serves as the path of a pitch.</summary>
public static class PitchPath
{
    private const int MostPoints = 4;

    /// <summary>The ball's place at a share of its flight. A path of too many points is flown straight.</summary>
    public static Vector3 PitchAt(this BezierPath path, float progress) => path.Points.Length > MostPoints
        ? Bezier.At([path.Points[0], path.Points[^1]], progress)
        : path.At(progress);

    /// <summary>
    /// Moves the ends. The inner points go with the last, so the pitch breaks alike wherever it is aimed.
    /// </summary>
    public static void Anchor(this BezierPath path, Vector3 start, Vector3 finish)
    {
        var points = path.Points;
        var last = points[^1];
        foreach (ref var point in points)
            point = finish + (point - last);
        points[0] = start;
    }
}
