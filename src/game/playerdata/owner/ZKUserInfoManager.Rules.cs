/*
 * Puts the player's record, the design tables and the current time together and passes them to the
 * static rule classes, which do the deciding. Lock checks first turn their arguments into a table
 * id and then meet in IsLocked. Buff and match queries also draw on the community's buffs through
 * CommunityBuffs.
 */
using Jex;
using ZKIngame.IngameInfo;
using ZKNet.ZKUserData;
using ZKNet.ZKUserData.Character;
using ZKTable;
using static GlobalDefine;
using static ZKTable.ZKTableUtil;

namespace ZKGame;

// The rules that the server shares, applied to the stored record at the server's time.
public sealed partial class ZKUserInfoManager
{
    private static DesignTables Tables => ResourceManager.instance.Tables;

    private static int Now => TimeManager.instance.current_time;

    /// <summary>
    /// The level is part of the id, so each level has its own table row and can be locked
    /// separately.
    /// </summary>
    public bool is_locked_user_character_training_level(int vtuber_id, Status_type status_type, int level) =>
        IsLocked(Lock_type.Training, get_training_id(vtuber_id, status_type, level));

    public bool is_locked_user_character_pitching_skill_level(int vtuber_id, int level) =>
        IsLocked(Lock_type.PitchingSkill, get_pitching_skill_id(vtuber_id, level));

    public bool is_lock_user_character_dress_upgrade(int vtuber_id, int dress_unique_id, int level) =>
        IsLocked(Lock_type.Dress, get_dress_id(vtuber_id, dress_unique_id, level));

    public bool is_lock_user_character_bat_upgrade(int vtuber_id, int bat_unique_id, int level) =>
        IsLocked(Lock_type.Bat, get_bat_id(vtuber_id, bat_unique_id, level));

    public bool check_passed_lock_condition(int lock_target_vtuber_id, Lock_type lock_type, int lock_type_target) =>
        LockRules.IsMet(user_info, lock_target_vtuber_id, lock_type, lock_type_target);

    public int get_character_match_tier(int subscriber) => ProgressRules.TierOf(Tables, subscriber);

    /// <summary>The character's tier; 0 when the player has no such character.</summary>
    public int get_user_character_match_iter_id(int vtuber_id) =>
        Stored(vtuber_id) is { } character ? get_character_match_tier(character.subscriber) : 0;

    /// <summary>
    /// False when the player has no such character.
    /// </summary>
    public bool is_available_cheer_up_time(int vtuber_id) =>
        Stored(vtuber_id) is { } character && ProgressRules.CanCheerUp(character, Now);

    /// <summary>
    /// A character that is stored but not active gets an empty list, even if the community has
    /// buffs in force for that VTuber.
    /// </summary>
    public List<BuffInfo> get_user_character_buff_list(int vtuber_id) => Stored(vtuber_id) is { active: true } character
        ? BuffRules.Active(Tables, character, CommunityBuffs(vtuber_id), Now)
        : [];

    public PlayUserInfo get_play_user_info(int selected_character_id, IEnumerable<int> item_list) =>
        MatchEntryRules.Build(
            Tables, user_info, selected_character_id, item_list, CommunityBuffs(selected_character_id));

    /// <summary>
    /// Uses only the id of the given record; the buffs come from the community cache.
    /// </summary>
    public List<PlayBuffInfo> get_play_user_character_vtuber_buff_list(CharacterInfo character_info) =>
        MatchEntryRules.CommunityBuffs(CommunityBuffs(character_info.id));

    /// <summary>
    /// Reads the record that is passed in, not the stored one, so an edited copy gives its own
    /// answer.
    /// </summary>
    public List<int> get_play_user_character_shop_buff_ids(CharacterInfo character_info) =>
        MatchEntryRules.ShopBuffIds(character_info);

    /// <summary>
    /// The list is already limited to buffs in force at the current time, and is empty for a VTuber
    /// that is not cached.
    /// </summary>
    private static List<ZKNet.VTuberData.BuffInfo> CommunityBuffs(int vtuber) =>
        VTuberInfoManager.instance.get_vtuber_buff_list_info(vtuber);

    /// <summary>
    /// The kind and the id must belong together, as Lock_type.Training does with get_training_id,
    /// because both are used to find the row.
    /// </summary>
    private bool IsLocked(Lock_type kind, int itemId) => LockRules.IsLocked(user_info, Tables.FindItem(kind, itemId));
}
