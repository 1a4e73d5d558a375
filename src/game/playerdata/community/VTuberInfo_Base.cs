/*
 * Holds the three fields that a rank notice can change without touching votes or buffs, as a
 * working record and its wire form. VTuberInfo and _VTuberInfo derive from these two classes.
 */
namespace ZKNet.VTuberData;

/// <summary>A VTuber's place in the ranking of all eight, and the likes of all its players.</summary>
public class VTuberInfo_Base() : WorkingRecord<VTuberInfo_Base>
{
    public int id { get; set; } = -1;
    public int ranking { get; set; } = -1;
    public int likes { get; set; }

    public VTuberInfo_Base(IRecordForm<VTuberInfo_Base> source) : this() => Take(source);

    public void set_vtuber_info_base(IRecordForm<VTuberInfo_Base> info) => Take(info);

    public override string ToString() =>
        FormattableString.Invariant($"id : {id}, ranking - {ranking}, likes : {likes}");
}

public class _VTuberInfo_Base : WireRecord<VTuberInfo_Base>
{
    public _VTuberInfo_Base(IRecordForm<VTuberInfo_Base>? source = null) : base(source)
    {
    }

    /// <summary>
    /// Lets a derived wire record name its own working type, as _VTuberInfo does with
    /// typeof(VTuberInfo).
    /// </summary>
    protected _VTuberInfo_Base(Type workingType, IRecordForm<VTuberInfo_Base>? source) : base(workingType, source)
    {
    }

    /// <summary>
    /// These three properties unpack the record on each read; no value is kept between reads.
    /// </summary>
    public int id => Unpack().id;
    public int ranking => Unpack().ranking;
    public int likes => Unpack().likes;
}
