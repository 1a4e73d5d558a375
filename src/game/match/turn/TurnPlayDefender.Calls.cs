/*
 * Turns the server's verdict into what the pitcher sees and hears. statePlay runs showTurnResult
 * once the turn has reached its result, and Show plays the call chosen here.
 */
using static GlobalDefine.EffectSoundClip;
using static GlobalDefine.Ingame_tutorial_type;
using static GlobalDefine.MSG_Situation_type;
using static ZKIngame.Ui.ParticleEventType;
using static ZKIngame.Ui.TextImageType;
using Outcome = GlobalDefine.TurnResult;

namespace ZKIngame.State;

public sealed partial class TurnPlayDefender
{
    private static readonly Tips PitchersTips =
        new(P_first, P_foul, (P_ball_1, P_ball_2), (P_strike_1, P_strike_2), FoulComesFirst: true);

    protected override IEnumerator<Wait> showTurnResult(Outcome result)
    {
        // A perfect defence replaces the usual strike call with its own text, voice and confetti.
        // Both kinds of strike build on this choice, and the called strike only adds chat and
        // likes to it.
        var strike = Round.is_perfect_defence()
            ? new Call(PERFECT, Voice_referee_perfect_1, 4) { HasConfetti = true }
            : new Call(STRIKE_for_pitcher, Voice_referee_strike_1, 2);
        // Any outcome without a row, None among them, hands null to Show.
        return Show(result switch
        {
            Outcome.Ball => new(BALL, Voice_referee_ball_1, 1, Pitcher_result_ball, Like_small),
            Outcome.Strike => strike with { Chat = Pitcher_result_strike, Likes = Like_big },
            Outcome.Swing => strike,
            Outcome.Foul => new(FOUL, Voice_referee_foul_1, 1, Pitcher_result_foul, Like_small),
            Outcome.Hit => new(HIT, Voice_referee_Onebase_1, 1, Pitcher_result_hit),
            Outcome.Homerun => new(HOMERUN, Voice_referee_Homerun_1, 1, Pitcher_result_homerun, Like_small),
            _ => null,
        });
    }
}
