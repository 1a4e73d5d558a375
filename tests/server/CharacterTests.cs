/*
 * Checks what the server does with a streamer over time: creation, the change of day, time away,
 * boxes and mail. Sandbox.MoveClock drives the clock, and Return logs the player in again,
 * optionally after a time away. Sandbox.Edit prepares the account, CharacterOf reads the character
 * as the client knows it and Sandbox.Saved reads what was stored. The order of Return and
 * SyncCharacter_Req matters, because the sync is what settles the time away.
 */
using DugoutLive.Server;
using ZKNet.Package;
using static GlobalDefine;
using static ZKNet.Request_Error;

namespace DugoutLive.Tests;

public sealed class CharacterTests : ServerTest
{
    [Fact]
    public void Every_new_character_is_complete_and_is_created_once()
    {
        // Join already owns VTuber 1, so creating 2 to 8 makes eight.
        var client = Sandbox.Join();
        for (var vtuber = 2; vtuber <= 8; vtuber++)
            client.Succeed(new CreateCharacter_Req(vtuber));
        Assert.Equal(Have_already_create, client.Try(new CreateCharacter_Req(8)));
        Assert.Equal(Not_exist, client.Try(new CreateCharacter_Req(9)));

        var characters = Return(client).Record.characters;
        Assert.Equal(8, characters.Count(character => character.active));
        Assert.All(characters, character =>
        {
            Assert.Equal([(1, 1), (2, 1)], character.dress.Select(dress => (dress.id, (int)dress.level)));
            // Single fails on none or several, so exactly one bat is active and it is the equipped
            // one.
            Assert.Equal(character.equip_info.bat_id, Assert.Single(character.bat, bat => bat.active).id);
            Assert.Equal([1, 1, 1, 1], character.training.Select(training => (int)training.level));
            Assert.NotEmpty(character.pitching_skill.pitch_infos);
            // Counts the slots of each shop and sorts the counts, so the test does not depend on
            // which shop has how many.
            Assert.Equal([2, 3, 6], character.list_shop.CountBy(slot => slot.shop_type).Select(n => n.Value).Order());
            Assert.Equal(3, character.list_daily_mission.DistinctBy(mission => mission.id).Count());
            Assert.Equal(
                [
                    Mission_Slot_type.Tier, Mission_Slot_type.DailyReward, Mission_Slot_type.DailyClear,
                    Mission_Slot_type.Tier_Primium,
                ],
                character.list_mission.Select(mission => mission.mission_slot_type).Order());
        });
    }

    [Fact]
    public void The_day_turns_at_midnight_even_in_a_refused_request()
    {
        var client = Sandbox.Join();
        // The claimed reward serves as a marker: it disappears when the new day replaces or resets
        // the missions.
        Sandbox.Edit(client.GuestKey, account => account.Streamer(1).Record.list_daily_mission[0].is_reward = true);

        // The sandbox starts twelve hours before midnight, so this stops one second short of it.
        Sandbox.MoveClock(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(1));
        client.Succeed(new SyncCharacter_Req(1));
        Assert.True(CharacterOf(client).list_daily_mission[0].is_reward);

        Sandbox.MoveClock(TimeSpan.FromSeconds(1));
        // VTuber 2 was never created, so the request fails, yet the day must turn first and the
        // client must learn of it.
        Assert.Equal(Did_not_create_character, client.Try(new SyncCharacter_Req(2)));
        Assert.False(CharacterOf(client).list_daily_mission[0].is_reward);
        // The clock stands exactly at midnight, so the next reset is one whole day ahead.
        Assert.Equal(Sandbox.Server.Now + Calendar.Day, CharacterOf(client).next_daily_shop_reset_time);
        Assert.False(Sandbox.Saved(client.GuestKey).Record.characters[0].list_daily_mission[0].is_reward);
    }

    [Fact]
    public void Time_away_is_settled_once_and_a_video_doubles_its_gold_once()
    {
        var client = Sandbox.Join();
        Sandbox.Edit(client.GuestKey, account => account.Streamer(1).Record.subscriber = 3000);
        // With no settled time away there is nothing to double.
        Assert.Equal(Not_exist, client.Try(new Character_Login_Reward_Bonus_Req(1)));
        client = Return(client, after: TimeSpan.FromDays(2));
        var gold = client.Record.gold;

        var sync = client.Ask<SyncCharacter_Ack>(new SyncCharacter_Req(1));
        Assert.Equal(2 * Calendar.Day, sync.current_logout_time - sync.pre_logout_time);
        // Two days cost 2 x 25 = 50 subscribers. The pay stops after 12 hours, 12 x 80 = 960,
        // however long the absence.
        Assert.Equal((50, 2950, 960), (sync.minus_subscriber, CharacterOf(client).subscriber, sync.gold_sponsor));

        // The link stayed open, so these five hours are not time away. The second sync pays
        // nothing, but it does not cancel the bonus still due from the first.
        Sandbox.MoveClock(TimeSpan.FromHours(5));
        var onFocus = client.Ask<SyncCharacter_Ack>(new SyncCharacter_Req(1));
        Assert.Equal((0, 0), (onFocus.minus_subscriber, onFocus.gold_sponsor));
        Assert.Equal(None, client.Try(new Character_Login_Reward_Bonus_Req(1)));
        Assert.Equal(Not_exist, client.Try(new Character_Login_Reward_Bonus_Req(1)));
        // One 960 comes from the sync and one from the video. The gold was read after the login
        // and before the sync, so both are in the difference.
        Assert.Equal(gold + (2 * 960), client.Record.gold);
    }

    // At 3,000 subscribers a channel earns 80 gold an hour and loses 25 subscribers a day.
    [Theory]
    [InlineData(599, 0, 0)]
    [InlineData(600, 13, 0)]
    [InlineData(10 * Calendar.Day, 960, 175)]
    public void Only_ten_minutes_away_pay_and_a_week_at_most_costs(int away, int gold, int lost)
    {
        // At 600 seconds the pay is 80 / 6 = 13.3, cut to 13, while one second less pays nothing.
        // Ten days cost only seven, 7 x 25 = 175, and still pay 12 hours. The reported time away
        // itself is not capped.
        var client = Sandbox.Join();
        Sandbox.Edit(client.GuestKey, account => account.Streamer(1).Record.subscriber = 3000);
        client = Return(client, after: TimeSpan.FromSeconds(away));
        var sync = client.Ask<SyncCharacter_Ack>(new SyncCharacter_Req(1));
        Assert.Equal((away, gold, lost), (sync.current_logout_time - sync.pre_logout_time, sync.gold_sponsor,
            sync.minus_subscriber));
        Assert.Equal(3000 - lost, CharacterOf(client).subscriber);
    }

    /// <summary>
    /// Without a logout, the heartbeat after an hour moves the last moment of presence, so no time
    /// away is left. After a logout the same heartbeat changes nothing and the full hour counts.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, Calendar.Hour)]
    public void A_heartbeat_counts_as_being_there_until_the_logout(bool logsOut, int away)
    {
        var client = Sandbox.Join();
        if (logsOut)
            client.Succeed(new Character_Logout_Req(1));
        Sandbox.MoveClock(TimeSpan.FromHours(1));
        client.Send(new HeartBeat_Check());
        Assert.Empty(client.Inbox);

        var sync = Return(client).Ask<SyncCharacter_Ack>(new SyncCharacter_Req(1));
        Assert.Equal(away, sync.current_logout_time - sync.pre_logout_time);
    }

    [Fact]
    public void What_boxes_reveal_is_what_the_account_gains()
    {
        Sandbox.Edit(Sandbox.KnownDevice().DeviceId, account =>
        {
            var (streamer, gold, refunds) = (account.Streamer(1), account.Record.gold, 0);
            var starter = streamer.Record.bat[0];
            // Ids hold the bat in their middle digits: 1_101_002 / 1000 is 1101, and % 1000 leaves
            // 101. Counting the starter's rows gives the level from which its pieces turn into
            // gold.
            starter.level = (short)(streamer.Items.Bats.Count(row => row.Id / 1000 % 1000 == starter.id) - 1);
            var pieces = streamer.Record.bat.ToDictionary(bat => bat.id, bat => bat.count);
            // Cycles through boxes 1 to 6 while subscribers climb from 0 to 118,803, so the boxes
            // are opened at many stages of growth.
            for (var i = 0; i < 200; i++)
            {
                streamer.Record.subscriber = i * i * 3;
                // Unpacks the reward as it would be shown, then keeps a separate tally to compare
                // with the account.
                var shown = new ZKNet.ZKRewardData._RewardInfo(streamer.Grant(Price_type.Box, (i % 6) + 1)).Unpack();
                Assert.DoesNotContain(shown.bat_list, bat => bat.id == starter.id);

                // The starter is of the first grade, whose pieces are worth 10 gold each at the top level.
                Assert.All(shown.replace_bat_list, bat => Assert.Equal(starter.id, bat.id));
                Assert.Equal(shown.replace_bat_list.Select(bat => bat.count * 10), shown.replace_gold_list);
                shown.bat_list.ForEach(bat => pieces[bat.id] = pieces.GetValueOrDefault(bat.id) + bat.count);
                // total_gold already contains the refunds. They are summed apart only to prove
                // that some occurred; without any, the refund checks would pass on empty lists.
                gold += shown.total_gold;
                refunds += shown.replace_gold_list.Sum();
            }

            // The starter's count must be unchanged, since its surplus pieces became gold.
            Assert.Equal(pieces, streamer.Record.bat.ToDictionary(bat => bat.id, bat => bat.count));
            Assert.Equal(gold, account.Record.gold);
            Assert.True(refunds > 0);
        });
    }

    [Fact]
    public void A_full_mailbox_loses_no_mail()
    {
        var client = Sandbox.Join();
        Sandbox.Edit(client.GuestKey, account =>
        {
            // One push carries at most 20 mails, while all 25 stay in the saved account. Counting
            // distinct indexes rules out a mail sent twice.
            for (var i = 0; i < 25; i++)
                account.Streamer(1).Mail(Post_type.Coupon, Price_type.Gold, 1);
            account.Streamer(1).Push();
        });

        // Takes the pushed package first, so that CharacterOf reads the mailbox after the push.
        client.Next<SyncCharacter_Noti>();
        Assert.Equal(20, CharacterOf(client).list_post.DistinctBy(mail => mail.unique_index).Count());
        Assert.Equal(25, Sandbox.Saved(client.GuestKey).Record.characters[0].list_post.Count);
    }
}
