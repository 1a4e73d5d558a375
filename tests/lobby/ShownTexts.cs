using DugoutLive.Engine.Widgets;

namespace DugoutLive.Tests;

internal static class ShownTexts
{
    /// <summary>The texts that a part of a screen shows, in the order of its layout, without its pictures.</summary>
    public static List<string> TextsIn(this Player game, Node part)
    {
        var texts = part.Subtree().Select(node => node.Widget).OfType<Label>().Select(label => label.Text).ToHashSet();
        return [.. game.Shown(part).Where(texts.Contains)];
    }

    public static List<string> TextsIn(this Player game, string part) => game.TextsIn(game.Find<Widget>(part).Node);
}
