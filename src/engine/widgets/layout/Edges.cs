namespace DugoutLive.Engine.Widgets;

/// <summary>A distance on each side of a box.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public Rect Inside(Rect box) =>
        new(box.Left + Left, box.Bottom + Bottom, Math.Max(0, box.Width - Total.X), Math.Max(0, box.Height - Total.Y));
}
