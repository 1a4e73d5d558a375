/*
 * Configures RankChange for a fall, with a night sky, rain and downward arrows; isClimb false puts
 * the selected VTuber in the falling row.
 */
using DugoutLive.Art.Hud;
using Jex;
using static GlobalDefine;

namespace ZKUI.ZKRanking;

/// <summary>The selected VTuber has been overtaken.</summary>
public sealed class RankDown : RankChange
{
    public RankDown() : base(JexGlobal.SCENE_NAME_RANKING_DOWN, EffectSoundClip.Cring_1, isClimb: false) => Stage(
        new Lettering("RANK DOWN", 88) { Tone = new(0xE4EBFF, 0x7C86C9) }, Tone.Night, RankingText.Fell,
        Icons.Named("arrow_down"), new ParticleView(HudEffects.Rain));
}
