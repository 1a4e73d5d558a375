using SkiaSharp;

namespace DugoutLive.Art.Places;

/// <summary>Puts words on the park's boards.</summary>
internal static class Signwriting
{
    /// <summary>Paints something around a point, shrunk if it is too wide.</summary>
    public static void Centred(this SKCanvas canvas, Painting words, float x, float y, float widest)
    {
        var size = words.NaturalSize;
        var scale = Math.Min(1, widest / size.X);
        using (canvas.At(x - (size.X * scale / 2), y - (size.Y * scale / 2), scale: scale))
            words.Paint(canvas, size);
    }
}
