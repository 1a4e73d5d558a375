/*
 * Forwards lookups to the loaded DesignTables and keeps no data of its own. Each call goes through
 * Tables, which throws until init has loaded them, so none of these works earlier. A nullable
 * return type marks a lookup that may find no row, and its caller has to handle null; the lists
 * and the constants are declared non-null.
 */
using ZKTable;
using static GlobalDefine;

namespace Jex;

// The screens' way to the lookups of DesignTables.
public sealed partial class ResourceManager
{
    public CharacterData? get_character_info(int id) => Tables.get_character_info(id);

    public List<BuffItemData> get_buff_item() => Tables.get_buff_item();

    /// <summary>
    /// Takes one buff item's id and may give null, unlike the overload without an argument, which
    /// returns a list.
    /// </summary>
    public BuffItemData? get_buff_item(int id) => Tables.get_buff_item(id);

    public IngameBonusEventData? get_ingame_bonus_event_info(int id) => Tables.get_ingame_bonus_event_info(id);

    /// <summary>
    /// Selects by player type and gives a list, where get_ingame_bonus_event_info takes an id and
    /// gives one row or null.
    /// </summary>
    public List<IngameBonusEventData> get_ingame_bonus_event_list(PlayerType player_type) =>
        Tables.get_ingame_bonus_event_list(player_type);

    public Bat_optionData? get_bat_option(int option_id) => Tables.get_bat_option(option_id);

    /// <summary>
    /// The constants have no key: the call takes no argument and gives a single object, never
    /// declared as null.
    /// </summary>
    public IngameRuleConstantData get_ingame_rule_constant() => Tables.get_ingame_rule_constant();

    public PitchingControlConstantData get_pitching_control_constant() => Tables.get_pitching_control_constant();

    public List<ResultRangeData> get_result_range(BallJudgment judgment) => Tables.get_result_range(judgment);

    public List<BattingBallHeightTableData> get_batting_ball_height_table(BattingTiming timing) =>
        Tables.get_batting_ball_height_table(timing);

    /// <summary>
    /// Keyed by the turn's result and gives a list of rows; get_batting_ball_target is keyed by a
    /// target and gives one row or null.
    /// </summary>
    public List<BattingBallTargetTableData> get_batting_ball_target_table(TurnResult turn_result) =>
        Tables.get_batting_ball_target_table(turn_result);

    public BattingBallTargetData? get_batting_ball_target(BattedBallTarget target) =>
        Tables.get_batting_ball_target(target);

    public IngameResultConstantData get_ingame_result_constant() => Tables.get_ingame_result_constant();

    public List<LikeAddData> get_ingame_result_like_add_info() => Tables.get_ingame_result_like_add_info();

    public TutorialData? get_tutorial_ingame_data(Ingame_tutorial_type ingame_tutorial_id) =>
        Tables.get_tutorial_ingame_data(ingame_tutorial_id);

    /// <summary>
    /// The situation and the tier together select the row, so the same situation can give another
    /// row in another tier.
    /// </summary>
    public ChattingspeedData? get_chatting_speed_data(MSG_Situation_type type, int tier_id) =>
        Tables.get_chatting_speed_data(type, tier_id);

    /// <summary>
    /// The vtuber comes first and the tier second. Both are plain ints, so swapped arguments still
    /// compile.
    /// </summary>
    public List<ChattingUsernameData> get_chatting_username_data_list(int vtuber_id, int tier_id) =>
        Tables.get_chatting_username_data_list(vtuber_id, tier_id);

    public TierData? get_tier_info(int tier_id) => Tables.get_tier_info(tier_id);

    public List<TierData> get_tier_info_list() => Tables.get_tier_info_list();

    public int get_tier_count() => Tables.get_tier_count();

    public List<Ranking_rewardData> get_ranking_reward() => Tables.get_ranking_reward();

    public ShopMarketingData? get_shop_marketing_data(int item_id) => Tables.get_shop_marketing_data(item_id);

    /// <summary>
    /// Needs both ids: one box control id can lead to different rows for different vtuber tiers.
    /// </summary>
    public BoxControlData? get_shop_box_control_data(int box_control_id, int vtuber_tier_id) =>
        Tables.get_shop_box_control_data(box_control_id, vtuber_tier_id);

    public BoxData? get_shop_box_data(int box_id) => Tables.get_shop_box_data(box_id);

    /// <summary>
    /// Expects a reward id, not the box id that get_shop_box_data takes; the compiler can't tell
    /// the two apart.
    /// </summary>
    public List<BoxRewardData> get_shop_box_reward_data(int reward_id) => Tables.get_shop_box_reward_data(reward_id);

    public ShopDailyspecialDealData? get_shop_daily_deal_data(int item_id) => Tables.get_shop_daily_deal_data(item_id);

    public List<ShopDiamondData> get_shop_diamond_data() => Tables.get_shop_diamond_data();

    public ShopDiamondData? get_shop_diamond_data(int item_id) => Tables.get_shop_diamond_data(item_id);

    public SpecialMissionData? get_mission_special_data(int special_mission_id) =>
        Tables.get_mission_special_data(special_mission_id);

    public DailyMissionData? get_mission_daily_data(int daily_mission_id) =>
        Tables.get_mission_daily_data(daily_mission_id);

    public List<DailyRewardData> get_daily_reward_data() => Tables.get_daily_reward_data();

    public DailyRewardData? get_daily_reward_data(int daily_reward_id) => Tables.get_daily_reward_data(daily_reward_id);

    /// <summary>
    /// Declared non-null, unlike the lookup by id, so callers use the result without a check.
    /// </summary>
    public DailyRewardData get_daily_reward_first_data() => Tables.get_daily_reward_first_data();

    /// <summary>
    /// May give null, although get_daily_reward_first_data does not declare that for its own first
    /// row.
    /// </summary>
    public TierRewardData? get_tier_reward_first_data(Tier_reward_grade tier_reward_grade, int tier_grade) =>
        Tables.get_tier_reward_first_data(tier_reward_grade, tier_grade);

    public List<TierRewardData> get_tier_reward_data(Tier_reward_grade tier_reward_grade) =>
        Tables.get_tier_reward_data(tier_reward_grade);

    /// <summary>
    /// Narrows the overload above to one tier grade; the result is still a list, as a grade may
    /// have several rewards.
    /// </summary>
    public List<TierRewardData> get_tier_reward_data(Tier_reward_grade tier_reward_grade, int tier_grade) =>
        Tables.get_tier_reward_data(tier_reward_grade, tier_grade);

    /// <summary>
    /// A lone int here is a reward id, not a tier grade. For a grade, use the overload that also
    /// takes the Tier_reward_grade.
    /// </summary>
    public TierRewardData? get_tier_reward_data(int tier_reward_id) => Tables.get_tier_reward_data(tier_reward_id);

    public List<TierRewardPremiumData> get_tier_reward_premimum_data() => Tables.get_tier_reward_premimum_data();

    /// <summary>
    /// Here the lone int is a tier grade, whereas the call of the same shape on
    /// get_tier_reward_data takes a reward id.
    /// </summary>
    public TierRewardPremiumData? get_tier_reward_premimum_data(int tier_grade) =>
        Tables.get_tier_reward_premimum_data(tier_grade);

    public PostData? get_post_data(Post_type post_type) => Tables.get_post_data(post_type);

    public Tutorial_MissionData? get_tutorial_mission_data(int lobby_tutorial_id) =>
        Tables.get_tutorial_mission_data(lobby_tutorial_id);

    /// <summary>
    /// Needs no id and is declared non-null, in contrast to get_tutorial_mission_data.
    /// </summary>
    public Tutorial_MissionData get_last_tutorial_mission_data() => Tables.get_last_tutorial_mission_data();

    public HelpinfoData? get_helpinfo_data(int help_id) => Tables.get_helpinfo_data(help_id);

    public List<HelpinfoData> get_helpinfo_data() => Tables.get_helpinfo_data();
}
