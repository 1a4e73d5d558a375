/*
 * Carries the vote counts for one training as a working record, a wire record and a JSON object,
 * converted into one another by constructors. The status type tells one entry from another in a
 * VTuber's list of trainings.
 */
using static GlobalDefine;

namespace ZKNet.VTuberData;

/// <summary>The community's votes on one of a VTuber's trainings.</summary>
public sealed class TrainingInfo() : WorkingRecord<TrainingInfo>
{
    [SlotKey] public Status_type status_type { get; set; }
    public int likes { get; set; }
    public int dislikes { get; set; }

    public TrainingInfo(IRecordForm<TrainingInfo> source) : this() => Take(source);

    public TrainingInfo(TrainingInfo_S json) : this() =>
        (status_type, likes, dislikes) = ((Status_type)json.status_type, json.likes, json.dislikes);
}

public sealed class _TrainingInfo(IRecordForm<TrainingInfo>? source = null) : WireRecord<TrainingInfo>(source);

/// <summary>The JSON form of <see cref="TrainingInfo"/>.</summary>
public sealed class TrainingInfo_S()
{
    public int status_type { get; set; }
    public int likes { get; set; }
    public int dislikes { get; set; }

    /// <summary>
    /// The tuples match by position, and likes and dislikes are both ints, so swapping them on one
    /// side would still compile.
    /// </summary>
    public TrainingInfo_S(TrainingInfo info) : this() =>
        (status_type, likes, dislikes) = ((int)info.status_type, info.likes, info.dislikes);
}
