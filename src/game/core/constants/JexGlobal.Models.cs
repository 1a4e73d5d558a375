/*
 * Names the assets that the world and the speakers need: characters, balls, effects, stadiums and
 * sounds. Some values are whole paths, while those named PREFIX, FOLDER, SUFFIX or FORMAT are
 * pieces that a caller must complete. The pieces bring their own slashes, so a caller that adds
 * another one gets a different path.
 */
namespace Jex;

public static partial class JexGlobal
{
    // Models, animation controllers, balls and effects.
    public const string PREFAB_CHARACTER_MODEL_PATH_PREFIX = "ZKCharacter/";
    /// <summary>
    /// Equal to the prefix for models, since both kinds of asset lie under the same folder. They
    /// remain two constants, so moving one kind means changing only its own.
    /// </summary>
    public const string ANIMATOR_CONTROLLER_PATH_PREFIX = "ZKCharacter/";
    /// <summary>
    /// Has a slash at both ends, so it goes between two bare names: a folder X gives
    /// ZKCharacter/X/Ani/ and then the controller's name.
    /// </summary>
    public const string ANIMATOR_CONTROLLER_ANI_FOLDER = "/Ani/";
    public const string ANIMATOR_CONTROLLER_LOBBY_PATH_SUFFIX = "Lobby";
    public const string PREFAB_PITCH_PATH_PREFIX = "ZKPitch/";
    public const string PREFAB_CHARACTER_CATCHER = "ZKCharacter/Catcher";
    public const string PREFAB_CHARACTER_CATCHER_FOR_TRAINING = "ZKCharacter/Catcher_for_training";
    public const string PREFAB_INGAME_BALL = "Ball/ball";
    public const string PREFAB_INGAME_FORCEBALL = "Ball/ForceBall/ForceBall";
    public const string PREFAB_OBJECT_NORMALBALL = "Ball/ball_normal";
    /// <summary>
    /// The same asset as PREFAB_OBJECT_NORMALBALL, so a change to that ball's look shows in both
    /// uses.
    /// </summary>
    public const string PREFAB_INGAME_CATCHERBALL = "Ball/ball_normal";
    public const string PREFAB_INGAME_HITEFFECT_GOOD = "Ball/ForceBall/effect_hit_good00";
    public const string PREFAB_INGAME_HITEFFECT_PERFECT = "Ball/ForceBall/effect_hit_perfect00";
    public const string PREFAB_INGAME_HITEFFECT_S = "Ball/ForceBall/blow_ef_s";
    public const string PREFAB_INGAME_HITEFFECT_M = "Ball/ForceBall/blow_ef_m";
    public const string PREFAB_INGAME_HITEFFECT_L = "Ball/ForceBall/blow_ef_l";
    public const string PREFAB_INGAME_CATCHEFFECT = "Effect/ef_catcher/ef_catcher";
    public const string PREFAB_PITCHER_SSKIL_WIND_EFFECT = "Particle/ef_wind";
    public const string PREFAB_PITCHER_SSKIL_ILLUSION_EFFECT = "Particle/ef_illusion";
    public const string PREFAB_PITCHER_SSKIL_MAGIC_EFFECT = "Particle/ef_magic";
    public const string PREFAB_PITCHER_SSKIL_BULLET_EFFECT = "Particle/ef_powerup_00";
    public const string PREFAB_CHARACTER_EVENT_EFFECT_WINPOSE = "Particle/character_event_effect/winpose_fireworks";
    public const string MATERIAL_SHADOW = "ShaderAndMtrl/PlanarShadowMtrl";
    public const string CHECK_UNITQBAT_EFFECT_PEFIX = "ef_";
    public const string PREFAB_UNIQBAT_EFFECT_PATH = "Particle/Bat_ef/";
    public const string PREFAB_BAT_SWINTEFFECT_PATH = "Effect/XweaponTrail/WeaponTrail_distort";
    /// <summary>
    /// One number fills both places, padded to two digits: 1 gives Lanthor27/Stage/Stage01/Stage01.
    /// Pass a number and not a text, because the format 00 has no effect on a string and "1" would
    /// give Stage1.
    /// </summary>
    public const string STADIUM_PATH_FORMAT = "Lanthor27/Stage/Stage{0:00}/Stage{0:00}";
    public const string INGAME_BALL_COLLISION_TARGET_TAG = "ground";

    // Sound.
    public const string ZKSOUND_VTUBER_VOICE_PREFIX = "Sound/ZKCharacter/";
    public const string ZKSOUND_EFFECT = "Sound/EffectSoundClipObject";
    public const string SOUND_BGM_TITLE_1 = "Sound/bgm/title_bgm_1";
    public const string SOUND_BGM_PROLOGUE = "Sound/bgm/prologue_bgm";
    public const string SOUND_BGM_MAINLOBBY = "Sound/bgm/mainlobby_bgm_1";
    public const string SOUND_BGM_INGAME_1 = "Sound/bgm/ingame_bgm_1";
    public const string SOUND_BGM_WIN_1 = "Sound/bgm/win_bgm_1";
    public const string SOUND_BGM_LOSE = "Sound/bgm/lose_bgm_1";
}
