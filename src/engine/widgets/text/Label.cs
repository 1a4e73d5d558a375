namespace DugoutLive.Engine.Widgets;

/// <summary>A text, set smaller when it would not fit its box. It is shown literally unless it has markup.</summary>
public sealed class Label(TextStyle style, string text = "") : Widget
{
    private const float SmallestSize = 6;
    private const float ShrinkStep = 0.95f;

    private TextBlock? _unwrapped;

    public string Text { get; set => Reset(ref field, value); } = text;

    public TextStyle Style { get; set => Reset(ref field, value); } = style;

    public Colour Colour
    {
        get => Style.Colour;
        set => Style = value == Style.Colour ? Style : Style with { Colour = value };
    }

    /// <summary>Whether long lines break, and make the label taller, before the text shrinks.</summary>
    public bool Wraps { get; set => Reset(ref field, value); }

    /// <summary>
    /// Whether <c>[RRGGBB]…[-]</c> colours the text. Never for text that a player or a server supplied.
    /// </summary>
    public bool HasMarkup { get; set => Reset(ref field, value); }

    /// <summary>The text as the last layout set it.</summary>
    public TextBlock? Block { get; private set; }

    /// <summary>Where the letters of each line stand on the screen, whether or not they can be seen there.</summary>
    public IEnumerable<Rect> LinesOnScreen => Block is { } block
        ? block.LineBoxes.Select(line => line.Transformed(Matrix3x2.CreateTranslation(BoxOf(block).Min) * Transform))
        : [];

    private TextBlock Unwrapped => _unwrapped ??= new TextBlock(Text, Style, HasMarkup);

    /// <summary>Where an index of a one-line text lies, from the label's centre.</summary>
    internal float XOf(int index) => Block is null ? 0 : BoxOf(Block).Left + Block.WidthBefore(index);

    protected override Vector2 MeasureContent(float maxWidth) => Set(Style.Size, maxWidth).NaturalSize;

    protected override void ArrangeContent(Rect area)
    {
        Block = Set(Style.Size, area.Width);
        while (Block.Style.Size > SmallestSize && Fit(Block, area) is < 0.999f and var fit)
            Block = Set(Math.Max(SmallestSize, Block.Style.Size * (Wraps ? ShrinkStep : fit)), area.Width);
    }

    protected override void DrawContent(in Painter painter)
    {
        if (Block is not null)
            painter.Draw(Block, BoxOf(Block));
    }

    private static float Fit(TextBlock block, Rect area) =>
        Math.Min((area.Width + 0.5f) / block.NaturalSize.X, (area.Height + 0.5f) / block.NaturalSize.Y);

    private TextBlock Set(float size, float width) =>
        size == Style.Size && (!Wraps || Unwrapped.NaturalSize.X <= width)
            ? Unwrapped
            : new TextBlock(Text, Style with { Size = size }, HasMarkup, Wraps ? width : float.PositiveInfinity);

    private Rect BoxOf(TextBlock block)
    {
        var (area, size) = (Padding.Inside(Box), block.NaturalSize);
        return new Rect(
            area.Left + Style.Align.Offset(area.Width - size.X), area.Centre.Y - (size.Y / 2), size.X, size.Y);
    }

    private void Reset<T>(ref T stored, T value)
    {
        if (Change(ref stored, value))
            _unwrapped = null;
    }
}
