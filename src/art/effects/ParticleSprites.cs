using SkiaSharp;

namespace DugoutLive.Art.Effects;

/// <summary>White shapes for particles to tint.</summary>
public static class ParticleSprites
{
    private static readonly Colour White = Colour.White;

    /// <summary>A soft ball of light.</summary>
    public static Painting Glow { get; } = Square(canvas => canvas.Circle(0, 0, 50, Pen.Outward(
        Vector2.Zero, 50, White, White.WithAlpha(0.55f), White.WithAlpha(0.15f), White.WithAlpha(0))));

    /// <summary>A four-pointed twinkle.</summary>
    public static Painting Sparkle { get; } = Square(canvas =>
    {
        canvas.Circle(0, 0, 22, new Pen(White.WithAlpha(0.45f)).Blurred(8));
        canvas.Shape("M0 -48Q7 -7 48 0Q7 7 0 48Q-7 7 -48 0Q-7 -7 0 -48Z", White);
    });

    /// <summary>A thin ring, for shock waves and ripples.</summary>
    public static Painting Halo { get; } = Square(canvas => canvas.Circle(0, 0, 45, new Pen(White).Stroked(4)));

    /// <summary>Drawn from -50 to 50 on both axes.</summary>
    private static Sketch Square(Action<SKCanvas> draw) => new(new Vector2(128), (canvas, size) =>
    {
        using var centred = canvas.At(size.X / 2, size.Y / 2, scale: size.X / 100);
        draw(canvas);
    });
}
