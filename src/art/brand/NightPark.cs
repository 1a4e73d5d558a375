/*
 * Paints the scene from back to front in a space of 720 by 1280 with the origin in the middle:
 * sky, stars, a moon stitched like a ball, towers, stands and field. Paint sets the scale from the
 * width and passes one seeded random source from the stars on to PaintStands. The stands hide the
 * feet of the towers, so the order matters.
 */
using SkiaSharp;

namespace DugoutLive.Art;

/// <summary>A whole screen of night sky over a ballpark, seen from behind the plate.</summary>
public sealed record NightPark : Painting
{
    /// <summary>The right-hand floodlight, from the middle of the screen with y up. The other mirrors it.</summary>
    public static readonly Vector2 Lamp = new(255, -175);

    private static readonly Colour[] Crowd = [Tone.Pink.Light, Tone.Blue.Light, Tone.Gold.Light, Tone.Green.Light];

    public override Vector2 NaturalSize => new(720, 1280);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var centred = canvas.At(size.X / 2, size.Y / 2, scale: size.X / NaturalSize.X);
        // The fixed seed gives the same scene on each paint. Stars and crowd draw from one
        // sequence, so a change to the stars also rearranges the crowd.
        var scatter = new Random(3);
        var sky = Pen.Down(-640, 330, Palette.Ink, Tone.Night.Dark, Tone.Night.Face, Tone.Pink.Light);
        canvas.Box(-360, -640, 720, 1280, 0, sky);
        for (var i = 0; i < 70; i++)
        {
            // Ten of the 70 stars are large, and these take no random number for their radius.
            var radius = i % 7 == 0 ? 13 : scatter.Between(3, 6);
            canvas.Sparkle(scatter.Between(-350, 350), scatter.Between(-630, 130), radius, Ornaments.White(0.8f));
        }

        canvas.Circle(-170, -230, 130, Pen.Outward(new(-170, -230), 130, Ornaments.White(0.4f), Ornaments.White(0)));
        canvas.Circle(-170, -230, 62, Tone.Gold.Pale);
        var seam = new Pen(Tone.Pink.Light).Stroked(4);
        canvas.Shape("M-212 -272Q-180 -230 -212 -188M-128 -272Q-160 -230 -128 -188", seam);
        PaintTower(canvas, -Lamp.X);
        PaintTower(canvas, Lamp.X);
        PaintStands(canvas, scatter);
        PaintField(canvas);
    }

    private static void PaintTower(SKCanvas canvas, float x)
    {
        canvas.Line(x, -Lamp.Y, x, 330, new Pen(Palette.Ink).Stroked(14));
        // Gives 8.5 degrees on the right and -8.5 on the left, so the heads mirror each other.
        using var head = canvas.At(x, -Lamp.Y, degrees: x / 30);
        canvas.Box(-62, -38, 124, 76, 14, Palette.Ink);
        for (var i = 0; i < 8; i++)
            canvas.Circle((i % 4 * 28) - 42, (i / 4 * 30) - 15, 11, Tone.Gold.Pale);
    }

    private static void PaintStands(SKCanvas canvas, Random scatter)
    {
        canvas.Shape("M-360 250Q0 330 360 250V480H-360Z", Pen.Down(250, 420, Tone.Night.Dark, Palette.Ink));
        for (var row = 0; row < 5; row++)
        {
            for (var x = -360f + (row % 2 * 10); x <= 360; x += 20)
            {
                // x * x / 3240 is the curve of the rim: 0 in the middle and 40 at x = 360, where
                // the rim stands at 250 against 290. The top row therefore runs 18 below the rim,
                // before the jitter.
                var y = 308 + (row * 20) - (x * x / 3240) + scatter.Between(-3, 3);
                canvas.Circle(x, y, 5, Crowd[scatter.Next(Crowd.Length)].WithAlpha(scatter.Between(0.35f, 0.95f)));
            }
        }
    }

    private static void PaintField(SKCanvas canvas)
    {
        const string lawn = "M-370 385Q0 455 370 385V650H-370Z";
        var dirt = Colour.Hex(0xE9A57A);
        // The fill covers the inner half of this stroke, which leaves a wall 13 high along the top
        // of the lawn.
        canvas.Shape(lawn, new Pen(Tone.Violet.Face).Stroked(26));
        canvas.Shape(lawn, Pen.Down(390, 640, Tone.Green.Dark, Tone.Green.Face));
        canvas.Shape("M0 612L-290 508Q0 410 290 508Z", dirt);
        canvas.Shape("M0 580L-185 514L0 478L185 514Z", Tone.Green.Face.Mix(Tone.Green.Dark, 0.4f));
        canvas.Oval(0, 600, 76, 26, dirt);
        canvas.Oval(0, 520, 34, 11, dirt);
        canvas.Shape("M-360 474L0 602L360 474", new Pen(Ornaments.White(0.9f)).Stroked(4));
        canvas.Shape("M-15 592H15V601L0 609L-15 601Z", Colour.White);
    }
}
