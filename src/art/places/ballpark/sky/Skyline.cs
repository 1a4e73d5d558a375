/*
 * Paints a different landscape for each time of day: hills, a harbour or a city. Each is built
 * from back to front, with the landmarks set between a far layer and a near one that hides their
 * feet. The generator has a fixed seed, so a scene comes out the same every time. As the strip
 * repeats, whatever touches its left and right edges has to meet up there.
 */
using SkiaSharp;

namespace DugoutLive.Art.Places;

/// <summary>
/// The land beyond the park, as a strip that repeats around it. Its middle is behind the big screen, and the stands
/// hide all but its upper half.
/// </summary>
internal sealed partial record Skyline(ParkLook Look) : Painting
{
    private const float Width = 2048, Height = 512;

    public override Vector2 NaturalSize => new(Width, Height);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var random = new Random(5);
        if (Look.Time == TimeOfDay.Day)
            PaintHills(canvas, random);
        else if (Look.Time == TimeOfDay.Sunset)
            PaintHarbour(canvas, random);
        else
            PaintCity(canvas, random);
    }

    private static void PaintHills(SKCanvas canvas, Random random)
    {
        // Both ridges end at the height where they began, 300 here and 290 for the nearer one, so
        // the repeats join without a step.
        canvas.Shape("M0 300Q130 290 300 170Q340 140 380 170Q520 270 700 230Q800 150 900 220Q1100 280 1250 200"
            + "Q1340 130 1430 200Q1600 290 1720 220Q1790 180 1860 230Q1950 300 2048 300V512H0Z", Colour.Hex(0xA4D8EE));
        // The windmills stand 110 tall from y = 205, so their feet at 315 are below the near
        // ridge, which is painted afterwards.
        foreach (var x in new[] { 150, 755, 1300, 1700 })
            Windmill(canvas, x, 205, random.Between(0, 120));
        canvas.Shape("M0 290Q180 230 400 295Q620 225 860 285Q1060 320 1240 275Q1420 235 1620 295Q1850 340 2048 290"
            + "V512H0Z", Pen.Down(240, 380, Colour.Hex(0xA6E39A), Colour.Hex(0x7CCB8C)));
        // Starting at 30 and stopping before Width - 30 keeps even the largest bush, radius 28,
        // from being cut at the join.
        for (var x = 30f; x < Width - 30; x += random.Between(20, 52))
        {
            var (y, radius) = (random.Between(312, 338), random.Between(17, 28));
            canvas.Circle(x, y, radius, Colour.Hex(0x58B880));
            canvas.Circle(x - 4, y - 5, radius * 0.7f, Colour.Hex(0x74CC88));
        }
    }

    private static void PaintHarbour(SKCanvas canvas, Random random)
    {
        var (far, near, lit) = (Colour.Hex(0xEBA0B4), Colour.Hex(0xC47CB4), Colour.Hex(0xFFE6B0));
        // Windows in the wall's own colour leave the far row a plain silhouette.
        Buildings(canvas, random, far, far, roofs: (255, 320));
        // One repeat spans 360 / 14 ≈ 25.7 degrees, so x = 745 stands about 3.5 degrees to the
        // side of the middle, where the big screen is. The wheel's feet reach y = 365, behind the
        // near row.
        BigWheel(canvas, 745, 215, near, lit);
        using (canvas.At(1620, 150))
        {
            canvas.Shape("M-26 200L-15 30H-22V22H-13V0L0-16L13 0V22H22V30H15L26 200Z", near);
            canvas.Box(-8, 2, 16, 17, 3, lit);
        }

        Buildings(canvas, random, near, lit, roofs: (285, 335));
    }

    private static void PaintCity(SKCanvas canvas, Random random)
    {
        Buildings(canvas, random, Colour.Hex(0x5A48B0), Colour.Hex(0x9C8CE8), roofs: (140, 270));
        // The tower's legs run down to y = 440, and the near row, whose roofs are no lower than
        // 315, covers their ends.
        using (canvas.At(750, 110))
        {
            var neon = Colour.Hex(0xFF8CC0);
            canvas.Shape("M0 0V50M-7 50Q-12 220-52 330M7 50Q12 220 52 330M-9 110L14 160L-21 215L33 275M9 110L-14 160"
                + "L21 215L-33 275", new Pen(neon).Stroked(5));
            canvas.Box(-22, 92, 44, 18, 8, neon.Lighter(0.6f));
        }

        Buildings(canvas, random, Colour.Hex(0x2C2878), Colour.Hex(0xFFE08C), roofs: (215, 315));
    }
}
