/// <summary>
/// The enumerations that tables, records, packets and screens share. Their values are stored and sent, and some of
/// their names become asset paths, so never reorder or respell them.
/// </summary>
public static partial class GlobalDefine
{
    /// <summary>A Develop build shows the match's accuracy labels.</summary>
    public enum BuildVersionType { Develop, Release }

    /// <summary>The language of the texts. Only Japanese is built in.</summary>
    public enum Language_type { Kr, Jp }

    /// <summary>A mode of play.</summary>
    public enum GameMode { Standalone, StandaloneMatchPlay, Online, OnlineMatchPlay }

    /// <summary>The sender of a request sets Wait; the handler of its answer sets Success or Fail.</summary>
    public enum NetworkRequestResult { None, Wait, Fail, Success }

    /// <summary>The verdict of connecting to the lobby and checking the version.</summary>
    public enum ConnectResult
    {
        None, SUCCESS, SUCCESS_AND_A_NEW_VERSION_HAS_BEEN, FAIL, FAIL_FORCE_UPDATE, FAIL_CONNECT_TEST_IP,
    }

    /// <summary>How an account logs in: by device id, or through a platform's sign-in.</summary>
    public enum LoginPlatform { None, Guest, GPG, IOS }

    /// <summary>The kinds of design table that all characters share.</summary>
    public enum ZKTableType
    {
        None, Character_info, Game_text, Buff_item, IngameBonusEvent, Bat_option, Ranking_reward, Tier,
        IngameRuleConstant, PitchingControlConstant, ResultRange, BattingBallHeightTable, BattingBallTargetTable,
        IngameResultConstant, LikeAdd, ShopMarketing, ShopBoxControl, ShopBox, ShopBoxReward, ShopDailyDeal,
        ShopDiamond, SpecialMission, DailyMission, DailyReward, TierReward, TierRewardPremium, Post, Chatting_speed,
        Chatting_username, Tutorial_mission = 30, Tutorial_ingame, Helpinfo, BattingBallTarget, Character_data = 100,
    }
}
