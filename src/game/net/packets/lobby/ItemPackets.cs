using static GlobalDefine;

namespace ZKNet.Package;

/// <summary>A request about the training of one stat.</summary>
public abstract class TrainingRequest(PackageType packageType, int vtuber, Status_type status)
    : CharacterRequest(packageType, vtuber)
{
    public Status_type training_status_type = status;
}

/// <summary>A request about one dress, named by its unique id within the character.</summary>
public abstract class DressRequest(PackageType packageType, int vtuber, int dress)
    : CharacterRequest(packageType, vtuber)
{
    public int dress_unique_id = dress;
}

/// <summary>A request about one bat, named by its unique id within the character.</summary>
public abstract class BatRequest(PackageType packageType, int vtuber, int bat) : CharacterRequest(packageType, vtuber)
{
    public int bat_unique_id = bat;
}

/// <summary>Starts a training.</summary>
public sealed class Training_Req(int vtuber = -1, Status_type status = Status_type.None)
    : TrainingRequest(PackageType.Training_Req, vtuber, status);

public sealed class Training_Ack() : PlayerAck(PackageType.Training_Ack);

/// <summary>Finishes the running training.</summary>
public sealed class Training_Complete_Req(int vtuber = -1, Status_type status = Status_type.None)
    : TrainingRequest(PackageType.Training_Complete_Req, vtuber, status);

public sealed class Training_Complete_Ack() : PlayerAck(PackageType.Training_Complete_Ack);

/// <summary>Raises the pitching skill one step.</summary>
public sealed class PitchingSkill_StepUp_Req(int vtuber = -1)
    : CharacterRequest(PackageType.PitchingSkill_StepUp_Req, vtuber);

public sealed class PitchingSkill_StepUp_Ack() : PlayerAck(PackageType.PitchingSkill_StepUp_Ack);

/// <summary>Wears an owned dress.</summary>
public sealed class Dress_Wear_Req(int vtuber = -1, int dress = -1)
    : DressRequest(PackageType.Dress_Wear_Req, vtuber, dress);

public sealed class Dress_Wear_Ack() : PlayerAck(PackageType.Dress_Wear_Ack);

/// <summary>Raises a dress one level.</summary>
public sealed class Dress_Upgrade_Req(int vtuber = -1, int dress = -1)
    : DressRequest(PackageType.Dress_Upgrade_Req, vtuber, dress);

public sealed class Dress_Upgrade_Ack() : PlayerAck(PackageType.Dress_Upgrade_Ack);

/// <summary>Equips an owned bat.</summary>
public sealed class Bat_Equip_Req(int vtuber = -1, int bat = -1) : BatRequest(PackageType.Bat_Equip_Req, vtuber, bat);

public sealed class Bat_Equip_Ack() : PlayerAck(PackageType.Bat_Equip_Ack);

/// <summary>Obtains a bat that is not owned yet, or raises an owned one a level.</summary>
public sealed class Bat_Upgrade_Req(int vtuber = -1, int bat = -1)
    : BatRequest(PackageType.Bat_Upgrade_Req, vtuber, bat);

public sealed class Bat_Upgrade_Ack() : PlayerAck(PackageType.Bat_Upgrade_Ack);
