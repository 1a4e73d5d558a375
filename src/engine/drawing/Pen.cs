using SkiaSharp;

namespace DugoutLive.Engine;

/// <summary>
/// How a shape is filled or stroked. A pen is a plain value, so painting code has nothing to dispose:
/// <c>canvas.Circle(50, 50, 40, new Pen(gold).Stroked(4).Blurred(2))</c>. A colour converts to a pen that fills.
/// </summary>
public readonly record struct Pen(Colour Colour)
{
    private float Width { get; init; }
    private float Blur { get; init; }
    private Func<SKShader>? Shader { get; init; }

    public static implicit operator Pen(Colour colour) => new(colour);

    /// <summary>A gradient down the canvas through evenly spaced colours.</summary>
    public static Pen Down(float top, float bottom, params Colour[] colours) =>
        Along(new Vector2(0, top), new Vector2(0, bottom), colours);

    public static Pen Along(Vector2 from, Vector2 to, params Colour[] colours) => Shaded(() =>
        SKShader.CreateLinearGradient(from, to, ToSkia(colours), SKShaderTileMode.Clamp));

    public static Pen Outward(Vector2 centre, float radius, params Colour[] colours) => Shaded(() =>
        SKShader.CreateRadialGradient(centre, radius, ToSkia(colours), SKShaderTileMode.Clamp));

    /// <summary>Draws the outline, with round ends and corners, instead of filling.</summary>
    public Pen Stroked(float width) => this with { Width = width };

    public Pen Blurred(float radius) => this with { Blur = radius };

    /// <summary>For the canvas calls that <see cref="CanvasExtensions"/> lacks. The caller disposes it.</summary>
    public SKPaint ToPaint()
    {
        using var shader = Shader?.Invoke();
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
        return new SKPaint
        {
            IsAntialias = true,
            Color = Colour,
            Shader = shader,
            MaskFilter = blur,
            IsStroke = Width > 0,
            StrokeWidth = Width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
    }

    private static Pen Shaded(Func<SKShader> shader) => new(Colour.White) { Shader = shader };

    private static SKColor[] ToSkia(Colour[] colours) => Array.ConvertAll(colours, colour => (SKColor)colour);
}
