using Jex;
using ZKNet.ZKUserData;
using static GlobalDefine;

namespace ZKNet.Package;

/// <summary>Gives the player a first name or a new one.</summary>
public sealed class UserName_Req(InputNameType kind = InputNameType.None, string name = "")
    : PackageHeader(PackageType.UserName_Req)
{
    [Width(2)] public InputNameType _req_type = kind;
    [Utf8(JexGlobal.USER_NAME_MAXSIZE)] public string user_name = name;

    public InputNameType req_type => _req_type;

    public string get_user_name() => user_name;
    public void set_user_name(string text) => user_name = text;
}

public sealed class UserName_Ack() : PackageHeader(PackageType.UserName_Ack)
{
    public _UserInfo_base user_info_base = new();
}

/// <summary>Asks whether an account already uses a platform id.</summary>
public sealed class Account_Valid_Check_Req(LoginPlatform platform = LoginPlatform.None, string id = "")
    : PlatformRequest(PackageType.Account_Valid_Check_Req, platform, id);

/// <summary>The name of the account that uses the id, or the error Not_Find_User.</summary>
public sealed class Account_Valid_Check_Ack() : PackageHeader(PackageType.Account_Valid_Check_Ack)
{
    [Utf8(JexGlobal.USER_NAME_MAXSIZE)] public string name = "";

    public string get_name() => name;
    public void set_name(string text) => name = text;
}

/// <summary>Links the current account to a platform id.</summary>
public sealed class Account_Link_Req(LoginPlatform platform = LoginPlatform.None, string id = "")
    : PlatformRequest(PackageType.Account_Link_Req, platform, id);

public sealed class Account_Link_Ack() : PlayerAck(PackageType.Account_Link_Ack);

/// <summary>Reports the lobby tutorial's state and the finished steps of the match tutorial.</summary>
public sealed class Tutorial_Update_Req(int vtuber = -1, Tutorial_state state = Tutorial_state.Ongoing, long steps = 0)
    : CharacterRequest(PackageType.Tutorial_Update_Req, vtuber)
{
    public Tutorial_state lobby_tutorial_state = state;
    public long ingame_tutorial = steps;
}

public sealed class Tutorial_Update_Ack() : PlayerAck(PackageType.Tutorial_Update_Ack);

/// <summary>Finishes the current tutorial step.</summary>
public sealed class Tutorial_Complete_Req(int vtuber = 0) : CharacterRequest(PackageType.Tutorial_Complete_Req, vtuber);

public sealed class Tutorial_Complete_Ack() : PlayerAck(PackageType.Tutorial_Complete_Ack);

/// <summary>Stores the player's achievement bits.</summary>
public sealed class App_Quest_Update_Req(int vtuber = -1, long achievements = 0)
    : CharacterRequest(PackageType.App_Quest_Update_Req, vtuber)
{
    public long app_quest = achievements;
}

public sealed class App_Quest_Update_Ack() : PlayerAck(PackageType.App_Quest_Update_Ack);

/// <summary>The player's answer to the request for a review.</summary>
public sealed class Review_Popup_Req(
    Induce_review_state answer = Induce_review_state.None, LoginPlatform platform = LoginPlatform.None)
    : PackageHeader(PackageType.Review_Popup_Req)
{
    public Induce_review_state review_popup = answer;
    public LoginPlatform login_type = platform;
}

/// <summary>Carries the address of the review page.</summary>
public sealed class Review_Popup_Ack() : PlayerAck(PackageType.Review_Popup_Ack)
{
    [Utf8(JexGlobal.REVIEW_URL_MAXSIZE)] public string url = "";

    public string get_url() => url;
    public void set_url(string text) => url = text;
}
