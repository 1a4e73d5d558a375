/*
 * Adds to the asset catalog a board picture for each variation, and each stadium scene under two
 * keys, its name and its formatted path.
 */
using System.Globalization;
using DugoutLive.Art.Places;
using ZKIngame;
using static Jex.JexGlobal;

namespace DugoutLive.Game;

/// <summary>The three stadiums, by name and by path, and the pictures for their boards.</summary>
internal static class StageAssets
{
    /// <summary>
    /// The index is the variation and the value the streamer: variation 1 shows streamer 8.
    /// Stage00.init finds no picture from here for variation 8 and up.
    /// </summary>
    private static readonly int[] StreamerOfVariation = [1, 8, 4, 7, 3, 6, 2, 5];

    public static AssetCatalog AddStages(this AssetCatalog catalog)
    {
        foreach (var (variation, streamer) in StreamerOfVariation.Index())
            catalog.Add(Stage00.TexturePath(Ballpark.BoardName, variation), () => new BoardPortrait(streamer));
        return catalog
            .AddStage<Stage00>(0, SCENE_NAME_STAGE00)
            .AddStage<Stage01>(1, SCENE_NAME_STAGE01)
            .AddStage<Stage02>(2, SCENE_NAME_STAGE02);
    }

    private static AssetCatalog AddStage<T>(this AssetCatalog catalog, int id, string name) where T : Stadium, new() =>
        catalog.AddScene<T>(name).AddScene<T>(string.Format(CultureInfo.InvariantCulture, STADIUM_PATH_FORMAT, id));
}
