namespace DugoutLive.Engine.Widgets;

/// <summary>
/// Notes, until it is disposed, each text that its thread draws with a character that no font has. Art paints its
/// letters straight from a <see cref="TextBlock"/>, where no label can be asked about them.
/// </summary>
public sealed class GlyphWatch : IDisposable
{
    [ThreadStatic] private static GlyphWatch? t_current;

    private readonly GlyphWatch? _outer = t_current;
    private readonly List<string> _texts = [];

    public GlyphWatch() => t_current = this;

    public IReadOnlyList<string> Texts => _texts;

    public void Dispose() => t_current = _outer;

    internal static void Note(TextBlock block)
    {
        if (t_current is { } watch && block.LacksGlyphs && !watch._texts.Contains(block.Text))
            watch._texts.Add(block.Text);
    }
}
