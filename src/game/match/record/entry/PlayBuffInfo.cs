/*
 * Pairs a buff's type with its strength for a character entering a match, as a working record and
 * a wire record. Its text form uses the invariant culture.
 */
using ZKNet;
using static GlobalDefine;

namespace ZKIngame.IngameInfo;

/// <summary>A community buff that a character brings into a match.</summary>
public sealed class PlayBuffInfo() : WorkingRecord<PlayBuffInfo>
{
    public Buff_type buff_type { get; set; }
    public float value { get; set; }

    public PlayBuffInfo(IRecordForm<PlayBuffInfo> source) : this() => Take(source);

    public override string ToString() => FormattableString.Invariant($"buff_type : {buff_type}, value : {value}");
}

public sealed class _PlayBuffInfo(IRecordForm<PlayBuffInfo>? source = null) : WireRecord<PlayBuffInfo>(source);
