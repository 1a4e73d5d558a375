/*
 * Paints a bat's background in a space 160 units wide, scaled to the width asked for. Boxes are
 * laid from the outside in, each leaving a rim of the one below, then come the rays and last the
 * stars.
 */
using SkiaSharp;

namespace DugoutLive.Art;

/// <summary>The square behind a bat: rays and a rim in its grade's colour, and a star for each grade.</summary>
public sealed record GradeFrame(int Grade) : Painting
{
    /// <summary>
    /// Has to match the length of Tones, because ToneOf clamps to it before indexing.
    /// </summary>
    public const int TopGrade = 5;

    private const string Star = "M0-10L3.2-4.2L9.6-3L5.1 1.8L5.9 8.3L0 5.5L-5.9 8.3L-5.1 1.8L-9.6-3L-3.2-4.2Z";

    private static readonly Tone[] Tones =
    [
        new(0x8FA8E0, 0x51639F), new(0xFF9A52, 0xBF5A1C), new(0x4796FF, 0x1F52C4), Tone.Gold, new(0xF75BD8, 0xA31FA6),
    ];

    public override Vector2 NaturalSize => new(160);

    /// <summary>Silver, bronze, blue, gold and magenta.</summary>
    public static Tone ToneOf(int grade) => Tones[Math.Clamp(grade, 1, TopGrade) - 1];

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var tone = ToneOf(Grade);
        using var scaled = canvas.At(0, 0, scale: size.X / NaturalSize.X);
        canvas.Box(0, 0, 160, 160, 26, Colour.White);
        canvas.Box(3, 3, 154, 154, 23, tone.Dark);
        // Stops at 152 while the dark box runs to 157, which leaves a lip of 5 at the foot against
        // 2 elsewhere.
        canvas.Box(5, 5, 150, 147, 21, Pen.Down(5, 152, tone.Light, tone.Face));
        using (canvas.At(11, 11))
            new Sunburst(tone, 16) { Focus = new(0.5f) }.Paint(canvas, new Vector2(138, 135));

        for (var star = 0; star < Grade; star++)
        {
            // Centres the row on 80: three stars stand at 57, 80 and 103.
            using var placed = canvas.At(80 + ((star - ((Grade - 1) / 2f)) * 23), 145);
            canvas.Shape(Star, new Pen(Palette.Ink).Stroked(4));
            canvas.Shape(Star, Pen.Down(-10, 9, Colour.Hex(0xFFF6B0), Tone.Gold.Face));
        }
    }
}
