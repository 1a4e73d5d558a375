namespace ZKNet.ZKUserData.Character;

/// <summary>How often the daily shop has been refreshed.</summary>
public sealed class ResetInfo() : WorkingRecord<ResetInfo>
{
    public short daily_shop_reset_count { get; set; }

    public ResetInfo(IRecordForm<ResetInfo> source) : this() => Take(source);
}

public sealed class _ResetInfo(IRecordForm<ResetInfo>? source = null) : WireRecord<ResetInfo>(source);
