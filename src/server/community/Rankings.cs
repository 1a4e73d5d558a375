/*
 * Keeps the weekly contest going through event and packet handlers that share one RankingWeek,
 * fetched from the transaction. Matches add likes through LikesEarned and cheers add to a separate
 * count; both end in VTuberRanks.Recount, which puts the VTubers in order again. CatchingUp drives
 * the clock: it opens the first week, pays out a finished one and recounts when the next count is
 * due. List only reads the standings and turns them into rows for the client.
 */
using Jex;
using ZKNet.RankingData;

namespace DugoutLive.Server;

/// <summary>Each VTuber's weekly ranking of players, its rewards, and the daily cheer.</summary>
internal static class Rankings
{
    public static void AddTo(LocalServer server)
    {
        server.Lobby.On<UserRanking_Req, UserRanking_Ack>(List);
        server.Lobby.On<RankerCheerUp_Req>(Cheer);
        server.Events.On<CatchingUp>(catchingUp => CatchUp(catchingUp.Account.Work));
        server.Events.On<LikesEarned>(Score);
    }

    /// <summary>Any player's request or heartbeat moves the rankings on for everybody.</summary>
    private static void CatchUp(Transaction work)
    {
        var week = RankingWeek.Of(work);
        if (work.Now < week.NextCount)
            return;

        // An End of 0 means that no week has begun, so there is nothing to reward yet and the week
        // just gets its end.
        if (week.End == 0)
        {
            week.End = Community.NextReset(work.Now);
        }
        else if (work.Now >= week.End)
        {
            // The rewards are read from the week that has ended, so this loop must run before
            // StartAnew.
            foreach (var vtuber in week.Earned.Keys)
                Reward(vtuber, week.Standings(vtuber, work), work);
            week.StartAnew(work.Now);
        }

        week.NextCount = Community.NextUpdate(work.Now);
        VTuberRanks.Recount(work);
    }

    private static void Reward(int vtuber, List<Standing> standings, Transaction work)
    {
        foreach (var band in RewardBand.Of(work.Tables, standings.Count))
        {
            // Bands count places from 1 and include both ends, while ranges count from 0 and leave
            // out the end. A band from 2 to 5 becomes 1..5, which takes the second to the fifth.
            foreach (var winner in standings.Take((band.From - 1)..band.To))
            {
                // Rivals have no account and are passed over, as are players whose account or
                // streamer can't be found. Their places are not handed down to the next in line.
                if (winner.AccountId is not { } id || work.FindAccount(id)?.FindStreamer(vtuber) is not { } streamer)
                    continue;

                streamer.Mail(Post_type.Rank_reward, band.Kind, band.Amount);
                streamer.Push();
            }
        }
    }

    private static void Score(LikesEarned earned)
    {
        var (streamer, likes) = earned;
        if (likes <= 0)
            return;

        RankingWeek.Of(streamer.Work).Add(streamer.Id, streamer.Account.Id, likes);
        VTuberRanks.Recount(streamer.Work);
    }

    private static void List(Request request, UserRanking_Req packet, UserRanking_Ack answer)
    {
        var (work, account) = (request.Work, request.Account);
        var vtuber = Community.Of(work).VTuber(request.VTuberId).id;
        var standings = RankingWeek.Of(work).Standings(vtuber, work);
        // FindIndex gives -1 for a player who is not in the standings; the answer then carries
        // just the VTuber and the player's name.
        var ownPlace = standings.FindIndex(standing => standing.AccountId == account.Id);
        var rows = Math.Clamp(packet.user_ranking_count, 0, JexGlobal.RANKING_LIST_MAX_COUNT);

        answer.next_update_time = Community.NextUpdate(work.Now);
        answer.next_reset_time = Community.NextReset(work.Now);
        answer.ranking_total_user_count = standings.Count;
        answer.set_user_ranking_list(standings.Take(rows).Select(Row));
        answer.user_ranking_info = new(ownPlace >= 0
            ? Row(standings[ownPlace], ownPlace)
            : new RankInfo { vtuber_id = vtuber, user_name = account.Record.name });

        RankInfo Row(Standing standing, int place) => new()
        {
            rank = place + 1,
            vtuber_id = vtuber,
            likes = standing.Likes,
            user_name = standing.AccountId is { } id ? work.Account(id).Record.name : standing.RivalName,
        };
    }

    private static void Cheer(Request request, RankerCheerUp_Req packet)
    {
        var (streamer, work) = (request.Streamer, request.Work);
        Refuse.If(!ProgressRules.CanCheerUp(streamer.Record, work.Now), Request_Error.Have_already_cheer_up);
        // Set after the check above, this holds off another cheer until the next day begins.
        streamer.Record.cheerup_time = Calendar.Next(Calendar.Day, work.Now);
        streamer.Grant(Price_type.Cash, JexGlobal.CHEER_UP_PRICE);
        streamer.Did(Mission_type.Ranking_cheer);

        // Cheers count for the VTuber and not for the player's own standing. Recount values them
        // at 100 likes apiece, so three add 300.
        var cheers = RankingWeek.Of(work).Cheers;
        cheers[streamer.Id] = cheers.GetValueOrDefault(streamer.Id) + 1;
        VTuberRanks.Recount(work);
    }
}
