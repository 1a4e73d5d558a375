using SkiaSharp;

namespace DugoutLive.Art.Cast;

/// <summary>What makes a face her own. Faces are drawn in hundredths of the head's radius, from its middle.</summary>
internal sealed record Features(Colour Iris, Lid Lid, Mouth Mouth)
{
    public Colour Skin { get; init; } = Colour.Hex(0xFFE9DA);

    public Pupil Pupil { get; init; }

    /// <summary>Whether she keeps one eye open when she smiles.</summary>
    public bool Winks { get; init; }

    public bool HasFang { get; init; }

    public Mouth Laugh { get; init; } = Mouth.Laugh;

    public Mouth Scowl { get; init; } = Mouth.Shout;

    /// <summary>Freckles, a mole, a plaster.</summary>
    public Action<SKCanvas>? Marks { get; init; }
}

internal enum Pupil
{
    Round,
    Star,
    Pixel,
}

/// <summary>
/// The upper lid, as the heights of a curve's four control points from the nose outward. Up is negative.
/// </summary>
internal readonly record struct Lid(float Inner, float InnerArch, float OuterArch, float Outer)
{
    public static Lid Round => new(-4, -27, -28, -3);

    public static Lid Calm => new(-5, -21, -23, -6);

    public static Lid Gentle => new(-8, -27, -21, 2);

    public static Lid Sleepy => new(-5, -15, -15, -1);

    public static Lid Sharp => new(0, -20, -26, -10);

    public Lid Frowning() => new(1, -7, -17, Math.Min(Outer, -4) - 8);

    public Lid Drooping() => new(-11, Math.Max(InnerArch, -22), -11, 4);
}

/// <summary>A mouth in SVG's path notation: a line, or if it is closed an opening.</summary>
internal sealed record Mouth(string Path)
{
    public static readonly Mouth Open = new("M-10 -2Q0 1 10 -2C12 5 7 13 0 13C-7 13 -12 5 -10 -2Z");
    public static readonly Mouth Laugh = new("M-14 -4Q0 -1 14 -4C16 7 9 18 0 18C-9 18 -16 7 -14 -4Z");
    public static readonly Mouth Giggle = new("M-9 -1Q0 1 9 -1C9 6 5 11 0 11C-5 11 -9 6 -9 -1Z");
    public static readonly Mouth Grin = new("M-12 -1Q1 1 13 -4C13 6 7 12 1 12C-6 12 -11 6 -12 -1Z");
    public static readonly Mouth Wedge = new("M-9 -1L9 -1Q5 9 0 12Q-5 9 -9 -1Z");
    public static readonly Mouth Wonder = new("M0 0C6.5 0 6.5 10 0 10C-6.5 10 -6.5 0 0 0Z");
    public static readonly Mouth Shout = new("M-11 11C-11 2 -6 -2 0 -2C6 -2 11 2 11 11Q0 14 -11 11Z");
    public static readonly Mouth Soft = new("M-8 1Q0 9 8 1");
    public static readonly Mouth Cat = new("M-11 1Q-6 9 0 2Q6 9 11 1");
    public static readonly Mouth Pout = new("M-7 8Q0 -1 7 8");
    public static readonly Mouth Quiver = new("M-11 8Q-8 1 -4 5Q0 0 4 5Q8 1 11 8");

    public bool IsOpen => Path.EndsWith('Z');
}
