/*
 * Holds a mission's slot type, progress and next reset time, with _MissionInfo as its wire form.
 */
using static GlobalDefine;

namespace ZKNet.ZKUserData.Character;

/// <summary>The progress of the mission in one slot.</summary>
public sealed class MissionInfo() : WorkingRecord<MissionInfo>
{
    [Width(2)] public Mission_Slot_type mission_slot_type { get; set; }
    [SlotKey] public int id { get; set; }
    public int current_value { get; set; }
    public int next_reset_time { get; set; }

    public MissionInfo(IRecordForm<MissionInfo> source) : this() => Take(source);

    /// <summary>
    /// Sets only what identifies the mission; current_value and next_reset_time stay 0 until
    /// something assigns them.
    /// </summary>
    public MissionInfo(int id, Mission_Slot_type mission_slot_type) : this() =>
        (this.id, this.mission_slot_type) = (id, mission_slot_type);
}

public sealed class _MissionInfo(IRecordForm<MissionInfo>? source = null) : WireRecord<MissionInfo>(source);
