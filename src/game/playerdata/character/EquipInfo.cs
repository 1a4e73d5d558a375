namespace ZKNet.ZKUserData.Character;

/// <summary>The worn dress and the equipped bat, by their unique ids within the character.</summary>
public sealed class EquipInfo() : WorkingRecord<EquipInfo>
{
    public int dress_id { get; set; } = 1;
    public int bat_id { get; set; } = 1;

    public EquipInfo(IRecordForm<EquipInfo> source) : this() => Take(source);
}

public sealed class _EquipInfo(IRecordForm<EquipInfo>? source = null) : WireRecord<EquipInfo>(source);
