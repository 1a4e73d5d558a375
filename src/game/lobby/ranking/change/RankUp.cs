/*
 * Configures RankChange for a climb, with confetti and upward arrows; isClimb true puts the
 * selected VTuber in the climbing row.
 */
using DugoutLive.Art.Hud;
using Jex;
using static GlobalDefine;

namespace ZKUI.ZKRanking;

/// <summary>The selected VTuber has climbed.</summary>
public sealed class RankUp : RankChange
{
    public RankUp() : base(JexGlobal.SCENE_NAME_RANKING_UP, EffectSoundClip.Fireworks_scream_1, isClimb: true) => Stage(
        new Lettering("RANK UP!", 112), Tone.Pink, RankingText.Climbed, Icons.ArrowUp,
        new ParticleView([.. HudEffects.Confetti]));
}
