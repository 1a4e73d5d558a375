using static GlobalDefine;

namespace ZKNet.ZKUserData.Character;

/// <summary>The training of one stat.</summary>
public sealed class TrainingInfo() : WorkingRecord<TrainingInfo>
{
    [SlotKey] public Status_type status_type { get; set; }

    /// <summary>The server time at which the running training ends; -1 when none runs.</summary>
    public int finish_time { get; set; } = -1;

    public short level { get; set; }
    [Width(2)] public Check_like check_like { get; set; }

    public TrainingInfo(IRecordForm<TrainingInfo> source) : this() => Take(source);

    public TrainingInfo(Status_type status_type) : this() => this.status_type = status_type;
}

public sealed class _TrainingInfo(IRecordForm<TrainingInfo>? source = null) : WireRecord<TrainingInfo>(source);
