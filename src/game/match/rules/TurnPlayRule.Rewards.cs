/*
 * Works out what a finished match pays one player and fills an IngameRewardInfo with each part and
 * the new totals. The steps form a chain: the result sets the subscribers, their new total feeds
 * the likes, and the new total of likes feeds the gold. Each step computes a base take, has Extras
 * split the buffs by source, and lets Total add them to what the player already owns. The player's
 * own record is only read, so storing the totals is left to the caller.
 */
using ZKGame;
using ZKIngame.IngameInfo;
using ZKNet.IngameInfo;
using ZKTable;
using static GlobalDefine;

namespace ZKIngame.Rule;

// A match earns subscribers; their new total earns likes; and the new total of likes earns gold.
public sealed partial class TurnPlayRule
{
    private IngameResultConstantData Rates => tables.get_ingame_result_constant();

    public IngameRewardInfo get_ingame_reward_info(PlayUserInfo user)
    {
        // The result must be set first, because both the subscriber and the like steps switch on
        // it.
        var reward = new IngameRewardInfo { game_result = get_result(user.account_id) };
        set_subscriber_in_ingame_reward_info(reward, user);
        set_like_in_ingame_reward_info(reward, user);
        set_gold_in_ingame_reward_info(reward, user);
        return reward;
    }

    public void set_subscriber_in_ingame_reward_info(IngameRewardInfo reward, PlayUserInfo user)
    {
        // The tier comes from the subscribers held before the match, not from the new total.
        var tier = TierOf(user);
        var take = reward.subscriber_take = (int)(reward.game_result switch
        {
            IngameResult.Win => (tier.Subscriber + 1) * Rates.Win_Base_Subscriber,
            IngameResult.Draw => (tier.Subscriber + 1) * Rates.Draw_Base_Subscriber,
            _ => (tier.Subscriber_Reduce + 1) * Rates.Lose_Base_Subscriber,
        });

        // Buffs do not deepen a loss.
        var extras = Extras(Buff_type.Subscriber, user, reward.game_result == IngameResult.Lose ? 0 : take);
        (reward.subscriber_rank_buff, reward.subscriber_ingame_item_buff, reward.subscriber_shop_marketing_buff,
            reward.subscriber_bat_option_buff) = extras;
        reward.subscriber_total = Total(user.character_info.subscriber, take, extras.Sum);
    }

    public void set_like_in_ingame_reward_info(IngameRewardInfo reward, PlayUserInfo user)
    {
        // Uses the whole new total of subscribers, not just those gained in this match.
        var earned = (int)(Rates.Subscriber_To_Like * reward.subscriber_total) + get_like_with_ingame_play_action(user);
        var forResult = (int)(earned * reward.game_result switch
        {
            IngameResult.Win => Rates.Win_Like_Coefficient,
            IngameResult.Draw => Rates.Draw_Like_Coefficient,
            _ => Rates.Lose_Like_Coefficient,
        });
        // Fractions are cut at each step, so the order matters: 101 earned at a coefficient of 1.5
        // gives 151, and a tier share of 0.1 then gives 166.
        var take = reward.like_take = (int)(forResult * (TierOf(user).Like + 1));

        var extras = Extras(Buff_type.Like, user, take);
        (reward.like_rank_buff, reward.like_ingame_item_buff, reward.like_shop_marketing_buff,
            reward.like_bat_option_buff) = extras;
        reward.like_charm = (int)(get_like_buff_with_user_character_charm(user) * take);

        var feats = get_bonus_event_complete_list(user.account_id);
        // The ids tie each field to its row in the bonus table and to the feats in the statistics,
        // so all three must agree.
        int[] bonuses =
        [
            reward.first_hit = Bonus(1), reward.ultimate_hit = Bonus(2), reward.home_Run = Bonus(3),
            reward.first_strike = Bonus(4), reward.ultimate_strike = Bonus(5), reward.strike_out_kkk = Bonus(6),
        ];
        reward.like_total = Total(user.character_info.likes, take, extras.Sum, reward.like_charm, bonuses.Sum());

        // Each bonus is a share of the base take, so bonuses do not compound with buffs or each
        // other. A feat not achieved, or one without a row, pays 0.
        int Bonus(int id) => feats.Contains(id) ? (int)((tables.get_ingame_bonus_event_info(id)?.Like ?? 0) * take) : 0;
    }

    public void set_gold_in_ingame_reward_info(IngameRewardInfo reward, PlayUserInfo user)
    {
        // Gold follows the player's whole new total of likes, so it must be worked out last.
        var take = reward.gold_take = (int)(Rates.Like_To_Gold * reward.like_total);
        var extras = Extras(Buff_type.Gold, user, take);
        (reward.gold_rank_buff, reward.gold_ingame_item_buff, reward.gold_shop_marketing_buff,
            reward.gold_bat_option_buff) = extras;
        reward.gold_total = Total(user.gold, take, extras.Sum);
    }

    /// <summary>The share that charm adds to a match's likes.</summary>
    public float get_like_buff_with_user_character_charm(PlayUserInfo user) =>
        (1 + AllBuffs(Buff_type.Charm, user)) * user.character_info.charm / Rates.Charm_Coefficient_For_Like;

    public List<int> get_bonus_event_complete_list(int account_id) => StatisticsOf(account_id)?.BonusEvents() ?? [];

    /// <summary>
    /// Adding as long avoids overflow before the clamp. Someone with 5 subscribers who loses 8 ends
    /// at 0, and a sum past int.MaxValue stops there.
    /// </summary>
    private static int Total(params long[] parts) => (int)Math.Clamp(parts.Sum(), 0, int.MaxValue);

    private TierData TierOf(PlayUserInfo user) =>
        tables.get_tier_info(ProgressRules.TierOf(tables, user.character_info.subscriber)) ?? tables.Tier.FirstRow;

    /// <summary>
    /// Each source is cut to a whole number by itself: two shares of 0.1 on a take of 15 add 1
    /// each, not 3 together. The order must match the fields that the callers unpack into.
    /// </summary>
    private BuffExtras Extras(Buff_type type, PlayUserInfo user, int take) => new(
        (int)(get_buff_value_in_vtuber_rank_buff(type, user) * take),
        (int)(get_buff_value_in_item_list(type, user) * take),
        (int)(get_buff_value_in_shop_buff_item_list(type, user) * take),
        (int)(get_buff_value_in_bat_option(type, user) * take));

    /// <summary>What each source of buffs adds to a take.</summary>
    private readonly record struct BuffExtras(int Rank, int Items, int Shop, int Bat)
    {
        public long Sum => (long)Rank + Items + Shop + Bat;
    }
}
