/*
 * Strokes a line drawing, given as path data on a grid of 100, in one colour. The shared signs are
 * white, and In makes a coloured copy without changing them.
 */
using SkiaSharp;

namespace DugoutLive.Art;

/// <summary>A plain sign of round strokes on a grid of 100, for the face of a button.</summary>
public sealed record Sign(string Strokes, Colour Colour) : Painting
{
    public static readonly Sign Plus = new("M50 22V78M22 50H78");
    public static readonly Sign Close = new("M28 28L72 72M72 28L28 72");
    public static readonly Sign Check = new("M22 53L42 72L79 30");
    public static readonly Sign Next = new("M40 23L67 50L40 77");
    public static readonly Sign Back = new("M60 23L33 50L60 77");
    public static readonly Sign Down = new("M23 39L50 66L77 39");
    public static readonly Sign Menu = new("M19 25H81M19 50H81M19 75H81");
    /// <summary>
    /// The stroke from 21 to 22 is only one unit long, so its round ends make it the dot of the
    /// "i".
    /// </summary>
    public static readonly Sign Info = new("M50 21V22M50 46V80");
    public static readonly Sign Alert = new("M50 20V54M50 78V79");

    private Sign(string strokes) : this(strokes, Colour.White)
    {
    }

    public override Vector2 NaturalSize => new(100);

    public Sign In(Colour colour) => this with { Colour = colour };

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        // Only the width sets the scale, so the box should be square.
        using (canvas.At(0, 0, scale: size.X / 100))
            canvas.Shape(Strokes, new Pen(Colour).Stroked(16));
    }
}
