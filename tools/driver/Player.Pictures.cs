using DugoutLive.Art;
using DugoutLive.Engine.Widgets;
using Jex;

namespace DugoutLive.Driver;

// A picture is told by its name, as a player tells coins from gems: a sprite of the game's atlases by its names there,
// and a picture of its own by what it is drawn from. Anything else has no name.
public sealed partial class Player
{
    private static readonly string[] NamedAtlases =
        [JexGlobal.ATLAS_LOBBY, JexGlobal.ATLAS_BAT_ICON, JexGlobal.ATLAS_COMMON];

    /// <summary>The names of the pictures that are on the screen under a node, in order of name.</summary>
    public List<string> PicturesOf(Node node) =>
    [
        .. node.FindAll<Sprite>().Where(sprite => IsDrawn(sprite) && sprite.VisibleBox is { IsEmpty: false })
            .SelectMany(sprite => NamesOf(sprite.Picture)).Order(StringComparer.Ordinal),
    ];

    /// <summary>Every name of a picture in the atlases, or else the name of what it is drawn from.</summary>
    public IEnumerable<string> NamesOf(Picture? picture)
    {
        var named = AtlasNamesOf(picture).ToList();
        return named.Count > 0 ? named : DrawingOf(picture) is { } drawing ? [drawing] : [];
    }

    /// <summary>A sprite may stand in more than one atlas, or twice in one: its names in the order of the atlases.</summary>
    public IEnumerable<string> AtlasNamesOf(Picture? picture) => picture is null
        ? []
        : NamedAtlases.Select(World.Assets.Load<Atlas>).OfType<Atlas>()
            .SelectMany(atlas => atlas.SpriteNames.Where(name => atlas.Find(name) == picture));

    /// <summary>
    /// What a picture is drawn from, whatever its names in the atlases: a drawing by its file, also under a white edge,
    /// a streamer's portrait by her number, and the tick of a button.
    /// </summary>
    public static string? DrawingOf(Picture? picture) => picture switch
    {
        Sticker sticker => DrawingOf(sticker.Inner),
        SvgPicture drawing => Path.GetFileNameWithoutExtension(drawing.Path),
        Portrait streamer => $"streamer_{streamer.Id}",
        _ when picture == Sign.Check => "tick",
        _ => null,
    };
}
