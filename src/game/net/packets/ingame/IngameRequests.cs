using ZKNet.IngameInfo;

namespace ZKNet.Package;

/// <summary>A request to the in-game server that starts with the sender's account.</summary>
public abstract class IngameRequest(PackageType packageType, int account) : PackageHeader(packageType)
{
    public int account_id = account;
}

/// <summary>Enters the room of the matching notice, after every connect.</summary>
public sealed class RoomEnter_Req(int account = -1, long room = -1) : IngameRequest(PackageType.RoomEnter_Req, account)
{
    public long room_no = room;
}

/// <summary>Names the stadium.</summary>
public sealed class RoomEnter_Ack() : PackageHeader(PackageType.RoomEnter_Ack)
{
    public int stage_id;
    public int stage_variation_id;
}

/// <summary>Asks for the state list alone.</summary>
public sealed class IngameState_Req(int account = -1) : IngameRequest(PackageType.IngameState_Req, account);

public sealed class IngameState_Ack(IRecordForm<IngameStateInfo>? states = null)
    : PackageHeader(PackageType.IngameState_Ack)
{
    public _IngameStateInfo info = new(states);
}

/// <summary>The client is ready for the next turn.</summary>
public sealed class IngameTurnReady_Req(int account = -1) : IngameRequest(PackageType.IngameTurnReady_Req, account);

public sealed class IngameTurnReady_Ack() : PackageHeader(PackageType.IngameTurnReady_Ack);

/// <summary>The local pitcher's release.</summary>
public sealed class PitchingInfo_Req(int account = -1, IRecordForm<PitchingInfo>? pitch = null)
    : IngameRequest(PackageType.PitchingInfo_Req, account)
{
    public _PitchingInfo info = new(pitch);
}

public sealed class PitchingInfo_Ack() : PackageHeader(PackageType.PitchingInfo_Ack);

/// <summary>The local batter's swing.</summary>
public sealed class BattingInfo_Req(int account = -1, IRecordForm<BattingInfo>? swing = null)
    : IngameRequest(PackageType.BattingInfo_Req, account)
{
    public _BattingInfo info = new(swing);
}

public sealed class BattingInfo_Ack() : PackageHeader(PackageType.BattingInfo_Ack);

/// <summary>A whole turn as the client saw it.</summary>
public sealed class TurnPlayInfo_Req(int account = -1, IRecordForm<TurnPlayInfo>? turn = null)
    : IngameRequest(PackageType.TurnPlayInfo_Req, account)
{
    public _TurnPlayInfo info = new(turn);
}

public sealed class TurnPlayInfo_Ack() : PackageHeader(PackageType.TurnPlayInfo_Ack);

/// <summary>Asks for the whole match again, when the app regains focus.</summary>
public sealed class IngamePlayInfo_Req(int account = -1) : IngameRequest(PackageType.IngamePlayInfo_Req, account);

public sealed class IngamePlayInfo_Ack(IRecordForm<IngamePlayInfo>? match = null)
    : PackageHeader(PackageType.IngamePlayInfo_Ack)
{
    public _IngamePlayInfo info = new(match);
}

/// <summary>Asks for the match's reward.</summary>
public sealed class IngameReward_Req() : PackageHeader(PackageType.IngameReward_Req);

public sealed class IngameReward_Ack() : PackageHeader(PackageType.IngameReward_Ack)
{
    public _IngameRewardInfo ingame_reward = new();

    public _IngameRewardInfo get_ingame_reward() => new(ingame_reward);
    public void set_ingame_reward(IRecordForm<IngameRewardInfo> reward) => ingame_reward = new(reward);
}
