using System.Collections.Immutable;
using static GlobalDefine;
using static Jex.JexGlobal;

namespace ZKTable;

/// <summary>One row: how the two players' stats weigh on the judging of a swing.</summary>
public sealed class IngameRuleConstant(TableFolder folder)
    : Table<IngameRuleConstantData>(folder, ZKTABLE_INGAMERUL_INGAME_RULE_CONSTANT);

public sealed record IngameRuleConstantData(
    float Pitching_Power_Coefficient, float Pitching_Control_Coefficient, float Batting_Power_Coefficient,
    float Batting_Control_Coefficient, float Result_Accuracy_Coefficient, float Result_Range_Coefficient,
    ImmutableArray<float> Result_Batting_Power_Ratio, ImmutableArray<int> Batting_Ball_Target_Array_Index) : Row;

/// <summary>One row: how long the pitcher's timing gauge takes to close.</summary>
public sealed class PitchingControlConstant(TableFolder folder)
    : Table<PitchingControlConstantData>(folder, ZKTABLE_INGAMERUL_PITCHING_CONTROL_CONSTANT);

public sealed record PitchingControlConstantData(
    float Pitching_Power_Coefficient, float Pitching_Control_Coefficient, float Batting_Power_Coefficient,
    float Batting_Control_Coefficient, float Timing_Max_Time, float Timing_Coefficient,
    float Timing_Reduction_Rate_Coefficient) : Row;

/// <summary>How far a swing may be off for each result. The narrowest range that holds it decides.</summary>
public sealed class ResultRange(TableFolder folder) : Table<ResultRangeData>(folder, ZKTABLE_INGAMERUL_RESULT_RANGE);

public sealed record ResultRangeData(BallJudgment BALLJUDGMENT, TurnResult TURNRESULT, float Result_Accuracy) : Row;

/// <summary>How high a batted ball flies, by the swing's timing and the height of the pitch.</summary>
public sealed class BattingBallHeightTable(TableFolder folder)
    : Table<BattingBallHeightTableData>(folder, ZKTABLE_INGAMERUL_BATTING_BALL_HEIGHT_TABLE);

public sealed record BattingBallHeightTableData(
    BattingTiming BATTINGTIMING, float Pitching_Position_Y_Ratio, BattedBallHeight BATTEDBALLHEIGHT) : Row;

/// <summary>The zones that a batted ball may land in, by result and timing. The batter's power picks one.</summary>
public sealed class BattingBallTargetTable(TableFolder folder)
    : Table<BattingBallTargetTableData>(folder, ZKTABLE_INGAMERUL_BATTING_BALL_TARGET_TABLE);

public sealed record BattingBallTargetTableData(
    TurnResult TURNRESULT, float Batting_Accuracy,
    [NamesOf(typeof(BattedBallTarget))] ImmutableArray<int> Target_Index) : Row;

/// <summary>Where each landing zone lies on the field, in metres.</summary>
public sealed class BattingBallTarget(TableFolder folder)
    : Table<BattingBallTargetData>(folder, ZKTABLE_INGAMERUL_BATTING_BALL_TARGET);

public sealed record BattingBallTargetData(
    BattedBallTarget BATTEDBALLTARGET, float Center_X, float Center_Z, float Extents_X, float Extents_Z) : Row;

/// <summary>How the computer plays, by strength. Only the server reads it.</summary>
public sealed class Ai_playtype(TableFolder folder) : Table<Ai_playtypeData>(folder, ZKTABLE_AI_PLAYTYPE);

public sealed record Ai_playtypeData(
    int Ai_Id, int Clothes_Lv_Min, int Clothes_Lv_Max, int Bat_Lv_Min, int Bat_Lv_Max, int In_Area_X_1,
    int In_Area_Y_1, int In_Area_X_2, int In_Area_Y_2, int Out_Area_X_1, int Out_Area_Y_1, int Out_Area_X_2,
    int Out_Area_Y_2, int Pitching_Out_Area_Prob, int Pitching_Out_Area_Prob_Add, int Special_Pitching_Active_Prob,
    int Pitching_Accuracy_Prob_1, int Pitching_Accuracy_Prob_2, int Pitching_Accuracy_Prob_3,
    int Pitching_Accuracy_Prob_4, int Pitching_Accuracy_1, int Pitching_Accuracy_2, int Pitching_Accuracy_3,
    int Pitching_Accuracy_4, int In_Swing_Prob, int Out_Swing_Prob, int Batting_Accuracy_Prob_1,
    int Batting_Accuracy_Prob_2, int Batting_Accuracy_Prob_3, int Batting_Accuracy_Prob_4, int Batting_Accuracy_1,
    int Batting_Accuracy_2, int Batting_Accuracy_3, int Batting_Accuracy_4) : Row;
