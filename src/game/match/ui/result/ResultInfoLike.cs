/*
 * Defines the like sheet as a list of ten labelled sources and hands Fill one amount for each. The
 * labels in the base call, the members of Item_type and the amounts in set_ui follow one order, so
 * a source has to be added or moved in all three places.
 */
using ZKNet.IngameInfo;
using static ZKUI.ZKTextId;

namespace ZKIngame.Ui;

/// <summary>Where the match's likes came from.</summary>
public sealed class ResultInfoLike() : ResultBreakdown(
    "likes", Icons.Heart, Tone.Pink, INGAME_RESULT_LIKE,
    new(INGAME_RESULT_WIN, Icons.Cup),
    new(INGAME_RESULT_FIRST_STRIKE),
    new(INGAME_RESULT_SPECIAL_PITCHING_STRIKE),
    new(INGAME_RESULT_PERFECT),
    new(INGAME_RESULT_FIRST_HIT),
    new(INGAME_RESULT_HIT_SPECIAL_PITCHING),
    new(INGAME_RESULT_HOMERUN),
    new(INGAME_RESULT_RANK_BUFF, Icons.Crown),
    new(INGAME_RESULT_CHARM, Icons.Charm),
    new(INGAME_RESULT_AD_1, Icons.Megaphone))
{
    /// <summary>The rows, in order.</summary>
    public enum Item_type
    {
        Win,
        First_strike,
        Special_pitching_strike,
        Perfect,
        First_hit,
        Hit_Special_pitching,
        Homerun,
        Rank_buf,
        Charm,
        Marketing,
        /// <summary>
        /// Equals the number of rows, 10, because the members above count from 0.
        /// </summary>
        Count,
    }

    /// <summary>
    /// The first two figures are the overall total and gain; the ten row amounts start at
    /// like_take.
    /// </summary>
    public void set_ui(Action? go_result, IngameRewardInfo reward) => Fill(
        go_result, reward.like_total, reward.LikesAdded(),
        reward.like_take, reward.first_strike, reward.ultimate_strike, reward.strike_out_kkk, reward.first_hit,
        reward.ultimate_hit, reward.home_Run, reward.like_rank_buff, reward.like_charm,
        reward.like_shop_marketing_buff);
}
