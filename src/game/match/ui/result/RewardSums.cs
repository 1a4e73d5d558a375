/*
 * Adds up the parts of each reward, so that the sheets can show one gain for subscribers, likes
 * and gold.
 */
namespace ZKNet.IngameInfo;

/// <summary>What a match added in all, of each kind of reward.</summary>
public static class RewardSums
{
    /// <summary>
    /// The cast on the first term makes the whole left-to-right sum a long, so parts of
    /// 2,000,000,000 and 500,000,000 give 2,500,000,000 instead of wrapping as an int. A negative
    /// part lowers the result.
    /// </summary>
    public static long SubscribersAdded(this IngameRewardInfo reward) =>
        (long)reward.subscriber_take + reward.subscriber_rank_buff + reward.subscriber_ingame_item_buff
        + reward.subscriber_shop_marketing_buff + reward.subscriber_bat_option_buff;

    public static long LikesAdded(this IngameRewardInfo reward) =>
        (long)reward.like_take + reward.first_strike + reward.ultimate_strike + reward.strike_out_kkk + reward.first_hit
        + reward.ultimate_hit + reward.home_Run + reward.like_rank_buff + reward.like_ingame_item_buff
        + reward.like_shop_marketing_buff + reward.like_bat_option_buff + reward.like_charm;

    public static long GoldAdded(this IngameRewardInfo reward) =>
        (long)reward.gold_take + reward.gold_rank_buff + reward.gold_ingame_item_buff
        + reward.gold_shop_marketing_buff + reward.gold_bat_option_buff;
}
