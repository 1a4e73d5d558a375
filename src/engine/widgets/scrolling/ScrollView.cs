namespace DugoutLive.Engine.Widgets;

/// <summary>A window on content that is longer than it along one axis.</summary>
public partial class ScrollView : Widget
{
    private const float BarThickness = 6;
    private const float BarMargin = 5;

    public ScrollView(Axis axis, Widget content)
    {
        (Axis, Content) = (axis, content);
        Clips = TakesInput = true;
        content.Node.SetParent(Node);
    }

    public Axis Axis { get; }

    public Widget Content { get; }

    /// <summary>The thumb of the scroll bar, which shows while there is something to scroll.</summary>
    public Picture? Bar { get; set; }

    /// <summary>
    /// How far the content has moved from its start. It passes the ends only while it is being pulled.
    /// </summary>
    public float Offset
    {
        get;
        private set
        {
            field = value;
            Content.Node.Position = IsVertical ? new Vector3(0, value, 0) : new Vector3(-value, 0, 0);
        }
    }

    /// <summary>The largest offset.</summary>
    public float Range { get; private set; }

    /// <summary>The scroll bar's value: 0 at the start and 1 at the end. Setting it jumps there.</summary>
    public float Amount
    {
        get => Range > 0 ? Math.Clamp(Offset / Range, 0, 1) : 0;
        set
        {
            LayOutNow();
            JumpTo(value * Range);
        }
    }

    private bool IsVertical => Axis == Axis.Vertical;

    private protected float ViewLength => IsVertical ? Size.Y : Size.X;

    /// <summary>
    /// The offset that puts a widget of the content at the view's start, or at a share of the way along it.
    /// </summary>
    public float OffsetOf(Widget item, float along = 0)
    {
        LayOutNow();
        var centre = Content.Node.ToLocal(item.Node.WorldPosition);
        var (start, length) = IsVertical
            ? (Content.Box.Top - centre.Y - (item.Size.Y / 2), item.Size.Y)
            : (centre.X - (item.Size.X / 2) - Content.Box.Left, item.Size.X);
        return Math.Clamp(start - ((ViewLength - length) * along), 0, Range);
    }

    protected override Vector2 MeasureContent(float maxWidth) =>
        Content.Measure(IsVertical ? maxWidth : float.PositiveInfinity);

    protected override void ArrangeContent(Rect area)
    {
        var size = Vector2.Max(area.Size, MeasureContent(area.Width));
        Range = IsVertical ? size.Y - area.Height : size.X - area.Width;
        Content.Arrange(IsVertical
            ? area with { Bottom = area.Top - size.Y, Height = size.Y }
            : area with { Width = size.X });
    }

    protected override void DrawOverlay(in Painter painter)
    {
        if (Bar is null || Range < 1)
            return;

        var track = ViewLength - (4 * BarMargin);
        var length = MathF.Round(Math.Max(48, track * ViewLength / (ViewLength + Range)));
        var centre = (track - length) * (Amount - 0.5f);
        var inset = BarMargin + (BarThickness / 2);
        painter.Draw(Bar, IsVertical
            ? Rect.Centred(new Vector2(BarThickness, length), new Vector2(Box.Right - inset, -centre))
            : Rect.Centred(new Vector2(length, BarThickness), new Vector2(centre, Box.Bottom + inset)));
    }
}
