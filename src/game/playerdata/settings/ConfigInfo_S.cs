using Jex;

namespace ZKNet.ZKUserData;

/// <summary>The JSON form of <see cref="ConfigInfo"/>. A key that the stored text lacks keeps its value here.</summary>
public sealed class ConfigInfo_S()
{
    public ConfigInfo_S(ConfigInfo_S info) : this(new ConfigInfo(info))
    {
    }

    public ConfigInfo_S(ConfigInfo info) : this()
    {
        (platform_type, platform_id) = ((int)info.platform_type, info.platform_id);
        (language_type, ai_chatting_on) = ((int)info.language_type, info.ai_chatting_on);
        (bgm_vol, effect_vol, voice_vol) = (info.bgm_vol, info.effect_vol, info.voice_vol);
    }

    public int platform_type { get; set; }

    public string platform_id { get; set; } = "";

    public int language_type { get; set; } = (int)GlobalDefine.Language_type.Jp;

    public float bgm_vol { get; set; } = 1;

    public float effect_vol { get; set; } = 1;

    public float voice_vol { get; set; } = 1;

    public bool ai_chatting_on { get; set; } = true;

    private static ISettingsStore SettingsStore => World.Current.Host.Settings;

    /// <summary>What the settings store holds; null when that is nothing, or nothing readable.</summary>
    public static ConfigInfo_S? ReadStored() =>
        JexUtil.instance.jsonObjToJsonStr<ConfigInfo_S>(SettingsStore.Read(JexGlobal.SAVE_CONFIG_INFO_KEY));

    internal void Store()
    {
        if (JexUtil.instance.jsonStrToJsonObj(this) is { } text)
            SettingsStore.Write(JexGlobal.SAVE_CONFIG_INFO_KEY, text);
    }
}
