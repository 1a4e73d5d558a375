/*
 * Paints one square picture that holds all the sky's cards, and tells the mesh builder where each
 * one is. Clouds are stacked down the left half, and the emblem for the time of day fills the top
 * right quarter. Emblem and Cloud return those places as fractions of the picture, so they must
 * change along with the positions used in Paint.
 */
using SkiaSharp;

namespace DugoutLive.Art.Places;

/// <summary>Three clouds, and beside them the park's emblem: a balloon, the setting sun or the moon.</summary>
internal sealed record SkyCards(ParkLook Look) : Painting
{
    private const int Clouds = 3;
    private const float Side = 1024, CloudWidth = 512, CloudHeight = 200, CloudStep = 256;

    public static SKRect Emblem => new(0.5f, 0, 1, 0.5f);

    public override Vector2 NaturalSize => new(Side);

    /// <summary>
    /// Any index from 0 up will do, as it wraps round the three clouds: 4 gives cloud 1, whose top
    /// is at 256 / 1024 = 0.25.
    /// </summary>
    public static SKRect Cloud(int index) =>
        SKRect.Create(0, index % Clouds * CloudStep / Side, CloudWidth / Side, CloudHeight / Side);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        for (var cloud = 0; cloud < Clouds; cloud++)
        {
            // The origin is near the cloud's base, 22 above the card's lower edge. The tallest
            // puff reaches 162 above it, which still fits in the 178 available. Leaving this scope
            // also undoes the clip and shift that PaintCloud makes.
            using (canvas.At(CloudWidth / 2, (cloud * CloudStep) + CloudHeight - 22))
                PaintCloud(canvas, new Random(cloud + 3), tallness: 1 - (cloud * 0.16f));
        }

        using var centred = canvas.At(Side * 0.75f, Side * 0.25f);
        if (Look.Time == TimeOfDay.Day)
            PaintBalloon(canvas);
        else if (Look.Time == TimeOfDay.Sunset)
            PaintOrb(canvas, Colour.Hex(0xFFFBE0), Colour.Hex(0xFFE9A8), radius: 84);
        else
            PaintMoon(canvas);
    }

    private void PaintCloud(SKCanvas canvas, Random random, float tallness)
    {
        using var builder = new SKPathBuilder();
        for (var puff = -3; puff <= 3; puff++)
        {
            var radius = (76 - (Math.Abs(puff) * 15) + random.Between(-10, 10)) * tallness;
            // The centre rises with the radius, so every puff rests on y = 10 whatever its size.
            builder.AddCircle(puff * 58, 10 - radius, radius);
        }

        builder.AddRoundRect(new SKRect(-240, -26, 240, 12), 19, 19);
        using var outline = builder.Detach();
        canvas.Shape(outline, Look.Cloud.Lit);
        // Clipping to the outline and then painting it again, shifted and shaded, leaves a lit rim
        // where the second copy doesn't reach. A shift down bares the top, and a shift up the
        // underside.
        canvas.ClipPath(outline, antialias: true);

        // By day the light falls on the top of a cloud; later it comes from below.
        var isLitFromAbove = Look.Time == TimeOfDay.Day;
        canvas.Translate(-9, isLitFromAbove ? 30 : -12);
        var top = Look.Cloud.Shaded.Mix(Look.Cloud.Lit, isLitFromAbove ? 1 : 0.3f);
        canvas.Shape(outline, Pen.Down(-150, 0, top, Look.Cloud.Shaded));
    }

    private static void PaintOrb(SKCanvas canvas, Colour body, Colour glow, float radius)
    {
        // The glow fades out at 250, inside the 256 from the centre to the quarter's edge, so it
        // isn't cut off.
        canvas.Circle(0, 0, 250, Pen.Outward(
            Vector2.Zero, 250, glow, glow.WithAlpha(0.75f), glow.WithAlpha(0.22f), glow.WithAlpha(0)));
        canvas.Circle(0, 0, radius, body);
    }

    private static void PaintMoon(SKCanvas canvas)
    {
        PaintOrb(canvas, Colour.Hex(0xFFF6CE), Colour.Hex(0x9C9CF8), radius: 104);
        foreach (var (x, y, radius) in new[] { (-36, -30, 22), (34, 24, 28), (-26, 50, 13), (32, -52, 11) })
            canvas.Circle(x, y, radius, Colour.Hex(0xF2DFAE));
    }

    private static void PaintBalloon(SKCanvas canvas)
    {
        canvas.Shape("M-44 120L-30 180M44 120L30 180", new Pen(Colour.Hex(0x9A7488)).Stroked(6));
        canvas.Box(-38, 172, 76, 54, 14, Colour.Hex(0xD89658));
        Colour[] gores = [ParkLook.Festive[0], ParkLook.Festive[4], ParkLook.Festive[2]];
        foreach (var (index, colour) in gores.Index())
        {
            // This placement moves nothing but restores the canvas, so the scales don't multiply.
            // Drawn widest first at 1, 0.64 and 0.28, the shapes leave five upright stripes.
            using var narrowed = canvas.At(0, 0);
            canvas.Scale(1 - (index * 0.36f), 1);
            canvas.Shape(
                "M-48 128C-90 70-170 20-170-70C-170-170-90-230 0-230S170-170 170-70C170 20 90 70 48 128Z", colour);
        }
    }
}
