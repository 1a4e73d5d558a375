/*
 * Checks when a mission or its reward is counted for the lobby badge. Two tests play through the
 * lobby and look for the badge itself; the others hand a bare character record straight to the
 * counter, with the shared design tables and a fixed time, so no server or screen is involved.
 */
using ZKNet.ZKUserData;
using ZKTable;
using ZKUI.ZKLobby;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class MissionBadgeTests : LobbyTest
{
    /// <summary>
    /// The fixed time given to the counter, which makes the cases at the edge of a reset time
    /// exact.
    /// </summary>
    private const int Noon = 5000;

    [Fact]
    public void A_new_channel_has_its_daily_box_waiting() => Sandbox.InLobby().See("badge/1");

    [Fact]
    public void The_badge_goes_once_the_last_waiting_reward_is_claimed_and_the_missions_close()
    {
        var game = Sandbox.InLobby().Tap("missions").Tap("gift_1/claim").SkipReveal();
        game.Back().UntilGone("gift_1");
        Assert.False(game.Sees("badge"));
    }

    /// <summary>
    /// A reward is due in the very second of its reset time: 5000 counts and 5001 does not. The
    /// clear mission with id 1 needs 3, so 2 is too few. Id 999 counts for nothing, though its
    /// value or time would do.
    /// </summary>
    [Theory]
    [InlineData(Mission_Slot_type.DailyReward, 1, 2, Noon, 1)]
    [InlineData(Mission_Slot_type.DailyReward, 1, 2, Noon + 1, 0)]
    [InlineData(Mission_Slot_type.DailyReward, 1, 999, 0, 0)]
    [InlineData(Mission_Slot_type.DailyClear, 1, 3, 0, 1)]
    [InlineData(Mission_Slot_type.DailyClear, 1, 2, 0, 0)]
    [InlineData(Mission_Slot_type.DailyClear, 999, 3, 0, 0)]
    public void A_mission_counts_from_its_goal_or_its_time_on(
        Mission_Slot_type slot, int id, int value, int due, int count) =>
        Assert.Equal(
            count, Count(new() { list_mission = [new(id, slot) { current_value = value, next_reset_time = due }] }));

    /// <summary>
    /// The third entry is past the goal of mission 3 and stays out only because it is claimed.
    /// </summary>
    [Fact]
    public void A_daily_mission_counts_while_it_is_done_and_unclaimed() => Assert.Equal(1, Count(new()
    {
        list_daily_mission =
        [
            new(1, 1) { current_value = 2 },
            new(2, 2) { current_value = 4 },
            new(3, 3) { current_value = 9, is_reward = true },
            new(999, 4) { current_value = 9 },
        ],
    }));

    /// <summary>Mission 3 wants one win; a reward already taken is not waiting any more.</summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_done_daily_mission_counts_until_it_is_claimed(bool isClaimed, int count) => Assert.Equal(
        count, Count(new() { list_daily_mission = [new(3, 1) { current_value = 1, is_reward = isClaimed }] }));

    private static int Count(CharacterInfo character) => MissionBadge.Count(DesignTables.Shared, character, Noon);
}
