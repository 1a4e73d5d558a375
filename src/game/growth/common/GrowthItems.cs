using System.Globalization;
using Jex;
using ZKTable;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>How the growth screens look up, word and picture a VTuber's items.</summary>
public static class GrowthItems
{
    public static ZKTableForCharacterInterface Of(int vtuber) =>
        ResourceManager.instance.get_zktable_for_character(vtuber)
        ?? throw new InvalidOperationException($"VTuber {vtuber} has no tables.");

    /// <summary>"Lv.3".</summary>
    public static string LevelText(int level) => $"{GameText(ZKTextId.ITEM_LEVEL_PREFIX)}{level}";

    /// <summary>The shortest form: 2, 1.5.</summary>
    public static string PointsText(float points) => points.ToString("G7", CultureInfo.InvariantCulture);

    public static string StatName(Status_type stat) => GameText(ZKTextId.STATUS_TYPE_NONE + (int)stat);

    public static Painting StatIcon(Status_type stat) => stat switch
    {
        Status_type.Batting_power => Icons.Power,
        Status_type.Batting_control => Icons.Contact,
        Status_type.Pitching_power => Icons.Fireball,
        Status_type.Pitching_control => Icons.Control,
        _ => Icons.Charm,
    };

    /// <summary>Shows one of a VTuber's own pictures, such as "dress_2".</summary>
    public static void ShowThumbnail(this Sprite sprite, int vtuber, string name) =>
        sprite.Show(JexGlobal.ATLAS_CHARACTER_THUMBNAIL_PREFIX + vtuber, name);
}
