using DugoutLive.Game;
using Jex;
using static Jex.JexGlobal;

namespace DugoutLive.Tests;

/// <summary>A path that nobody registered would only show when a player reached the screen that asks for it.</summary>
public sealed class NamedAssetTests
{
    private const string SceneFolder = "Scenes/";
    private const int Stadiums = 3;

    // No screen asks for these.
    private static readonly string[] Unused =
    [
        PREFAB_LISTITEM_SHOP_CASH, PREFAB_LISTITEM_SHOP_CASH_SLOT, PREFAB_LISTITEM_SHOP_CASH_TITLE,
        PREFAB_LISTITEM_SHOP_MARKETING_RESET_TIME, PREFAB_BAT_SWINTEFFECT_PATH, SCENE_NAME_LOBBY_CLOSET_DRESS_GET,
    ];

    private static IEnumerable<(string Name, string Value)> Constants => typeof(JexGlobal).GetFields()
        .Where(constant => constant.IsLiteral && constant.FieldType == typeof(string))
        .Select(constant => (constant.Name, Value: $"{constant.GetRawConstantValue()}"))
        .Where(constant => !Unused.Contains(constant.Value));

    [Fact]
    public void EverySceneAndAssetThatAConstantNamesIsInTheCatalogAndBuilds()
    {
        using var game = Booted.Game();
        // Under an inactive node nothing starts, so a scene needs neither its request nor a player's record.
        var shelf = game.World.Spawn(new Node("shelf") { IsActive = false });

        Assert.All(Constants.SelectMany(PathsOf), path =>
        {
            var asset = GameAssets.Catalog.Find<object>(path);
            Assert.NotNull(asset);
            (asset as Template)?.Spawn(shelf);
        });
    }

    private static IEnumerable<string> PathsOf((string Name, string Value) constant) => constant switch
    {
        var (name, scene) when name.StartsWith("SCENE_NAME_") => [SceneFolder + scene],
        (_, ATLAS_CHARACTER_THUMBNAIL_PREFIX or ZKSOUND_VTUBER_VOICE_PREFIX) =>
            Enumerable.Range(1, VTUBER_COUNT).Select(id => constant.Value + id),
        (_, STADIUM_PATH_FORMAT) =>
            Enumerable.Range(0, Stadiums).Select(id => SceneFolder + string.Format(null, STADIUM_PATH_FORMAT, id)),

        // Tables are files that the boot has just read, and what lies in a folder is named by their rows.
        var (name, path) when name.StartsWith("ZKTABLE_") || path.EndsWith('/') => [],
        var (_, path) => path.Contains('/') ? [path] : [],
    };
}
