using SkiaSharp;

namespace DugoutLive.Engine;

/// <summary>
/// A description of an image, for a sprite or a material. It holds no pixels: the renderer makes a texture at the size
/// it needs and keeps it by value, so equal pictures share one.
/// </summary>
public abstract record Picture
{
    /// <summary>Its size in interface units unless a layout says otherwise, and in pixels on a material.</summary>
    public virtual Vector2 NaturalSize => Vector2.Zero;

    /// <summary>How far it draws outside its box on every side, for shadows and outlines.</summary>
    public virtual float Bleed => 0;
}

/// <summary>A picture drawn with vector strokes, and so sharp at any window size.</summary>
public abstract record Painting : Picture
{
    /// <summary>
    /// True for flat fills and soft glows: they are painted once, at <see cref="Picture.NaturalSize"/> in pixels and
    /// without bleed, and stretched to any box.
    /// </summary>
    public virtual bool Stretches => false;

    /// <summary>
    /// Paints into the box from (0, 0) to <paramref name="size"/>, on any thread. On a canvas, y runs down.
    /// </summary>
    public abstract void Paint(SKCanvas canvas, Vector2 size);
}

/// <summary>
/// A painting given as a function. Two are equal only if they share the delegate, so keep and reuse it.
/// </summary>
public sealed record Sketch(Vector2 Size, Action<SKCanvas, Vector2> Draw) : Painting
{
    public override Vector2 NaturalSize => Size;

    public override void Paint(SKCanvas canvas, Vector2 size) => Draw(canvas, size);
}
