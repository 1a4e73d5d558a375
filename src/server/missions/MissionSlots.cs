using Jex;

namespace DugoutLive.Server;

/// <summary>Hands a character its missions: the lasting ones once, and the others afresh each day.</summary>
internal static class MissionSlots
{
    public static void AddTo(LocalServer server)
    {
        server.Events.On<CharacterCreated>(created => OpenTierTrack(created.Streamer));
        server.Events.On<CharacterCreated>(created => OpenSpecial(created.Streamer));
        server.Events.On<DayTurned>(turned => StartDay(turned.Streamer));
    }

    /// <summary>A chain's mission has the id of its first step, and as its value that of the next to claim.</summary>
    private static void OpenTierTrack(Streamer streamer)
    {
        var first = streamer.Tables.get_tier_reward_data(Tier_reward_grade.Normal).Min(row => row.Id);
        Restart(streamer, Mission_Slot_type.Tier, first, value: first);
    }

    /// <summary>Its count carries over midnight, so that no cleared mission is wasted.</summary>
    private static void OpenSpecial(Streamer streamer) =>
        Restart(streamer, Mission_Slot_type.DailyClear, streamer.Tables.SpecialMission.FirstRow.Id, value: 0);

    private static void StartDay(Streamer streamer)
    {
        var tables = streamer.Tables;
        var firstReward = tables.get_daily_reward_first_data().Id;
        Restart(streamer, Mission_Slot_type.DailyReward, firstReward, value: firstReward);

        // No two of a day's missions count the same thing.
        var rows = tables.DailyMission.ToArray();
        streamer.Work.Random.Shuffle(rows);
        streamer.Record.list_daily_mission =
        [
            .. rows.DistinctBy(row => row.MISSION_TYPE).Take(JexGlobal.DAILY_MISSION_COUNT)
                .Select((row, index) => new DailyMissionInfo(row.Id, slot: (short)(index + 1))),
        ];
    }

    private static void Restart(Streamer streamer, Mission_Slot_type slot, int id, int value)
    {
        streamer.Record.list_mission.RemoveAll(mission => mission.mission_slot_type == slot);
        streamer.Record.list_mission.Add(new MissionInfo(id, slot) { current_value = value });
    }
}
