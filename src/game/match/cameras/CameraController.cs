/// <summary>Keeps the batted ball in the middle of the picture. The camera turns and zooms, but never moves.</summary>
public sealed class CameraController : Component, IFollower
{
    private const float WidestView = 44, NarrowestView = 17, FullZoomDistance = 55;

    private Node? _targetObj;

    public void startCloseUp(Node? target)
    {
        _targetObj = target;
        Aim();
    }

    public void stopCloseUp() => _targetObj = null;

    // After the physics: a batted ball flies more than a metre in a frame.
    public void Follow(float seconds) => Aim();

    private void Aim()
    {
        if (!_targetObj.Exists())
            return;

        Node.LookAt(_targetObj.WorldPosition);
        var zoom = Ease.InOut.At(Vector3.Distance(Node.WorldPosition, _targetObj.WorldPosition) / FullZoomDistance);
        Node.Get<Camera>()?.FieldOfView = float.Lerp(WidestView, NarrowestView, zoom);
    }
}
