/*
 * Asks the shared design tables for single rows and for lists, and compares one column of what
 * comes back with a fixed number. The single lookups share one theory, in which a label picks the
 * method and an integer carries the key. The tables are only read, so the cases do not depend on
 * their order.
 */
using ZKTable;
using static GlobalDefine;

namespace DugoutLive.Tests;

/// <summary>
/// The lookups that the screens draw from, asked for a key that is not the first row, so that a lookup that takes the
/// wrong row, or the neighbour of the right one, shows. The expected values are read off the sheets.
/// </summary>
public sealed class LookupTests
{
    private static DesignTables Tables => DesignTables.Shared;

    /// <summary>
    /// Enum keys travel as integers and are cast back in the switch. The expected value is a float
    /// because one theory serves whole and fractional columns; the whole numbers used here are
    /// small enough for a float to hold exactly. For example, key 3000 in "tier" must give 1000
    /// subscribers.
    /// </summary>
    [Theory]
    [InlineData("tier", 3000, 1000)]
    [InlineData("offer", 22, 5222)]
    [InlineData("daily deal", 202, 102)]
    [InlineData("tier reward", 105, 500)]
    [InlineData("premium track", 3, 6406)]
    [InlineData("mail", (int)Post_type.Coupon, 6308)]
    [InlineData("guide step", 30003, 6103)]
    [InlineData("help page", 3, 7003)]
    [InlineData("ready item", 3, 5006)]
    [InlineData("bonus event", 5, 1155)]
    [InlineData("match tutorial", (int)Ingame_tutorial_type.B_foul, 6203)]
    [InlineData("landing zone", (int)BattedBallTarget.FoulC_C, -4)]
    [InlineData("chat speed at tier 3000", (int)MSG_Situation_type.Win_pose, 3)]
    public void A_lookup_finds_the_row_of_its_key(string table, int key, float shown) =>
        Assert.Equal(shown, table switch
        {
            "tier" => Tables.get_tier_info(key)?.Tier_Subscriber,
            "offer" => Tables.get_shop_marketing_data(key)?.Name,
            "daily deal" => Tables.get_shop_daily_deal_data(key)?.Bat_Id,
            "tier reward" => Tables.get_tier_reward_data(key)?.Subscriber,
            "premium track" => Tables.get_tier_reward_premimum_data(key)?.Premium,
            "mail" => Tables.get_post_data((Post_type)key)?.Title,
            "guide step" => Tables.get_tutorial_mission_data(key)?.Desc,
            "help page" => Tables.get_helpinfo_data(key)?.Title,
            "ready item" => Tables.get_buff_item(key)?.Name,
            "bonus event" => Tables.get_ingame_bonus_event_info(key)?.Desc,
            "match tutorial" => Tables.get_tutorial_ingame_data((Ingame_tutorial_type)key)?.Text,
            "landing zone" => Tables.get_batting_ball_target((BattedBallTarget)key)?.Center_X,
            "chat speed at tier 3000" => Tables.get_chatting_speed_data((MSG_Situation_type)key, 3000)?.Count,
            _ => throw new ArgumentOutOfRangeException(nameof(table)),
        });

    [Fact]
    public void A_list_holds_only_the_rows_of_its_key_in_the_order_that_the_screens_show()
    {
        // Without a key the same method name returns the whole list, here ordered by Id.
        Assert.Equal([1, 2, 3, 4, 5], Tables.get_buff_item().Select(item => item.Id));
        Assert.Equal([1154, 1155, 1156], Tables.get_ingame_bonus_event_list(PlayerType.Pitcher).Select(e => e.Desc));
        var hits = Tables.get_batting_ball_target_table(TurnResult.Hit);
        // Checks the number of rows as well as their order: a fourth hit row, or two rows
        // exchanged, would fail.
        Assert.Equal([1, 0.11f, 0.08f], hits.Select(row => row.Batting_Accuracy));
    }
}
