using DugoutLive.Server;
using ZKNet.Package;
using ZKNet.ZKUserData.Character;
using ZKTable;
using static GlobalDefine;
using static ZKNet.Request_Error;

namespace DugoutLive.Tests;

public sealed class MissionTests : ServerTest
{
    private static DesignTables Tables => DesignTables.Shared;

    [Fact]
    public void A_daily_mission_counts_its_own_deed_and_pays_once_and_three_of_them_pay_the_special()
    {
        var client = Sandbox.Join();
        var special = new Mission_Reward_Req(1, 1, Mission_Slot_type.DailyClear);
        foreach (var row in Dailies(client))
        {
            var claim = new DailyMission_Reward_Req(row.Id, 1);
            Do(client, row.MISSION_TYPE, row.Mission_Count - 1);
            Assert.Equal((Mission_Value_Low, Mission_Value_Low), (client.Try(claim), client.Try(special)));

            Do(client, row.MISSION_TYPE);
            var paid = (client.Record.gold + row.Price_Value1, client.Record.cash + row.Price_Value2);
            Assert.Equal((None, Already_Mission_Complete), (client.Try(claim), client.Try(claim)));
            Assert.Equal(paid, (client.Record.gold, client.Record.cash));
        }

        // The day's missions are new, but what was cleared still counts.
        client = Return(client, TimeSpan.FromDays(1));
        Assert.All(CharacterOf(client).list_daily_mission, daily => Assert.False(daily.is_reward));
        Assert.NotEmpty(client.Ask<Mission_Reward_Ack>(special).reward_info.Unpack().bat_list);
        Assert.Equal(Mission_Value_Low, client.Try(special));
    }

    [Fact]
    public void Levelling_a_bat_counts_for_its_mission_and_obtaining_one_does_not()
    {
        var client = Sandbox.Join();
        var levelUp = Tables.DailyMission.First(row => row.MISSION_TYPE == Mission_type.Bat_lvup);
        Sandbox.Edit(client.GuestKey, account =>
        {
            // Bats of the first grade take one piece to obtain, and two in all for their second level.
            var character = account.Streamer(1).Record;
            character.list_daily_mission = [new(levelUp.Id, slot: 1)];
            character.bat[0].count = 2;
            character.bat.Add(new BatInfo(102, 1));
        });

        client.Succeed(new Bat_Upgrade_Req(1, 102));
        Assert.Equal(0, CharacterOf(client).list_daily_mission[0].current_value);
        client.Succeed(new Bat_Upgrade_Req(1, CharacterOf(client).bat[0].id));
        Assert.Equal(1, CharacterOf(client).list_daily_mission[0].current_value);
    }

    public enum Growth
    {
        Dress, BatObtained, BatRaised, BattingPower, BattingControl, PitchingPower, PitchingControl, Step,
    }

    /// <summary>
    /// Each kind of growth step, made by its own requests, counts once for the day's mission that asks for its kind and
    /// for no other, and does the guide's step of its kind. A training counts only once it is completed, and a bat's
    /// first piece made whole obtains it without raising it.
    /// </summary>
    /// <param name="missions">What the day's missions for a training, a raised bat and a box then count.</param>
    [Theory]
    [InlineData(Growth.Dress, 30007, new[] { 0, 0, 0 })]
    [InlineData(Growth.BatObtained, 30005, new[] { 0, 0, 0 })]
    [InlineData(Growth.BatRaised, 30006, new[] { 0, 1, 0 })]
    [InlineData(Growth.BattingPower, 30002, new[] { 1, 0, 0 })]
    [InlineData(Growth.BattingControl, 30002, new[] { 1, 0, 0 })]
    [InlineData(Growth.PitchingPower, 30002, new[] { 1, 0, 0 })]
    [InlineData(Growth.PitchingControl, 30002, new[] { 1, 0, 0 })]
    [InlineData(Growth.Step, 30003, new[] { 0, 0, 0 })]
    public void A_growth_step_counts_for_the_missions_that_ask_for_its_kind(Growth growth, int guide, int[] missions)
    {
        var client = Sandbox.Join();
        Sandbox.Edit(client.GuestKey, account =>
        {
            (account.Record.gold, account.Record.lobby_tutorial) = (5000, guide);
            var her = account.Streamer(1).Record;
            her.list_daily_mission =
            [
                new(Daily(Mission_type.Training_complete), slot: 1), new(Daily(Mission_type.Bat_lvup), slot: 2),
                new(Daily(Mission_type.Buy_box), slot: 3),
            ];

            // Enough pieces to obtain her second bat and then to raise it to Lv.2.
            her.bat.Add(new BatInfo(102, 2));
        });

        var stat = growth - Growth.BattingPower + Status_type.Batting_power;
        PackageHeader[] requests = growth switch
        {
            Growth.Dress => [new Dress_Upgrade_Req(1, 1)],
            Growth.BatObtained => [new Bat_Upgrade_Req(1, 102)],
            Growth.BatRaised => [new Bat_Upgrade_Req(1, 102), new Bat_Upgrade_Req(1, 102)],
            Growth.Step => [new PitchingSkill_StepUp_Req(1)],
            _ => [new Training_Req(1, stat), new Training_Complete_Req(1, stat)],
        };
        var report = new Tutorial_Update_Req(1, Tutorial_state.Complete);
        foreach (var request in requests[..^1])
        {
            client.Succeed(request);
            Assert.Equal([0, 0, 0], Counts());

            // Past the training's ten seconds.
            Sandbox.MoveClock(TimeSpan.FromMinutes(1));
        }

        Assert.Equal(Satisfy_have_not_the_condition, client.Try(report));
        client.Succeed(requests[^1]);
        Assert.Equal(missions, Counts());
        client.Succeed(report);

        int[] Counts() => [.. Sandbox.Saved(client.GuestKey).Record.characters[0].list_daily_mission
            .OrderBy(mission => mission.slot).Select(mission => mission.current_value)];
    }

    [Fact]
    public void The_daily_gifts_come_in_order_each_after_its_wait_and_again_the_next_day()
    {
        var client = Sandbox.Join();
        Sandbox.MoveClock(TimeSpan.FromSeconds(CharacterOf(client).next_daily_shop_reset_time
            - Sandbox.Clock.GetUtcNow().ToUnixTimeSeconds()));
        var claim = new Mission_Reward_Req(1, 1, Mission_Slot_type.DailyReward);
        foreach (var step in Tables.get_daily_reward_data())
        {
            client.Succeed(claim);
            Assert.Equal(step.Next_Step_Delay > 0 ? Mission_Reset_Time_Low : Already_Mission_Complete,
                client.Try(claim));
            client = Return(client, TimeSpan.FromSeconds(step.Next_Step_Delay));
        }

        Assert.Equal((700, 20), (client.Record.gold, client.Record.cash));
        Return(client, TimeSpan.FromDays(1)).Succeed(claim);
    }

    [Fact]
    public void A_running_mission_can_be_swapped_once_for_one_of_a_new_kind()
    {
        var client = Sandbox.Join();
        var before = Dailies(client);
        Do(client, before[1].MISSION_TYPE, before[1].Mission_Count);
        Assert.Equal(Already_Mission_Complete, client.Try(new Mission_Reset_Req(1, before[1].Id)));

        client.Succeed(new Mission_Reset_Req(1, before[0].Id));
        var swapped = Dailies(client)[0];
        Assert.DoesNotContain(swapped.MISSION_TYPE, before.Select(row => row.MISSION_TYPE));
        Assert.Equal(Already_Mission_Reset, client.Try(new Mission_Reset_Req(1, swapped.Id)));
    }

    [Fact]
    public void Mail_pays_once_while_it_lasts_and_the_overflow_moves_up()
    {
        var client = Sandbox.Join();
        Sandbox.Edit(client.GuestKey, account =>
        {
            for (var count = 0; count < 21; count++)
                account.Streamer(1).Mail(Post_type.Cs, Price_type.Cash, 7);
        });
        var claim = new Post_Reward_Req(1, mail: 1);
        Assert.Equal((None, Post_Not_Found), (client.Try(claim), client.Try(claim)));
        Assert.Equal(Enumerable.Range(2, 20), Mail(client).Select(mail => (int)mail.unique_index).Order());

        client = Return(client, TimeSpan.FromDays(30));
        Assert.Equal(Post_Not_Found, client.Try(new Post_Reward_Req(1, mail: 2)));
        Assert.Equal((17, 0), (client.Record.cash, Mail(client).Count));
    }

    [Fact]
    public void No_tutorial_step_pays_before_it_is_done_or_twice()
    {
        var client = Sandbox.Join();
        var (report, claim) = (new Tutorial_Update_Req(1, Tutorial_state.Complete), new Tutorial_Complete_Req(1));
        foreach (var step in Tables.Tutorial_Mission)
        {
            Assert.Equal(Satisfy_have_not_the_condition, client.Try(claim));
            Assert.Equal(step.MISSION_TYPE == Mission_type.Help_open, client.Try(report) == None);

            Sandbox.Edit(client.GuestKey, account => Fulfil(account.Streamer(1), step));
            client.Succeed(report);
            var paid = client.Record.gold + client.Record.cash + step.Price_Value;
            client.Succeed(claim);
            Assert.Equal((step.Id + 1, paid), (client.Record.lobby_tutorial, client.Record.gold + client.Record.cash));
        }

        Assert.Equal((Satisfy_have_not_the_condition, Already_Mission_Complete),
            (client.Try(report), client.Try(claim)));
    }

    [Fact]
    public void Whoever_cheered_early_or_unnoticed_need_not_wait_for_tomorrow()
    {
        var client = Sandbox.Join();
        var cheer = Tables.Tutorial_Mission.Single(step => step.MISSION_TYPE == Mission_type.Ranking_cheer);
        Sandbox.Edit(client.GuestKey, account =>
        {
            Fulfil(account.Streamer(1), cheer);
            account.Record.lobby_tutorial = cheer.Id - 1;
            account.Record.lobby_tutorial_state = (int)Tutorial_state.Complete;
        });
        client.Succeed(new Tutorial_Complete_Req(1));
        Assert.Equal((int)Tutorial_state.Complete, client.Record.lobby_tutorial_state);

        Sandbox.Edit(client.GuestKey, account => account.Record.lobby_tutorial_state = (int)Tutorial_state.Ongoing);
        Return(client, TimeSpan.Zero).Succeed(new Tutorial_Complete_Req(1));
    }

    private static void Fulfil(Streamer streamer, Tutorial_MissionData step)
    {
        var record = streamer.Record;
        switch (step.MISSION_TYPE)
        {
            case Mission_type.Ingame_play: record.record.match = step.Mission_Count; break;
            case Mission_type.Training_complete: record.training[0].level++; break;
            case Mission_type.Pitch_stepup: record.pitching_skill.level++; break;
            case Mission_type.Buy_box: streamer.Did(Mission_type.Buy_box); break;
            case Mission_type.Bat_get: record.bat.Add(new BatInfo(102, 1) { active = true, level = 1 }); break;
            case Mission_type.Bat_lvup: record.bat[0].level++; break;
            case Mission_type.Dress_lvup: record.dress[0].level++; break;
            case Mission_type.Ranking_cheer: record.cheerup_time = 1; break;
            case Mission_type.Account_link: streamer.Account.LinkedId = "linked"; break;
        }
    }

    private static int Daily(Mission_type deed) => Tables.DailyMission.First(row => row.MISSION_TYPE == deed).Id;

    private static List<PostInfo> Mail(PacketClient client) => CharacterOf(client).list_post;

    private static List<DailyMissionData> Dailies(PacketClient client) => CharacterOf(client).list_daily_mission
        .ConvertAll(daily => Tables.DailyMission.First(row => row.Id == daily.id));

    private void Do(PacketClient client, Mission_type deed, int times = 1) =>
        Sandbox.Edit(client.GuestKey, account => account.Streamer(1).Did(deed, times));
}
