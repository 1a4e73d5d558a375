/*
 * Extends the base ranking record with five lists, and gives the result a wire form and a JSON
 * form. The wire form unpacks into the working record through its copying constructor. The JSON
 * form is converted element by element in both directions, so a new list needs a line in each JSON
 * constructor as well as a property in both classes.
 */
using static Jex.JexGlobal;

namespace ZKNet.VTuberData;

/// <summary>What all players share about one VTuber: its rank, the votes on its items, and its buffs.</summary>
public sealed class VTuberInfo() : VTuberInfo_Base, IRecordForm<VTuberInfo>
{
    /// <summary>
    /// Pitches and buffs are declared without the Sorted flag that the other three lists carry.
    /// </summary>
    [Slots(VTUBER_MAX_PITCH_COUNT)] public List<PitchInfo> pitch { get; set; } = [];
    [Slots(CHARACTER_DRESS_MAX_COUNT, Sorted = true)] public List<DressInfo> dress { get; set; } = [];
    [Slots(TOTAL_BAT_COUNT, Sorted = true)] public List<BatInfo> bat { get; set; } = [];
    [Slots(CHARACTER_TRAINING_MAX_COUNT, Sorted = true)] public List<TrainingInfo> training { get; set; } = [];
    [Slots(VTUBER_MAX_BUFF_COUNT)] public List<BuffInfo> buff_list { get; set; } = [];

    public VTuberInfo(IRecordForm<VTuberInfo> source) : this() => Take(source);

    public VTuberInfo(VTuberInfo_S json) : this()
    {
        (id, ranking, likes) = (json.id, json.ranking, json.likes);
        // ConvertAll builds new elements, so the record shares none with the JSON object. It
        // throws on a null list, while a list that was never set is merely empty.
        pitch = json.pitch.ConvertAll(each => new PitchInfo(each));
        dress = json.dress.ConvertAll(each => new DressInfo(each));
        bat = json.bat.ConvertAll(each => new BatInfo(each));
        training = json.training.ConvertAll(each => new TrainingInfo(each));
        buff_list = json.buff_list.ConvertAll(each => new BuffInfo(each));
    }
}

public sealed class _VTuberInfo(IRecordForm<VTuberInfo>? source = null)
    : _VTuberInfo_Base(typeof(VTuberInfo), source), IRecordForm<VTuberInfo>
{
    public static new int SIZE => SizeOf<VTuberInfo>();

    /// <summary>
    /// Hides the inherited method instead of overriding it, so the static type decides: a call
    /// through a _VTuberInfo_Base reference does not reach this one.
    /// </summary>
    public new VTuberInfo Unpack() => new(this);
}

/// <summary>The JSON form of <see cref="VTuberInfo"/>.</summary>
public sealed class VTuberInfo_S()
{
    public int id { get; set; } = -1;
    public int ranking { get; set; } = -1;
    public int likes { get; set; }
    public List<PitchInfo_S> pitch { get; set; } = [];
    public List<DressInfo_S> dress { get; set; } = [];
    public List<BatInfo_S> bat { get; set; } = [];
    public List<TrainingInfo_S> training { get; set; } = [];
    public List<BuffInfo_S> buff_list { get; set; } = [];

    public VTuberInfo_S(VTuberInfo info) : this()
    {
        (id, ranking, likes) = (info.id, info.ranking, info.likes);
        pitch = info.pitch.ConvertAll(each => new PitchInfo_S(each));
        dress = info.dress.ConvertAll(each => new DressInfo_S(each));
        bat = info.bat.ConvertAll(each => new BatInfo_S(each));
        training = info.training.ConvertAll(each => new TrainingInfo_S(each));
        buff_list = info.buff_list.ConvertAll(each => new BuffInfo_S(each));
    }
}
