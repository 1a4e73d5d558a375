/*
 * Draws a baseball with a face in a space of 100 units centred on the origin, scaled by the width
 * alone. Paint lays down the disc, has PaintHalf draw the left half twice, once mirrored, and
 * finishes with the rim and the mouth. The mood changes just the eyes and the mouth.
 */
using SkiaSharp;

namespace DugoutLive.Art;

public enum Mood
{
    Cheerful,
    Delighted,
    Sleepy,
}

/// <summary>The baseball with a face that speaks for the game: in the logo, in notices and in waits.</summary>
public sealed record BallBuddy(Mood Mood = Mood.Cheerful) : Painting
{
    public override Vector2 NaturalSize => new(100);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var centred = canvas.At(size.X / 2, size.Y / 2, scale: size.X / NaturalSize.X);
        canvas.Circle(0, 0, 44, Pen.Down(-10, 44, Colour.White, Palette.Lilac));
        PaintHalf(canvas);
        // The flip stays in force to the end of the method, so what follows must be symmetrical
        // about x = 0 or it comes out mirrored.
        canvas.Scale(-1, 1);
        PaintHalf(canvas);
        // Drawn after the halves to cover the ends of the threads, which lie about 43 from the
        // centre.
        canvas.Circle(0, 0, 44, new Pen(Palette.Ink).Stroked(4.5f));
        if (Mood == Mood.Sleepy)
        {
            canvas.Oval(0, 15, 3.5f, 4.5f, Tone.Pink.Dark);
            return;
        }

        const string smile = "M-7 10Q0 12 7 10Q6 21 0 21Q-6 21 -7 10Z";
        canvas.Shape(smile, Tone.Pink.Face);
        canvas.Shape(smile, new Pen(Palette.Ink).Stroked(2.5f));
    }

    private void PaintHalf(SKCanvas canvas)
    {
        var thread = new Pen(Tone.Pink.Face).Stroked(2.4f);
        canvas.Shape("M-42 -10Q-20 -16 -14 -41M-37 -16L-33 -9M-29 -21L-23 -15M-23 -27L-16 -23M-20 -35L-12 -32", thread);
        canvas.Shape("M-37 23Q-22 25 -16 40M-29 22L-32 28M-20 27L-25 32", thread);
        canvas.Oval(-25, 12, 7, 4.5f, Tone.Pink.Light.WithAlpha(0.75f));
        if (Mood == Mood.Cheerful)
        {
            canvas.Oval(-15, 0, 5, 7, Palette.Ink);
            canvas.Circle(-15, -3, 2.2f, Colour.White);
            return;
        }

        // y grows downward, so the sleepy curve sags and the delighted one arches.
        var closedEye = Mood == Mood.Sleepy ? "M-22 0Q-15 8 -8 0" : "M-22 3Q-15 -8 -8 3";
        canvas.Shape(closedEye, new Pen(Palette.Ink).Stroked(3.6f));
    }
}
