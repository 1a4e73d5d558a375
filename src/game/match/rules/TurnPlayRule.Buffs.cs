/*
 * Turns a player's stored stats into the values that play uses, by summing buffs and applying them
 * as one multiplier. Each of the four get_buff_value methods sums one source for a buff type, and
 * AllBuffs joins them. The bat's share depends on the match record, which is read afresh at each
 * call, so the same stat can change from one pitch to the next.
 */
using ZKIngame.IngameInfo;
using ZKTable;
using static GlobalDefine;

namespace ZKIngame.Rule;

// A buff is a share of a value, from one of four sources: the VTuber's rank, ready items, the shop and the bat.
public sealed partial class TurnPlayRule
{
    /// <summary>When an option of a bat is in force, by the <c>condition_type_id</c> of its row.</summary>
    private enum BatCondition
    {
        /// <summary>
        /// A row's id is cast straight to this enum, so the numbers must match the table. Counting
        /// starts at 1, so an id of 0 matches no member and leaves the option off.
        /// </summary>
        Always = 1,
        Won,
        WonWithoutSpecials,
        NeverMissed,
        PitchedPerfectly,
        BattingOnTwoStrikes,
        PitchingAfterFirstStrike,
        BattingAfterABall,
    }

    /// <summary>One of the four stats of play with all its buffs. Any other is 0.</summary>
    public float get_final_status_value_of_user_character(PlayUserInfo user, Status_type status_type)
    {
        var character = user.character_info;
        var stat = status_type switch
        {
            Status_type.Batting_power => character.batting_power,
            Status_type.Batting_control => character.batting_control,
            Status_type.Pitching_power => character.pitching_power,
            Status_type.Pitching_control => character.pitching_control,
            _ => 0,
        };
        // The cast needs both enums to give each of the four stats the same number. Shares are
        // added before they multiply: a stat of 100 with buffs of 0.1 and 0.05 gives 115.
        return stat * (1 + AllBuffs((Buff_type)status_type, user));
    }

    public float get_buff_value_in_vtuber_rank_buff(Buff_type buff_type, PlayUserInfo user) =>
        user.character_info.vtuber_buff_list.Where(buff => buff.buff_type == buff_type).Sum(buff => buff.value);

    public float get_buff_value_in_item_list(Buff_type buff_type, PlayUserInfo user) =>
        user.character_info.buff_item_ids.Select(tables.get_buff_item)
            .Sum(item => item?.BUFF_TYPE == buff_type ? item.Buff_Value : 0);

    public float get_buff_value_in_shop_buff_item_list(Buff_type buff_type, PlayUserInfo user) =>
        user.character_info.shop_buff_item_ids.Select(tables.get_shop_marketing_data)
            .Sum(offer => offer?.BUFF_TYPE == buff_type ? offer.Buff_Value : 0);

    public float get_buff_value_in_bat_option(Buff_type buff_type, PlayUserInfo user)
    {
        var character = user.character_info;
        if (tables.get_zktable_for_character(character.id)?.get_bat_info(character.bat_id) is not { } bat)
            return 0;

        // Two options that give the same buff add up, and OfType drops one that has no row.
        return new[] { bat.Bat_Option1, bat.Bat_Option2 }.Select(tables.get_bat_option).OfType<Bat_optionData>()
            .Where(option => option.BUFF_TYPE == buff_type
                && is_satisfied_condition_of_bat_option(user.account_id, option.Condition_Type_Id))
            .Sum(option => option.Buff_Value);
    }

    public bool is_satisfied_condition_of_bat_option(int account_id, int condition_type_id)
    {
        // Null before the first round and after Dispose. The role is then null too, so the
        // conditions that need a role fail.
        var round = get_round_play_list_in_ingame_play_info().LastOrDefault();
        var role = round?.get_user_type(account_id);
        // Won means ahead in the rounds so far, not only at the end. NeverMissed already holds for
        // a player who has not batted yet.
        return (BatCondition)condition_type_id switch
        {
            BatCondition.Always => true,
            BatCondition.Won => get_result(account_id) == IngameResult.Win,
            BatCondition.WonWithoutSpecials => get_result(account_id) == IngameResult.Win
                && !RoundsOf(account_id, IngameUserType.Defender).Any(is_play_special_pitching_skill),
            BatCondition.NeverMissed => !RoundsOf(account_id, IngameUserType.Attacker).Any(is_play_swing),
            BatCondition.PitchedPerfectly => StatisticsOf(account_id)?.perfect_count > 0,
            BatCondition.BattingOnTwoStrikes => role == IngameUserType.Attacker && round?.strike_count > 1,
            BatCondition.PitchingAfterFirstStrike =>
                role == IngameUserType.Defender && StatisticsOf(account_id)?.first_strike_count > 0,
            BatCondition.BattingAfterABall => role == IngameUserType.Attacker && round?.ball_count > 0,
            _ => false,
        };
    }

    private float AllBuffs(Buff_type type, PlayUserInfo user) =>
        get_buff_value_in_vtuber_rank_buff(type, user) + get_buff_value_in_item_list(type, user)
        + get_buff_value_in_shop_buff_item_list(type, user) + get_buff_value_in_bat_option(type, user);
}
