using ZKTable;
using static Jex.JexGlobal;

namespace ZKUI.ZKTier;

/// <summary>What the parts of the tier screen share: the emblems, their colours and the room for a tab.</summary>
internal static class TierLook
{
    public const float DockRoom = 134;

    // In the order of the emblems.
    private static readonly Tone[] Tones =
    [
        Tone.Green, new(0xF09A5B, 0xA5531F), new(0x9FB4E0, 0x566A9E), Tone.Gold,
        new(0x3CCFD6, 0x12808F), Tone.Pink, Tone.Violet, Tone.Orange,
    ];

    public static Tone ToneOf(TierData tier) => Tones[(ZKTableUtil.get_unique_id(tier.Id) - 1) % Tones.Length];

    public static void ShowEmblem(this Sprite icon, TierData tier) =>
        icon.Show(ATLAS_COMMON, ZK_CHARACTER_MATCH_TIER_SPRITE_PREFIX + ZKTableUtil.get_unique_id(tier.Id));

    /// <summary>A tab lies between her standing and the dock, which both keep their input.</summary>
    public static Screen TabPage(Widget content) =>
        Page(ScreenLayer.SubScene, content).Pad(top: TierStanding.Height, bottom: DockRoom).Blocking(false);
}
