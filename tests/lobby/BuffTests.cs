/*
 * Checks how buffs are put into words and which rows the buff popup lists. The popup is created in
 * two ways: for the lobby from buffs with end times, which it counts down, and for a match from
 * shop offers, items and community buffs without end times. Each test boots and disposes its own
 * game, and those about time first set the shared clock by hand, so that end times can be small
 * numbers.
 */
using ZKGame;
using ZKUI;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class BuffTests
{
    [Fact]
    public void Effects_and_times_are_written_in_their_shortest_form()
    {
        using var game = Booted.Game();

        Assert.Equal("パワー + 15%", BuffText.Effect(Buff_type.Batting_power, 0.15f));
        Assert.Equal("パワー + 2.5%", BuffText.Effect(Buff_type.Batting_power, 0.025f));
        Assert.Equal("魔球の回数 + 1", BuffText.Effect(Buff_type.Pitching_special_skill, 1));
        // Units are not padded with zeros, and days appear once there is one: 3725 is 1 h, 2 min
        // and 5 s, and 90,061 is a day plus 3661 s.
        Assert.Equal(["0:0:59", "1:2:5", "1日 1:1:1"], new long[] { 59, 3725, 90_061 }.Select(BuffText.TimeLeft));
    }

    [Fact]
    public void The_lobby_lists_only_running_buffs_and_counts_them_down_to_their_end()
    {
        using var game = Booted.Game();
        TimeManager.instance.update_current_time(1000);
        var closings = 0;

        // An end time equal to the clock already counts as ended, so the first buff gets no row;
        // the second has 1003 - 1000 = 3 s left.
        BuffCheckPopup.create(
            [new() { id = 11, end_time = 1000 }, new() { id = 21, end_time = 1003 }], [], () => closings++);

        game.See("0_Like/0:0:3").See("0:0:1").UntilGone("残り時間");
        Assert.False(game.Sees("0_Subscriber"));
        // The second that passes after the tap would let a repeated callback be counted, as
        // closing must report exactly once.
        game.Tap("ok").Pass(1);
        Assert.Equal(1, closings);
    }

    [Fact]
    public void The_lobby_says_there_are_none_when_every_buff_has_ended_and_counts_down_the_communitys()
    {
        using var game = Booted.Game();
        TimeManager.instance.update_current_time(1000);
        var none = DugoutLive.Game.Shorthand.GameText(ZKTextId.TOAST_NON_ACTIVE_BUFF);

        // One buff ends at this very moment and the other ended 100 s ago, so both lists are
        // filled yet nothing is left to show. No callback is given, and ok must still close the
        // popup.
        BuffCheckPopup.create([new() { id = 11, end_time = 1000 }], [new() { buff_type = Buff_type.Gold, end_time = 900 }], null);
        game.See(none).Tap("ok").UntilGone(none);

        BuffCheckPopup.create([], [new() { buff_type = Buff_type.Gold, value = 0.05f, end_time = 4661 }], null);
        // 4661 - 1000 leaves 3661 s, written 1:1:1, and the share 0.05 becomes 5%.
        game.See("0_Gold/獲得ゴールド + 5%").See("0_Gold/1:1:1");
        Assert.False(game.Sees(none));
    }

    /// <summary>Every kind is named by its own text; only the special pitches are counted rather than a share.</summary>
    [Theory]
    [InlineData(Buff_type.Batting_power, "パワー + 10%")]
    [InlineData(Buff_type.Batting_control, "ミート + 10%")]
    [InlineData(Buff_type.Pitching_power, "球威 + 10%")]
    [InlineData(Buff_type.Pitching_control, "制球 + 10%")]
    [InlineData(Buff_type.Charm, "魅力 + 10%")]
    [InlineData(Buff_type.Subscriber, "獲得登録者 + 10%")]
    [InlineData(Buff_type.Like, "獲得いいね + 10%")]
    [InlineData(Buff_type.Pitching_special_skill, "魔球の回数 + 0.1")]
    [InlineData(Buff_type.Gold, "獲得ゴールド + 10%")]
    public void Each_kind_of_buff_says_what_it_raises(Buff_type type, string effect)
    {
        using var game = Booted.Game();
        Assert.Equal(effect, BuffText.Effect(type, 0.1f));
    }

    /// <summary>Item 2 is the chewing gum, and offer 21 the clipped videos of the shop's second slot.</summary>
    [Fact]
    public void A_buff_shows_the_picture_and_the_name_of_where_it_came_from()
    {
        using var game = Booted.Game();
        // The offers are passed before the items, but the rows expected below start with the item.
        var popup = BuffCheckPopup.create([21], [2], [new() { buff_type = Buff_type.Charm, value = 0.1f }], null);
        game.Pass(0.5f);

        var rows = popup.Node.FindAll<BuffInfoWidget>().Select(row => row.Node).ToList();
        Assert.Equal(
            [
                "buff_icon_2 buff_item_icon_2 | ブルーベリーガム ミート + 20%",
                "buff_icon_7 shop_item_icon_2 | 切りぬき動画 獲得いいね + 10%",
                "buff_icon_5 vtuber_buff_icon | ランキングバフ 魅力 + 10%",
            ],
            rows.Select(row => $"{string.Join(' ', game.PicturesOf(row))} | {string.Join(' ', game.TextsIn(row))}"));
    }

    [Fact]
    public void A_match_lists_items_then_shop_buffs_then_the_communitys_or_says_that_there_are_none()
    {
        using var game = Booted.Game();
        var none = DugoutLive.Game.Shorthand.GameText(ZKTextId.TOAST_NON_ACTIVE_BUFF);

        var popup = BuffCheckPopup.create([31], [2], [new() { buff_type = Buff_type.Charm, value = 0.1f }], null);
        // Item 2 gives the batting control row, offer 31 the gold row and the community the charm
        // row.
        Assert.Equal(
            ["0_Batting_control", "0_Gold", "0_Charm"],
            popup.Node.FindAll<BuffInfoWidget>().Select(row => row.Node.Name));
        Assert.False(game.Pass(0.5f).Sees(none));

        // With three empty lists the popup still opens, and says that there are none.
        BuffCheckPopup.create([], [], [], null);
        game.See(none);
    }
}
