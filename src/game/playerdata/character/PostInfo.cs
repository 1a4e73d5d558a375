using static GlobalDefine;

namespace ZKNet.ZKUserData.Character;

/// <summary>One mail and its reward.</summary>
public sealed class PostInfo() : WorkingRecord<PostInfo>
{
    [SlotKey] public long unique_index { get; set; }
    public Post_type post_type { get; set; }
    public Price_type reward_type { get; set; }
    public int reward_value { get; set; }

    /// <summary>The reward has been taken.</summary>
    [Width(1)] public bool is_reward { get; set; }

    /// <summary>What the two values mean depends on the kind of mail: a tier or a bat, for example.</summary>
    public int post_value1 { get; set; }

    public int post_value2 { get; set; }
    public int expire_time { get; set; }

    public PostInfo(IRecordForm<PostInfo> source) : this() => Take(source);
}

public sealed class _PostInfo(IRecordForm<PostInfo>? source = null) : WireRecord<PostInfo>(source);
