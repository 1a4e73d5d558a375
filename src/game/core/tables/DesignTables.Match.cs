/*
 * Finds rows of the match, bonus, tutorial and chat tables by id, enum value or tier. The methods
 * query table properties that the rest of the class fills from its folder, so nothing is stored
 * here and no call depends on another. List lookups filter and sometimes sort into a new list,
 * while the constant getters take the first row as the only set of values.
 */
using static GlobalDefine;

namespace ZKTable;

public sealed partial class DesignTables
{
    public CharacterData? get_character_info(int id) => Character.Find(row => row.Id == id);

    public List<BuffItemData> get_buff_item() => [.. BuffItem.OrderBy(row => row.Id)];

    public BuffItemData? get_buff_item(int id) => BuffItem.Find(row => row.Id == id);

    public IngameBonusEventData? get_ingame_bonus_event_info(int id) => IngameBonusEvent.Find(row => row.Id == id);

    public List<IngameBonusEventData> get_ingame_bonus_event_list(PlayerType player_type) =>
        [.. IngameBonusEvent.Where(row => row.PLAYERTYPE == player_type)];

    public Bat_optionData? get_bat_option(int option_id) => Bat_option.Find(row => row.Id == option_id);

    public IngameRuleConstantData get_ingame_rule_constant() => IngameRuleConstant.FirstRow;

    public PitchingControlConstantData get_pitching_control_constant() => PitchingControlConstant.FirstRow;

    /// <summary>
    /// Highest Result_Accuracy first, whatever the order in the sheet; a caller that walks the list
    /// relies on it.
    /// </summary>
    public List<ResultRangeData> get_result_range(BallJudgment judgment) =>
        [.. ResultRange.Where(row => row.BALLJUDGMENT == judgment).OrderByDescending(row => row.Result_Accuracy)];

    public List<BattingBallHeightTableData> get_batting_ball_height_table(BattingTiming timing) =>
    [
        .. BattingBallHeightTable.Where(row => row.BATTINGTIMING == timing)
            .OrderByDescending(row => row.Pitching_Position_Y_Ratio),
    ];

    public List<BattingBallTargetTableData> get_batting_ball_target_table(TurnResult turn_result) =>
    [
        .. BattingBallTargetTable.Where(row => row.TURNRESULT == turn_result)
            .OrderByDescending(row => row.Batting_Accuracy),
    ];

    public BattingBallTargetData? get_batting_ball_target(BattedBallTarget target) =>
        BattingBallTarget.Find(row => row.BATTEDBALLTARGET == target);

    public IngameResultConstantData get_ingame_result_constant() => IngameResultConstant.FirstRow;

    public List<LikeAddData> get_ingame_result_like_add_info() => [.. LikeAdd];

    /// <summary>
    /// Matches on Tutorial_Type, not on Id; the column is a plain int, hence the cast.
    /// </summary>
    public TutorialData? get_tutorial_ingame_data(Ingame_tutorial_type ingame_tutorial_id) =>
        Tutorial.Find(row => row.Tutorial_Type == (int)ingame_tutorial_id);

    /// <summary>
    /// The tier must match exactly here, unlike in get_chatting_username_data_list.
    /// </summary>
    public ChattingspeedData? get_chatting_speed_data(MSG_Situation_type type, int tier_id) =>
        Chattingspeed.Find(row => row.Tier == tier_id && row.Situation_Type == (int)type);

    /// <summary>
    /// The tier is an upper limit: tier 3 also brings the names of tiers 2 and 1.
    /// </summary>
    public List<ChattingUsernameData> get_chatting_username_data_list(int vtuber_id, int tier_id) =>
        [.. ChattingUsername.Where(row => row.Character == vtuber_id && row.Tier <= tier_id)];
}
