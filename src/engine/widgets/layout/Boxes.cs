namespace DugoutLive.Engine.Widgets;

/// <summary>
/// The containers that layouts are written with. A child is a widget, or any component that has attached itself to
/// one. <see cref="Modifiers"/> has the words for size and place.
/// </summary>
public static class Boxes
{
    public static Screen Page(ScreenLayer layer, params IEnumerable<Component> children) =>
        new Screen(layer).Holding(children);

    /// <summary>Children on top of one another, the last in front.</summary>
    public static Widget Stack(params IEnumerable<Component> children) => new Widget().Holding(children);

    public static Table Row(params IEnumerable<Component> children) => Row(0, children);

    public static Table Row(float gap, params IEnumerable<Component> children) =>
        new Table(Axis.Horizontal) { Gap = gap }.Holding(children);

    public static Table Column(params IEnumerable<Component> children) => Column(0, children);

    public static Table Column(float gap, params IEnumerable<Component> children) =>
        new Table(Axis.Vertical) { Gap = gap }.Holding(children);

    public static Grid Cells(int columns, float gap, params IEnumerable<Component> children) =>
        new Grid(columns) { Gap = gap }.Holding(children);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static Widget Spacer() => new Widget().Grow();

    /// <summary>A fixed stretch of nothing.</summary>
    public static Widget Spacer(float length) => new Widget().Sized(length);

    /// <summary>A picture in its own proportions.</summary>
    public static Sprite Image(Picture? picture = null) => new() { Picture = picture };

    /// <summary>A picture painted for whatever box it is given.</summary>
    public static Widget Painted(Picture picture) => new() { Background = picture };

    /// <summary>An invisible button around any content.</summary>
    public static Button Tappable(params IEnumerable<Component> children) => new Button().Holding(children);

    /// <summary>Gathers a row's or column's children in its middle, at its end, or spread from end to end.</summary>
    public static Table Packed(this Table table, Align packing)
    {
        table.Packing = packing;
        return table;
    }
}
