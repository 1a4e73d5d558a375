/*
 * Draws a pill, its corner radius set to the full height, then a highlight strip inset by 0.3 of
 * the height at each end.
 */
using SkiaSharp;

namespace DugoutLive.Art;

/// <summary>The glossy fill of a gauge.</summary>
public sealed record GaugeFill(Tone Tone) : Painting
{
    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var height = size.Y;
        canvas.Box(size.ToBox(), height, Pen.Down(0, height, Tone.Light, Tone.Face, Tone.Face.Mix(Tone.Dark, 0.3f)));
        canvas.Box(
            height * 0.3f, height * 0.14f, size.X - (height * 0.6f), height * 0.22f, height, Ornaments.White(0.5f));
    }
}
