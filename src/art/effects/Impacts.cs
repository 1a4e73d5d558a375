using static DugoutLive.Art.Effects.Emitters;
using static DugoutLive.Art.Effects.ParticleSprites;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Effects;

/// <summary>The ball meeting a bat or a mitt. Each waits to be moved into place and played.</summary>
public static class Impacts
{
    public static Node Catch() => Waiting(
        Burst(Puff, 13, size: 0.28f, reach: 0.34f, Hues(0xFFFFFF, 0xFFF3DD)) with { Shape = EmitterShape.Wheel(0.08f) },
        Shock(0xFFFFFF, size: 0.9f, seconds: 0.25f),
        Sparks(14, width: 0.05f, reach: 0.6f, Hues(0xFFF07A)) with { Shape = EmitterShape.Wheel(0.15f) });

    public static Node WeakHit() => Waiting(
        Blow(0x35B6FF, size: 0.85f, seconds: 0.22f),
        Blow(0xFFFFFF, size: 0.48f, seconds: 0.2f),
        Sparks(8, width: 0.04f, reach: 0.6f, Hues(0xFFFFFF, 0xBFE9FF)) with { Shape = EmitterShape.Wheel(0.1f) });

    public static Node GoodHit() => Waiting(
        Shock(0xFFF6B0, size: 1.6f, seconds: 0.33f),
        Blow(0xFF8F2E, size: 1.25f, seconds: 0.26f),
        Blow(0xFFE45C, size: 0.92f, seconds: 0.26f),
        Blow(0xFFFFFF, size: 0.55f, seconds: 0.24f),
        Sparks(14, width: 0.05f, reach: 1, Hues(0xFFFFFF, 0xFFE45C)) with { Shape = EmitterShape.Wheel(0.15f) },
        Burst(Star, 7, size: 0.2f, reach: 0.85f, Hues(0xFFE45C, 0xFFB52E)) with { Gravity = 3 });

    public static Node PerfectHit() => Waiting(
        Flash(new Halo(Colour.White), 0xFFF6B0, size: 4.2f, seconds: 0.5f) with { Spin = 60 },
        Shock(0xFFFFFF, size: 2.6f, seconds: 0.36f),
        Shock(0xFF8AD0, size: 2, seconds: 0.4f) with { Delay = 0.1f },
        Blow(0xFF4F8B, size: 1.9f, seconds: 0.3f),
        Blow(0xFFD84D, size: 1.4f, seconds: 0.3f) with { Angle = 18 },
        Blow(0xFFFFFF, size: 0.9f, seconds: 0.28f),
        Sparks(22, width: 0.06f, reach: 1.6f, Hues(0xFFFFFF, 0xFFE45C)) with { Shape = EmitterShape.Wheel(0.2f) },
        Burst(Star, 18, size: 0.26f, reach: 1.4f, Rainbow) with { Gravity = 3, Life = (0.6f, 0.9f) },
        Burst(Sparkle, 14, size: 0.24f, reach: 1.2f, Solid) with { Delay = 0.15f, Offset = P(0, 0.1, 0) });

    private static Node Waiting(params Emitter[] emitters)
    {
        // Brought forward, or the batter and the ground would cut pieces out of it.
        var inFront = Array.ConvertAll(emitters, emitter => emitter with { SetBack = -0.6f });
        return new Node("", new ParticleEffect(inFront) { PlaysOnEnable = false });
    }
}
