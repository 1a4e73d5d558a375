/*
 * Turns the server's verdict into what the batter sees and hears. statePlay runs showTurnResult
 * once the turn has reached its result, and waits for it before the closing motions. Each outcome
 * is mapped to one call, which Show plays.
 */
using static GlobalDefine.EffectSoundClip;
using static GlobalDefine.Ingame_tutorial_type;
using static GlobalDefine.MSG_Situation_type;
using static ZKIngame.Ui.ParticleEventType;
using static ZKIngame.Ui.TextImageType;
using Outcome = GlobalDefine.TurnResult;

namespace ZKIngame.State;

public sealed partial class TurnPlayAttacker
{
    private static readonly Tips BattersTips =
        new(B_first, B_foul, (B_ball_1, B_ball_2), (B_strike_1, B_strike_2), FoulComesFirst: false);

    protected override IEnumerator<Wait> showTurnResult(Outcome result)
    {
        if (result == Outcome.None)
            yield break;

        // A called strike and a missed swing share text and voice, but only the called strike adds
        // a chat line and likes. An outcome without a row hands null to Show.
        yield return Run(Show(result switch
        {
            Outcome.Ball => new(BALL, Voice_referee_ball_1, 1, Hitter_result_ball, Like_small),
            Outcome.Strike => new(STRIKE_for_hitter, Voice_referee_strike_1, 1, Hitter_result_strike, Like_small),
            Outcome.Swing => new(STRIKE_for_hitter, Voice_referee_strike_1, 1),
            Outcome.Foul => new(FOUL, Voice_referee_foul_1, 2, Hitter_result_foul, Like_small),
            Outcome.Hit => new(HIT, Voice_referee_Onebase_1, 2, Hitter_result_hit),
            Outcome.Homerun =>
                new(HOMERUN, Voice_referee_Homerun_1, 4, Hitter_result_homerun, Like_big) { HasConfetti = true },
            _ => null,
        }));
    }
}
