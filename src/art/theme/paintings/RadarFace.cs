/*
 * Draws a web of rings and spokes around the middle of the box, then the chart's shape over it
 * with a dot on each corner. The number of corners sets the number of spokes. Corners and spokes
 * are unit-sized with y up until Paint multiplies both by the same scale.
 */
using SkiaSharp;

namespace DugoutLive.Art;

/// <summary>A radar chart on its web. The corners are shares of the web's radius, with y up.</summary>
public sealed record RadarFace(Tone Tone, IReadOnlyList<Vector2> Corners) : Painting
{
    private const int Rings = 4;

    public override float Bleed => 12;

    /// <summary>The first spoke points up, and the others follow clockwise.</summary>
    public static Vector2 Spoke(int index, int count)
    {
        var (sin, cos) = Math.SinCos(2 * Math.PI * index / count);
        return new Vector2((float)sin, (float)cos);
    }

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var centred = canvas.At(size.X / 2, size.Y / 2);
        // The negative y turns "up" into the canvas's downward y: a box of 200 by 100 gives (50,
        // -50).
        var scale = new Vector2(1, -1) * Math.Min(size.X, size.Y) / 2;
        var spokes = Corners.Select((_, index) => Spoke(index, Corners.Count) * scale).ToList();
        var thread = new Pen(Palette.Lilac).Stroked(2.5f);
        // The largest ring goes first, since each is filled and would cover the smaller ones.
        for (var ring = Rings; ring > 0; ring--)
        {
            SKPoint[] outline = [.. spokes.Select(spoke => spoke * ring / Rings)];
            canvas.Polygon(ring % 2 == 0 ? Palette.Mist : Colour.White, outline);
            canvas.Polygon(thread, outline);
        }

        // Drawn after the rings, whose fills would hide the spokes.
        spokes.ForEach(spoke => canvas.Line(0, 0, spoke.X, spoke.Y, thread));
        SKPoint[] shape = [.. Corners.Select(corner => corner * scale)];
        canvas.Polygon(Tone.Face.WithAlpha(0.42f), shape);
        canvas.Polygon(new Pen(Tone.Face).Stroked(5), shape);
        foreach (var corner in shape)
        {
            canvas.Circle(corner.X, corner.Y, 9, Tone.Dark);
            canvas.Circle(corner.X, corner.Y, 5.5f, Colour.White);
        }
    }
}
