using System.Text.RegularExpressions;
using DugoutLive.Engine.Widgets;
using ZKUI.ZKLobby;
using static DugoutLive.Game.Shorthand;
using static GlobalDefine;

namespace DugoutLive.Tests;

/// <summary>What the rows of the mission popup show of each reward and each mission, taken or not.</summary>
public sealed class MissionRowsTests : LobbyTest
{
    /// <summary>The time left until the next midnight of the server's day, which lies twelve hours after the start.</summary>
    private const string ClockText = @"\|clock\|(11h \d+m |12h )";

    private static readonly string Taken = GameText(941), Claim = GameText(942), Running = GameText(943);

    [Fact]
    public void The_day_s_gifts_show_the_taken_the_waiting_and_the_locked_apart()
    {
        var game = Sandbox.InLobby(account =>
        {
            var chain = account.Record.characters[0].list_mission
                .First(mission => mission.mission_slot_type == Mission_Slot_type.DailyReward);
            (chain.current_value, chain.next_reset_time) = (2, Now + 90);
        }).Tap("missions").See("gift_1");

        // Gold and diamonds from the boxes of the first tier (200 and 5), and the bat box drawn as the first box.
        var gifts = Enumerable.Range(1, 5).Select(id => Gift(game, id)).ToList();
        Assert.Equal($"~coins|~200|{Taken}|tick", gifts[0]);
        Assert.Matches(@"^gems\|5\|1m \d+s $", gifts[1]);
        Assert.Equal(["shop_box_item_1|~lock", "coins|200|~lock", "gems|5|~lock"], gifts[2..]);

        // The row's own clock runs to the next midnight of the server's day.
        Assert.Matches(@"^11h \d+m $", game.Shown(game.The<DailyRewardListItem>().Node).Last());

        game.See("gift_2/claim", within: 91);
        Assert.Equal($"gems|5|{Claim}", Gift(game, 2));

        // Claimed, it reveals its diamonds and is taken, and the lock of the next gift gives way to that one's clock.
        game.Tap("gift_2/claim").See("reveal").See("x 5");
        Assert.Equal("shop_cash_item_1", string.Join(' ', game.PicturesOf(game.The<RewardGet>().Node)));
        game.SkipReveal();
        Assert.Equal($"~gems|~5|{Taken}|tick", Gift(game, 2));
        Assert.Matches(@"^shop_box_item_1\|(\d+[hms] ?)+$", Gift(game, 3));
        Assert.Equal(["coins|200|~lock", "gems|5|~lock"], new[] { 4, 5 }.Select(id => Gift(game, id)));
    }

    [Fact]
    public void Each_mission_shows_its_count_its_bar_its_rewards_and_whether_it_can_be_claimed_or_swapped()
    {
        var game = Sandbox.InLobby(account =>
        {
            var record = account.Record.characters[0];
            record.list_mission.First(mission => mission.mission_slot_type == Mission_Slot_type.DailyClear)
                .current_value = 2;
            record.list_daily_mission =
            [
                new(3, 1) { current_value = 4 }, new(6, 2) { current_value = 3 },
                new(10, 3) { current_value = 1, is_reward = true },
            ];
        }).Tap("missions").See("2 / 3");

        // The special mission pays the box of its row; a daily mission's count stops at its target.
        Assert.Equal(
            ["デイリーミッションを3個クリアしよう|2 / 3|shop_box_item_3|" + Running],
            game.All<SpecialMssionListItem>().Select(row => game.ShownText(row.Node)));
        Assert.Equal(
        [
            $"cup|試合に1回勝とう|1 / 1|gold|x 400|cash|x 3|{Claim}",
            $"fireball|ストライクを12回とろう|3 / 12|gold|x 800|cash|x 4|{Running}|video|{GameText(814)}",
            $"box_blue|ショップでボックスを1個開けよう|1 / 1|gold|x 300|cash|x 2|{Taken}|tick",
        ], game.All<DailyMissionListItem>().Select(row => Without(ClockText, game.ShownText(row.Node))));
        Assert.Equal(
            [2 / 3f, 1, 0.25f, 1],
            [.. game.All<MissionRow>().SelectMany(row => row.Node.FindAll<ProgressBar>()).Select(bar => bar.Value)]);
        Assert.All(game.All<DailyMissionListItem>(), row => Assert.Matches(ClockText, game.ShownText(row.Node)));
    }

    private static string Without(string pattern, string text) => Regex.Replace(text, pattern, "");

    private static string Gift(Player game, int id) =>
        game.ShownText(game.All<MissionRewardButton>().Single(button => button.Node.Name == $"gift_{id}").Node);
}
