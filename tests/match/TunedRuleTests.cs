using ZKTable;
using static GlobalDefine;

namespace DugoutLive.Tests;

/// <summary>The rules follow a designer who sets weights and rows that the shipped tables leave alike.</summary>
public sealed class TunedRuleTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly RuleBench _bench;

    public TunedRuleTests()
    {
        _folder.CopyContent();

        Write(
            "IngameRuleConstant",
            "pitching_power_coefficient,pitching_control_coefficient,batting_power_coefficient,"
            + "batting_control_coefficient,result_accuracy_coefficient,result_range_coefficient,"
            + "result_batting_power_ratio,batting_ball_target_array_index\n2,0.5,1.5,3,500,500,1 0.15 0,2 1 0");
        Write(
            "BattingBallHeightTable",
            "battingtiming,pitching_position_y_ratio,battedballheight\n"
            + "Fast,1,High\nFast,0.5,Normal\nSlow,1,Low\nSlow,0.5,LineDrive");

        // Conditions that the shipped rows do not use, each row in a state of its own.
        Write(
            "LikeAdd",
            "id,likeaddperiod,likeaddconditiontarget_0,likeaddconditionproperty_0,condition_value_0,"
            + "likeaddconditiontarget_1,likeaddconditionproperty_1,condition_value_1,likeaddconditiontarget_2,"
            + "likeaddconditionproperty_2,condition_value_2,like,likeaddstate\n"
            + "1,Game_result,IngameResultInfo,Lose,,,,,,,,1,Game_result\n"
            + "2,Game_result,IngameResultInfo,Draw,,,,,,,,2,Hitter_open\n"
            + "3,Attack_round,IngameResultInfo,First_ball,,,,,,,,4,Hitter_provoke\n"
            + "4,Defense_round,IngameResultInfo,First_strike,,,,,,,,8,Pitcher_open\n"
            + "5,Defense_turn,PitchingInfo,Foul,,,,,,,,16,Pitching\n"
            + "6,Attack_round,TurnPlayInfo,Strike,,,,,,,,32,Batting\n"
            + "7,Attack_turn,TurnPlayInfo,Level,,,,,,,,64,Attack_turn_ball\n"
            + "8,Game_result,IngameResultInfo,Accuracy,,,,,,,,128,Attack_turn_foul");
        _bench = new(new DesignTables(new TableFolder(_folder.PathOf(""))));
    }

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Each_stat_weighs_as_much_as_its_coefficient()
    {
        var rule = _bench.Rule;

        // The batter brings 90 of each stat with a swing 0.1 early, the pitcher 80 with a release 0.2 off.
        var (power, control) = (rule.get_result_batting_power(0.2f, 0.1f), rule.get_result_batting_control(0.2f, 0.1f));

        Assert.Equal((-25, 230), ((int)MathF.Round(power), (int)MathF.Round(control)));
        Assert.Equal(TurnResult.Hit, rule.get_turn_result(BallJudgment.Strike, 0.2f, 0.1f));
    }

    [Theory]
    [InlineData(0.4f, 0.05f, BattedBallHeight.Normal)]
    [InlineData(0.4f, 0, BattedBallHeight.Normal)]
    [InlineData(0.4f, -0.05f, BattedBallHeight.LineDrive)]
    [InlineData(0.7f, -0.05f, BattedBallHeight.Low)]
    public void An_early_and_a_late_swing_read_their_own_heights(
        float pitchHeight, float swing, BattedBallHeight height) =>
        Assert.Equal(height, _bench.Rule.get_batted_ball_height(pitchHeight, swing));

    /// <summary>
    /// 1 for a loss and 2 for a draw; 4 for each round at bat after a first ball, 8 for each in the field after a
    /// first strike; 16 for every pitch and 64 for every turn at bat, and 128 for the match, since a condition holds
    /// when its record has nothing to say about what it asks; a turn's condition holds for no round.
    /// </summary>
    [Theory]
    [InlineData("S S S", RuleBench.PitcherAccount, 184)]
    [InlineData("S S S", RuleBench.BatterAccount, 320)]
    [InlineData("B S S S | R", RuleBench.BatterAccount, 405)]
    [InlineData("R | R", RuleBench.PitcherAccount, 210)]
    public void Likes_follow_every_condition_that_a_row_may_name(string script, int account, int likes)
    {
        _bench.Play(script);

        Assert.Equal(likes, _bench.Rule.get_like_with_ingame_play_action(_bench.EntryOf(account)));
    }

    private void Write(string table, string csv) =>
        File.WriteAllText(_folder.PathOf($"tables/ingamerule/{table}.csv"), csv);
}
