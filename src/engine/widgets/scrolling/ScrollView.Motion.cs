namespace DugoutLive.Engine.Widgets;

// The content is held by the pointer, or springs to a target, or coasts; past either end it is drawn back.
public partial class ScrollView : IAnimated
{
    /// <summary>How far one notch of the wheel scrolls.</summary>
    public const float WheelStep = 120;

    private const float SpringShare = 0.42f;
    private const float Friction = 0.9f;
    private const float PullResistance = 0.35f;
    private const float RestingSpeed = 12;

    private bool _isHeld;
    private float _heldOffset;
    private float? _target;
    private Action? _onArrival;

    /// <summary>The player has let go of the content.</summary>
    public event Action? DragFinished;

    public bool IsMoving => _isHeld || _target is not null || Speed != 0;

    /// <summary>Along the offset, in units a second.</summary>
    private protected float Speed { get; private set; }

    public void JumpTo(float offset)
    {
        Stop();
        Offset = Math.Clamp(offset, 0, Range);
    }

    /// <summary>
    /// Glides to an offset and reports its end in a later frame, even if it is already there. A drag or another spring
    /// takes over without that report.
    /// </summary>
    public void SpringTo(float offset, Action? onArrival = null) =>
        (_target, _onArrival, Speed, _isHeld) = (offset, onArrival, 0, false);

    public void Stop() => (_target, _onArrival, Speed) = (null, null, 0);

    void IAnimated.Animate(float seconds)
    {
        if (_isHeld)
        {
            Speed = float.Lerp(Speed, (Offset - _heldOffset) / seconds, 0.6f);
            _heldOffset = Offset;
        }
        else if (_target is { } target)
        {
            Spring(target);
        }
        else if (Speed != 0)
        {
            Coast(seconds);
        }
        else if (Offset < 0 || Offset > Range)
        {
            Approach(Offset);
        }
    }

    internal void BeginDrag()
    {
        Stop();
        (_isHeld, _heldOffset) = (true, Offset);
        OnDragBegun();
    }

    internal void DragBy(Vector2 movement)
    {
        var step = IsVertical ? movement.Y : -movement.X;
        var wanted = Offset + step;
        if (_isHeld)
            Offset = wanted < 0 || wanted > Range ? Offset + (step * PullResistance) : wanted;
    }

    internal void EndDrag()
    {
        if (!_isHeld)
            return;

        _isHeld = false;
        OnDragEnded();
        DragFinished?.Invoke();
    }

    internal virtual void Wheel(float notches)
    {
        if (!_isHeld)
            SpringTo(Math.Clamp((_target ?? Offset) - (notches * WheelStep), 0, Range));
    }

    /// <summary>Stops it coasting. A spring goes on, since someone may be waiting for its end.</summary>
    internal void Catch() => Speed = 0;

    private protected virtual void OnDragBegun()
    {
    }

    private protected virtual void OnDragEnded()
    {
    }

    private void Spring(float target)
    {
        // The content may have changed in this very frame.
        LayOutNow();
        if (!Approach(target))
            return;

        var onArrival = _onArrival;
        Stop();
        onArrival?.Invoke();
    }

    private void Coast(float seconds)
    {
        Offset += Speed * seconds;
        Speed *= Offset < 0 || Offset > Range ? PullResistance : Friction;
        if (Math.Abs(Speed) < RestingSpeed)
            Speed = 0;
    }

    /// <summary>Moves toward the nearest possible offset, and answers whether it is there.</summary>
    private bool Approach(float target)
    {
        target = float.IsNaN(target) ? 0 : Math.Clamp(target, 0, Range);
        var hasArrived = Math.Abs(target - Offset) < 2;
        Offset = hasArrived ? target : float.Lerp(Offset, target, SpringShare);
        return hasArrived;
    }
}
