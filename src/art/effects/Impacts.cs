using static DugoutLive.Art.Effects.Emitters;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Effects;

/// <summary>The ball meeting a bat or a mitt. Each waits to be moved into place and played.</summary>
public static class Impacts
{
    public static Node Catch() => Waiting(
        Burst(Motes.Puff, 8, size: 0.22f, reach: 0.36f, Hues(0xFFFFFF, 0xFFF3DD)) with { Shape = EmitterShape.Wheel(0.08f) },
        Flash(Motes.Ring, 0xFFFFFF, size: 0.9f, seconds: 0.25f),
        Sparks(8, width: 0.04f, reach: 0.6f, Hues(0xFFF07A)) with { Shape = EmitterShape.Wheel(0.15f) });

    public static Node WeakHit() => Waiting(
        Flash(Motes.Bang, 0x7FD8FF, size: 0.75f, seconds: 0.22f),
        Flash(Motes.Bang, 0xFFFFFF, size: 0.48f, seconds: 0.2f),
        Sparks(8, width: 0.04f, reach: 0.6f, Hues(0xFFFFFF, 0xBFE9FF)) with { Shape = EmitterShape.Wheel(0.1f) });

    public static Node GoodHit() => Waiting(
        Flash(Motes.Ring, 0xFFF6B0, size: 1.6f, seconds: 0.33f),
        Flash(Motes.Bang, 0xFF8F2E, size: 1.25f, seconds: 0.26f),
        Flash(Motes.Bang, 0xFFE45C, size: 0.92f, seconds: 0.26f),
        Flash(Motes.Bang, 0xFFFFFF, size: 0.55f, seconds: 0.24f),
        Sparks(14, width: 0.05f, reach: 1, Hues(0xFFFFFF, 0xFFE45C)) with { Shape = EmitterShape.Wheel(0.15f) },
        Burst(Motes.Star, 7, size: 0.2f, reach: 0.85f, Hues(0xFFE45C, 0xFFB52E)) with { Gravity = 3 });

    public static Node PerfectHit() => Waiting(
        Flash(new Halo(Colour.White), 0xFFF6B0, size: 4.2f, seconds: 0.5f) with { Spin = 60 },
        Flash(Motes.Ring, 0xFFFFFF, size: 2.6f, seconds: 0.36f),
        Flash(Motes.Ring, 0xFF8AD0, size: 2, seconds: 0.4f) with { Delay = 0.1f },
        Flash(Motes.Bang, 0xFF4F8B, size: 1.9f, seconds: 0.3f),
        Flash(Motes.Bang, 0xFFD84D, size: 1.4f, seconds: 0.3f) with { Angle = 18 },
        Flash(Motes.Bang, 0xFFFFFF, size: 0.9f, seconds: 0.28f),
        Sparks(22, width: 0.06f, reach: 1.6f, Hues(0xFFFFFF, 0xFFE45C)) with { Shape = EmitterShape.Wheel(0.2f) },
        Burst(Motes.Star, 18, size: 0.26f, reach: 1.4f, Rainbow) with { Gravity = 3, Life = (0.6f, 0.9f) },
        Burst(Motes.Twinkle, 14, size: 0.24f, reach: 1.2f, Solid) with { Delay = 0.15f, Offset = P(0, 0.1, 0) });

    private static Node Waiting(params Emitter[] emitters) => new("", new ParticleEffect(emitters) { PlaysOnEnable = false });
}
