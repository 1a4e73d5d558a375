/*
 * Lists the scenes by the names under which they are loaded. They are bare names without a folder,
 * unlike the asset paths elsewhere in this class. Capitals and underscores vary from one name to
 * the next, so use the constants and do not derive a name from a pattern.
 */
namespace Jex;

public static partial class JexGlobal
{
    // Scene names.
    public const string SCENE_NAME_PROLOGUE = "prologue";
    public const string SCENE_NAME_VTUBER_SELECT = "VTuberSelect";
    public const string SCENE_NAME_VTUBER_LIST = "VTuberList";
    public const string SCENE_NAME_PRELOAD_LOBBY = "PreloadLobby";
    public const string SCENE_NAME_GOINGAME = "GoIngame";
    /// <summary>
    /// The match and its interface are two scenes with two names, so naming one does not name the
    /// other.
    /// </summary>
    public const string SCENE_NAME_INGAME = "Ingame";
    public const string SCENE_NAME_INGAME_UI = "IngameUi";
    public const string SCENE_NAME_GOLOBBY = "GoLobby";
    /// <summary>
    /// The stage number has two digits, as in STADIUM_PATH_FORMAT. Stages 00 to 02 each also have a
    /// BLOOM_SETTING_STAGE value, so a further stage needs an entry in both places.
    /// </summary>
    public const string SCENE_NAME_STAGE00 = "Stage00";
    public const string SCENE_NAME_STAGE01 = "Stage01";
    public const string SCENE_NAME_STAGE02 = "Stage02";
    public const string SCENE_NAME_RANKING = "Ranking";
    public const string SCENE_NAME_RANKING_VTUBER = "VTuberRanking";
    public const string SCENE_NAME_RANKING_USER = "UserRanking";
    public const string SCENE_NAME_RANKING_UP = "Ranking_up";
    public const string SCENE_NAME_RANKING_DOWN = "Ranking_down";
    public const string SCENE_NAME_TIER = "Tier";
    public const string SCENE_NAME_TIER_STEP_INFO = "Tier_step_info";
    public const string SCENE_NAME_TIER_BENEFIT = "Tier_benefit";
    public const string SCENE_NAME_PROFILE = "Profile";
    /// <summary>
    /// The profile's inner scenes drop the word profile from their values, so StatusInfo and
    /// UserInfo must stay unique among all scenes.
    /// </summary>
    public const string SCENE_NAME_PROFILE_VTUBERINFO = "VTuberInfo";
    public const string SCENE_NAME_PROFILE_STATUS = "StatusInfo";
    public const string SCENE_NAME_PROFILE_PITCHERSKILL = "PitcherSkillInfo";
    public const string SCENE_NAME_PROFILE_USERINFO = "UserInfo";
    public const string SCENE_NAME_LOBBY_TRAINING_STATUS_LEVEL_UP = "Training_status_level_up";
    public const string SCENE_NAME_LOBBY_TRAINING_PITCHING_SKILL_LEVEL_UP = "Training_pitching_skill_level_up";
    public const string SCENE_NAME_LOBBY_CLOSET_DRESS_LEVEL_UP = "Dress_level_up";
    public const string SCENE_NAME_LOBBY_CLOSET_DRESS_GET = "Dress_get";
    public const string SCENE_NAME_LOBBY_BAT_CACHE_BAT_LEVEL_UP = "Bat_level_up";
    public const string SCENE_NAME_LOBBY_BAT_CACHE_BAT_GET = "Bat_get";
    public const string SCENE_NAME_LOBBY_REWARD_GET = "Reward_get";
}
