/*
 * Holds a character's match counters, which start at 0, with _RecordInfo as their wire form.
 */
using static System.FormattableString;

namespace ZKNet.ZKUserData.Character;

/// <summary>A character's statistics over all its matches.</summary>
public sealed class RecordInfo() : WorkingRecord<RecordInfo>
{
    public int match { get; set; }
    public int win { get; set; }
    public int defense_win { get; set; }
    public int attack_win { get; set; }
    public int homerun { get; set; }
    public int perfect { get; set; }
    public int first_hit { get; set; }
    public int first_strike { get; set; }
    public int top_likes { get; set; }

    public RecordInfo(IRecordForm<RecordInfo> source) : this() => Take(source);

    /// <summary>
    /// Two counters print under longer labels: first_hit as first_pitch_hit and first_strike as
    /// first_pitch_strike. Invariant wraps each piece separately because joining interpolated
    /// strings with + gives a plain string, which it does not accept.
    /// </summary>
    public override string ToString() =>
        Invariant($"match:{match}, win:{win}, defense_win:{defense_win}, attack_win:{attack_win}, ") +
        Invariant($"homerun:{homerun}, perfect:{perfect}, first_pitch_hit:{first_hit}, ") +
        Invariant($"first_pitch_strike:{first_strike}, top_likes:{top_likes}");
}

public sealed class _RecordInfo(IRecordForm<RecordInfo>? source = null) : WireRecord<RecordInfo>(source);
