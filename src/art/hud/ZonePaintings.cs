using SkiaSharp;

namespace DugoutLive.Art.Hud;

/// <summary>The strike zone in nine squares, taking a share of a box that is as far as a pitch can go.</summary>
public sealed record ZoneFrame(float Share, bool ShowsReach) : Painting
{
    public override float Bleed => 6;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var zone = size.ToBox().Inset(size.X * (1 - Share) / 2);
        var fine = new Pen(Ornaments.White(0.7f)).Stroked(1.5f);

        // The pitcher looks through it at the catcher's face, so there it is edged with ink and hardly tinted.
        if (ShowsReach)
        {
            canvas.Box(size.ToBox(), 14, new Pen(Palette.Ink.WithAlpha(0.6f)).Stroked(4.5f));
            canvas.Box(size.ToBox(), 14, fine);
            canvas.Box(zone, 8, new Pen(Palette.Ink).Stroked(7));
        }

        canvas.Box(zone, 8, ShowsReach ? Tone.Night.Face.WithAlpha(0.2f) : Palette.Ink.WithAlpha(0.22f));
        canvas.Box(zone, 8, new Pen(Ornaments.White(0.95f)).Stroked(2.5f));
        foreach (var third in new[] { zone.Width / 3, zone.Width * 2 / 3 })
        {
            canvas.Line(zone.Left + third, zone.Top, zone.Left + third, zone.Bottom, fine);
            canvas.Line(zone.Left, zone.Top + third, zone.Right, zone.Top + third, fine);
        }

        for (var corner = 0; corner < 4; corner++)
        {
            using var turned = canvas.At(zone.MidX, zone.MidY, degrees: corner * 90);
            canvas.Translate(-zone.Width / 2, -zone.Height / 2);
            canvas.Edged("M0 22V8Q0 0 8 0H22", Colour.White, 5);
        }
    }
}

/// <summary>A sight, whose circle touches its box.</summary>
public sealed record AimMarker : Painting
{
    public override float Bleed => 14;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var centred = canvas.At(size.X / 2, size.Y / 2, scale: size.X / 60);
        canvas.Edged("M-28 0A28 28 0 1 0 28 0A28 28 0 1 0-28 0M0-37V-19M0 37V19M-37 0H-19M37 0H19", Colour.White, 4);
        canvas.Edged("M0 0H0.1", Tone.Pink.Face, 10);
    }
}

/// <summary>A white ring with a glow inside it, to be tinted and shrunk.</summary>
public sealed record TimingRing : Painting
{
    public override float Bleed => 8;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var (centre, radius) = (size / 2, (size.X / 2) - 8);
        var clear = Ornaments.White(0);
        canvas.Circle(centre.X, centre.Y, radius,
            Pen.Outward(centre, radius, clear, clear, clear, Ornaments.White(0.5f)));
        canvas.Circle(centre.X, centre.Y, radius, new Pen(Palette.Ink).Stroked(26));
        canvas.Circle(centre.X, centre.Y, radius, new Pen(Colour.White).Stroked(21));
    }
}

internal static class HudStrokes
{
    /// <summary>A line with an ink edge, which shows on grass, dirt and sky alike.</summary>
    public static void Edged(this SKCanvas canvas, string path, Colour colour, float width)
    {
        canvas.Shape(path, new Pen(Palette.Ink).Stroked(width + 4));
        canvas.Shape(path, new Pen(colour).Stroked(width));
    }
}
