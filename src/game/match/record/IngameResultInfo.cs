/*
 * Stores what one account has achieved in a match. The counts aren't kept up turn by turn:
 * reset_result_info replaces them all from the rounds, so a value set by hand lasts only until the
 * next recount.
 */
using Jex;
using static GlobalDefine;

namespace ZKNet.IngameInfo;

/// <summary>One player's round results and statistics over a match.</summary>
public sealed partial class IngameResultInfo() : WorkingRecord<IngameResultInfo>
{
    public int account_id = -1;

    /// <summary>One result for each finished round, in order.</summary>
    [Slots(JexGlobal.NORMALGAME_ROUND_COUNT, SlotCount.Before, UnusedIsMinusOne = true)]
    public List<IngameResult> game_result = [];

    /// <summary>
    /// The attack, hit and home run counts grow only in rounds where the account bats, the others
    /// only where it defends.
    /// </summary>
    public int first_ball_count_in_attack;
    public int first_hit_count;
    public int special_pitching_hit_count;
    public int foul_count_in_attack;
    public int swing_count_in_attack;
    public int home_Run_count;
    public int first_strike_count;
    public int special_pitching_strike_count;
    public int strike_count_in_defence;
    public int ball_count_in_defence;
    public int perfect_count;

    public IngameResultInfo(IRecordForm<IngameResultInfo> source) : this() => Take(source);
}

public sealed class _IngameResultInfo(IRecordForm<IngameResultInfo>? source = null)
    : WireRecord<IngameResultInfo>(source);
