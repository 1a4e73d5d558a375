using static GlobalDefine;
using static Jex.JexGlobal;

namespace ZKTable;

/// <summary>The missions that each day draws from.</summary>
public sealed class DailyMission(TableFolder folder) : Table<DailyMissionData>(folder, ZKTABLE_MISSION_DAILY);

public sealed record DailyMissionData(
    int Id, int Desc, Mission_type MISSION_TYPE, int Mission_Count, Price_type PRICE_TYPE1, int Price_Value1,
    Price_type PRICE_TYPE2, int Price_Value2) : Row;

/// <summary>The reward for clearing a number of daily missions.</summary>
public sealed class SpecialMission(TableFolder folder) : Table<SpecialMissionData>(folder, ZKTABLE_MISSION_SPECIAL);

public sealed record SpecialMissionData(
    int Id, int Daily_Clear_Count, Price_type PRICE_TYPE, int Price_Value, int Desc) : Row;

/// <summary>The chain of boxes to collect each day.</summary>
public sealed class DailyReward(TableFolder folder) : Table<DailyRewardData>(folder, ZKTABLE_MISSION_DAILY_REWARD);

public sealed record DailyRewardData(int Id, int Box_Control_Id, int Next_Step_Delay) : Row;

/// <summary>The chain of first steps that leads a new player round the lobby.</summary>
public sealed class Tutorial_Mission(TableFolder folder)
    : Table<Tutorial_MissionData>(folder, ZKTABLE_MISSION_TUTORIAL);

public sealed record Tutorial_MissionData(
    int Id, int Desc, Mission_type MISSION_TYPE, int Mission_Count, Price_type PRICE_TYPE, int Price_Value) : Row;

/// <summary>The lines of the in-match tutorial.</summary>
public sealed class Tutorial(TableFolder folder) : Table<TutorialData>(folder, ZKTABLE_TUTORIAL_INGAME);

public sealed record TutorialData([NamesOf(typeof(Ingame_tutorial_type))] int Tutorial_Type, int Text) : Row;

/// <summary>The help pages.</summary>
public sealed class Helpinfo(TableFolder folder) : Table<HelpinfoData>(folder, ZKTABLE_HELPINFO);

public sealed record HelpinfoData(int Id, int Title, int Text) : Row;

/// <summary>The title and text of each kind of mail.</summary>
public sealed class Post(TableFolder folder) : Table<PostData>(folder, ZKTABLE_POST);

public sealed record PostData(Post_type POST_TYPE, int Title, int Desc) : Row;

/// <summary>The coupon codes and what they pay by mail. Only the server reads it.</summary>
public sealed class Coupon(TableFolder folder) : Table<CouponData>(folder, ZKTABLE_COUPON);

public sealed record CouponData(string Code, Price_type PRICE_TYPE, int Price_Value) : Row;
