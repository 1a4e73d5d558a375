using System.Collections.Immutable;
using static DugoutLive.Art.Effects.ParticleSprites;

namespace DugoutLive.Art.Effects;

/// <summary>
/// The few ways that particles behave. An effect adjusts them with <c>with</c>. Meant for <c>using static</c>.
/// </summary>
public static class Emitters
{
    public static ImmutableArray<Colour> Rainbow { get; } =
        Hues(0xFF5A8F, 0xFF9A3D, 0xFFE45C, 0x45DDB0, 0x4FC3FF, 0xB38AFF);

    /// <summary>Swells into sight and shrinks out of it.</summary>
    public static ImmutableArray<float> Pop { get; } = [0.4f, 1, 1, 0.8f, 0];

    /// <summary>For what leaves by shrinking: a fading colour turns muddy over grass.</summary>
    public static ImmutableArray<Colour> Solid { get; } = [Colour.White];

    public static ImmutableArray<Colour> FadeInAndOut { get; } =
        [Colour.White.WithAlpha(0), Colour.White, Colour.White, Colour.White, Colour.White.WithAlpha(0)];

    public static ImmutableArray<Colour> Hues(params int[] rgb) => [.. rgb.Select(each => Colour.Hex(each))];

    /// <summary>One picture that spreads and fades where it is.</summary>
    public static Emitter Flash(Picture sprite, int rgb, float size, float seconds) => new(sprite)
    {
        Burst = 1,
        Duration = 0,
        Life = seconds,
        Size = size,
        SizeOverLife = [0.35f, 0.8f, 0.95f, 1],
        Colours = Hues(rgb),
    };

    /// <summary>The jagged flash of a blow, which snaps open and shut.</summary>
    public static Emitter Blow(int rgb, float size, float seconds) =>
        Flash(Bang, rgb, size, seconds) with { SizeOverLife = [0.5f, 1, 0.95f, 0.7f, 0], ColourOverLife = Solid };

    /// <summary>A ring that spreads and fades.</summary>
    public static Emitter Shock(int rgb, float size, float seconds) => Flash(ParticleSprites.Halo, rgb, size, seconds);

    /// <summary>Pieces that tumble outward and come to rest about <paramref name="reach"/> away.</summary>
    public static Emitter Burst(Picture sprite, int count, float size, float reach, ImmutableArray<Colour> colours) =>
        Pieces(sprite, size, colours) with
        {
            Burst = count,
            Duration = 0,
            Life = (0.4f, 0.65f),
            Speed = (reach * 4, reach * 7),
            Drag = 6,
        };

    /// <summary>Lines that shoot outward.</summary>
    public static Emitter Sparks(int count, float width, float reach, ImmutableArray<Colour> colours) =>
        Burst(Streak, count, width, reach, colours) with { Facing = ParticleFacing.Stretched, Life = (0.25f, 0.4f) };

    /// <summary>Pieces given off for as long as the effect is shown.</summary>
    public static Emitter Stream(Picture sprite, float rate, float size, ImmutableArray<Colour> colours) =>
        Pieces(sprite, size, colours) with { Rate = rate, Loops = true, Life = (0.5f, 0.8f) };

    /// <summary>A steady light that goes with the node, made of overlapping pictures that fade in and out.</summary>
    public static Emitter Aura(Picture sprite, Colour colour, float size, float seconds = 0.8f) => new(sprite)
    {
        Burst = 1,
        Duration = seconds / 2,
        Loops = true,
        MovesWithNode = true,
        Life = seconds,
        Size = size,
        Colours = [colour],
        ColourOverLife = [Colour.White.WithAlpha(0), Colour.White, Colour.White.WithAlpha(0)],
    };

    /// <summary>An aura of plain light.</summary>
    public static Emitter Shine(Colour colour, float size, float seconds = 0.2f) =>
        Aura(ParticleSprites.Glow, colour, size, seconds);

    private static Emitter Pieces(Picture sprite, float size, ImmutableArray<Colour> colours) => new(sprite)
    {
        Size = (size * 0.6f, size),
        SizeOverLife = Pop,
        Angle = (-30, 30),
        Spin = (-160, 160),
        Colours = colours,
        ColourOverLife = Solid,
    };
}
