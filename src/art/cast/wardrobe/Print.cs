using SkiaSharp;

namespace DugoutLive.Art.Cast;

/// <summary>Draws on a panel of cloth in millimetres: x from the middle of its front, y down from its top.</summary>
internal sealed class Print(SKCanvas canvas, Vector2 size)
{
    private const float Overhang = 20;

    public SKCanvas Canvas => canvas;

    public float Height => size.Y;

    /// <summary>The x of the seam at the back.</summary>
    public float Back => size.X / 2;

    public Print Band(float top, float height, Pen pen) => Box(0, top, size.X + Overhang, height, pen);

    /// <summary>Dyes the whole panel, from top to bottom.</summary>
    public Print Dye(params Colour[] colours) => Band(-Overhang, Height + (2 * Overhang), Pen.Down(0, Height, colours));

    public Print Stripes(int count, float width, Pen pen) =>
        Repeat(count, 0, () => Box(0, -Overhang, width, Height + (2 * Overhang), pen));

    /// <param name="x">Of its middle.</param>
    public Print Box(float x, float top, float width, float height, Pen pen, float radius = 0) =>
        Do(() => canvas.Box(x - (width / 2), top, width, height, radius, pen));

    public Print Dot(float x, float y, float radius, Pen pen) => Do(() => canvas.Circle(x, y, radius, pen));

    public Print Fill(string path, Pen pen) => Do(() => canvas.Shape(path, pen));

    public Print Line(string path, float width, Colour colour) => Fill(path, new Pen(colour).Stroked(width));

    public Print Text(string text, float x, float y, float height, Colour colour, Colour? edge = null)
    {
        using var path = new TextBlock(text, new TextStyle(height, colour) { Weight = FontWeight.Black }).ToPath();
        using var centred = canvas.At(x - path.TightBounds.MidX, y - path.TightBounds.MidY);
        if (edge is { } outline)
            canvas.Shape(path, new Pen(outline).Stroked(height * 0.16f));
        canvas.Shape(path, colour);
        return this;
    }

    /// <summary>Draws around another origin.</summary>
    public Print At(float x, float y, Action draw, float scale = 1, float degrees = 0)
    {
        using (canvas.At(x, y, degrees, scale))
            return Do(draw);
    }

    /// <summary>Draws with x measured from the middle of the back.</summary>
    public Print Behind(Action draw) => At(-Back, 0, draw).At(Back, 0, draw);

    /// <summary>Draws, and draws its mirror image.</summary>
    public Print Paired(Action draw)
    {
        draw();
        using var mirrored = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1);
        return Do(draw);
    }

    /// <summary>Draws at even steps all the way round, starting some share of a step from the front.</summary>
    public Print Repeat(int count, float y, Action draw, float shift = 0, float scale = 1)
    {
        for (var i = -count; i <= count; i++)
        {
            var x = (i + shift) * size.X / count;
            if (Math.Abs(x) <= Back + (size.X / count))
                At(x, y, draw, scale);
        }

        return this;
    }

    /// <summary>Draws several times, turned evenly about the origin.</summary>
    public Print Wheel(int count, Action draw)
    {
        for (var i = 0; i < count; i++)
            At(0, 0, draw, degrees: i * 360f / count);
        return this;
    }

    public Print Star(float x, float y, float radius, Colour colour, int points = 5, float waist = 0.5f) =>
        Do(() => canvas.Polygon(colour, [.. Enumerable.Range(0, points * 2).Select(i =>
        {
            var (sin, cos) = float.SinCosPi(i / (float)points);
            var reach = i % 2 == 0 ? radius : radius * waist;
            return new SKPoint(x + (sin * reach), y - (cos * reach));
        })]));

    public Print Flower(float x, float y, float radius, Colour petals, Colour heart) =>
        At(x, y, () => Wheel(5, () => Dot(0, -0.6f, 0.42f, petals)).Dot(0, 0, 0.3f, heart), radius);

    private Print Do(Action draw)
    {
        draw();
        return this;
    }
}
