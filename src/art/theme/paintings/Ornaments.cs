/*
 * Gives the paintings extension methods that shape boxes and draw shadows, twinkles, rays and
 * dots. The box helpers return a new box and leave the given one as it was. Nothing here clips, so
 * a painting that must keep rays or dots inside its box clips the canvas first.
 */
using SkiaSharp;

namespace DugoutLive.Art;

/// <summary>The small motifs that the theme's paintings share.</summary>
public static class Ornaments
{
    public static SKRect ToBox(this Vector2 size) => SKRect.Create(size.X, size.Y);

    public static SKRect Inset(this SKRect box, float margin) => SKRect.Inflate(box, -margin, -margin);

    public static SKRect Lowered(this SKRect box, float distance) =>
        box with { Top = box.Top + distance, Bottom = box.Bottom + distance };

    public static Colour White(float alpha) => Colour.White.WithAlpha(alpha);

    extension(SKCanvas canvas)
    {
        public void DropShadow(SKRect box, float radius) =>
            canvas.Box(box.Lowered(4), radius, new Pen(Palette.Shadow).Blurred(5));

        /// <summary>A four-pointed twinkle.</summary>
        public void Sparkle(float x, float y, float radius, Pen pen)
        {
            using (canvas.At(x, y, scale: radius / 10))
                canvas.Shape("M0-10Q1.5-1.5 10 0Q1.5 1.5 0 10Q-1.5 1.5-10 0Q-1.5-1.5 0-10Z", pen);
        }

        public void Rays(Vector2 centre, float length, int count, Pen pen)
        {
            // A wedge spans half the step between rays, so rays and gaps are equally wide: 12 rays
            // stand 30 degrees apart and take 15 each.
            for (var i = 0; i < count; i++)
                canvas.Polygon(pen, centre, Tip(i - 0.25f), Tip(i + 0.25f));

            Vector2 Tip(float ray)
            {
                // The angle is in half turns. Ray 0 points up, because y grows downward.
                var (sin, cos) = float.SinCosPi(2 * ray / count);
                return centre + (length * new Vector2(sin, -cos));
            }
        }

        /// <summary>Staggered dots, whose radius is a function of the place in the box (0 to 1 each way).</summary>
        public void Dots(SKRect box, float spacing, Pen pen, Func<Vector2, float> radius)
        {
            using var paint = pen.ToPaint();
            for (var row = 0; row * spacing / 2 < box.Height + spacing; row++)
            {
                var y = row * spacing / 2;
                // Odd rows start half a spacing in: at a spacing of 16, row 1 has y = 8 and x = 8,
                // 24, 40.
                for (var x = row % 2 * spacing / 2; x < box.Width + spacing; x += spacing)
                {
                    // A radius of 0.4 or less, even a negative one, draws nothing, so a function
                    // can fade its dots out.
                    if (radius(new Vector2(x / box.Width, y / box.Height)) is > 0.4f and var size)
                        canvas.DrawCircle(box.Left + x, box.Top + y, size, paint);
                }
            }
        }
    }
}
