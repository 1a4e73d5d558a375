/*
 * Gives names to the numbers of interface texts, so that a screen can ask for a text without
 * writing its id. There is no logic or state here, only compile-time constants grouped by where
 * the text appears, not by number. A constant's value is compiled into the code that uses it, so a
 * changed id must match the row in the table and needs every dependent assembly rebuilt. The last
 * group works differently: its entries are bases to which an enumeration's value is added. With
 * GlobalDefine.Buff_type, for example, Gold is 9, and 670 + 9 gives 679.
 */
namespace ZKUI;

/// <summary>The ids of the texts in content/texts/interface.csv. Several names may share one id.</summary>
public static class ZKTextId
{
    // Buttons and common words
    public const int OK = 2;
    public const int CANCEL = 1;
    public const int PURCHASE = 3;
    public const int CHANGE = 4;
    public const int UPGRADE = 5;
    public const int EQUIP = 6;
    public const int CREATE = 7;
    public const int START = 8;
    public const int ON = 11;
    public const int OFF = 12;
    public const int BACK = 15;
    public const int LOADING = 17;
    public const int DAYS = 25;
    public const int ITEM_LEVEL_PREFIX = 29;
    public const int MAX = 1200;
    public const int SHORTCUT = 714;
    public const int ENABLE_CONDITION = 730;

    // Lobby tabs, menu and home
    public const int HELP = 18;
    public const int TRAINING = 21;
    /// <summary>
    /// Shares id 22 with MISSION_CHECK, so a new wording for that row shows under both names. One
    /// switch can't have both as case labels, because their values are equal.
    /// </summary>
    public const int BUFF_CHECK = 22;
    public const int PURCHASE_GAMESTART = 23;
    public const int ACTIVE_TIME = 24;
    public const int EXIT = 28;
    public const int NC_MENU_LINK = 899;
    /// <summary>
    /// The ids of the lobby tabs don't follow GlobalDefine.LobbyBottomTabId. Training is 1 there,
    /// but 30 + 1 is CLOSET, while TRAINING is 21 and BAT_CACHE is 40. A tab's text therefore has
    /// to be chosen by name, not by adding the tab's value.
    /// </summary>
    public const int HOME = 30;
    public const int CLOSET = 31;
    public const int BAT_CACHE = 40;
    public const int SHOP = 32;
    public const int MATCH_READY = 970;
    public const int MATCH_START = 971;
    public const int MATCH_READY_COMMENT = 980;

    // Popups
    public const int QUIT_POPUP_TITLE = 660;
    public const int QUIT_POPUP_COMMENT = 661;
    public const int POPUP_INDUCE_REVIEW_POPUP_COMMENT = 662;
    /// <summary>
    /// The confirming button has the higher id, just as OK is 2 and CANCEL is 1.
    /// GlobalDefine.Induce_review_state counts the other way, with Ok 1 and Cancel 2, so adding its
    /// value to 662 would give each button the other's text.
    /// </summary>
    public const int POPUP_INDUCE_REVIEW_BTN_OK = 664;
    public const int POPUP_INDUCE_REIVEW_BTN_CANCEL = 663;
    public const int WOULD_STEP_UP = 70;
    public const int WOULD_PURCHASE = 71;
    public const int WOULD_TRAINING = 72;
    public const int WOULD_UPGRADE = 73;
    public const int CAN_NOT_PURCHASED = 74;
    public const int INPUT_NAME_POPUP_CREATE_TITLE = 50;
    public const int INPUT_NAME_POPUP_CHANGE_TITLE = 51;
    public const int INPUT_NAME_POPUP_MAIN_COMMENT = 52;
    public const int INPUT_NAME_POPUP_SUB_COMMENT = 53;
    public const int GAME_READY_POPUP_TITLE = 55;
    public const int GAME_READY_POPUP_MAIN_COMMENT = 56;
    public const int PURCHASE_CONFIRM_POPUP_TITLE = 54;
    public const int POPUP_UPDATE_POPUP = 650;
    public const int POPUP_UPDATE_POPUP_OK = 651;

    // Toasts
    public const int TOAST_NAME_CHANGE_SUCCESS = 80;
    public const int TOAST_NAME_UNUSABLE = 81;
    public const int TOAST_NAME_ALREADY_EXIST = 82;
    public const int TOAST_NOT_ENOUGH_MONEY = 83;
    public const int TOAST_NON_ACTIVE_BUFF = 84;
    public const int TOAST_NOT_ENOUGH_BAT_PIECE = 85;
    public const int TOAST_IS_PLAYING_TRAINING = 86;
    public const int TOAST_IS_NOT_PLAYING_TRAINING = 87;
    public const int TOAST_DOSE_NOT_HAVE = 88;
    public const int TOAST_INVALID_LEVEL = 89;
    public const int TOAST_HAVE_ALREADY_PURCHASE = 90;
    public const int TOAST_NOT_EXIST = 91;
    public const int TOAST_HAVE_ALREADY_CREATE = 92;
    public const int TOAST_SATISFY_HAVE_NOT_THE_CONDITION = 93;
    /// <summary>
    /// Lies apart from the other toasts, which fill 80 to 99 without a gap. A further toast can't
    /// continue that run from within and needs an id elsewhere, as this one has.
    /// </summary>
    public const int TOAST_EQUIP_COMPLETE_STRING_FORMAT = 987;
    public const int TOAST_HAVE_NOT_VTUBER = 94;
    public const int TOAST_HAVE_ALREADY_CHEER_UP = 95;
    public const int TOAST_SEND_COUPON_TO_MAILBOX = 96;
    public const int TOAST_NOT_LOADED_VIDEO_ADS = 97;
    public const int TOAST_SHOW_ADS_FAIL = 98;
    public const int TOAST_PURCHASE_FAIL = 99;

    // Connection and server notices
    public const int APPLICATION_QUIT_WITH_DUPLICATE_LOGIN = 895;
    public const int APPLICATION_QUIT_WITH_SERVER_TEST = 1473;
    public const int APPLICATION_QUIT_WITH_BLOCK_USER = 1474;
    public const int CAN_NOT_CONNECT_INGAME_WITH_RANKING_CALCULATE_TITLE = 1465;
    public const int CAN_NOT_CONNECT_INGAME_WITH_RANKING_CALCULATE_COMMENT = 1466;
    public const int POPUP_NOTICE_TITLE = 913;
    public const int NOTI_POPUP_TITLE = 889;
    public const int NETWORK_SERVER_IN_PROGRESS = 891;
    public const int NETWORK_SERVER_DISCONNT_NOTI = 893;
    public const int CONNECT_STATE_SERVER_LOGIN = 896;

    // Settings, account link and coupons
    public const int LINK = 9;
    public const int NOTLINK = 10;
    public const int COUPON = 901;
    public const int USER_ACCOUNT_ID = 902;
    public const int ACCOUNT_LINK = 905;
    public const int ACCOUNT_LINK_APPLE = 903;
    public const int ACCOUNT_LINK_GOOGLE = 904;
    public const int LANGUAGE = 906;
    public const int CONFIG_SOUND_TITLE = 917;
    public const int BGM = 907;
    public const int EFFECT_SOUND = 908;
    public const int VOICE_SOUND = 923;
    public const int CONFIG_YOUTUBE_LINK_TITLE = 910;
    public const int YOUTUBE_LINK = 909;
    public const int LOAD_USER_DATA = 911;
    public const int SAVE_USER_DATA = 912;
    public const int CONFIG = 13;
    public const int POPUP_ACCOUNT_LINK_LOAD_USER_DATA_COMMENT = 914;
    public const int POPUP_COUPON_INPUT = 915;
    public const int POPUP_COUPON_REWARD_DESC = 916;
    public const int ACCOUNT_EXIST_USER = 918;
    public const int USER_NICK = 919;
    public const int ACCOUNT_LINK_LOAD = 921;
    /// <summary>
    /// Saving comes before loading here, 920 and then 921, but LOAD_USER_DATA and SAVE_USER_DATA
    /// are 911 and 912. The two pairs can't be matched by a fixed distance.
    /// </summary>
    public const int ACCOUNT_LINK_SAVE = 920;
    public const int ACCOUNT_LINK_COMPLETE = 922;

    // Time away
    public const int POPUP_DISCONNECTION_TIME_INFO_SUBSCRIBER_TITLE = 1468;
    public const int POPUP_DISCONNECTION_TIME_INFO_SUBSCRIBER_COMMENT = 1469;
    public const int POPUP_DISCONNECTINO_TIME_SUBJECT = 1470;
    public const int POPUP_DISCONNECTION_TIME_INFO_GOLD_TITLE = 1471;
    public const int POPUP_DISCONNECTION_TIME_INFO_GOLD_COMMENT = 1472;

    // VTuber selection and profile
    public const int VTUBER_SELECT = 33;
    /// <summary>
    /// The four ids from 36 to 39 are in the order of GlobalDefine.ProfileBottomTabId, so Skill,
    /// which is 2, matches 38. None is -1 and would give 35, which is USER_RANK.
    /// </summary>
    public const int PROFILE_VTUBERINFO = 36;
    public const int PROFILE_STATUS = 37;
    public const int PROFILE_PITCHER_SKILL = 38;
    public const int PROFILE_USER_INFO = 39;
    public const int PROFILE_NAME = 60;
    public const int PROFILE_GENDER = 61;
    public const int PROFILE_BIRTHDAY = 62;
    public const int PROFILE_INTRODUCE = 63;
    public const int PROFILE_PITCHER_STYLE = 64;
    public const int PROFILE_ALIAS = 65;
    /// <summary>
    /// Only the first two genders are in step with GlobalDefine.Gender_type: 65 + Male is 66 and 65
    /// + Female is 67. He is 3 and would give 68, which is PROFILE_CREATE_VTUBER, so He and She
    /// need their own ids, 58 and 59.
    /// </summary>
    public const int PROFILE_GENDER_MALE = 66;
    public const int PROFILE_GENDER_FEMALE = 67;
    public const int PROFILE_GENDER_HE = 58;
    public const int PROFILE_GENDER_SHE = 59;
    public const int PROFILE_CREATE_VTUBER = 68;
    public const int PROFILE_USER_INFO_MATCH_COUNT = 1251;
    public const int PROFILE_USER_INFO_WIN_COUNT = 1252;
    public const int PROFILE_USER_INFO_TOP_LIKES = 1253;
    public const int PROFILE_USER_INFO_HOMERUN_COUNT = 1254;
    public const int PROFILE_USER_INFO_FIRST_HIT_COUNT = 1255;
    public const int PROFILE_USER_INFO_FIRST_STRIKE_COUNT = 1256;
    public const int PROFILE_USER_INFO_PERFECT_COUNT = 1257;
    public const int VTUBER_SELECT_LISTITEM_COMMENT = 986;
    public const int VTUBER_SELECT_LISTITEM_AND_MORE_NAME = 988;
    public const int VTUBER_SELECT_LISTITEM_AND_MORE_COMMENT = 989;

    // Dresses and bats
    public const int DRESS = 19;
    public const int BAT = 20;
    /// <summary>
    /// The block from 715 to 719 is shared with the training group: 716 and 719 belong there, 715,
    /// 717 and 718 here. It can't grow upwards, because 720 is STATUS_TYPE_NONE, the base of
    /// another run.
    /// </summary>
    public const int UPGRADE_ING = 715;
    public const int EQUIP_ING = 717;
    public const int UPGRADE_COMPLETE = 718;
    public const int GET = 733;
    /// <summary>
    /// Has the same id as MOTION_TYPE_NONE, so the row that serves as the zero entry of the motion
    /// names is also this text. Moving the motion run means giving this name an id of its own or
    /// moving it too.
    /// </summary>
    public const int ADD_MOTION = 770;
    public const int WEAR_ADD_STATUS = 790;
    public const int HAVE_ADD_STATUS = 791;
    public const int DRESS_LIST = 973;
    public const int BAT_LIST = 974;
    public const int BAT_CARD_LIST_TITLE_WITH = 731;
    public const int BAT_CARD_LIST_TITLE_WITHOUT = 732;
    public const int DRESS_LIST_COMMENT = 982;
    public const int BAT_LIST_COMMENT = 983;
    /// <summary>
    /// The six reactions are numbered without gaps but not in the order of
    /// GlobalDefine.Motion_type. Counting from 929, Hitter_appear (1) would fit, yet Batting (3)
    /// would land on 932, the hitter's provocation.
    /// </summary>
    public const int REACTION_NAME_HITTER_OPEN = 930;
    public const int REACTION_NAME_PITCHER_OPEN = 931;
    public const int REACTION_NAME_HITTER_PROVOKE = 932;
    public const int REACTION_NAME_PITCHER_PROVOKE = 933;
    public const int REACTION_NAME_WINNER = 934;
    public const int REACTION_NAME_LOSER = 935;
    /// <summary>
    /// Grade n has the id 834 + n, so grade 5 is 839. There is no grade 0 in the run: 834 belongs
    /// to the shop's percentage popup.
    /// </summary>
    public const int BAT_GRADE_NAME_1 = 835;
    public const int BAT_GRADE_NAME_2 = 836;
    public const int BAT_GRADE_NAME_3 = 837;
    public const int BAT_GRADE_NAME_4 = 838;
    public const int BAT_GRADE_NAME_5 = 839;

    // Training and pitching skills
    public const int TRAINING_ING = 716;
    public const int TRAINING_COMPLETE = 719;
    /// <summary>
    /// The two hands and the two deliveries follow their enumerations, each of which starts with
    /// None. Right is 1 and matches 739 + 1; Overhand is 1 and matches 741 + 1. A delivery of None
    /// would give 741, the left hand's text, so None must be handled first.
    /// </summary>
    public const int RIGHT_HAND_PITCHER = 740;
    public const int LEFT_HAND_PITCHER = 741;
    public const int OVER_HAND_THROW = 742;
    public const int UNDER_HAND_THROW = 743;
    public const int PITCHING_SKILL_STEP = 744;
    public const int PITCHING_SKILL_SPECIAL = 745;
    public const int PITCHING_SKILL_STEP_UP = 746;
    public const int PITCHING_SKILL_TRAINING = 975;
    public const int VTUBER_STATUS_TRAINING = 976;
    public const int TRAINING_COMMENT = 984;
    public const int PITCHING_SKILL_TRAINING_COMMENT = 985;
    public const int TRAINING_POWER_SUBJECT = 709;
    public const int TRAINING_IMPACT_SUBJECT = 710;
    public const int TRAINING_PITCH_SUBJECT = 711;
    public const int TRAINING_CONTROL_SUBJECT = 712;
    /// <summary>
    /// The comments keep the order of the four subjects above, each 292 higher: 709 goes with 1001
    /// and 712 with 1004. A change to the order of one set has to be made in the other.
    /// </summary>
    public const int TRAINING_POWER_COMMENT = 1001;
    public const int TRAINING_IMPACT_COMMENT = 1002;
    public const int TRAINING_PITCH_COMMENT = 1003;
    public const int TRAINING_CONTROL_COMMENT = 1004;

    // Match
    public const int ATTACK = 26;
    /// <summary>
    /// One above ATTACK, as Defender (1) is one above Attacker (0) in GlobalDefine.IngameUserType.
    /// None is -1 there and would lead to 25, which is DAYS.
    /// </summary>
    public const int DEFENCE = 27;
    /// <summary>
    /// The introduction's records have gaps, with 1165 and 1167 unnamed, and the odds (1163) are
    /// listed before the home runs (1162). Neither the place in this list nor a counter gives the
    /// right id.
    /// </summary>
    public const int INGAME_INTRODUCE_RECORD_TOP_LIKE = 1161;
    public const int INGAME_INTRODUCE_RECORD_ODDS = 1163;
    public const int INGAME_INTRODUCE_RECORD_HOMERUN = 1162;
    public const int INGAME_INTRODUCE_RECORD_FIRST_HIT = 1164;
    public const int INGAME_INTRODUCE_RECORD_PERFECT = 1166;
    public const int INGAME_INTRODUCE_RECORD_FIRST_STRIKE = 1168;
    public const int INGAME_RESULT_TITLE = 1176;
    public const int INGAME_RESULT_SUBSCRIBER = 1171;
    public const int INGAME_RESULT_LIKE = 1181;
    public const int INGAME_RESULT_GOLD = 1191;
    public const int INGAME_RESULT_WIN = 1172;
    public const int INGAME_RESULT_RANK_BUFF = 1173;
    public const int INGAME_RESULT_AD_0 = 1174;
    public const int INGAME_RESULT_AD_1 = 1175;
    public const int INGAME_RESULT_FIRST_HIT = 1151;
    public const int INGAME_RESULT_HIT_SPECIAL_PITCHING = 1152;
    public const int INGAME_RESULT_HOMERUN = 1153;
    public const int INGAME_RESULT_FIRST_STRIKE = 1154;
    public const int INGAME_RESULT_SPECIAL_PITCHING_STRIKE = 1155;
    public const int INGAME_RESULT_PERFECT = 1156;
    public const int INGAME_RESULT_CHARM = 1190;

    // Shop and rewards
    public const int FREE = 810;
    public const int PURCHASE_COMPLETED = 813;
    public const int GOLD = 820;
    /// <summary>
    /// Gold and diamonds match 819 plus GlobalDefine.Price_type, where Gold is 1 and Cash is 2. The
    /// rule ends there: Free is 3 and would give 822, but FREE is 810.
    /// </summary>
    public const int DIAMOND = 821;
    public const int RESET = 814;
    public const int ITEM_RESET_TIME = 815;
    public const int WAITING_TIME_FOR_PURCHASE = 811;
    public const int WAITING_TIME_FOR_FREE = 812;
    /// <summary>
    /// These titles aren't in the order of GlobalDefine.Shop_type. Daily is 2 and BatBox is 3, so
    /// 1460 plus the type would put the bat box title over the daily deals and the reverse.
    /// Marketing (1461) and Dia (1464) would come out right.
    /// </summary>
    public const int SHOP_MARKETING_LIST_TITLE = 1461;
    public const int SHOP_BATBOX_LIST_TITLE = 1462;
    public const int SHOP_DAILY_DEAL_LIST_TITLE = 1463;
    public const int SHOP_DIAMOND_LIST_TITLE = 1464;
    public const int SHOP_PERCENT_INFO_POPUP_TITLE = 831;
    public const int SHOP_PERCENT_INFO_POPUP_NOTICE = 832;
    public const int SHOP_PERCENT_INFO_POPUP_NOTICE_DESC = 833;
    public const int SHOP_PERCENT_INFO_POPUP_QUANTITY = 834;
    /// <summary>
    /// Reads the same row as SHOP_PERCENT_INFO_POPUP_QUANTITY, so the two labels can't be worded
    /// differently unless one of them gets another id.
    /// </summary>
    public const int SHOP_PERCENT_INFO_POPUP_INFOMATION = 834;
    public const int GET_REWARD_REPLACE_BAT_TO_GOLD = 830;

    // Missions and mail
    public const int MAILBOX = 900;
    public const int MISSION_CHECK = 22;
    public const int MISSION_BELOW = 940;
    public const int MISSION_REWARD_OBTAINABLE = 942;
    public const int MISSION_REWARD_COMPLETE = 941;
    public const int MISSION_ING = 943;
    public const int MISSION_POPUP_TITLE = 800;
    public const int MISSION_SPECIAL_MISSION_TITLE = 801;
    public const int MISSION_DAILY_REWARD_TITLE = 802;
    public const int MISSION_DAILY_MISSION_TITLE = 803;
    public const int MAILBOX_POPUP_TITLE = 900;

    // Rankings
    public const int CHEERUP = 16;
    public const int VTUBER_RANK = 34;
    /// <summary>
    /// The user ranking comes after the VTuber ranking here, but GlobalDefine.RankingBottomTabId
    /// has User as 0 and VTuber as 1. Adding the tab's value to 34 would swap the two labels.
    /// </summary>
    public const int USER_RANK = 35;
    public const int RANKING_RESET_TIME_TOOLTIP = 1263;
    public const int RANKING_MY_RANKING_TITLE = 1264;
    public const int RANKING_CHEERUP_TOOLTIP = 1265;
    public const int RANKING_POPUP_COMMENT = 1266;
    public const int RANKING_USER_REWARD_TITLE = 1267;
    public const int RANKING_USER_REWARD_COMMENT = 1268;
    public const int RANKING_VTUBER_REWARD_TITLE = 1269;
    public const int RANKING_VTUBER_REWARD_COMMENT = 1270;
    public const int RANKING_RANK_TEXT = 1271;
    public const int RANKING = 972;
    public const int RANK_COMMENT = 981;

    // Tiers
    public const int TIER_STEP_INFO = 41;
    public const int TIER_BENEFIT = 42;
    public const int TIER_SUBJECT_TIER = 1141;
    public const int TIER_SUBJECT_ADVANTAGE = 1142;
    public const int TIER_SUBJECT_PENALTY = 1143;
    public const int TIER_STEP_REWARD_SUBJECT_NORMAL = 1144;
    public const int TIER_STEP_REWARD_SUBJECT_PREMIUM = 1145;
    public const int TIER_STEP_REWARD_PREMIUM_ITEM_NAME = 1146;
    public const int TIER_STEP_REWARD_PREMIUM_ITEM_DESC = 1147;
    public const int TIER_INFO = 969;
    /// <summary>
    /// The distance from a title to its comment isn't fixed. It is 10 for this pair (969 and 979)
    /// and for MATCH_READY (970 and 980), but 9 for RANKING (972 and 981) and DRESS_LIST (973 and
    /// 982).
    /// </summary>
    public const int TIER_INFO_COMMENT = 979;
    /// <summary>
    /// Tier n has the id 490 + n, up to 497 for tier 7. An eighth step would run into CURRENT_TIER
    /// at 498, so adding a tier means moving that id.
    /// </summary>
    public const int TIER_GRADE_0_NAME = 490;
    public const int TIER_GRADE_1_NAME = 491;
    public const int TIER_GRADE_2_NAME = 492;
    public const int TIER_GRADE_3_NAME = 493;
    public const int TIER_GRADE_4_NAME = 494;
    public const int TIER_GRADE_5_NAME = 495;
    public const int TIER_GRADE_6_NAME = 496;
    public const int TIER_GRADE_7_NAME = 497;
    public const int CURRENT_TIER = 498;

    // The start of a run of ids: add the enumeration's value to reach its name
    public const int BUFF_TYPE_NONE = 670;
    /// <summary>
    /// Goes with GlobalDefine.Status_type, whose last value, Charm, is 5, so the run covers 720 to
    /// 725.
    /// </summary>
    public const int STATUS_TYPE_NONE = 720;
    /// <summary>
    /// Goes with GlobalDefine.Motion_type, not with a motion's id, which must first be divided by
    /// 100. Special_pitching is 9, so the run ends at 779.
    /// </summary>
    public const int MOTION_TYPE_NONE = 770;
}
