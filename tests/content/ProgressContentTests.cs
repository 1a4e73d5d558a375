/*
 * Checks the tables behind long-term progress: tiers, reward tracks, ranking brackets, missions,
 * coupons, the tutorial and help texts. RequireKeys settles which rows exist but ignores their
 * order, so RequireInTurn is added where rows must also rise. IsReward is the shared rule for what
 * a reward may give.
 */
using Jex;
using static GlobalDefine;
using static GlobalDefine.Mission_type;
using static GlobalDefine.Price_type;

namespace DugoutLive.Tests;

public sealed class ProgressContentTests : ContentTest
{
    private const int RewardGrades = 5;

    [Fact]
    public void Tiers_rise_from_nothing_and_other_tables_name_them_by_id()
    {
        RequireKeys(Tables.Tier, row => row.Id, Enumerable.Range(1, 8).Select(n => n * 1000));
        Require(Tables.Tier.FirstRow, Tables.Tier.FirstRow.Tier_Subscriber == 0, "the first tier must start at 0");
        RequireInTurn(Tables.Tier, (before, row) => row.Id > before.Id && row.Tier_Subscriber > before.Tier_Subscriber,
            "ids and thresholds must rise");
        // Columns yields nothing for a row without an integer Tier column, so such rows pass.
        RequireEach(AllRows, row => Columns(row, "Tier").All(tier => Tables.get_tier_info(tier.Value) is not null),
            "tier must be an id of Tier.csv");
    }

    [Fact]
    public void The_two_reward_tracks_run_side_by_side()
    {
        var normal = Tables.TierReward.Where(row => row.TIER_REWARD_GRADE == Tier_reward_grade.Normal).ToList();
        var premium = Tables.TierReward.Where(row => row.TIER_REWARD_GRADE == Tier_reward_grade.Premium).ToList();

        RequireUnique(Tables.TierReward, row => row.Id);
        RequireKeys(Tables.TierRewardPremium, row => row.Tier_Grade, Enumerable.Range(0, RewardGrades));
        RequireEach(Tables.TierReward, row => row.Id > 0 && IsReward(row.PRICE_TYPE, row.Price_Value),
            "a step needs an id above 0 and gives gold, cash or a box that exists");
        // Distinct keeps the order of first appearance, so 0, 0, 1, 2, 2, 3, 4 passes and a late 1
        // does not. The list must change together with RewardGrades.
        Require(Tables.TierReward, normal.Select(row => row.Tier_Grade).Distinct().SequenceEqual([0, 1, 2, 3, 4]),
            "the steps must pass through grades 0 to 4");
        // Zip below stops at the shorter track, so without this check a step lacking a twin would
        // go unnoticed.
        Require(Tables.TierReward, normal.Count == premium.Count, "each Normal step needs one Premium twin");

        foreach (var track in new[] { normal, premium })
        {
            RequireInTurn(track, (before, row) => row.Id == before.Id + 1 && row.Subscriber > before.Subscriber,
                "a track's ids must be consecutive and its thresholds rise");
        }

        foreach (var (step, twin) in normal.Zip(premium))
        {
            Require(twin, (twin.Subscriber, twin.Tier_Grade) == (step.Subscriber, step.Tier_Grade),
                $"the threshold and the grade must be those of step {step.Id}");
            // If the Normal track runs from 101 to 130, no Premium id may lie from 100 to 131.
            Require(twin, twin.Id < normal[0].Id - 1 || twin.Id > normal[^1].Id + 1,
                "the ids next to the Normal track must stay unused");
        }
    }

    [Fact]
    public void Ranking_brackets_follow_one_another()
    {
        var brackets = Tables.get_ranking_reward();

        Require(brackets[0], brackets[0] is { RANK_TYPE: Rank_type.Absolute, Rank_Min: 1 }, "it must start at rank 1");
        // After ranks 1 to 3 the next Absolute row must start at 4. Percent rows are judged by
        // Rank_Max alone, as a share up to 1, and an Absolute row after a Percent row falls to the
        // last arm and fails.
        RequireInTurn(
            brackets,
            (before, row) => (before.RANK_TYPE, row.RANK_TYPE) switch
            {
                (Rank_type.Absolute, Rank_type.Absolute) =>
                    row.Rank_Min == before.Rank_Max + 1 && row.Rank_Max >= row.Rank_Min,
                (Rank_type.Absolute, Rank_type.Percent) => row.Rank_Max is > 0 and <= 1,
                (Rank_type.Percent, Rank_type.Percent) => row.Rank_Max > before.Rank_Max && row.Rank_Max <= 1,
                _ => false,
            },
            "Absolute rows come first, without gaps, and then Percent rows with rising shares");
        RequireKeys(Tables.Vtuber_ranking_buff, row => row.Vtuber_Ranking, Enumerable.Range(1, JexGlobal.VTUBER_COUNT));
    }

    [Fact]
    public void Daily_missions_can_be_drawn_replaced_and_paid()
    {
        RequireUnique(Tables.DailyMission, row => row.Id);
        // The count must be strictly greater, so that at least one mission is left to swap in when
        // all slots are full.
        Require(Tables.DailyMission, Tables.DailyMission.Count > JexGlobal.DAILY_MISSION_COUNT,
            "replacing a mission takes more rows than a day has slots");
        RequireEach(Tables.DailyMission,
            row => row is { Id: > 0, Mission_Count: > 0, PRICE_TYPE1: Gold, PRICE_TYPE2: Cash },
            "a mission needs an id and a count above 0, and pays gold and then cash");
        // RequireEach accepts an empty table, so the row count is checked separately.
        Require(Tables.SpecialMission, Tables.SpecialMission.Count > 0, "there must be a special mission");
        RequireEach(Tables.SpecialMission,
            row => row is { Id: > 0, PRICE_TYPE: Box } && IsReward(Box, row.Price_Value),
            "it needs an id above 0 and gives a box that exists");
        RequireInTurn(Tables.DailyReward, (before, row) => row.Id == before.Id + 1, "ids must be consecutive");
        RequireEach(Tables.DailyReward, row => row is { Id: > 0, Box_Control_Id: >= 4 and <= 6 },
            "a daily reward needs an id above 0 and is box 4, 5 or 6");
        // Codes that differ only in case count as the same code.
        RequireUnique(Tables.Coupon, row => row.Code.ToUpperInvariant());
        RequireEach(Tables.Coupon, row => row.Code.Length >= 2 && IsReward(row.PRICE_TYPE, row.Price_Value),
            "a code has two letters or more and gives gold, cash or a box that exists");
    }

    [Fact]
    public void The_tutorial_visits_every_tab_and_can_be_finished()
    {
        var chain = Tables.Tutorial_Mission;
        // Each inner array holds the mission types that lead to one place, and a single step of
        // any of them covers it.
        Mission_type[][] places =
        [
            [Ingame_play, Ranking_cheer], [Training_complete, Pitch_stepup], [Dress_lvup], [Bat_lvup, Bat_get],
            [Buy_box], [Help_open, Account_link],
        ];

        // The range takes its length from the table, so this checks for consecutive ids from
        // 30001, not for a set number of steps.
        RequireKeys(chain, row => row.Id, Enumerable.Range(30001, chain.Count));
        RequireEach(chain, row => places.Any(place => place.Contains(row.MISSION_TYPE)),
            "the lobby never notices that a step of this type is done");
        RequireEach(chain, row => row is { PRICE_TYPE: Gold or Cash, Price_Value: > 0 }, "a step pays gold or cash");
        // The comparison works both ways: the last step must be Account_link, and no earlier step
        // may be.
        RequireEach(chain, row => row.MISSION_TYPE == Account_link == (row == Tables.get_last_tutorial_mission_data()),
            "Account_link must be the last step, since a guest cannot pass it");
        foreach (var place in places)
            Require(chain, chain.Any(row => place.Contains(row.MISSION_TYPE)), $"no step leads to {place[0]}");
    }

    [Fact]
    public void Every_tip_mail_and_help_page_has_its_row()
    {
        RequireKeys(Tables.Tutorial, row => (Ingame_tutorial_type)row.Tutorial_Type,
            RealValues<Ingame_tutorial_type>());
        RequireKeys(Tables.Post, row => row.POST_TYPE, RealValues<Post_type>());
        // Five pages need ids 0 to 4. The minimum of 1 makes an empty table fail for lack of page
        // 0.
        RequireKeys(Tables.Helpinfo, row => row.Id, Enumerable.Range(0, Math.Max(1, Tables.Helpinfo.Count)));
    }

    /// <summary>
    /// For gold and cash the value is an amount, which must be above 0. For a box it is a BoxType
    /// number, which must be defined. Any other type is refused.
    /// </summary>
    private static bool IsReward(Price_type type, int value) =>
        type is Gold or Cash ? value > 0 : type is Box && Enum.IsDefined((BoxType)value);
}
