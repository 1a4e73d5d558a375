/*
 * Photographs particle effects at home plate and then a hitter's victory, all on one rehearsal
 * stage seen from the attacker's side. The impacts are spawned straight from their prefab paths,
 * while the fireworks come from the hitter's own victory routine after the camera and bat are set
 * up.
 */
using DugoutLive.Art.Motions;
using static GlobalDefine;
using static Jex.JexGlobal;

namespace DugoutLive.Dev;

/// <summary>The catch, the three grades of hit and the winner's fireworks, each as a row of moments.</summary>
internal sealed class EffectsChapter : IChapter
{
    private static readonly string[] Impacts =
        [PREFAB_INGAME_CATCHEFFECT, PREFAB_INGAME_HITEFFECT_S, PREFAB_INGAME_HITEFFECT_M, PREFAB_INGAME_HITEFFECT_L];

    public void Play(Tour tour)
    {
        var set = new Rehearsal(stage: 1);
        using var player = tour.Follow(set.View(IngameUserType.Attacker));
        var plate = Rect.Centred(new Vector2(720, 600), new Vector2(0, -260));
        using (var sheet = tour.Sheet("impacts", columns: 6, plate))
        {
            foreach (var path in Impacts)
            {
                var effect = Rehearsal.Spawn<ParticleEffect>(path);
                effect.Node.Position = HomePlate.Centre;
                effect.Play();
                // Steps add up, so the frames fall 1, 3, 5, 7, 10 and 15 steps after the start:
                // close together early on, and one full row of six.
                foreach (var frames in new[] { 1, 2, 2, 2, 3, 5 })
                    sheet.Add(player.Step(frames), effect.Node.Name);
                effect.Node.Destroy();
            }
        }

        set.Cameras.show_model_action_camera(IngameUserType.Attacker);
        set.Hitter.equipBat(ZKTable.ZKTableUtil.get_bat_id(set.Hitter.get_character_info().id, 501, 1));
        set.Hitter.set_bat_active(true);
        set.Hitter.play_victory(null);
        tour.FilmStrip(player.Pass(0.2f), "fireworks", frames: 6, every: 0.23f);
    }
}
