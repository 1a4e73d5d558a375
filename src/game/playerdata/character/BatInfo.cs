using Jex;
using ZKTable;
using static GlobalDefine;

namespace ZKNet.ZKUserData.Character;

/// <summary>One bat of a character, by its unique id. It is owned when it is active.</summary>
public sealed class BatInfo() : WorkingRecord<BatInfo>
{
    [SlotKey] public int id { get; set; } = -1;
    public bool active { get; set; }
    public short level { get; set; }
    [Width(2)] public Check_like check_like { get; set; }

    /// <summary>Every copy received so far; levelling up does not reduce it.</summary>
    public int count { get; set; }

    public BatInfo(IRecordForm<BatInfo> source) : this() => Take(source);

    public BatInfo(int id, int count) : this() => (this.id, this.count) = (id, count);

    /// <inheritdoc cref="PiecesTowardNextLevel"/>
    public int get_bat_count_at_current_level(int vtuber_id) =>
        PiecesTowardNextLevel(ResourceManager.instance.Tables, vtuber_id);

    /// <summary>The copies that are left after those that the levels so far have taken.</summary>
    public int PiecesTowardNextLevel(DesignTables tables, int vtuber) =>
        level > 0 && tables.FindItem(Lock_type.Bat, ZKTableUtil.get_bat_id(vtuber, id, level - 1)) is BatBase previous
            ? count - previous.Enhance_Value
            : count;
}

public sealed class _BatInfo(IRecordForm<BatInfo>? source = null) : WireRecord<BatInfo>(source);
