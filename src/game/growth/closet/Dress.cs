using Jex;
using ZKGame;
using ZKTable;

namespace ZKUI.ZKLobby;

/// <summary>One of a VTuber's dresses, as the tables and the player's record have it at this moment.</summary>
internal readonly record struct Dress(int VTuber, int UniqueId)
{
    /// <summary>Null when the player does not own it.</summary>
    public ZKNet.ZKUserData.Character.DressInfo? Entry =>
        ZKUserInfoManager.instance.get_user_character_dress_info(VTuber, UniqueId);

    /// <summary>A dress that is not owned is shown at its first level.</summary>
    public int Level => Entry?.level ?? 1;

    public DressBase? Row => At(Level);

    public DressBase? NextRow => At(Level + 1);

    public bool IsWorn => Entry is not null && this == WornBy(VTuber);

    public static Dress Of(int itemId) => new(ZKTableUtil.get_vtuber_id(itemId), ZKTableUtil.get_unique_id(itemId));

    public static Dress WornBy(int vtuber) =>
        new(vtuber, ZKUserInfoManager.instance.get_user_character_equip_info(vtuber).dress_id);

    public int IdAt(int level) => ZKTableUtil.get_dress_id(VTuber, UniqueId, level);

    public DressBase? At(int level) => GrowthItems.Of(VTuber).get_dress_info(IdAt(level));

    public void ShowOn(Sprite sprite) =>
        sprite.ShowThumbnail(VTuber, JexGlobal.ZK_LOBBY_DRESS_THUMBNAIL_SPRITE_PREFIX + UniqueId);
}
