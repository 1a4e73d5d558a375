/*
 * Holds the height, target and position of a batted ball as a working record, with a wire record
 * beside it for the same data.
 */
using static GlobalDefine;

namespace ZKNet.IngameInfo;

/// <summary>Where the ball goes after contact.</summary>
public sealed class BattedBallInfo() : WorkingRecord<BattedBallInfo>
{
    public BattedBallHeight height;
    public BattedBallTarget target;
    public Vector3 target_position;

    public BattedBallInfo(IRecordForm<BattedBallInfo> source) : this() => Take(source);
}

public sealed class _BattedBallInfo(IRecordForm<BattedBallInfo>? source = null) : WireRecord<BattedBallInfo>(source);
