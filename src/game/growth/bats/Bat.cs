using ZKGame;
using ZKTable;
using static Jex.JexGlobal;

namespace ZKUI.ZKLobby;

/// <summary>One of a VTuber's bats, as the tables and the player's record have it at this moment.</summary>
internal readonly record struct Bat(int VTuber, int UniqueId)
{
    private const int IdsPerGrade = 100;

    /// <summary>There is one from the first piece on.</summary>
    public ZKNet.ZKUserData.Character.BatInfo? Entry =>
        ZKUserInfoManager.instance.get_user_character_bat_info(VTuber, UniqueId);

    public bool IsOwned => Entry is { active: true };

    public bool IsEquipped => Entry is not null && this == EquippedBy(VTuber);

    /// <summary>0 until it has been obtained.</summary>
    public int Level => Entry?.level ?? 0;

    public int Grade => UniqueId / IdsPerGrade;

    public BatBase? Row => At(Level);

    public BatBase? NextRow => At(Level + 1);

    /// <summary>Gathered since its level was reached.</summary>
    public int Pieces => Entry?.get_bat_count_at_current_level(VTuber) ?? 0;

    /// <summary>0 at the top level.</summary>
    public int PiecesNeeded => ZKTableUtil.get_need_bat_count_for_next_level(IdAt(Level));

    public static Bat Of(int itemId) => new(ZKTableUtil.get_vtuber_id(itemId), ZKTableUtil.get_unique_id(itemId));

    public static Bat EquippedBy(int vtuber) =>
        new(vtuber, ZKUserInfoManager.instance.get_user_character_equip_info(vtuber).bat_id);

    public int IdAt(int level) => ZKTableUtil.get_bat_id(VTuber, UniqueId, level);

    public BatBase? At(int level) => GrowthItems.Of(VTuber).get_bat_info(IdAt(level));

    public void ShowOn(Sprite sprite) => sprite.Show(ATLAS_BAT_ICON, ZK_LOBBY_BAT_ICON_SPRITE_PREFIX + UniqueId);
}
