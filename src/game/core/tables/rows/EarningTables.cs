using static GlobalDefine;
using static Jex.JexGlobal;

namespace ZKTable;

/// <summary>One row: the subscribers, likes and gold that a match earns.</summary>
public sealed class IngameResultConstant(TableFolder folder)
    : Table<IngameResultConstantData>(folder, ZKTABLE_INGAMERUL_RESULT_CONSTANT_TABLE);

public sealed record IngameResultConstantData(
    int Vtuber_Start_Subsciber, int Win_Base_Subscriber, int Lose_Base_Subscriber, int Draw_Base_Subscriber,
    float Subscriber_To_Like, float Win_Like_Coefficient, float Lose_Like_Coefficient, float Draw_Like_Coefficient,
    float Charm_Coefficient_For_Like, float Like_To_Gold) : Row;

/// <summary>The likes that a play earns whenever all three of a row's conditions hold.</summary>
public sealed class LikeAdd(TableFolder folder) : Table<LikeAddData>(folder, ZKTABLE_INGAMERUL_LIKE_ADD_TABLE);

public sealed record LikeAddData(
    int Id, LikeAddPeriod LIKEADDPERIOD, LikeAddConditionTarget LIKEADDCONDITIONTARGET_0,
    LikeAddConditionProperty LIKEADDCONDITIONPROPERTY_0, float Condition_Value_0,
    LikeAddConditionTarget LIKEADDCONDITIONTARGET_1, LikeAddConditionProperty LIKEADDCONDITIONPROPERTY_1,
    float Condition_Value_1, LikeAddConditionTarget LIKEADDCONDITIONTARGET_2,
    LikeAddConditionProperty LIKEADDCONDITIONPROPERTY_2, float Condition_Value_2, int Like,
    LikeAddState LIKEADDSTATE) : Row;

/// <summary>The feats that add a share to a match's likes.</summary>
public sealed class IngameBonusEvent(TableFolder folder)
    : Table<IngameBonusEventData>(folder, ZKTABLE_INGAEM_BOUNUS_EVENT);

public sealed record IngameBonusEventData(int Id, PlayerType PLAYERTYPE, int Desc, float Like) : Row;

/// <summary>The items that can be taken into a match.</summary>
public sealed class BuffItem(TableFolder folder) : Table<BuffItemData>(folder, ZKTABLE_BUFFITEM);

public sealed record BuffItemData(
    int Id, int Name, int Desc, Buff_type BUFF_TYPE, float Buff_Value, Price_type PRICE_TYPE, int Price_Value) : Row;

/// <summary>The buffs that a bat can carry, each under a condition of the match.</summary>
public sealed class Bat_option(TableFolder folder) : Table<Bat_optionData>(folder, ZKTABLE_BAT_OPTION);

public sealed record Bat_optionData(
    int Id, int Name, Enable_type ENABLE_TYPE, int Condition_Type_Id, Buff_type BUFF_TYPE, float Buff_Value,
    int Desc) : Row;
