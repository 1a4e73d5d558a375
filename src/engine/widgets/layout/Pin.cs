namespace DugoutLive.Engine.Widgets;

/// <summary>The sides of its parent that a widget holds on to. Holding two opposite sides stretches it.</summary>
[Flags]
public enum Anchor
{
    Centre = 0,
    Left = 1,
    Right = 2,
    Top = 4,
    Bottom = 8,
    TopLeft = Top | Left,
    TopRight = Top | Right,
    BottomLeft = Bottom | Left,
    BottomRight = Bottom | Right,
    Across = Left | Right,
    TopEdge = Top | Across,
    BottomEdge = Bottom | Across,
    LeftEdge = Left | Top | Bottom,
    RightEdge = Right | Top | Bottom,
    Cover = TopEdge | Bottom,
}

/// <summary>
/// An anchor and a distance from it. The distance runs inward from each side that is held; along an axis on which none
/// is, it runs right or up from the centre.
/// </summary>
public readonly record struct Pin(Anchor Anchor, float X = 0, float Y = 0)
{
    internal Rect Place(Widget widget, Rect parent)
    {
        var width = Holds(Anchor.Across) ? parent.Width - (2 * X) : widget.Measure(UserInterface.Bounds.Width).X;
        var height = Holds(Anchor.Top | Anchor.Bottom) ? parent.Height - (2 * Y) : widget.Measure(width).Y;
        var left =
            Holds(Anchor.Left) ? parent.Left + X : Holds(Anchor.Right) ? parent.Right - X - width : X - (width / 2);
        var bottom = Holds(Anchor.Bottom) ? parent.Bottom + Y
            : Holds(Anchor.Top) ? parent.Top - Y - height
            : Y - (height / 2);
        return new Rect(left, bottom, width, height);
    }

    private bool Holds(Anchor sides) => (Anchor & sides) == sides;
}
