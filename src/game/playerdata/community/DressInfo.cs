namespace ZKNet.VTuberData;

/// <summary>The community's votes on one of a VTuber's dresses, by its unique id.</summary>
public sealed class DressInfo() : WorkingRecord<DressInfo>
{
    [SlotKey] public int id { get; set; }
    public int likes { get; set; }
    public int dislikes { get; set; }

    public DressInfo(IRecordForm<DressInfo> source) : this() => Take(source);

    public DressInfo(int id) : this() => this.id = id;

    public DressInfo(DressInfo_S json) : this() =>
        (id, likes, dislikes) = (json.id, json.likes, json.dislikes);
}

public sealed class _DressInfo(IRecordForm<DressInfo>? source = null) : WireRecord<DressInfo>(source);

/// <summary>The JSON form of <see cref="DressInfo"/>.</summary>
public sealed class DressInfo_S()
{
    public int id { get; set; }
    public int likes { get; set; }
    public int dislikes { get; set; }

    public DressInfo_S(DressInfo info) : this() =>
        (id, likes, dislikes) = (info.id, info.likes, info.dislikes);
}
