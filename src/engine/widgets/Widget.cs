namespace DugoutLive.Engine.Widgets;

/// <summary>A box of the interface.</summary>
public class Widget : Component
{
    /// <summary>Multiplies into this widget and all below it. At 0 they take no input.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of this widget and all below it.</summary>
    public Colour Tint { get; set; } = Colour.White;

    internal void Invalidate() => Node.Parent?.Widget?.Invalidate();
}
