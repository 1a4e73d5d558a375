/*
 * Paints the pieces of a ranking: a medal with its number, a step of the stand and a metal card.
 * RankMedal works on a grid of 100 around its own centre and takes its metal from MetalOf, which
 * other code can use for the same colours. WinnersStep and MedalCard take a tone instead, and get
 * their edges by painting a dark box and then a lighter face clipped inside it.
 */
using SkiaSharp;

namespace DugoutLive.Art;

/// <summary>The rosette of one of the first three places, with its number.</summary>
public sealed record RankMedal(int Rank) : Painting
{
    public const int Places = 3;

    private const int Petals = 12;
    private const string Tail = "M-8 10L-31 42L-17 41L-11 54L10 20Z";

    private static readonly Tone Silver = new(0xBFCDF2, 0x6573B4);
    private static readonly Tone Bronze = new(0xF5A06B, 0xAB5426);

    public override Vector2 NaturalSize => new(100);

    /// <summary>Gold, silver or bronze.</summary>
    public static Tone MetalOf(int rank) => rank switch { 1 => Tone.Gold, 2 => Silver, _ => Bronze };

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        // Any rank other than 1 or 2 gets bronze and green, even one beyond Places.
        var (metal, ribbon) = (MetalOf(Rank), Rank switch { 1 => Tone.Pink, 2 => Tone.Blue, _ => Tone.Green });
        using var grid = canvas.At(size.X / 2, size.Y * 0.43f, scale: size.X / 100);
        // The tail is drawn on the left, then mirrored to the right. The second flip undoes the
        // first, so the digit below is not reversed.
        for (var side = 0; side < 2; side++)
        {
            canvas.Shape(Tail, ribbon.Face);
            canvas.Shape(Tail, new Pen(Palette.Ink).Stroked(4));
            canvas.Scale(-1, 1);
        }

        // The ink rosette has petals 4 units larger, and what shows around the metal one is its
        // outline.
        Rosette(canvas, 12.5f, Palette.Ink);
        Rosette(canvas, 8.5f, Pen.Down(-38, 38, metal.Light, metal.Face.Mix(metal.Dark, 0.3f)));
        canvas.Circle(0, 0, 28, metal.Dark);
        canvas.Circle(0, 0, 25.5f, Pen.Down(-26, 26, metal.Face.Lighter(0.75f), metal.Face));

        var style = new TextStyle(42, Colour.White) { Weight = FontWeight.Black };
        using var digit = new TextBlock($"{Rank}", style).ToPath();
        // Centres the digit by the bounds of its outline, not by its line of text, so that each
        // number sits in the middle of the disc.
        using (canvas.At(-digit.TightBounds.MidX, -digit.TightBounds.MidY))
        {
            canvas.Shape(digit, new Pen(metal.Dark.Mix(Palette.Ink, 0.3f)).Stroked(7));
            canvas.Shape(digit, Colour.White);
        }

        canvas.Sparkle(26, -26, 11, Colour.White);
    }

    private static void Rosette(SKCanvas canvas, float petalRadius, Pen pen)
    {
        const float ring = 29;
        canvas.Circle(0, 0, ring, pen);
        for (var petal = 0; petal < Petals; petal++)
        {
            // Petals stand 30 degrees apart on the edge of the disc, which fills the space between
            // them.
            var (sin, cos) = float.SinCosPi(2f * petal / Petals);
            canvas.Circle(ring * cos, ring * sin, petalRadius, pen);
        }
    }
}

/// <summary>One step of a winners' stand, which runs off the lower side of its box.</summary>
public sealed record WinnersStep(Tone Tone) : Painting
{
    private const float Radius = 16, Tread = 16;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var clip = canvas.ClipTo(size.ToBox(), 0);
        // The box is lengthened by its radius, so the clip cuts off the lower round corners and
        // the sides run straight down.
        var block = size.ToBox() with { Bottom = size.Y + Radius };
        canvas.Box(block, Radius, Tone.Dark);
        // Leaves a dark edge 3 wide. The radius shrinks by the same 3 to keep the edge even around
        // the corners.
        using var face = canvas.ClipTo(block.Inset(3), Radius - 3);
        canvas.Box(block, 0, Pen.Down(0, size.Y, Tone.Light, Tone.Face.Mix(Tone.Dark, 0.2f)));
        canvas.Dots(block, 16, Ornaments.White(0.25f), at => 4.5f * at.Y);
        canvas.Box(0, 0, size.X, Tread, 0, Tone.Pale);
    }
}

/// <summary>A card in a medal's metal, with two gleams across it.</summary>
public sealed record MedalCard(Tone Metal) : Painting
{
    private const float Radius = 24;

    public override float Bleed => 20;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        // The face stops short of the foot, where the darker box beneath shows as a lip.
        var face = size.ToBox() with { Bottom = size.Y - CardFace.Lip };
        canvas.DropShadow(size.ToBox(), Radius);
        canvas.Box(size.ToBox(), Radius, Metal.Face.Mix(Metal.Dark, 0.3f));
        using var clip = canvas.ClipTo(face, Radius);
        canvas.Box(face, 0, Pen.Along(Vector2.Zero, new(size.X, 0), Metal.Light, Metal.Pale, Metal.Face.Lighter(0.6f)));
        Gleam(size.X * 0.66f, 34);
        Gleam((size.X * 0.66f) + 44, 12);

        // The lower end lies 40 further left. On a card 300 wide the gleams start at x = 198 and
        // 242 along the top.
        void Gleam(float x, float width) => canvas.Polygon(
            Ornaments.White(0.5f), new(x, 0), new(x + width, 0), new(x + width - 40, size.Y), new(x - 40, size.Y));
    }
}
