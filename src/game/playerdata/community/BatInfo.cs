namespace ZKNet.VTuberData;

/// <summary>The community's votes on one of a VTuber's bats, by its unique id.</summary>
public sealed class BatInfo() : WorkingRecord<BatInfo>
{
    [SlotKey] public int id { get; set; }
    public int likes { get; set; }
    public int dislikes { get; set; }

    public BatInfo(IRecordForm<BatInfo> source) : this() => Take(source);

    public BatInfo(int id) : this() => this.id = id;

    public BatInfo(BatInfo_S json) : this() =>
        (id, likes, dislikes) = (json.id, json.likes, json.dislikes);
}

public sealed class _BatInfo(IRecordForm<BatInfo>? source = null) : WireRecord<BatInfo>(source);

/// <summary>The JSON form of <see cref="BatInfo"/>.</summary>
public sealed class BatInfo_S()
{
    public int id { get; set; }
    public int likes { get; set; }
    public int dislikes { get; set; }

    public BatInfo_S(BatInfo info) : this() =>
        (id, likes, dislikes) = (info.id, info.likes, info.dislikes);
}
