namespace DugoutLive.Desktop.Rendering;

/// <summary>How a picture's box and its bleed lie in a texture: each on whole pixels, for crisp edges.</summary>
/// <param name="Size">The box in interface units.</param>
/// <param name="Box">The box in pixels.</param>
/// <param name="Margin">The pixels around the box, for the bleed.</param>
public readonly record struct PaintedArea(Vector2 Size, PixelSize Box, int Margin)
{
    public PixelSize Pixels => new(Box.Width + (2 * Margin), Box.Height + (2 * Margin));

    public Vector2 PixelsPerUnit => Box.Vector / Size;

    public static PaintedArea Of(Vector2 size, float bleed, float scale)
    {
        scale = Math.Min(scale, (PixelSize.LongestSide - 4) / (Math.Max(size.X, size.Y) + (2 * bleed)));
        return new PaintedArea(size, PixelSize.Round(size * scale), (int)MathF.Ceiling(bleed * scale));
    }

    public static PaintedArea Natural(Picture picture, float scale = 1) =>
        Of(Vector2.Max(picture.NaturalSize, Vector2.One), 0, scale);
}
