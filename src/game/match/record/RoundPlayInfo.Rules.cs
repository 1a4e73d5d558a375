using Jex;
using static GlobalDefine;

namespace ZKNet.IngameInfo;

// A round ends at its first decisive event: an out, a runner or a home run.
public sealed partial class RoundPlayInfo
{
    public const int TURNOVER_HIT_COUNT = 1;
    public const int TURNOVER_OUT_COUNT = 1;

    public bool is_turnover() => get_winner_ingame_user_type() != IngameUserType.None;

    /// <summary>None while the round is running.</summary>
    public IngameUserType get_winner_ingame_user_type()
    {
        if (out_count >= TURNOVER_OUT_COUNT)
            return IngameUserType.Defender;

        return homerun_count > 0 || runner_count >= TURNOVER_HIT_COUNT ? IngameUserType.Attacker : IngameUserType.None;
    }

    public bool is_winner(IngameUserType user_type) => get_winner_ingame_user_type() == user_type;

    /// <summary>Both players' results name the side that won: a batter who is out gets Defence_Lose.</summary>
    public IngameResult get_ingame_result(int account_id)
    {
        var winner = get_winner_ingame_user_type();
        if (winner == IngameUserType.None)
            return IngameResult.None;

        var hasWon = get_user_account_id(winner) == account_id;
        if (winner == IngameUserType.Defender)
            return hasWon ? IngameResult.Defence_Win : IngameResult.Defence_Lose;

        return hasWon ? IngameResult.Attack_Win : IngameResult.Attack_Lose;
    }

    /// <summary>A strike-out without a ball or a foul.</summary>
    public bool is_perfect_defence() => out_count >= TURNOVER_OUT_COUNT && ball_count == 0 && foul_count == 0;

    public void set_next_turn() => turn_play_list.Add(new TurnPlayInfo { id = turn_play_list.Count });

    /// <summary>Stores the turn if it is the latest, and counts its result whichever it is.</summary>
    public void update_round_play_info(TurnPlayInfo turn)
    {
        update_turn_play_info(turn);
        switch (turn.result)
        {
            case TurnResult.Ball:
                add_ball();
                break;
            case TurnResult.Strike or TurnResult.Swing:
                add_stkrike();
                break;
            case TurnResult.Foul:
                add_foul();
                break;
            case TurnResult.Hit:
                add_runner();
                break;
            case TurnResult.Homerun:
                add_homerun();
                break;
        }
    }

    /// <summary>Stores a copy of the turn if it is the latest, without counting it.</summary>
    public void update_turn_play_info(TurnPlayInfo turn)
    {
        if (turn_play_list.Count > 0 && turn.id == get_latest_turn_play_info_id())
            turn_play_list[^1] = turn.Copy();
    }

    public void add_ball()
    {
        if (++ball_count < JexGlobal.BALL_MAX_COUNT)
            return;

        ball_count = 0;
        add_runner();
    }

    public void add_stkrike()
    {
        if (++strike_count < JexGlobal.STRIKE_MAX_COUNT)
            return;

        strike_count = 0;
        add_out();
    }

    /// <summary>A foul is always a strike as well, even the third.</summary>
    public void add_foul()
    {
        foul_count++;
        add_stkrike();
    }

    public void add_runner() => runner_count++;

    public void add_out() => out_count++;

    public void add_homerun() => homerun_count++;
}
