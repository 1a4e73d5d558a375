using Raylib_cs;
using SkiaSharp;

namespace DugoutLive.Desktop;

/// <summary>The game's picture in the task bar: a ball on a pink tile.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    /// <summary>
    /// Begins painting the icon on another core: the first painting of a process also loads the painting library, which
    /// would otherwise hold up the window's opening.
    /// </summary>
    public static Task<SKBitmap?> Paint() =>
        Task.Run<SKBitmap?>(() => OperatingSystem.IsMacOS() ? null : Painted());

    /// <summary>Gives the open window its icon. There an icon belongs to the application, not to its window.</summary>
    public static unsafe void Apply(Task<SKBitmap?> painting)
    {
        using var bitmap = painting.GetAwaiter().GetResult();
        if (bitmap is null)
            return;

        Raylib.SetWindowIcon(new Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = Side,
            Height = Side,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }

    private static SKBitmap Painted()
    {
        var (pink, ink) = (Colour.Hex(0xFF4F8B), Colour.Hex(0x2B2D5C));
        var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Box(4, 4, Side - 8, Side - 8, 30, Pen.Down(0, Side, pink.Lighter(0.3f), pink));
        using (canvas.At(Side / 2f, Side / 2f, degrees: 25))
        {
            canvas.Circle(0, 0, 42, Colour.White);
            canvas.Shape("M-27-31Q-3 0-27 31M27-31Q3 0 27 31", new Pen(pink).Stroked(7));
            canvas.Circle(0, 0, 42, new Pen(ink).Stroked(7));
        }

        return bitmap;
    }
}
