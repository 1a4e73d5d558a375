/*
 * Adds the bats, their effects, the held ball and the effects of catches, hits, special pitches
 * and the win pose to the catalog. Each goes under the path by which it is loaded later, mostly
 * with a function that builds it. The catalog is returned so that calls can be chained.
 */
using DugoutLive.Art.Effects;
using DugoutLive.Art.Props;
using static Jex.JexGlobal;

namespace DugoutLive.Game;

/// <summary>The bats, the ball in a hand, and the effects that the match and the characters load by path.</summary>
public static class PropAssets
{
    public static AssetCatalog AddProps(this AssetCatalog catalog)
    {
        // foreach gives each lambda its own number, so every path builds its own bat.
        foreach (var number in Bats.Numbers)
            catalog.AddTemplate($"ZKBat/bat_{number}", () => Bats.Build(number));
        foreach (var (name, emitters) in BatEffects.ByName)
            catalog.AddTemplate(PREFAB_UNIQBAT_EFFECT_PATH + name, () => new Node("", new ParticleEffect(emitters)));

        // Some builders serve two paths: GoodHit stands behind both M and GOOD, and PerfectHit
        // behind both L and PERFECT, so a change to either shows in both places.
        return catalog
            .Add(ATLAS_BAT_ICON, BatIcon.MakeAtlas)
            .AddTemplate(PREFAB_OBJECT_NORMALBALL, Baseball.Held)
            .AddTemplate(PREFAB_INGAME_CATCHEFFECT, Impacts.Catch)
            .AddTemplate(PREFAB_INGAME_HITEFFECT_S, Impacts.WeakHit)
            .AddTemplate(PREFAB_INGAME_HITEFFECT_M, Impacts.GoodHit)
            .AddTemplate(PREFAB_INGAME_HITEFFECT_L, Impacts.PerfectHit)
            .AddTemplate(PREFAB_INGAME_HITEFFECT_GOOD, Impacts.GoodHit)
            .AddTemplate(PREFAB_INGAME_HITEFFECT_PERFECT, Impacts.PerfectHit)
            .AddTemplate(PREFAB_PITCHER_SSKIL_ILLUSION_EFFECT, Deliveries.Illusion)
            .AddTemplate(PREFAB_PITCHER_SSKIL_MAGIC_EFFECT, Deliveries.Blink)
            .AddTemplate(PREFAB_PITCHER_SSKIL_WIND_EFFECT, Deliveries.Twist)
            .AddTemplate(PREFAB_PITCHER_SSKIL_BULLET_EFFECT, Deliveries.Bullet)
            .AddTemplate(PREFAB_CHARACTER_EVENT_EFFECT_WINPOSE, Fireworks.WinPose);
    }
}
