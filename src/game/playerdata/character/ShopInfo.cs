using static GlobalDefine;

namespace ZKNet.ZKUserData.Character;

/// <summary>What one slot of a character's shop offers, and how often it was bought.</summary>
public sealed class ShopInfo() : WorkingRecord<ShopInfo>
{
    [Width(2)] public Shop_type shop_type { get; set; }
    public short slot { get; set; }
    [SlotKey] public int item_id { get; set; }
    public short purchase_count { get; set; }
    public int update_time { get; set; }
    public int next_purchase_time { get; set; }

    public ShopInfo(IRecordForm<ShopInfo> source) : this() => Take(source);
}

public sealed class _ShopInfo(IRecordForm<ShopInfo>? source = null) : WireRecord<ShopInfo>(source);
