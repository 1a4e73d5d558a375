/*
 * Carries the vote counts for one pitch in three shapes: an editable working record, a wire record
 * constructed from it, and a plain JSON object that holds the enum as an int. The shapes convert
 * through constructors, so a new field also has to be added to the JSON class and to both tuple
 * assignments.
 */
using static GlobalDefine;

namespace ZKNet.VTuberData;

/// <summary>The community's votes on one of a VTuber's pitches.</summary>
public sealed class PitchInfo() : WorkingRecord<PitchInfo>
{
    [SlotKey] public Pitch_type pitch_type { get; set; }
    public int likes { get; set; }
    public int dislikes { get; set; }

    public PitchInfo(IRecordForm<PitchInfo> source) : this() => Take(source);

    public PitchInfo(Pitch_type pitch_type) : this() => this.pitch_type = pitch_type;

    /// <summary>
    /// The cast does not check the number, so a value that the enum does not define is kept as it
    /// is.
    /// </summary>
    public PitchInfo(PitchInfo_S json) : this() =>
        (pitch_type, likes, dislikes) = ((Pitch_type)json.pitch_type, json.likes, json.dislikes);
}

public sealed class _PitchInfo(IRecordForm<PitchInfo>? source = null) : WireRecord<PitchInfo>(source);

/// <summary>The JSON form of <see cref="PitchInfo"/>.</summary>
public sealed class PitchInfo_S()
{
    public int pitch_type { get; set; }
    public int likes { get; set; }
    public int dislikes { get; set; }

    public PitchInfo_S(PitchInfo info) : this() =>
        (pitch_type, likes, dislikes) = ((int)info.pitch_type, info.likes, info.dislikes);
}
