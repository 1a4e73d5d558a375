/*
 * Carries the player ranking, the cheering of top players, the community records and the pushed
 * VTuber ranking. Ranking rows travel as wire records packed into byte areas of fixed size, so a
 * packet is equally long however many rows it holds. The setters turn working records into wire
 * records and pack them, and the getters read them back. The player ranking sends a row count
 * beside its area, while the two pushed VTuber lists have none.
 */
using Jex;
using ZKNet.RankingData;
using ZKNet.VTuberData;

namespace ZKNet.Package;

/// <summary>Asks for the top rows of one VTuber's player ranking.</summary>
public sealed class UserRanking_Req(int vtuber = -1, int rows = 0)
    : CharacterRequest(PackageType.UserRanking_Req, vtuber)
{
    public int user_ranking_count = rows;
}

/// <summary>The top rows in rank order, and the player's own.</summary>
public sealed class UserRanking_Ack() : PackageHeader(PackageType.UserRanking_Ack)
{
    public int next_update_time;
    public int next_reset_time;
    public int user_ranking_count;
    /// <summary>
    /// The layout takes this array's initial length as the field's size, so changing the row limit
    /// or the row's size also moves the fields behind it.
    /// </summary>
    public readonly byte[] user_ranking_list = new byte[JexGlobal.RANKING_LIST_MAX_COUNT * _RankInfo.SIZE];
    public _RankInfo user_ranking_info = new();
    public int ranking_total_user_count;

    public List<RankInfo> get_user_ranking_list() =>
        ReadArea<_RankInfo>(user_ranking_list, user_ranking_count).ConvertAll(row => row.Unpack());

    /// <summary>
    /// Packs the rows and stores their count together, since the getter hands that count to
    /// ReadArea and would otherwise work from an old one.
    /// </summary>
    public void set_user_ranking_list(IEnumerable<RankInfo> rows) =>
        user_ranking_count = FillArea(user_ranking_list, rows.Select(row => new _RankInfo(row)));
}

/// <summary>Cheers up a VTuber's top players.</summary>
public sealed class RankerCheerUp_Req(int vtuber = -1) : CharacterRequest(PackageType.RankerCheerUp_Req, vtuber);

public sealed class RankerCheerUp_Ack() : PlayerAck(PackageType.RankerCheerUp_Ack);

/// <summary>Fetches the community records.</summary>
public sealed class VTuberInfo_Req() : PackageHeader(PackageType.VTuberInfo_Req);

public sealed class VTuberInfo_Ack() : CommunityAck(PackageType.VTuberInfo_Ack)
{
    /// <summary>
    /// These properties are computed from inherited fields, so they have no backing field and add
    /// nothing to the layout.
    /// </summary>
    public int next_update_time => next_vtuber_update_time;
    public int next_reset_time => next_vtuber_reset_time;
    public byte[] vtuber_list => _vtuber_list;
}

/// <summary>The VTuber ranking as it is now and as it was, pushed when it changes.</summary>
public sealed class VTuber_Rank_Notify() : PackageHeader(PackageType.VTuberRanking_Notify)
{
    public int _next_update_time;
    public int _next_reset_time;
    public readonly byte[] _vtuber_rank_list = new byte[JexGlobal.VTUBER_COUNT * _VTuberInfo_Base.SIZE];
    public readonly byte[] _pre_vtuber_rank_list = new byte[JexGlobal.VTUBER_COUNT * _VTuberInfo_Base.SIZE];

    public List<_VTuberInfo_Base> get_vtuber_infos() => ReadArea<_VTuberInfo_Base>(_vtuber_rank_list);
    public List<_VTuberInfo_Base> get_pre_vtuber_infos() => ReadArea<_VTuberInfo_Base>(_pre_vtuber_rank_list);

    public void set_vtuber_infos(IEnumerable<VTuberInfo_Base> ranks) => Fill(_vtuber_rank_list, ranks);
    public void set_pre_vtuber_infos(IEnumerable<VTuberInfo_Base> ranks) => Fill(_pre_vtuber_rank_list, ranks);

    private static void Fill(byte[] area, IEnumerable<VTuberInfo_Base> ranks) =>
        FillArea(area, ranks.Select(rank => new _VTuberInfo_Base(rank)));
}
