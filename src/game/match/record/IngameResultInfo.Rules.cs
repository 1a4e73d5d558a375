/*
 * Derives a player's statistics and final result from the match's rounds. reset_result_info clears
 * the record, then sends each round to the attacker's or the defender's count according to the
 * role the account had in it. The final result and the bonus events are read from those totals, so
 * they are only as current as the last recount.
 */
using Jex;
using static GlobalDefine;

namespace ZKNet.IngameInfo;

// The final result and the statistics, all of which follow from the rounds.
public sealed partial class IngameResultInfo
{
    /// <summary>None until both rounds are decided.</summary>
    public IngameResult get_final_ingame_result()
    {
        if (game_result.Count < JexGlobal.NORMALGAME_ROUND_COUNT)
            return IngameResult.None;

        // A won round counts 1 and a lost one -1, whichever the role. Attack_Win then Defence_Lose
        // gives 0, a draw; Attack_Win then Defence_Win gives 2, a win.
        var lead = game_result.Take(JexGlobal.NORMALGAME_ROUND_COUNT).Sum(result => result switch
        {
            IngameResult.Attack_Win or IngameResult.Defence_Win => 1,
            IngameResult.Attack_Lose or IngameResult.Defence_Lose => -1,
            _ => 0,
        });
        return lead switch { > 0 => IngameResult.Win, 0 => IngameResult.Draw, _ => IngameResult.Lose };
    }

    /// <summary>The ids of the bonus events that this player has achieved.</summary>
    public List<int> BonusEvents()
    {
        // An event's id is its place here plus one, so the order must not change. With only
        // first_hit_count and perfect_count above zero, the result is [1, 6].
        int[] counts =
        [
            first_hit_count, special_pitching_hit_count, home_Run_count,
            first_strike_count, special_pitching_strike_count, perfect_count,
        ];
        return [.. Enumerable.Range(1, counts.Length).Where(id => counts[id - 1] > 0)];
    }

    /// <summary>Counts everything again from the rounds in which this account plays.</summary>
    public void reset_result_info(IEnumerable<RoundPlayInfo> rounds)
    {
        // Starting from a blank record keeps only the account, so calling this again doesn't count
        // the rounds twice.
        Take(new IngameResultInfo { account_id = account_id });
        foreach (var round in rounds)
        {
            var role = round.get_user_type(account_id);
            if (role == IngameUserType.None)
                continue;

            // A round still running adds no result, but its turns so far are counted below.
            if (round.is_turnover())
                game_result.Add(round.get_ingame_result(account_id));
            if (role == IngameUserType.Attacker)
                update_result_info_for_attacker(round);
            else
                update_result_info_for_defender(round);
        }
    }

    public void update_result_info_for_attacker(RoundPlayInfo round)
    {
        // Home runs are hits too: one off the first pitch raises both first_hit_count and
        // home_Run_count.
        var hits = Turns(round, TurnResult.Hit, TurnResult.Homerun);
        first_ball_count_in_attack += Turns(round, TurnResult.Ball).Count(IsFirstPitch);
        swing_count_in_attack += Turns(round, TurnResult.Swing).Count;
        foul_count_in_attack += Turns(round, TurnResult.Foul).Count;
        first_hit_count += hits.Count(IsFirstPitch);
        special_pitching_hit_count += hits.Count(IsSpecialPitch);
        home_Run_count += Turns(round, TurnResult.Homerun).Count;
    }

    public void update_result_info_for_defender(RoundPlayInfo round)
    {
        // A missed swing counts as a strike. Foul turns are not included, though the round itself
        // adds a strike for them.
        var strikes = Turns(round, TurnResult.Strike, TurnResult.Swing);
        ball_count_in_defence += Turns(round, TurnResult.Ball).Count;
        first_strike_count += strikes.Count(IsFirstPitch);
        special_pitching_strike_count += strikes.Count(IsSpecialPitch);
        strike_count_in_defence += strikes.Count;
        if (round.is_perfect_defence())
            perfect_count++;
    }

    private static List<TurnPlayInfo> Turns(RoundPlayInfo round, params TurnResult[] results) =>
        round.turn_play_list.FindAll(turn => results.Contains(turn.result));

    /// <summary>
    /// Turn ids start again at 0 in each round, so this means the first pitch of a round, not of
    /// the match.
    /// </summary>
    private static bool IsFirstPitch(TurnPlayInfo turn) => turn.id == 0;

    /// <summary>
    /// False as well when the turn has no pitch yet.
    /// </summary>
    private static bool IsSpecialPitch(TurnPlayInfo turn) => turn.pitching_info is { IsSpecial: true };
}
