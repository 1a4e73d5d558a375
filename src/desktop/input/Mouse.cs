using Raylib_cs;

namespace DugoutLive.Desktop;

/// <summary>
/// The mouse as the player's finger.
/// <para>
/// Raylib keeps only a button's latest state, which would lose a touchpad's tap or any click inside a slow frame. But
/// each button event also sets the state of the touch of the same number. So that touch is set to the opposite of the
/// button before a poll, and if the two agree afterwards, something happened.
/// </para>
/// </summary>
internal sealed class Mouse
{
    // Raylib's numbers for these automation events.
    private const uint TouchUp = 14;
    private const uint TouchDown = 15;

    private bool _isDown;
    private Vector2 _point;

    public void Prepare() => Raylib.PlayAutomationEvent(new AutomationEvent { Type = _isDown ? TouchUp : TouchDown });

    public void Read(InputQueue input, Letterbox box)
    {
        // On a dense display the pointer moves in points, not in pixels.
        var density = box.Window.Width / (float)Math.Max(1, Raylib.GetScreenWidth());
        var point = box.ToInterface(Raylib.GetMousePosition() * density);
        if (point != _point)
            input.Move(_point = point);

        // Each of these answers for the button or the touch, so both hold while the two disagree.
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left), isUp = Raylib.IsMouseButtonUp(MouseButton.Left);
        if (isDown != isUp)
        {
            Toggle(input);
            if (_isDown != isDown)
                Toggle(input);
        }

        if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0)
            input.Wheel(point, notches);
    }

    private void Toggle(InputQueue input)
    {
        _isDown = !_isDown;
        if (_isDown)
            input.Press(_point);
        else
            input.Release(_point);
    }
}
