using SkiaSharp;

namespace DugoutLive.Art;

/// <summary>White paper with a tinted lip and a soft shadow. With a tone, dots of it gather toward the right.</summary>
public sealed record CardFace(Tone? Tone = null, float Radius = 24) : Painting
{
    public const float Lip = 5;

    public override float Bleed => 20;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var body = size.ToBox();
        var face = body with { Bottom = body.Bottom - Lip };
        canvas.DropShadow(body, Radius);
        canvas.Box(body, Radius, Tone?.Face.Lighter(0.55f) ?? Palette.Lilac);
        canvas.Box(face, Radius, Colour.White);
        if (Tone is null)
            return;

        using (canvas.ClipTo(face, Radius))
            canvas.Dots(face, 18, Tone.Face.WithAlpha(0.16f), at => (at.X - 0.6f) * 11);
    }
}

/// <summary>The paper of a popup or a large sheet: a card whose top is washed with a tone.</summary>
public sealed record SheetFace(Tone Tone) : Painting
{
    private const float Radius = 36;
    private const float Frame = 8;
    private const float WashHeight = 130;

    public override float Bleed => 20;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        new CardFace(Radius: Radius).Paint(canvas, size);
        var inner = size.ToBox().Inset(Frame) with { Bottom = size.Y - Frame - CardFace.Lip };
        using (canvas.ClipTo(inner, Radius - Frame))
        {
            var top = inner with { Bottom = inner.Top + WashHeight };
            canvas.Box(inner, 0, Pen.Down(top.Top, top.Bottom, Tone.Face.Lighter(0.74f), Palette.Mist));
            canvas.Dots(top, 22, Ornaments.White(0.6f), at => 5.5f * (0.85f - at.Y));
        }
    }
}
