/*
 * Fetches the VTuber ranking and shows it as a list and a winners' stand. OnFirstFrame starts
 * Fetch, on_vtuber_info stores the answer, and on success init_list_item builds a row for each
 * VTuber with her buffs.
 */
using ZKGame;
using ZKNet;

namespace ZKUI.ZKRanking;

/// <summary>The eight VTubers in the order of their likes, with the buffs that their ranks give.</summary>
public sealed partial class VTuberRanking : RankingTab
{
    /// <summary>
    /// Starts with empty lists, and an answer without data leaves the last value in place.
    /// </summary>
    private RankingManager.VTuberRankingInfo _vtuber_info = new(0, [], []);

    protected override void OnFirstFrame()
    {
        init();
        Run(req_vtuber_info());
    }

    protected override void OnDestroy() => RankingManager.Existing?.release_vtuber_ranking_info_callback();

    protected override void init_list_item()
    {
        foreach (var (index, vtuber) in _vtuber_info.vtuber_list.Index())
        {
            var buffs = VTuberInfoManager.instance.get_vtuber_buff_list_info(vtuber.id);
            RankingListItem.create(
                index, vtuber.id, vtuber.ranking, RankingText.NameOf(vtuber.id), vtuber.likes,
                buffs.ConvertAll(buff => buff.buff_type), buffs.ConvertAll(buff => buff.value), _scrollview,
                _table.Node);
            // Winner places each VTuber by her rank, so the stand does not depend on the order of
            // the list.
            if (vtuber.ranking is >= 1 and <= RankMedal.Places)
                _stand.Holding(Winner(vtuber.id, vtuber.ranking));
        }

        // The closing row is hidden, so VTuber 1 merely gives it a valid-looking id to be created
        // with.
        FinishList(_vtuber_info.vtuber_list.Count, vtuber: 1, _vtuber_info.next_info_reset_time);
    }

    private IEnumerator<Wait> req_vtuber_info() =>
        Fetch(() => RankingManager.instance.get_vtuber_ranking_info(on_vtuber_info));

    private void on_vtuber_info(Request_Error error, RankingManager.VTuberRankingInfo? info)
    {
        _vtuber_info = info ?? _vtuber_info;
        Answered(error);
    }
}
