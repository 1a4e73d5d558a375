using static GlobalDefine;

namespace ZKNet.ZKUserData.Character;

/// <summary>One bat of a character, by its unique id. It is owned when it is active.</summary>
public sealed partial class BatInfo() : WorkingRecord<BatInfo>
{
    [SlotKey] public int id { get; set; } = -1;
    public bool active { get; set; }
    public short level { get; set; }
    [Width(2)] public Check_like check_like { get; set; }

    /// <summary>Every copy received so far; levelling up does not reduce it.</summary>
    public int count { get; set; }

    public BatInfo(IRecordForm<BatInfo> source) : this() => Take(source);

    public BatInfo(int id, int count) : this() => (this.id, this.count) = (id, count);
}

public sealed class _BatInfo(IRecordForm<BatInfo>? source = null) : WireRecord<BatInfo>(source);
