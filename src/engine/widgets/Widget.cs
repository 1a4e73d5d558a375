namespace DugoutLive.Engine.Widgets;

/// <summary>
/// A box of the interface, on a node of its own. The plain widget is a panel: it shows its background and stacks its
/// children. A disabled widget is still drawn and still shields what lies beneath it, but does nothing.
/// </summary>
public partial class Widget : Component
{
    public Widget() => AttachTo(new Node());

    public static implicit operator Node(Widget widget) => widget.Node;

    /// <summary>Painted to fill the box, behind the content.</summary>
    public Picture? Background { get; set; }

    /// <summary>Multiplies into this widget and all below it. At 0 they take no input.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of this widget and all below it.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Whether its own pictures add light to what is behind them instead of covering it.</summary>
    public bool Glows { get; set; }

    /// <summary>Whether its children are cut off at its box, for the eye and for the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>The switch of its node. A hidden widget leaves the layout, and its routines end.</summary>
    public bool IsShown
    {
        get => Node.IsActive;
        set => Node.IsActive = value;
    }

    /// <summary>The box in its own space, whose origin is the centre.</summary>
    public Rect Box => Rect.Centred(Size);

    public Rect ScreenBox => Box.Transformed(Transform);

    /// <summary>
    /// The part of the screen in which it can be seen now; empty when hidden, faded out or scrolled away.
    /// </summary>
    public Rect VisibleBox => Node.IsActiveInWorld && InheritedAlpha > 0 ? ScreenBox.Intersect(InheritedClip) : default;

    /// <summary>The screen that it is on, if any. Only widgets on a screen are drawn.</summary>
    public Screen? Screen => this as Screen ?? Parent?.Screen;

    internal Widget? Parent => Node.Parent?.Widget;

    internal float InheritedAlpha => Alpha * (Parent?.InheritedAlpha ?? 1);

    /// <summary>How opaque it is drawn: its alpha and its tint's, times those of every widget above it.</summary>
    public float DrawnAlpha => Alpha * Tint.A * (Parent?.DrawnAlpha ?? 1);

    internal Matrix3x2 Transform
    {
        get
        {
            var m = Node.WorldMatrix;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    private Rect InheritedClip => (this is Screen ? null : Parent) switch
    {
        null => UserInterface.Bounds,
        { Clips: true } parent => parent.InheritedClip.Intersect(parent.ScreenBox),
        var parent => parent.InheritedClip,
    };

    internal void DrawTree(DrawList list, Colour inherited, Rect clip)
    {
        var tint = inherited * Tint * Colour.White.WithAlpha(Alpha);
        if (tint.A <= 0)
            return;

        var painter = new Painter(list, Transform, tint, clip, Glows);
        if (Background is not null)
            painter.Draw(Background, Box);
        DrawContent(painter);

        var inner = Clips ? clip.Intersect(ScreenBox) : clip;
        foreach (var node in Node.Children)
        {
            if (ShownWidget(node) is { } child && !child.IsScrolledOutOf(inner))
                child.DrawTree(list, tint, inner);
        }

        DrawOverlay(painter);
    }

    /// <summary>Draws over the background and under the children.</summary>
    protected virtual void DrawContent(in Painter painter)
    {
    }

    /// <summary>Draws over the children.</summary>
    protected virtual void DrawOverlay(in Painter painter)
    {
    }

    /// <summary>The widget of a child that takes part. A nested screen is laid out and drawn on its own.</summary>
    private protected static Widget? ShownWidget(Node child) =>
        child is { IsActive: true, IsDestroyed: false, Widget: { } widget and not Widgets.Screen } ? widget : null;

    private bool IsScrolledOutOf(Rect clip)
    {
        // Badges, tooltips and shadows reach outside the widget that holds them.
        const float overhang = 120;
        return clip != UserInterface.Bounds && ScreenBox.Grown(overhang).Intersect(clip).IsEmpty;
    }
}
