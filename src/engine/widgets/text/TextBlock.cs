using SkiaSharp;

namespace DugoutLive.Engine.Widgets;

/// <summary>A text set in lines, as a picture exactly as large as they are.</summary>
public sealed record TextBlock : Painting
{
    // Shares of the font size: the room that one line takes, and where its baseline lies in that room.
    private const float LineBox = 1.2f;
    private const float Baseline = 0.98f;
    private const float CapitalHeight = 0.76f;

    // Lets text that was measured fit the very width that it asked for.
    private const float Tolerance = 0.01f;

    private readonly (string Text, TextStyle Style, bool HasMarkup, float WrapWidth) _key;
    private readonly int _hash;
    private readonly List<Letter[]> _lines;

    public TextBlock(string text, TextStyle style, bool hasMarkup = false, float wrapWidth = float.PositiveInfinity)
    {
        _key = (text, style, hasMarkup, wrapWidth);
        _hash = _key.GetHashCode();
        _lines = LineBreaker.Break(Letter.Read(text, style.Weight, hasMarkup), (wrapWidth / style.Size) + Tolerance);
        NaturalSize =
            new Vector2(_lines.Max(WidthOf), style.Size * (LineBox + ((_lines.Count - 1) * style.LineSpacing)));
    }

    public override Vector2 NaturalSize { get; }

    public override float Bleed =>
        MathF.Ceiling(Style.Size * (Style.Outline is null ? 0.1f : 0.1f + Style.OutlineShare));

    public TextStyle Style => _key.Style;

    /// <summary>As it was given, markup and all.</summary>
    public string Text => _key.Text;

    /// <summary>The text of each line, without markup.</summary>
    public IEnumerable<string> Lines => _lines.Select(line => string.Concat(line.Select(letter => letter.Character)));

    public bool LacksGlyphs => _lines.Any(line => line.Any(letter => letter.Glyph.Id == 0));

    /// <summary>Each line from its baseline to the top of its capitals, from the block's bottom left corner.</summary>
    internal IEnumerable<Rect> LineBoxes => _lines.Select((line, row) => new Rect(
        Style.Align.Offset(NaturalSize.X - WidthOf(line)),
        NaturalSize.Y - (Style.Size * (Baseline + (row * Style.LineSpacing))),
        WidthOf(line),
        Style.Size * CapitalHeight));

    public bool Equals(TextBlock? other) => ReferenceEquals(this, other) || (other is not null && _key == other._key);

    public override int GetHashCode() => _hash;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        GlyphWatch.Note(this);
        if (Style.Outline is { } outline)
        {
            // Twice, the first a little lower, so that the letters seem to stand off the art.
            var pen = new Pen(outline).Stroked(Style.Size * Style.OutlineShare);
            using (canvas.At(0, Style.Size * 0.05f))
                Draw(canvas, _ => pen);
            Draw(canvas, _ => pen);
        }

        Draw(canvas, colour => colour ?? Style.Colour);
    }

    /// <summary>The letters' shapes alone, in the block's box. The caller disposes the path.</summary>
    public SKPath ToPath()
    {
        GlyphWatch.Note(this);
        using var shapes = new SKPathBuilder();
        foreach (var (letter, origin) in Placed())
        {
            using var font = letter.Glyph.FontOf(Style.Size);
            using var shape = font.GetGlyphPath(letter.Glyph.Id);
            if (shape is not null)
                shapes.AddPath(shape, origin.X, origin.Y);
        }

        return shapes.Detach();
    }

    /// <summary>The width of the first line up to an index of the text.</summary>
    internal float WidthBefore(int index) => WidthOf(_lines[0].Where(letter => letter.Index < index));

    private float WidthOf(IEnumerable<Letter> letters) => letters.Sum(letter => letter.Glyph.Advance) * Style.Size;

    private void Draw(SKCanvas canvas, Func<Colour?, Pen> penFor)
    {
        foreach (var run in Placed().GroupBy(each => (each.Letter.Glyph.Typeface, each.Letter.Colour)))
        {
            using var font = Fonts.Sized(run.Key.Typeface, Style.Size);
            using var paint = penFor(run.Key.Colour).ToPaint();
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(
                [.. run.Select(each => each.Letter.Glyph.Id)], font, [.. run.Select(each => each.Origin)]);
            using var blob = builder.Build();
            canvas.DrawText(blob, 0, 0, paint);
        }
    }

    private IEnumerable<(Letter Letter, SKPoint Origin)> Placed()
    {
        var y = Style.Size * Baseline;
        foreach (var line in _lines)
        {
            var x = Style.Align.Offset(NaturalSize.X - WidthOf(line));
            foreach (var letter in line)
            {
                yield return (letter, new SKPoint(x, y));
                x += letter.Glyph.Advance * Style.Size;
            }

            y += Style.Size * Style.LineSpacing;
        }
    }
}
