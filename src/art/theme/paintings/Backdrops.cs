using SkiaSharp;

namespace DugoutLive.Art;

/// <summary>The pale, quietly patterned ground of a page.</summary>
public sealed record PageFace(Tone Tone) : Painting
{
    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var box = size.ToBox();
        canvas.Box(box, 0, Pen.Down(0, size.Y, Palette.Mist.Mix(Tone.Face, 0.05f), Palette.Mist.Mix(Tone.Face, 0.17f)));
        canvas.Dots(box, 44, Ornaments.White(0.45f), _ => 4);
    }
}

/// <summary>The dotted bar along the top of a page.</summary>
public sealed record TopBarFace(Tone Tone) : Painting
{
    public override float Bleed => 18;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var box = size.ToBox();
        canvas.DropShadow(box, 0);
        using var clip = canvas.ClipTo(box, 0);
        canvas.Box(box, 0, Pen.Down(0, size.Y, Tone.Face.Lighter(0.1f), Tone.Face.Mix(Tone.Dark, 0.35f)));
        canvas.Dots(box, 20, Ornaments.White(0.09f), at => 4.5f * (1 - at.Y));
        canvas.Box(box with { Top = size.Y - 4 }, 0, Tone.Dark);
    }
}

/// <summary>The white dock along the bottom of a page, which holds its tabs.</summary>
public sealed record DockFace : Painting
{
    private const float Radius = 32;

    public override float Bleed => 22;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var box = size.ToBox() with { Bottom = size.Y + (2 * Radius) };
        canvas.Box(box.Lowered(-3), Radius, new Pen(Palette.Shadow).Blurred(6));
        canvas.Box(box, Radius, Pen.Down(0, size.Y, Colour.White, Palette.Mist));
    }
}

/// <summary>The open tab: it stands higher than the dock and runs off the bottom of the screen.</summary>
public sealed record OpenTabFace(Tone Tone) : Painting
{
    public const float Rise = 16;

    private const float Margin = 8;

    public override float Bleed => 40;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var face = new ButtonFace(Tone) { Radius = 28, HasRim = true };
        using (canvas.At(Margin, -Rise))
            face.Paint(canvas, new Vector2(size.X - (2 * Margin), size.Y + Rise + 36));
    }
}
