namespace DugoutLive.Engine.Widgets;

// Layout takes two passes: a parent asks each child what size it wants for a width, then hands it a box.
// Both are skipped for whatever has not changed, so a still screen costs nothing.
public partial class Widget
{
    private bool _needsArranging = true;
    private float _measuredFor = float.NaN;
    private Vector2 _measured;

    /// <summary>A fixed width. Without one, a widget stretches across its parent or takes its content's.</summary>
    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }

    /// <summary>Its share of the room left over along a row or column.</summary>
    public float Growth { get; set => Change(ref field, value); }

    public Edges Padding { get; set => Change(ref field, value); }

    /// <summary>
    /// Where it stands across a row or column, or sideways in a stack. Null leaves that to the parent.
    /// </summary>
    public Align? Alignment { get; set => Change(ref field, value); }

    /// <summary>Fixes it to its parent's box, outside the flow and without adding to the parent's size.</summary>
    public Pin? Pin { get; set => Change(ref field, value); }

    /// <summary>The size that the last layout gave it.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Whether a crowded row may give it less than the width it asks for.</summary>
    internal virtual bool CanShrink => Width is null;

    /// <summary>Brings the layout of its screen up to date now, instead of at the end of the frame.</summary>
    public void LayOutNow() => Screen?.LayOut();

    internal void Invalidate()
    {
        _needsArranging = true;
        _measuredFor = float.NaN;
        Parent?.Invalidate();
    }

    /// <summary>The size that it wants when it may be at most so wide.</summary>
    internal Vector2 Measure(float maxWidth)
    {
        maxWidth = Width ?? maxWidth;
        if (!(maxWidth <= _measuredFor && maxWidth >= _measured.X))
        {
            var content = MeasureContent(Math.Max(0, maxWidth - Padding.Total.X)) + Padding.Total;
            _measured = new Vector2(Width ?? Math.Min(content.X, maxWidth), Height ?? content.Y);
            _measuredFor = maxWidth;
        }

        return _measured;
    }

    /// <summary>Takes a box in the parent's space.</summary>
    internal void Arrange(Rect box)
    {
        Node.LayoutOrigin = box.Centre;
        if (!_needsArranging && Size == box.Size)
            return;

        Size = box.Size;
        _needsArranging = false;
        ArrangeContent(Padding.Inside(Box));
        foreach (var node in Node.Children)
        {
            if (ShownWidget(node) is { Pin: { } pin } child)
                child.Arrange(pin.Place(child, Box));
        }
    }

    protected virtual Vector2 MeasureContent(float maxWidth)
    {
        var size = Vector2.Zero;
        foreach (var node in Node.Children)
        {
            if (InFlow(node) is { } child)
                size = Vector2.Max(size, child.Measure(maxWidth));
        }

        return size;
    }

    protected virtual void ArrangeContent(Rect area)
    {
        foreach (var node in Node.Children)
            InFlow(node)?.ArrangeWithin(area);
    }

    /// <summary>Sets a property that the layout depends on.</summary>
    protected bool Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;

        stored = value;
        Invalidate();
        return true;
    }

    /// <summary>Fills an area, except along an axis on which it has a size or an alignment of its own.</summary>
    internal void ArrangeWithin(Rect area)
    {
        var align = Alignment ?? (Width is null ? Align.Stretch : Align.Centre);
        var width = align == Align.Stretch ? area.Width : Measure(area.Width).X;
        var height = Height ?? area.Height;
        Arrange(new Rect(
            area.Left + align.Offset(area.Width - width), area.Centre.Y - (height / 2), width, height));
    }

    /// <summary>Whether a child has a place in this widget's layout, whether or not it shows anything there.</summary>
    public virtual bool TakesRoom(Node child) => InFlow(child) is not null;

    private protected static Widget? InFlow(Node child) => ShownWidget(child) is { Pin: null } widget ? widget : null;
}
