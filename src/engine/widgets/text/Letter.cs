using System.Globalization;
using System.Text;

namespace DugoutLive.Engine.Widgets;

/// <summary>One character of a text, with its glyph and the colour that markup gave it, if any.</summary>
/// <param name="Index">Where it starts in the text.</param>
internal readonly record struct Letter(Rune Character, Glyph Glyph, Colour? Colour, int Index)
{
    private const string ColourEnd = "[-]";
    private const int ColourStartLength = 8;

    public bool IsLineEnd => Character.Value == '\n';

    public bool IsBlank => Character.Value == ' ';

    /// <summary>Reads a text, in which markup is <c>[RRGGBB]…[-]</c>. Any other bracket is plain text.</summary>
    public static List<Letter> Read(string text, FontWeight weight, bool hasMarkup)
    {
        var letters = new List<Letter>(text.Length);
        var colours = new Stack<Colour?>();
        for (var index = 0; index < text.Length;)
        {
            var rest = text.AsSpan(index);
            if (hasMarkup && rest.StartsWith(ColourEnd))
            {
                colours.TryPop(out _);
                index += ColourEnd.Length;
            }
            else if (hasMarkup && ColourAt(rest) is { } colour)
            {
                colours.Push(colour);
                index += ColourStartLength;
            }
            else
            {
                Rune.DecodeFromUtf16(rest, out var character, out var length);
                colours.TryPeek(out var current);
                if (character.Value == '\n')
                    letters.Add(new Letter(character, default, current, index));
                else if (!Rune.IsControl(character))
                    letters.Add(new Letter(character, Fonts.Find(character, weight), current, index));
                index += length;
            }
        }

        return letters;
    }

    private static Colour? ColourAt(ReadOnlySpan<char> text) =>
        text is ['[', _, _, _, _, _, _, ']', ..]
        && int.TryParse(text[1..7], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb)
            ? Engine.Colour.Hex(rgb)
            : null;
}
