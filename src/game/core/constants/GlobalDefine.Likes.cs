public static partial class GlobalDefine
{
    /// <summary>When a like rule is evaluated.</summary>
    public enum LikeAddPeriod { None, Attack_turn, Defense_turn, Attack_round, Defense_round, Game_result }

    /// <summary>The record that a like rule's condition looks at.</summary>
    public enum LikeAddConditionTarget { None, Dress, PitchingInfo, BattingInfo, TurnPlayInfo, IngameResultInfo }

    /// <summary>The property of that record which the condition tests.</summary>
    public enum LikeAddConditionProperty
    {
        None, Level, Accuracy, Id, Strike, Ball, Foul, Homerun, Perfect, Win, Lose, Draw, First_strike, First_ball,
    }

    /// <summary>The moment that a like rule rewards. Of one moment's rules only the best counts.</summary>
    public enum LikeAddState
    {
        None, Hitter_open, Pitcher_open, Hitter_provoke, Pitcher_provoke, Batting, Pitching, Attack_turn_strike,
        Attack_turn_ball, Attack_turn_foul, Defense_turn_strike, Defense_turn_ball, Defense_turn_foul,
        Attack_round_homerun, Attack_round_perfect, Defense_round_homerun, Defense_round_perfect, Game_result, Count,
    }
}
