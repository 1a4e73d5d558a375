namespace DugoutLive.Desktop.Rendering;

/// <summary>Where a quad goes in the window and which part of its texture it shows.</summary>
/// <param name="ToPixels">From the quad's local space to the window.</param>
/// <param name="Source">In the texture, from (0, 0) at the picture's lower left to (1, 1).</param>
internal readonly record struct QuadPlacement(Matrix3x2 ToPixels, Rect Target, Rect Source)
{
    /// <summary>For a texture that was painted for this quad.</summary>
    public static QuadPlacement Painted(in Quad quad, PaintedArea area, Letterbox box)
    {
        var toPixels = quad.Transform * box.ToPixels;
        if (IsOnlyMoved(quad.Transform))
        {
            // Each texel lands on exactly one pixel, or text would blur.
            var halfBox = area.Box.Vector / 2;
            var centre = Vector2.Round(toPixels.Translation - halfBox, MidpointRounding.AwayFromZero) + halfBox;
            toPixels = Matrix3x2.CreateScale(area.PixelsPerUnit) * Matrix3x2.CreateTranslation(centre);
        }

        var whole = area.Pixels.Vector / area.PixelsPerUnit;
        return new QuadPlacement(toPixels, quad.Target, Within(whole, quad.Source));
    }

    /// <summary>For a texture of any size that fills the quad's box.</summary>
    public static QuadPlacement Stretched(in Quad quad, Letterbox box) =>
        new(quad.Transform * box.ToPixels, quad.Target, Within(quad.Size, quad.Source));

    private static bool IsOnlyMoved(Matrix3x2 transform) =>
        Math.Abs(transform.M11 - 1) + Math.Abs(transform.M22 - 1) + Math.Abs(transform.M12) + Math.Abs(transform.M21)
        < 1e-4f;

    private static Rect Within(Vector2 whole, Rect part) =>
        Rect.Between((part.Min / whole) + new Vector2(0.5f), (part.Max / whole) + new Vector2(0.5f));
}
