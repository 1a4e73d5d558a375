/*
 * Holds one player's row in a VTuber's ranking and its wire form, whose name can be read and
 * written by itself. Rank and VTuber id start at -1, so an unfilled row does not look like a real
 * place.
 */
using Jex;

namespace ZKNet.RankingData;

/// <summary>One row of a VTuber's player ranking.</summary>
public sealed class RankInfo() : WorkingRecord<RankInfo>
{
    public int rank { get; set; } = -1;
    public int vtuber_id { get; set; } = -1;
    public int likes { get; set; }
    [Utf8(JexGlobal.USER_NAME_MAXSIZE)] public string user_name { get; set; } = "";

    public RankInfo(IRecordForm<RankInfo> source) : this() => Take(source);

    public override string ToString() =>
        FormattableString.Invariant($"rank : {rank}, vtuber_id : {vtuber_id}, likes : {likes}, name : {user_name}");
}

public sealed class _RankInfo(IRecordForm<RankInfo>? source = null) : WireRecord<RankInfo>(source)
{
    public string get_name() => Unpack().user_name;
    /// <summary>
    /// Finds the field through nameof, so renaming the property in the working record carries over
    /// to this write.
    /// </summary>
    public void set_name(string? name) => SetText(nameof(RankInfo.user_name), name);
}
