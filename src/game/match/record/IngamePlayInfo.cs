using static GlobalDefine;
using static Jex.JexGlobal;

namespace ZKNet.IngameInfo;

/// <summary>The whole match, as the in-game server owns it and sends it with every notice.</summary>
public sealed class IngamePlayInfo() : WorkingRecord<IngamePlayInfo>
{
    [Slots(NORMALGAME_PLAYER_COUNT)] public List<IngameResultInfo> ingame_result_list = [];
    [Slots(NORMALGAME_ROUND_COUNT, SlotCount.Before)] public List<RoundPlayInfo> round_play_list = [];

    public IngamePlayInfo(IRecordForm<IngamePlayInfo> source) : this() => Take(source);

    /// <summary>A new match, with its first round and no turn yet. Chance decides who bats first.</summary>
    /// <param name="random">The current world's unless one is given.</param>
    public IngamePlayInfo(int firstAccount, int secondAccount, Random? random = null) : this()
    {
        ingame_result_list = [new() { account_id = firstAccount }, new() { account_id = secondAccount }];
        round_play_list.Add(int.IsEvenInteger((random ?? World.Current.Random).Next(100))
            ? new RoundPlayInfo(0, attacker: firstAccount, defender: secondAccount)
            : new RoundPlayInfo(0, attacker: secondAccount, defender: firstAccount));
    }

    /// <summary>The match's own record, not a copy.</summary>
    public IngameResultInfo? get_ingame_result_info(int account_id) =>
        ingame_result_list.Find(result => result.account_id == account_id);

    public int get_latest_round_play_info_id() => round_play_list.Count - 1;

    /// <summary>A copy; <see cref="update_update_round_play_info"/> brings a changed one back.</summary>
    public RoundPlayInfo? get_round_play_info(int round_play_info_id) =>
        round_play_list.Find(round => round.id == round_play_info_id)?.Copy();

    public RoundPlayInfo get_latest_round_play_info() => get_round_play_info(get_latest_round_play_info_id())
        ?? throw new InvalidOperationException("The match has no latest round.");

    /// <summary>Begins a round in which the players have swapped roles.</summary>
    public void set_next_round()
    {
        var previous = round_play_list[^1];
        round_play_list.Add(new RoundPlayInfo(
            round_play_list.Count,
            attacker: previous.get_user_account_id(IngameUserType.Defender),
            defender: previous.get_user_account_id(IngameUserType.Attacker)));
    }

    public void set_next_turn() => round_play_list[^1].set_next_turn();

    /// <summary>Replaces the latest round, and no other, then recounts both players' results.</summary>
    public void update_update_round_play_info(RoundPlayInfo round)
    {
        if (round_play_list.Count == 0 || round.id != get_latest_round_play_info_id())
            return;

        round_play_list[^1] = round.Copy();
        foreach (var result in ingame_result_list)
            result.reset_result_info(round_play_list);
    }

    public bool is_gameover() => round_play_list.Count >= NORMALGAME_ROUND_COUNT
        && round_play_list.Take(NORMALGAME_ROUND_COUNT).All(round => round.is_turnover());
}

public sealed class _IngamePlayInfo(IRecordForm<IngamePlayInfo>? source = null) : WireRecord<IngamePlayInfo>(source);
