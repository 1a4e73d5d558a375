namespace DugoutLive.Engine;

/// <summary>
/// A ball that flies under gravity, without drag, and bounces on the <see cref="Ground"/>. Its arcs are solved and not
/// stepped, so they are exact and nothing passes through the ground at any speed. Move its node to place it.
/// </summary>
public sealed class Body : Component, ISimulated
{
    public const float Gravity = 9.81f;

    // A slower bounce would be over within a frame or two, so the ball rolls from there.
    private const float SlowestBounce = 0.5f;
    private const float RollingDeceleration = 4;
    private const float ContactGap = 1e-4f;

    private bool _isRolling;

    /// <summary>Raised once for each landing, with the node that was hit, after the frame's move.</summary>
    public event Action<Node>? Collided;

    public float Radius { get; init; } = 0.037f;

    /// <summary>The share of its falling speed that a bounce gives back, below 1.</summary>
    public float Bounciness { get; init; } = 0.45f;

    /// <summary>The share of its speed along the ground that a bounce takes.</summary>
    public float Friction { get; init; } = 0.25f;

    public bool UsesGravity { get; set; } = true;

    /// <summary>A kinematic body is moved by others only. Becoming one stops it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                (Velocity, _isRolling) = (Vector3.Zero, false);
        }
    }

    /// <summary>In metres a second. A value that is not finite is ignored.</summary>
    public Vector3 Velocity
    {
        get;
        set => field = IsKinematic ? Vector3.Zero : float.IsFinite(value.LengthSquared()) ? value : field;
    }

    /// <summary>An instant change of velocity, whatever the mass.</summary>
    public void Push(Vector3 velocityChange) => Velocity += velocityChange;

    public void Stop() => Velocity = Vector3.Zero;

    public void Simulate(float seconds)
    {
        var position = Node.WorldPosition;
        if (IsKinematic || !float.IsFinite(position.LengthSquared()))
            return;

        var ground = Ground.Highest(World);
        var floor = ground is null ? float.NegativeInfinity : ground.Node.WorldPosition.Y + Radius;
        position.Y = Math.Max(position.Y, floor);
        _isRolling &= Velocity.Y <= 0 && position.Y <= floor + ContactGap;

        var landing = _isRolling || ground is null ? float.PositiveInfinity : SecondsToFall(position.Y - floor);
        var lands = landing <= seconds;
        if (lands)
        {
            position = Fly(position, landing) with { Y = floor };
            seconds -= landing;
            Bounce();
        }

        position = _isRolling ? Roll(position, seconds) : Fly(position, seconds);
        Node.WorldPosition = position with { Y = Math.Max(position.Y, floor) };
        if (lands && ground is not null)
            Collided?.Invoke(ground.Node);
    }

    private float SecondsToFall(float height)
    {
        var rise = Velocity.Y;
        if (UsesGravity)
            return (rise + MathF.Sqrt((rise * rise) + (2 * Gravity * height))) / Gravity;
        return rise < 0 ? height / -rise : float.PositiveInfinity;
    }

    private Vector3 Fly(Vector3 from, float seconds) =>
        Accelerate(from, Velocity - (Vector3.UnitY * (UsesGravity ? Gravity * seconds : 0)), seconds);

    private Vector3 Roll(Vector3 from, float seconds)
    {
        Velocity = Velocity with { Y = 0 };
        var secondsToRest = Velocity.Length() / RollingDeceleration;
        return secondsToRest <= seconds
            ? Accelerate(from, Vector3.Zero, secondsToRest)
            : Accelerate(from, Velocity * (1 - (seconds / secondsToRest)), seconds);
    }

    private Vector3 Accelerate(Vector3 from, Vector3 finalVelocity, float seconds)
    {
        var mean = (Velocity + finalVelocity) / 2;
        Velocity = finalVelocity;
        return from + (mean * seconds);
    }

    private void Bounce()
    {
        var rebound = -Velocity.Y * Bounciness;
        _isRolling = rebound < SlowestBounce;
        Velocity = (Velocity * (1 - Friction)) with { Y = _isRolling ? 0 : rebound };
    }
}
