using SkiaSharp;

namespace DugoutLive.Art;

/// <summary>A glossy sweet of a button, standing on a dark lip into which it sinks when pressed.</summary>
public sealed record ButtonFace(Tone Tone) : Painting
{
    public const float RimWidth = 4;

    public float Lip { get; init; } = 5;

    /// <summary>Without one, a third of the height.</summary>
    public float? Radius { get; init; }

    /// <summary>A white edge, for standing on art.</summary>
    public bool HasRim { get; init; }

    public bool IsPressed { get; init; }

    public override float Bleed => 20;

    /// <summary>How far the face, and so its content, goes down when pressed.</summary>
    public float Travel => Lip * 0.7f;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var radius = Math.Min(Radius ?? size.Y * 0.36f, size.Y / 2);
        var body = size.ToBox() with { Top = IsPressed ? Travel : 0 };
        var face = body with { Bottom = body.Top + size.Y - Lip };
        var outer = HasRim ? body.Inset(-RimWidth) : body;
        if (!IsPressed)
            canvas.DropShadow(outer, radius);
        if (HasRim)
            canvas.Box(outer, radius + RimWidth, Colour.White);

        canvas.Box(body, radius, Tone.Dark);
        canvas.Box(face, radius, Pen.Down(face.Top, face.Bottom, Tone.Light, Tone.Face.Lighter(0.05f), Tone.Face));
        using (canvas.ClipTo(face.Inset(3), radius - 3))
        {
            var gloss = face.Inset(3) with { Bottom = face.MidY };
            canvas.Box(
                gloss, radius * 0.7f, Pen.Down(gloss.Top, gloss.Bottom, Ornaments.White(0.42f), Ornaments.White(0.1f)));
        }

        // On a square or round button the glint would touch the icon.
        if (size.X < size.Y * 1.2f)
            return;

        var corner = Math.Min(radius, face.Height / 2);
        var glint = Math.Clamp(size.Y * 0.1f, 4, 10);
        using (canvas.At((corner * 0.42f) + glint, face.Top + (corner * 0.3f) + (glint * 0.9f), degrees: -36))
            canvas.Oval(0, 0, glint, glint * 0.5f, Ornaments.White(0.9f));
    }
}
