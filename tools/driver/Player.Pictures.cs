using DugoutLive.Art;
using DugoutLive.Engine.Widgets;
using Jex;

namespace DugoutLive.Driver;

// A picture is told by its name, as a player tells coins from gems: a sprite of the game's atlases by its names there,
// and a drawing of its own by the file that it is drawn from. Anything else has no name.
public sealed partial class Player
{
    private static readonly string[] NamedAtlases =
        [JexGlobal.ATLAS_LOBBY, JexGlobal.ATLAS_BAT_ICON, JexGlobal.ATLAS_COMMON];

    /// <summary>The names of the pictures that are on the screen under a node, in order of name.</summary>
    public List<string> PicturesOf(Node node) =>
    [
        .. node.FindAll<Sprite>().Where(sprite => sprite.VisibleBox is { IsEmpty: false })
            .SelectMany(sprite => NamesOf(sprite.Picture)).Order(StringComparer.Ordinal),
    ];

    /// <summary>Every name of a picture: a sprite may stand in more than one atlas, or twice in one.</summary>
    public IEnumerable<string> NamesOf(Picture? picture)
    {
        if (picture is null)
            return [];

        var named = NamedAtlases.Select(World.Assets.Load<Atlas>).OfType<Atlas>()
            .SelectMany(atlas => atlas.SpriteNames.Where(name => atlas.Find(name) == picture)).ToList();
        if (named.Count > 0)
            return named;

        return (picture is Sticker { Inner: var inner } ? inner : picture) is SvgPicture drawing
            ? [Path.GetFileNameWithoutExtension(drawing.Path)]
            : [];
    }
}
