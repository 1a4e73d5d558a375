using static GlobalDefine;
using static Jex.JexGlobal;

namespace ZKTable;

/// <summary>The tiers, each from a number of subscribers.</summary>
public sealed class Tier(TableFolder folder) : Table<TierData>(folder, ZKTABLE_TIER);

public sealed record TierData(
    int Id, int Tier_Subscriber, int Tier_Name, float Subscriber, float Like, float Subscriber_Reduce,
    int Subscriber_Minus_Time, int Subscriber_Minus) : Row;

/// <summary>The steps of the two reward tracks.</summary>
public sealed class TierReward(TableFolder folder) : Table<TierRewardData>(folder, ZKTABLE_MISSION_TIER_REWARD);

public sealed record TierRewardData(
    int Id, Tier_reward_grade TIER_REWARD_GRADE, int Subscriber, Price_type PRICE_TYPE, int Price_Value,
    int Tier_Grade) : Row;

/// <summary>The premium track of each reward grade.</summary>
public sealed class TierRewardPremium(TableFolder folder)
    : Table<TierRewardPremiumData>(folder, ZKTABLE_MISSION_TIER_REWARD_PREMIUM);

public sealed record TierRewardPremiumData(
    int Tier_Grade, int Premium, int Desc, Price_type PRICE_TYPE, int Price_Value) : Row;

/// <summary>The brackets of the weekly ranking and what they pay.</summary>
public sealed class Ranking_reward(TableFolder folder) : Table<Ranking_rewardData>(folder, ZKTABLE_RANKING_REWARD);

public sealed record Ranking_rewardData(
    int Rank_Id, Rank_type RANK_TYPE, float Rank_Min, float Rank_Max, Price_type PRICE_TYPE, int Price_Value) : Row;

/// <summary>The buffs of each VTuber rank, in per cent. Only the server reads it.</summary>
public sealed class Vtuber_ranking_buff(TableFolder folder)
    : Table<Vtuber_ranking_buffData>(folder, ZKTABLE_VTUBER_RANKING_BUFF);

public sealed record Vtuber_ranking_buffData(
    int Vtuber_Ranking, Buff_type BUFF_TYPE1, int Buff_Value1, Buff_type BUFF_TYPE2, int Buff_Value2) : Row;
