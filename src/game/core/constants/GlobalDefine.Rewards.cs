public static partial class GlobalDefine
{
    /// <summary>What a buff raises.</summary>
    public enum Buff_type
    {
        None, Batting_power, Batting_control, Pitching_power, Pitching_control, Charm, Subscriber, Like,
        Pitching_special_skill, Gold,
    }

    /// <summary>What a bat option can raise. The table itself states it as a <see cref="Buff_type"/>.</summary>
    public enum Bat_option_type
    {
        None, Batting_power, Batting_control, Pitching_power, Pitching_control, Charm, Subscriber, Like, Gold,
    }

    /// <summary>Whether a bat option always counts or has a condition.</summary>
    public enum Enable_type { None, Passive, Active }

    /// <summary>Where a buff came from.</summary>
    public enum Buff_get_type { None, Shop_marketing_item, Ingame_ready_item, Vtuber_buff }

    /// <summary>The kind of a shop slot.</summary>
    public enum Shop_type { None, Marketing, Daily, BatBox, Dia }

    /// <summary>The box control ids.</summary>
    public enum BoxType
    {
        Bat_box_shop_normal = 1, Bat_box_shop_gold, Bat_box_mission, Gold_box_daily_reward, Cash_box_daily_reward,
        Bat_box_daily_reward,
    }

    /// <summary>The kind of a granted reward.</summary>
    public enum Reward_type { None, Single, Marketing, Box, Premium_tier }

    /// <summary>What a mission counts.</summary>
    public enum Mission_type
    {
        None, Ingame_play, Ingame_win, Bat_lvup, Dress_lvup, Training_complete, Pitch_stepup, Buy_box,
        Ingame_pitching_strike, Ingame_pitching_ball, ingame_hitter_Homerun, Ingame_pitcher_perfect, Caracter_select,
        Ranking_cheer, Help_open, Account_link, Bat_get, Mission_type_Max,
    }

    /// <summary>The kind of a mission slot, and of a request for its reward.</summary>
    public enum Mission_Slot_type { None, Tier, DailyReward, Daily, DailyClear, Tier_Primium }

    /// <summary>The two tracks of tier rewards.</summary>
    public enum Tier_reward_grade { None, Normal, Premium }

    /// <summary>Whether a ranking bracket is given in ranks or as a share of the players.</summary>
    public enum Rank_type { None, Absolute, Percent }

    /// <summary>The kind of a mail.</summary>
    public enum Post_type
    {
        None, Server_close, Emergency_close, Rank_reward, Login_event, Coupon, Open_reward, Server_close_ex, Cs,
    }

    /// <summary>How far the current step of the lobby tutorial has come.</summary>
    public enum Tutorial_state { Ongoing, Complete, Reward }

    /// <summary>The player's answer to the review prompt.</summary>
    public enum Induce_review_state { None, Ok, Cancel }
}
