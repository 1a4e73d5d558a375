/*
 * Lays out the sprites of two shared atlases, one page and one frame per atlas, in a scene that
 * holds nothing but a bare node.
 */
using DugoutLive.Engine.Widgets;
using DugoutLive.Game;
using Jex;
using static DugoutLive.Art.Theme;
using static DugoutLive.Engine.Widgets.Boxes;

namespace DugoutLive.Dev;

/// <summary>Every sprite of the shared atlases.</summary>
internal sealed class IconsChapter : IChapter
{
    private const string Empty = "Empty";

    public void Play(Tour tour)
    {
        // The extra scene is added to a catalog built on the game's own, so atlas paths still
        // resolve while the booted scene draws nothing of its own.
        using var player = tour.Begin(new AssetCatalog(GameAssets.Catalog).AddScene(Empty, () => new Node()));
        player.World.Boot(Empty);
        player.Step(3);

        using var sheet = tour.Sheet("atlases");
        foreach (var path in new[] { JexGlobal.ATLAS_COMMON, JexGlobal.ATLAS_PITCH_ICON })
        {
            // A missing atlas stops the chapter with its path in the message, rather than leaving
            // a blank page in the sheet.
            var atlas = player.World.Assets.Load<Atlas>(path) ?? throw new InvalidOperationException($"No '{path}'.");
            var sprites = atlas.SpriteNames.Select(name => Icon(atlas.Find(name), 124));
            player.World.Spawn(
                Page(ScreenLayer.SubScene, Backdrop(), Cells(5, 2, sprites).At(Anchor.TopEdge, Margin, 24)));
            sheet.Add(player.Step(), path);
        }
    }
}
