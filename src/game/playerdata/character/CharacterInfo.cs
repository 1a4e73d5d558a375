/*
 * Gathers the state of one character in a single record: counters and times, nested records for
 * equipment, pitching skill, statistics and resets, and lists for dresses, bats, training, buffs,
 * missions, shop and mail. CharacterInfo is the form with settable properties, filled from another
 * form of the record through Take. _CharacterInfo is its wire form, whose getters go through
 * Unpack to reach the same lists.
 */
using ZKNet.ZKUserData.Character;
using static Jex.JexGlobal;

namespace ZKNet.ZKUserData;

/// <summary>The player's character of one VTuber. Times are the server's Unix seconds, -1 for none.</summary>
public sealed class CharacterInfo() : WorkingRecord<CharacterInfo>
{
    [SlotKey] public int id { get; set; } = -1;
    public int subscriber { get; set; }
    public int likes { get; set; }
    public int cheerup_time { get; set; } = -1;
    public int next_daily_shop_reset_time { get; set; } = -1;
    public int winning_streak { get; set; }

    /// <summary>The character is unlocked; one that is not counts as absent.</summary>
    public bool active { get; set; }

    /// <summary>
    /// The nested records start as objects, not null, so they can be read before a source is taken.
    /// A fresh character has dress 1, bat 1 and pitching level 1 set, though its dress and bat
    /// lists are still empty.
    /// </summary>
    public EquipInfo equip_info { get; set; } = new();
    public PitchingSkillInfo pitching_skill { get; set; } = new();
    public RecordInfo record { get; set; } = new();
    [Slots(CHARACTER_DRESS_MAX_COUNT, Sorted = true)] public List<DressInfo> dress { get; set; } = [];
    [Slots(TOTAL_BAT_COUNT, Sorted = true)] public List<BatInfo> bat { get; set; } = [];
    [Slots(CHARACTER_TRAINING_MAX_COUNT, Sorted = true)] public List<TrainingInfo> training { get; set; } = [];
    [Slots(CHARACTER_BUFF_MAX_COUNT)] public List<ShopBuffInfo> list_shopbuffinfo { get; set; } = [];
    [Slots(TOTAL_MISSION_COUNT)] public List<MissionInfo> list_mission { get; set; } = [];
    [Slots(DAILY_MISSION_COUNT)] public List<DailyMissionInfo> list_daily_mission { get; set; } = [];
    [Slots(TOTAL_SHOPITEM_COUNT)] public List<ShopInfo> list_shop { get; set; } = [];
    public ResetInfo reset_info { get; set; } = new();
    [Slots(MAX_POST_COUNT)] public List<PostInfo> list_post { get; set; } = [];

    /// <summary>
    /// Running this() first puts the defaults above in place before Take works on the record.
    /// </summary>
    public CharacterInfo(IRecordForm<CharacterInfo> source) : this() => Take(source);

    public override string ToString() => FormattableString.Invariant(
        $"id:{id}, active:{active}, subscriber:{subscriber}, likes{likes}, equip_info:{equip_info}");
}

public sealed class _CharacterInfo(IRecordForm<CharacterInfo>? source = null) : WireRecord<CharacterInfo>(source)
{
    public List<DressInfo> get_dress_infos() => Unpack().dress;
    public List<BatInfo> get_bat_infos() => Unpack().bat;
    public List<TrainingInfo> get_training_infos() => Unpack().training;
    public List<ShopBuffInfo> get_buff_infos() => Unpack().list_shopbuffinfo;
    public List<MissionInfo> get_mission_infos() => Unpack().list_mission;
    public List<DailyMissionInfo> get_daily_mission_infos() => Unpack().list_daily_mission;
    public List<ShopInfo> get_shop_infos() => Unpack().list_shop;
    /// <summary>
    /// The order of this list matters to get_post_infos, which keeps the first mail of each index;
    /// without that filter, ToDictionary would throw on a repeated one.
    /// </summary>
    public List<PostInfo> get_post_info_list() => Unpack().list_post;

    /// <summary>The mail by its unique index; of two with the same index, the first.</summary>
    public Dictionary<long, PostInfo> get_post_infos() =>
        get_post_info_list().DistinctBy(post => post.unique_index).ToDictionary(post => post.unique_index);
}
