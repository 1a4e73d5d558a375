/*
 * Describes the bursts, rain and ripples of the match's interface as emitter settings. The public
 * members put together emitters made by the private builders, which hold the shared physics and
 * take only counts, sizes and speeds. Dormant turns such a set into a view that stays still until
 * it is played. Fixed sets are built once and shared, while the sets of likes are built anew for
 * each count.
 */
using System.Collections.Immutable;
using DugoutLive.Art.Effects;

namespace DugoutLive.Art.Hud;

/// <summary>The particles of the match's interface.</summary>
public static class HudEffects
{
    /// <summary>
    /// This and LateFade must stay above the properties below. Static initialisers run in textual
    /// order, and Falling reads both while Confetti is being built.
    /// </summary>
    private static readonly ImmutableArray<Colour> Festive =
        [Tone.Pink.Face, Tone.Gold.Face, Tone.Blue.Face, Tone.Green.Face, Colour.White];

    /// <summary>
    /// Repeating white holds a particle solid until the last step. The end is white with no alpha,
    /// so it fades without changing hue.
    /// </summary>
    private static readonly ImmutableArray<Colour> LateFade =
        [Colour.White, Colour.White, Colour.White, Colour.White, Ornaments.White(0)];

    public static ImmutableArray<Emitter> Confetti { get; } =
        [Falling(ParticleSprites.Confetti, 60, size: 38), Falling(ParticleSprites.Star, 10, size: 52)];

    public static Emitter Rain { get; } = new(new Rounded(Ornaments.White(0.5f)))
    {
        Loops = true,
        Rate = 26,
        Shape = EmitterShape.Box(new Vector3(720, 20, 0), -Vector3.UnitY),
        Life = 1.3f,
        Speed = (700, 900),
        Size = (3, 5),
        Facing = ParticleFacing.Stretched,
    };

    public static ImmutableArray<Emitter> StarLit { get; } = [Ripple(130), Twinkles(10)];

    /// <summary>Shows where a pitch is going, or went.</summary>
    public static ImmutableArray<Emitter> Alignment { get; } =
    [
        Ripple(150),
        Twinkles(7),
        new(new Sticker(Icons.Ball, 5)) { Burst = 1, Life = 0.9f, Size = 46, ColourOverLife = LateFade },
    ];

    public static ImmutableArray<Emitter> FewLikes(int count) => [Likes(Icons.Heart, count, size: 54, speed: 560)];

    public static ImmutableArray<Emitter> ManyLikes(int count) =>
        [Likes(Icons.Heart, count, size: 88, speed: 1600), Likes(Icons.Star, count / 2, size: 56, speed: 1700)];

    /// <summary>A view that waits to be played.</summary>
    public static ParticleView Dormant(ImmutableArray<Emitter> emitters)
    {
        var view = new ParticleView([.. emitters]);
        view.Effect.PlaysOnEnable = false;
        return view;
    }

    /// <summary>
    /// A third of the count, rounded down, appears at once and the rest flows for 0.8 seconds: 30
    /// gives 10 and then about 24. Gravity is negative, so the icons keep being lifted as drag
    /// slows them.
    /// </summary>
    private static Emitter Likes(Painting icon, int count, float size, float speed) => new(new Sticker(icon, 4))
    {
        Burst = count / 3,
        Rate = count,
        Duration = 0.8f,
        Shape = EmitterShape.Cone(24, radius: 30),
        Life = (1.1f, 1.6f),
        Speed = (speed * 0.35f, speed),
        Drag = 2,
        Gravity = -140,
        Angle = (-18, 18),
        Size = (size * 0.6f, size),
        SizeOverLife = [0.3f, 1.1f, 1, 1, 1, 0.9f, 0.7f],
        ColourOverLife = LateFade,
    };

    /// <summary>
    /// The rate serves twice, as the opening burst and as the flow per second: 60 gives 60 pieces
    /// at once and about 210 more over 3.5 seconds.
    /// </summary>
    private static Emitter Falling(Picture sprite, float rate, float size) => new(sprite)
    {
        Burst = (int)rate,
        Rate = rate,
        Duration = 3.5f,
        Shape = EmitterShape.Box(new Vector3(720, 20, 0), -Vector3.UnitY),
        Life = (2.2f, 3),
        Speed = (380, 1100),
        Drag = 1.2f,
        Gravity = 380,
        Angle = (0, 360),
        Spin = (-300, 300),
        Size = (size * 0.6f, size),
        Colours = Festive,
        ColourOverLife = LateFade,
    };

    /// <summary>
    /// Most of the growth comes early, so the ring shoots out and then eases: at 130 it starts 26
    /// wide.
    /// </summary>
    private static Emitter Ripple(float size) => new(ParticleSprites.Halo)
    {
        Burst = 1,
        Life = 0.45f,
        Size = size,
        SizeOverLife = [0.2f, 0.75f, 0.93f, 1],
        Colours = [Tone.Gold.Light],
    };

    private static Emitter Twinkles(int count) => new(new Twinkle(Colour.White))
    {
        Burst = count,
        Shape = EmitterShape.Wheel(16),
        Life = (0.35f, 0.6f),
        Speed = (180, 320),
        Drag = 5,
        Size = (16, 28),
        Colours = [Colour.White, Tone.Gold.Face],
    };
}
