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

    private void Write(string table, string csv) =>
        File.WriteAllText(_folder.PathOf($"tables/ingamerule/{table}.csv"), csv);
}
