namespace DugoutLive.Engine.Widgets;

/// <summary>
/// Turns presses and moves into clicks, drags and scrolling. The pressed widget keeps the whole gesture.
/// </summary>
internal sealed class Pointer(UserInterface ui)
{
    /// <summary>How far a hand may wobble and still click.</summary>
    private const float Slack = 14;

    private Widget? _hovered;
    private Widget? _pressed;
    private ScrollView? _scrolled;
    private Vector2 _start;
    private Vector2 _last;
    private bool _isDragging;

    // A widget that was disabled when it was pressed hears nothing of the gesture, though its list may scroll.
    private bool _wasTold;

    public void Press(Vector2 point)
    {
        // The window may have missed a release.
        LetGo(isClick: false);

        _start = _last = point;
        _pressed = ui.WidgetAt(point);
        ScrollViewFor(_pressed, Axis.Vertical)?.Catch();
        ScrollViewFor(_pressed, Axis.Horizontal)?.Catch();
        _wasTold = _pressed is { IsEnabled: true };
        if (_wasTold)
            _pressed?.OnPress(point);
    }

    public void Move(Vector2 point)
    {
        var movement = point - _last;
        _last = point;
        if (_pressed is null)
        {
            Hover(ui.WidgetAt(point));
            return;
        }

        if (!_isDragging && Vector2.Distance(point, _start) > Slack)
        {
            BeginDrag(_pressed, point - _start);
            _scrolled?.DragBy(point - movement - _start);
        }

        if (_scrolled is { IsRunning: true })
            _scrolled.DragBy(movement);
        else if (_wasTold && _pressed.IsResponsive && movement != Vector2.Zero)
            _pressed.OnDrag(point, movement);
    }

    public void Release(Vector2 point)
    {
        Move(point);

        // Not a click if something has opened over the widget while it was held.
        LetGo(!_isDragging && _pressed is { IsResponsive: true } && ui.WidgetAt(point)?.Screen == _pressed.Screen);
    }

    public void Wheel(Vector2 point, float notches)
    {
        var widget = ui.WidgetAt(point);
        var view = ScrollViewFor(widget, Axis.Vertical) ?? ScrollViewFor(widget, Axis.Horizontal);
        view?.Wheel(notches);
    }

    private static ScrollView? ScrollViewFor(Widget? widget, Axis axis)
    {
        for (; widget is not null; widget = widget is Screen ? null : widget.Parent)
        {
            if (widget.Node.Get<IDragForwarder>() is { } forwarder and Component { IsRunning: true }
                && forwarder.ViewFor(axis) is { IsRunning: true } target)
                return target;
            if (widget is ScrollView { IsRunning: true } view && view.Axis == axis)
                return view;
        }

        return null;
    }

    private void BeginDrag(Widget pressed, Vector2 direction)
    {
        _isDragging = true;
        pressed.OnClickCancelled();
        if (pressed.KeepsDrags)
            return;

        var axis = Math.Abs(direction.X) > Math.Abs(direction.Y) ? Axis.Horizontal : Axis.Vertical;
        _scrolled = ScrollViewFor(pressed, axis);
        _scrolled?.BeginDrag();
    }

    private void LetGo(bool isClick)
    {
        var (pressed, scrolled) = (_pressed, _scrolled);
        (_pressed, _scrolled, _isDragging) = (null, null, false);
        Hover(null);
        if (scrolled.Exists())
            scrolled.EndDrag();
        if (_wasTold && pressed.Exists())
            pressed.OnRelease(isClick);
    }

    private void Hover(Widget? widget)
    {
        if (_hovered == widget)
            return;

        if (_hovered.Exists())
            _hovered.OnHover(false);
        _hovered = widget;
        widget?.OnHover(true);
    }
}
