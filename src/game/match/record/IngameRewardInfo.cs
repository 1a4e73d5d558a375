/*
 * Itemises a player's match earnings in three groups, each with a base amount, its buffs and a
 * total. The record does no arithmetic: a total is a stored value like the rest, and whoever
 * changes one of the parts must set the total too.
 */
using static GlobalDefine;

namespace ZKNet.IngameInfo;

/// <summary>What a player earned in a match: subscribers, likes and gold, each ending with its total.</summary>
public sealed class IngameRewardInfo() : WorkingRecord<IngameRewardInfo>
{
    public IngameResult game_result = IngameResult.None;

    public int subscriber_take;
    public int subscriber_rank_buff;
    public int subscriber_ingame_item_buff;
    public int subscriber_shop_marketing_buff;
    public int subscriber_bat_option_buff;
    public int subscriber_total;

    /// <summary>
    /// Likes have extra entries between the base amount and the buffs, for feats in play such as
    /// first strikes and home runs.
    /// </summary>
    public int like_take;
    public int first_strike;
    public int ultimate_strike;
    public int strike_out_kkk;
    public int first_hit;
    public int ultimate_hit;
    public int home_Run;
    public int like_rank_buff;
    public int like_ingame_item_buff;
    public int like_shop_marketing_buff;
    public int like_bat_option_buff;
    public int like_charm;
    public int like_total;

    public int gold_take;
    public int gold_rank_buff;
    public int gold_ingame_item_buff;
    public int gold_shop_marketing_buff;
    public int gold_bat_option_buff;
    public int gold_total;

    public IngameRewardInfo(IRecordForm<IngameRewardInfo> source) : this() => Take(source);
}

public sealed class _IngameRewardInfo(IRecordForm<IngameRewardInfo>? source = null)
    : WireRecord<IngameRewardInfo>(source);
