namespace DugoutLive.Engine;

/// <summary>
/// Lets a bone trail behind the motion of its parent and swing back: hair, a ribbon, a skirt. It turns the bone away
/// from its rest pose, or from the pose a clip gave it this frame. For a chain, put one on each bone.
/// </summary>
/// <param name="tip">The far end of the bone, in the bone's own space.</param>
public sealed class SpringBone(Vector3 tip) : Component, IFollower
{
    // No body moves this far in a frame; it was put somewhere else, and its hair arrives with it.
    private const float TeleportDistance = 0.75f;

    private SpringBone? _above;
    private long _lastFrame = long.MinValue;
    private Quaternion _pose;
    private Quaternion? _shown;
    private Vector3 _lastTarget;
    private Vector3 _tip;
    private Vector3 _velocity;

    /// <summary>Swings a second. Higher is stiffer.</summary>
    public float Frequency { get; init; } = 2.2f;

    /// <summary>At 0 it swings a few times; at 1 it returns without swinging past.</summary>
    public float Damping { get; init; } = 0.2f;

    /// <summary>The widest swing in degrees, which keeps hair out of the head and a skirt out of the legs.</summary>
    public float MaxAngle { get; init; } = 35;

    public void Follow(float seconds)
    {
        if (_lastFrame == World.Frame)
            return;

        var wasFollowing = _lastFrame == World.Frame - 1;
        _lastFrame = World.Frame;

        // Children are enabled before their parents, but a chain must be solved from its root.
        if (_above is { IsRunning: true })
            _above.Follow(seconds);

        if (Node.Rotation != _shown)
            _pose = Node.Rotation;
        Node.Rotation = _pose;

        var target = Node.ToWorld(tip);
        if (wasFollowing && Vector3.Distance(target, _lastTarget) < TeleportDistance)
            Swing(target, seconds);
        else
            (_tip, _velocity) = (target, Vector3.Zero);
        (_lastTarget, _shown) = (target, Node.Rotation);
    }

    protected override void OnEnable() => _above = Node.Parent?.FindAbove<SpringBone>();

    private void Swing(Vector3 target, float seconds)
    {
        // An implicit step, which neither blows up nor rings however stiff the spring.
        var rate = MathF.Tau * Frequency * seconds;
        var pull = (target - _tip) * (rate * rate / seconds);
        _velocity = (_velocity + pull) / (1 + (2 * Damping * rate) + (rate * rate));

        // Worked out in the bone's own space, so that a scaled or mirrored model swings the same way.
        var wanted = Node.ToLocal(_tip + (_velocity * seconds));
        var axis = Vector3.Cross(tip, wanted);
        var angle = Math.Min(MathF.Atan2(axis.Length(), Vector3.Dot(tip, wanted)), float.DegreesToRadians(MaxAngle));
        if (axis.LengthSquared() > 1e-16f)
            Node.Rotation = _pose * Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle);

        var reached = Node.ToWorld(tip);
        (_tip, _velocity) = (reached, (reached - _tip) / seconds);
    }
}
