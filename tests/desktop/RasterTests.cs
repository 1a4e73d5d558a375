/*
 * Checks how a sketch becomes a Raster: when it counts as opaque and what is left when its
 * painting fails. Paint wraps a canvas action in a sketch of 12 by 5 and rasters it at its natural
 * size with mipmaps.
 */
using DugoutLive.Desktop.Rendering;
using DugoutLive.Engine.Widgets;
using SkiaSharp;

namespace DugoutLive.Tests;

public sealed class RasterTests
{
    [Theory]
    [InlineData(255, 0, true)]
    [InlineData(254, 0, false)]
    [InlineData(255, 1, false)]
    public void Only_a_picture_without_a_single_gap_may_hide_what_is_behind_it(byte alpha, int gap, bool isOpaque)
    {
        using var raster = Paint(canvas =>
        {
            // A gap of 1 cuts the pixel at (11, 4), the very last one, out of the fill, so a check
            // that stops early would miss it. A gap of 0 cuts nothing.
            canvas.ClipRect(SKRect.Create(11, 4, gap, gap), SKClipOperation.Difference);
            canvas.DrawColor(SKColors.Red.WithAlpha(alpha));
        });

        Assert.Equal(isOpaque, raster.IsOpaque);
        // The levels are 12 by 5, 6 by 2, 3 by 1 and 1 by 1, the full size included.
        Assert.Equal(4, raster.Image.Mipmaps);
    }

    [Fact]
    public void A_painting_that_throws_shows_as_far_as_it_got()
    {
        using var raster = Paint(canvas =>
        {
            canvas.DrawColor(SKColors.Red);
            throw new InvalidOperationException();
        });

        // The fill made before the exception is kept, and the exception ends up in Failure instead
        // of reaching the caller.
        Assert.True(raster.IsOpaque);
        Assert.IsType<InvalidOperationException>(raster.Failure);
    }

    [Theory]
    [InlineData("ダグアウト★", false)]
    [InlineData("ダグ\u0378アウト", true)]
    public void Painted_letters_fail_the_picture_when_no_font_has_one(string words, bool fails)
    {
        // Painted as art, as a sign or a logo is, with no label to proofread.
        using var raster = Paint(canvas => new TextBlock(words, new TextStyle(4, Colour.Black)).Paint(canvas, default));

        // U+0378 is not assigned in Unicode, so no font is expected to have it. When all letters
        // are found Failure is null, which counts as false here.
        Assert.Equal(fails, raster.Failure?.Message.Contains("No font has", StringComparison.Ordinal) ?? false);
    }

    private static Raster Paint(Action<SKCanvas> paint)
    {
        var sketch = new Sketch(new Vector2(12, 5), (canvas, _) => paint(canvas));
        return new Raster(sketch, PaintedArea.Natural(sketch), hasMipmaps: true);
    }
}
