/*
 * Pairs a pitch type, which is the record's key, with a like mark, and has _PitchInfo as its wire
 * form.
 */
using static GlobalDefine;

namespace ZKNet.ZKUserData.Character;

/// <summary>A learned pitch and the player's mark on it.</summary>
public sealed class PitchInfo() : WorkingRecord<PitchInfo>
{
    [SlotKey, Width(2)] public Pitch_type pitch_type { get; set; }
    [Width(2)] public Check_like check_like { get; set; }

    public PitchInfo(IRecordForm<PitchInfo> source) : this() => Take(source);

    /// <summary>
    /// Leaves check_like at the enum's zero value.
    /// </summary>
    public PitchInfo(Pitch_type pitch_type) : this() => this.pitch_type = pitch_type;
}

public sealed class _PitchInfo(IRecordForm<PitchInfo>? source = null) : WireRecord<PitchInfo>(source);
