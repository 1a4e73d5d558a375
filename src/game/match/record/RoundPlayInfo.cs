/*
 * Holds one round: who has which role, the running counts and the turns played. A turn's id equals
 * its place in turn_play_list, because set_next_turn numbers it by the list's length. The turn
 * queries rely on that, and a copy they return must go back through update_round_play_info or
 * update_turn_play_info to change the round.
 */
using Jex;
using static GlobalDefine;

namespace ZKNet.IngameInfo;

/// <summary>One round, in which one player bats and the other pitches. Its queries hand out copies.</summary>
public sealed partial class RoundPlayInfo() : WorkingRecord<RoundPlayInfo>
{
    public int id = -1;

    [Slots(JexGlobal.NORMALGAME_PLAYER_COUNT)]
    public Dictionary<IngameUserType, int> user_account_id =
        new() { [IngameUserType.Attacker] = 0, [IngameUserType.Defender] = 0 };

    /// <summary>
    /// Strikes and balls return to 0 on reaching their maximum, when they become an out or a
    /// runner. The other counts only rise.
    /// </summary>
    public int strike_count;
    public int ball_count;
    public int foul_count;
    public int runner_count;
    public int homerun_count;
    public int out_count;
    [Slots(JexGlobal.NORMALGAME_MAX_TURN_COUNT, SlotCount.Before)] public List<TurnPlayInfo> turn_play_list = [];

    public RoundPlayInfo(IRecordForm<RoundPlayInfo> source) : this() => Take(source);

    public RoundPlayInfo(int id, int attacker, int defender) : this()
    {
        this.id = id;
        user_account_id[IngameUserType.Attacker] = attacker;
        user_account_id[IngameUserType.Defender] = defender;
    }

    /// <summary>
    /// Only the two playing roles have an entry; None throws KeyNotFoundException.
    /// </summary>
    public int get_user_account_id(IngameUserType user_type) => user_account_id[user_type];

    /// <summary>
    /// None for an account that isn't in this round.
    /// </summary>
    public IngameUserType get_user_type(int account_id) =>
        user_account_id.Where(role => role.Value == account_id).Select(role => role.Key)
            .FirstOrDefault(IngameUserType.None);

    public int get_latest_turn_play_info_id() => turn_play_list.Count - 1;

    public TurnPlayInfo? get_turn_play_info(int turn_play_info_id) =>
        turn_play_list.Find(turn => turn.id == turn_play_info_id)?.Copy();

    /// <summary>
    /// Null before the first turn, since the latest id is then -1 and no stored turn has it.
    /// </summary>
    public TurnPlayInfo? get_latest_turn_play_info() => get_turn_play_info(get_latest_turn_play_info_id());

    /// <summary>A new list, but of the round's own turns.</summary>
    public List<TurnPlayInfo> get_turn_play_list() => [.. turn_play_list];

    /// <summary>
    /// Turns without a pitch yet are skipped, so an index here need not be a turn id.
    /// </summary>
    public List<PitchingInfo> get_pitching_info_all() =>
        turn_play_list.Select(turn => turn.pitching_info).OfType<PitchingInfo>().Copies();
}

public sealed class _RoundPlayInfo(IRecordForm<RoundPlayInfo>? source = null) : WireRecord<RoundPlayInfo>(source);
