using ZKNet.ZKUserData;
using static GlobalDefine;

namespace ZKNet.Package;

/// <summary>The answer to a vote: the community's new counts, and the character with the player's mark.</summary>
public abstract class LikeAck(PackageType packageType) : CommunityAck(packageType), IPlayerAck
{
    public _UserInfo_vtuber user_info { get; set; } = new();
}

/// <summary>Votes on a training.</summary>
public sealed class Training_Like_Req(
    int vtuber = -1, Status_type status = Status_type.None, Check_like vote = Check_like.None)
    : TrainingRequest(PackageType.Training_Like_Req, vtuber, status)
{
    public Check_like check_like = vote;
}

public sealed class Training_Like_Ack() : LikeAck(PackageType.Training_Like_Ack);

/// <summary>Votes on a pitch.</summary>
public sealed class Pitch_Like_Req(
    int vtuber = -1, Pitch_type pitch = Pitch_type.None, Check_like vote = Check_like.None)
    : CharacterRequest(PackageType.Pitch_Like_Req, vtuber)
{
    public Pitch_type pitch_type = pitch;
    public Check_like check_like = vote;
}

public sealed class Pitch_Like_Ack() : LikeAck(PackageType.Pitch_Like_Ack);

/// <summary>Votes on a dress.</summary>
public sealed class Dress_Like_Req(int vtuber = -1, int dress = -1, Check_like vote = Check_like.None)
    : DressRequest(PackageType.Dress_Like_Req, vtuber, dress)
{
    public Check_like check_like = vote;
}

public sealed class Dress_Like_Ack() : LikeAck(PackageType.Dress_Like_Ack);

/// <summary>Votes on a bat.</summary>
public sealed class Bat_Like_Req(int vtuber = -1, int bat = -1, Check_like vote = Check_like.None)
    : BatRequest(PackageType.Bat_Like_Req, vtuber, bat)
{
    public Check_like check_like = vote;
}

public sealed class Bat_Like_Ack() : LikeAck(PackageType.Bat_Like_Ack);
