/*
 * Defines the subscriber sheet by four labelled sources, whose order set_ui repeats in the amounts
 * it passes to Fill. It also decides how many steps the count takes.
 */
using ZKNet.IngameInfo;
using static ZKUI.ZKTextId;

namespace ZKIngame.Ui;

/// <summary>Where the match's subscribers came from. Theirs is the one count that can fall.</summary>
public sealed class ResultInfoSubscriber() : ResultBreakdown(
    "subscribers", Icons.Subscribers, Tone.Blue, INGAME_RESULT_SUBSCRIBER,
    new(INGAME_RESULT_WIN, Icons.Cup),
    new(INGAME_RESULT_RANK_BUFF, Icons.Crown),
    new(INGAME_RESULT_AD_0, Icons.Buff),
    new(INGAME_RESULT_AD_1, Icons.Megaphone))
{
    /// <summary>The rows, in order.</summary>
    public enum Item_type
    {
        Win,
        Rank_buff,
        Ad_0,
        Ad_1,
        Count,
    }

    public void set_ui(Action? go_result, IngameRewardInfo reward) => Fill(
        go_result, reward.subscriber_total, reward.SubscribersAdded(),
        reward.subscriber_take, reward.subscriber_rank_buff,
        reward.subscriber_ingame_item_buff, reward.subscriber_shop_marketing_buff);

    /// <summary>
    /// Tests for zero and not for a gain, so a loss is counted too: -30 takes STEP_VALUE_FRAME
    /// steps, as 30 does, and 0 takes a single one.
    /// </summary>
    protected override int StepsFor(long added) => added == 0 ? 1 : STEP_VALUE_FRAME;
}
