using DugoutLive.Art;
using DugoutLive.Engine.Widgets;
using Jex;

namespace DugoutLive.Tests;

/// <summary>
/// Reads a part of a screen as a player sees it: its pictures by name and its texts, in the order that they are laid
/// out. A picture or a text that is drawn faded is marked with a "~".
/// </summary>
internal static class Showing
{
    /// <summary>Where the goods' pictures are kept.</summary>
    private static readonly string[] Atlases = [JexGlobal.ATLAS_LOBBY, JexGlobal.ATLAS_BAT_ICON];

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

    /// <summary>Goods by their names in the atlases, and any other drawing by the name of its file.</summary>
    private static string? NameOf(Player game, Picture picture) =>
        Atlases.Select(game.World.Assets.Load<Atlas>)
            .SelectMany(atlas => atlas?.SpriteNames.Where(name => IsGoods(name) && atlas.Find(name) == picture) ?? [])
            .FirstOrDefault()
        ?? picture switch
        {
            Sticker sticker => NameOf(game, sticker.Inner),
            SvgPicture drawing => Path.GetFileNameWithoutExtension(drawing.Path),
            Portrait streamer => $"streamer_{streamer.Id}",
            _ when picture == Sign.Check => "tick",
            _ => null,
        };
}
