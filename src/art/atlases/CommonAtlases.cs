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

    // In the order of the cast, from 1.
    private static readonly Tone[] Frames =
    [
        new(0xFF7A66, 0xC8402F), new(0x4C86E8, 0x233C8F), new(0x8CC152, 0x4C7F26), new(0x2FD8E8, 0x0E8AA3),
        new(0x9A6BF2, 0x5A34B5), new(0xFFBF2E, 0xB9720A), new(0xCDEBFF, 0x6C9CCB), new(0xE8304F, 0x951230),
    ];

    internal static AssetCatalog AddCommonAtlases(this AssetCatalog catalog) => catalog
        .Add("Ui/ZK/ui_common", Common)
        .Add("Ui/ZK/pitch_icon", () => new Atlas("pitch_icon").AddFolder("sprites/pitch_icon"));

    private static Atlas Common()
    {
        var atlas = new Atlas("ui_common").AddFolder("sprites/ui_common");
        foreach (var (type, icon) in Buffs.Index())
            atlas.Add($"buff_icon_{type}", icon);
        foreach (var (index, tone) in Frames.Index())
            atlas.Add($"character_icon_frame_{index + 1}", new PortraitRing(tone));

        // These stand on bars and pictures, so they have a white edge.
        for (var tier = 1; tier <= TierCount; tier++)
            atlas.Add($"top_bar_tier_{tier}", new Sticker(new SvgPicture($"sprites/ui_common/tier_{tier}.svg"), 2));
        return atlas;
    }
}
