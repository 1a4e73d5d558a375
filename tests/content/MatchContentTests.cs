/*
 * Checks the tables that turn a swing into a result, a height and a landing zone, and the
 * constants that set difficulty and pay. Some tests compare rows with enumerations or geometry.
 * Others work out an extreme case, such as the strongest possible batter or the pay for a first
 * loss, and require the outcome to stay playable. The BestBatting and BestBuffs helpers supply the
 * upper bounds for the gauge test.
 */
using ZKTable;
using static GlobalDefine;
using static GlobalDefine.TurnResult;

namespace DugoutLive.Tests;

public sealed class MatchContentTests : ContentTest
{
    [Fact]
    public void Every_swing_has_a_result_a_height_and_a_place_to_land()
    {
        foreach (var judgment in RealValues<BallJudgment>())
        {
            // The order of the results matters as well as their presence. Only a Ball may leave
            // out Homerun.
            var results = Tables.get_result_range(judgment).Select(row => row.TURNRESULT).ToArray();
            Require(Tables.ResultRange,
                (judgment, results) is (_, [Foul, Hit, Homerun]) or (BallJudgment.Ball, [Foul, Hit]),
                $"for a {judgment}, Foul must be widest, then Hit, then Homerun");
        }

        foreach (var timing in new[] { BattingTiming.Fast, BattingTiming.Slow })
        {
            var heights = Tables.get_batting_ball_height_table(timing);
            // Only the first row must reach ratio 1, and the pattern also fails when there are no
            // rows.
            Require(Tables.BattingBallHeightTable, heights is [{ Pitching_Position_Y_Ratio: >= 1 }, ..],
                $"the {timing} rows must reach ratio 1");
            RequireEach(heights, row => row.BATTEDBALLHEIGHT != BattedBallHeight.None, "a ball needs a height to fly");
        }

        var rule = Tables.get_ingame_rule_constant();
        var places = rule.Batting_Ball_Target_Array_Index;
        Require(rule, places.Length == rule.Result_Batting_Power_Ratio.Length && places.All(place => place >= 0),
            "each power ratio needs one place");
        Require(rule, rule is { Result_Accuracy_Coefficient: > 0, Result_Range_Coefficient: > 0 },
            "the result coefficients are divisors");

        var placed = Tables.BattingBallTargetTable.Select(row => row.TURNRESULT);
        foreach (var missing in new[] { Foul, Hit, Homerun }.Except(placed))
            Require(Tables.BattingBallTargetTable, false, $"a {missing} has nowhere to land");
        // Places are indexes into Target_Index, so places 0, 2 and 1 need at least three zones.
        // The appended 0 keeps Max from throwing on an empty list and still demands one zone. An
        // undefined zone number prints as digits and so fails the name check.
        RequireEach(
            Tables.BattingBallTargetTable,
            row => row.Target_Index.Length > places.Append(0).Max() && row.Target_Index.All(zone =>
                $"{(BattedBallTarget)zone}".StartsWith($"{row.TURNRESULT}", StringComparison.OrdinalIgnoreCase)),
            "there must be a zone of the row's own result for each place");
    }

    [Fact]
    public void The_zones_lie_in_front_of_the_plate_on_their_side_of_the_foul_lines()
    {
        RequireKeys(Tables.BattingBallTarget, row => row.BATTEDBALLTARGET, RealValues<BattedBallTarget>());
        RequireEach(Tables.BattingBallTarget, row => row.Center_Z - row.Extents_Z >= 2, "a zone must lie at z ≥ 2");
        // The foul lines are where |x| equals z. A foul zone's innermost x must exceed its
        // farthest z, and a fair zone's outermost x must stay below its nearest z. A fair zone
        // centred at x 5, z 20 with extents 3 and 4 passes, as 8 < 16. Zones declared before
        // HitL_N count as foul, so the enumeration's order matters.
        RequireEach(
            Tables.BattingBallTarget,
            row => row.BATTEDBALLTARGET < BattedBallTarget.HitL_N
                ? Math.Abs(row.Center_X) - row.Extents_X > row.Center_Z + row.Extents_Z
                : Math.Abs(row.Center_X) + row.Extents_X < row.Center_Z - row.Extents_Z,
            "the zone crosses a foul line");
    }

    [Fact]
    public void The_gauge_takes_time_even_for_the_newest_pitcher_against_the_best_batter()
    {
        var gauge = Tables.get_pitching_control_constant();
        var weakest = Tables.Character.Min(row => row.Pitching_Power + row.Pitching_Control);
        var strongest = Tables.Character.Zip(Bundles).Max(pair => BestBatting(pair.First, pair.Second));
        // The larger of the two buff sums is applied to power and control together, which never
        // understates the batter.
        var buffs = Math.Max(BestBuffs(Buff_type.Batting_power), BestBuffs(Buff_type.Batting_control));

        // With a pitcher at 20, a batter at 200 and buffs of 0.5, the lead is 20 - 300 = -280. A
        // negative lead shortens the gauge when the coefficients are positive.
        var lead = weakest - strongest * (1 + buffs);
        var seconds = gauge.Timing_Max_Time + gauge.Timing_Reduction_Rate_Coefficient * lead / gauge.Timing_Coefficient;
        Require(gauge, seconds > 0.3f, "the gauge can close too fast to aim");
    }

    [Fact]
    public void Rates_are_fractions()
    {
        const string Rule = "a rate is a fraction: 0.1 is ten per cent";
        RequireEach(Tables.BuffItem, row => row.Buff_Value is > 0 and <= 1, Rule);
        RequireEach(Tables.ShopMarketing, row => row.Buff_Value is > 0 and <= 1, Rule);
        RequireEach(Tables.Bat_option, row => row.Buff_Value is > 0 and <= 1, Rule);
        RequireEach(Tables.IngameBonusEvent, row => row.Like is > 0 and <= 1, Rule);
        // A tier may have a rate of 0, unlike the other tables here.
        RequireEach(Tables.Tier, row => row.Like is >= 0 and <= 1, Rule);
        RequireKeys(Tables.IngameBonusEvent, row => row.Id, Enumerable.Range(1, 6));
    }

    [Fact]
    public void A_first_loss_buys_something_and_five_even_matches_reach_the_second_tier()
    {
        var pay = Tables.get_ingame_result_constant();
        // Only likes without a condition are counted, because a first match cannot be relied on to
        // meet the others.
        var sureLikes = Tables.LikeAdd.Where(row => row.LIKEADDCONDITIONTARGET_0 == LikeAddConditionTarget.None);
        var gold = sureLikes.Sum(row => row.Like) * pay.Lose_Like_Coefficient * pay.Like_To_Gold;
        var cheapest = AllRows.OfType<IPricedRow>().Where(row => row.PRICE_TYPE == Price_type.Gold);
        // One win, three draws and one loss. The loss is negative, so adding it lowers the total.
        var fiveMatches = pay.Win_Base_Subscriber + 3 * pay.Draw_Base_Subscriber + pay.Lose_Base_Subscriber;

        Require(pay, gold >= cheapest.Min(row => row.Price_Value), "the first match must pay for some level");
        Require(pay, pay.Vtuber_Start_Subsciber + fiveMatches >= Tables.Tier[1].Tier_Subscriber,
            "a win, a loss and three draws must reach the second tier");
        Require(pay, pay.Lose_Base_Subscriber < 0, "lose_base_subscriber is a change, so it must be negative");
        Require(pay, pay is { Subscriber_To_Like: > 0 and < 1, Like_To_Gold: > 0 and < 1 },
            "likes and gold grow from running totals, so their factors must be small");
        Require(pay, pay.Charm_Coefficient_For_Like > 0, "charm_coefficient_for_like is a divisor");
    }

    /// <summary>
    /// Adds base stats, growth at the top training level, and the best that bats and dresses can
    /// give.
    /// </summary>
    private static float BestBatting(CharacterData character, ZKTable_Char bundle) =>
        character.Batting_Power + character.Batting_Control
        + (character.Batting_Power_Add + character.Batting_Control_Add)
            * bundle.Trainings.Max(row => ZKTableUtil.get_level_to_id(row.Id))
        + BestBatting(bundle.Bats) + BestBatting(bundle.Dresses);

    /// <summary>
    /// Equip bonuses count for the single best row, while Have bonuses add up over all items at
    /// each one's best level. Best Equip 8 with Have bests of 2 and 3 gives 13.
    /// </summary>
    private static float BestBatting(IEnumerable<EquipmentRow> rows) =>
        rows.Max(row => row.Batting_Power_Equip + row.Batting_Control_Equip)
        + rows.GroupBy(row => ZKTableUtil.get_unique_id(row.Id))
            .Sum(levels => levels.Max(row => row.Batting_Power_Have + row.Batting_Control_Have));

    /// <summary>
    /// Sums the matching rows as if all were active at once, but takes only the best ranking row.
    /// Ranking values are percentages, so 20 becomes 0.2 before it joins the fractions.
    /// </summary>
    private static float BestBuffs(Buff_type type) =>
        Tables.BuffItem.Where(row => row.BUFF_TYPE == type).Sum(row => row.Buff_Value)
        + Tables.ShopMarketing.Where(row => row.BUFF_TYPE == type).Sum(row => row.Buff_Value)
        + Tables.Bat_option.Where(row => row.BUFF_TYPE == type).Sum(row => row.Buff_Value)
        + Tables.Vtuber_ranking_buff.Max(row =>
            (row.BUFF_TYPE1 == type ? row.Buff_Value1 : 0) + (row.BUFF_TYPE2 == type ? row.Buff_Value2 : 0)) / 100f;
}
