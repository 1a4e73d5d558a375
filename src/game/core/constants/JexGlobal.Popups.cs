/*
 * Holds the asset paths of the popups, followed by a few templates that screens load by
 * themselves. Popups used widely lie in the shared Popup folder, while those of one screen lie in
 * a Popup folder below that screen. The constants do not show which folder applies, so take the
 * path from here and do not assemble it from a name.
 */
namespace Jex;

public static partial class JexGlobal
{
    // Popup templates.
    public const string ZKPOPUP_INPUTNAME = "Ui/ZK/Popup/input_name_popup";
    public const string ZKPOPUP_RENAME = "Ui/ZK/Popup/rename_popup";
    public const string ZKPOPUP_INPUT_COUPON = "Ui/ZK/Popup/input_coupon_popup";
    public const string ZKPOPUP_CONFIG = "Ui/ZK/Popup/config_popup";
    public const string ZKPOPUP_GAMEREADY = "Ui/ZK/Popup/game_ready_popup";
    public const string ZKPOPUP_GAMEREADY_CONFIRM = "Ui/ZK/Popup/game_ready_confirm_popup";
    /// <summary>
    /// Not to be confused with ZKPOPUP_BUFF_CHECK: this one is for a buff item, and each has its
    /// own template.
    /// </summary>
    public const string ZKPOPUP_BUFFITEM_INFO = "Ui/ZK/Popup/buffitem_info_popup";
    public const string ZKPOPUP_BUFF_CHECK = "Ui/ZK/Popup/buff_check_popup";
    public const string ZKPOPUP_LOBBY_MENU = "Ui/ZK/Popup/lobby_menu_popup";
    public const string ZKPOPUP_CHEER_UP = "Ui/ZK/Popup/cheer_up_confirm_popup";
    public const string ZKPOPUP_RECONNECT_WAIT = "Ui/ZK/Popup/reconnect_wait_popup";
    public const string ZKPOPUP_NOTI_WAIT = "Ui/ZK/Popup/noti_wait_popup";
    public const string ZKPOPUP_NOTI_CONFIRM = "Ui/ZK/Popup/noti_confirm_popup";
    public const string ZKPOPUP_FORCE_UPDATE = "Ui/ZK/Popup/force_update_popup";
    public const string ZKPOPUP_INDUCE_UPDATE = "Ui/ZK/Popup/induce_update_popup";
    public const string ZKPOPUP_QUIT = "Ui/ZK/Popup/quit_popup";
    public const string ZKPOPUP_ACCOUNT_LINK = "Ui/ZK/Popup/account_link_popup";
    /// <summary>
    /// The reward popups for users and for VTubers are separate assets in the Ranking folder, so a
    /// change to the layout of one must be repeated in the other.
    /// </summary>
    public const string ZKPOPUP_USER_RANK_REWARD_INFO = "Ui/ZK/Ranking/Popup/user_ranking_reward_info_popup";
    public const string ZKPOPUP_VTUBER_RANK_REWARD_INFO = "Ui/ZK/Ranking/Popup/vtuber_ranking_reward_info_popup";
    public const string ZKPOPUP_HELP_POPUP = "Ui/ZK/Popup/help_popup";
    public const string ZKPOPUP_HELP_LIST_POPUP = "Ui/ZK/Popup/help_list_popup";
    /// <summary>
    /// The constant and the asset are spelled differently: the path has the singular review.
    /// Renaming the constant is a matter for the code alone, but the path must keep matching the
    /// asset.
    /// </summary>
    public const string ZKPOPUP_INDUCE_REIVIEWS = "Ui/ZK/Popup/induce_review_popup";
    public const string ZKPOPUP_REVENUE_POPUP = "Ui/ZK/Popup/revenue_popup";
    public const string ZKPOPUP_SUBSCRIBER_REDUCE_POPUP = "Ui/ZK/Popup/subscriber_reduce_popup";
    public const string ZKPOPUP_TRAINING_STATUS_LEVEL_UP = "Ui/ZK/Lobby/Training/Popup/training_status_level_up_popup";
    public const string ZKPOPUP_PITCHING_SKILL_STEP_UP = "Ui/ZK/Lobby/Training/Popup/pitching_skill_step_up_popup";
    public const string ZKPOPUP_DRESS_UPGRADE = "Ui/ZK/Lobby/Closet/Popup/dress_upgrade_popup";
    public const string ZKPOPUP_SHOP_BAT_PURCHASE = "Ui/ZK/Lobby/Shop/Popup/bat_purchase_popup";
    public const string ZKPOPUP_SHOP_BOX_PURCHASE = "Ui/ZK/Lobby/Shop/Popup/box_purchase_popup";
    public const string ZKPOPUP_SHOP_GOLD_PURCHASE = "Ui/ZK/Lobby/Shop/Popup/gold_purchase_popup";
    public const string ZKPOPUP_SHOP_CASH_PURCHASE = "Ui/ZK/Lobby/Shop/Popup/cash_purchase_popup";
    public const string ZKPOPUP_SHOP_MARKETING_PURCHASE = "Ui/ZK/Lobby/Shop/Popup/marketing_purchase_popup";
    /// <summary>
    /// The rows for box percentages are templates of their own,
    /// PREFAB_LISTITEM_SHOP_POPUP_BOX_PERCENTAGE_INFO_0 to _2, and are not part of this path.
    /// </summary>
    public const string ZKPOPUP_SHOP_BOX_PERCENTAGE_INFO = "Ui/ZK/Lobby/Shop/Popup/box_percentage_info_popup";
    public const string ZKPOPUP_MISSION = "Ui/ZK/Lobby/Mission/Popup/mission_popup";
    public const string ZKPOPUP_MAILBOX = "Ui/ZK/Popup/mailbox_popup";
    /// <summary>
    /// A row of the mailbox and not a popup, despite its prefix. Code that goes through the popups
    /// by that prefix would pick it up as well.
    /// </summary>
    public const string ZKPOPUP_MAILBOX_LIST_ITEM = "Ui/ZK/Popup/widget_prefabs/list_item_mail";

    // Other templates of the screens.
    public const string RADIAL_GRAGH = "Ui/ZK/VTuberSelect/radial_gragh";
    /// <summary>
    /// The spelling gragh is in the asset names too, so correcting it here alone would break the
    /// lookup. The profile has its own graph, but it is stored with that of the VTuberSelect
    /// screen.
    /// </summary>
    public const string ZKPROFILE_RADIAL_GRAGH = "Ui/ZK/VTuberSelect/profile_radial_gragh";
    public const string PREFAB_LOBBY_MODEL_MANAGER = "Ui/ZK/Lobby/lobby_model_manager";
    /// <summary>
    /// This one lies under Prefabs and not under Ui, so a rule that puts Ui/ in front of every
    /// template would miss it.
    /// </summary>
    public const string PREFAB_ZKNET_MATCHING_MANAGER = "Prefabs/ZKNet/MatchingManager";
    public const string INGAME_PRELOAD_PITCHERSKILLICON = "Ui/WY/PitcherSkillIcon/prefabs/PitcherSkillIcon";
}
