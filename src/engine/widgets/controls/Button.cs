namespace DugoutLive.Engine.Widgets;

public enum ButtonLook
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}

/// <summary>
/// A widget that can be clicked. Whether it works (<see cref="Component.IsEnabled"/>) and how it looks are
/// independent. It draws nothing itself: a theme dresses it on <see cref="LookChanged"/>.
/// </summary>
public class Button : Widget
{
    private ButtonLook _restingLook;
    private ButtonLook _announcedLook;
    private bool _isHeld;
    private bool _isHovered;

    public Button() => TakesInput = true;

    public event Action? Clicked;

    public event Action<ButtonLook>? LookChanged;

    /// <summary>Clicks as the pointer goes down, for a control where timing matters.</summary>
    public bool ActsOnPress { get; set; }

    /// <summary>What is set here is the look that it returns to when the pointer leaves it alone.</summary>
    public ButtonLook Look
    {
        get => _isHeld ? ButtonLook.Pressed
            : _isHovered && _restingLook == ButtonLook.Normal ? ButtonLook.Hover
            : _restingLook;
        set
        {
            _restingLook = value;
            Announce();
        }
    }

    /// <summary>Enables or disables it, and makes it look so.</summary>
    public void SetAvailable(bool isAvailable)
    {
        IsEnabled = isAvailable;
        Look = isAvailable ? ButtonLook.Normal : ButtonLook.Disabled;
    }

    public void RemoveClickHandlers() => Clicked = null;

    internal override void OnHover(bool isOver)
    {
        _isHovered = isOver && IsRunning;
        Announce();
    }

    internal override void OnPress(Vector2 point)
    {
        _isHeld = true;
        Announce();
        base.OnPress(point);
        if (ActsOnPress)
            OnClick();
    }

    internal override void OnClickCancelled()
    {
        _isHeld = false;
        Announce();
    }

    internal override void OnRelease(bool isClick)
    {
        OnClickCancelled();
        base.OnRelease(isClick);
        if (isClick && !ActsOnPress)
            OnClick();
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    protected override void OnDisable()
    {
        _isHeld = _isHovered = false;
        Announce();
    }

    private void Announce()
    {
        if (_announcedLook == Look)
            return;

        _announcedLook = Look;
        LookChanged?.Invoke(_announcedLook);
    }
}

public static class ButtonModifiers
{
    public static T OnTap<T>(this T button, Action handler) where T : Button
    {
        button.Clicked += handler;
        return button;
    }
}
