/*
 * Simulates the particles of one emitter on the CPU. Start rewinds the clock, and each Advance
 * adds the births that CountDue reports, moves and ages the whole list, then drops the dead. Stop
 * ends only the births, so the cloud stays alive until its list is empty.
 */
using System.Runtime.InteropServices;

namespace DugoutLive.Engine;

/// <summary>A living particle.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Angle;
    public float Size;
    public Colour Colour;

    internal float Age;
    internal float Life;
    internal float Spin;
    internal float BirthSize;
    internal Colour BirthColour;
}

/// <summary>The particles of one emitter, in motion. It knows nothing of how they are drawn.</summary>
/// <param name="random">Never the world's own: looks must not change how a game turns out.</param>
public sealed class ParticleCloud(Emitter emitter, Random random)
{
    private readonly List<Particle> _particles = new(emitter.Burst + (int)(emitter.Rate * emitter.Life.Max) + 1);
    /// <summary>
    /// Seconds into the current loop; negative while the delay runs.
    /// </summary>
    private float _time;
    /// <summary>
    /// The fraction of a particle carried to the next step: at Rate 2, steps of 0.25 seconds owe
    /// 0.5 each, so one is born every second step.
    /// </summary>
    private float _owed;
    private bool _hasBurst;

    public Emitter Emitter => emitter;

    public bool IsEmitting { get; private set; }

    public bool IsAlive => IsEmitting || _particles.Count > 0;

    /// <summary>Oldest first; in the node's space when they move with it, otherwise in the world.</summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    public void Start() => (IsEmitting, _time, _owed, _hasBurst) = (true, -emitter.Delay, 0, false);

    public void Stop() => IsEmitting = false;

    public void Clear() => _particles.Clear();

    /// <param name="place">From the emitter's space to the world.</param>
    public void Advance(float seconds, in Matrix4x4 place)
    {
        // Particles left behind get the node's transform once, at birth; those that move with it
        // stay in its space.
        var origin = emitter.MovesWithNode ? Matrix4x4.Identity : place;
        // CountDue changes the clock, so it runs once, as the initialiser. Births come before the
        // loop below because NewParticle leaves Size and Colour for it to fill.
        for (var due = IsEmitting ? CountDue(seconds) : 0; due > 0; due--)
            _particles.Add(NewParticle(origin));

        // An exponential makes the loss independent of step length: two half steps slow a particle
        // as much as one whole.
        var slowing = MathF.Exp(-emitter.Drag * seconds);
        var swirl = Matrix4x4.CreateRotationY(float.DegreesToRadians(emitter.Swirl * seconds), origin.Translation);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity = Vector3.TransformNormal(particle.Velocity * slowing, swirl);
            particle.Velocity.Y -= emitter.Gravity * seconds;
            particle.Position = Vector3.Transform(particle.Position, swirl) + (particle.Velocity * seconds);
            particle.Angle += particle.Spin * seconds;

            // Capped because a particle past its life is still sampled before removal, and a
            // larger share would index beyond the stops.
            var share = Math.Min(particle.Age / particle.Life, 1);
            particle.Size = particle.BirthSize * Sample(emitter.SizeOverLife.AsSpan(), share, float.Lerp);
            particle.Colour = particle.BirthColour
                * Sample(emitter.ColourOverLife.AsSpan(), share, static (from, to, amount) => from.Mix(to, amount));
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private static T Sample<T>(ReadOnlySpan<T> stops, float share, Func<T, T, float, T> mix)
    {
        // Needs at least one stop. With three, a share of 0.75 gives place 1.5, halfway between
        // the last two.
        var place = share * (stops.Length - 1);
        var index = (int)place;
        return mix(stops[index], stops[Math.Min(index + 1, stops.Length - 1)], place - index);
    }

    private int CountDue(float seconds)
    {
        _time += seconds;
        if (_time <= 0)
            return 0;

        // The step in which the delay ends pays only for the time after it: with 0.1 of delay
        // left, a step of 0.25 counts 0.15.
        _owed += (emitter.Rate * Math.Min(seconds, _time)) + (_hasBurst ? 0 : emitter.Burst);
        _hasBurst = true;
        // Keeping the overshoot holds loops to their period, and the delay is not repeated.
        // Clearing the flag lets the next loop burst again.
        if (_time >= emitter.Duration)
            (IsEmitting, _time, _hasBurst) = (emitter.Loops, _time - emitter.Duration, false);

        var due = (int)_owed;
        _owed -= due;
        return due;
    }

    /// <summary>
    /// Life is kept above zero because Advance divides by it. Size takes the scale of the origin's
    /// x axis, which is 1 for particles that move with the node.
    /// </summary>
    private Particle NewParticle(in Matrix4x4 origin)
    {
        var (position, direction) = emitter.Shape.Draw(random);
        return new Particle
        {
            Position = Vector3.Transform(position + emitter.Offset, origin),
            Velocity = Vector3.TransformNormal(direction * emitter.Speed.Draw(random), origin),
            Angle = emitter.Angle.Draw(random),
            Life = Math.Max(emitter.Life.Draw(random), float.Epsilon),
            Spin = emitter.Spin.Draw(random),
            BirthSize = emitter.Size.Draw(random) * origin.X.Length(),
            BirthColour = emitter.Colours[random.Next(emitter.Colours.Length)],
        };
    }
}
