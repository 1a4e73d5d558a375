namespace ZKNet.ZKUserData.Character;

/// <summary>A timed buff bought in the shop, by the id of its offer.</summary>
public sealed class ShopBuffInfo() : WorkingRecord<ShopBuffInfo>
{
    [SlotKey] public int id { get; set; }
    public int end_time { get; set; }

    public ShopBuffInfo(IRecordForm<ShopBuffInfo> source) : this() => Take(source);

    public override string ToString() => FormattableString.Invariant($"buff_id:{id}end_time:{end_time}");
}

public sealed class _ShopBuffInfo(IRecordForm<ShopBuffInfo>? source = null) : WireRecord<ShopBuffInfo>(source);
