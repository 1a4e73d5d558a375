namespace DugoutLive.Art;

/// <summary>The neutral colours. The lively ones come in families; see <see cref="Tone"/>.</summary>
public static class Palette
{
    public static readonly Colour Ink = Colour.Hex(0x2B2D5C);

    /// <summary>For text of second rank.</summary>
    public static readonly Colour Slate = Colour.Hex(0x6F70A6);

    /// <summary>Behind cards.</summary>
    public static readonly Colour Mist = Colour.Hex(0xF3F1FF);

    /// <summary>Rules, empty gauges and the lips of cards.</summary>
    public static readonly Colour Lilac = Colour.Hex(0xDAD4F7);

    public static readonly Colour Shadow = Colour.Hex(0x4A35B0, 0.22f);

    /// <summary>Under text that lies over a scene.</summary>
    public static readonly Colour Veil = Ink.WithAlpha(0.84f);
}

/// <summary>
/// A colour with the dark shade for its lips, outlines and text, and the pale one for its backgrounds.
/// </summary>
public sealed record Tone(Colour Face, Colour Dark)
{
    /// <summary>The main action.</summary>
    public static readonly Tone Pink = new(0xFF4F8B, 0xC21E5F);

    /// <summary>The second action.</summary>
    public static readonly Tone Blue = new(0x35B6FF, 0x1673C9);

    /// <summary>Bars and accents.</summary>
    public static readonly Tone Violet = new(0x8465F5, 0x5238BD);

    /// <summary>Gold and rewards.</summary>
    public static readonly Tone Gold = new(0xFFC83D, 0xB9720A);

    /// <summary>Success, and what is free.</summary>
    public static readonly Tone Green = new(0x3ED598, 0x12915F);

    /// <summary>Warnings.</summary>
    public static readonly Tone Orange = new(0xFF6B4A, 0xBF3620);

    /// <summary>What is disabled.</summary>
    public static readonly Tone Grey = new(0xB8BAD4, 0x7C7EA3);

    /// <summary>The top bar and other chrome.</summary>
    public static readonly Tone Night = new(0x5A43CE, 0x35268F);

    public Tone(int face, int dark) : this(Colour.Hex(face), Colour.Hex(dark))
    {
    }

    public Colour Light => Face.Lighter(0.35f);

    public Colour Pale => Face.Lighter(0.84f);
}
