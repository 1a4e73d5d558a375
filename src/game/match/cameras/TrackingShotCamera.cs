/*
 * Plays a timed shot that travels along a spawned path while facing one point. setTrackingPath
 * comes first, since startTrackingShot moves the path that is already there to the target. The
 * Shoot routine then places the camera once a frame, and the camera is enabled only for the shot.
 */
using Jex;

namespace ZKIngame;

/// <summary>Flies a camera along a path around a target. The path's points are relative to its object.</summary>
public sealed class TrackingShotCamera : Component
{
    private const float ShortestShot = 1e-6f;

    private readonly Camera _trackingCamera;
    private Node? _trackingPath;
    private BezierPath? _curve;
    private Routine? _shot;

    public TrackingShotCamera(Camera camera)
    {
        _trackingCamera = camera;
        camera.IsEnabled = false;
        AttachTo(new Node("tracking shot", camera));
    }

    /// <summary>The one that was created last.</summary>
    public static TrackingShotCamera? _instance => PerWorld<TrackingShotCamera>.Value;

    public bool _playTracking => _shot is { IsDone: false };

    public void setTrackingPath(string path)
    {
        _trackingPath?.Destroy();
        _trackingPath = ResourceManager.instance.clonePrefab(path)?.Spawn();
        _curve = _trackingPath?.Find<BezierPath>();
    }

    public void setTrackingPosition(Vector3 position) => _trackingPath?.WorldPosition = position;

    /// <summary>Without a path the camera stays where it is.</summary>
    public void startTrackingShot(Vector3 targetPos, float trackingTime, Action? onFinish)
    {
        setTrackingPosition(targetPos);
        // The shot that is dropped here does not call its onFinish.
        _shot?.Stop();
        // A time of 0 or less becomes 1e-6 s, so the loop still runs once and the start of the
        // path gets a frame.
        _shot = Run(Shoot(targetPos, Math.Max(trackingTime, ShortestShot), onFinish));
    }

    protected override void OnCreate() => PerWorld<TrackingShotCamera>.Value = this;

    /// <summary>
    /// The path is spawned apart from this node, so it has to be destroyed here.
    /// </summary>
    protected override void OnDestroy() => _trackingPath?.Destroy();

    private IEnumerator<Wait> Shoot(Vector3 target, float seconds, Action? onFinish)
    {
        _trackingCamera.IsEnabled = true;
        for (var elapsed = 0f; elapsed < seconds; elapsed += World.StepSeconds)
        {
            Place(elapsed / seconds, target);
            yield return Wait.Frame;
        }

        // The loop stops short of 1: steps of 0.4 s in a 1 s shot give 0, 0.4 and 0.8.
        Place(1, target);
        // Off before the callback, which may start another shot that needs it on.
        _trackingCamera.IsEnabled = false;
        onFinish?.Invoke();
    }

    private void Place(float share, Vector3 target)
    {
        if (_curve is not null)
            Node.WorldPosition = _curve.Node.ToWorld(_curve.AtShareOfLength(share));
        Node.LookAt(target);
    }
}
