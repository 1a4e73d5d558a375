using System.Collections.Immutable;

namespace DugoutLive.Engine;

/// <summary>
/// A range from which each particle draws a value. A plain number converts to it, and so does a pair.
/// </summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Random random) => random.Between(Min, Max);
}

public enum ParticleFacing
{
    /// <summary>A square that faces the camera.</summary>
    Camera,

    /// <summary>Turned so that the picture's top leads, and longer the faster it flies.</summary>
    Stretched,

    /// <summary>A square that lies level, like a ripple.</summary>
    Ground,
}

/// <summary>One kind of particle and how it is given off, in metres, seconds and degrees.</summary>
public sealed record Emitter(Picture Sprite)
{
    /// <summary>How many appear at once, at the start and at each loop.</summary>
    public int Burst { get; init; }

    /// <summary>How many more appear each second, for the <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Delay { get; init; }
    public float Duration { get; init; } = 1;
    public bool Loops { get; init; }

    public EmitterShape Shape { get; init; } = EmitterShape.Sphere();

    /// <summary>Where the shape stands, from the node.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>Whether particles are carried along by the node, or left behind in the world.</summary>
    public bool MovesWithNode { get; init; }

    public Spread Life { get; init; } = 1;
    public Spread Speed { get; init; }

    /// <summary>Downward acceleration; below 0 for something that rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost: at 1, about two thirds of it in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second around the node's y axis, for a whirlwind.</summary>
    public float Swirl { get; init; }

    /// <summary>The clockwise turn of the picture at birth.</summary>
    public Spread Angle { get; init; }
    public Spread Spin { get; init; }
    public Spread Size { get; init; } = 0.1f;

    /// <summary>Factors of the size, evenly spaced from birth to death.</summary>
    public ImmutableArray<float> SizeOverLife { get; init; } = [1];

    /// <summary>Each particle takes one of these.</summary>
    public ImmutableArray<Colour> Colours { get; init; } = [Colour.White];

    /// <summary>
    /// Factors of the colour, evenly spaced from birth to death. By default it fades in the second half.
    /// </summary>
    public ImmutableArray<Colour> ColourOverLife { get; init; } =
        [Colour.White, Colour.White, Colour.White.WithAlpha(0)];

    public ParticleFacing Facing { get; init; }

    /// <summary>A stretched particle is longer by the distance that it flies in this time.</summary>
    public float Stretch { get; init; } = 0.06f;

    /// <summary>
    /// How much farther from the camera it is drawn, to stay behind a figure from every side; below 0, nearer.
    /// </summary>
    public float SetBack { get; init; }

    /// <summary>Adds its light to what is behind it instead of covering it.</summary>
    public bool Glows { get; init; }

    internal float LengthOf(in Particle particle) =>
        particle.Size + (Facing == ParticleFacing.Stretched ? particle.Velocity.Length() * Stretch : 0);
}
