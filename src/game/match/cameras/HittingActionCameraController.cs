/// <summary>Keeps the cut-in camera off until it is asked for.</summary>
public sealed class HittingActionCameraController(HittingActionCamera _camera) : Component
{
    protected override void OnCreate() => _camera.Node.IsActive = false;
}
