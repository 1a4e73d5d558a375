/*
 * Checks what happens to player, community and reward records beyond plain encoding. Data passes
 * through the wire classes, whose capacity cuts lists, and back into working records, where empty
 * entries are dropped and some lists are sorted. Further tests merge an update into a player,
 * total a reward and send records through JSON. PlayerWith builds the players, and Garbage from
 * GeneratedRecordTests supplies the bytes for the JSON test.
 */
using System.Text.Json;
using ZKNet.VTuberData;
using ZKNet.ZKRewardData;
using ZKNet.ZKUserData;
using static GlobalDefine;

namespace DugoutLive.Tests;

public class PlayerRecordTests
{
    [Fact]
    public void Decoding_drops_empty_slots_and_sorts_only_the_sorted_lists()
    {
        var player = PlayerWith(5, 0, 2, -1);
        player.characters[0].training = [new(Status_type.Pitching_control), new(Status_type.Batting_power)];
        // Three slots are available, so mission 7 is already cut when the list is written. Mission
        // 0 occupies a slot and is dropped on reading, which leaves 9 and 4 in their given order.
        player.characters[0].list_daily_mission = [new(9, 0), new(0, 1), new(4, 2), new(7, 3)];
        var community = new VTuberInfo
        {
            dress = [new(7), new(0), new(3)],
            buff_list = [new() { buff_type = Buff_type.Gold }, new() { buff_type = Buff_type.Like, end_time = 1 }],
        };

        // Sorting moves character 5, whose lists were filled above at index 0, to index 1. Ids 0
        // and -1 both count as empty.
        var characters = new UserInfo(new _UserInfo(player)).characters;
        community = new VTuberInfo(new _VTuberInfo(community));

        Assert.Equal([2, 5], characters.Select(character => character.id));
        Assert.Equal([1, 4], characters[1].training.Select(training => (int)training.status_type));
        Assert.Equal([9, 4], characters[1].list_daily_mission.Select(mission => mission.id));
        Assert.Equal([3, 7], community.dress.Select(dress => dress.id));
        Assert.Equal(Buff_type.Like, Assert.Single(community.buff_list).buff_type);
    }

    [Theory]
    [InlineData(3, new[] { 1, 5, 3 })]
    [InlineData(7, new[] { 1, 3, 5, 7 })]
    public void A_merged_character_moves_to_the_end(int id, int[] order)
    {
        var player = PlayerWith(1, 3, 5);
        var update = new UserInfo_vtuber(new UserInfo { gold = 70 }, new CharacterInfo { id = id });

        player.set_user_info_vtuber(update);
        // The update is disposed before the checks, so the player must not rely on anything that
        // the update still owns.
        update.Dispose();

        Assert.Equal(order, player.characters.Select(character => character.id));
        Assert.Equal(70, player.gold);
    }

    [Fact]
    public void A_reward_is_totalled_without_overflow_and_only_its_bats_are_filtered()
    {
        var sent = new RewardInfo { gold_list = [100, 0, 50], replace_gold_list = [30], item_id = 4 };
        sent.bat_list = [new(102, 1), new(0, 1), new(101, 1)];
        // The second call would push cash past int.MaxValue, so the total has to stop there.
        // Neither the 0 nor the -5 may reach the gold list or its total.
        sent.AddGoods(0, int.MaxValue);
        sent.AddGoods(-5, 1);

        var reward = new RewardInfo(new _RewardInfo(sent));

        // Gold is 100 + 0 + 50 + 30, with the replacement list included. The item id of 4 does not
        // survive the trip.
        Assert.Equal((180, int.MaxValue, 0), (reward.total_gold, reward.total_cash, reward.item_id));
        Assert.Equal([100, 0, 50], reward.gold_list);
        Assert.Equal([102, 101], reward.bat_list.Select(bat => bat.id));
    }

    [Fact]
    public void Records_survive_json_with_default_options()
    {
        var (player, community) = (new _UserInfo(), new _VTuberInfo());
        player.TryRead(GeneratedRecordTests.Garbage(seed: 1, _UserInfo.SIZE, 0x7F));
        community.TryRead(GeneratedRecordTests.Garbage(seed: 1, _VTuberInfo.SIZE, 0x7E));

        // Both sides are unpacked and packed again because unpacking drops empty slots and sorts.
        // The raw garbage would differ from the result even if JSON lost nothing.
        Assert.Equal(new _UserInfo(player.Unpack()).ToBytes(), new _UserInfo(ThroughJson(player.Unpack())).ToBytes());
        Assert.Equal(
            new _VTuberInfo(community.Unpack()).ToBytes(),
            new _VTuberInfo(new VTuberInfo(ThroughJson(new VTuberInfo_S(community.Unpack())))).ToBytes());
    }

    private static T ThroughJson<T>(T value) =>
        Assert.IsType<T>(JsonSerializer.Deserialize<T>(JsonSerializer.Serialize(value)));

    private static UserInfo PlayerWith(params int[] ids) =>
        new() { characters = [.. ids.Select(id => new CharacterInfo { id = id })] };
}
