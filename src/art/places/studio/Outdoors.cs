/*
 * Adds canvas extensions for an outdoor backdrop: clouds, treetops and a fence for a wall, and
 * mown grass for the ground. Heights are negative above the wall's foot, and the repeated shapes
 * start at -Reach to run the full width. Each method paints over what is already there, so call
 * them from the furthest thing to the nearest, and Lawn first of all because it fills the whole
 * canvas.
 */
using SkiaSharp;
using static DugoutLive.Art.Ornaments;

namespace DugoutLive.Art.Places;

/// <summary>The practice ground, as the batting cage and the bullpen paint it, in centimetres.</summary>
internal static class Outdoors
{
    private const float Reach = 400;

    public static readonly Colour Dirt = Colour.Hex(0xF5B583);

    extension(SKCanvas canvas)
    {
        public void Cloud(float x, float y, float scale)
        {
            using (canvas.At(x, y, scale: scale))
                canvas.Shape("M-30 8A9 9 0 0 1-27-9A15 15 0 0 1 1-15A11 11 0 0 1 20-7A8 8 0 0 1 26 8Z", White(0.9f));
        }

        public void Treetops(float top, Colour leaves)
        {
            for (var i = 0; i * 29 < 2 * Reach; i++)
            {
                // Crowns rise by 0, 18, 12 and 6 cm in turn. They are 48 wide but only 29 apart,
                // so they overlap without gaps.
                var y = top + 12 - (i * 7 % 4 * 6);
                canvas.Oval((i * 29) - Reach, y + 12, 24, 32, Pen.Down(y - 20, y + 30, leaves.Lighter(0.35f), leaves));
            }
        }

        /// <summary>Chain-link above a padded wall.</summary>
        public void Fence(float top, float padding, Tone tone)
        {
            // Using the rise as the sideways run as well keeps the wires at 45 degrees. Top must
            // be above padding, and so the more negative.
            var (wire, rise) = (new Pen(White(0.5f)).Stroked(0.7f), padding - top);
            for (var x = -Reach; x < Reach; x += 11)
            {
                canvas.Line(x, top, x + rise, padding, wire);
                canvas.Line(x + rise, top, x, padding, wire);
            }

            canvas.Band(top - 2, top + 1, Colour.White);
            canvas.Band(padding, 0, tone.Dark);
            for (var x = -Reach; x < Reach; x += 80)
            {
                canvas.Box(x - 1.5f, top, 3, rise, 0, Colour.White);
                // Each pad is 78 wide in a bay of 80 and stops 2 cm above the ground, so the dark
                // band behind shows as seams.
                canvas.Box(x + 1, padding, 78, -padding - 2, 3, Pen.Down(padding, 30, tone.Face, tone.Dark));
            }

            canvas.Band(padding - 2, padding + 3, Tone.Gold.Face);
        }

        public void Lawn(float stripe)
        {
            canvas.DrawColor(Colour.Hex(0x7ACB5B));
            // Lighter bands cover every second stripe, from 10 stripes beyond the origin to 29 on
            // the near side.
            for (var y = -10 * stripe; y < 30 * stripe; y += 2 * stripe)
                canvas.Band(y, y + stripe, Colour.Hex(0x90D96A));
        }
    }
}
