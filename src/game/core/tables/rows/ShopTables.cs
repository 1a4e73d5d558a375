using static GlobalDefine;
using static Jex.JexGlobal;

namespace ZKTable;

/// <summary>What each kind of box costs and holds at each tier.</summary>
public sealed class BoxControl(TableFolder folder) : Table<BoxControlData>(folder, ZKTABLE_SHOP_BOX_CONTROL);

public sealed record BoxControlData(
    int Id, int Name, int Tier, int Ad_Cool_Time, Price_type PRICE_TYPE, int Price_Value, int Box_Id) : Row;

/// <summary>The contents of a box: bat pieces by grade, or an amount of a currency.</summary>
public sealed class Box(TableFolder folder) : Table<BoxData>(folder, ZKTABLE_SHOP_BOX);

public sealed record BoxData(
    int Box_Id, int Name, int Reward_Id1, int Reward_Turn1, int Reward_Count_Min1, int Reward_Count_Max1,
    int Reward_Count_Total1, int Reward_Id2, int Reward_Turn2, int Reward_Count_Min2, int Reward_Count_Max2,
    int Reward_Count_Total2, int Reward_Id3, int Reward_Turn3, int Reward_Count_Min3, int Reward_Count_Max3,
    int Reward_Count_Total3, int Reward_Id4, int Reward_Turn4, int Reward_Count_Min4, int Reward_Count_Max4,
    int Reward_Count_Total4, int Reward_Id5, int Reward_Turn5, int Reward_Count_Min5, int Reward_Count_Max5,
    int Reward_Count_Total5, Price_type PRICE_TYPE, int Price_Value) : Row
{
    /// <summary>The columns of each grade that the box holds.</summary>
    public BoxGroup[] Groups() => Array.FindAll<BoxGroup>(
    [
        new(1, Reward_Id1, Reward_Turn1, Reward_Count_Min1, Reward_Count_Max1, Reward_Count_Total1),
        new(2, Reward_Id2, Reward_Turn2, Reward_Count_Min2, Reward_Count_Max2, Reward_Count_Total2),
        new(3, Reward_Id3, Reward_Turn3, Reward_Count_Min3, Reward_Count_Max3, Reward_Count_Total3),
        new(4, Reward_Id4, Reward_Turn4, Reward_Count_Min4, Reward_Count_Max4, Reward_Count_Total4),
        new(5, Reward_Id5, Reward_Turn5, Reward_Count_Min5, Reward_Count_Max5, Reward_Count_Total5),
    ], group => group.RewardId > 0);
}

/// <summary>One grade of a box: how often it is drawn from, and the pieces of a draw and of all.</summary>
public sealed record BoxGroup(int Grade, int RewardId, int Draws, int Fewest, int Most, int Total);

/// <summary>The bats of each reward group, by weight. Bat -1 is a blank.</summary>
public sealed class BoxReward(TableFolder folder) : Table<BoxRewardData>(folder, ZKTABLE_SHOP_BOX_REWARD);

public sealed record BoxRewardData(int Reward_Id, int Bat_Id, int Prob) : Row;

/// <summary>The deals that the daily slots draw from.</summary>
public sealed class ShopDailyspecialDeal(TableFolder folder)
    : Table<ShopDailyspecialDealData>(folder, ZKTABLE_SHOP_DAILY_DEAL);

public sealed record ShopDailyspecialDealData(
    int Id, int Slot, Price_type PRICE_TYPE, int Price_Value, Price_type REWARD_TYPE, int Reward_Value, int Bat_Id,
    int Prob) : Row;

/// <summary>The timed buffs that the offer slots draw from.</summary>
public sealed class ShopMarketing(TableFolder folder) : Table<ShopMarketingData>(folder, ZKTABLE_SHOP_MARKETING);

public sealed record ShopMarketingData(
    int Id, int Slot, int Name, Price_type PRICE_TYPE, int Price_Value, int Cool_Time, int Prob, Buff_type BUFF_TYPE,
    float Buff_Value, int Buff_Time) : Row;

/// <summary>The packs of diamonds.</summary>
public sealed class ShopDiamond(TableFolder folder) : Table<ShopDiamondData>(folder, ZKTABLE_SHOP_DIAMOND);

public sealed record ShopDiamondData(
    int Id, int Name, Price_type PRICE_TYPE, int Price_Value, Price_type REWARD_TYPE, int Reward_Value) : Row;

/// <summary>What a piece of a bat at its top level is exchanged for. Only the server reads it.</summary>
public sealed class BatRefund(TableFolder folder) : Table<BatRefundData>(folder, ZKTABLE_SHOP_BAT_REFUND);

public sealed record BatRefundData(int Grade, Price_type PRICE_TYPE, int Price_Value) : Row;
