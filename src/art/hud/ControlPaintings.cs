/*
 * Paints three controls of the match's interface: a round button, a joystick's pad and the score's
 * board. Each lays its shapes from back to front and lets its edge spill past the box it is given,
 * by less than its Bleed. A wider edge needs a larger Bleed to match.
 */
using SkiaSharp;

namespace DugoutLive.Art.Hud;

/// <summary>A big round button with rays on its face.</summary>
public sealed record RoundKey(Tone Tone) : Painting
{
    public override float Bleed => 20;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var face = new ButtonFace(Tone) { Radius = size.X, Lip = size.X * 0.04f, HasRim = true };
        canvas.Box(size.ToBox().Inset(-11), size.X, Ornaments.White(0.35f));
        face.Paint(canvas, size);
        // Insetting by the lip keeps the rays off the rim: a key 200 wide has a lip of 8, so they
        // fill 184.
        using (canvas.ClipTo(size.ToBox().Inset(face.Lip), size.X))
            canvas.Rays(size / 2, size.X, 12, Ornaments.White(0.12f));
    }
}

/// <summary>The pad of a joystick, square like the zone that it aims in.</summary>
public sealed record StickPad : Painting
{
    public override float Bleed => 12;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var box = size.ToBox().Inset(-8);
        canvas.Box(box, 48, Palette.Ink.WithAlpha(0.6f));
        canvas.Box(box, 48, new Pen(Colour.White).Stroked(4));
        for (var side = 0; side < 4; side++)
        {
            // The turn must come before the move, so that "up" points to a different side each
            // time. All four distances use size.Y, which suits a square pad.
            using var turned = canvas.At(box.MidX, box.MidY, degrees: side * 90);
            canvas.Translate(0, -size.Y * 0.42f);
            canvas.Shape("M-13 6L0-7L13 6", new Pen(Ornaments.White(0.9f)).Stroked(7));
        }
    }
}

/// <summary>The dark board that the score stands on, narrower toward its foot.</summary>
public sealed record ScorePlate : Painting
{
    public override float Bleed => 8;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        SKPoint[] corners = [new(10, 10), new(size.X - 10, 10), new(size.X - 24, size.Y - 10), new(24, size.Y - 10)];
        var night = Pen.Down(0, size.Y, Tone.Night.Dark, Palette.Ink);
        // Strokes reach half their width past the corners, 14 for the white and 9.5 for the dark,
        // which leaves a white border of 4.5.
        canvas.Polygon(new Pen(Colour.White).Stroked(28), corners);
        canvas.Polygon(night.Stroked(19), corners);
        canvas.Polygon(night, corners);
        canvas.Box(14, 6, size.X - 28, size.Y * 0.4f, 8, Ornaments.White(0.1f));
    }
}
