/*
 * Advances and pays out the missions that MissionSlots hands out. Progressed events feed Count,
 * which moves the daily missions; lobby requests claim them, claim the slot missions or swap a
 * daily one. Each daily claim also adds one to the DailyClear mission, which ClaimSpecial spends.
 * The meaning of current_value depends on the mission: a count for daily and DailyClear ones, the
 * id of the next step for the daily gift chain.
 */
using ZKNet.ZKRewardData;

namespace DugoutLive.Server;

/// <summary>Counts what a character does towards its missions, pays their rewards and swaps them.</summary>
internal static class Missions
{
    public static void AddTo(LocalServer server)
    {
        server.Events.On<Progressed>(Count);
        server.Lobby.On<DailyMission_Reward_Req, DailyMission_Reward_Ack>(ClaimDaily);
        server.Lobby.On<Mission_Reward_Req, Mission_Reward_Ack>(ClaimSlot);
        server.Lobby.On<Mission_Reset_Req>(Swap);
    }

    /// <summary>
    /// Touches the daily list alone. Claimed missions go on counting and nothing here stops at the
    /// target, so claims test for "at least". A mission whose table row is gone matches no deed.
    /// </summary>
    private static void Count(Progressed progress)
    {
        foreach (var mission in progress.Streamer.Record.list_daily_mission)
        {
            if (progress.Streamer.Tables.get_mission_daily_data(mission.id)?.MISSION_TYPE == progress.Deed)
                mission.current_value = mission.current_value.Plus(progress.Times);
        }
    }

    private static void ClaimDaily(Request request, DailyMission_Reward_Req packet, DailyMission_Reward_Ack answer)
    {
        var streamer = request.Streamer;
        var (mission, row) = Unclaimed(streamer, packet.mission_id);
        Refuse.If(mission.current_value < row.Mission_Count, Request_Error.Mission_Value_Low);

        // Marks the mission so that Unclaimed refuses a second claim.
        mission.is_reward = true;
        InSlot(streamer, Mission_Slot_type.DailyClear).current_value++;
        // The first reward is passed into the second grant as its bundle, and that grant's result
        // is what the answer carries.
        var reward = streamer.Grant(row.PRICE_TYPE1, row.Price_Value1);
        answer.reward_info = new(streamer.Grant(row.PRICE_TYPE2, row.Price_Value2, bundle: reward));
    }

    private static void ClaimSlot(Request request, Mission_Reward_Req packet, Mission_Reward_Ack answer)
    {
        var streamer = request.Streamer;
        // Tier slots are handed over before the lookup below, which would otherwise apply the id
        // check meant for the other slots.
        if (packet.mission_slot_type is Mission_Slot_type.Tier or Mission_Slot_type.Tier_Primium)
        {
            answer.reward_info = new(TierRewards.Claim(streamer, packet));
            return;
        }

        var mission = InSlot(streamer, packet.mission_slot_type);
        // For the daily gift this is the id of the chain's first step, which stays the same while
        // current_value moves on.
        Refuse.If(mission.id != packet.mission_id, Request_Error.Not_exist);
        answer.reward_info = new(packet.mission_slot_type switch
        {
            Mission_Slot_type.DailyReward => ClaimNextGift(streamer, mission),
            Mission_Slot_type.DailyClear => ClaimSpecial(streamer, mission),
            _ => throw new Refusal(Request_Error.Not_exist),
        });
    }

    /// <summary>
    /// Pays the step that current_value names and moves on to step.Id + 1, so the ids of the steps
    /// must be consecutive. Claiming step 3 at 10:00 with a delay of five minutes leaves 4, open
    /// from 10:05. After the last step no row is found, and the claim is refused as complete until
    /// StartDay restarts the chain.
    /// </summary>
    private static RewardInfo ClaimNextGift(Streamer streamer, MissionInfo chain)
    {
        var now = streamer.Work.Now;
        var step = streamer.Tables.get_daily_reward_data(chain.current_value)
            .OrRefuse(Request_Error.Already_Mission_Complete);
        Refuse.If(now < chain.next_reset_time, Request_Error.Mission_Reset_Time_Low);

        (chain.current_value, chain.next_reset_time) = (step.Id + 1, now + step.Next_Step_Delay);
        return streamer.Grant(Price_type.Box, step.Box_Control_Id);
    }

    private static RewardInfo ClaimSpecial(Streamer streamer, MissionInfo mission)
    {
        var row = streamer.Tables.get_mission_special_data(mission.id).OrRefuse(Request_Error.Not_exist);
        Refuse.If(mission.current_value < row.Daily_Clear_Count, Request_Error.Mission_Value_Low);

        // Subtracts instead of clearing, so a surplus counts towards the next reward: 7 clears
        // with 5 needed leave 2.
        mission.current_value -= row.Daily_Clear_Count;
        return streamer.Grant(row.PRICE_TYPE, row.Price_Value);
    }

    /// <summary>The new mission counts something that none of the day's did, the old one included.</summary>
    private static void Swap(Request request, Mission_Reset_Req packet)
    {
        var (streamer, tables) = (request.Streamer, request.Work.Tables);
        var (mission, row) = Unclaimed(streamer, packet._mission_id);
        // A mission that has reached its target can be claimed but no longer swapped away.
        Refuse.If(mission.current_value >= row.Mission_Count, Request_Error.Already_Mission_Complete);
        // The entry keeps its reset_count when its id changes, so the replacement cannot be
        // swapped again. StartDay brings new entries.
        Refuse.If(mission.reset_count > 0, Request_Error.Already_Mission_Reset);

        var counted = streamer.Record.list_daily_mission
            .Select(daily => tables.get_mission_daily_data(daily.id)?.MISSION_TYPE).ToList();
        // Leaves out the types of claimed missions too, which keeps the day's types distinct. If
        // no type is left, the swap is refused and the old mission stays.
        var others = tables.DailyMission.Where(other => !counted.Contains(other.MISSION_TYPE)).ToList();
        Refuse.If(others is [], Request_Error.Not_exist);
        (mission.id, mission.current_value) = (others[request.Work.Random.Next(others.Count)].Id, 0);
        mission.reset_count++;
    }

    private static MissionInfo InSlot(Streamer streamer, Mission_Slot_type slot) =>
        streamer.Record.list_mission.Find(mission => mission.mission_slot_type == slot)
            .OrRefuse(Request_Error.Not_exist);

    /// <summary>
    /// Finds a daily mission by its id, which is also its table row's id, and refuses one that is
    /// absent, already paid or without a row. Both ClaimDaily and Swap start here, so a paid
    /// mission can be neither claimed nor swapped.
    /// </summary>
    private static (DailyMissionInfo Mission, DailyMissionData Row) Unclaimed(Streamer streamer, int id)
    {
        var mission = streamer.Record.list_daily_mission.Find(daily => daily.id == id)
            .OrRefuse(Request_Error.Not_exist);
        Refuse.If(mission.is_reward, Request_Error.Already_Mission_Complete);
        return (mission, streamer.Tables.get_mission_daily_data(id).OrRefuse(Request_Error.Not_exist));
    }
}
