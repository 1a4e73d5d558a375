namespace DugoutLive.Engine.Widgets;

/// <summary>Equal cells filled in creation order, left to right and then downward.</summary>
/// <param name="columns">Zero puts every cell in one line.</param>
public sealed class Grid(int columns) : Widget
{
    public float Gap { get; set => Change(ref field, value); }

    /// <summary>Without one, the columns share the grid's width.</summary>
    public float? CellWidth { get; set => Change(ref field, value); }

    /// <summary>Whether a hidden child leaves its cell empty instead of letting the next one move up.</summary>
    public bool KeepsHiddenCells { get; set => Change(ref field, value); }

    public int CellCount
    {
        get
        {
            var count = 0;
            foreach (var node in Node.Children)
                count += TakesCell(node) ? 1 : 0;
            return count;
        }
    }

    private int Columns => columns > 0 ? columns : Math.Max(1, CellCount);

    private int Rows => (CellCount + Columns - 1) / Columns;

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var widest = CellWidth ?? Share(maxWidth, Columns);
        var cell = new Vector2(CellWidth ?? 0, 0);
        foreach (var node in Node.Children)
        {
            if (TakesCell(node) && node.Widget is { } child)
                cell = Vector2.Max(cell, child.Measure(widest));
        }

        return Vector2.Max(Vector2.Zero, ((cell + new Vector2(Gap)) * new Vector2(Columns, Rows)) - new Vector2(Gap));
    }

    protected override void ArrangeContent(Rect area)
    {
        var across = Columns;
        var width = CellWidth ?? Share(area.Width, across);

        // One line fills the height, as a pager's pages must; the rows of a list keep their own.
        var height = Share(columns > 0 ? MeasureContent(area.Width).Y : area.Height, Rows);
        var index = 0;
        foreach (var node in Node.Children)
        {
            if (!TakesCell(node))
                continue;

            var (row, column) = Math.DivRem(index++, across);
            var top = area.Top - (row * (height + Gap));
            InFlow(node)?.ArrangeWithin(new Rect(area.Left + (column * (width + Gap)), top - height, width, height));
        }
    }

    private float Share(float length, int parts) => Math.Max(0, ((length + Gap) / Math.Max(1, parts)) - Gap);

    public override bool TakesRoom(Node child) => TakesCell(child);

    private bool TakesCell(Node child) =>
        InFlow(child) is not null || (KeepsHiddenCells && child is { IsDestroyed: false, Widget.Pin: null });
}
