namespace ZKNet.ZKUserData;

/// <summary>A ready item that the player holds, and how many.</summary>
public sealed class BuffItem() : WorkingRecord<BuffItem>
{
    [SlotKey] public int id { get; set; } = -1;
    public int count { get; set; }

    public BuffItem(IRecordForm<BuffItem> source) : this() => Take(source);
}

public sealed class _BuffItem(IRecordForm<BuffItem>? source = null) : WireRecord<BuffItem>(source);
