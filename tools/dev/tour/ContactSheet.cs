using DugoutLive.Engine.Widgets;
using SkiaSharp;

namespace DugoutLive.Dev;

/// <summary>Frames side by side with their captions, for judging a motion or a set at a glance.</summary>
internal sealed class ContactSheet(GameWindow window, int columns, Rect? crop, Action<SKImage> save) : IDisposable
{
    private const int WidestSheet = 2400;
    private const int Gap = 6;
    private const int CaptionHeight = 28;

    private readonly List<(SKImage Frame, string Caption)> _cells = [];

    /// <summary>Adds what the player sees now.</summary>
    public void Add(Player player, string caption = "")
    {
        var photographer = player.Photographer;
        player.Photographer = text => _cells.Add((window.Capture(player.World), text));
        player.Shot(caption);
        player.Photographer = photographer;
    }

    public void Dispose()
    {
        if (_cells.Count == 0)
            return;

        using var sheet = Compose();
        _cells.ForEach(cell => cell.Frame.Dispose());
        _cells.Clear();
        save(sheet);
    }

    private SKImage Compose()
    {
        var source = CropOf(_cells[0].Frame);
        var across = Math.Min(columns, _cells.Count);
        var down = (_cells.Count + across - 1) / across;
        var shrink = Math.Min(1, WidestSheet / (across * source.Width));
        var cell = PixelSize.Round(new Vector2(source.Width, source.Height) * shrink);
        var (stepX, stepY) = (cell.Width + Gap, cell.Height + CaptionHeight + Gap);

        using var surface = SKSurface.Create(new SKImageInfo(Gap + (across * stepX), Gap + (down * stepY)));
        using var ink = new Pen(Colour.White).ToPaint();
        using var typeface = SKTypeface.FromFamilyName("M PLUS 2");
        using var font = new SKFont(typeface, 18);
        var smoothly = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        surface.Canvas.Clear(Colour.Hex(0x171836));
        foreach (var (index, (frame, caption)) in _cells.Index())
        {
            var (row, column) = Math.DivRem(index, across);
            var box = SKRect.Create(Gap + (column * stepX), Gap + (row * stepY), cell.Width, cell.Height);
            surface.Canvas.DrawImage(frame, source, box, smoothly);
            surface.Canvas.DrawText(caption, box.MidX, box.Bottom + CaptionHeight - Gap, SKTextAlign.Center, font, ink);
        }

        return surface.Snapshot();
    }

    private SKRect CropOf(SKImage frame)
    {
        var screen = UserInterface.Bounds;
        var part = crop ?? screen;
        var scale = frame.Width / screen.Width;
        var corner = new Vector2(part.Left - screen.Left, screen.Top - part.Top) * scale;
        return SKRect.Create(corner.X, corner.Y, part.Width * scale, part.Height * scale);
    }
}
