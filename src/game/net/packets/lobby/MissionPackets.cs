using ZKNet.ZKRewardData;
using ZKNet.ZKUserData;
using static GlobalDefine;

namespace ZKNet.Package;

/// <summary>A mission's reward, then the player who has received it.</summary>
public abstract class MissionRewardAck(PackageType packageType) : PackageHeader(packageType), IPlayerAck
{
    public _RewardInfo reward_info = new();
    public _UserInfo_vtuber user_info { get; set; } = new();
}

/// <summary>Takes the reward of the mission in one of the character's mission slots.</summary>
public sealed class Mission_Reward_Req(
    int vtuber = -1, int mission = -1, Mission_Slot_type slot = Mission_Slot_type.None)
    : CharacterRequest(PackageType.Mission_Reward_Req, vtuber)
{
    public int mission_id = mission;
    [Width(2)] public Mission_Slot_type mission_slot_type = slot;
}

public sealed class Mission_Reward_Ack() : MissionRewardAck(PackageType.Mission_Reward_Ack);

/// <summary>Takes a daily mission's reward. Mind the arguments: here the mission comes first.</summary>
public sealed class DailyMission_Reward_Req(int mission = -1, int vtuber = -1)
    : CharacterRequest(PackageType.DailyMission_Reward_Req, vtuber)
{
    public int mission_id = mission;
}

public sealed class DailyMission_Reward_Ack() : MissionRewardAck(PackageType.DailyMission_Reward_Ack);

/// <summary>Exchanges a daily mission for another.</summary>
public sealed class Mission_Reset_Req(int vtuber = 0, int mission = 0)
    : ShopRequest(PackageType.Mission_Reset_Req, vtuber)
{
    public int _mission_id = mission;
}

public sealed class Mission_Reset_Ack() : ShopAck(PackageType.Mission_Reset_Ack);
