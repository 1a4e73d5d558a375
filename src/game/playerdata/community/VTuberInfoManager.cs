using ZKNet;
using ZKNet.VTuberData;
using static GlobalDefine;

namespace ZKGame;

/// <summary>
/// The latest community records of the eight VTubers. Queries answer with copies, and with an empty record where
/// nothing is known.
/// </summary>
public sealed class VTuberInfoManager
{
    private List<VTuberInfo> _vtuber_list = [];
    private int _next_update_time;
    private int _next_reset_time;

    private VTuberInfoManager()
    {
    }

    public static VTuberInfoManager instance => PerWorld<VTuberInfoManager>.Value ??= new();

    /// <summary>Takes the records of the VTubers that the tables know.</summary>
    public void set_vtuber_list(
        List<VTuberInfo> vtuber_list, int next_vtuber_info_update_time, int next_vtuber_info_reset_time)
    {
        _vtuber_list = vtuber_list.Where(vtuber => KnownCast.Admits(vtuber.id, "The VTuber ranking")).Copies();
        (_next_update_time, _next_reset_time) = (next_vtuber_info_update_time, next_vtuber_info_reset_time);
    }

    /// <summary>Takes new ranks and likes for the VTubers that are cached, keeping their votes and buffs.</summary>
    public void set_vtuber_list(
        List<_VTuberInfo_Base> ranks, int next_vtuber_info_update_time, int next_vtuber_info_reset_time)
    {
        foreach (var rank in ranks)
            Cached(rank.id)?.set_vtuber_info_base(rank);
        (_next_update_time, _next_reset_time) = (next_vtuber_info_update_time, next_vtuber_info_reset_time);
    }

    /// <summary>The server time after which the records are stale.</summary>
    public int get_update_time() => _next_update_time;

    public int get_reset_time() => _next_reset_time;

    public List<VTuberInfo> get_vtuber_list() => _vtuber_list.Copies();

    public VTuberInfo get_vtuber_info(int vtuber_id) => Cached(vtuber_id)?.Copy() ?? new();

    public VTuberInfo get_ranking_vtuber_info(int rank) =>
        _vtuber_list.Find(vtuber => vtuber.ranking == rank)?.Copy() ?? new();

    public TrainingInfo get_vtuber_training_info(int vtuber_id, Status_type status_type) =>
        Cached(vtuber_id)?.training.Find(training => training.status_type == status_type)?.Copy()
        ?? new() { status_type = status_type };

    public PitchInfo get_vtuber_pitch_info(int vtuber_id, Pitch_type pitch_type) =>
        Cached(vtuber_id)?.pitch.Find(pitch => pitch.pitch_type == pitch_type)?.Copy() ?? new(pitch_type);

    public DressInfo get_vtuber_dress_info(int vtuber_id, int dress_unique_id) =>
        Cached(vtuber_id)?.dress.Find(dress => dress.id == dress_unique_id)?.Copy() ?? new(dress_unique_id);

    public BatInfo get_vtuber_bat_info(int vtuber_id, int bat_unique_id) =>
        Cached(vtuber_id)?.bat.Find(bat => bat.id == bat_unique_id)?.Copy() ?? new(bat_unique_id);

    /// <summary>The buffs that are in force now.</summary>
    public List<BuffInfo> get_vtuber_buff_list_info(int vtuber_id) =>
        Cached(vtuber_id) is { } vtuber ? BuffRules.OfCommunity(vtuber, TimeManager.instance.current_time) : [];

    private VTuberInfo? Cached(int id) => _vtuber_list.Find(vtuber => vtuber.id == id);
}
