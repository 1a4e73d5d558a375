/*
 * Describes the character a player brings into a match: identity, equipment, stats, buffs, items,
 * record and daily missions. PlayCharacterInfo is the form to read and edit. _PlayCharacterInfo is
 * the wire form, and its extra methods reach the buff and mission areas directly, so that these
 * can be changed without rebuilding the whole record.
 */
using ZKNet;
using ZKNet.ZKUserData.Character;
using static System.FormattableString;
using static Jex.JexGlobal;

namespace ZKIngame.IngameInfo;

/// <summary>The VTuber that a player brings into a match: full item ids, and stats with all bonuses.</summary>
public sealed class PlayCharacterInfo() : WorkingRecord<PlayCharacterInfo>
{
    public int unique_index { get; set; }
    /// <summary>
    /// The ids here start at -1 for none, while unique_index starts at 0.
    /// </summary>
    public int id { get; set; } = -1;
    public int subscriber { get; set; }
    public int likes { get; set; }
    public int dress_id { get; set; } = -1;
    public int bat_id { get; set; } = -1;
    public int pitching_skill_id { get; set; } = -1;
    public float batting_power { get; set; }
    public float batting_control { get; set; }
    public float pitching_power { get; set; }
    public float pitching_control { get; set; }
    public float charm { get; set; }
    public int winning_streak { get; set; }
    [Slots(VTUBER_MAX_BUFF_COUNT, SlotCount.After)] public List<PlayBuffInfo> vtuber_buff_list { get; set; } = [];

    /// <summary>The ready items spent on this match.</summary>
    [Slots(TOTAL_BUFFITEM_COUNT, SlotCount.After)] public List<int> buff_item_ids { get; set; } = [];

    [Slots(TOTAL_SHOP_BUFFITEM_COUNT, SlotCount.After)] public List<int> shop_buff_item_ids { get; set; } = [];
    public RecordInfo record { get; set; } = new();
    [Slots(DAILY_MISSION_COUNT)] public List<DailyMissionInfo> list_daily_mission { get; set; } = [];

    public PlayCharacterInfo(IRecordForm<PlayCharacterInfo> source) : this() => Take(source);

    /// <summary>
    /// The buff and item lists appear only as counts, and the daily missions not at all.
    /// </summary>
    public override string ToString() =>
        Invariant($"id:{id}, subscriber:{subscriber}, likes:{likes}, dress_id:{dress_id}, bat_id:{bat_id}, ") +
        Invariant($"pitching_skill_id:{pitching_skill_id}, batting_power:{batting_power}") +
        Invariant($"batting_control:{batting_control}, pitching_power:{pitching_power}, ") +
        Invariant($"pitching_control:{pitching_control}, charm:{charm}, ") +
        Invariant($"vtuber_buff_count:{vtuber_buff_list.Count}, buff_item_ids_count:{buff_item_ids.Count}, ") +
        Invariant($"shop_buff_item_ids_count:{shop_buff_item_ids.Count}, record - {record}");
}

public sealed class _PlayCharacterInfo(IRecordForm<PlayCharacterInfo>? source = null)
    : WireRecord<PlayCharacterInfo>(source)
{
    /// <summary>
    /// A span over the field's bytes, so writing to it changes this record itself. The name must
    /// match the working record's property, which nameof keeps true through a rename.
    /// </summary>
    private Span<byte> Buffs => Field(nameof(PlayCharacterInfo.vtuber_buff_list));
    private Span<byte> Missions => Field(nameof(PlayCharacterInfo.list_daily_mission));

    public _PlayBuffInfo get_vtuber_buff_info(int index) => ReadArea<_PlayBuffInfo>(Buffs)[index];
    /// <summary>
    /// Writes one buff at its index in the area, already in wire form.
    /// </summary>
    public void set_vtuber_buff_info(int index, _PlayBuffInfo buff) => structToDataArray(Buffs, buff, index);

    /// <summary>
    /// Goes through the unpacked working form. To change the missions, pass them to
    /// set_daily_mission_infos, which writes the bytes.
    /// </summary>
    public List<DailyMissionInfo> get_daily_mission_infos() => Unpack().list_daily_mission;

    /// <summary>
    /// The area holds wire records, so each mission is converted first.
    /// </summary>
    public void set_daily_mission_infos(IEnumerable<DailyMissionInfo> missions) =>
        FillArea(Missions, missions.Select(mission => new _DailyMissionInfo(mission)));
}
