using System.Collections.Immutable;
using static DugoutLive.Art.Effects.Emitters;
using static DugoutLive.Art.Effects.ParticleSprites;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Props;

/// <summary>What the ball wears for each special pitch, and when it has been hit.</summary>
public static class BallEffects
{
    private const int PhantomCount = 8;

    public static Clip FanOut { get; } = new Clip(0.25f).Scale(Clip.Self, (0, 0.1f), (0.25f, 1));

    public static AnimatorController Whirling { get; } = new AnimatorController().State(
        "Whirl",
        new Clip(0.4f).Rotation(Clip.Self, (0, Vector3.Zero, Ease.Linear), (0.4f, P(0, 360, 0), Ease.Linear))
            .Looping());

    /// <summary>The true ball of an Illusion: the only white one.</summary>
    public static Node Conjured() => Dressed(
        "true ball",
        Baseball.Trail(Tone.Violet.Face),
        Wake(Diamond, 50, size: 0.22f, Rainbow) with { Speed = (1, 2.5f) });

    /// <summary>Its copies, in an arch around it, so that none starts underground.</summary>
    public static Node[] Phantoms() => [.. Enumerable.Range(0, PhantomCount).Select(i =>
    {
        var (colour, angle) = (Rainbow[i % Rainbow.Length], -112 + (i * 32));
        var copy =
            Dressed("copy", Baseball.Trail(colour), colour.Lighter(0.55f), Shine(colour.Lighter(0.3f), size: 0.55f));
        copy.Position = P(Sin(angle) * 0.9, (Cos(angle) * 0.55) + 0.25, 0);
        return copy;
    })];

    /// <summary>The stars that a Blink sheds. They stop as it fades, or they would give it away.</summary>
    public static Node Vanishing() => new("stars", new ParticleEffect(
        Wake(Star, 40, size: 0.11f, Hues(0xFFE45C, 0xFF8AD0)) with
        {
            Loops = false,
            Duration = 0.45f,
            Shape = EmitterShape.Wheel(0.17f),
        },
        Shine(Colour.Hex(0xFF4FB0), size: 0.45f) with { Loops = false, Duration = 0.35f, Rate = 14, Glows = true },
        Burst(Puff, 9, size: 0.3f, reach: 0.25f, Hues(0xFFFFFF, 0xFFE0F2)) with { Delay = 0.48f },
        Burst(Sparkle, 12, size: 0.16f, reach: 0.55f, Hues(0xFFF6B0)) with { Delay = 0.48f }));

    public static Node Whirlwind() => Dressed(
        "inner ball",
        Baseball.Trail(Colour.Hex(0x1FD8E0), width: 0.2f, seconds: 0.75f),
        Shine(Colour.Hex(0x6FF0FF), size: 0.6f),
        Aura(Gust, Colour.White, size: 0.5f, seconds: 0.3f) with { Spin = 1100, Angle = (0, 360) },
        Wake(Leaf, 26, size: 0.2f, Hues(0xD6FF7A, 0xFFFFFF)));

    /// <summary>Goes on the ordinary ball, and is off until a Zigzag is thrown.</summary>
    public static Node Lightning() => new(
        "lightning",
        Baseball.Trail(Colour.Hex(0xFFD400), width: 0.2f, seconds: 0.7f),
        new ParticleEffect(
            Shine(Colour.Hex(0xFFF04D), size: 0.7f),
            Aura(Bang, Colour.Hex(0xFFF04D), size: 0.5f, seconds: 0.14f) with { Angle = (0, 360) },
            Wake(Bolt, 30, size: 0.36f, Hues(0xFFF04D, 0x9FEBFF)) with { Life = 0.25f, Speed = 2 }))
    {
        IsActive = false,
    };

    public static Node Fireball() => Dressed(
        "bullet",
        Baseball.Trail(Colour.Hex(0xFF5A2E), width: 0.36f, seconds: 0.45f),
        Wake(Effects.ParticleSprites.Halo, 10, size: 1, Hues(0xFFF6D0)) with
        {
            Size = 1.1f,
            Speed = 0,
            Life = 0.4f,
            SizeOverLife = [0.4f, 0.85f, 1],
            ColourOverLife = FadeInAndOut,
        },
        Wake(Flame, 90, size: 0.4f, Hues(0xFF5A3D, 0xFF9A2E, 0xFFD84D)) with { Life = 0.25f, Spin = 0 },
        Shine(Colour.Hex(0xFFE45C), size: 0.8f));

    /// <summary>
    /// A batted ball, hidden. It swells as it flies off, or it would be a speck long before the wall.
    /// </summary>
    public static Node Batted(TrailRenderer trail)
    {
        var swell = new Clip(2.5f).Scale(Clip.Self, (0, 1), (2.5f, 4.8f)).Value("size", (0, 1), (2.5f, 4.8f));
        var width = trail.HeadWidth;
        var sparkles = Wake(Sparkle, 30, size: 0.2f, Hues(0xFFFFFF, 0xFFE45C)) with { Speed = (0.8f, 1.4f) };
        var ball = Dressed("batted ball", trail, sparkles, Shine(Tone.Gold.Face, size: 0.5f));
        ball.Add(ClipPlayer.Playing(swell).OnValue("size", size => trail.HeadWidth = width * size));
        ball.IsActive = false;
        return ball;
    }

    private static Node Dressed(string name, TrailRenderer trail, params Emitter[] emitters) =>
        Dressed(name, trail, Colour.White, emitters);

    private static Node Dressed(string name, TrailRenderer trail, Colour tint, params Emitter[] emitters) =>
        new Node(name, trail, new ParticleEffect(emitters))
            .With(Baseball.Sized(Baseball.Leather(tint), ClipPlayer.Playing(Baseball.Spin)));

    /// <summary>Pieces that are left behind along the way.</summary>
    private static Emitter Wake(Picture sprite, float rate, float size, ImmutableArray<Colour> colours) =>
        Stream(sprite, rate, size, colours) with
        {
            Shape = EmitterShape.Sphere(0.08f),
            Speed = (0.3f, 1),
            Life = (0.3f, 0.5f),
        };
}
