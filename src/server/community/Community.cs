using Jex;
using ZKNet.VTuberData;
using BuffInfo = ZKNet.VTuberData.BuffInfo;

namespace DugoutLive.Server;

/// <summary>What all players share: the eight VTubers' ranks and likes, and the votes on their items.</summary>
public sealed partial class Community
{
    /// <summary>Shorter than a match, so that a player finds its likes in the rankings afterwards.</summary>
    private const int UpdatePeriod = Calendar.Minute;

    /// <summary>Their ranks are always 1 to 8, each once. Their buffs follow from the rank, unstored.</summary>
    public List<VTuberInfo> VTubers { get; init; } =
        [.. Enumerable.Range(1, JexGlobal.VTUBER_COUNT).Select(id => new VTuberInfo { id = id, ranking = id })];

    public static Community Of(Transaction work) => work.Shared<Community>();

    /// <summary>When the client should ask for the rankings again.</summary>
    public static int NextUpdate(int now) => Calendar.Next(UpdatePeriod, now);

    public static int NextReset(int now) => Calendar.Next(Calendar.Week, now);

    /// <summary>Refuses when there is no such VTuber.</summary>
    public VTuberInfo VTuber(int id) => VTubers.Find(vtuber => vtuber.id == id).OrRefuse(Request_Error.Not_exist);

    /// <summary>What a VTuber's rank gives to all who play it.</summary>
    public List<BuffInfo> BuffsOf(int vtuberId, Transaction work)
    {
        var rank = VTuber(vtuberId).ranking;
        if (work.Tables.Vtuber_ranking_buff.Find(row => row.Vtuber_Ranking == rank) is not { } row)
            return [];

        List<BuffInfo> buffs = [Buff(row.BUFF_TYPE1, row.Buff_Value1), Buff(row.BUFF_TYPE2, row.Buff_Value2)];
        return buffs.FindAll(buff => buff.buff_type != Buff_type.None);

        BuffInfo Buff(Buff_type kind, int perCent) =>
            new() { buff_type = kind, value = perCent / 100f, end_time = NextReset(work.Now) };
    }

    /// <summary>The request has nothing to do: like every answer of its kind, its own is filled from here.</summary>
    internal static void AddTo(LocalServer server) => server.Lobby.On<VTuberInfo_Req>((_, _) => { });

    internal void WriteTo(CommunityAck answer, Transaction work)
    {
        answer.next_vtuber_update_time = NextUpdate(work.Now);
        answer.next_vtuber_reset_time = NextReset(work.Now);
        answer.set_vtuber_infos(
            VTubers.Select(vtuber => new VTuberInfo(vtuber) { buff_list = BuffsOf(vtuber.id, work) }));
    }
}
