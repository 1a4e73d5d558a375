using DugoutLive.Art;
using DugoutLive.Engine.Widgets;

namespace DugoutLive.Driver;

// A part of a screen read as a player reads it: its pictures by name and its texts, in the order that they are laid
// out, one fainter than the part marked with a "~". What is hidden, or drawn at no opacity at all, is not there;
// what is only scrolled away is.
public sealed partial class Player
{
    /// <summary>The pictures and texts under a node, in layout order; a faded one starts with "~".</summary>
    public List<string> Shown(Node part) =>
    [
        .. part.Subtree().Where(node => node.IsActiveInWorld).Select(node => node.Widget switch
            {
                Label { Text.Length: > 0 } label when IsDrawn(label) => Marked(part, label, label.Text),
                Sprite { Picture: { } picture } sprite when IsDrawn(sprite) => Marked(part, sprite, NameOf(picture)),
                _ => null,
            })
            .OfType<string>(),
    ];

    public string ShownText(Node part) => string.Join('|', Shown(part));

    /// <summary>
    /// The texts under a node, in layout order, each with the colour that it is written in: a gain from a loss, a
    /// feat done from one to do.
    /// </summary>
    public List<(string Text, Colour Colour)> InkOf(Node part) =>
    [
        .. part.Subtree().Where(node => node.IsActiveInWorld).Select(node => node.Widget).OfType<Label>()
            .Where(label => label.Text.Length > 0 && IsDrawn(label)).Select(label => (label.Text, label.Colour)),
    ];

    /// <summary>
    /// Every place in a list's layout, in order, each read as <see cref="ShownText"/>. A row that keeps its room but
    /// shows nothing reads as "", so a gap in the list is seen as a player sees it.
    /// </summary>
    public List<string> RowsOf(Node list) => list.Widget is { } layout
        ? [.. list.Children.ToArray().Where(layout.TakesRoom).Select(ShownText)]
        : throw new PlayerException($"'{list.Name}' is not a widget.");

    /// <summary>The list that scrolls inside a panel, for <see cref="RowsOf"/>.</summary>
    public Node ListIn(string panel) =>
        Find<Widget>(panel).Node.FindAll<Table>().FirstOrDefault(table => table.Node.Parent?.Widget is ScrollView)?.Node
        ?? throw new PlayerException($"'{panel}' has no list that scrolls.");

    /// <summary>Waits for a bar to come into sight, and answers how full it is drawn, from 0 to 1.</summary>
    public float Gauge(string what, float within = DefaultPatience) =>
        See(what, within).Find<ProgressBar>(what) is { Fill: not null } bar ? bar.Value : 0;

    /// <summary>Whether anything of it reaches the screen: not hidden, not faded out, and not in a clear colour.</summary>
    private static bool IsDrawn(Widget widget) => widget.Node.IsActiveInWorld && widget.DrawnAlpha > 0
        && widget is not Label { Colour.A: <= 0 };

    // Faded within the part that is read, so that a popup still fading in reads as it will when it stands.
    private static string? Marked(Node part, Widget widget, string? name) =>
        name is null ? null : widget.DrawnAlpha < (part.Widget?.DrawnAlpha ?? 1) ? "~" + name : name;

    /// <summary>Goods by their names in the atlases, and any other picture by what it is drawn from.</summary>
    private string? NameOf(Picture picture) =>
        AtlasNamesOf(picture).FirstOrDefault(IsGoods)
        ?? (picture is Sticker sticker ? NameOf(sticker.Inner) : DrawingOf(picture));

    private static bool IsGoods(string name) => name.StartsWith("shop_", StringComparison.Ordinal)
        || name.StartsWith("bat_", StringComparison.Ordinal);
}
