/*
 * Fetches and shows the ranking of one VTuber's players. OnFirstFrame takes the VTuber from the
 * load request and starts Fetch, which sends the request and waits. The answer arrives in
 * on_user_ranking, which stores the page and reports the result; on success Fetch calls
 * init_list_item to build the rows from the stored page.
 */
using Jex;
using ZKGame;
using ZKNet;
using ZKNet.RankingData;

namespace ZKUI.ZKRanking;

/// <summary>The week's best players of one VTuber, with the player's own row pinned beneath them.</summary>
public sealed partial class UserRanking : RankingTab
{
    private readonly Widget _my_ranking_widget;
    private readonly Label _label_my_ranking_title;
    private int _selected_vtuber_id;
    private RankingManager.RankingList _user_ranking_info = new();

    protected override void OnFirstFrame()
    {
        // Without a request of the right type the tab asks for nothing and keeps an empty list.
        var request = SceneMgr.instance.get_subscene_load_info(JexGlobal.SCENE_NAME_RANKING_USER);
        if (request?.data is not UserRankingLoadInfo.Param asked)
            return;

        _selected_vtuber_id = asked.selected_vtuber_id;
        _label_my_ranking_title.Text = GameText(ZKTextId.RANKING_MY_RANKING_TITLE);
        Feature(_selected_vtuber_id);
        init();
        Run(req_user_ranking());
    }

    /// <summary>
    /// Gives the callback up, as the manager can outlive this tab; Existing may be null during
    /// teardown.
    /// </summary>
    protected override void OnDestroy() => RankingManager.Existing?.release_user_ranking_info_callback();

    protected override void init_list_item()
    {
        var (rows, vtuber) = (_user_ranking_info.ranking_list, _selected_vtuber_id);
        foreach (var (index, row) in rows.Index())
            AddRow(index, row, _scrollview, _table);
        FinishList(rows.Count, vtuber, _user_ranking_info.next_ranking_reset_time);
        // The player's own row gets no scroll view because it lies outside the list.
        AddRow(0, _user_ranking_info.user_rank, null, _my_ranking_widget);

        void AddRow(int index, RankInfo row, ScrollView? list, Widget parent) => RankingListItem.create(
            index, vtuber, row.rank, $"{row.user_name} - {RankingText.NameOf(vtuber)}", row.likes, null, null, list,
            parent.Node);
    }

    private IEnumerator<Wait> req_user_ranking() =>
        Fetch(() => RankingManager.instance.get_user_ranking_list(_selected_vtuber_id, on_user_ranking));

    private void on_user_ranking(Request_Error error, RankingManager.RankingList? page)
    {
        // An answer without a page keeps the former one, so the field is never null. The page is
        // stored before Answered lets Fetch go on to read it.
        _user_ranking_info = page ?? _user_ranking_info;
        Answered(error);
    }
}
