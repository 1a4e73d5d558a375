/*
 * Pins the wire format to numbers kept apart from the classes, so that an accidental change of a
 * field's type, order or capacity fails here. One test compares the PacketSizes table with
 * PacketTable.Kinds, one checks the SIZE members of related wire classes, and the last looks up
 * field names and offsets through RecordLayout.Of. Sizes and offsets are in bytes, and those of
 * packets include the 16-byte header. A deliberate change of the protocol needs its rows here
 * changed as well.
 */
using System.Globalization;
using ZKIngame.IngameInfo;
using ZKNet;
using ZKNet.IngameInfo;
using ZKNet.Package;
using ZKNet.RankingData;
using ZKNet.ZKRewardData;
using ZKNet.ZKUserData;
using ZKNet.ZKUserData.Character;
using Community = ZKNet.VTuberData;

namespace DugoutLive.Tests;

/// <summary>The protocol's sizes and offsets, written out by hand, against the layouts that the classes give.</summary>
public class RecordLayoutTests
{
    /// <summary>
    /// Each row gives a size and the type numbers that share it. The 16-byte packets are a bare
    /// header. Type 18, for example, has 2249 bytes: the header and a _UserInfo_vtuber of 2233.
    /// </summary>
    private static readonly (int Size, int[] Types)[] PacketSizes =
    [
        (16, [35, 39, 59, 70, 9997, 9999, 10005, 10007, 10009, 10011, 10015]),
        (20, [5, 13, 33, 47, 51, 54, 58, 68, 72, 10002, 10004, 10012, 10018]),
        (24, [7, 9, 17, 21, 25, 27, 31, 43, 49, 74, 10001]),
        (26, [41]), (28, [11, 15, 23, 29, 56, 66, 10000, 10008]), (30, [45]), (32, [60]), (44, [38]), (52, [10006]),
        (56, [65]), (58, [3]), (100, [10010]), (118, [1, 62, 64]), (120, [10016, 10017]), (136, [4]), (160, [9998]),
        (200, [10003]), (216, [37]), (678, [40, 71]), (1020, [10013]), (1206, [10014]),
        (2249, [6, 8, 10, 14, 18, 22, 26, 28, 34, 48, 50, 53, 55, 61, 63, 67, 69, 73]),
        (2265, [52]), (2377, [75]), (2709, [42, 44]), (2717, [57]), (2727, [46]), (5284, [32]), (5784, [36]),
        (8017, [12, 16, 24, 30]), (22908, [2]),
    ];

    [Fact]
    public void Every_packet_type_has_its_size_and_its_own_class()
    {
        // Both sides are flattened to pairs of type and size and sorted, so the order of rows does
        // not matter. A kind without a row, a row without a kind and a number listed twice all
        // fail.
        Assert.Equal(
            PacketSizes.SelectMany(row => row.Types.Select(type => (type, row.Size))).Order(),
            PacketTable.Kinds.Values.Select(kind => ((int)kind.Type, kind.Size)).Order());
        // Elsewhere the class has the same name as its enum member. VTuber_Rank_Notify is left out
        // because that match is not required of it.
        Assert.All(
            PacketTable.Kinds.Values.Where(kind => kind.Class != typeof(VTuber_Rank_Notify)),
            kind => Assert.Equal(kind.Type.ToString(), kind.Class.Name));
    }

    /// <summary>
    /// A static member is inherited in C#, so a derived class without a SIZE of its own would
    /// silently report its base's. The numbers add up: 120 for the base and 2113 for one
    /// CharacterInfo make 2233, and eight of them make 17024.
    /// </summary>
    [Fact]
    public void A_wire_record_has_the_size_of_its_own_class_and_not_of_its_base() => Assert.Equal(
        [120, 17024, 2233, 12, 720],
        [_UserInfo_base.SIZE, _UserInfo.SIZE, _UserInfo_vtuber.SIZE, Community._VTuberInfo_Base.SIZE,
            Community._VTuberInfo.SIZE]);

    /// <summary>
    /// Each row gives a type, its total size and pairs of offset and field name. Fields follow one
    /// another without padding, so odd offsets are normal. In Login_Ack, user_info starts at 5784
    /// and takes 17024 bytes, which puts phone_key at 22808, and its 100 bytes end at the total of
    /// 22908. A field that grows therefore shifts those behind it, also in the records and packets
    /// that contain it.
    /// </summary>
    [Theory]
    [InlineData(typeof(PackageHeader), 16, "0 size 4 type 8 current_time 12 _error_id")]
    [InlineData(typeof(Version_Ack), 160, "24 google_force_version 28 google_induce_version 32 ios_test_url")]
    [InlineData(typeof(Login_Ack), 22908, "20 next_vtuber_reset_time 24 _vtuber_list 5784 user_info 22808 phone_key")]
    [InlineData(typeof(SyncCharacter_Ack), 2265, "2249 minus_subscriber 2253 gold_sponsor 2261 pre_logout_time")]
    [InlineData(typeof(Mission_Reward_Ack), 2709, "16 reward_info 476 user_info")]
    [InlineData(typeof(Purchase_Shop_Item_Ack), 2727, "16 user_info 2249 _reward_info 2709 _shop_info")]
    [InlineData(typeof(Post_Reward_Ack), 2717, "16 unique_index 24 reward_info 484 user_info")]
    [InlineData(typeof(Bat_Like_Ack), 8017, "24 _vtuber_list 5784 user_info")]
    [InlineData(typeof(UserRanking_Ack), 5284, "24 user_ranking_count 28 user_ranking_list 5228 user_ranking_info")]
    [InlineData(typeof(VTuber_Rank_Notify), 216, "20 _next_reset_time 24 _vtuber_rank_list 120 _pre_vtuber_rank_list")]
    [InlineData(typeof(MatchingState_Notify), 678, "18 userInfo 600 userCount 604 ip_addr 668 port 670 room_no")]
    [InlineData(typeof(IngamePlayInfo_Notify), 1206, "16 notifyType 18 stateInfo 202 playInfo")]
    [InlineData(typeof(UserInfo_vtuber), 2233, """
        4 name 44 gold 48 cash 52 buff_item 92 lobby_tutorial 96 lobby_tutorial_state 100 ingame_tutorial
        108 app_quest 116 review_popup 120 character_info
        """)]
    [InlineData(typeof(CharacterInfo), 2113, """
        0 id 4 subscriber 8 likes 12 cheerup_time 16 next_daily_shop_reset_time 20 winning_streak 24 active
        28 equip_info 36 pitching_skill 106 record 142 dress 202 bat 858 training 906 list_shopbuffinfo
        1066 list_mission 1178 list_daily_mission 1217 list_shop 1451 reset_info 1453 list_post
        """)]
    [InlineData(typeof(RecordInfo), 36, "4 win 8 defense_win 12 attack_win 20 perfect 24 first_hit 32 top_likes")]
    [InlineData(typeof(DressInfo), 12, "4 active 8 level 10 check_like")]
    [InlineData(typeof(BatInfo), 16, "4 active 8 level 10 check_like 12 count")]
    [InlineData(typeof(TrainingInfo), 12, "4 finish_time 8 level 10 check_like")]
    [InlineData(typeof(MissionInfo), 14, "2 id 6 current_value 10 next_reset_time")]
    [InlineData(typeof(DailyMissionInfo), 13, "2 id 6 current_value 10 is_reward 11 reset_count")]
    [InlineData(typeof(ShopInfo), 18, "2 slot 4 item_id 8 purchase_count 10 update_time 14 next_purchase_time")]
    [InlineData(typeof(PostInfo), 33, "8 post_type 12 reward_type 20 is_reward 21 post_value1 29 expire_time")]
    [InlineData(typeof(BuffInfo), 16, "4 buff_type 8 value 12 end_time")]
    [InlineData(typeof(RewardInfo), 460, "44 cash_list 88 bat_list 252 replace_bat_list 416 replace_gold_list")]
    [InlineData(typeof(Community.VTuberInfo), 720, "4 ranking 12 pitch 60 dress 120 bat 612 training 660 buff_list")]
    [InlineData(typeof(RankInfo), 52, "4 vtuber_id 8 likes 12 user_name")]
    [InlineData(typeof(PlayUserInfo), 291, "4 name 44 gold 48 cash 52 character_info")]
    [InlineData(typeof(PlayCharacterInfo), 239, """
        4 id 16 dress_id 20 bat_id 24 pitching_skill_id 28 batting_power 36 pitching_power 44 charm 48 winning_streak
        52 vtuber_buff_list 96 buff_item_ids 120 shop_buff_item_ids 164 record 200 list_daily_mission
        """)]
    [InlineData(typeof(TurnPlayInfo), 80, "4 result 8 pitching_info 44 batting_info 56 batted_ball_info")]
    [InlineData(typeof(RoundPlayInfo), 440, """
        4 user_account_id 12 strike_count 16 ball_count 20 foul_count 24 runner_count 28 homerun_count 32 out_count
        36 turn_play_list
        """)]
    [InlineData(typeof(IngameResultInfo), 60, "4 game_result 16 first_ball_count_in_attack 36 home_Run_count")]
    [InlineData(typeof(IngamePlayInfo), 1004, "0 ingame_result_list 120 round_play_list")]
    [InlineData(typeof(IngameRewardInfo), 104, "24 subscriber_total 52 home_Run 76 like_total 100 gold_total")]
    public void Fields_stand_at_their_offsets(Type type, int size, string offsetsAndNames)
    {
        var layout = RecordLayout.Of(type);
        // Splitting at line feeds too lets a long row run over several lines. Exactly one
        // separator may stand between two pieces, since an empty piece would shift the pairs that
        // follow.
        var expected = offsetsAndNames.Split(' ', '\n').Chunk(2)
            .Select(pair => (pair[1], int.Parse(pair[0], CultureInfo.InvariantCulture)));

        Assert.Equal(size, layout.Size);
        // Passes when each listed pair exists in the layout. Fields that a row does not name,
        // often the first one at offset 0, are not reported, so a row may list just the telling
        // ones.
        Assert.Empty(expected.Except(layout.Fields.Select(field => (field.Name, field.Offset))));
    }
}
