/*
 * Paints two skies side by side and then the road over their seam, all clipped to the box. The
 * order matters: dots of the day sky run past its right edge, and the night sky covers them.
 */
using SkiaSharp;

namespace DugoutLive.Art;

/// <summary>A pale road up the middle, between a day sky for the free rewards and a starry one for the rest.</summary>
public sealed record RewardRoad : Painting
{
    private const float RoadWidth = 156;
    private const int Stars = 26;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var box = size.ToBox();
        var (day, night) = (box with { Right = box.MidX }, box with { Left = box.MidX });
        var road = SKRect.Create(box.MidX - (RoadWidth / 2), 0, RoadWidth, size.Y);
        using var clip = canvas.ClipTo(box, 0);
        canvas.Box(day, 0, Pen.Down(0, size.Y, Tone.Blue.Light, Tone.Blue.Face.Lighter(0.7f)));
        canvas.Dots(day, 30, Ornaments.White(0.4f), at => 2 + (4 * at.Y));
        canvas.Box(night, 0, Pen.Down(0, size.Y, Tone.Night.Face, Tone.Violet.Light));
        for (var star = 0; star < Stars; star++)
        {
            // The fraction of star * 0.618 scatters the stars without chance: 0, 0.618, 0.236,
            // 0.854, so each painting comes out alike.
            var x = float.Lerp(road.Right, box.Right, star * 0.618f % 1);
            canvas.Sparkle(x, size.Y * star / Stars, 5 + (star % 3 * 3), Ornaments.White(0.7f));
        }

        canvas.DropShadow(road, 0);
        // A negative inset widens the box, leaving a white rim of 5 on either side.
        canvas.Box(road.Inset(-5), 0, Colour.White);
        canvas.Box(road, 0, Pen.Down(0, size.Y, Colour.White, Palette.Mist, Palette.Lilac));
    }
}
