/*
 * Turns touches on a pad into a stream of JoyStickInfo. A press sends a push at zero, each drag
 * moves the stick and sends its offset, and the release sends the last offset and recentres the
 * stick. The stick's own position is the only record of the gesture, and Percent derives from it.
 */
using System.Reactive.Linq;
using System.Reactive.Subjects;

namespace JoyStick;

/// <summary>Turns drags on a pad into events. The stick moves as the hand does, wherever the pad was pressed.</summary>
public sealed class JoyStick : Component, JoyStickInterface
{
    private readonly Node _objStick;
    private readonly Rect _limArea;
    private readonly Vector3 _orgStickPos;
    private Subject<JoyStickInfo>? _joystickInfoStream = new();
    private Vector3 _orgPos;

    /// <param name="pad">Its size is the room that the stick has. It becomes this component's widget.</param>
    public JoyStick(Widget pad, Widget stick)
    {
        _objStick = stick;
        _orgStickPos = _objStick.Position;
        // The stick may travel half the pad's size each way. On a pad 200 wide that is 100, so a
        // stick 50 to the right reports 0.5.
        _limArea = Rect.Centred(new Vector2(pad.Width ?? 0, pad.Height ?? 0), _orgStickPos.AsVector2());
        AttachTo(pad.Blocking().Holding(stick.At(Anchor.Centre)));
        pad.Touched += OnPress;
        pad.Dragged += OnDrag;
    }

    private Vector2 Percent => (_objStick.Position - _orgStickPos).AsVector2() / (_limArea.Size / 2);

    public void SetActive(bool active)
    {
        Node.IsActive = active;
        if (!active)
            Node.Position = _orgPos;
    }

    public void resetStickPos() => _objStick.Position = _orgStickPos;

    /// <summary>
    /// AsObservable keeps subscribers from pushing events themselves.
    /// </summary>
    public IObservable<JoyStickInfo> getJoystickInfoStream() => (_joystickInfoStream ??= new()).AsObservable();

    /// <summary>
    /// The field is emptied before the disposal, so later touches find null and send nothing, and a
    /// second call does nothing.
    /// </summary>
    public void dispose_joystick_stream() => Interlocked.Exchange(ref _joystickInfoStream, null)?.Dispose();

    protected override void OnCreate() => _orgPos = Node.Position;

    protected override void OnDestroy() => dispose_joystick_stream();

    private void OnPress(bool isDown)
    {
        // Must precede the reset, or every release would report zero.
        _joystickInfoStream?.OnNext(new(isDown, isDown ? Vector2.Zero : Percent));
        resetStickPos();
    }

    private void OnDrag(Vector2 delta)
    {
        // Movement beyond the edge is dropped, not saved up: from the right edge, pulling back 30
        // moves the stick at once.
        var place = Vector2.Clamp(_objStick.Position.AsVector2() + delta, _limArea.Min, _limArea.Max);
        _objStick.Position = new Vector3(place, _objStick.Position.Z);
        _joystickInfoStream?.OnNext(new(true, Percent));
    }
}
