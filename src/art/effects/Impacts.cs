using static DugoutLive.Art.Effects.Emitters;
using static DugoutLive.Art.Effects.ParticleSprites;

namespace DugoutLive.Art.Effects;

/// <summary>The ball meeting a bat or a mitt. Each waits to be moved into place and played.</summary>
public static class Impacts
{
    public static Node Catch() => Waiting(
        Burst(Puff, 13, size: 0.28f, reach: 0.34f, Hues(0xFFFFFF, 0xFFF3DD)) with { Shape = EmitterShape.Wheel(0.08f) },
        Shock(0xFFFFFF, size: 0.9f, seconds: 0.25f),
        Sparks(14, width: 0.05f, reach: 0.6f, Hues(0xFFF07A)) with { Shape = EmitterShape.Wheel(0.15f) });

    public static Node WeakHit() => Waiting(
        Backing(0x35B6FF, size: 0.75f, seconds: 0.22f),
        Backing(0xFFFFFF, size: 0.45f, seconds: 0.2f),
        Sparks(8, width: 0.04f, reach: 0.5f, Hues(0xFFFFFF, 0xBFE9FF)) with { Shape = Clearing });

    public static Node GoodHit() => Waiting(
        Shock(0xFFF6B0, size: 1.6f, seconds: 0.33f),
        Backing(0xFF8F2E, size: 1, seconds: 0.26f),
        Backing(0xFFE45C, size: 0.75f, seconds: 0.26f),
        Backing(0xFFFFFF, size: 0.48f, seconds: 0.24f),
        Sparks(14, width: 0.04f, reach: 0.8f, Hues(0xFFFFFF, 0xFFE45C)) with { Shape = Clearing },
        Burst(Star, 7, size: 0.16f, reach: 0.7f, Hues(0xFFE45C, 0xFFB52E)) with { Shape = Clearing, Gravity = 3 });

    public static Node PerfectHit() => Waiting(
        Flash(new Halo(Colour.White), 0xFFF6B0, size: 4.2f, seconds: 0.5f) with { Spin = 60, SetBack = 1.2f },
        Shock(0xFFFFFF, size: 2.4f, seconds: 0.36f),
        Shock(0xFF8AD0, size: 2, seconds: 0.4f) with { Delay = 0.1f },
        Backing(0xFFD84D, size: 1.15f, seconds: 0.42f),
        Backing(0xFF4F8B, size: 0.92f, seconds: 0.42f) with { Angle = 18 },
        Backing(0xFFFFFF, size: 0.42f, seconds: 0.4f),
        Sparks(18, width: 0.035f, reach: 1.3f, Hues(0xFFFFFF, 0xFFE45C)) with { Shape = Clearing },
        Burst(Star, 14, size: 0.16f, reach: 1, Rainbow) with { Shape = Clearing, Gravity = 2, Life = (0.5f, 0.7f) },
        Burst(Sparkle, 10, size: 0.16f, reach: 0.8f, Solid) with { Shape = Clearing, Delay = 0.15f });

    /// <summary>What flies off starts this far out, and leaves the bat and the ball in sight.</summary>
    private static EmitterShape Clearing => EmitterShape.Wheel(0.4f);

    /// <summary>A flash that the bat and the ball stand out against, from whichever side they are seen.</summary>
    private static Emitter Backing(int rgb, float size, float seconds) =>
        Blow(rgb, size, seconds) with { SetBack = 0.3f };

    // All else is brought forward, or the batter and the ground would cut pieces out of it.
    private static Node Waiting(params Emitter[] emitters)
    {
        var placed = Array.ConvertAll(emitters, each => each.SetBack == 0 ? each with { SetBack = -0.6f } : each);
        return new Node("", new ParticleEffect(placed) { PlaysOnEnable = false });
    }
}
