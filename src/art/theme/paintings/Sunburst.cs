using SkiaSharp;

namespace DugoutLive.Art;

/// <summary>White rays on a tone, for showing something off.</summary>
public sealed record Sunburst(Tone Tone, float Radius = 18) : Painting
{
    /// <summary>In the tone's full strength, for a whole screen or a hero's row, instead of pale.</summary>
    public bool IsVivid { get; init; }

    /// <summary>Where the rays meet, from (0, 0) at the top left to (1, 1).</summary>
    public Vector2 Focus { get; init; } = new(0.5f, 0.56f);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var (box, centre) = (size.ToBox(), size * Focus);
        var reach = size.Length() * 0.55f;
        var rim = Tone.Face.Lighter(IsVivid ? 0 : 0.55f);
        using var clip = canvas.ClipTo(box, Radius);
        canvas.Box(box, 0, Pen.Outward(centre, reach, rim.Lighter(0.8f), rim.Lighter(0.3f), rim));
        canvas.Rays(centre, size.Length() * 1.1f, size.X > 400 ? 18 : 12, Ornaments.White(IsVivid ? 0.18f : 0.32f));

        var twinkle = Math.Min(size.X, size.Y) * 0.05f;
        canvas.Sparkle(size.X * 0.14f, size.Y * 0.46f, Math.Min(twinkle * 1.3f, 22), Colour.White);
        canvas.Sparkle(size.X * 0.87f, size.Y * 0.3f, Math.Min(twinkle, 16), Colour.White);
    }
}

/// <summary>Rays alone, fading outward, to spin behind a prize.</summary>
public sealed record Halo(Colour Colour, int Count = Halo.UsualCount) : Painting
{
    public const int UsualCount = 14;

    public override Vector2 NaturalSize => new(640);

    public override bool Stretches => true;

    public override void Paint(SKCanvas canvas, Vector2 size) =>
        canvas.Rays(size / 2, size.X / 2, Count, Pen.Outward(size / 2, size.X * 0.49f, Colour, Colour.WithAlpha(0)));
}

/// <summary>A four-pointed twinkle.</summary>
public sealed record Twinkle(Colour Colour) : Painting
{
    public override Vector2 NaturalSize => new(48);

    public override void Paint(SKCanvas canvas, Vector2 size) =>
        canvas.Sparkle(size.X / 2, size.Y / 2, size.X / 2, Colour);
}
