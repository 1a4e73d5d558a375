/*
 * Turns a text into one slanted path and paints it in layers, widest first, so that each narrower
 * layer leaves a rim of the one below. The first letter and the rest are laid out apart, because
 * their sizes differ, and joined in a single outline. The strokes, depth and offsets are shares of
 * Size, so the art keeps its proportions at any size.
 */
using SkiaSharp;

namespace DugoutLive.Art;

/// <summary>
/// A shout in lettered art, such as STRIKE!: slanted, with a bigger first letter, thick edges and a gloss.
/// </summary>
public sealed record Lettering(string Text, float Size = 128) : Painting
{
    private const float Initial = 1.16f;
    private const float Skew = -0.158f;
    private const float Depth = 0.09f;
    private const float InkStroke = 0.18f;
    private const float WhiteStroke = 0.29f;

    public Tone Tone { get; init; } = new(0xFFD12E, 0xE0660F);

    public override Vector2 NaturalSize => new(First.NaturalSize.X + Rest.NaturalSize.X + (Size * 0.4f), Size * 1.4f);

    public override float Bleed => Size * 0.2f;

    /// <summary>
    /// Both blocks are laid out at construction, and a with-expression copies them as they are.
    /// Text needs at least one character, or the range throws.
    /// </summary>
    private TextBlock First { get; } = Set(Text[..1], Size * Initial);

    private TextBlock Rest { get; } = Set(Text[1..], Size);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        // Only the width sets the scale; everything below works in units of NaturalSize.
        using var scaled = canvas.At(0, 0, scale: size.X / NaturalSize.X);
        using var letters = Outline();
        var (top, bottom) = (letters.TightBounds.Top, letters.TightBounds.Bottom);
        using (canvas.At(0, Size * 0.16f))
            canvas.Shape(
                letters, new Pen(Palette.Ink.WithAlpha(0.3f)).Stroked(Size * WhiteStroke).Blurred(Size * 0.04f));
        // Half of a stroke lies outside the letters: white reaches 0.145 of Size and ink 0.09,
        // which leaves a white rim of 0.055.
        Extrude(canvas, letters, Colour.White, WhiteStroke);
        Extrude(canvas, letters, Palette.Ink, InkStroke);
        foreach (var glyph in Contours(letters))
        {
            // Fills the holes of O and R, where a speck of the white edge would show.
            using (glyph)
                canvas.Shape(glyph, Palette.Ink);
        }

        Extrude(canvas, letters, Tone.Dark, 0.03f);
        canvas.Shape(letters, new Pen(Tone.Face.Lighter(0.8f)).Stroked(Size * 0.03f));
        canvas.Shape(
            letters, Pen.Down(top, bottom, Tone.Face.Lighter(0.7f), Tone.Face, Tone.Face.Mix(Tone.Dark, 0.35f)));
        canvas.ClipPath(letters, antialias: true);
        canvas.Oval(NaturalSize.X / 2, top, NaturalSize.X * 0.7f, (bottom - top) * 0.45f, Ornaments.White(0.28f));
    }

    private static TextBlock Set(string text, float size) =>
        new(text, new TextStyle(size, Colour.White) { Weight = FontWeight.Black });

    /// <summary>
    /// Yields closed contours one by one, so that a hole can be filled as a shape of its own. The
    /// caller disposes each path.
    /// </summary>
    private static IEnumerable<SKPath> Contours(SKPath path)
    {
        using var measure = new SKPathMeasure(path);
        do
        {
            if (measure.GetSegment(0, measure.Length, startWithMoveTo: true) is { } contour)
                yield return contour;
        }
        while (measure.NextContour());
    }

    private SKPath Outline()
    {
        using var first = First.ToPath();
        using var rest = Rest.ToPath();
        using var both = new SKPathBuilder();
        both.AddPath(first, 0, 0);
        // Lowers the rest by about 20 units at size 128, to make up for the taller initial.
        both.AddPath(rest, First.NaturalSize.X, Size * (Initial - 1) * 0.98f);
        var letters = both.Detach();
        letters.Transform(SKMatrix.CreateSkew(Skew, 0));
        var bounds = letters.TightBounds;
        // Centres the letters in the height less Depth, which leaves room below for the extrusion.
        letters.Transform(SKMatrix.CreateTranslation(
            (NaturalSize.X / 2) - bounds.MidX, ((NaturalSize.Y - (Size * Depth)) / 2) - bounds.MidY));
        return letters;
    }

    /// <summary>
    /// Five copies, from 0 down to Size * Depth, merge into a solid side: at size 128 they lie 2.88
    /// units apart.
    /// </summary>
    private void Extrude(SKCanvas canvas, SKPath letters, Colour colour, float stroke)
    {
        const int slices = 4;
        for (var slice = 0; slice <= slices; slice++)
        {
            using var lowered = canvas.At(0, Size * Depth * slice / slices);
            canvas.Shape(letters, new Pen(colour).Stroked(Size * stroke));
            canvas.Shape(letters, colour);
        }
    }
}
