/*
 * Spawns effect prefabs on a small stage and photographs each at chosen moments after it is
 * switched on. The local function Film does this for every group: it starts the effect, passes
 * time, adds the frames and destroys the effect, so that the next has the stage to itself. Sandlot
 * supplies the pitcher to attach effects to and the camera, which is moved between groups.
 */
using static DugoutLive.Art.Modelling.Shape;
using static Jex.JexGlobal;

namespace DugoutLive.Dev;

/// <summary>Hits, the catch, the special deliveries and the winner's fireworks, each as a row of moments.</summary>
internal sealed class EffectsChapter : IChapter
{
    public void Play(Tour tour)
    {
        using var player = tour.Begin();
        var sandlot = new Sandlot(player);
        using (var sheet = tour.Sheet("impacts", columns: 6, Rect.Centred(new Vector2(720, 560), new Vector2(0, -340))))
        {
            string[] impacts =
                [PREFAB_INGAME_CATCHEFFECT, PREFAB_INGAME_HITEFFECT_S, PREFAB_INGAME_HITEFFECT_M,
                    PREFAB_INGAME_HITEFFECT_L];
            // Select is lazy, so each effect is spawned only when the loop reaches it, after Film
            // has destroyed the one before. Turning this into a list first would put the four on
            // the stage together.
            foreach (var effect in impacts.Select(path => Sandlot.Spawn(path)))
            {
                effect.Position = P(0, 0.6, -0.3);
                // An effect without a particle component is simply switched on by Film.
                effect.Get<ParticleEffect>()?.Play();
                Film(sheet, effect, 0.033f, 0.1f, 0.167f, 0.233f, 0.333f, 0.5f);
            }
        }

        (string Path, float Release)[] deliveries =
        [
            (PREFAB_PITCHER_SSKIL_ILLUSION_EFFECT, 1.53f), (PREFAB_PITCHER_SSKIL_MAGIC_EFFECT, 4.2f),
            (PREFAB_PITCHER_SSKIL_WIND_EFFECT, 2.26f), (PREFAB_PITCHER_SSKIL_BULLET_EFFECT, 3.9f),
        ];
        var mound = Rect.Centred(new Vector2(420, 340), new Vector2(0, 110));
        using (var sheet = tour.Sheet("deliveries", columns: 6, mound))
        {
            foreach (var (path, release) in deliveries)
            {
                var effect = Sandlot.Spawn(path, sandlot.Pitcher);
                // The later moments are set around the release: with 1.53 they fall at 1.23, 1.53,
                // 1.68 and 2.03 seconds. A release below one second would put the third before 0.7
                // and break the rising order.
                Film(sheet, effect, 0.3f, 0.7f, release - 0.3f, release, release + 0.15f, release + 0.5f);
            }
        }

        // The camera moves only after the front views are finished, and stays here for the next
        // sheet.
        sandlot.Watch(P(0, 0, 6), from: P(1.2, 3, 29));
        using (var sheet = tour.Sheet("deliveries-from-behind"))
        {
            foreach (var (path, _) in deliveries)
                Film(sheet, Sandlot.Spawn(path, sandlot.Pitcher), 1.2f);
        }

        // The view turns to the pitcher herself for the winner's fireworks.
        sandlot.Watch(PITCHER_POSITION + P(0, 1.1, 0), from: PITCHER_POSITION + P(0.5, 1.2, -6));
        var fireworks = Sandlot.Spawn(PREFAB_CHARACTER_EVENT_EFFECT_WINPOSE, sandlot.Pitcher);
        using (var sheet = tour.Sheet("fireworks", columns: 6))
            Film(sheet, fireworks, 0.2f, 0.6f, 1, 1.4f, 1.9f, 2.3f);

        void Film(ContactSheet sheet, Node effect, params float[] moments)
        {
            var start = player.World.Time;
            effect.IsActive = true;
            // Each wait is measured from the start, not from the last frame, so small overshoots
            // do not add up: if the first frame falls at 0.04 instead of 0.033, the wait for 0.1
            // is 0.06. The moments must rise, or the wait turns negative.
            foreach (var moment in moments)
                sheet.Add(player.Pass((float)(start + moment - player.World.Time)), $"{effect.Name} {moment:0.00} s");
            effect.Destroy();
        }
    }
}
