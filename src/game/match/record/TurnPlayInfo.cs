using static GlobalDefine;

namespace ZKNet.IngameInfo;

/// <summary>One pitch and its outcome. Each of its records is null until the turn has come that far.</summary>
public sealed class TurnPlayInfo() : WorkingRecord<TurnPlayInfo>
{
    /// <summary>The turn's number within its round, from 0.</summary>
    public int id = -1;

    public TurnResult result;
    [ExistFlag] public PitchingInfo? pitching_info;
    [ExistFlag] public BattingInfo? batting_info;
    [ExistFlag] public BattedBallInfo? batted_ball_info;

    public TurnPlayInfo(IRecordForm<TurnPlayInfo> source) : this() => Take(source);
}

public sealed class _TurnPlayInfo(IRecordForm<TurnPlayInfo>? source = null) : WireRecord<TurnPlayInfo>(source);
