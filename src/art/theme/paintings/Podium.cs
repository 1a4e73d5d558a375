/*
 * Builds a short cylinder from flat shapes, laid from back to front: a blurred shadow, a lower
 * oval and a box for the wall, then the pale top and the lamps.
 */
using SkiaSharp;

namespace DugoutLive.Art;

/// <summary>A round stage with a string of lamps, seen from a little above, for a streamer to stand on.</summary>
public sealed record Podium(Tone Tone) : Painting
{
    private const int Lamps = 9;
    private const float Thickness = 38;

    public override float Bleed => 30;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        // Top and wall together fill the height: 2y + Thickness = size.Y.
        var (x, y) = (size.X / 2, (size.Y - Thickness) / 2);
        canvas.Oval(x, y + Thickness + 6, x + 8, y, new Pen(Tone.Dark.WithAlpha(0.45f)).Blurred(8));
        canvas.Oval(x, y + Thickness, x, y, Tone.Dark);
        canvas.Box(0, y, size.X, Thickness, 0, Tone.Dark);
        canvas.Oval(x, y, x, y, Colour.White);
        canvas.Oval(x, y, x - 16, y - 6, Tone.Pale);
        canvas.Oval(x, y, x * 0.4f, y * 0.36f, new Pen(Tone.Dark.WithAlpha(0.35f)).Blurred(5));
        for (var lamp = 0; lamp < Lamps; lamp++)
        {
            // The angles run from 18 to 162 degrees in steps of 18. Their sine is positive, which
            // keeps the lamps on the front of the wall.
            var (sin, cos) = MathF.SinCos(MathF.PI * (lamp + 1) / (Lamps + 1));
            var (left, top) = (x + (x * cos), y + (y * sin) + (Thickness / 2));
            canvas.Circle(left, top, 10, new Pen(Tone.Gold.Face).Blurred(4));
            canvas.Circle(left, top, 6, Tone.Gold.Pale);
        }
    }
}
