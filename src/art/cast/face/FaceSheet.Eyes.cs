/*
 * Draws one eye of a face for a given expression. PaintEye moves and mirrors the canvas, then
 * paints the brow, the white, iris and glints within the eye's opening, and last the lashes and
 * any tear. The upper lid's curve is built once as path text and reused for the opening, the shade
 * beneath it and the lashes, so all three follow any change of Lid.
 */
using SkiaSharp;
using static System.FormattableString;

namespace DugoutLive.Art.Cast;

// An eye is drawn around its own middle, with +x away from the nose.
internal sealed partial record FaceSheet
{
    private const string SmilingEye = "M-19 9Q-2 -18 22 3L28 2L23 10Q0 -7 -19 9Z";
    private const string Sparkle = "M0 -9Q1 -1 7 0Q1 1 0 9Q-1 1 -7 0Q-1 -1 0 -9Z";

    private Colour Lash => (Hair.Colour * Colour.Hex(0x4C4C4C)).Mix(Colour.Hex(0x3A1830), 0.7f);

    private void PaintEye(SKCanvas canvas, Expression expression, int side)
    {
        using var placed = canvas.At(side * 43, 27, scale: 1.08f);
        // Mirrors the eye at side -1, so that the paths below need drawing just once. Whatever
        // must not be mirrored has to undo this, as PaintGlints does.
        canvas.Scale(side, 1);
        // Comes before the smile's early return, so that a smiling face has brows too.
        PaintBrow(canvas, expression);
        // If she winks, the eye at side -1 skips this branch and is drawn open with her usual lid,
        // while the other one closes.
        if (expression == Expression.Smile && !(Features.Winks && side < 0))
        {
            canvas.Shape(SmilingEye, Lash);
            canvas.Shape(SmilingEye, new Pen(Lash).Stroked(1.8f));
            return;
        }

        var lid = expression switch
        {
            Expression.Angry => Features.Lid.Frowning(),
            Expression.Sad => Features.Lid.Drooping(),
            _ => Features.Lid,
        };
        // Left open at the outer corner, where further path text can carry on from it. Invariant
        // keeps a decimal point in the numbers, since a culture's decimal comma would change the
        // path.
        var arch = Invariant($"M-20 {lid.Inner}C-15 {lid.InnerArch} 15 {lid.OuterArch} 23 {lid.Outer}");
        // The clip has to end before the lashes, which reach beyond the opening.
        using (new SKAutoCanvasRestore(canvas))
        {
            using var opening = SKPath.ParseSvgPathData(arch + "C24 10 19 21 10 22L-7 22C-16 20 -20 10 -20 2Z");
            canvas.ClipPath(opening, antialias: true);
            canvas.DrawColor(Colour.White);
            PaintIris(canvas);
            // Centred on the lid's edge, so the clip leaves just the half that falls on the eye,
            // as the lid's shadow.
            canvas.Shape(arch, new Pen(Colour.Hex(0x40306A, 0.25f)).Stroked(13));
            // Estimates the lid's height at its middle. Halfway along a cubic curve each inner
            // control point weighs 3/8, and the small share of the ends is left out: Lid.Round
            // gives (-27 - 28) * 0.375 = -20.6.
            PaintGlints(canvas, side, top: (lid.InnerArch + lid.OuterArch) * 0.375f);
        }

        PaintLashes(canvas, lid, arch);
        if (expression == Expression.Sad)
            PaintTear(canvas);
    }

    private void PaintBrow(SKCanvas canvas, Expression expression) => canvas.Shape(
        expression switch
        {
            Expression.Angry => "M-20 -15Q-4 -22 13 -31",
            Expression.Sad => "M-17 -33Q-2 -25 17 -22",
            _ => "M-13 -33Q2 -40 18 -34",
        },
        new Pen(Lash.Mix(Hair.Colour * Colour.Hex(0xB08088), 0.6f))
            .Stroked(expression == Expression.Angry ? 3.4f : 2.3f));

    private void PaintIris(SKCanvas canvas)
    {
        var (iris, dark) = (Features.Iris, Features.Iris * Colour.Hex(0x403060));
        var glow = iris.Mix(Colour.Hex(0xFFFFE8), 0.72f);
        canvas.Oval(-1, 1, 16.5f, 22, Pen.Down(-18, 22, dark, iris, iris.Lighter(0.4f)));
        canvas.Oval(-1, 15, 10.5f, 6, new Pen(glow).Blurred(1));
        if (Features.Pupil == Pupil.Pixel)
        {
            canvas.Box(-9, -9, 16, 18, 3, dark);
            canvas.Box(-4, -1, 6, 6, 1, Colour.Hex(0x7DF6FF));
        }
        else
        {
            canvas.Oval(-1, 0, 7.5f, 11, dark);
        }

        canvas.Oval(-1, 1, 16.5f, 22, new Pen(dark).Stroked(1.7f));
        if (Features.Pupil == Pupil.Star)
        {
            using (canvas.At(-1, 3, scale: 0.8f))
                canvas.Shape(Sparkle, glow);
        }
    }

    /// <summary>Not mirrored, since one light falls on both eyes.</summary>
    private static void PaintGlints(SKCanvas canvas, int side, float top)
    {
        // Multiplying by side cancels the mirroring: in both eyes this glint lands 7 to the left
        // of the iris's middle. It moves down with a lowered lid: a top of -20.6 gives the limit
        // of -8, a frown's -9 gives 3.
        canvas.Oval(-1 - (side * 7), Math.Max(top + 12, -8), 5.6f, 6, Colour.White);
        canvas.Circle(-1 + (side * 8), 10, 2.9f, Colour.White);
        canvas.Circle(-1 - (side * 10), 9, 1.5f, Colour.White);
    }

    private void PaintLashes(SKCanvas canvas, Lid lid, string arch)
    {
        var (outer, flick) = (lid.Outer, (lid.Outer + lid.OuterArch) / 2);
        // Carries on from the arch's outer end, out to the lash's tip at x = 32 and back in above
        // the lid. For Lid.Round the tip is at -3 - 8 = -11.
        var wing = Invariant(
            $"L23 {outer + 10}L27 {outer}L32 {outer - 8}L25 {outer - 7}L26 {flick - 4}L18 {flick - 2}");
        // Returns above the arch to its starting point, so the lash thins to nothing toward the
        // nose.
        var back = Invariant($"C5 {lid.OuterArch - 4} -17 {lid.InnerArch - 3} -20 {lid.Inner}Z");
        canvas.Shape(arch + wing + back, Lash);
        canvas.Shape(arch, new Pen(Lash).Stroked(2.8f));
        canvas.Shape("M-4 23Q7 24.5 15 20", new Pen(Lash.WithAlpha(0.75f)).Stroked(1.6f));
    }

    private static void PaintTear(SKCanvas canvas)
    {
        const string tear = "M-12 21Q4 17 17 16C29 14 31 30 21 30C16 30 14 26 10 25Q-2 27 -12 21Z";
        canvas.Shape(tear, Colour.Hex(0xC4ECFF, 0.92f));
        canvas.Shape(tear, new Pen(Colour.Hex(0x62B4F0)).Stroked(1.1f));
        canvas.Circle(21, 21, 2.2f, Colour.White);
    }
}
