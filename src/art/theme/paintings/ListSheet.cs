using SkiaSharp;

namespace DugoutLive.Art;

/// <summary>The paper that rises from the foot of a page, in front of a scene, to carry a list.</summary>
public sealed record ListSheet : Painting
{
    public const float Radius = 32;
    private const float Rim = 6;

    public override float Bleed => 20;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        // The lower corners lie outside the picture, so that only the upper ones are round.
        var body = size.ToBox() with { Bottom = size.Y + (2 * Radius) };
        canvas.DropShadow(body.Lowered(-8), Radius);
        canvas.Box(body, Radius, Colour.White);
        canvas.Box(body.Lowered(Rim), Radius, Pen.Down(0, size.Y, Palette.Mist, Palette.Lilac.Lighter(0.25f)));
    }
}
