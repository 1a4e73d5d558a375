/*
 * Draws two title backgrounds back to front, so that later shapes cover the joins of earlier ones.
 * The banner cuts its band and stripes with one slanting helper, at a fixed length however wide
 * the box is. The ribbon paints both tails with one routine, mirrored for the right, then lays the
 * band over their inner ends.
 */
using SkiaSharp;

namespace DugoutLive.Art;

/// <summary>The slanted band of a section's heading, which starts at the left edge and trails two stripes.</summary>
public sealed record BannerFace(Tone Tone, float Length = 372) : Painting
{
    private const float Slant = 0.42f;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var (height, lean) = (size.Y, size.Y * Slant);
        canvas.Box(0, 6, size.X, height - 10, 0, Tone.Face.Lighter(0.76f));
        Band(-lean, Length + 2, 0, height, Tone.Dark);
        Band(-lean, Length, 0, height - 4, Pen.Down(0, height, Tone.Light, Tone.Face, Tone.Face));
        Band(Length + 14, Length + 26, 6, height - 4, Tone.Face.Lighter(0.15f));
        Band(Length + 36, Length + 44, 6, height - 4, Tone.Light);
        // The slant pulls the band's right edge left by lean at the bottom, so the dots stop short
        // of that: at height 56, 372 - 23.5 - 20 = 328.5.
        var dotted = new SKRect(0, 6, Length - lean - 20, height - 20);
        canvas.Dots(dotted, 16, Ornaments.White(0.2f), at => at.X > 1 ? 0 : 3.4f * (1.1f - at.X));

        // Left and right are meant at y = 0 and move left by y * Slant, which keeps bands of
        // different heights parallel.
        void Band(float left, float right, float top, float bottom, Pen pen) => canvas.Polygon(
            pen,
            new(left - (top * Slant), top),
            new(right - (top * Slant), top),
            new(right - (bottom * Slant), bottom),
            new(left - (bottom * Slant), bottom));
    }
}

/// <summary>A ribbon with forked tails, for the title of a popup or a sheet.</summary>
public sealed record RibbonFace(Tone Tone) : Painting
{
    public const float Tail = 44;

    private const float Drop = 14;

    public override float Bleed => 28;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        PaintTail(canvas, size.Y);
        using (canvas.At(size.X, 0))
        {
            canvas.Scale(-1, 1);
            PaintTail(canvas, size.Y);
        }

        var band = new SKRect(Tail, 0, size.X - Tail, size.Y);
        canvas.DropShadow(band, 12);
        canvas.Box(band, 12, Pen.Down(0, size.Y, Tone.Light, Tone.Face, Tone.Face));
        canvas.Line(band.Left + 14, 7, band.Right - 14, 7, new Pen(Ornaments.White(0.45f)).Stroked(3));
    }

    private void PaintTail(SKCanvas canvas, float height)
    {
        // The tail runs 26 units in under the band, so no gap opens between them, and hangs Drop
        // below it, where the triangle shades the fold.
        var (inner, bottom) = (Tail + 26, height + Drop);
        canvas.Polygon(
            Tone.Face.Mix(Tone.Dark, 0.5f),
            new(0, Drop), new(inner, Drop), new(inner, bottom), new(0, bottom), new(18, (Drop + bottom) / 2));
        canvas.Polygon(
            Tone.Dark.Mix(Palette.Ink, 0.25f), new(Tail + 3, height - 3), new(inner, height - 3), new(inner, bottom));
    }
}
