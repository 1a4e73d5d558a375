using Jex;

namespace ZKUI;

/// <summary>Switches its object off unless the screen's aspect lies in a range, which excludes its upper end.</summary>
public sealed class CameraOnOffWithResolutions : Component
{
    public float _resolutions_min { get; init; } = JexGlobal.RESOLUTIONS_CRITERION;

    public float _resolutions_max { get; init; } = JexGlobal.RESOLUTIONS_CRITERION;

    protected override void OnCreate() =>
        Node.IsActive = _resolutions_min <= ScreenShape.Aspect && ScreenShape.Aspect < _resolutions_max;
}

/// <summary>Raises the top bar on a wide screen.</summary>
public sealed class TopbarPostionWithResolutions(Widget _panel) : Component
{
    private const float Rise = 74;

    public float _resolutions_criterion { get; init; } = JexGlobal.RESOLUTIONS_CRITERION;

    protected override void OnCreate()
    {
        if (ScreenShape.Aspect >= _resolutions_criterion)
            _panel.Node.Position += new Vector3(0, Rise, 0);
    }
}

file static class ScreenShape
{
    /// <summary>The same in every window, since the picture is letterboxed.</summary>
    public static float Aspect => UserInterface.Bounds.Width / UserInterface.Bounds.Height;
}
