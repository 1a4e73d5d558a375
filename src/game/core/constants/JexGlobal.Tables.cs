/*
 * Maps each design table to the path of its data. Most tables have one fixed path, while the game
 * texts and the character data have one file per variant and so give only a prefix.
 * GlobalDefine.ZKTableType lists kinds of table separately, and nothing here links the two, so
 * adding a table of a listed kind means extending both by hand.
 */
namespace Jex;

public static partial class JexGlobal
{
    // A table's path names its file under content/tables.
    public const string ZKTABLE_GAMETEXT_PREFIX = "ExcelData/GameText/Game_text_";
    /// <summary>
    /// Unfinished by itself: the caller adds what tells one character's table from another's,
    /// directly after the underscore.
    /// </summary>
    public const string ZKTABLE_CHARACTER_DATA_PREFIX = "ExcelData/ZKTable_Character/ZKTable_Char_";
    public const string ZKTABLE_BUFFITEM = "ExcelData/BuffItem";
    public const string ZKTABLE_CHARACTER_INFO = "ExcelData/Character";
    /// <summary>
    /// The constant's spelling differs from that of the file, IngameBonusEvent. Only the string has
    /// to match the file.
    /// </summary>
    public const string ZKTABLE_INGAEM_BOUNUS_EVENT = "ExcelData/IngameBonusEvent";
    public const string ZKTABLE_BAT_OPTION = "ExcelData/Bat_option";
    public const string ZKTABLE_RANKING_REWARD = "ExcelData/Ranking_reward";
    public const string ZKTABLE_TIER = "ExcelData/Tier";
    public const string ZKTABLE_POST = "ExcelData/Post";
    /// <summary>
    /// The tutorial within a match. The tutorial's missions are a different table,
    /// ZKTABLE_MISSION_TUTORIAL, in the Mission folder.
    /// </summary>
    public const string ZKTABLE_TUTORIAL_INGAME = "ExcelData/Tutorial";
    public const string ZKTABLE_HELPINFO = "ExcelData/Helpinfo";
    public const string ZKTABLE_CHATTING_SPEED = "ExcelData/Chatting/Chattingspeed";
    public const string ZKTABLE_CHATTING_USERNAME = "ExcelData/Chatting/ChattingUsername";
    public const string ZKTABLE_SHOP_MARKETING = "ExcelData/Shop/ShopMarketing";
    public const string ZKTABLE_SHOP_BOX_CONTROL = "ExcelData/Shop/BoxControl";
    public const string ZKTABLE_SHOP_BOX = "ExcelData/Shop/Box";
    /// <summary>
    /// The small s in special is part of the path, so copy it exactly; the constant's name gives no
    /// hint of it.
    /// </summary>
    public const string ZKTABLE_SHOP_DAILY_DEAL = "ExcelData/Shop/ShopDailyspecialDeal";
    public const string ZKTABLE_SHOP_BOX_REWARD = "ExcelData/Shop/BoxReward";
    public const string ZKTABLE_SHOP_DIAMOND = "ExcelData/Shop/ShopDiamond";
    public const string ZKTABLE_MISSION_SPECIAL = "ExcelData/Mission/SpecialMission";
    public const string ZKTABLE_MISSION_DAILY = "ExcelData/Mission/DailyMission";
    public const string ZKTABLE_MISSION_DAILY_REWARD = "ExcelData/Mission/DailyReward";
    public const string ZKTABLE_MISSION_TIER_REWARD = "ExcelData/Mission/TierReward";
    public const string ZKTABLE_MISSION_TIER_REWARD_PREMIUM = "ExcelData/Mission/TierRewardPremium";
    public const string ZKTABLE_MISSION_TUTORIAL = "ExcelData/Mission/Tutorial_Mission";
    public const string ZKTABLE_INGAMERUL_INGAME_RULE_CONSTANT = "ExcelData/IngameRule/IngameRuleConstant";
    public const string ZKTABLE_INGAMERUL_PITCHING_CONTROL_CONSTANT = "ExcelData/IngameRule/PitchingControlConstant";
    public const string ZKTABLE_INGAMERUL_RESULT_RANGE = "ExcelData/IngameRule/ResultRange";
    public const string ZKTABLE_INGAMERUL_BATTING_BALL_HEIGHT_TABLE = "ExcelData/IngameRule/BattingBallHeightTable";
    /// <summary>
    /// Differs from ZKTABLE_INGAMERUL_BATTING_BALL_TARGET only by the ending Table. They are two
    /// files and two kinds in ZKTableType, so swapping them reads the wrong data.
    /// </summary>
    public const string ZKTABLE_INGAMERUL_BATTING_BALL_TARGET_TABLE = "ExcelData/IngameRule/BattingBallTargetTable";
    public const string ZKTABLE_INGAMERUL_RESULT_CONSTANT_TABLE = "ExcelData/IngameRule/IngameResultConstant";
    public const string ZKTABLE_INGAMERUL_LIKE_ADD_TABLE = "ExcelData/IngameRule/LikeAdd";
    public const string ZKTABLE_INGAMERUL_BATTING_BALL_TARGET = "ExcelData/IngameRule/BattingBallTarget";
    /// <summary>
    /// This table and the three after it have no member in ZKTableType, so they can be named by
    /// path but not by kind.
    /// </summary>
    public const string ZKTABLE_SHOP_BAT_REFUND = "ExcelData/Shop/BatRefund";
    public const string ZKTABLE_AI_PLAYTYPE = "ExcelData/IngameRule/Ai_playtype";
    public const string ZKTABLE_VTUBER_RANKING_BUFF = "ExcelData/Vtuber_ranking_buff";
    public const string ZKTABLE_COUPON = "ExcelData/Coupon";
}
