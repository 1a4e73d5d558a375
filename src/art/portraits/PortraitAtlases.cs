/*
 * Registers the atlases of cast portraits in the asset catalog under the paths that screens use.
 * AddPortraits hands over a callback for each path, and the callbacks build an atlas through
 * ThumbnailsOf or ById, which names its pictures by streamer id. The entries are mostly Portrait
 * records, which only describe a picture: the model is posed and framed in Portrait.Build. Two
 * atlases also get a Newcomer under the name 0.
 */
using DugoutLive.Art.Cast;

namespace DugoutLive.Art;

/// <summary>The pictures of the cast that screens ask for by name. docs/art.md lists them.</summary>
public static class PortraitAtlases
{
    private const string Folder = "Ui/ZK/Character/";

    // The row of a streamer who is yet to come.
    private const string Nobody = "0";

    private static readonly Vector2 SelectSize = new(300, 240);

    /// <summary>
    /// Each streamer gets the whole list, so her model has to offer dresses 1 to 3.
    /// </summary>
    private static readonly (string Name, Attitude Attitude, int Dress)[] Thumbnails =
    [
        ("home_Start_match", Attitude.Batting, 1),
        ("home_Ranking", Attitude.WithTrophy, 1),
        ("home_Tier", Attitude.Singing, 3),
        ("training_0", Attitude.Lifting, 1),
        ("training_1", Attitude.Pitching, 1),
        ("training_status_1", Attitude.Batting, 1),
        ("training_status_2", Attitude.Dancing, 3),
        ("training_status_3", Attitude.ThrowingDarts, 2),
        ("training_status_4", Attitude.Gaming, 2),
    ];

    internal static AssetCatalog AddPortraits(this AssetCatalog catalog)
    {
        foreach (var streamer in Streamers.All)
            catalog.Add($"{Folder}Thumbnail_{streamer.Id}", () => ThumbnailsOf(streamer));

        return catalog
            .Add(Folder + "ZKCharacterIcon", () => ById("ZKCharacterIcon", Portrait.Face)
                .Add(Nobody, new Newcomer(new(120), IsRound: true)))
            .Add(Folder + "vtuber_illustration", () => ById("vtuber_illustration", id => Portrait.Figure(id)))
            .Add(Folder + "vtuber_illustration_shadow", () => ById("vtuber_illustration_shadow", Shadow))
            .Add(Folder + "loading_deco_character", () => ById("loading_deco_character", Runner))
            .Add("Ui/ZK/VTuberSelect/Thumbnail_Select", () => ById("Thumbnail_Select", Candidate)
                .Add(Nobody, new Newcomer(SelectSize)));
    }

    private static Atlas ById(string name, Func<int, Picture> pictureOf) => Streamers.All
        .Aggregate(new Atlas(name), (atlas, streamer) => atlas.Add($"{streamer.Id}", pictureOf(streamer.Id)));

    /// <summary>
    /// Both copies change only what they name, so the shadow keeps the pose, size and edge of 7 of
    /// the illustration it belongs to.
    /// </summary>
    private static Portrait Shadow(int id)
    {
        var figure = Portrait.Figure(id);
        return figure with { Cutout = figure.Cutout with { IsBlank = true } };
    }

    private static Portrait Runner(int id) =>
        new(id, Attitude.Running, Crop.Figure, new(160, 200)) { Cutout = new(Edge: 3) };

    /// <summary>
    /// Only the size changes: the camera is fitted again to the new shape, 1.25 wide to 1 high
    /// instead of 1.2.
    /// </summary>
    private static Portrait Candidate(int id) => Portrait.Bust(id) with { Size = SelectSize };

    private static Atlas ThumbnailsOf(Streamer streamer)
    {
        var atlas = new Atlas($"Thumbnail_{streamer.Id}");
        foreach (var (name, attitude, dress) in Thumbnails)
            atlas.Add(name, Portrait.Bust(streamer.Id, attitude) with { Dress = dress });

        // Holds one attitude for each dress, starting from dress 1, so dress 2 is shown Waving. A
        // DressCount above 3 needs more entries, or the index below runs past the end.
        Attitude[] modelling = [Attitude.Signature, Attitude.Waving, Attitude.Singing];
        for (var dress = 1; dress <= streamer.DressCount; dress++)
        {
            atlas.Add(
                $"dress_{dress}",
                new Portrait(streamer.Id, modelling[dress - 1], Crop.Figure, new(210, 280))
                {
                    Dress = dress,
                    Cutout = new(Edge: 3),
                });
        }

        return atlas;
    }
}
