/*
 * Holds the shop's tables to what the game can carry, price and show. Each test hands rows of
 * Tables and a rule to the Require helpers of ContentTest, with a message for the row or table at
 * fault. GradeOf turns a bat id into a grade, and Groups turns the numbered columns of a box into
 * one tuple per grade. The box tests build on these two.
 */
using Jex;
using ZKTable;
using static GlobalDefine;
using static GlobalDefine.Price_type;

namespace DugoutLive.Tests;

public sealed class ShopContentTests : ContentTest
{
    /// <summary>
    /// BoxControl ids 1 and 2 are the boxes on sale: they take up two slots and need a price.
    /// </summary>
    private const int SoldBoxes = 2;
    /// <summary>
    /// A reward entry with this bat id gives no bat, so it has no grade to check and makes no group
    /// sure.
    /// </summary>
    private const int Blank = -1;

    [Fact]
    public void The_goods_fit_the_slots_of_the_record()
    {
        RequireIds(Tables.ShopMarketing, row => row.Id);
        RequireIds(Tables.ShopDailyspecialDeal, row => row.Id);
        RequireIds(Tables.ShopDiamond, row => row.Id);
        RequireIds(Tables.BuffItem, row => row.Id);
        RequireEach(AllRows, row => Columns(row, "Slot", "Prob").All(cell => cell.Value > 0),
            "slot and prob must be above 0");

        // Rows that share a slot count once within their table, but the two tables are counted
        // apart. Offers in slots 1, 1 and 2 with deals in slots 1, 2 and 3 make 2 + 2 + 3 = 7.
        var slots = SoldBoxes + Tables.ShopMarketing.DistinctBy(row => row.Slot).Count()
            + Tables.ShopDailyspecialDeal.DistinctBy(row => row.Slot).Count();
        Require(Tables.ShopDailyspecialDeal, slots <= JexGlobal.TOTAL_SHOPITEM_COUNT, "the shop has too many slots");
        Require(Tables.BuffItem, Tables.BuffItem.Count == JexGlobal.TOTAL_BUFFITEM_COUNT, "there must be five items");
    }

    [Fact]
    public void Prices_are_of_the_kinds_that_their_screens_show()
    {
        RequireEach(Tables.BuffItem, row => row is { PRICE_TYPE: Cash, Price_Value: > 0 }, "an item costs cash");
        RequireEach(Tables.ShopMarketing, row => row.PRICE_TYPE is Gold or Cash or Ad, "an offer is never free");
        RequireEach(Tables.ShopDailyspecialDeal, row => row.PRICE_TYPE is Gold or Cash or Free,
            "a deal costs gold or cash, or is free");
        RequireEach(Tables.BoxControl.Where(row => row.Id <= SoldBoxes),
            row => row is { PRICE_TYPE: Gold or Cash, Price_Value: > 0 }, "a box in the shop costs gold or cash");
        // What Reward_Value means depends on the reward: an amount for gold or cash, a BoxType for
        // a box. For a bat it need only be above 0, as Bat_Id names the bat. Gold for cash passes,
        // gold for gold fails, and an unlisted reward type fails too.
        RequireEach(
            Tables.ShopDailyspecialDeal,
            row => row.Reward_Value > 0 && row.REWARD_TYPE switch
            {
                Gold or Cash => row.PRICE_TYPE != row.REWARD_TYPE,
                Price_type.Box => Enum.IsDefined((BoxType)row.Reward_Value),
                Bat => GradeOf(row.Bat_Id) > 0,
                _ => false,
            },
            "a deal must give the other currency, or a box or a bat that exists");
    }

    [Fact]
    public void Every_kind_of_box_has_contents_at_every_tier()
    {
        // The wanted keys are each BoxType paired with each tier id, so a new kind or a new tier
        // needs its own BoxControl rows.
        RequireKeys(Tables.BoxControl, row => ((BoxType)row.Id, row.Tier),
            from kind in Enum.GetValues<BoxType>() from tier in Tables.Tier select (kind, tier.Id));
        RequireUnique(Tables.Box, row => row.Box_Id);
        // A Box_Id without a box fails at the null pattern. A group with a blank entry may yield
        // nothing, so only a group without one counts as sure. All is also true for an empty
        // group, which the test of the odds page refuses.
        RequireEach(
            Tables.BoxControl,
            row => Tables.get_shop_box_data(row.Box_Id) is { } box && (BoxType)row.Id switch
            {
                BoxType.Gold_box_daily_reward => box is { PRICE_TYPE: Gold, Price_Value: > 0 },
                BoxType.Cash_box_daily_reward => box is { PRICE_TYPE: Cash, Price_Value: > 0 },
                _ => Groups(box).Any(group => group.Bats.All(bat => bat.Bat_Id != Blank)),
            },
            "box 4 must pay gold, box 5 cash, and the others at least one sure bat");
    }

    [Fact]
    public void A_box_holds_what_its_odds_page_says()
    {
        RequireKeys(Tables.BatRefund, row => row.Grade, Enumerable.Range(1, 5));
        foreach (var box in Tables.Box)
        {
            foreach (var (grade, bats, draws, fewest, most, total) in Groups(box))
            {
                Require(box, bats.Count > 0 && bats.All(bat => bat.Bat_Id == Blank || GradeOf(bat.Bat_Id) == grade),
                    $"reward_id{grade} must name a group of grade {grade} bats");
                // Each draw gives fewest to most pieces, so 3 draws of 2 to 5 can total 6 to 15; a
                // total of 5 or 16 fails.
                Require(box, fewest > 0 && draws * fewest <= total && total <= draws * most,
                    $"the draws of grade {grade} cannot add up to their total");
            }

            // A group cannot give more different bats than it has draws, nor more than it has
            // entries with a bat: 4 draws from 3 such entries count as 3.
            var different = Groups(box).Sum(group => Math.Min(group.Draws, group.Bats.Count(b => b.Bat_Id != Blank)));
            Require(box, different <= JexGlobal.BOX_REWARD_COUNT, "the box can give more bats than a reward lists");
        }
    }

    // A purchase carries its id in 16 bits, and a slot whose id is not above 0 counts as empty.
    private void RequireIds<TRow>(Table<TRow> table, Func<TRow, int> id) where TRow : Row
    {
        RequireUnique(table, id);
        RequireEach(table, row => id(row) is > 0 and <= short.MaxValue, $"id must be 1 to {short.MaxValue}");
    }

    /// <summary>
    /// Gives 0 when the id finds nothing or something other than a BatBase. Callers compare with
    /// grades from 1 up, so 0 fails their checks.
    /// </summary>
    private static int GradeOf(int bat) =>
        Tables.FindItem(Lock_type.Bat, ZKTableUtil.get_bat_id(1, bat, 0)) is BatBase row ? row.Grade : 0;

    /// <summary>
    /// For grade 3 this reads Reward_Id3, Reward_Turn3 and so on. The cells are taken by position,
    /// so the order of the names must match the tuple. An id of 0 or less means that the box has no
    /// group of that grade, and it is left out.
    /// </summary>
    private static IEnumerable<(int Grade, List<BoxRewardData> Bats, int Draws, int Fewest, int Most, int Total)>
        Groups(BoxData box) =>
        from grade in Enumerable.Range(1, 5)
        let names = new[] { "Id", "Turn", "Count_Min", "Count_Max", "Count_Total" }.Select(n => $"Reward_{n}{grade}")
        let cells = Columns(box, [.. names]).Select(column => column.Value).ToArray()
        where cells[0] > 0
        select (grade, Tables.get_shop_box_reward_data(cells[0]), cells[1], cells[2], cells[3], cells[4]);
}
