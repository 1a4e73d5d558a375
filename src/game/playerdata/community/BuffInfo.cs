/*
 * Carries a community buff in three forms: BuffInfo to work with, _BuffInfo for the wire and
 * BuffInfo_S for JSON, with constructors that copy between the first and the last.
 */
using static GlobalDefine;

namespace ZKNet.VTuberData;

/// <summary>A buff that a VTuber's rank grants to all its players.</summary>
public sealed class BuffInfo() : WorkingRecord<BuffInfo>
{
    [SlotKey] public Buff_type buff_type { get; set; }
    public float value { get; set; }
    [SlotKey] public int end_time { get; set; }

    public BuffInfo(IRecordForm<BuffInfo> source) : this() => Take(source);

    /// <summary>
    /// The cast does not check that the number names a member of Buff_type, so -1 passes through
    /// unchanged.
    /// </summary>
    public BuffInfo(BuffInfo_S json) : this() =>
        (buff_type, value, end_time) = ((Buff_type)json.buff_type, json.value, json.end_time);
}

/// <summary>
/// Without a source, the blank buff is built from an empty JSON form, so its type is -1; a bare new
/// BuffInfo() would have type 0.
/// </summary>
public sealed class _BuffInfo(IRecordForm<BuffInfo>? source = null)
    : WireRecord<BuffInfo>(source ?? new BuffInfo(new BuffInfo_S()));

/// <summary>The JSON form of <see cref="BuffInfo"/>.</summary>
public sealed class BuffInfo_S()
{
    public int buff_type { get; set; } = -1;
    public float value { get; set; }
    public int end_time { get; set; }

    public BuffInfo_S(BuffInfo info) : this() =>
        (buff_type, value, end_time) = ((int)info.buff_type, info.value, info.end_time);
}
