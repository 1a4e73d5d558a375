using SkiaSharp;

namespace DugoutLive.Art;

/// <summary>A plain fill, or one that fades from top to bottom.</summary>
public sealed record Wash(Colour Top, Colour Bottom) : Painting
{
    public Wash(Colour colour) : this(colour, colour)
    {
    }

    public override Vector2 NaturalSize => new(2, 128);

    public override bool Stretches => true;

    public override void Paint(SKCanvas canvas, Vector2 size) =>
        canvas.Box(-1, -1, size.X + 2, size.Y + 2, 0, Pen.Down(0, size.Y, Top, Bottom));
}

/// <summary>A soft round light.</summary>
public sealed record Glow(Colour Colour) : Painting
{
    public override Vector2 NaturalSize => new(128);

    public override bool Stretches => true;

    public override void Paint(SKCanvas canvas, Vector2 size) => canvas.Box(0, 0, size.X, size.Y, 0, Pen.Outward(
        size / 2, size.X / 2, Colour, Faint(0.7f), Faint(0.3f), Faint(0.08f), Faint(0)));

    private Colour Faint(float share) => Colour.WithAlpha(Colour.A * share);
}

/// <summary>A flat box with round corners; without a radius, a pill.</summary>
public sealed record Rounded(Colour Colour, float Radius = float.MaxValue) : Painting
{
    /// <summary>A line just inside the edge.</summary>
    public Colour? Border { get; init; }

    public float BorderWidth { get; init; } = 3;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var box = size.ToBox();
        canvas.Box(box, Radius, Colour);
        if (Border is { } border)
            canvas.Box(box.Inset(BorderWidth / 2), Radius - (BorderWidth / 2), new Pen(border).Stroked(BorderWidth));
    }
}
