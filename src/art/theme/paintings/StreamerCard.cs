using SkiaSharp;

namespace DugoutLive.Art;

/// <summary>A wide card with rays in a streamer's colour on its left, for her bust to stand on.</summary>
public sealed record StreamerCard(Tone Tone) : Painting
{
    public const float Radius = 26;

    /// <summary>The height of the lip, on which the bust stands.</summary>
    public const float Foot = 7;

    private const float FieldWidth = 270, Slant = 36;

    public override float Bleed => 18;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var box = size.ToBox();
        var face = box with { Bottom = box.Bottom - Foot };
        canvas.DropShadow(box, Radius);
        canvas.Box(box, Radius, Tone.Face.Mix(Tone.Dark, 0.45f));
        using var clip = canvas.ClipTo(face, Radius);
        new Sunburst(Tone, 0) { IsVivid = true }.Paint(canvas, new Vector2(FieldWidth, face.Height));
        canvas.Polygon(Tone.Pale, Beyond(FieldWidth - 12));
        canvas.Polygon(Colour.White, Beyond(FieldWidth));
        canvas.Dots(face, 18, Tone.Face.WithAlpha(0.16f), at => 22 * (at.X - 0.78f) * (1.2f - at.Y));

        SKPoint[] Beyond(float x) => [new(x, 0), new(size.X, 0), new(size.X, size.Y), new(x - Slant, size.Y)];
    }
}
