using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace DugoutLive.Engine.Widgets;

/// <summary>A character as one of the system's fonts has it.</summary>
/// <param name="Id">Zero when no font has the character.</param>
/// <param name="Advance">Its width at a size of 1.</param>
public readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance)
{
    /// <summary>Unhinted, so that text takes the same room at every window size. The caller disposes it.</summary>
    public SKFont FontOf(float size) => Fonts.Sized(Typeface, size);
}

/// <summary>Finds each character in the first of the system's fonts that has it.</summary>
public static class Fonts
{
    private const float MeasuringSize = 1000;

    // By name, because "M PLUS 2" is not tagged as Japanese. It lacks some signs, such as ♪ and ★.
    private static readonly string[] Families =
    [
        "M PLUS 2", "Hiragino Maru Gothic ProN", "Hiragino Sans", "Yu Gothic", "Meiryo", "Noto Sans CJK JP",
        "DejaVu Sans", "Segoe UI Symbol", "NanumSquareRound",
    ];

    private static readonly ConcurrentDictionary<(string, FontWeight), SKTypeface?> Typefaces = new();
    private static readonly ConcurrentDictionary<(Rune, FontWeight), Glyph> Glyphs = new();
    private static readonly Lock FontManagerLock = new();

    public static Glyph Find(Rune character, FontWeight weight) => Glyphs.GetOrAdd((character, weight), LookUp);

    internal static SKFont Sized(SKTypeface typeface, float size) => new(typeface, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
        Hinting = SKFontHinting.None,
    };

    private static Glyph LookUp((Rune Character, FontWeight Weight) key)
    {
        lock (FontManagerLock)
        {
            foreach (var family in Families)
            {
                if (Typefaces.GetOrAdd((family, key.Weight), Match) is { } named
                    && In(named, key.Character) is { Id: not 0 } glyph)
                    return glyph;
            }

            return In(SKFontManager.Default.MatchCharacter(key.Character.Value) ?? SKTypeface.Default, key.Character);
        }
    }

    private static SKTypeface? Match((string Family, FontWeight Weight) key)
    {
        using var style = new SKFontStyle((int)key.Weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        return SKFontManager.Default.MatchFamily(key.Family, style);
    }

    private static Glyph In(SKTypeface typeface, Rune character)
    {
        using var font = Sized(typeface, MeasuringSize);
        var id = font.GetGlyph(character.Value);
        return new Glyph(typeface, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }
}
