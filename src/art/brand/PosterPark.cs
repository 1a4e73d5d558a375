/*
 * Paints a ballpark from back to front, in a space 720 wide and 1000 high that starts at the top
 * left and scales with the width. Clouds, lights, stands and field go over what is behind them,
 * and the sky is left unpainted. The constants for the tops of stands, wall and grass tie
 * PaintStands and PaintField together, so the wall ends where the grass begins.
 */
using SkiaSharp;

namespace DugoutLive.Art;

/// <summary>A full ballpark seen from the plate, as a flat picture with a clear sky, for the cast to pose on.</summary>
public sealed record PosterPark : Painting
{
    private const float Width = 720, Middle = Width / 2;
    private const float StandsTop = 330, WallTop = 500, GrassTop = 548;

    private static readonly Tone[] Shirts = [Tone.Pink, Tone.Gold, Tone.Blue, Tone.Green, Tone.Orange, Tone.Violet];
    private static readonly Colour Skin = Colour.Hex(0xFFE2CF), Dirt = Colour.Hex(0xF7BE8A);
    private static readonly Colour Turf = Colour.Hex(0x4DC268), SunnyTurf = Colour.Hex(0x9BE37A);

    public override Vector2 NaturalSize => new(Width, 1000);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var scaled = canvas.At(0, 0, scale: size.X / Width);
        PaintCloud(canvas, 40, 250, 1.3f);
        PaintCloud(canvas, 690, 235, 1.5f);
        PaintCloud(canvas, 380, 320, 1.7f);
        PaintLights(canvas, 56, -9);
        PaintLights(canvas, Width - 56, 9);
        PaintStands(canvas);
        PaintField(canvas);
    }

    /// <summary>How far the bowl of the stands rises toward the sides.</summary>
    private static float Rise(float x) => 60 * MathF.Pow((x - Middle) / Middle, 2);

    private static void PaintCloud(SKCanvas canvas, float x, float y, float scale)
    {
        using var placed = canvas.At(x, y, scale: scale);
        canvas.Shape("M-110 60A34 34 0 0 1 -76 6A42 42 0 0 1 -8-26A40 40 0 0 1 62 2A36 36 0 0 1 110 60Z", Colour.White);
    }

    private static void PaintLights(SKCanvas canvas, float x, float lean)
    {
        // The pole reaches down to about 367, where the stands painted later hide its foot.
        using var placed = canvas.At(x, 150, lean);
        canvas.Box(-7, 0, 14, 220, 0, Tone.Violet.Light);
        canvas.Box(-52, -36, 104, 72, 14, Tone.Violet.Face);
        for (var lamp = 0; lamp < 6; lamp++)
        {
            var (lampX, lampY) = ((lamp % 3 * 30) - 30, (lamp / 3 * 30) - 15);
            canvas.Circle(lampX, lampY, 16, new Pen(Tone.Gold.Light).Blurred(5));
            canvas.Circle(lampX, lampY, 11, Colour.White);
        }
    }

    private static void PaintStands(SKCanvas canvas)
    {
        const int rows = 7, seats = 26;
        // Dips to 331 in the middle, close to StandsTop, and starts and ends 10 beyond the sides
        // so that the ends of the stroke stay out of the picture.
        const string rim = "M-10 268Q360 394 730 268";
        canvas.Shape(rim + "V600H-10Z", Pen.Down(StandsTop, WallTop, Tone.Violet.Light, Tone.Violet.Face));
        canvas.Shape(rim, new Pen(Colour.White).Stroked(10));
        // The fixed seed gives the same crowd on each paint.
        var crowd = new Random(8);
        for (var row = 0; row < rows; row++)
        {
            for (var seat = 0; seat < seats; seat++)
            {
                var x = ((seat + (row % 2 / 2f)) * 29) + crowd.Next(-3, 4);
                // Rise counts fully in the top row and by one seventh in the bottom one, so the
                // rows flatten toward the level wall: at x = 0 those two sit at 292 and about 481
                // before the jitter. The cast keeps the division from rounding down to 0.
                var y = StandsTop + 22 + (row * 23) - (Rise(x) * (1 - (row / (float)rows))) + crowd.Next(-2, 3);
                canvas.Box(x - 11, y + 6, 22, 24, 10, Shirts[crowd.Next(Shirts.Length)].Light);
                canvas.Circle(x, y, 8, Skin);
            }
        }

        // Goes on after the crowd, because the lowest bodies reach about 520, past the top of the
        // wall.
        var padding = Pen.Down(WallTop, GrassTop, Tone.Blue.Face, Tone.Blue.Dark);
        canvas.Box(0, WallTop, Width, GrassTop - WallTop, 0, padding);
        canvas.Box(0, WallTop, Width, 7, 0, Tone.Gold.Face);
    }

    private static void PaintField(SKCanvas canvas)
    {
        var field = SKRect.Create(0, GrassTop, Width, 1000 - GrassTop);
        // Keeps the rays, which spread from y = 250, off the wall and the stands.
        using var clip = canvas.ClipTo(field, 0);
        canvas.Box(field, 0, Pen.Down(field.Top, field.Bottom, SunnyTurf, Turf));
        canvas.Rays(new Vector2(Middle, 250), 1400, 36, Ornaments.White(0.14f));
        canvas.Oval(Middle, 960, 470, 170, Pen.Down(790, 1000, Dirt.Lighter(0.25f), Dirt));
        canvas.Shape("M-10 742L360 985L730 742", new Pen(Ornaments.White(0.9f)).Stroked(9));
        canvas.Shape("M280 925H440L452 962L360 992L268 962Z", Colour.White);
    }
}
