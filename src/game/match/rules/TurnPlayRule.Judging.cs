/*
 * Judges a turn from the errors of the pitch and the swing. getTurnPlayInfo first settles the
 * result, then builds the record, adding a height, a zone and a landing point only if the ball was
 * hit. Beneath both lie two leads, in power and in control, each the batter's weighted stat less
 * the pitcher's after timing has cut it. Control shrinks the swing's error, while power widens the
 * result ranges and chooses the distance. The landing point is drawn at random, so equal input can
 * give different records.
 */
using ZKGame;
using ZKIngame.IngameInfo;
using ZKNet;
using ZKNet.IngameInfo;
using ZKTable;
using static GlobalDefine;

namespace ZKIngame.Rule;

// An accuracy is an error: 0 is perfect. Each player brings only as much of a stat as their timing earns.
public sealed partial class TurnPlayRule
{
    /// <summary>The whole outcome of a pitch and what the batter did about it.</summary>
    public TurnPlayInfo getTurnPlayInfo(int turn_id, PitchingInfo pitching_info, BattingInfo batting_info) =>
        getPlayTurnResultInfoWithTurnResult(
            turn_id, get_turn_result(pitching_info, batting_info), pitching_info, batting_info);

    public TurnPlayInfo getPlayTurnResultInfoWithTurnResult(
        int turn_id, TurnResult result, PitchingInfo pitching_info, BattingInfo batting_info)
    {
        // Stays at its defaults for a strike, a ball or a miss, where nothing was hit.
        var ball = new BattedBallInfo();
        if (result is TurnResult.Foul or TurnResult.Hit or TurnResult.Homerun)
        {
            ball.height = get_batted_ball_height(pitching_info.y_axis_pos, batting_info.accuracy);
            ball.target = get_batted_ball_target_index(result, pitching_info.accuracy, batting_info.accuracy);
            ball.target_position = getBattedBallTarget(ball.target);
        }

        return new()
        {
            id = turn_id,
            result = result,
            pitching_info = pitching_info.Copy(),
            batting_info = batting_info.Copy(),
            batted_ball_info = ball,
        };
    }

    public TurnResult get_turn_result(PitchingInfo pitching_info, BattingInfo batting_info)
    {
        // Without a swing only the zone matters, and neither player's accuracy or stats are looked
        // at.
        if (!batting_info.isBatting)
            return pitching_info.isStrike ? TurnResult.Strike : TurnResult.Ball;

        var judgment = pitching_info.isStrike ? BallJudgment.Strike : BallJudgment.Ball;
        return get_turn_result(judgment, pitching_info.accuracy, batting_info.accuracy);
    }

    /// <summary>The narrowest range that holds the swing decides. Outside them all it is a miss.</summary>
    public TurnResult get_turn_result(BallJudgment judgment, float pitching_accuracy, float batting_accuracy)
    {
        // Early and late swings count alike here, since only the size of the error is compared.
        var error = Math.Abs(get_result_accuracy(pitching_accuracy, batting_accuracy));
        // TakeWhile stops at the first range that is too narrow, so the rows must run from widest
        // to narrowest. With ranges of 0.5, 0.3 and 0.1, an error of 0.2 passes two and takes the
        // result of the second.
        return get_turn_result_range_table(judgment, pitching_accuracy, batting_accuracy)
            .TakeWhile(range => error <= range.Result_Accuracy).LastOrDefault()?.TURNRESULT ?? TurnResult.Swing;
    }

    /// <summary>The ranges, widest first. The batter's lead in power widens all but the first.</summary>
    public List<ResultRangeData> get_turn_result_range_table(
        BallJudgment judgment, float pitching_accuracy, float batting_accuracy)
    {
        // A lead of half the coefficient gives 1.5, so a range of 0.2 becomes 0.3. A negative lead
        // narrows the ranges instead.
        var widening =
            1 + (get_result_batting_power(pitching_accuracy, batting_accuracy) / Constants.Result_Range_Coefficient);
        // The first range stays fixed as the outer limit of contact: an error beyond it is a miss
        // however wide the others grow. The with expression makes new rows, so the shared table
        // keeps its values.
        return
        [
            .. tables.get_result_range(judgment).Select((range, index) =>
                index == 0 ? range : range with { Result_Accuracy = range.Result_Accuracy * widening }),
        ];
    }

    /// <summary>The swing's error, less what the batter's lead in control forgives.</summary>
    public float get_result_accuracy(float pitching_accuracy, float batting_accuracy)
    {
        // A lead of a quarter of the coefficient turns an accuracy of 0.4 into 0.3. A negative
        // lead makes the error larger.
        var lead = get_result_batting_control(pitching_accuracy, batting_accuracy);
        return batting_accuracy * (1 - (lead / Constants.Result_Accuracy_Coefficient));
    }

    /// <summary>
    /// Below 0 when the pitcher's weighted power is the greater.
    /// </summary>
    public float get_result_batting_power(float pitching_accuracy, float batting_accuracy) =>
        (Batting(batting_accuracy, Status_type.Batting_power) * Constants.Batting_Power_Coefficient)
        - (Pitching(pitching_accuracy, Status_type.Pitching_power) * Constants.Pitching_Power_Coefficient);

    public float get_result_batting_control(float pitching_accuracy, float batting_accuracy) =>
        (Batting(batting_accuracy, Status_type.Batting_control) * Constants.Batting_Control_Coefficient)
        - (Pitching(pitching_accuracy, Status_type.Pitching_control) * Constants.Pitching_Control_Coefficient);

    /// <summary>
    /// An accuracy of 0.2 or -0.2 leaves 80% of the buffed stat, and one of 1 or -1 leaves nothing.
    /// </summary>
    public float get_status_value_of_user_character(PlayUserInfo user, float accuracy, Status_type status_type) =>
        (1 - Math.Abs(accuracy)) * get_final_status_value_of_user_character(user, status_type);

    /// <summary>
    /// An accuracy of exactly 0 reads the Fast table. Rows must run from the highest ratio down, as
    /// the last one still at or above the pitch wins; a pitch above the first row gives None.
    /// </summary>
    public BattedBallHeight get_batted_ball_height(float y_axis_pos, float batting_accuracy) =>
        tables.get_batting_ball_height_table(batting_accuracy >= 0 ? BattingTiming.Fast : BattingTiming.Slow)
            .TakeWhile(row => y_axis_pos <= row.Pitching_Position_Y_Ratio).LastOrDefault()?.BATTEDBALLHEIGHT
        ?? BattedBallHeight.None;

    /// <summary>The timing picks the direction, and the batter's lead in power the distance.</summary>
    public BattedBallTarget get_batted_ball_target_index(
        TurnResult result, float pitching_accuracy, float batting_accuracy)
    {
        var rows = tables.get_batting_ball_target_table(result);
        // The accuracy keeps its sign here, so early and late swings reach different rows. One
        // above the first row's bound falls back to that row.
        var row =
            rows.TakeWhile(row => batting_accuracy <= row.Batting_Accuracy).LastOrDefault() ?? rows.FirstOrDefault();
        var ratio = get_user_batting_power_ratio_for_result_batting_power(pitching_accuracy, batting_accuracy);
        // Pairs each power step with a column of the row. With falling steps of 0.75, 0.5 and
        // 0.25, a ratio of 0.4 takes the column of 0.5; a ratio above all the steps gives column
        // 0.
        var distance = Constants.Result_Batting_Power_Ratio.Zip(Constants.Batting_Ball_Target_Array_Index)
            .LastOrDefault(step => ratio <= step.First).Second;
        // A missing row or column gives zone 0.
        return (BattedBallTarget)(row?.Target_Index.ElementAtOrDefault(distance) ?? 0);
    }

    /// <summary>
    /// The lead is measured against the batter's full buffed power, before timing cuts it: a lead
    /// of 40 on a power of 100 is 0.4.
    /// </summary>
    public float get_user_batting_power_ratio_for_result_batting_power(
        float pitching_accuracy, float batting_accuracy) =>
        get_result_batting_power(pitching_accuracy, batting_accuracy)
        / get_final_status_value_of_user_character(_hitter_user_info, Status_type.Batting_power);

    /// <summary>Somewhere in a landing zone.</summary>
    public Vector3 getBattedBallTarget(BattedBallTarget target) => tables.get_batting_ball_target(target) is { } zone
        ? new Vector3(
            get_random_range(zone.Center_X - zone.Extents_X, zone.Center_X + zone.Extents_X),
            0,
            get_random_range(zone.Center_Z - zone.Extents_Z, zone.Center_Z + zone.Extents_Z))
        : Vector3.Zero;

    /// <summary>
    /// With a flight of 1 second and a quotient of 0.3, this gives 0.7.
    /// </summary>
    public float getBestBattingTime(float flight_time) =>
        flight_time - (HitterAni.BATTING_ANI_PLAYTIME / HitterAni.BATTING_ANI_RATIO);

    private IngameRuleConstantData Constants => tables.get_ingame_rule_constant();

    private float Batting(float accuracy, Status_type stat) =>
        get_status_value_of_user_character(_hitter_user_info, accuracy, stat);

    private float Pitching(float accuracy, Status_type stat) =>
        get_status_value_of_user_character(_pitcher_user_info, accuracy, stat);
}
