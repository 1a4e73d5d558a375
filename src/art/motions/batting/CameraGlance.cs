using DugoutLive.Art.Cast;

namespace DugoutLive.Art.Motions;

/// <summary>
/// A batter who watches the pitcher would show the camera behind her nothing but hair. For such a camera, and as far
/// as her clip allows, this turns her face round to it, as an actor cheats toward the audience.
/// </summary>
internal sealed class CameraGlance : Component, IFollower
{
    /// <summary>The value track that allows it, from 0 to 1.</summary>
    public const string Track = "glance";

    private const float Degrees = 86;

    private readonly List<Camera> _cameras = [];
    private Animator? _animator;
    private Node? _head;
    private float _allowed;

    public void Follow(float seconds)
    {
        _animator ??= Node.Get<Animator>()?.OnValue(Track, allowed => _allowed = allowed);
        if (_allowed > 0 && IsSeenFromBehind() && (_head ??= Node.Find(Rig.Head)) is { } head)
            head.WorldRotation = Turn.Degrees(yaw: Degrees * _allowed) * head.WorldRotation;

        // The turn is laid on a fresh pose only, or it would add up while the animator is paused.
        _allowed = 0;
    }

    private bool IsSeenFromBehind()
    {
        Camera.ListOnScreen(World, _cameras);
        return _cameras is [.., var front] && Node.ToLocal(front.Node.WorldPosition) is var eye
            && eye.Z < -Math.Abs(eye.X);
    }
}
