/*
 * Records the inner painting once, then replays it 16 times in a circle as a white silhouette and
 * once more on top in its own colours.
 */
using SkiaSharp;

namespace DugoutLive.Art;

/// <summary>A painting with a white edge all round, so that it stands out on colour.</summary>
public sealed record Sticker(Painting Inner, float Edge = 3) : Painting
{
    private const int Directions = 16;

    public override Vector2 NaturalSize => Inner.NaturalSize;

    public override float Bleed => Inner.Bleed + Edge;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var recorder = new SKPictureRecorder();
        Inner.Paint(recorder.BeginRecording(size.ToBox().Inset(-Bleed)), size);
        using var drawing = recorder.EndRecording();
        // SrcIn keeps the alpha of what was drawn and replaces its colour with white.
        using var whiten = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = whiten };

        canvas.SaveLayer(paint);
        for (var i = 0; i < Directions; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / Directions);
            canvas.DrawPicture(drawing, sin * Edge, cos * Edge);
        }

        // The filter takes effect as the layer is merged here, so the last drawing keeps its
        // colours.
        canvas.Restore();
        canvas.DrawPicture(drawing);
    }
}
