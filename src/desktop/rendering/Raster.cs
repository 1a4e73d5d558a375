using System.Runtime.InteropServices;
using Raylib_cs;
using DugoutLive.Engine.Widgets;
using SkiaSharp;

namespace DugoutLive.Desktop.Rendering;

/// <summary>A painting as pixels, ready to become a texture. Any thread can make one.</summary>
internal sealed class Raster : IDisposable
{
    private readonly PixelSize _size;
    private readonly int _levels;

    // The picture, and after it each of its mipmaps.
    private readonly SKData _pixels;

    public Raster(Painting painting, PaintedArea area, bool hasMipmaps)
    {
        List<SKImageInfo> levels = [Level(area.Pixels.Width, area.Pixels.Height)];
        while (hasMipmaps && levels[^1] is { Width: > 1 } or { Height: > 1 })
            levels.Add(Level(levels[^1].Width / 2, levels[^1].Height / 2));
        (_size, _levels) = (area.Pixels, levels.Count);
        _pixels = SKData.Create(levels.Sum(level => level.BytesSize));

        Paint(painting, area, levels[0]);
        IsOpaque = MemoryMarshal.Cast<byte, uint>(_pixels.AsSpan()[..levels[0].BytesSize])
            .IndexOfAnyInRange(0u, 0xFEFFFFFF) < 0;

        // Software OpenGL can make these too, but slowly and only on the game's thread.
        var address = _pixels.Data;
        foreach (var (larger, smaller) in levels.Zip(levels.Skip(1)))
        {
            using var from = new SKPixmap(larger, address);
            using var to = new SKPixmap(smaller, address += larger.BytesSize);
            from.ScalePixels(to, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
        }
    }

    public bool IsOpaque { get; }

    /// <summary>What the painting threw. It shows as far as it got.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>A view of the pixels, good until this is disposed.</summary>
    public unsafe Image Image => new()
    {
        Data = (void*)_pixels.Data,
        Width = _size.Width,
        Height = _size.Height,
        Mipmaps = _levels,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };

    public void Dispose() => _pixels.Dispose();

    private static SKImageInfo Level(int width, int height) =>
        new(Math.Max(width, 1), Math.Max(height, 1), SKColorType.Rgba8888, SKAlphaType.Premul);

    private void Paint(Painting painting, PaintedArea area, SKImageInfo info)
    {
        using var surface = SKSurface.Create(info, _pixels.Data);
        var canvas = surface.Canvas;
        canvas.Clear();
        canvas.Translate(area.Margin, area.Margin);
        canvas.Scale(area.PixelsPerUnit.X, area.PixelsPerUnit.Y);
        using var glyphs = new GlyphWatch();
        try
        {
            painting.Paint(canvas, area.Size);
        }
        catch (Exception exception)
        {
            Failure = exception;
        }

        // A blank box where a letter should be is a fault too, though the rest of the picture stands.
        if (Failure is null && glyphs.Texts is [var text, ..])
            Failure = new InvalidOperationException($"No font has every character of '{text}'.");
    }
}
