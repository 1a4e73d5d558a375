namespace DugoutLive.Engine.Widgets;

/// <summary>
/// Chainable settings for a widget, or for a component that stands on one. Each answers what it was called on, so that
/// a layout can keep a reference in passing: <c>_name = Body().Grow()</c>.
/// </summary>
public static class Modifiers
{
    extension<T>(T item) where T : Component
    {
        public T Holding(params IEnumerable<Component> children) =>
            item.Styled(widget => widget.Node.With(children.Select(child => child.Node)));

        /// <summary>Adds a component to the same node.</summary>
        public T With(Component component) => item.Styled(widget => widget.Node.Add(component));

        /// <summary>The name by which clips and the player driver find it.</summary>
        public T Named(string name) => item.Styled(widget => widget.Node.Name = name);

        public T Sized(float width, float height) => item.Wide(width).High(height);

        public T Sized(float side) => item.Sized(side, side);

        public T Wide(float width) => item.Styled(widget => widget.Width = width);

        public T High(float height) => item.Styled(widget => widget.Height = height);

        public T Grow(float share = 1) => item.Styled(widget => widget.Growth = share);

        public T Pad(float all) => item.Pad(all, all);

        public T Pad(float sides, float ends) => item.Pad(sides, ends, sides, ends);

        public T Pad(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            item.Styled(widget => widget.Padding = new Edges(left, top, right, bottom));

        /// <summary>Keeps its own width in a column or stack, or sets its place across a row.</summary>
        public T Aligned(Align align) => item.Styled(widget => widget.Alignment = align);

        /// <summary>Takes it out of the flow and pins it to its parent; see <see cref="Pin"/>.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0) =>
            item.Styled(widget => widget.Pin = new Pin(anchor, x, y));

        public T On(Picture background) => item.Styled(widget => widget.Background = background);

        public T Hidden() => item.Styled(widget => widget.IsShown = false);

        public T Faded(float alpha) => item.Styled(widget => widget.Alpha = alpha);

        public T Tinted(Colour tint) => item.Styled(widget => widget.Tint = tint);

        public T Glowing() => item.Styled(widget => widget.Glows = true);

        public T Clipped() => item.Styled(widget => widget.Clips = true);

        /// <summary>Sets whether the pointer stops at it.</summary>
        public T Blocking(bool blocks = true) => item.Styled(widget => widget.TakesInput = blocks);

        /// <summary>Turns it anticlockwise about its centre.</summary>
        public T Tilted(float degrees) => item.Styled(widget => widget.Node.Rotation = Turn.Degrees(roll: degrees));

        /// <summary>Moves it right and up from its place, without disturbing its neighbours.</summary>
        public T Shifted(float x, float y) => item.Styled(widget => widget.Node.Position = new Vector3(x, y, 0));

        private T Styled(Action<Widget> change)
        {
            change(item.Node.Widget ?? throw new InvalidOperationException($"{item} is not on a widget."));
            return item;
        }
    }
}
