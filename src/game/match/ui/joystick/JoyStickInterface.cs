namespace JoyStick;

/// <summary>One event of a joystick: whether it is held, and its offset from -1 to 1 on each axis.</summary>
public record struct JoyStickInfo(bool isPush, Vector2 movePercent)
{
    public void setInfo(bool isPush, Vector2 movePercent) => this = new(isPush, movePercent);
}

/// <summary>A joystick as its user sees it. A gesture is a push, any number of moves, and a release.</summary>
public interface JoyStickInterface
{
    void SetActive(bool active);

    void resetStickPos();

    IObservable<JoyStickInfo> getJoystickInfoStream();

    /// <summary>Drops every subscriber. The next to ask for the stream gets a new one.</summary>
    void dispose_joystick_stream();
}
