using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Cast;

/// <summary>A pointed lock of hair on a spline from its root to its tip, in the head's space.</summary>
/// <param name="Width">From its middle to an edge, where it is widest.</param>
internal sealed record Hank(Vector3[] Path, double Width)
{
    public static readonly double[] Pointed = [0.3, 0.66, 0.9, 1, 1, 0.9, 0.62, 0];
    public static readonly double[] Blunt = [0.3, 0.7, 0.95, 1, 1, 0.97, 0.92, 0.74, 0];
    public static readonly double[] Full = [0.4, 0.9, 1, 1, 0.92, 0.66, 0];
    public static readonly double[] Tapered = [0.3, 0.85, 1, 0.85, 0.52, 0];

    /// <summary>A cross-section is a lens: four points across the outer side, and one on the inner.</summary>
    public static readonly Vector2[] Lens = [new(-1, 0), new(-0.5f, 1), new(0.5f, 1), new(1, 0), new(0, -0.7f)];

    public double Thickness { get; init; } = 0.07;

    /// <summary>Shares of the width, evenly spaced along it.</summary>
    public double[] Widths { get; init; } = Pointed;

    public int Segments { get; init; } = 15;

    /// <summary>The way its outer side faces at a point and a share of the way. Without it, it hugs the head.</summary>
    public Func<Vector3, float, Vector3>? Facing { get; init; }

    /// <summary>Darkens it, to tell it from its neighbours.</summary>
    public float Shade { get; init; }

    /// <summary>How much of the tips' colour it reaches.</summary>
    public float Fade { get; init; } = 0.8f;

    /// <summary>For one that does not hug the head, the share of the way at which it shines, if it does.</summary>
    public float? ShineAt { get; init; }

    public Vector3[][] Sections() => Steps(Segments, along =>
    {
        var (centre, across, outward) = Frame(along);
        var share = Math.Max(Spline(Widths, Spaced(along)), 0);
        var (width, thickness) = ((float)Width * share, (float)Thickness * share);
        var wrap = Facing is null ? width * width * 0.45f : 0;
        return Array.ConvertAll(Lens, point =>
            centre + (across * point.X * width) + (outward * ((point.Y * thickness) - (Math.Abs(point.X) * wrap))));
    });

    public (Vector3 Centre, Vector3 Across, Vector3 Outward) Frame(float along)
    {
        var t = Spaced(along);
        var (centre, direction) = (Spline(Path, t), SplineDirection(Path, t));
        var facing = Facing?.Invoke(centre, t) ?? centre with { Y = Math.Max(centre.Y, 0) };
        var across = Vector3.Cross(direction, facing).Unit();
        return (centre, across, Vector3.Cross(across, direction));
    }

    /// <summary>Sections lie closer together toward the tip, where the outline turns fastest.</summary>
    private float Spaced(float along) => Facing is null ? 1 - MathF.Pow(1 - along, 1.15f) : along;
}
