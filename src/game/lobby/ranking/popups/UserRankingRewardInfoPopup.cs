using Jex;
using ZKGame;
using ZKTable;

namespace ZKUI;

/// <summary>Lists what each band of ranks is paid at the weekly reset.</summary>
public sealed class UserRankingRewardInfoPopup : RankingInfoPopup
{
    private readonly Table _grid_list = Column(8).Pad(8, 6);
    private readonly ScrollView _scroll_view;

    public UserRankingRewardInfoPopup() => Explain(Stack(_scroll_view = Scrolling(_grid_list)).High(680));

    /// <param name="selected_vtuber_id">Makes no difference: every VTuber's ranking pays the same.</param>
    public static UserRankingRewardInfoPopup create(int selected_vtuber_id, Action? callback) =>
        Open<UserRankingRewardInfoPopup>(JexGlobal.ZKPOPUP_USER_RANK_REWARD_INFO, popup =>
        {
            popup.init_ui(ZKTextId.RANKING_USER_REWARD_TITLE, ZKTextId.RANKING_USER_REWARD_COMMENT, callback);
            popup.init_list_item();
        });

    private void init_list_item()
    {
        foreach (var band in RewardBand.Of(DesignTables.Shared, RankingManager.instance.get_rank_user_count()))
            RankRewardInfoListItem.create(0, band.From, band.To, band.Amount, _scroll_view, _grid_list.Node);
    }
}
