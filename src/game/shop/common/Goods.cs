/*
 * Turns ids from the tables into the pictures, names and colours that shop cards share. The Show
 * methods join a sprite prefix and a number, so the atlas must hold a sprite for each number
 * passed in.
 */
using Jex;
using ZKTable;
using static System.FormattableString;
using static Jex.JexGlobal;

namespace ZKUI.ZKLobby;

/// <summary>Boxes, bats and amounts, as every screen that sells or gives them shows them.</summary>
public static class Goods
{
    /// <summary>
    /// Invariant formatting keeps the text the same in every culture: 1500 gives "x 1500".
    /// </summary>
    public static string Count(int amount) => Invariant($"x {amount}");

    /// <summary>A bat's name and grade are the same at every level.</summary>
    public static BatBase? Bat(int vtuber, int bat) => ResourceManager.instance.get_zktable_for_character(vtuber)
        ?.get_bat_info(ZKTableUtil.get_bat_id(vtuber, bat, 0));

    public static void ShowBox(Sprite icon, int boxControl) =>
        icon.Show(ATLAS_LOBBY, ZK_LOBBY_SHOP_BOX_ICON_PREFIX + boxControl);

    public static void ShowOffer(Sprite icon, ShopMarketingData offer) =>
        icon.Show(ATLAS_LOBBY, ZK_LOBBY_SHOP_MARKETING_ICON_PREFIX + offer.Slot);

    public static void ShowBat(Sprite icon, Sprite frame, BatBase bat)
    {
        icon.Show(ATLAS_BAT_ICON, ZK_LOBBY_BAT_ICON_SPRITE_PREFIX + ZKTableUtil.get_unique_id(bat.Id));
        frame.Show(ATLAS_LOBBY, ZK_LOBBY_BAT_SHOP_FRAME_SPRITE_PREFIX + bat.Grade);
    }

    /// <summary>
    /// Grade 1 gives BAT_GRADE_NAME_1 itself and grade 3 the id two further on, so the name ids
    /// must stay consecutive. A grade out of range gives an empty string.
    /// </summary>
    public static string GradeName(int grade) =>
        grade is >= 1 and <= GradeFrame.TopGrade ? GameText(ZKTextId.BAT_GRADE_NAME_1 + grade - 1) : "";

    public static string TierName(int tier) =>
        ResourceManager.instance.get_tier_info(tier) is { } row ? GameText(row.Tier_Name) : "";

    public static void ShowTier(Sprite emblem, Label name, int tier)
    {
        const int idsPerTier = 1000;
        // Whole-number division drops the last three digits, so 3002 shows emblem 3.
        emblem.Show(ATLAS_COMMON, ZK_CHARACTER_TOPBAR_TIER_SPRITE_PREFIX + (tier / idsPerTier));
        name.Text = TierName(tier);
    }

    public static Tone ToneOfBox(int boxControl) =>
        boxControl == (int)GlobalDefine.BoxType.Bat_box_shop_gold ? Tone.Violet : Tone.Blue;

    /// <summary>The colour behind a timed buff's picture.</summary>
    public static Tone ToneOf(ShopMarketingData offer) => offer.Slot switch
    {
        1 => Tone.Blue,
        2 => Tone.Pink,
        _ => Tone.Gold,
    };
}
