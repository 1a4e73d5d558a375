using static GlobalDefine;

namespace ZKNet.ZKUserData.Character;

/// <summary>An active buff of a character, from the shop or the community. No packet carries it.</summary>
public sealed class BuffInfo() : WorkingRecord<BuffInfo>
{
    public int id { get; set; }
    public Buff_type buff_type { get; set; }
    [Unsent] public Buff_get_type buff_get_type { get; set; }
    public float value { get; set; }
    public int end_time { get; set; }

    public BuffInfo(IRecordForm<BuffInfo> source) : this() => Take(source);

    public override string ToString() =>
        FormattableString.Invariant($"buff_type:{buff_type}, value:{value}, end_time:{end_time}");
}

public sealed class _BuffInfo(IRecordForm<BuffInfo>? source = null) : WireRecord<BuffInfo>(source);
