using DugoutLive.Art;
using DugoutLive.Engine.Widgets;

namespace DugoutLive.Tests;

/// <summary>
/// Reads a part of a screen as a player sees it: its pictures by name and its texts, in the order that they are laid
/// out. A picture or a text that is drawn faded is marked with a "~".
/// </summary>
internal static class Showing
{
    /// <summary>Hidden parts are left out; what is only scrolled away is not.</summary>
    public static List<string> Shown(this Player game, Node part) =>
    [
        .. part.Subtree().Where(node => node.IsActiveInWorld).Select(node => (node, name: node.Widget switch
            {
                Label { Text.Length: > 0 } label => label.Text,
                Sprite { Picture: { } picture } => NameOf(game, picture),
                _ => null,
            }))
            .Where(shown => shown.name is not null && AlphaWithin(part, shown.node) > 0)
            .Select(shown => AlphaWithin(part, shown.node) < 1 ? "~" + shown.name : shown.name!),
    ];

    public static string ShownText(this Player game, Node part) => string.Join('|', game.Shown(part));

    private static float AlphaWithin(Node part, Node node)
    {
        var alpha = 1f;
        for (var at = node; at is not null && at != part; at = at.Parent)
            alpha *= at.Widget?.Alpha ?? 1;
        return alpha;
    }

    private static bool IsGoods(string name) => name.StartsWith("shop_", StringComparison.Ordinal)
        || name.StartsWith("bat_", StringComparison.Ordinal);

    /// <summary>Goods by their names in the atlases, and any other picture by what it is drawn from.</summary>
    private static string? NameOf(Player game, Picture picture) =>
        game.AtlasNamesOf(picture).FirstOrDefault(IsGoods)
        ?? (picture is Sticker sticker ? NameOf(game, sticker.Inner) : Player.DrawingOf(picture));
}
