/*
 * Paints the one picture that the catcher's material uses, split into three parts. The face fills
 * the left two thirds, with the emblem above the number in the right third. AddHead, AddHelmet and
 * AddBody project these same rectangles onto the mesh, so moving one here moves both the drawing
 * and its mapping.
 */
using SkiaSharp;

namespace DugoutLive.Art.Cast;

public static partial class CatcherMascot
{
    /// <summary>
    /// What is drawn on the model. Each drawing runs from -100 to 100 across its part of the picture.
    /// </summary>
    private sealed record Decals : Painting
    {
        public static SKRect Face => new(0, 0, 2 / 3f, 1);
        public static SKRect Emblem => new(2 / 3f, 0, 1, 0.5f);
        public static SKRect Number => new(2 / 3f, 0.5f, 1, 1);

        /// <summary>
        /// At 3:2 each part is square: the face 512 by 512, the others 256 by 256. Within relies on
        /// that, as it scales by width alone, here 512 / 200 = 2.56 for the face.
        /// </summary>
        public override Vector2 NaturalSize => new(768, 512);

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            using (Within(Face))
                PaintFace(canvas);
            using (Within(Emblem))
                PaintPaw(canvas);
            using (Within(Number))
                canvas.Shape(
                    "M-32 -26C-30 -72 40 -70 32 -20C28 4 -10 24 -32 52L36 52", new Pen(Colour.White).Stroked(26));

            SKAutoCanvasRestore Within(SKRect part) =>
                canvas.At(part.MidX * size.X, part.MidY * size.Y, scale: part.Width * size.X / 200);
        }

        private static void PaintFace(SKCanvas canvas)
        {
            canvas.Oval(0, 27, 25, 19, Colour.White);
            foreach (var side in new[] { -1, 1 })
            {
                var x = side * 37;
                canvas.Oval(side * 53, 25, 14, 8.5f, new Pen(Colour.Hex(0xFF7F9A, 0.65f)).Blurred(3));
                canvas.Oval(x, 2, 12, 16.5f, Ink);
                canvas.Oval(x, 5, 9.5f, 11.5f, Pen.Down(-4, 17, Ink, DarkGear, Colour.Hex(0x7FD8FF)));
                // The highlights are offset alike for both eyes, not by side, so that the light
                // seems to come from one direction.
                canvas.Oval(x - 3.5f, -5.5f, 4.8f, 5.6f, Colour.White);
                canvas.Circle(x + 5, 8, 2.2f, Colour.White);
            }

            canvas.Shape("M-8 30Q0 31 0 26Q0 31 8 30C8 45 -8 45 -8 30Z", Colour.Hex(0xF0607E));
            canvas.Shape("M-15 26Q-8 36 0 26Q8 36 15 26M0 26V19", new Pen(Ink).Stroked(2.2f));
        }

        private static void PaintPaw(SKCanvas canvas)
        {
            canvas.Shape(
                "M0 -4C26 -4 52 34 38 50C26 62 12 50 0 50C-12 50 -26 62 -38 50C-52 34 -26 -4 0 -4Z", Colour.White);
            foreach (var (x, y) in new[] { (-54, -8), (-21, -38), (21, -38), (54, -8) })
                canvas.Oval(x, y, 16, 20, Colour.White);
        }
    }
}
