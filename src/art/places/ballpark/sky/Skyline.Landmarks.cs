/*
 * Draws the landmarks that the different skylines are put together from. Each helper paints
 * straight onto the canvas, so whatever is called later covers what came before, and feet and
 * foundations run on down for nearer layers to hide. Buildings draws from the caller's random
 * generator for every width, roof and window, so a change there also alters the rows painted after
 * it.
 */
using SkiaSharp;

namespace DugoutLive.Art.Places;

internal sealed partial record Skyline
{
    private static void Buildings(
        SKCanvas canvas, Random random, Colour wall, Colour window, (float Highest, float Lowest) roofs)
    {
        using var glass = new Pen(window).ToPaint();
        for (var left = 0f; left < Width;)
        {
            // Buildings are 48 to 84 wide, and the last is cut to what is left, so the row ends
            // exactly at the picture's edge.
            var width = Math.Min(random.Next(4, 8) * 12, Width - left);
            // Heights are y coordinates, which grow downward, so Highest is the smaller number.
            var roof = random.Between(roofs.Highest, roofs.Lowest);
            // The extra pixel on each side overlaps the neighbours and hides the seam.
            canvas.Box(left - 1, roof, width + 2, Height, 4, wall);
            if (random.Next(3) == 0)
                canvas.Box(left + (width * 0.3f), roof - 12, width * 0.4f, 16, 3, wall);
            // Windows stop at four fifths of the height, well inside the part that the stands
            // hide.
            for (var y = roof + 10; y < Height * 0.8f; y += 15)
            {
                for (var x = left + 9; x < left + width - 10; x += 12)
                {
                    if (random.Next(5) < 2)
                        canvas.DrawRect(x, y, 6, 7, glass);
                }
            }

            left += width;
        }
    }

    private static void BigWheel(SKCanvas canvas, float x, float y, Colour steel, Colour lit)
    {
        const int cabins = 12, radius = 88;
        using var hub = canvas.At(x, y);
        canvas.Circle(0, 0, radius, new Pen(steel).Stroked(5));
        canvas.Circle(0, 0, radius * 0.6f, new Pen(steel).Stroked(3));
        canvas.Shape("M-48 150L0 0L48 150", new Pen(steel).Stroked(8));
        for (var cabin = 0; cabin < cabins; cabin++)
        {
            using var turned = canvas.At(0, 0, degrees: cabin * 360f / cabins);
            canvas.Line(0, 0, radius, 0, new Pen(steel).Stroked(3));
            canvas.Circle(radius, 0, 11, steel);
            canvas.Circle(radius, 0, 6, lit);
        }
    }

    /// <summary>
    /// The blades are 120 degrees apart, so turns from 0 to 120 cover every position they can take.
    /// </summary>
    private static void Windmill(SKCanvas canvas, float x, float y, float turn)
    {
        using var hub = canvas.At(x, y);
        canvas.Shape("M-3 0H3L6 110H-6Z", Colour.Hex(0xF2FAFF));
        for (var blade = 0; blade < 3; blade++)
        {
            using (canvas.At(0, 0, degrees: turn + (blade * 120)))
                canvas.Shape("M0 0Q-12-16 0-58Q5-20 0 0Z", Colour.White);
        }

        canvas.Circle(0, 0, 5, ParkLook.Festive[0]);
    }
}
