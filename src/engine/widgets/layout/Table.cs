/*
 * Lays children out along one axis from a Tally of what they ask for. Count first asks each child
 * in the flow for its length and adds it up; only then can LengthOf divide the room, since each
 * share depends on the finished totals. Measuring and arranging each build their own tally, so
 * none is kept between calls.
 */
namespace DugoutLive.Engine.Widgets;

/// <summary>
/// A row or a column of its shown children, in creation order. A column stretches them across and a row centres them,
/// unless they say otherwise. When a row is crowded, those of no fixed width give way.
/// </summary>
public sealed class Table(Axis axis) : Widget
{
    public Axis Axis => axis;

    public float Gap { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when none of them grows. Stretching widens the gaps.</summary>
    public Align Packing { get; set => Change(ref field, value); }

    private bool IsRow => axis == Axis.Horizontal;

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var tally = Count(maxWidth);
        var breadth = 0f;
        foreach (var node in Node.Children)
        {
            if (InFlow(node) is { } child)
            {
                // A row's child is measured at the width it will end up with, because a squeezed
                // one may need more height.
                var size = child.Measure(IsRow ? tally.LengthOf(child, Wanted(child, maxWidth), maxWidth) : maxWidth);
                breadth = Math.Max(breadth, IsRow ? size.Y : size.X);
            }
        }

        return IsRow ? new Vector2(tally.Wanted, breadth) : new Vector2(breadth, tally.Wanted);
    }

    protected override void ArrangeContent(Rect area)
    {
        var tally = Count(area.Width);
        var room = IsRow ? area.Width : area.Height;
        // Growing children use up the spare room, which leaves packing none to hand out. Without
        // them it is negative when the children overflow.
        var spare = tally.Growth > 0 ? 0 : room - tally.Wanted;
        // With 60 to spare and three children, each of the two gaps widens by 30.
        var gap =
            Gap + (Packing == Align.Stretch && tally.Children > 1 ? Math.Max(0, spare) / (tally.Children - 1) : 0);
        // An overfull row starts at its left edge. An overfull column keeps the negative spare, so
        // centred children stick out equally at both ends.
        var along = Packing.Offset(IsRow ? Math.Max(0, spare) : spare);
        foreach (var node in Node.Children)
        {
            if (InFlow(node) is not { } child)
                continue;

            var length = tally.LengthOf(child, Wanted(child, area.Width), room);
            if (IsRow)
            {
                var align = child.Alignment ?? Align.Centre;
                var height = align == Align.Stretch
                    ? area.Height
                    : child.Height ?? Math.Min(area.Height, child.Measure(length).Y);
                var top = area.Top - align.Offset(area.Height - height);
                child.Arrange(new Rect(area.Left + along, top - height, length, height));
            }
            else
            {
                child.ArrangeWithin(new Rect(area.Left, area.Top - along - length, area.Width, length));
            }

            along += length + gap;
        }
    }

    private float Wanted(Widget child, float width) => IsRow ? child.Measure(width).X : child.Measure(width).Y;

    private Tally Count(float width)
    {
        var tally = new Tally();
        foreach (var node in Node.Children)
        {
            if (InFlow(node) is { } child)
                tally.Add(child, Wanted(child, width), tally.Children > 0 ? Gap : 0, canShrink: IsRow);
        }

        return tally;
    }

    /// <summary>What the children ask for along the axis, and how a given room is then shared out.</summary>
    private struct Tally
    {
        private float _withoutGrowing;
        private float _shrinkable;

        public int Children { get; private set; }
        public float Wanted { get; private set; }
        public float Growth { get; private set; }

        public void Add(Widget child, float wanted, float gap, bool canShrink)
        {
            Children++;
            Wanted += gap + wanted;
            Growth += child.Growth;
            _withoutGrowing += gap + (child.Growth > 0 ? 0 : wanted);
            _shrinkable += canShrink && child is { Growth: 0, CanShrink: true } ? wanted : 0;
        }

        public readonly float LengthOf(Widget child, float wanted, float room)
        {
            var spare = room - _withoutGrowing;
            // With 300 of room and 120 taken by fixed lengths and gaps, growths of 1 and 3 get 45
            // and 135. An endless room cannot be shared, so the wanted length stands.
            if (child.Growth > 0)
                return float.IsFinite(room) ? Math.Max(0, spare) * child.Growth / Growth : wanted;
            // An overrun of 60 on shrinkable lengths of 200 and 100 scales both by 0.8, to 160 and
            // 80. In a column _shrinkable stays 0, so lengths hold and the content overflows.
            return spare < 0 && _shrinkable > 0 && child.CanShrink
                ? wanted * Math.Max(0, 1 + (spare / _shrinkable))
                : wanted;
        }
    }
}
