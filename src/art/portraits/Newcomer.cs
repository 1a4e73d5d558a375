/*
 * Paints a silhouette in a space 100 units high, centred in the picture and scaled by its height
 * alone. A wider picture therefore gets more room at the sides, not a larger figure.
 */
using SkiaSharp;

namespace DugoutLive.Art;

/// <summary>The shape of a streamer who has yet to make her debut, with a question mark for a face.</summary>
internal sealed record Newcomer(Vector2 Size, bool IsRound = false) : Painting
{
    private const string Outline = "M-30 52Q-28 30 -12 26Q-30 22 -35 10L-41 16Q-46 -34 -3 -36Q-2 -47 12 -46"
        + "Q4 -42 5 -36Q46 -32 41 16L35 10Q30 22 12 26Q28 30 30 52Z";

    public override Vector2 NaturalSize => Size;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var frame = canvas.ClipTo(size.ToBox(), IsRound ? size.Y / 2 : 0);
        if (IsRound)
            canvas.Box(size.ToBox(), 0, Palette.Lilac);

        using var centred = canvas.At(size.X / 2, size.Y / 2, scale: size.Y / 100);
        // The stroke goes first, so the fill covers its inner half and leaves a white rim outside.
        canvas.Shape(Outline, new Pen(Colour.White).Stroked(3));
        canvas.Shape(Outline, Pen.Down(-40, 50, Tone.Grey.Face, Tone.Grey.Dark));
        canvas.Shape("M-9 -13Q-8 -22 1 -22Q10 -21 10 -13Q10 -8 4 -5Q0 -3 0 2", new Pen(Colour.White).Stroked(6));
        canvas.Circle(0, 12, 3.8f, Colour.White);
    }
}
