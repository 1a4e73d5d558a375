using Jex;
using ZKNet.ZKUserData;
using static GlobalDefine;

namespace ZKNet.Package;

/// <summary>Keeps either link alive; it has no answer.</summary>
public sealed class HeartBeat_Check() : PackageHeader(PackageType.HeartBeat_Check);

/// <summary>The first request on a new lobby link.</summary>
public sealed class Version_Req() : PackageHeader(PackageType.Version_Req);

/// <summary>The versions to which an update is forced or suggested, and the address of the test server.</summary>
public sealed class Version_Ack() : PackageHeader(PackageType.Version_Ack)
{
    private const int TestAddressSize = 128;

    public int ios_force_version;
    public int ios_induce_version;
    public int google_force_version;
    public int google_induce_version;
    [Utf8(TestAddressSize)] public string ios_test_url = "";

    public string get_ios_test_url() => ios_test_url;
    public void set_ios_test_url(string text) => ios_test_url = text;
}

/// <summary>A request that names an account by its platform and its id there.</summary>
public abstract class PlatformRequest(PackageType packageType, LoginPlatform platform, string id)
    : PackageHeader(packageType)
{
    [Width(2)] public LoginPlatform platform_type = platform;
    [Utf8(JexGlobal.PLATFORMID_MAXSIZE)] public string platform_id = id;

    /// <summary>Bytes that are not UTF-8 all read as one character, so different ids would share an account.</summary>
    public static bool IsUsableId(string id) => id.Length > 0 && !id.Any(unit => unit is '\0' or '\uFFFD');

    public string get_platform_id() => platform_id;
    public void set_platform_id(string text) => platform_id = text;
}

/// <summary>Logs in, as a guest or through the game service.</summary>
public sealed class Login_Req(LoginPlatform platform = LoginPlatform.None, string id = "")
    : PlatformRequest(PackageType.Login_Req, platform, id);

/// <summary>The whole player, and the guest id that the server holds for the account.</summary>
public sealed class Login_Ack() : CommunityAck(PackageType.Login_Ack)
{
    public _UserInfo user_info = new();
    [Utf8(JexGlobal.PLATFORMID_MAXSIZE)] public string phone_key = "";

    public string get_phone_key() => phone_key;
    public void set_phone_key(string text) => phone_key = text;
}

/// <summary>The header's error says why the server turns the player away.</summary>
public sealed class ServerError_Noti() : PackageHeader(PackageType.ServerError_Noti);

/// <summary>Creates the player's character of a VTuber.</summary>
public sealed class CreateCharacter_Req(int vtuber = -1) : CharacterRequest(PackageType.CreateCharacter_Req, vtuber);

public sealed class CreateCharacter_Ack() : PlayerAck(PackageType.CreateCharacter_Ack);

/// <summary>Fetches the selected character again.</summary>
public sealed class SyncCharacter_Req(int vtuber = -1) : CharacterRequest(PackageType.SyncCharacter_Req, vtuber);

/// <summary>The character, and what happened between the two times while the player was away.</summary>
public sealed class SyncCharacter_Ack() : PlayerAck(PackageType.SyncCharacter_Ack)
{
    public int minus_subscriber;
    public int gold_sponsor;
    public int current_logout_time;
    public int pre_logout_time;
}

/// <summary>A changed character, pushed without a request.</summary>
public sealed class SyncCharacter_Noti() : PlayerAck(PackageType.SyncCharacter_Noti);

/// <summary>Claims the bonus on the revenue earned while away.</summary>
public sealed class Character_Login_Reward_Bonus_Req(int vtuber = 0)
    : CharacterRequest(PackageType.Character_Login_Reward_Bonus_Req, vtuber);

public sealed class Character_Login_Reward_Bonus_Ack() : PlayerAck(PackageType.Character_Login_Reward_Bonus_Ack);

/// <summary>The player leaves this character's lobby for the VTuber select screen.</summary>
public sealed class Character_Logout_Req(int vtuber = -1) : CharacterRequest(PackageType.Character_Logout_Req, vtuber);

public sealed class Character_Logout_Ack() : PackageHeader(PackageType.Character_Logout_Ack);
