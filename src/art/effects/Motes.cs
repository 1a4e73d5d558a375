/*
 * Draws the white pictures that particles are tinted from, as vector shapes on a square canvas.
 * Each picture is built through Mote, which puts the origin in the middle and makes the canvas 100
 * units wide whatever its size in pixels. Shapes with a grey rim go through Edged, which calls
 * Mote in turn, and the spiked ones get their path text from Spikes. The properties are set once,
 * when the class is initialised, so callers share the same pictures.
 */
using SkiaSharp;

namespace DugoutLive.Art.Effects;

/// <summary>
/// The pictures that particles are made of. They are white, to take any colour; a grey edge becomes a darker line of
/// that colour, which keeps them crisp against a bright sky.
/// </summary>
public static class Motes
{
    private static readonly Colour White = Colour.White, Edge = Colour.Hex(0xB9A6C9);

    public static Picture Glow { get; } = Mote(canvas =>
        canvas.Circle(0, 0, 50, Pen.Outward(Vector2.Zero, 50, White, White.WithAlpha(0.45f), White.WithAlpha(0))));

    public static Picture Disc { get; } = Mote(canvas => canvas.Circle(0, 0, 40, new Pen(White).Blurred(3)));

    /// <summary>
    /// The stroke straddles the radius, from 42.5 to 47.5, which keeps it inside the limit of 50.
    /// </summary>
    public static Picture Ring { get; } = Mote(canvas => canvas.Circle(0, 0, 45, new Pen(White).Stroked(5)));

    public static Picture Twinkle { get; } = Mote(canvas => canvas.Sparkle(0, 0, 48, White));

    /// <summary>Pointed at both ends, for stretching.</summary>
    public static Picture Streak { get; } = Mote(canvas => canvas.Shape("M0-49Q70-30 0 49Q-70-30 0-49", White));

    public static Picture Star { get; } = Edged(Spikes(5, 44, 23));

    /// <summary>The jagged flash of a blow in a comic.</summary>
    public static Picture Bang { get; } = Mote(canvas => canvas.Shape(Spikes(10, 49, 23, unevenness: 13), White));

    public static Picture Puff { get; } =
        Edged("M-24 26A18 18 0 0 1-30-8A21 21 0 0 1 6-26A19 19 0 0 1 33 0A16 16 0 0 1 18 27A28 22 0 0 1-24 26Z");

    public static Picture Bolt { get; } = Edged("M14-46L-24 6H-4L-14 46L24-10H4Z");

    public static Picture Flame { get; } = Mote(canvas =>
        canvas.Shape("M4-48C8-22 32-10 30 16A30 30 0 0 1-30 16C-30 0-20-8-17-20L-9-8C-8-24-4-36 4-48", White));

    public static Picture Petal { get; } = Edged("M0 42C-40 14-30-30-12-42L0-28L12-42C30-30 40 14 0 42Z");

    /// <summary>
    /// Each curve gets only half way to its control point, so the leaf reaches 22 to either side,
    /// not 44.
    /// </summary>
    public static Picture Leaf { get; } = Edged("M0 44Q-44 0 0-44Q44 0 0 44Z");

    public static Picture Note { get; } = Edged("M0-42Q28-36 32-12Q20-22 9-21V24A19 16 0 1 1 0 11Z");

    public static Picture Diamond { get; } = Edged("M0-44L30 0L0 44L-30 0Z");

    public static Picture Confetti { get; } = Mote(canvas => canvas.Box(-36, -20, 72, 40, 6, White));

    /// <summary>A curl of wind.</summary>
    public static Picture Gust { get; } = Mote(canvas =>
        canvas.Shape("M-46 6A46 46 0 0 1 44-14A52 44 0 0 0-46 6M46-2A46 46 0 0 1-38 26A52 44 0 0 0 46-2", White));

    /// <summary>A conjurer's circle.</summary>
    public static Picture Sigil { get; } = Mote(canvas =>
    {
        canvas.Circle(0, 0, 47, new Pen(White).Stroked(3));
        canvas.Circle(0, 0, 39, new Pen(White).Stroked(1.2f));
        canvas.Shape(Spikes(8, 39, 24), new Pen(White).Stroked(1.8f));
        // Sixteen steps of 22.5 degrees make a full turn. A dot spans 41.5 to 44.5 from the
        // centre, which fits the gap between the two circles.
        for (var i = 0; i < 16; i++)
        {
            using (canvas.At(0, 0, degrees: i * 22.5f))
                canvas.Circle(0, 43, 1.5f, White);
        }
    }, pixels: 256);

    /// <summary>Drawn around the origin, within 50 of it.</summary>
    private static Sketch Mote(Action<SKCanvas> draw, int pixels = 128) => new(new Vector2(pixels), (canvas, size) =>
    {
        using (canvas.At(size.X / 2, size.Y / 2, scale: size.X / 100))
            draw(canvas);
    });

    private static Sketch Edged(string outline) => Mote(canvas =>
    {
        // Half of the 9 lies outside the outline. The white fill must come second, to cover the
        // inner half and leave 4.5 units of grey showing.
        canvas.Shape(outline, new Pen(Edge).Stroked(9));
        canvas.Shape(outline, White);
    });

    private static string Spikes(int points, float outer, float inner, float unevenness = 0)
    {
        var corners = Enumerable.Range(0, points * 2).Select(i =>
        {
            var (sin, cos) = float.SinCosPi(i / (float)points);
            // Odd corners are the notches. Corners 2, 6, 10 and so on are the shortened tips, so
            // Bang alternates between 49 and 36.
            var radius = i % 2 == 1 ? inner : outer - (i % 4 == 2 ? unevenness : 0);
            return FormattableString.Invariant($"{sin * radius:0.#} {-cos * radius:0.#}");
        });
        return $"M{string.Join('L', corners)}Z";
    }
}
