using ZKIngame.IngameInfo;
using ZKNet.IngameInfo;
using ZKTable;
using static GlobalDefine;
using Property = GlobalDefine.LikeAddConditionProperty;
using Target = GlobalDefine.LikeAddConditionTarget;

namespace ZKIngame.Rule;

// The likes that viewers give for what happened in play, by the rows of LikeAdd.csv.
public sealed partial class TurnPlayRule
{
    /// <summary>Of the rows of one state, only the best counts.</summary>
    public int get_like_with_ingame_play_action(PlayUserInfo user) => tables.get_ingame_result_like_add_info()
        .GroupBy(row => row.LIKEADDSTATE)
        .Sum(state => Math.Max(0, state.Max(row => get_like_value_with_condition(row, user))));

    /// <summary>What one row pays over the whole match.</summary>
    public int get_like_value_with_condition(LikeAddData row, PlayUserInfo user)
    {
        var role = row.LIKEADDPERIOD is LikeAddPeriod.Attack_turn or LikeAddPeriod.Attack_round
            ? IngameUserType.Attacker
            : IngameUserType.Defender;
        var rounds = RoundsOf(user.account_id, role);
        return row.LIKEADDPERIOD switch
        {
            LikeAddPeriod.Attack_turn or LikeAddPeriod.Defense_turn => rounds
                .SelectMany(round => round.turn_play_list).Sum(turn => get_like_satisfied_condition(row, user, turn)),
            LikeAddPeriod.Attack_round or LikeAddPeriod.Defense_round =>
                rounds.Count() * get_like_satisfied_condition(row, user, null),
            LikeAddPeriod.Game_result => get_like_satisfied_condition(row, user, null),
            _ => 0,
        };
    }

    /// <summary>The row's likes if its three conditions hold, else 0.</summary>
    public int get_like_satisfied_condition(LikeAddData row, PlayUserInfo user, TurnPlayInfo? turn) =>
        is_satisfied_condition(
            row.LIKEADDCONDITIONTARGET_0, row.LIKEADDCONDITIONPROPERTY_0, row.Condition_Value_0, user, turn)
        && is_satisfied_condition(
            row.LIKEADDCONDITIONTARGET_1, row.LIKEADDCONDITIONPROPERTY_1, row.Condition_Value_1, user, turn)
        && is_satisfied_condition(
            row.LIKEADDCONDITIONTARGET_2, row.LIKEADDCONDITIONPROPERTY_2, row.Condition_Value_2, user, turn)
            ? row.Like
            : 0;

    /// <summary>A condition fails when its record is missing, and holds when it asks nothing of that record.</summary>
    public bool is_satisfied_condition(
        Target target, Property property, float value, PlayUserInfo user, TurnPlayInfo? turn) => target switch
        {
            Target.Dress =>
                property != Property.Level || ZKTableUtil.get_level_to_id(user.character_info.dress_id) >= value,
            Target.PitchingInfo => turn?.pitching_info is { } pitch && Holds(pitch, property, value),

            // A late swing has an accuracy below 0, as far from perfect as an early one above 0. Letting a pitch go
            // by is recorded with an accuracy of -1, and is no swing at all.
            Target.BattingInfo => turn?.batting_info is { } swing
                && (property != Property.Accuracy || (swing.isBatting && Math.Abs(swing.accuracy) <= value)),
            Target.TurnPlayInfo => turn is not null && Holds(turn.result, property),
            Target.IngameResultInfo => StatisticsOf(user.account_id) is { } statistics && Holds(statistics, property),
            _ => true,
        };

    private static bool Holds(PitchingInfo pitch, Property property, float value) => property switch
    {
        Property.Id => ZKTableUtil.get_unique_id(pitch.used_pitch_id) == value,
        Property.Accuracy => pitch.accuracy <= value,
        _ => true,
    };

    private static bool Holds(TurnResult result, Property property) => property switch
    {
        Property.Strike => result == TurnResult.Strike,
        Property.Ball => result == TurnResult.Ball,
        Property.Foul => result == TurnResult.Foul,
        _ => true,
    };

    private static bool Holds(IngameResultInfo statistics, Property property) => property switch
    {
        Property.Homerun => statistics.home_Run_count > 0,
        Property.Perfect => statistics.perfect_count > 0,
        Property.First_strike => statistics.first_strike_count > 0,
        Property.First_ball => statistics.first_ball_count_in_attack > 0,
        Property.Win => statistics.get_final_ingame_result() == IngameResult.Win,
        Property.Lose => statistics.get_final_ingame_result() == IngameResult.Lose,
        Property.Draw => statistics.get_final_ingame_result() == IngameResult.Draw,
        _ => true,
    };
}
