using Jex;
using ZKNet.ZKUserData;

namespace ZKGame;

public sealed partial class ZKUserInfoManager
{
    private ConfigInfo? _config_info;

    /// <summary>
    /// The current settings themselves, not a copy; a change lasts once it is passed to <see cref="save_config_info"/>.
    /// Stored settings that are missing or unreadable are replaced by the defaults.
    /// </summary>
    public ConfigInfo get_config_info() =>
        _config_info ??= ConfigInfo_S.ReadStored() is { } stored ? new ConfigInfo(stored) : Store(new ConfigInfo());

    public void save_config_info(ConfigInfo info) => _config_info = Store(new ConfigInfo(info));

    public string create_guest_id() => JexUtil.instance.getDeviceUniqueId();

    private static ConfigInfo Store(ConfigInfo info)
    {
        new ConfigInfo_S(info).Store();
        return info;
    }
}
