namespace DugoutLive.Engine.Widgets;

public partial class Widget
{
    /// <summary>The pointer went down on this widget (true), or came up again, anywhere (false).</summary>
    public event Action<bool>? Touched;

    /// <summary>
    /// The held pointer moved by so much. A widget with a listener here keeps its drags from scroll views.
    /// </summary>
    public event Action<Vector2>? Dragged;

    /// <summary>Whether the pointer stops at this widget instead of reaching what lies beneath it.</summary>
    public bool TakesInput { get; set; }

    /// <summary>Whether the pointer passes over all of its children.</summary>
    public bool IsInert { get; set; }

    internal virtual bool KeepsDrags => Dragged is not null;

    /// <summary>Whether it may act on input that is already under way.</summary>
    internal bool IsResponsive => IsRunning && !IsUnderInert;

    private bool IsUnderInert => Parent is { } parent && (parent.IsInert || parent.IsUnderInert);

    /// <summary>The front-most widget here or below that takes input at a point of the screen.</summary>
    internal Widget? HitTest(Vector2 point)
    {
        if (Alpha <= 0 || (Clips && !Contains(point)))
            return null;

        var children = IsInert ? [] : Node.Children;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (ShownWidget(children[i])?.HitTest(point) is { } hit)
                return hit;
        }

        return TakesInput && Contains(point) ? this : null;
    }

    internal virtual void OnHover(bool isOver)
    {
    }

    internal virtual void OnPress(Vector2 point) => Touched?.Invoke(true);

    internal virtual void OnDrag(Vector2 point, Vector2 movement) => Dragged?.Invoke(movement);

    /// <summary>The press has turned into a drag, and so will not be a click.</summary>
    internal virtual void OnClickCancelled()
    {
    }

    internal virtual void OnRelease(bool isClick) => Touched?.Invoke(false);

    private protected Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(Transform, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.NaN;

    private bool Contains(Vector2 point) => Box.Contains(ToLocal(point));
}
