using SkiaSharp;

namespace DugoutLive.Art.Cast;

/// <summary>A streamer's body, hair and dress as one mesh, and the prints on its cloth.</summary>
internal sealed record Outfit(Mesh Mesh, IReadOnlyList<Panel> Panels);

/// <summary>A piece of cloth with a print, laid out flat. Its size is in millimetres.</summary>
internal sealed record Panel(Vector2 Size, Action<Print> Draw);

/// <summary>The picture on an outfit: its panels, one below the other.</summary>
internal sealed record Fabric(Lazy<Outfit> Outfit) : Painting
{
    private const int MostPanels = 4;

    /// <summary>Above and below a panel, as a share of its band, so that neighbours do not bleed into it.</summary>
    private const float Margin = 0.04f;

    public override Vector2 NaturalSize => new(1024, 1280);

    /// <summary>The v of a point some share of the way down a panel.</summary>
    public static float Down(int panel, float share) => panel < MostPanels
        ? (panel + float.Lerp(Margin, 1 - Margin, Math.Clamp(share, 0, 1))) / MostPanels
        : throw new ArgumentOutOfRangeException(nameof(panel), $"A dress has room for {MostPanels} prints.");

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        foreach (var (index, panel) in Outfit.Value.Panels.Index())
        {
            using var band = new SKAutoCanvasRestore(canvas);
            var (top, bottom) = (Down(index, 0) * size.Y, Down(index, 1) * size.Y);
            canvas.ClipRect(SKRect.Create(0, index * size.Y / MostPanels, size.X, size.Y / MostPanels));
            canvas.Translate(size.X / 2, top);
            canvas.Scale(size.X / panel.Size.X, (bottom - top) / panel.Size.Y);
            panel.Draw(new Print(canvas, panel.Size));
        }
    }
}
