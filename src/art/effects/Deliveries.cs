using System.Collections.Immutable;
using DugoutLive.Art.Motions;
using static DugoutLive.Art.Effects.Emitters;
using static DugoutLive.Art.Effects.ParticleSprites;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Effects;

/// <summary>
/// What gathers around a pitcher who winds up a special pitch. Each stands at her feet, is off until it is needed, and
/// builds up to a burst at the release; after that it clears, so that the batter can see the ball.
/// </summary>
public static class Deliveries
{
    // Seconds into the throw. The other two are shown from its start.
    private const float IllusionShownAt = 3, TwistShownAt = 2;

    // She is watched from both ends of the pitch, and must be in front of the show from either.
    private const float Behind = 0.6f;

    // Big enough to see from the plate, without filling the view over her shoulder.
    private const float Size = 0.78f;

    private static readonly Vector3 Chest = P(0, 1, 0), Head = P(0, 1.3, 0), Feet = P(0, 0.08, 0);

    public static Node Illusion() => Gathering(
        seconds: Timing.PitcherReady + Timing.IllusionPitch - IllusionShownAt,
        0xC9A2FF,
        Backlight(0xC030FF),
        Aura(Disc, Colour.Hex(0x7A3DF0), size: 3, seconds: 0.5f) with { Offset = Head, SetBack = Behind },
        Aura(Sigil, Colour.Hex(0xFFF0FF), size: 2.6f) with { Offset = Head, SetBack = Behind, Spin = 112.5f },
        Rising(Puff, 22, size: 0.6f, Hues(0xE9DBFF, 0xFFFFFF)) with
        {
            Shape = EmitterShape.Ring(0.6f, 0.3f),
            Speed = 1,
        },
        Rising(Diamond, 30, size: 0.38f, Rainbow));

    public static Node Blink() => Gathering(
        seconds: Timing.PitcherReady + Timing.MagicPitch,
        0xFF8AD0,
        Backlight(0xFF2E9A),
        Aura(new Halo(Colour.White), Colour.Hex(0xFFD0EC), size: 4.6f, seconds: 1.2f) with
        {
            Offset = Chest,
            SetBack = Behind,
            Spin = 43,
        },
        Aura(Sigil, Colour.Hex(0xFF4F8B), size: 3.2f) with
        {
            Facing = ParticleFacing.Ground,
            Offset = Feet,
            Spin = 112.5f,
        },
        Rising(Star, 18, size: 0.44f, Hues(0xFFE45C, 0xFF8AD0)),
        Stream(Sparkle, 20, size: 0.45f, Solid) with { Shape = EmitterShape.Wheel(1), Offset = Chest, Spin = 0 });

    public static Node Twist() => Gathering(
        seconds: Timing.PitcherReady + Timing.TwistPitch - TwistShownAt,
        0x6FF0D0,
        Backlight(0x1F9AF0),
        Stream(Eddy, 11, size: 3.4f, Hues(0xFFFFFF, 0xB8FFF0, 0x7FE8FF)) with
        {
            Size = (3, 3.5f),
            Shape = EmitterShape.Cone(5),
            Offset = Feet,
            SetBack = 0.35f,
            Speed = 2.7f,
            Life = 0.95f,
            Angle = (-10, 10),
            Spin = (-20, 20),
            SizeOverLife = [0.35f, 0.65f, 1],
            ColourOverLife = FadeInAndOut,
        },
        Rising(Leaf, 24, size: 0.32f, Hues(0xD6FF7A, 0xFFE45C)) with
        {
            Shape = EmitterShape.Ring(0.6f, 2.6f),
            Swirl = 420,
        });

    public static Node Bullet() => Gathering(
        seconds: Timing.PitcherReady + Timing.Pitch,
        0xFFB52E,
        Backlight(0xFF3A10),
        Flames(rate: 52, size: 1.3f, width: 1.5f, Hues(0xFF4A3D, 0xFF7A2E)),
        Flames(rate: 40, size: 0.8f, width: 1.2f, Hues(0xFFC83D, 0xFFF07A)),
        Rising(Streak, 26, size: 0.09f, Hues(0xFFF6B0)) with
        {
            Speed = (4, 6),
            Facing = ParticleFacing.Stretched,
            Life = 0.45f,
        });

    // Added, not laid over: a see-through warm colour on grass is mud.
    private static Emitter Backlight(int rgb) =>
        Shine(Colour.Hex(rgb), size: 4.2f, seconds: 0.8f) with { Offset = Chest, SetBack = Behind, Glows = true };

    /// <summary>Pieces that spiral up around her, wide of her face.</summary>
    private static Emitter Rising(Picture sprite, float rate, float size, ImmutableArray<Colour> colours) =>
        Stream(sprite, rate, size, colours) with
        {
            Shape = EmitterShape.Ring(1.1f, lift: 9),
            Offset = Feet,
            Speed = (1.6f, 3),
            Swirl = 160,
            Life = (0.7f, 1),
        };

    private static Emitter Flames(float rate, float size, float width, ImmutableArray<Colour> colours) =>
        Stream(Flame, rate, size, colours) with
        {
            Shape = EmitterShape.Box(P(width, 0.2, 0.1), Vector3.UnitY),
            Offset = P(0, 0.25, 0),
            SetBack = Behind,
            Speed = (1.6f, 3),
            Angle = (-10, 10),
            Spin = 0,
        };

    /// <param name="seconds">From when it is switched on until the release.</param>
    private static Node Gathering(float seconds, int rgb, params Emitter[] emitters)
    {
        Emitter[] release =
        [
            Shock(rgb, size: 3.4f, seconds: 0.35f),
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
        return new Node("", effect) { IsActive = false, Scale = new Vector3(Size) };
    }
}
