/*
 * Paints the logo around its centre in a space of 680 by 560, scaled by the width. Later layers
 * cover earlier ones, from the bats and the plate through the words and the ball to the band and
 * the sparkles. Place is the common step that fits a painting to a width and centres it on a
 * point, and the helpers draw under whatever transform Paint has set.
 */
using SkiaSharp;

namespace DugoutLive.Art;

/// <summary>The game's name on a home plate, with the ball on air beside it and the Japanese name on a band.</summary>
public sealed record Logotype : Painting
{
    private const string Plate = "M-215 -150Q-215 -185 -180 -185H180Q215 -185 215 -150V95L0 250L-215 95Z";

    private static readonly Lettering Dugout = new("DUGOUT", 128);
    private static readonly Lettering Live = new("LIVE", 140) { Tone = Tone.Pink };

    public override Vector2 NaturalSize => new(680, 560);

    public override float Bleed => 16;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var centred = canvas.At(size.X / 2, size.Y / 2, scale: size.X / NaturalSize.X);
        Place(canvas, new Sticker(Icons.Bats, 7), 0, -182, 230);
        PaintPlate(canvas);
        // Tilts what is drawn from here on; the bats and the plate stay level.
        canvas.RotateDegrees(-5);
        Place(canvas, Dugout, 0, -72, 640);
        PaintSignal(canvas);
        // Comes after the ball because their boxes overlap: this one starts at 84 - 190 = -106,
        // and the ball's ends at -166 + 70 = -96.
        Place(canvas, Live, 84, 54, 380);
        PaintBand(canvas);
        canvas.Sparkle(272, -176, 26, Colour.White);
        canvas.Sparkle(306, -142, 13, Tone.Gold.Light);
        canvas.Sparkle(-278, -166, 17, Colour.White);
    }

    private static void Place(SKCanvas canvas, Painting painting, float x, float y, float width)
    {
        var size = painting.NaturalSize * (width / painting.NaturalSize.X);
        using var placed = canvas.At(x - (size.X / 2), y - (size.Y / 2));
        painting.Paint(canvas, size);
    }

    private static void PaintPlate(SKCanvas canvas)
    {
        using var lowered = canvas.At(0, 30, scale: 0.92f);
        // The strokes are centred on the outline and the fill hides their inner halves, so 8 of
        // ink and 9 of white show before scaling.
        canvas.Shape(Plate, new Pen(Colour.White).Stroked(34));
        canvas.Shape(Plate, new Pen(Palette.Ink).Stroked(16));
        canvas.Shape(Plate, Pen.Down(-185, 250, Tone.Blue.Face, Tone.Violet.Face, Tone.Night.Face));
        canvas.Sparkle(0, 206, 22, Tone.Gold.Face);
    }

    private static void PaintSignal(SKCanvas canvas)
    {
        const string waves = "M-250 30Q-262 58 -250 86M-276 14Q-296 58 -276 102";
        canvas.Shape(waves, new Pen(Colour.White).Stroked(24));
        canvas.Shape(waves, new Pen(Tone.Pink.Face).Stroked(11));
        Place(canvas, new Sticker(new BallBuddy(), 7), -166, 58, 140);
    }

    private static void PaintBand(SKCanvas canvas)
    {
        var band = SKRect.Create(-222, 132, 444, 58);
        canvas.Box(band.Inset(-8), 40, Colour.White);
        canvas.Box(band, 40, Palette.Ink);
        var style = new TextStyle(40, Colour.White) { Weight = FontWeight.Black };
        using var name = new TextBlock("ダグアウト・ライブ", style).ToPath();
        // Centres the bounds of the glyphs themselves, so the spacing of the line around them does
        // not push the name off the middle.
        using var onBand = canvas.At(band.MidX - name.TightBounds.MidX, band.MidY - name.TightBounds.MidY);
        canvas.Shape(name, Colour.White);
    }
}
