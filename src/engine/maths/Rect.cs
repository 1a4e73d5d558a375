/*
 * A rectangle is kept as its lower left corner and its size, and the factories and operations here
 * end in Between, which takes corners as given and does not sort them.
 */
namespace DugoutLive.Engine;

/// <summary>An upright rectangle, with y up.</summary>
public readonly record struct Rect(float Left, float Bottom, float Width, float Height)
{
    public float Right => Left + Width;
    public float Top => Bottom + Height;
    public Vector2 Min => new(Left, Bottom);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Min + (Size / 2);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Centred(Vector2 size, Vector2 centre = default) =>
        Between(centre - (size / 2), centre + (size / 2));

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>
    /// Left and bottom edges count as inside, right and top do not, so a point on the edge between
    /// two adjoining rectangles is in one only.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X < Right && point.Y >= Bottom && point.Y < Top;

    public Rect Grown(float margin) => Between(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>
    /// Rectangles that do not meet give a negative size, which IsEmpty reports: x from 0 to 2
    /// against 5 to 6 gives Width -3.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest upright rectangle around this one after a transform.</summary>
    public Rect Transformed(Matrix3x2 transform)
    {
        // Absolute values add up the reach of both turned sides: 4 by 2 after a quarter turn gives
        // (0, 4) + (2, 0), so 2 by 4.
        var across = Vector2.Abs(new Vector2(transform.M11, transform.M12)) * Width;
        var up = Vector2.Abs(new Vector2(transform.M21, transform.M22)) * Height;
        return Centred(across + up, Vector2.Transform(Centre, transform));
    }
}
