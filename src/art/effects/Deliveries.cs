using static DugoutLive.Art.Effects.Emitters;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Effects;

/// <summary>
/// What gathers around a pitcher who winds up a special pitch. Each stands at her feet, is off until it is needed, and
/// builds up to a burst at the release; after that it clears, so that the batter can see the ball.
/// </summary>
public static class Deliveries
{
    private static readonly Vector3 Chest = P(0, 0.85, 0), Behind = P(0, 0.95, -0.6), Feet = P(0, 0.08, 0);

    public static Node Illusion() => Gathering(
        seconds: 1.5f,
        0xC9A2FF,
        Aura(Motes.Glow, Colour.Hex(0x8465F5, 0.9f), size: 3.6f) with { Offset = Behind },
        Aura(Motes.Sigil, Colour.Hex(0xF3E4FF), size: 2.9f, seconds: 0.6f) with { Offset = Behind, SizeOverLife = [0.85f, 1.1f] },
        Stream(Motes.Puff, 22, size: 0.6f, Hues(0xE9DBFF, 0xFFFFFF)) with { Shape = EmitterShape.Ring(0.6f, 0.3f), Speed = 1.1f, Offset = Feet },
        Stream(Motes.Diamond, 26, size: 0.36f, Rainbow) with { Shape = EmitterShape.Ring(1.1f, lift: 9), Speed = (1.2f, 3), Swirl = 200 });

    public static Node Blink() => Gathering(
        seconds: 4.15f,
        0xFF8AD0,
        Aura(Motes.Glow, Colour.Hex(0xFF4FB0, 0.8f), size: 3.4f) with { Offset = Behind },
        Aura(Motes.Sigil, Colour.Hex(0xFFE9F6), size: 3.2f, seconds: 1.2f) with { Facing = ParticleFacing.Ground, Offset = Feet, Spin = 75 },
        Stream(Motes.Star, 14, size: 0.4f, Hues(0xFFE45C, 0xFF8AD0)) with
        {
            Shape = EmitterShape.Ring(0.95f, lift: 6),
            Speed = (1.2f, 2),
            Swirl = 140,
            Life = (0.9f, 1.3f),
        },
        Stream(Motes.Twinkle, 20, size: 0.42f, Solid) with { Shape = EmitterShape.Sphere(1.15f), Offset = Chest, Spin = 0 });

    public static Node Twist() => Gathering(
        seconds: 2.2f,
        0x6FF0D0,
        Aura(Motes.Glow, Colour.Hex(0x1FC8D8, 0.8f), size: 3.4f) with { Offset = Behind },
        Stream(Motes.Gust, 9, size: 3, Hues(0xFFFFFF, 0xB8FFF0)) with
        {
            Size = 3,
            Shape = EmitterShape.Cone(0),
            Speed = 2.6f,
            Life = 1,
            Facing = ParticleFacing.Ground,
            Angle = (0, 360),
            Spin = 700,
            SizeOverLife = [0.35f, 1],
            ColourOverLife = FadeInAndOut,
        },
        Stream(Motes.Streak, 70, size: 0.08f, Hues(0xFFFFFF, 0xB8FFF0)) with
        {
            Shape = new EmitterShape(Whirl),
            Speed = 3,
            Swirl = 480,
            Facing = ParticleFacing.Stretched,
            Stretch = 0.2f,
            Life = (0.7f, 1),
        },
        Stream(Motes.Leaf, 20, size: 0.3f, Hues(0xB6F06A, 0xFFE45C)) with
        {
            Shape = EmitterShape.Ring(0.6f, lift: 2.6f),
            Speed = (2, 3),
            Swirl = 420,
            Life = 1,
        });

    public static Node Bullet() => Gathering(
        seconds: 3.85f,
        0xFFB52E,
        Aura(Motes.Glow, Colour.Hex(0xFF5A2E, 0.9f), size: 3.6f) with { Offset = Behind },
        Flames(rate: 34, size: 1, width: 1.3f, Hues(0xFF5A3D, 0xFF8F2E)) with { Offset = P(0, 0.3, -0.6) },
        Flames(rate: 24, size: 0.65f, width: 1.1f, Hues(0xFFD84D, 0xFFF6B0)) with { Offset = P(0, 0.25, -0.5) },
        Sparks(0, width: 0.07f, reach: 0.9f, Hues(0xFFF6B0)) with { Rate = 26, Drag = 0, Shape = EmitterShape.Ring(0.9f, lift: 12) });

    private static Emitter Flames(float rate, float size, float width, System.Collections.Immutable.ImmutableArray<Colour> colours) =>
        Stream(Motes.Flame, rate, size, colours) with
        {
            Shape = EmitterShape.Box(P(width, 0.2, 0.1), Vector3.UnitY),
            Speed = (1.6f, 3),
            Angle = (-10, 10),
            Spin = 0,
        };

    /// <summary>From a circle, along it and upward.</summary>
    private static (Vector3, Vector3) Whirl(Random random)
    {
        var yaw = random.Between(0, 360);
        return (OnCircle(yaw, 0.55), OnCircle(yaw + 75, 0.5, y: 0.8));
    }

    /// <param name="seconds">From when it is switched on until the release.</param>
    private static Node Gathering(float seconds, int rgb, params Emitter[] emitters)
    {
        Emitter[] release =
        [
            Flash(Motes.Ring, rgb, size: 3.6f, seconds: 0.35f),
            Sparks(18, width: 0.1f, reach: 1.6f, Hues(rgb, 0xFFFFFF)) with { Shape = EmitterShape.Wheel(0.7f) },
        ];
        var effect = new ParticleEffect([
            .. emitters.Select(emitter => emitter with
            {
                Loops = false,
                Duration = seconds - 0.2f,
                Rate = emitter.Rate > 0 ? emitter.Rate : 1 / emitter.Duration,
            }),
            .. release.Select(emitter => emitter with { Delay = seconds, Offset = Chest })]);
        return new Node("", effect) { IsActive = false };
    }
}
