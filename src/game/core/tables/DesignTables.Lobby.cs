/*
 * Answers queries on the design tables for texts, tiers, the shop, missions, rewards, posts and
 * help. Lookups of a single row mostly search with Find and may return null, so callers must
 * handle an id that has no row. The list methods build a new list on each call, so sorting or
 * trimming the result leaves the table's own order alone.
 */
using static GlobalDefine;

namespace ZKTable;

public sealed partial class DesignTables
{
    /// <summary>The empty text for an id that has none.</summary>
    public string get_game_text(int id) => Texts.getGameText(id);

    public TierData? get_tier_info(int tier_id) => Tier.Find(row => row.Id == tier_id);

    public List<TierData> get_tier_info_list() => [.. Tier];

    public int get_tier_count() => Tier.Count;

    /// <summary>
    /// Sorted by Rank_Id here, so callers need not rely on the order of the rows in the table.
    /// </summary>
    public List<Ranking_rewardData> get_ranking_reward() => [.. Ranking_reward.OrderBy(row => row.Rank_Id)];

    public ShopMarketingData? get_shop_marketing_data(int item_id) => ShopMarketing.Find(row => row.Id == item_id);

    /// <summary>
    /// The id alone does not settle the row: the same box control can have one row for each tier,
    /// so both values must match.
    /// </summary>
    public BoxControlData? get_shop_box_control_data(int box_control_id, int vtuber_tier_id) =>
        BoxControl.Find(row => row.Id == box_control_id && row.Tier == vtuber_tier_id);

    public BoxData? get_shop_box_data(int box_id) => Box.Find(row => row.Box_Id == box_id);

    public List<BoxRewardData> get_shop_box_reward_data(int reward_id) =>
        [.. BoxReward.Where(row => row.Reward_Id == reward_id)];

    public ShopDailyspecialDealData? get_shop_daily_deal_data(int item_id) =>
        ShopDailyspecialDeal.Find(row => row.Id == item_id);

    public List<ShopDiamondData> get_shop_diamond_data() => [.. ShopDiamond];

    public ShopDiamondData? get_shop_diamond_data(int item_id) => ShopDiamond.Find(row => row.Id == item_id);

    public SpecialMissionData? get_mission_special_data(int special_mission_id) =>
        SpecialMission.Find(row => row.Id == special_mission_id);

    public DailyMissionData? get_mission_daily_data(int daily_mission_id) =>
        DailyMission.Find(row => row.Id == daily_mission_id);

    public List<DailyRewardData> get_daily_reward_data() => [.. DailyReward.OrderBy(row => row.Id)];

    public DailyRewardData? get_daily_reward_data(int daily_reward_id) =>
        DailyReward.Find(row => row.Id == daily_reward_id);

    /// <summary>
    /// Takes the table's own FirstRow, not the lowest id. It matches the head of the sorted list
    /// only if the table is stored in id order.
    /// </summary>
    public DailyRewardData get_daily_reward_first_data() => DailyReward.FirstRow;

    /// <summary>
    /// Searches in table order, while the list methods below sort by falling id, so with several
    /// matches this need not be the first of their list.
    /// </summary>
    public TierRewardData? get_tier_reward_first_data(Tier_reward_grade tier_reward_grade, int tier_grade) =>
        TierReward.Find(row => row.TIER_REWARD_GRADE == tier_reward_grade && row.Tier_Grade == tier_grade);

    /// <summary>
    /// Highest id first. The overload that also takes a tier grade filters this list and keeps that
    /// order.
    /// </summary>
    public List<TierRewardData> get_tier_reward_data(Tier_reward_grade tier_reward_grade) =>
        [.. TierReward.Where(row => row.TIER_REWARD_GRADE == tier_reward_grade).OrderByDescending(row => row.Id)];

    public List<TierRewardData> get_tier_reward_data(Tier_reward_grade tier_reward_grade, int tier_grade) =>
        get_tier_reward_data(tier_reward_grade).FindAll(row => row.Tier_Grade == tier_grade);

    public TierRewardData? get_tier_reward_data(int tier_reward_id) => TierReward.Find(row => row.Id == tier_reward_id);

    public List<TierRewardPremiumData> get_tier_reward_premimum_data() => [.. TierRewardPremium];

    public TierRewardPremiumData? get_tier_reward_premimum_data(int tier_grade) =>
        TierRewardPremium.Find(row => row.Tier_Grade == tier_grade);

    public PostData? get_post_data(Post_type post_type) => Post.Find(row => row.POST_TYPE == post_type);

    public Tutorial_MissionData? get_tutorial_mission_data(int lobby_tutorial_id) =>
        Tutorial_Mission.Find(row => row.Id == lobby_tutorial_id);

    /// <summary>
    /// The last mission is the one with the highest id, wherever it stands in the table. MaxBy
    /// gives null for an empty sequence, and only then is FirstRow asked.
    /// </summary>
    public Tutorial_MissionData get_last_tutorial_mission_data() =>
        Tutorial_Mission.MaxBy(row => row.Id) ?? Tutorial_Mission.FirstRow;

    public HelpinfoData? get_helpinfo_data(int help_id) => Helpinfo.Find(row => row.Id == help_id);

    public List<HelpinfoData> get_helpinfo_data() => [.. Helpinfo];
}
