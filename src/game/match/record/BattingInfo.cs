/*
 * Records whether the batter swung and with what timing, as a working record and its wire
 * counterpart. The default accuracy of -1 is a finite number, so a turn without a swing still
 * passes IsFinite.
 */
namespace ZKNet.IngameInfo;

/// <summary>One swing, or the decision not to swing.</summary>
public sealed class BattingInfo() : WorkingRecord<BattingInfo>
{
    /// <summary>The batter's timing; -1 for none.</summary>
    public float accuracy = -1;

    public bool isBatting;

    public BattingInfo(IRecordForm<BattingInfo> source) : this() => Take(source);

    public BattingInfo(float accuracy, bool isBatting) : this() =>
        (this.accuracy, this.isBatting) = (accuracy, isBatting);

    /// <inheritdoc cref="PitchingInfo.IsFinite"/>
    public bool IsFinite => float.IsFinite(accuracy);

    /// <summary>
    /// Invariant, so the decimal point doesn't change with the machine's culture.
    /// </summary>
    public override string ToString() =>
        FormattableString.Invariant($"isBatting : {isBatting}, accuracy : {accuracy:G7}");
}

public sealed class _BattingInfo(IRecordForm<BattingInfo>? source = null) : WireRecord<BattingInfo>(source);
