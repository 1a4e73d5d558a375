using ZKNet;
using ZKNet.RankingData;

namespace ZKGame;

/// <summary>
/// Serves both rankings, from its cache for as long as the server calls them fresh, and shows a change in the selected
/// VTuber's rank. A caller whose request is lost with the link is answered with Socket_disconnected.
/// </summary>
public sealed partial class RankingManager : SingleInstance<RankingManager>
{
    private const int RowsPerPage = 20;

    private readonly Dictionary<int, RankingList> _user_ranking_list = [];
    private Action<Request_Error, RankingList?>? _callback_get_user_ranking_info;
    private LobbyRequest? _latestPageRequest;
    private int _next_user_ranking_reset_time;
    private int _ranking_total_user_count;

    public int get_rank_user_count() => _ranking_total_user_count;

    public long get_next_user_ranking_reset_time() => _next_user_ranking_reset_time;

    public void set_next_user_ranking_reset_time(int time) => _next_user_ranking_reset_time = time;

    /// <summary>Answers with a copy of the page, or with an error. Only the latest caller is kept waiting.</summary>
    public void get_user_ranking_list(int vtuber_id, Action<Request_Error, RankingList?>? callback)
    {
        if (_user_ranking_list.TryGetValue(vtuber_id, out var page) && IsFresh(page.next_ranking_update_time))
        {
            callback?.Invoke(Request_Error.None, new(page));
            return;
        }

        _callback_get_user_ranking_info = callback;
        request_user_ranking_info(vtuber_id);
    }

    public void request_user_ranking_info(int vtuber_id) => Run(RequestPage(vtuber_id));

    public void release_user_ranking_info_callback() => _callback_get_user_ranking_info = null;

    protected override void OnRegistered()
    {
        ZKLobbySocketDelivery.onUserRankingAck.Listen(this, on_user_ranking_ack);
        ZKLobbySocketDelivery.onVTuberInfoAck.Listen(this, on_vtuber_info_ack);
        ZKLobbySocketDelivery.onVTuberRankNotify.Listen(this, on_vtuber_ranking_notify);
        Run(check_rank_change_event());
    }

    private static bool IsFresh(int updateTime) => updateTime >= TimeManager.instance.current_time;

    private IEnumerator<Wait> RequestPage(int vtuber)
    {
        var request = _latestPageRequest = new();
        yield return request.Send(this, lobby => lobby.send_user_ranking_req(vtuber, RowsPerPage));
        if (request == _latestPageRequest && request.Failed)
            AnswerPage(request.Error, null);
    }

    private void AnswerPage(Request_Error error, RankingList? page)
    {
        (var callback, _callback_get_user_ranking_info) = (_callback_get_user_ranking_info, null);
        callback?.Invoke(error, page);
    }

    private void on_user_ranking_ack(
        Request_Error error, int current_time, int next_ranking_update_time, int next_ranking_reset_time,
        RankInfo user_ranking_info, List<RankInfo> user_ranking_list, int ranking_total_user_count)
    {
        TimeManager.instance.update_current_time(current_time);
        if (error != Request_Error.None)
            return;

        _next_user_ranking_reset_time = next_ranking_reset_time;
        _ranking_total_user_count = ranking_total_user_count;
        var page = _user_ranking_list[user_ranking_info.vtuber_id] = new()
        {
            vtuber_id = user_ranking_info.vtuber_id,
            ranking_list = user_ranking_list.OrderBy(row => row.rank).Copies(),
            user_rank = user_ranking_info.Copy(),
            next_ranking_update_time = next_ranking_update_time,
            next_ranking_reset_time = next_ranking_reset_time,
        };

        // While a later request is out, this is the page of a VTuber that the caller has already turned away from.
        if (_latestPageRequest is { HasAnswer: true })
            AnswerPage(error, new(page));
    }

    /// <summary>The top players of one VTuber in rank order, and the player's own row.</summary>
    public sealed class RankingList()
    {
        public RankingList(RankingList other) : this()
        {
            vtuber_id = other.vtuber_id;
            (ranking_list, user_rank) = (other.ranking_list.Copies(), other.user_rank.Copy());
            next_ranking_update_time = other.next_ranking_update_time;
            next_ranking_reset_time = other.next_ranking_reset_time;
        }

        public int vtuber_id { get; init; }
        public List<RankInfo> ranking_list { get; init; } = [];
        public RankInfo user_rank { get; init; } = new();
        public int next_ranking_update_time { get; init; }
        public int next_ranking_reset_time { get; init; }
    }
}
