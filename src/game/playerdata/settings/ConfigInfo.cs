using Jex;
using static GlobalDefine;

namespace ZKNet.ZKUserData;

/// <summary>The player's own settings. They stay on this machine and never travel to a server.</summary>
public sealed class ConfigInfo() : WorkingRecord<ConfigInfo>
{
    private const float DefaultVolume = 0.5f;

    public ConfigInfo(IRecordForm<ConfigInfo> info) : this() => Take(info);

    public ConfigInfo(ConfigInfo_S info) : this()
    {
        (platform_type, platform_id) = ((LoginPlatform)info.platform_type, info.platform_id);
        (language_type, ai_chatting_on) = ((Language_type)info.language_type, info.ai_chatting_on);
        (bgm_vol, effect_vol, voice_vol) = (info.bgm_vol, info.effect_vol, info.voice_vol);
    }

    /// <summary>How the player logs in.</summary>
    [Width(sizeof(short))] public LoginPlatform platform_type { get; set; } = LoginPlatform.None;

    /// <summary>The guest id, or the id that the sign-in service reports. Empty before the first login.</summary>
    [Utf8(JexGlobal.PLATFORMID_MAXSIZE)] public string platform_id { get; set; } = "";

    [Width(sizeof(short))] public Language_type language_type { get; set; } = Language_type.Jp;

    public float bgm_vol { get; set; } = DefaultVolume;

    public float effect_vol { get; set; } = DefaultVolume;

    public float voice_vol { get; set; } = DefaultVolume;

    /// <summary>Whether the scripted viewer chat is shown.</summary>
    public bool ai_chatting_on { get => ChatFlag == 1; set => ChatFlag = (sbyte)(value ? 1 : 0); }

    // In the fixed layout no other value than 1 means on.
    private sbyte ChatFlag { get; set; } = 1;
}

/// <summary>The fixed layout of the settings, which no packet carries.</summary>
public sealed class _ConfigInfo(IRecordForm<ConfigInfo>? source = null) : WireRecord<ConfigInfo>(source);
