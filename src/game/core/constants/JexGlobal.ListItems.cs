/*
 * Holds the asset paths of the templates from which screens and popups build the rows, titles and
 * slots of their lists. Each path is the folder of a screen or popup, then widget_prefabs, then
 * the template's own name, without an extension. The compiler sees only strings, so a path that no
 * longer fits its asset still builds and shows up only when the template is loaded. Move or rename
 * an asset and its constant together.
 */
namespace Jex;

public static partial class JexGlobal
{
    // Templates of list items.
    public const string PREFAB_LISTITEM_TIER_BENEFIT = "Ui/ZK/Tier/widget_prefabs/list_item_tier_benefit";
    public const string PREFAB_LISTITEM_TIER_REWARD_INFO = "Ui/ZK/Tier/widget_prefabs/list_item_tier_reward_info";
    /// <summary>
    /// The four ranking rows differ only in their last digit, which starts at 1. A place counted
    /// from 0 must be raised by one before it picks a row, so 0 belongs to list_item_ranking_1.
    /// </summary>
    public const string PREFAB_LISTITEM_RANK_1 = "Ui/ZK/Ranking/widget_prefabs/list_item_ranking_1";
    public const string PREFAB_LISTITEM_RANK_2 = "Ui/ZK/Ranking/widget_prefabs/list_item_ranking_2";
    public const string PREFAB_LISTITEM_RANK_3 = "Ui/ZK/Ranking/widget_prefabs/list_item_ranking_3";
    public const string PREFAB_LISTITEM_RANK_4 = "Ui/ZK/Ranking/widget_prefabs/list_item_ranking_4";
    /// <summary>
    /// The reward rows sit in the Popup folder below Ranking and carry list_item in the middle of
    /// their names. Their paths therefore cannot be made from those of the ranking rows by changing
    /// the folder alone.
    /// </summary>
    public const string PREFAB_LISTITEM_RANK_REWARD_1 =
        "Ui/ZK/Ranking/Popup/widget_prefabs/rank_reward_info_list_item_1";
    public const string PREFAB_LISTITEM_RANK_REWARD_2 =
        "Ui/ZK/Ranking/Popup/widget_prefabs/rank_reward_info_list_item_2";
    public const string PREFAB_LISTITEM_RANK_REWARD_3 =
        "Ui/ZK/Ranking/Popup/widget_prefabs/rank_reward_info_list_item_3";
    public const string PREFAB_LISTITEM_RANK_REWARD_4 =
        "Ui/ZK/Ranking/Popup/widget_prefabs/rank_reward_info_list_item_4";
    public const string PREFAB_LISTITEM_VTUBER_SELECT = "Ui/ZK/VTuberSelect/widget_prefabs/list_item_vtuber_select";
    public const string PREFAB_LISTITEM_LOBBY_HOME = "Ui/ZK/Lobby/Home/widget_prefabs/list_item_lobby_home";
    public const string PREFAB_LISTITEM_LOBBY_HOME_INGAME_START =
        "Ui/ZK/Lobby/Home/widget_prefabs/list_Item_lobby_home_ingame_start";
    public const string PREFAB_LISTITEM_LOBBY_HOME_TITLE = "Ui/ZK/Lobby/Home/widget_prefabs/list_item_lobby_home_title";
    public const string PREFAB_LISTITEM_TRAINING_TYPE = "Ui/ZK/Lobby/Training/widget_prefabs/list_item_training_type";
    /// <summary>
    /// Training has three status templates whose paths differ only in the last word: type, item and
    /// title. A mix-up still compiles and loads a valid template of the wrong kind.
    /// </summary>
    public const string PREFAB_LISTITEM_TRAINING_STATUS_TYPE =
        "Ui/ZK/Lobby/Training/widget_prefabs/list_item_training_status_type";
    public const string PREFAB_LISTITEM_TRAINING_STATUS_ITEM =
        "Ui/ZK/Lobby/Training/widget_prefabs/list_item_training_status_item";
    public const string PREFAB_LISTITEM_TRAINING_STATUS_TITLE =
        "Ui/ZK/Lobby/Training/widget_prefabs/list_item_training_status_title";
    /// <summary>
    /// The pitching skill templates leave the word training out of their file names, although the
    /// constants have it. Only the folder ties them to the training screen.
    /// </summary>
    public const string PREFAB_LISTITEM_TRAINING_PITCHING_SKILL_STEP =
        "Ui/ZK/Lobby/Training/widget_prefabs/list_item_pitching_skill_step";
    public const string PREFAB_LISTITEM_TRAINING_PITCHING_SKILL_STEP_TITLE =
        "Ui/ZK/Lobby/Training/widget_prefabs/list_item_pitching_skill_step_title";
    public const string PREFAB_LISTITEM_TRAINING_PITCHING_SKILL_INFO =
        "Ui/ZK/Lobby/Training/widget_prefabs/list_item_pitching_skill_info";
    public const string PREFAB_LISTITEM_TRAINING_PITCHING_SKILL_INFO_TITLE =
        "Ui/ZK/Lobby/Training/widget_prefabs/list_item_pitching_skill_info_title";
    /// <summary>
    /// Dress templates are kept under Closet, the folder that the dress upgrade popup also uses, so
    /// a search for a Dress folder finds nothing.
    /// </summary>
    public const string PREFAB_LISTITEM_DRESS_TYPE = "Ui/ZK/Lobby/Closet/widget_prefabs/list_item_dress_type";
    public const string PREFAB_LISTITEM_DRESS_INFO = "Ui/ZK/Lobby/Closet/widget_prefabs/list_item_dress_info";
    public const string PREFAB_LISTITEM_DRESS_INFO_TITLE =
        "Ui/ZK/Lobby/Closet/widget_prefabs/list_item_dress_info_title";
    /// <summary>
    /// The constant speaks of the bat list, but the asset is the title of the bat cards. The title
    /// for bat details is a separate template, list_item_bat_info_title.
    /// </summary>
    public const string PREFAB_LISTITEM_BAT_LIST_TITLE = "Ui/ZK/Lobby/BatCache/widget_prefabs/list_item_bat_card_title";
    public const string PREFAB_LISTITEM_BAT_CARD = "Ui/ZK/Lobby/BatCache/widget_prefabs/list_item_bat_card";
    public const string PREFAB_LISTITEM_BAT_CARD_SLOT = "Ui/ZK/Lobby/BatCache/widget_prefabs/list_item_bat_card_slot";
    public const string PREFAB_LISTITEM_BAT_INFO_TITLE = "Ui/ZK/Lobby/BatCache/widget_prefabs/list_item_bat_info_title";
    public const string PREFAB_LISTITEM_BAT_INFO = "Ui/ZK/Lobby/BatCache/widget_prefabs/list_item_bat_info";
    /// <summary>
    /// Box, cash, daily and marketing each have the same three templates: the plain name, the name
    /// with _slot and the name with _title. A new kind of shop entry that follows the pattern needs
    /// all three.
    /// </summary>
    public const string PREFAB_LISTITEM_SHOP_BOX = "Ui/ZK/Lobby/Shop/widget_prefabs/list_item_box";
    public const string PREFAB_LISTITEM_SHOP_BOX_SLOT = "Ui/ZK/Lobby/Shop/widget_prefabs/list_item_box_slot";
    public const string PREFAB_LISTITEM_SHOP_BOX_TITLE = "Ui/ZK/Lobby/Shop/widget_prefabs/list_item_box_title";
    public const string PREFAB_LISTITEM_SHOP_CASH = "Ui/ZK/Lobby/Shop/widget_prefabs/list_item_cash";
    public const string PREFAB_LISTITEM_SHOP_CASH_SLOT = "Ui/ZK/Lobby/Shop/widget_prefabs/list_item_cash_slot";
    public const string PREFAB_LISTITEM_SHOP_CASH_TITLE = "Ui/ZK/Lobby/Shop/widget_prefabs/list_item_cash_title";
    public const string PREFAB_LISTITEM_SHOP_DAILY = "Ui/ZK/Lobby/Shop/widget_prefabs/list_item_daily";
    public const string PREFAB_LISTITEM_SHOP_DAILY_SLOT = "Ui/ZK/Lobby/Shop/widget_prefabs/list_item_daily_slot";
    public const string PREFAB_LISTITEM_SHOP_DAILY_TITLE = "Ui/ZK/Lobby/Shop/widget_prefabs/list_item_daily_title";
    public const string PREFAB_LISTITEM_SHOP_MARKETING = "Ui/ZK/Lobby/Shop/widget_prefabs/list_item_marketing";
    public const string PREFAB_LISTITEM_SHOP_MARKETING_SLOT =
        "Ui/ZK/Lobby/Shop/widget_prefabs/list_item_marketing_slot";
    public const string PREFAB_LISTITEM_SHOP_MARKETING_TITLE =
        "Ui/ZK/Lobby/Shop/widget_prefabs/list_item_marketing_title";
    /// <summary>
    /// Unlike the other marketing templates, the two reset time rows have shop_ in their file
    /// names, and the daily one also has item_ before reset_time. Neither can be formed by adding a
    /// suffix to PREFAB_LISTITEM_SHOP_MARKETING or PREFAB_LISTITEM_SHOP_DAILY.
    /// </summary>
    public const string PREFAB_LISTITEM_SHOP_MARKETING_RESET_TIME =
        "Ui/ZK/Lobby/Shop/widget_prefabs/list_item_shop_marketing_reset_time";
    public const string PREFAB_LISTITEM_SHOP_DAILY_RESET_TIME =
        "Ui/ZK/Lobby/Shop/widget_prefabs/list_item_shop_daily_item_reset_time";
    /// <summary>
    /// These three are numbered from 0, while the ranking rows are numbered from 1, so an index
    /// fits here without a shift. The asset says percent where the constant says PERCENTAGE.
    /// </summary>
    public const string PREFAB_LISTITEM_SHOP_POPUP_BOX_PERCENTAGE_INFO_0 =
        "Ui/ZK/Lobby/Shop/Popup/widget_prefabs/box_percent_info_item_0";
    public const string PREFAB_LISTITEM_SHOP_POPUP_BOX_PERCENTAGE_INFO_1 =
        "Ui/ZK/Lobby/Shop/Popup/widget_prefabs/box_percent_info_item_1";
    public const string PREFAB_LISTITEM_SHOP_POPUP_BOX_PERCENTAGE_INFO_2 =
        "Ui/ZK/Lobby/Shop/Popup/widget_prefabs/box_percent_info_item_2";
    /// <summary>
    /// The asset is called a title though the constant says SUBTITLE. It shares its folder with the
    /// daily and special mission rows that follow.
    /// </summary>
    public const string PREFAB_LISTITEM_MISSION_POPUP_SUBTITLE =
        "Ui/ZK/Lobby/Mission/Popup/widget_prefabs/list_item_mission_title";
    public const string PREFAB_LISTITEM_MISSION_POPUP_DAILY_MISSION =
        "Ui/ZK/Lobby/Mission/Popup/widget_prefabs/list_item_daily_mission";
    public const string PREFAB_LISTITEM_MISSION_POPUP_DAILY_REWARD =
        "Ui/ZK/Lobby/Mission/Popup/widget_prefabs/list_item_daily_reward";
    public const string PREFAB_LISTITEM_MISSION_POPUP_SPECIAL_MISSION =
        "Ui/ZK/Lobby/Mission/Popup/widget_prefabs/list_item_special_mission";
    public const string PREFAB_LISTITEM_CHATTING_MSG = "Ui/ZK/Chatting/widget_prefabs/list_item_msg";
    /// <summary>
    /// Named after the popup that uses it rather than after its content: the asset is the buff item
    /// widget. The next constant, for buffs, differs from it in the path only by the missing item_.
    /// </summary>
    public const string PREFAB_LISTITEM_GAMEREADYCONFIRM_POPUP = "Ui/ZK/Popup/widget_prefabs/buff_item_info_widget";
    public const string PREFAB_LISTITEM_BUFFINO_POPUP = "Ui/ZK/Popup/widget_prefabs/buff_info_widget";
}
