/*
 * Holds the shared colours of the sets and the canvas extensions that paint their walls and
 * floors. Larger ornaments are made from smaller ones: Wainscot stacks Bands, FairyLights and
 * Bunting give Garland a callback to draw each hanging thing, and Poster ends with a Motif. On
 * walls, y is 0 at the foot and negative above it. Later strokes cover earlier ones, so the order
 * of calls within a method is part of the picture. Signs, posters and curtains are drawn in fixed
 * units of their own and scaled to the size asked for.
 */
using SkiaSharp;
using static DugoutLive.Art.Ornaments;

namespace DugoutLive.Art.Places;

/// <summary>What the sets' walls and floors are painted with, in centimetres.</summary>
internal static class Decor
{
    /// <summary>To either side, past the edge of any set.</summary>
    private const float Reach = 400;

    public static readonly Colour Wood = Colour.Hex(0xFBD7A6), Lamplight = Colour.Hex(0xFFF2B8);

    public static readonly Colour[] Candy =
        [Tone.Pink.Light, Tone.Gold.Face, Tone.Blue.Light, Tone.Green.Light, Tone.Violet.Light];

    /// <summary>
    /// Wraps round the five colours, so index 5 gives the first again, and -1 gives the same as 1.
    /// </summary>
    public static Colour Sweet(int index) => Candy[Math.Abs(index) % Candy.Length];

    extension(SKCanvas canvas)
    {
        /// <summary>Fills the whole width between two heights.</summary>
        public void Band(float top, float bottom, params Colour[] colours) => canvas.Box(
            -Reach, top, 2 * Reach, bottom - top, 0, colours is [var plain] ? plain : Pen.Down(top, bottom, colours));

        // Alpha falls to 35% of its start and then to nothing, so a colour at 0.7 passes through
        // 0.245 and leaves no hard edge.
        public void Glow(float x, float y, float radius, Colour colour) => canvas.Circle(
            x, y, radius,
            Pen.Outward(new(x, y), radius, colour, colour.WithAlpha(colour.A * 0.35f), colour.WithAlpha(0)));

        /// <summary>The soft shadow of a prop.</summary>
        public void Shade(float x, float y, float radiusX, float radiusY) =>
            canvas.Oval(x, y, radiusX, radiusY, new Pen(Palette.Shadow).Blurred(4));

        /// <summary>A small picture, see-through if need be, around a point.</summary>
        public void Motif(Painting picture, float x, float y, float size, Colour tint, float degrees = 0)
        {
            // Only the width sets the scale, so the height follows the picture's own proportions.
            using var place = canvas.At(x, y, degrees, size / picture.NaturalSize.X);
            // Modulate multiplies each channel by the tint: white changes nothing, and a tint with
            // low alpha makes the picture see-through.
            using var filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
            using var paint = new SKPaint { ColorFilter = filter };
            canvas.Translate(-picture.NaturalSize / 2);
            // The layer applies the tint to the finished picture, so overlapping parts fade as
            // one. Its bounds grow by the bleed to keep what spills past the natural size. Nothing
            // here calls Restore, so closing the layer is left to the scope in place.
            canvas.SaveLayer(picture.NaturalSize.ToBox().Inset(-picture.Bleed), paint);
            picture.Paint(canvas, picture.NaturalSize);
        }

        /// <summary>Panels up to a rail, over a skirting board.</summary>
        public void Wainscot(float height, Colour colour)
        {
            canvas.Band(-height, 0, colour.Lighter(0.25f), colour);
            // With a height of 50, each panel runs from -42 to -13, clear of the rail above and
            // the skirting below. The height must be over 21 for a panel to have any size.
            for (var x = -Reach; x < Reach; x += 36)
                canvas.Box(x + 4, 8 - height, 28, height - 21, 3, new Pen(White(0.45f)).Stroked(1));
            canvas.Band(-height, 3 - height, Palette.Shadow, Palette.Shadow.WithAlpha(0));
            canvas.Band(-height - 3, -height, Colour.White);
            canvas.Band(-7, 0, Colour.White, Palette.Lilac);
        }

        public void Floorboards(Colour colour)
        {
            canvas.DrawColor(colour);
            // The 800 cm span takes 34 boards of 24 cm, the last running past the edge. Their
            // white veil cycles through 0, 0.09 and 0.18, so neighbours differ.
            for (var board = 0; board * 24 < 2 * Reach; board++)
            {
                var x = (board * 24) - Reach;
                canvas.Box(x, -Reach, 24, 2 * Reach, 0, White(board * 7 % 3 * 0.09f));
                canvas.Line(x, -Reach, x, Reach, new Pen(Tone.Orange.Dark.WithAlpha(0.16f)).Stroked(0.9f));
            }
        }

        public void Rug(float radius, Colour colour)
        {
            // Each smaller circle covers the middle of the last, which leaves a 7 cm white border.
            // The inner line needs a radius above 20.
            canvas.Circle(0, 3, radius + 2, Palette.Shadow);
            canvas.Circle(0, 0, radius, Colour.White);
            canvas.Circle(0, 0, radius - 7, colour);
            canvas.Circle(0, 0, radius - 20, new Pen(White(0.7f)).Stroked(3));
        }

        /// <summary>A string that sags from hook to hook, with something hung on it every so often.</summary>
        public void Garland(float top, float span, float sag, int perSpan, Action<int> hang)
        {
            var cord = new Pen(Tone.Night.Dark.WithAlpha(0.55f)).Stroked(0.6f);
            // The index runs on from span to span, so the colours don't restart at each hook. The
            // span must be above zero, or the loop would never end.
            for (var (left, index) = (-Reach, 0); left < Reach; left += span)
            {
                // A quadratic curve reaches half the depth of its control point, hence sag * 2 for
                // a true dip of sag. The invariant format keeps a decimal comma out of the path
                // data.
                canvas.Shape(FormattableString.Invariant($"M{left} {top}q{span / 2} {sag * 2} {span} 0"), cord);
                for (var i = 0; i < perSpan; i++)
                {
                    // The half step keeps things off the hooks and spaces them evenly across the
                    // joins.
                    var t = (i + 0.5f) / perSpan;
                    // The slope of the same curve, 4 * sag * t * (1 - t). For the first fairy
                    // light, t is 1/12, which puts it 6.3 along and 4 down, turned by about 30
                    // degrees.
                    var slope = float.RadiansToDegrees(MathF.Atan(4 * sag * (1 - (2 * t)) / span));
                    using (canvas.At(left + (t * span), top + (4 * sag * t * (1 - t)), slope))
                        hang(index++);
                }
            }
        }

        public void FairyLights(float top) => canvas.Garland(top, span: 76, sag: 13, perSpan: 6, index =>
        {
            canvas.Glow(0, 3.5f, 10, Sweet(index).Lighter(0.55f).WithAlpha(0.85f));
            canvas.Box(-0.9f, 0, 1.8f, 2, 0.4f, Tone.Night.Face);
            canvas.Oval(0, 4, 2.1f, 2.7f, Pen.Outward(new(0, 4), 3, Colour.White, Sweet(index).Lighter(0.3f)));
        });

        // Size scales the span, the sag and the flags alike, so there are always eight flags to a
        // span with the same gaps.
        public void Bunting(float top, float size = 1) => canvas.Garland(top, 130 * size, 14 * size, 8, index =>
            canvas.Polygon(Sweet(index), new(-6.5f * size, 0), new(6.5f * size, 0), new(0, 15 * size)));

        /// <summary>A lit sign around a point.</summary>
        public void Neon(string words, float x, float y, float width, Tone tone)
        {
            using var place = canvas.At(x, y, scale: width / 400);
            var board = SKRect.Create(-200, -62, 400, 124);
            // The blurred halo goes first, so that the ink board hides its inner half. The pale
            // stroke then runs down the middle of the wider one, like a lit tube.
            canvas.Box(board, 40, new Pen(tone.Light).Stroked(26).Blurred(20));
            canvas.Box(board, 40, Palette.Ink);
            canvas.Box(board, 40, new Pen(tone.Face).Stroked(14));
            canvas.Box(board, 40, new Pen(tone.Pale).Stroked(5));
            canvas.Centred(new TextBlock(words, new TextStyle(76, Colour.White) { Outline = tone.Face }), 0, -2, 330);
        }

        /// <summary>An icon in a frame, around a point.</summary>
        public void Poster(Painting picture, float x, float y, float width, Tone tone, float degrees = 0)
        {
            using var place = canvas.At(x, y, degrees, width / 100);
            var frame = SKRect.Create(-50, -62, 100, 124);
            canvas.DropShadow(frame, 6);
            canvas.Box(frame, 6, Colour.White);
            using (canvas.ClipTo(frame.Inset(7), 3))
            {
                canvas.Box(frame, 0, tone.Light);
                canvas.Rays(Vector2.Zero, 90, 10, White(0.35f));
            }

            // Painted after the clip has ended, so the picture may overlap the frame.
            canvas.Motif(picture, 0, 0, 72, Colour.White);
        }

        /// <summary>A curtain that hangs from a corner and is tied back; a negative width hangs to the left.</summary>
        public void Curtain(float x, float top, float width, float height, Colour colour)
        {
            const string cloth = "M0 0H100C98 28 72 52 40 64C52 76 58 88 60 100Q45 103 30 100Q15 103 0 100Z";
            using var place = canvas.At(x, top);
            // The cloth is drawn in a 100 by 100 box. A negative width makes the horizontal scale
            // negative, which mirrors the folds and the tie as well.
            canvas.Scale(width / 100, height / 100);
            var (lit, fold) = (colour.Lighter(0.4f), colour);
            canvas.Shape(cloth, new Pen(Palette.Shadow).Stroked(6).Blurred(2));
            canvas.Shape(cloth, Pen.Down(0, 100, lit, colour.Lighter(0.15f)));
            canvas.Shape(
                "M18 0Q18 40 10 64L12 100H18L14 64Q28 36 30 0ZM46 0Q44 40 21 64L29 100H36L25 64Q56 38 58 0Z" +
                "M74 0Q70 40 31 64L46 100H52L35 64Q82 38 85 0Z",
                fold);
            canvas.Box(-2, 62, 46, 4, 2, Tone.Gold.Face);
        }
    }
}
