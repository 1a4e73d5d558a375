using DugoutLive.Art.Effects;
using static DugoutLive.Art.Effects.Emitters;

namespace DugoutLive.Art;

/// <summary>The particles of a reveal, in interface units.</summary>
public static class RevealEffects
{
    /// <summary>Around a prize as it turns up.</summary>
    public static ParticleView Arrival() => Waiting(
        Shock(0xFFFFFF, size: 900, seconds: 0.5f) with { Delay = 0.2f },
        Thrown(ParticleSprites.Star, 14) with { Colours = Hues(0xFFF6B0, 0xFFD84D, 0xFFFFFF), Delay = 0.2f },
        Thrown(ParticleSprites.Sparkle, 16) with { Delay = 0.2f, Spin = 0, Angle = 0 });

    /// <summary>Coins or gems that leap up and rain down.</summary>
    public static ParticleView Fountain(Picture piece) => Waiting(Thrown(piece, 22) with
    {
        Shape = EmitterShape.Cone(40, 60),
        Speed = (900, 1700),
        Gravity = 2200,
        Drag = 0.6f,
        Size = (56, 96),
        Life = 1.7f,
        SizeOverLife = [1],
        Delay = 0.15f,
    });

    /// <summary>For a box that bursts, and for the finest bats.</summary>
    public static ParticleView Confetti() => Waiting(Thrown(ParticleSprites.Confetti, 90) with
    {
        Colours = Rainbow,
        Speed = (500, 2200),
        Gravity = 700,
        Drag = 2.6f,
        Size = (20, 36),
        Life = (1.4f, 2.2f),
    });

    /// <summary>Light drawn into a box that is about to burst.</summary>
    public static ParticleView Gathering() => Waiting(new Emitter(ParticleSprites.Streak)
    {
        Rate = 40,
        Delay = 0.6f,
        Duration = 1.6f,
        Shape = EmitterShape.Wheel(520),
        Speed = (-1100, -850),
        Life = 0.4f,
        Size = (8, 16),
        Facing = ParticleFacing.Stretched,
        ColourOverLife = FadeInAndOut,
    });

    /// <summary>Twinkles that drift up the whole screen for as long as it is shown.</summary>
    public static ParticleView Motes() => new(new Emitter(ParticleSprites.Sparkle)
    {
        Rate = 14,
        Loops = true,
        Shape = EmitterShape.Box(new(700, 1200, 0), Vector3.UnitY),
        Speed = (20, 60),
        Life = (1, 1.8f),
        Size = (20, 52),
        SizeOverLife = [0, 1, 0.6f, 1, 0],
    });

    private static Emitter Thrown(Picture sprite, int count) => new(sprite)
    {
        Burst = count,
        Shape = EmitterShape.Wheel(90),
        Speed = (600, 1400),
        Drag = 3.2f,
        Gravity = 160,
        Life = (0.8f, 1.3f),
        Size = (34, 72),
        Angle = (0, 360),
        Spin = (-260, 260),
        SizeOverLife = Pop,
        ColourOverLife = Solid,
    };

    private static ParticleView Waiting(params Emitter[] emitters) =>
        new(emitters) { Effect = { PlaysOnEnable = false } };
}
