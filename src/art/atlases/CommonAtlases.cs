using DugoutLive.Art.Cast;

namespace DugoutLive.Art;

/// <summary>The sprites that screens all over the game ask for by name.</summary>
public static class CommonAtlases
{
    private const int TierCount = 8;

    // In the order of the buff types, from 0 for none.
    private static readonly Painting[] Buffs =
    [
        Icons.Buff, Icons.Power, Icons.Contact, Icons.Fireball, Icons.Control, Icons.Charm,
        Icons.Subscribers, Icons.Heart, Icons.MagicBall, Icons.Gold,
    ];

    internal static AssetCatalog AddCommonAtlases(this AssetCatalog catalog) => catalog
        .Add("Ui/ZK/ui_common", Common)
        .Add("Ui/ZK/pitch_icon", () => new Atlas("pitch_icon").AddFolder("sprites/pitch_icon"));

    private static Atlas Common()
    {
        var atlas = new Atlas("ui_common").AddFolder("sprites/ui_common");
        foreach (var (type, icon) in Buffs.Index())
            atlas.Add($"buff_icon_{type}", icon);
        foreach (var streamer in Streamers.All)
            atlas.Add($"character_icon_frame_{streamer.Id}", new PortraitRing(streamer.Tone));

        // These stand on bars and pictures, so they have a white edge.
        for (var tier = 1; tier <= TierCount; tier++)
            atlas.Add($"top_bar_tier_{tier}", new Sticker(new SvgPicture($"sprites/ui_common/tier_{tier}.svg"), 2));
        return atlas;
    }
}
