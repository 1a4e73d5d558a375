/*
 * Checks the ranking rules at the level of packets, without a screen: clients join the sandbox's
 * server, send requests and read the answers. Likes come from EarnLikes or from a cheer, and time
 * passes only when a test moves the clock, so counts read in between can be compared exactly. Page
 * and LikesOf fetch the two kinds of ranking, the players of one VTuber and the VTubers among
 * themselves. The weekly tests place the clock relative to UntilMonday, the moment of the reset.
 */
using DugoutLive.Server;
using ZKGame;
using ZKNet;
using ZKNet.Package;
using ZKTable;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class RankingServerTests : ServerTest
{
    // The sandbox starts at noon on a Wednesday.
    private static readonly TimeSpan UntilMonday = TimeSpan.FromDays(4.5);

    /// <summary>
    /// The player earns her likes in two goes that add up to exactly those of the fifth rival. At a
    /// tie she is put ahead, so she takes rank 5 and the total grows by one.
    /// </summary>
    [Fact]
    public void A_match_puts_the_player_among_the_rivals_of_that_VTuber_only()
    {
        var client = Sandbox.Join("あさがお", vtuber: 3);
        var unranked = Page(client, 3);
        Assert.Equivalent(new { rank = -1, vtuber_id = 3, user_name = "あさがお" }, unranked.user_ranking_info.Unpack());

        var rivals = unranked.get_user_ranking_list();
        Sandbox.EarnLikes(client.GuestKey, 3, rivals[4].likes - 10);
        Sandbox.EarnLikes(client.GuestKey, 3, 10);
        var page = Page(client, 3);
        var rows = page.get_user_ranking_list();

        Assert.Equivalent(new { rank = 5, rivals[4].likes, user_name = "あさがお" }, rows[4]);
        Assert.Equivalent(rows[4], page.user_ranking_info.Unpack());
        Assert.Equal(Enumerable.Range(1, 20), rows.Select(row => row.rank));
        Assert.Equal(rows.OrderByDescending(row => row.likes), rows);
        Assert.Equal(unranked.ranking_total_user_count + 1, page.ranking_total_user_count);

        // Asks for as many rows as there are, for all eight VTubers. Each has 40 rivals with names
        // found nowhere else, which with the player makes 321.
        var everyone = Enumerable.Range(1, 8).SelectMany(id => Page(client, id, int.MaxValue).get_user_ranking_list());
        Assert.Equal((8 * 40) + 1, everyone.DistinctBy(row => row.user_name).Count());
        Assert.Equal(Request_Error.Not_exist, client.Try(new UserRanking_Req(9, 20)));
    }

    [Fact]
    public void Of_two_players_with_the_same_likes_the_one_who_came_first_ranks_higher()
    {
        var (older, newer) = (Sandbox.Join("せんぱい"), Sandbox.Join("こうはい"));
        // The later player earns first, so the tie cannot be decided by who had the likes sooner.
        // What counts is who joined first.
        Sandbox.EarnLikes(newer.GuestKey, 1, 200_000);
        Sandbox.EarnLikes(older.GuestKey, 1, 200_000);

        var rows = Page(newer, 1).get_user_ranking_list();
        Assert.Equal(["せんぱい", "こうはい"], rows.Take(2).Select(row => row.user_name));
    }

    [Fact]
    public void Everyone_hears_of_a_new_order_once_and_of_nothing_else()
    {
        var (fan, other) = (Sandbox.Join("あさがお", vtuber: 2), Sandbox.Join("ゆうがお"));
        Sandbox.MoveClock(TimeSpan.FromHours(3));
        other.Succeed(new VTuberInfo_Req());
        // Ten likes change no place and must cause no notice; the 2,500 that follow put VTuber 2
        // ahead of VTuber 1 and cause the single one.
        Sandbox.EarnLikes(fan.GuestKey, 2, 10);
        Sandbox.EarnLikes(fan.GuestKey, 2, 2500);
        Sandbox.Step();

        var notice = Assert.Single(other.RankNotices);
        // The infos stand in the order of the ids and the values are the ranks, so 2, 1, 3 means
        // that VTuber 1 is now second and VTuber 2 first.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], notice.get_pre_vtuber_infos().Select(vtuber => vtuber.ranking));
        Assert.Equal([2, 1, 3, 4, 5, 6, 7, 8], notice.get_vtuber_infos().Select(vtuber => vtuber.ranking));

        // Left alone, the favourite's fans pull ahead again.
        Sandbox.MoveClock(TimeSpan.FromDays(4));
        other.Succeed(new VTuberInfo_Req());
        // Index 1 is VTuber 2: first in the first notice, and second again in the one that
        // followed. Four days and three hours after the start it is still the same week.
        Assert.Equal([1, 2], fan.RankNotices.Select(change => change.get_vtuber_infos()[1].ranking));
    }

    [Fact]
    public void The_reset_mails_each_ranked_player_once_even_after_weeks_without_a_server()
    {
        (int Likes, int[] Cash)[] cases = [(90_000, [300]), (50_000, [200]), (1, [10]), (0, [])];
        // These four cover first place, second place, the last band and a player who never earned
        // a like and gets no mail.
        var keys = cases.Select(one => Sandbox.KnownDevice($"選手{one.Likes}").DeviceId).ToList();
        foreach (var (key, one) in keys.Zip(cases))
            Sandbox.EarnLikes(key, 1, one.Likes);

        Sandbox.MoveClock(UntilMonday - TimeSpan.FromSeconds(1));
        // One second before the reset: 40 rivals and the three who earned likes. The player
        // without likes and the newcomer are not counted.
        Assert.Equal(43, Page(Sandbox.Join("日曜"), 1).ranking_total_user_count);
        Sandbox.StopServer();
        // Three Mondays go by while the server is stopped, and a fourth after it starts again, yet
        // each player's mail must be there once.
        Sandbox.MoveClock(TimeSpan.FromDays(15));
        Sandbox.StartServer();
        var client = Sandbox.Join("月曜");
        Assert.Equal(40, Page(client, 1).ranking_total_user_count);
        Sandbox.MoveClock(TimeSpan.FromDays(7));
        var vtubers = client.Ask<VTuberInfo_Ack>(new VTuberInfo_Req()).get_vtuber_infos();

        Assert.Equal(Enumerable.Range(1, 8), vtubers.OrderByDescending(her => her.likes).Select(her => her.ranking));
        Assert.Equal(cases.Select(one => one.Cash), keys.Select(key => Sandbox.Saved(key).Record.characters[0].list_post
            .Where(mail => mail is { post_type: Post_type.Rank_reward, reward_type: Price_type.Cash })
            .Select(mail => mail.reward_value).ToArray()));
    }

    [Fact]
    public void A_cheer_pays_once_a_day_and_counts_for_the_VTuber_and_for_missions()
    {
        var client = Sandbox.Join();
        var (cash, likes, deeds) = (client.Record.cash, Likes(), 0);
        Sandbox.Server.Events.On<Progressed>(did => deeds += did.Deed == Mission_type.Ranking_cheer ? did.Times : 0);

        Assert.Equal(Request_Error.Did_not_create_character, client.Try(new RankerCheerUp_Req(2)));
        client.Succeed(new RankerCheerUp_Req(1));
        Assert.Equal(likes + 100, Likes());
        // The cheer was given at noon, so one second short of twelve hours is still the same day.
        // The next second is midnight, and she may cheer again before a full day has passed.
        Sandbox.MoveClock(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(1));
        Assert.Equal(Request_Error.Have_already_cheer_up, client.Try(new RankerCheerUp_Req(1)));
        Sandbox.MoveClock(TimeSpan.FromSeconds(1));
        client.Succeed(new RankerCheerUp_Req(1));
        // Two paid cheers at 3 each. The refused ones add neither cash nor a deed.
        Assert.Equal((cash + 6, 2), (client.Record.cash, deeds));

        int Likes() => client.Ask<VTuberInfo_Ack>(new VTuberInfo_Req()).get_vtuber_infos()[0].likes;
    }

    [Fact]
    public void Last_weeks_cheers_count_for_nothing_in_the_new_week()
    {
        var client = Sandbox.Join();
        client.Succeed(new RankerCheerUp_Req(1));
        // A second sandbox without the cheer serves as the measure. Both clocks move by the same
        // span, so after the reset any difference left between them would come from last week's
        // cheer.
        using var quiet = new Sandbox();
        var idle = quiet.Join();
        Assert.Equal(LikesOf(idle)[0] + 100, LikesOf(client)[0]);

        Sandbox.MoveClock(UntilMonday);
        quiet.MoveClock(UntilMonday);
        Assert.Equal(LikesOf(idle), LikesOf(client));
    }

    [Fact]
    public void Left_to_the_rivals_the_weeks_do_not_all_go_to_the_same_VTuber()
    {
        var client = Sandbox.Join();
        // Stops an hour before the reset, so that the steps of seven days that follow all land on
        // the last hour of a week, when its winner is nearly settled.
        Sandbox.MoveClock(UntilMonday - TimeSpan.FromHours(1));
        var winners = new HashSet<int>();
        for (var week = 0; week < 4; week++)
        {
            winners.Add(LikesOf(client).Index().MaxBy(vtuber => vtuber.Item).Index + 1);
            Sandbox.MoveClock(TimeSpan.FromDays(7));
        }

        Assert.True(winners.Count > 1, $"VTuber {winners.First()} led every week.");
    }

    /// <summary>
    /// Of 1,000 players 990 rank below the tenth, and shares of 99, 297, 594 and 990 end the bands
    /// at 109, 307, 604 and 1000. Of 12 players two remain: 10 % and 30 % round down to nobody and
    /// are left out, 60 % gives one, and the last band takes the other.
    /// </summary>
    [Theory]
    [InlineData(1000, "11-109 110-307 308-604 605-1000")]
    [InlineData(12, "11-11 12-12")]
    [InlineData(0, "")]
    public void Shares_become_bands_without_gaps_or_empty_ones(int players, string shares) => Assert.Equal(
        $"1-1 2-2 3-3 4-10 {shares}".TrimEnd(),
        string.Join(' ', RewardBand.Of(DesignTables.Shared, players).Select(band => $"{band.From}-{band.To}")));

    /// <summary>
    /// Likes in the order of the VTubers' ids, so index 0 is VTuber 1.
    /// </summary>
    private static int[] LikesOf(PacketClient client) =>
        [.. client.Ask<VTuberInfo_Ack>(new VTuberInfo_Req()).get_vtuber_infos().Select(vtuber => vtuber.likes)];

    private static UserRanking_Ack Page(PacketClient client, int vtuber, int rows = 20) =>
        client.Ask<UserRanking_Ack>(new UserRanking_Req(vtuber, rows));
}
