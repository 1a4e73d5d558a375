using Raylib_cs;
using SkiaSharp;

namespace DugoutLive.Desktop.Rendering;

/// <summary>Turns paintings into pixels.</summary>
internal static class Rasteriser
{
    /// <summary>A painting that throws is recorded as a problem, and shows as far as it got.</summary>
    public static SKBitmap Paint(Painting painting, PaintedArea area)
    {
        var bitmap = new SKBitmap(area.Pixels.Width, area.Pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(area.Margin, area.Margin);
        canvas.Scale(area.PixelsPerUnit.X, area.PixelsPerUnit.Y);
        World.Current.Problems.Guard(painting, it => it.Paint(canvas, area.Size));
        return bitmap;
    }

    /// <summary>A view of the same pixels, good for as long as the bitmap lives.</summary>
    public static unsafe Image AsRaylibImage(this SKBitmap bitmap) => new()
    {
        Data = (void*)bitmap.GetPixels(),
        Width = bitmap.Width,
        Height = bitmap.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };
}
