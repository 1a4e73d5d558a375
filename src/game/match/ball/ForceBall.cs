using DugoutLive.Art.Props;
using Jex;

/// <summary>
/// A batted ball. It is hidden and still until it is launched, and then flies until its owner stops it.
/// </summary>
public sealed class ForceBall : Component
{
    /// <summary>The turn waits for the landing, so a ball that is still up after this long counts as landed.</summary>
    public const float LongestFlight = 10;

    private const string GroundTag = JexGlobal.INGAME_BALL_COLLISION_TARGET_TAG;

    private readonly Body _rigidbody =
        new() { Radius = Baseball.FlyingRadius, IsKinematic = true, UsesGravity = false };
    private readonly TrailRenderer _trail = Baseball.Trail(Tone.Pink.Face, width: 0.16f, seconds: 0.7f);
    private readonly Node _forceBall;
    private Action<string>? _collisionCallback;
    private bool _hasLanded;

    public ForceBall()
    {
        _trail.IsEnabled = false;
        _forceBall = ballShadow.Under(BallEffects.Batted(_trail));
        SetSwelling(false);
        _rigidbody.Collided += other => Report(other.Tag);
        AttachTo(new Node("", _rigidbody).With(_forceBall));
    }

    public void setActive(bool active) => _forceBall.IsActive = active;

    public void setTrailEffect(bool on) => _trail.IsEnabled = on;

    /// <param name="forceDir">Added to the velocity. If it is not finite, the ball lands within this call.</param>
    /// <param name="collisionCallback">Hears the tag of whatever the ball touches, each time.</param>
    public void playForce(Vector3 forceDir, Action<string>? collisionCallback)
    {
        StopRoutines();
        (_collisionCallback, _hasLanded) = (collisionCallback, false);
        if (float.IsFinite((forceDir + Node.WorldPosition).LengthSquared()))
            Run(Launch(forceDir));
        else
            Report(GroundTag);
    }

    public void stopForce()
    {
        StopRoutines();
        setTrailEffect(false);
        SetSwelling(false);
        (_rigidbody.IsKinematic, _rigidbody.UsesGravity) = (true, false);
        setActive(false);
    }

    protected override void OnDestroy() => _collisionCallback = null;

    private IEnumerator<Wait> Launch(Vector3 velocityChange)
    {
        setActive(true);
        (_rigidbody.IsKinematic, _rigidbody.UsesGravity) = (false, true);
        _rigidbody.Push(velocityChange);
        SetSwelling(true);
        yield return Wait.Frame;

        setTrailEffect(true);
        yield return Wait.Seconds(LongestFlight - World.StepSeconds);

        if (!_hasLanded)
            Report(GroundTag);
    }

    // The cut-in holds the ball on the bat for a second or two, where it must keep its size.
    private void SetSwelling(bool swells) => _forceBall.Find<ClipPlayer>()?.Speed = swells ? 1 : 0;

    private void Report(string tag)
    {
        _hasLanded |= tag == GroundTag;
        _collisionCallback?.Invoke(tag);
    }
}
