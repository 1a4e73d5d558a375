namespace DugoutLive.Engine.Widgets;

/// <summary>
/// Notes, until it is disposed, each text that its thread draws with a character that no font has. Art paints its
/// letters straight from a <see cref="TextBlock"/>, where no label can be asked about them.
/// </summary>
public sealed class GlyphWatch : IDisposable
{
    // Each painter's thread has its own, as a world does: nothing here is shared between threads or worlds.
    private static readonly ThreadLocal<GlyphWatch?> Current = new();

    private readonly GlyphWatch? _outer = Current.Value;
    private readonly List<string> _texts = [];

    public GlyphWatch() => Current.Value = this;

    public IReadOnlyList<string> Texts => _texts;

    public void Dispose() => Current.Value = _outer;

    internal static void Note(TextBlock block)
    {
        if (Current.Value is { } watch && block.LacksGlyphs && !watch._texts.Contains(block.Text))
            watch._texts.Add(block.Text);
    }
}
