/*
 * Holds a daily mission's position, progress, reward mark and reset count, with _DailyMissionInfo
 * as its wire form.
 */
namespace ZKNet.ZKUserData.Character;

/// <summary>The progress of one of the day's missions.</summary>
public sealed class DailyMissionInfo() : WorkingRecord<DailyMissionInfo>
{
    /// <summary>
    /// The property marked as the key is id, not this number.
    /// </summary>
    public short slot { get; set; }
    [SlotKey] public int id { get; set; }
    public int current_value { get; set; }

    /// <summary>The reward has been taken.</summary>
    [Width(1)] public bool is_reward { get; set; }

    public short reset_count { get; set; }

    public DailyMissionInfo(IRecordForm<DailyMissionInfo> source) : this() => Take(source);

    /// <summary>
    /// Starts a mission afresh: progress and reset_count stay 0, and is_reward stays false.
    /// </summary>
    public DailyMissionInfo(int id, short slot) : this() => (this.id, this.slot) = (id, slot);
}

public sealed class _DailyMissionInfo(IRecordForm<DailyMissionInfo>? source = null)
    : WireRecord<DailyMissionInfo>(source);
