using ZKNet.IngameInfo;
using static GlobalDefine;

namespace ZKNet.Package;

/// <summary>The whole state list and match record, and which part of them has changed.</summary>
public sealed class IngamePlayInfo_Notify(
    IngamePlayInfoNotifyType change = IngamePlayInfoNotifyType.None,
    IRecordForm<IngameStateInfo>? states = null,
    IRecordForm<IngamePlayInfo>? match = null)
    : PackageHeader(PackageType.IngamePlayInfo_Notify)
{
    [Width(2)] public IngamePlayInfoNotifyType notifyType = change;
    public _IngameStateInfo stateInfo = new(states);
    public _IngamePlayInfo playInfo = new(match);

    public IngamePlayInfo_Notify(IngamePlayInfo_Notify other) : this() => CopyFrom(other);

    public IngamePlayInfoNotifyType notiType => notifyType;

    /// <summary>A new record on every read.</summary>
    public IngameStateInfo ingameStateInfo => stateInfo.Unpack();

    /// <summary>A new record on every read.</summary>
    public IngamePlayInfo ingamePlayInfo => playInfo.Unpack();
}

/// <summary>What the player earned in the match.</summary>
public sealed class IngameReward_Noti(IRecordForm<IngameRewardInfo>? reward = null)
    : PackageHeader(PackageType.IngameReward_Noti)
{
    public _IngameRewardInfo ingame_reward = new(reward);

    public IngameReward_Noti(IngameReward_Noti other) : this() => CopyFrom(other);
}

/// <summary>The seconds left for the current pitch.</summary>
public sealed class Ingame_PlayTime_Noti(int seconds = 0) : PackageHeader(PackageType.Ingame_PlayTime_Noti)
{
    public int _remain_pitch_second = seconds;
}
