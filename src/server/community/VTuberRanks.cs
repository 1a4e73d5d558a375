using ZKNet.VTuberData;

namespace DugoutLive.Server;

/// <summary>Orders the eight VTubers by the week's likes: from players, from rivals and from cheers.</summary>
internal static class VTuberRanks
{
    private const int LikesPerCheer = 100;

    /// <summary>Tells everyone who is online, but only if the order has changed.</summary>
    public static void Recount(Transaction work)
    {
        var (week, vtubers) = (RankingWeek.Of(work), Community.Of(work).VTubers);
        var before = vtubers.ConvertAll(vtuber => new VTuberInfo_Base(vtuber));
        foreach (var vtuber in vtubers)
        {
            vtuber.likes = Rivals.TotalOf(vtuber.id, week, work.Now)
                .Plus(week.PlayersOf(vtuber.id).Sum(player => (long)player.Likes))
                .Plus((long)week.Cheers.GetValueOrDefault(vtuber.id) * LikesPerCheer);
        }

        var order = vtubers.OrderByDescending(vtuber => vtuber.likes).ThenBy(vtuber => vtuber.ranking).ToList();
        if (order.Index().All(place => place.Item.ranking == place.Index + 1))
            return;

        foreach (var (place, vtuber) in order.Index())
            vtuber.ranking = place + 1;

        // The notice does not carry the buffs of the new ranks. Calling it stale makes the client fetch them.
        var notice = new VTuber_Rank_Notify { _next_update_time = work.Now - 1, _next_reset_time = week.End };
        notice.set_vtuber_infos(vtubers);
        notice.set_pre_vtuber_infos(before);
        work.AfterCommit(() => work.Server.Lobby.NotifyAll(notice));
    }
}
