/*
 * Checks the client's cache of rankings and community votes by feeding server packages to a
 * logged-in client. The constructor logs in with two VTubers, whose votes the later lookups read.
 * A test then asks through RankingManager, takes the outgoing request with Expect, replies with
 * Answer and compares the outcome. Callbacks write to _answers, so its order is the order in which
 * callers were answered. Times are offsets from ServerTime, which decides whether a cached page is
 * still fresh.
 */
using Jex;
using ZKGame;
using ZKNet;
using ZKNet.Package;
using ZKNet.RankingData;
using ZKNet.VTuberData;
using ZKUI.ZKRanking;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class RankingManagerTests : NetTest
{
    private readonly List<string> _answers = [];

    public RankingManagerTests()
    {
        var welcome = Welcome();
        welcome.set_vtuber_infos(
        [
            new()
            {
                id = 1,
                ranking = 2,
                dress = [new(1) { likes = 6 }],
                pitch = [new(Pitch_type.Curve) { likes = 4 }, new(Pitch_type.Fork) { likes = 9, dislikes = 2 }],
            },
            new() { id = 2, ranking = 1 },
        ]);
        LogIn(welcome);
    }

    private static RankingManager Rankings => RankingManager.instance;

    [Fact]
    public void A_page_is_cached_until_it_is_stale_and_goes_only_to_the_caller_who_asked_for_it()
    {
        // The second ask takes over as the waiting caller. The page for VTuber 1 therefore arrives
        // without reaching a callback, but it is cached, and the third ask gets it without a new
        // answer. The ranks 5, 1, 3 come back sorted.
        AskForPage(1);
        AskForPage(3);
        Assert.Equal(20, Expect<UserRanking_Req>().user_ranking_count);
        Assert.Equal(3, Expect<UserRanking_Req>().selected_vtuber_id);
        Answer(Page(1, 2), Page(3, 5, 1, 3));
        AskForPage(1);
        Assert.Equal(["None 3: 1 3 5", "None 1: 2"], _answers);

        // The pages expire at ServerTime + 5, so passing 6 makes them stale and the same ask sends
        // a request again. An error comes with a null page, which leaves the id and the ranks
        // blank in the text.
        Game.Pass(6);
        AskForPage(1);
        Expect<UserRanking_Req>();
        Answer(new UserRanking_Ack { _error_id = Request_Error.Ranking_Calculate });
        Assert.Equal(["Ranking_Calculate : "], _answers[2..]);
    }

    [Fact]
    public void A_lost_link_answers_both_waiting_callers()
    {
        // The two requests wait in separate slots, so neither callback displaces the other, and
        // both must hear of the cut.
        AskForPage(1);
        Rankings.get_vtuber_ranking_info((error, _) => _answers.Add($"{error}"));
        Lobby.Cut();
        Game.Step(3);

        Assert.Equal(["Socket_disconnected : ", "Socket_disconnected"], _answers);
    }

    [Fact]
    public void The_VTuber_ranking_is_fetched_when_stale_and_served_in_rank_order()
    {
        // Rank is 9 - id, so VTuber 8 is first and the expected order is 87654321. The second call
        // gets no answer from the test and can be served only from the cache, which is fresh until
        // ServerTime + 60.
        var fresh = new VTuberInfo_Ack { current_time = ServerTime, next_vtuber_update_time = ServerTime + 60 };
        fresh.set_vtuber_infos(Enumerable.Range(1, 8).Select(id => new VTuberInfo { id = id, ranking = 9 - id }));

        Rankings.get_vtuber_ranking_info(Note);
        Expect<VTuberInfo_Req>();
        Answer(fresh);
        Rankings.get_vtuber_ranking_info(Note);

        Assert.Equal(["87654321", "87654321"], _answers);

        void Note(Request_Error error, RankingManager.VTuberRankingInfo? view) =>
            _answers.Add(string.Concat(view?.vtuber_list.Select(vtuber => vtuber.id) ?? []));
    }

    [Fact]
    public void Every_answer_about_the_rankings_sets_the_clock()
    {
        // Each package carries a later time than the one before, so a package that failed to set
        // the clock would repeat the previous number.
        var page = Page(1, 1);
        page.current_time = ServerTime + 10;
        PackageHeader[] answers =
        [
            page, new VTuberInfo_Ack { current_time = ServerTime + 20 },
            new VTuber_Rank_Notify { current_time = ServerTime + 30 },
        ];
        List<int> clock = [];

        foreach (var answer in answers)
        {
            Answer(answer);
            clock.Add(TimeManager.instance.current_time - ServerTime);
        }

        Assert.Equal([10, 20, 30], clock);
    }

    [Fact]
    public void Each_pitch_has_its_own_votes_and_one_without_an_entry_has_none()
    {
        var community = VTuberInfoManager.instance;

        // The lookup goes by pitch type, not by position: Fork is second in the list. A missing
        // entry, or a VTuber with no pitch list, yields a zero entry of the type asked for, not
        // null.
        Assert.Equal(
            [(Pitch_type.Fork, 9, 2), (Pitch_type.Curve, 4, 0), (Pitch_type.Slider, 0, 0), (Pitch_type.Fork, 0, 0)],
            new[] { (1, Pitch_type.Fork), (1, Pitch_type.Curve), (1, Pitch_type.Slider), (2, Pitch_type.Fork) }
                .Select(ask => community.get_vtuber_pitch_info(ask.Item1, ask.Item2))
                .Select(pitch => (pitch.pitch_type, pitch.likes, pitch.dislikes)));
    }

    /// <summary>
    /// A smaller number is a better rank, so 2 to 4 is a fall and 4 to 2 a rise. An unchanged rank
    /// asks for no scene.
    /// </summary>
    [Theory]
    [InlineData(2, 4, JexGlobal.SCENE_NAME_RANKING_DOWN)]
    [InlineData(4, 2, JexGlobal.SCENE_NAME_RANKING_UP)]
    [InlineData(2, 2, null)]
    public void A_change_of_rank_is_shown_once_the_lobby_is_back(int before, int now, string? scene)
    {
        var notice = new VTuber_Rank_Notify();
        notice.set_vtuber_infos([new() { id = 1, ranking = now, likes = 70 }]);
        notice.set_pre_vtuber_infos([new() { id = 1, ranking = before, likes = 50 }]);
        Rankings.set_selected_vtuber_id(1);
        Answer(notice);
        Assert.Empty(Shown());

        GoTo(JexGlobal.SCENE_NAME_PRELOAD_LOBBY);
        Game.Step(3);

        // SingleOrDefault throws if both scenes were requested, so this also proves that there is
        // at most one.
        Assert.Equal(scene, Shown().SingleOrDefault()?.scene_name);
        Assert.All(Shown(), request => Assert.Equivalent(new RankUpLoadInfo.Param(1, before, 50), request.data));
        var cached = VTuberInfoManager.instance.get_vtuber_info(1);
        // The notice has no dress list, so the 6 dress likes from the login must survive while
        // rank and likes are replaced.
        Assert.Equal((now, 70, 6), (cached.ranking, cached.likes, cached.dress[0].likes));

        static IEnumerable<SceneMgr.SceneLoadRequestInfo> Shown() =>
            new[] { JexGlobal.SCENE_NAME_RANKING_UP, JexGlobal.SCENE_NAME_RANKING_DOWN }
                .Select(SceneMgr.instance.get_subscene_load_info).OfType<SceneMgr.SceneLoadRequestInfo>();
    }

    private static UserRanking_Ack Page(int vtuber, params int[] ranks)
    {
        var page = new UserRanking_Ack
        {
            current_time = ServerTime,
            next_update_time = ServerTime + 5,
            user_ranking_info = new(new RankInfo { vtuber_id = vtuber }),
        };
        page.set_user_ranking_list(ranks.Select(rank => new RankInfo { rank = rank }));
        return page;
    }

    /// <summary>
    /// Writes "error vtuber: ranks", for example "None 3: 1 3 5".
    /// </summary>
    private void AskForPage(int vtuber) => Rankings.get_user_ranking_list(vtuber, (error, page) => _answers.Add(
        $"{error} {page?.vtuber_id}: {string.Join(' ', page?.ranking_list.Select(row => row.rank) ?? [])}"));
}
