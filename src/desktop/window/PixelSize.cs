using System.Globalization;

namespace DugoutLive.Desktop;

/// <summary>The size of a window or a texture.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    /// <summary>The longest side that any graphics card of the last decade accepts.</summary>
    public const int LongestSide = 8192;

    public Vector2 Vector => new(Width, Height);

    /// <summary>The nearest size that a texture can have.</summary>
    public static PixelSize Round(Vector2 size) => new(RoundSide(size.X), RoundSide(size.Y));

    /// <summary>Reads "720x1280". Null for any other form.</summary>
    public static PixelSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && IsNumber(width, out var x) && IsNumber(height, out var y)
            ? new PixelSize(x, y)
            : null;

    public override string ToString() => $"{Width}x{Height}";

    private static int RoundSide(float side) => Math.Clamp((int)MathF.Round(side), 1, LongestSide);

    private static bool IsNumber(string text, out int number) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out number);
}
