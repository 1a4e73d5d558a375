/*
 * Passes the scene's requests for hit flashes to one BattingEffects, which holds an effect for
 * each grade of hit. createBattedBallEffect supplies the prefabs, play and simulate start an
 * effect at a position, and pause and resume act on it by its grade.
 */
using ZKIngame;
using static GlobalDefine;
using static Jex.JexGlobal;

namespace ZKSameple;

// The flashes of bat on ball.
public sealed partial class PireloTset
{
    private readonly BattingEffects _hittingEffect = new();

    public void createBattedBallEffect() => _hittingEffect.Create(
        justHit: PREFAB_INGAME_HITEFFECT_GOOD,
        good: PREFAB_INGAME_HITEFFECT_GOOD,
        perfect: PREFAB_INGAME_HITEFFECT_PERFECT);

    public void destroyBattedBallEffect() => _hittingEffect.Destroy();

    public BattedBallEffect playBattingEffect(Vector3 position, BattedBallEffect effect)
    {
        _hittingEffect.Play(effect, position);
        return effect;
    }

    /// <summary>Shows the effect as it is after <paramref name="t"/> seconds, standing still.</summary>
    public BattedBallEffect simulateBattingEffect(Vector3 position, BattedBallEffect effect, float t)
    {
        // The effect has to be started at t before it is paused, as the pause is what holds that
        // moment still.
        _hittingEffect.PlayFrom(effect, position, t);
        pauseBattingEffect(effect);
        return effect;
    }

    public void pauseBattingEffect(BattedBallEffect effect) => _hittingEffect[effect]?.IsPaused = true;

    public void resumeBattingEffect(BattedBallEffect effect) => _hittingEffect[effect]?.IsPaused = false;

    /// <summary>
    /// JustHit and Good share a prefab but not a delay: 0.2 against 0.3. Any unlisted effect gets
    /// 0.
    /// </summary>
    public float getBattingStartDelayWithEffect(BattedBallEffect effect) => effect switch
    {
        BattedBallEffect.JustHit => 0.2f,
        BattedBallEffect.Good => 0.3f,
        BattedBallEffect.Perfect => 0.4f,
        _ => 0,
    };
}
