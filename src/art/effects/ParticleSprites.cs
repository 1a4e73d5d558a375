/*
 * Holds the white shapes that the particle emitters of the reveals and of the match's interface
 * are given as sprites. Square sets up the shared drawing space, centred and 100 units wide, and
 * the other builders end in it. Edged draws an outline twice to give it a grey rim, and Spikes
 * works out the path text of stars and jagged shapes. Each property is filled once, so emitters
 * share one picture and differ only in their own settings.
 */
using SkiaSharp;

namespace DugoutLive.Art.Effects;

/// <summary>
/// White shapes for particles to tint. A grey edge becomes a darker line of the tint, which keeps a shape crisp against
/// a bright sky.
/// </summary>
public static class ParticleSprites
{
    private static readonly Colour White = Colour.White, Edge = Colour.Hex(0xB9A6C9);

    /// <summary>A soft ball of light.</summary>
    public static Painting Glow { get; } = Square(canvas => canvas.Circle(0, 0, 50, Pen.Outward(
        Vector2.Zero, 50, White, White.WithAlpha(0.55f), White.WithAlpha(0.15f), White.WithAlpha(0))));

    /// <summary>A four-pointed twinkle.</summary>
    public static Painting Sparkle { get; } = Square(canvas =>
    {
        // The waist of the star drawn over this lies about 21.9 from the centre, so the glow shows
        // mainly where its blur spills between the arms.
        canvas.Circle(0, 0, 22, new Pen(White.WithAlpha(0.45f)).Blurred(8));
        canvas.Shape("M0 -48Q7 -7 48 0Q7 7 0 48Q-7 7 -48 0Q-7 -7 0 -48Z", White);
    });

    /// <summary>A thin ring, for shock waves and ripples.</summary>
    public static Painting Halo { get; } = Square(canvas => canvas.Circle(0, 0, 45, new Pen(White).Stroked(4)));

    public static Painting Disc { get; } = Square(canvas => canvas.Circle(0, 0, 40, new Pen(White).Blurred(3)));

    /// <summary>Pointed at both ends, for stretching.</summary>
    public static Painting Streak { get; } = Square(canvas => canvas.Shape("M0-49Q70-30 0 49Q-70-30 0-49", White));

    public static Painting Star { get; } = Edged(Spikes(5, 44, 23));

    /// <summary>The jagged flash of a blow in a comic.</summary>
    public static Painting Bang { get; } = Square(canvas => canvas.Shape(Spikes(10, 49, 23, unevenness: 13), White));

    /// <summary>
    /// The first four arcs have radii just over half the distance between their ends, which makes
    /// them nearly half circles; the last is a flatter one, for the base.
    /// </summary>
    public static Painting Puff { get; } =
        Edged("M-24 26A18 18 0 0 1-30-8A21 21 0 0 1 6-26A19 19 0 0 1 33 0A16 16 0 0 1 18 27A28 22 0 0 1-24 26Z");

    public static Painting Bolt { get; } = Edged("M14-46L-24 6H-4L-14 46L24-10H4Z");

    public static Painting Flame { get; } = Square(canvas =>
        canvas.Shape("M4-48C8-22 32-10 30 16A30 30 0 0 1-30 16C-30 0-20-8-17-20L-9-8C-8-24-4-36 4-48", White));

    public static Painting Petal { get; } = Edged("M0 42C-40 14-30-30-12-42L0-28L12-42C30-30 40 14 0 42Z");

    public static Painting Leaf { get; } = Edged("M0 44Q-44 0 0-44Q44 0 0 44Z");

    /// <summary>
    /// The first flag of the arc picks the long way round, which gives the note its full head. With
    /// 0 there, only a small bulge would join the ends of the stem.
    /// </summary>
    public static Painting Note { get; } = Edged("M0-42Q28-36 32-12Q20-22 9-21V24A19 16 0 1 1 0 11Z");

    public static Painting Diamond { get; } = Edged("M0-44L30 0L0 44L-30 0Z");

    public static Painting Confetti { get; } = Square(canvas => canvas.Box(-36, -20, 72, 40, 6, White));

    /// <summary>A curl of wind.</summary>
    public static Painting Gust { get; } = Square(canvas =>
        canvas.Shape("M-46 6A46 46 0 0 1 44-14A52 44 0 0 0-46 6M46-2A46 46 0 0 1-38 26A52 44 0 0 0 46-2", White));

    /// <summary>One turn of a whirlwind, seen from the side.</summary>
    public static Painting Eddy { get; } = Square(canvas =>
        canvas.Shape("M-30-10C-62-2-48 13 0 13C40 13 60 0 36-8C50 0 30 7 0 7C-40 7-52-2-30-10", White), pixels: 256);

    /// <summary>A conjurer's circle.</summary>
    public static Painting Sigil { get; } = Square(canvas =>
    {
        canvas.Circle(0, 0, 47, new Pen(White).Stroked(3));
        canvas.Circle(0, 0, 39, new Pen(White).Stroked(1.2f));
        // The tips reach 39, so they touch the inner circle.
        canvas.Shape(Spikes(8, 39, 24), new Pen(White).Stroked(1.8f));
        for (var i = 0; i < 16; i++)
        {
            using (canvas.At(0, 0, degrees: i * 22.5f))
                canvas.Circle(0, 43, 1.5f, White);
        }
    }, pixels: 512);

    /// <summary>Drawn from -50 to 50 on both axes.</summary>
    private static Sketch Square(Action<SKCanvas> draw, int pixels = 128) => new(new Vector2(pixels), (canvas, size) =>
    {
        // The scale comes from the width alone, so at 128 pixels a unit is 1.28 pixels and 50
        // lands on the border. The transform holds until the lambda returns, after the drawing.
        using var centred = canvas.At(size.X / 2, size.Y / 2, scale: size.X / 100);
        draw(canvas);
    });

    private static Sketch Edged(string outline) => Square(canvas =>
    {
        canvas.Shape(outline, new Pen(Edge).Stroked(9));
        canvas.Shape(outline, White);
    });

    private static string Spikes(int points, float outer, float inner, float unevenness = 0)
    {
        var corners = Enumerable.Range(0, points * 2).Select(i =>
        {
            // Corners are i / points half turns apart, clockwise from the top, because y grows
            // downward and the cosine is negated. For five points that is 36 degrees a corner.
            var (sin, cos) = float.SinCosPi(i / (float)points);
            var radius = i % 2 == 1 ? inner : outer - (i % 4 == 2 ? unevenness : 0);
            // The invariant culture keeps a point as the decimal mark, since a comma would be read
            // as a separator in path data. Corner 1 of Star becomes "13.5 -18.6".
            return FormattableString.Invariant($"{sin * radius:0.#} {-cos * radius:0.#}");
        });
        return $"M{string.Join('L', corners)}Z";
    }
}
