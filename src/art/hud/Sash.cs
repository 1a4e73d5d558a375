using SkiaSharp;

namespace DugoutLive.Art.Hud;

/// <summary>A dotted band with white hems, to run across the screen and off both its sides.</summary>
public sealed record Sash(Tone Tone) : Painting
{
    private const float Hem = 6;

    public override float Bleed => 20;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var box = size.ToBox();
        canvas.DropShadow(box, 0);
        canvas.Box(box, 0, Colour.White);
        var cloth = box with { Top = Hem, Bottom = size.Y - Hem };
        using var clip = canvas.ClipTo(cloth, 0);
        canvas.Box(cloth, 0, Pen.Down(0, size.Y, Tone.Light, Tone.Face, Tone.Face.Mix(Tone.Dark, 0.5f)));
        canvas.Dots(cloth, 22, Ornaments.White(0.22f), at => (14 * Math.Abs(at.X - 0.5f)) - 1.5f);
    }
}
