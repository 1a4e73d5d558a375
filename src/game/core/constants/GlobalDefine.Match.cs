public static partial class GlobalDefine
{
    /// <summary>The state in a matching notice.</summary>
    public enum MatchingState { None = -1, Waiting, Playing, Ending, ignore }

    /// <summary>What a match notice announces.</summary>
    public enum IngamePlayInfoNotifyType { None, State, PitchingInfo, TurnPlayInfo }

    /// <summary>The states that a match passes through.</summary>
    public enum IngameState { None = -1, GameInit, TurnOver, TurnReady, TurnPlay, TurnResult, GameOver, Result, End }

    /// <summary>A player's side within a round.</summary>
    public enum IngameUserType { None = -1, Attacker, Defender, Count }

    /// <summary>The act that a character model plays.</summary>
    public enum PlayerType { None = -1, Hitter, Pitcher, Lobby }

    /// <summary>Whether a pitch crossed the strike zone.</summary>
    public enum BallJudgment { None, Strike, Ball }

    /// <summary>The result of one pitch. Swing is a swing and a miss.</summary>
    public enum TurnResult { None, Ball, Strike, Swing, Foul, Hit, Homerun }

    /// <summary>Whether a swing was late or early.</summary>
    public enum BattingTiming { None, Slow, Exact, Fast }

    /// <summary>How high a batted ball flies.</summary>
    public enum BattedBallHeight { None, LineDrive, Low, Normal, High }

    /// <summary>Where a batted ball lands: left, centre or right, then near, middle or far.</summary>
    public enum BattedBallTarget
    {
        None, FoulL_F, FoulL_M, FoulL_N, FoulC_L, FoulC_C, FoulC_R, FoulR_N, FoulR_M, FoulR_F, HitL_N, HitL_M, HitL_F,
        HitC_N, HitC_M, HitC_F, HitR_N, HitR_M, HitR_F, HomeRunL, HomeRunC, HomeRunR, Count,
    }

    /// <summary>The strength of the effect shown on contact.</summary>
    public enum BattedBallEffect { None, JustHit, Good, Perfect }

    /// <summary>The outcomes of a swing, best first.</summary>
    public enum BattingResult { None = -1, HomeRun, BigHit, SmallHit, Foul, Swing, Max }

    /// <summary>The outcome of a match, or of one side's round.</summary>
    public enum IngameResult { None = -1, Lose, Draw, Win, Attack_Lose, Attack_Win, Defence_Lose, Defence_Win }

    /// <summary>The lines of the in-match tutorial, for batting (B_) and pitching (P_).</summary>
    public enum Ingame_tutorial_type
    {
        None, B_open, B_first, B_foul, B_ball_1, B_ball_2, B_strike_1, B_strike_2, P_open, P_first, P_foul, P_ball_1,
        P_ball_2, P_strike_1, P_strike_2,
    }
}
