/*
 * Maps node names to the looping emitters shown on a bat. Shed puts the shared Stream preset on
 * the barrel through OnBarrel, and entries override what differs. Legend wraps an entry's emitter
 * in a glow and extra sparkles. The table is built once, so lookups share its arrays.
 */
using static DugoutLive.Art.Effects.Emitters;
using static DugoutLive.Art.Effects.ParticleSprites;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Effects;

/// <summary>What the finest bats shed, by the name of the node that asks for it. The barrel runs along +y.</summary>
public static class BatEffects
{
    /// <summary>
    /// Sparks is a single burst by default, so ef_sparks passes a count of 0 and sets Rate,
    /// Duration and Loops to get a steady stream.
    /// </summary>
    public static IReadOnlyDictionary<string, Emitter[]> ByName { get; } = new Dictionary<string, Emitter[]>
    {
        ["ef_frost"] = [Shed(Sparkle, 12, 0.08f, 0xFFFFFF, 0xBFF0FF) with { Gravity = 0.3f }],
        ["ef_sparks"] =
        [
            Sparks(0, width: 0.016f, reach: 0.2f, Hues(0xFFE45C, 0xFF8F2E, 0xFF8AD0)) with
            {
                Rate = 40, Duration = 1, Loops = true, Shape = EmitterShape.Cone(70, 0.04f), Offset = P(0, 0.2, 0),
                Drag = 2,
            },
        ],
        ["ef_thunder"] = [Shed(Bolt, 9, 0.13f, 0xFFF04D, 0xBFF0FF) with { Life = 0.25f, Angle = (0, 360), Spin = 0 }],
        ["ef_petals"] = [Shed(Petal, 7, 0.055f, 0xFFC4DD, 0xFF9CC4) with { Gravity = 0.35f, Life = (1, 1.4f) }],
        ["ef_blaze"] = Legend(501, Shed(Flame, 20, 0.1f, 0xFF6B3D, 0xFFB52E, 0xFFE45C) with { Gravity = -1, Spin = 0 }),
        ["ef_stardust"] = Legend(502, Shed(Star, 12, 0.06f, 0xFFEE7A, 0x9FEBFF, 0xD9B8FF) with { Life = (0.8f, 1.2f) }),
        ["ef_encore"] = Legend(503, Shed(Note, 6, 0.1f) with
        {
            Colours = Rainbow,
            Gravity = -0.35f,
            Life = 1.1f,
            Spin = 0,
        }),
        ["ef_gold"] = Legend(504, Shed(Diamond, 14, 0.055f, 0xFFD84D, 0xFFF6B0) with { Gravity = -0.5f }),
    };

    /// <summary>
    /// With no rgb the colour list is empty, so such a caller must set Colours itself, as ef_encore
    /// does with Rainbow.
    /// </summary>
    private static Emitter Shed(Picture sprite, float rate, float size, params int[] rgb) =>
        Stream(sprite, rate, size, Hues(rgb)) with { Shape = new EmitterShape(OnBarrel), Speed = (0.05f, 0.16f) };

    /// <summary>
    /// The glow takes its tint from the bat's aura, or white where AuraOf gives null.
    /// </summary>
    private static Emitter[] Legend(int bat, Emitter shed) =>
    [
        Shine((Props.Bats.AuraOf(bat) ?? Colour.White).WithAlpha(0.6f), size: 0.6f, seconds: 0.8f) with
        {
            Offset = P(0, 0.07, 0), SetBack = 0.1f, Glows = true,
        },
        shed,
        Shed(Sparkle, 7, 0.09f, 0xFFFFFF),
    ];

    private static (Vector3, Vector3) OnBarrel(Random random)
    {
        // One bearing serves both results, so a piece starts 0.1 from the axis and flies straight
        // away from it.
        var outward = OnCircle(random.Between(0, 360), 1);
        return ((outward * 0.1f) + P(0, random.Between(-0.14f, 0.22f), 0), outward);
    }
}
