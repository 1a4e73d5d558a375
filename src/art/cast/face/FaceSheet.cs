/*
 * Paints a streamer's expressions as a row of square tiles. Paint gives each tile a frame with its
 * origin in the middle and hundredths of the head's radius as units, then layers the face from the
 * hairline's shade up to the mouth. PaintEye, in the other half of the record, draws the eyes.
 * StreamerModel.Show picks a tile by the expression's number, so Tiles must match the count of
 * Expression's values, which run from 0.
 */
using SkiaSharp;

namespace DugoutLive.Art.Cast;

/// <summary>A streamer's faces side by side, one for each <see cref="Expression"/>, on a clear ground.</summary>
internal sealed partial record FaceSheet(Features Features, Hairstyle Hair) : Painting
{
    public const int Tiles = 4;

    private const int TilePixels = 640;
    private const float Span = Head.PictureSpan * 100;

    public override Vector2 NaturalSize => new(Tiles * TilePixels, TilePixels);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        foreach (var expression in Enum.GetValues<Expression>())
        {
            // At the natural size Angry, number 1, is centred at x = 1.5 * 2560 / 4 = 960 and y =
            // 320.
            using var tile = canvas.At(((int)expression + 0.5f) * size.X / Tiles, size.Y / 2, scale: size.Y / Span);
            // Keeps blurs and wide shapes such as the temple hair out of the neighbouring tiles.
            canvas.ClipRect(SKRect.Create(-Span / 2, -Span / 2, Span, Span));
            PaintHairline(canvas);
            PaintCheeks(canvas, expression);
            Features.Marks?.Invoke(canvas);
            PaintEye(canvas, expression, side: -1);
            PaintEye(canvas, expression, side: 1);
            canvas.Oval(0, 44, 1.6f, 1.1f, Colour.Hex(0xE2968A));
            PaintMouth(canvas, expression);
        }
    }

    private void PaintHairline(SKCanvas canvas)
    {
        foreach (var hank in Hair.AroundFace())
        {
            var sections = hank.Sections();
            // Goes down one edge of the hank and back up the other, which makes one closed
            // outline.
            var edge = sections.Select(points => points[0]).Concat(sections.Reverse().Select(points => points[3]));
            // Turns head radii into tile units. Both axes flip, as she faces the viewer and the
            // canvas counts y downward, and the shade is set 12 lower than the hair: (0.5, 0.5)
            // becomes (-47.5, -38).
            canvas.Polygon(
                Features.Skin * Colour.Hex(0xFAD0CC),
                [.. edge.Select(point => new SKPoint(1 - (point.X * 97), 12 - (point.Y * 100)))]);
        }

        // Hair on the temples, where specks of skin would show between the locks.
        canvas.Shape("M-110 10H-94L-72 -50H72L94 10H110V-110H-110Z", Hair.Colour * Colour.Hex(0xDCC8E0));
    }

    private static void PaintCheeks(SKCanvas canvas, Expression expression)
    {
        var glow = Colour.Hex(0xFF7F8E, expression == Expression.Smile ? 0.7f : 0.5f);
        foreach (var x in new[] { -58, 58 })
        {
            canvas.Oval(x, 56, 18, 9, new Pen(glow).Blurred(4.5f));
            // Gives three strokes, starting at -5, 1.5 and 8 from the cheek's middle.
            for (var stroke = x - 5f; stroke < x + 10; stroke += 6.5f)
                canvas.Line(stroke, 54, stroke - 3, 60, new Pen(Colour.Hex(0xF2667E, 0.6f)).Stroked(1.3f));
        }
    }

    private void PaintMouth(SKCanvas canvas, Expression expression)
    {
        var mouth = expression switch
        {
            Expression.Angry => Features.Scowl,
            Expression.Sad => Mouth.Quiver,
            Expression.Smile => Features.Laugh,
            _ => Features.Mouth,
        };
        using var placed = canvas.At(0, 56);
        using var lips = SKPath.ParseSvgPathData(mouth.Path);
        if (mouth.IsOpen)
        {
            using var inside = new SKAutoCanvasRestore(canvas);
            canvas.ClipPath(lips, antialias: true);
            canvas.DrawColor(Colour.Hex(0xC23C54));
            // The tongue is centred on the mouth's lower edge, and the clip hides what falls
            // below. Its size follows the mouth: Mouth.Laugh is 22 high, so the tongue rises 12.1.
            canvas.Oval(0, lips.TightBounds.Bottom, 10, lips.TightBounds.Height * 0.55f, Colour.Hex(0xFF94A0));
            if (Features.HasFang)
                canvas.Shape("M2 -4L7 5L11 -4Z", Colour.White);
        }

        // Drawn after the clip is released, so that the outline keeps its full width. A mouth that
        // is just a line consists of this stroke alone, and gets a thicker one.
        canvas.Shape(lips, new Pen(Colour.Hex(0x9A3A48)).Stroked(mouth.IsOpen ? 1.4f : 2));
    }
}
