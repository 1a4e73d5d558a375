using static GlobalDefine;

namespace ZKNet.ZKUserData;

/// <summary>The player's own settings. They stay on this machine and never travel to a server.</summary>
public sealed class ConfigInfo()
{
    private const float DefaultVolume = 0.5f;

    public ConfigInfo(ConfigInfo info) : this(new ConfigInfo_S(info))
    {
    }

    public ConfigInfo(ConfigInfo_S info) : this()
    {
        (platform_type, platform_id) = ((LoginPlatform)info.platform_type, info.platform_id);
        (language_type, ai_chatting_on) = ((Language_type)info.language_type, info.ai_chatting_on);
        (bgm_vol, effect_vol, voice_vol) = (info.bgm_vol, info.effect_vol, info.voice_vol);
    }

    /// <summary>How the player logs in.</summary>
    public LoginPlatform platform_type { get; set; } = LoginPlatform.None;

    /// <summary>The guest id, or the id that the sign-in service reports. Empty before the first login.</summary>
    public string platform_id { get; set; } = "";

    public Language_type language_type { get; set; } = Language_type.Jp;

    public float bgm_vol { get; set; } = DefaultVolume;

    public float effect_vol { get; set; } = DefaultVolume;

    public float voice_vol { get; set; } = DefaultVolume;

    /// <summary>Whether the scripted viewer chat is shown.</summary>
    public bool ai_chatting_on { get; set; } = true;
}
