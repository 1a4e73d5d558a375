/*
 * Holds the cast in one list and registers each streamer's dresses as catalog templates, keyed by
 * id and dress number, both counted from 1. Get turns an id into an index, so the list must stay
 * in id order.
 */
namespace DugoutLive.Art.Cast;

/// <summary>The cast.</summary>
public static class Streamers
{
    public static IReadOnlyList<Streamer> All { get; } =
    [
        Asahi.Create(), Minato.Create(), Chako.Create(), Pikopiko.Create(),
        Seira.Create(), Mitsuba.Create(), Koyuki.Create(), Hanabi.Create(),
    ];

    /// <param name="id">From 1.</param>
    public static Streamer Get(int id) => All[id - 1];

    public static AssetCatalog AddStreamers(this AssetCatalog catalog)
    {
        foreach (var streamer in All)
        {
            foreach (var dress in Enumerable.Range(1, streamer.DressCount))
                catalog.AddTemplate($"ZKCharacter/{streamer.Id}_{dress}", () => streamer.Model(dress));
        }

        return catalog;
    }
}
