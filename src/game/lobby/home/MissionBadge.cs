using ZKNet.ZKUserData;
using ZKTable;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>The number on the mission button.</summary>
public static class MissionBadge
{
    /// <summary>The rewards that wait to be claimed. A missing mission or table row counts for nothing.</summary>
    public static int Count(DesignTables tables, CharacterInfo character, int now)
    {
        var login = character.list_mission.Find(mission => mission.mission_slot_type == Mission_Slot_type.DailyReward);
        var hasLoginReward = login is not null && now >= login.next_reset_time
            && tables.get_daily_reward_data().Exists(step => step.Id == login.current_value);

        var special = character.list_mission.Find(mission => mission.mission_slot_type == Mission_Slot_type.DailyClear);
        var hasSpecial = special is not null
            && special.current_value >= tables.get_mission_special_data(special.id)?.Daily_Clear_Count;

        var dailies = character.list_daily_mission.Count(daily =>
            !daily.is_reward && daily.current_value >= tables.get_mission_daily_data(daily.id)?.Mission_Count);

        return (hasLoginReward ? 1 : 0) + (hasSpecial ? 1 : 0) + dailies;
    }
}
