using Jex;
using ZKNet.VTuberData;
using ZKNet.ZKUserData;

namespace ZKNet.Package;

/// <summary>A lobby request that starts with the VTuber it is for.</summary>
public abstract class CharacterRequest(PackageType packageType, int vtuber) : PackageHeader(packageType)
{
    public int selected_vtuber_id = vtuber;
}

/// <summary>An answer that holds the player's base fields and one character, even when it reports an error.</summary>
public interface IPlayerAck
{
    _UserInfo_vtuber user_info { get; set; }
}

/// <summary>An answer that starts with the player's record.</summary>
public abstract class PlayerAck(PackageType packageType) : PackageHeader(packageType), IPlayerAck
{
    public _UserInfo_vtuber user_info { get; set; } = new();
}

/// <summary>An answer that starts with the community records of all eight VTubers.</summary>
public abstract class CommunityAck(PackageType packageType) : PackageHeader(packageType)
{
    public int next_vtuber_update_time;
    public int next_vtuber_reset_time;
    public readonly byte[] _vtuber_list = new byte[JexGlobal.VTUBER_COUNT * _VTuberInfo.SIZE];

    /// <summary>Always eight records, in wire order; unused ones are all zero.</summary>
    public List<VTuberInfo> get_vtuber_infos() =>
        ReadArea<_VTuberInfo>(_vtuber_list).ConvertAll(info => new VTuberInfo(info));

    public void set_vtuber_infos(IEnumerable<VTuberInfo> infos) =>
        FillArea(_vtuber_list, infos.Select(info => new _VTuberInfo(info)));
}
