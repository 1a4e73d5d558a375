/*
 * Keeps the VTubers' ranking up to date and shows a change in the selected VTuber's rank. A query
 * is answered from the community cache while that is fresh; otherwise its callback is kept, a
 * request goes out, and on_vtuber_info_ack stores the answer before calling back. A rank notice
 * takes another path: it updates the cache and leaves a pending change, which the loop in
 * check_rank_change_event shows once the lobby is ready. Both paths build their result with View,
 * which reads the cache, so the cache must be updated first.
 */
using Jex;
using ZKNet;
using ZKNet.VTuberData;
using ZKUI.ZKRanking;

namespace ZKGame;

public sealed partial class RankingManager
{
    private Action<Request_Error, VTuberRankingInfo?>? _callback_get_vtuber_ranking_info;
    /// <summary>
    /// Zero until a VTuber is selected, and the loop below holds a notice back while it is not
    /// positive.
    /// </summary>
    private int _selected_vtuber_id;

    // The rank notice that has not been shown yet.
    private VTuberRankingInfo? _ranking_change_info;

    private static VTuberInfoManager Community => VTuberInfoManager.instance;

    private static bool IsInLobby =>
        SceneMgr.instance.get_current_scene_info()?.scene_name == JexGlobal.SCENE_NAME_PRELOAD_LOBBY;

    // A scene finds its request by name, so a second one would play the first one's change again.
    private static bool IsShowingChange =>
        (SceneMgr.instance.get_subscene_load_info(JexGlobal.SCENE_NAME_RANKING_UP)
            ?? SceneMgr.instance.get_subscene_load_info(JexGlobal.SCENE_NAME_RANKING_DOWN)) is not null;

    public void set_selected_vtuber_id(int selected_vtuber_id) => _selected_vtuber_id = selected_vtuber_id;

    /// <summary>A callback that has to wait stays, and hears of every later update until it is released.</summary>
    public void get_vtuber_ranking_info(Action<Request_Error, VTuberRankingInfo?>? callback)
    {
        // The update time itself still counts as fresh: with an update time of 1000, the cache
        // answers at 1000 and a request goes out at 1001.
        if (IsFresh(Community.get_update_time()))
        {
            callback?.Invoke(Request_Error.None, View([]));
            return;
        }

        // Stored before the request starts, so the answer finds it. It replaces any callback that
        // was still waiting, and a null clears it.
        _callback_get_vtuber_ranking_info = callback;
        request_vtuber_ranking_info();
    }

    public void request_vtuber_ranking_info() => Run(RequestVTubers());

    public void release_vtuber_ranking_info_callback() => _callback_get_vtuber_ranking_info = null;

    private static VTuberRankingInfo View(IEnumerable<IRecordForm<VTuberInfo_Base>> previous) =>
        new(Community.get_reset_time(), InRankOrder(Community.get_vtuber_list()), InRankOrder(previous));

    /// <summary>
    /// Builds new base records, so votes and buffs are left out and sorting does not touch the
    /// cache. A VTuber whose ranking is still -1 comes first.
    /// </summary>
    private static List<VTuberInfo_Base> InRankOrder(IEnumerable<IRecordForm<VTuberInfo_Base>> vtubers) =>
        [.. vtubers.Select(vtuber => new VTuberInfo_Base(vtuber)).OrderBy(vtuber => vtuber.ranking)];

    private IEnumerator<Wait> RequestVTubers()
    {
        var request = new LobbyRequest();
        yield return request.Send(this, lobby => lobby.send_vtuber_info_req());
        // A successful answer reaches the callback through on_vtuber_info_ack, so only a lost link
        // is reported here.
        if (request.Error == Request_Error.Socket_disconnected)
            _callback_get_vtuber_ranking_info?.Invoke(request.Error, null);
    }

    private void on_vtuber_info_ack(
        Request_Error error, int current_time, int next_info_update_time, int next_info_reset_time,
        List<VTuberInfo> vtubers)
    {
        // The clock is set even when the answer is an error, since freshness is judged against it.
        TimeManager.instance.update_current_time(current_time);
        if (error != Request_Error.None)
            return;

        Community.set_vtuber_list(vtubers, next_info_update_time, next_info_reset_time);
        _callback_get_vtuber_ranking_info?.Invoke(error, View([]));
    }

    private void on_vtuber_ranking_notify(
        int current_time, int next_update_time, int next_reset_time, List<_VTuberInfo_Base> current,
        List<_VTuberInfo_Base> previous)
    {
        TimeManager.instance.update_current_time(current_time);
        Community.set_vtuber_list(current, next_update_time, next_reset_time);
        // Has to follow the cache update, because View takes the current order from there. A
        // notice that is still waiting is replaced, so only the newest one is shown.
        _ranking_change_info = View(previous);
    }

    private IEnumerator<Wait> check_rank_change_event()
    {
        while (true)
        {
            yield return Wait.Frame;
            if (_ranking_change_info is { } change && _selected_vtuber_id > 0 && IsInLobby && !IsShowingChange)
            {
                // Cleared before showing, so the change plays once, and a notice that turns out to
                // hold no change for this VTuber is used up too.
                _ranking_change_info = null;
                ShowRankChange(change);
            }
        }
    }

    private void ShowRankChange(VTuberRankingInfo change)
    {
        var before = change.previous_ranking_list.Find(vtuber => vtuber.id == _selected_vtuber_id);
        var now = change.vtuber_list.Find(vtuber => vtuber.id == _selected_vtuber_id);
        if (before is null || now is null || before.ranking == now.ranking)
            return;

        // A larger number is a lower place: going from 2 to 5 gives 2 < 5 and opens the rank-down
        // scene. The scene is handed the earlier rank and likes.
        SceneMgr.instance.addSubScene(before.ranking < now.ranking
            ? new RankDownLoadInfo(new(before.id, before.ranking, before.likes))
            : new RankUpLoadInfo(new(before.id, before.ranking, before.likes)));
    }

    /// <summary>The eight VTubers in rank order. The earlier order is known only for a rank notice.</summary>
    public sealed record VTuberRankingInfo(
        int next_info_reset_time, List<VTuberInfo_Base> vtuber_list, List<VTuberInfo_Base> previous_ranking_list);
}
