using SkiaSharp;

namespace DugoutLive.Art;

/// <summary>A ring in a streamer's colour, open in the middle, to lay over a round portrait of the same size.</summary>
public sealed record PortraitRing(Tone Tone) : Painting
{
    public override Vector2 NaturalSize => new(120);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var centred = canvas.At(size.X / 2, size.Y / 2, scale: size.X / NaturalSize.X);
        canvas.Circle(0, 0, 50, new Pen(Colour.White).Stroked(5));
        canvas.Circle(0, 0, 55.5f, new Pen(Tone.Dark).Stroked(9));
        canvas.Circle(0, 0, 54.5f, Pen.Down(-60, 60, Tone.Light, Tone.Face).Stroked(6.5f));
        canvas.Shape("M-47 -27A54.5 54.5 0 0 1 -27 -47", new Pen(Ornaments.White(0.85f)).Stroked(3));
    }
}
