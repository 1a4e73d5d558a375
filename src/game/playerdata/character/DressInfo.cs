using static GlobalDefine;

namespace ZKNet.ZKUserData.Character;

/// <summary>One dress of a character, by its unique id. It is owned when it is active.</summary>
public sealed class DressInfo() : WorkingRecord<DressInfo>
{
    [SlotKey] public int id { get; set; } = -1;
    public bool active { get; set; }
    public short level { get; set; }
    [Width(2)] public Check_like check_like { get; set; }

    public DressInfo(IRecordForm<DressInfo> source) : this() => Take(source);
}

public sealed class _DressInfo(IRecordForm<DressInfo>? source = null) : WireRecord<DressInfo>(source);
