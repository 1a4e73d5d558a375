/*
 * Paints an atlas of fans, one column for each fan, with the calm pose in the upper row and the
 * cheering pose in the lower one. Corners cuts a fan out of the upper row as an upright card, and
 * adding ToCheering to its texture coordinates moves the same card to the lower row, so a crowd
 * can cheer without new geometry. Hair, skin, shirt and headgear follow from remainders of the
 * fan's number, which keeps a fan the same person in both poses. Paint and Corners share the cell
 * sizes, so a change to the layout reaches both.
 */
using SkiaSharp;

namespace DugoutLive.Art.Places;

/// <summary>A row of fans as they watch, and under it the same fans cheering.</summary>
internal sealed record FanCards(ParkLook Look) : Painting
{
    public const int Count = 16;

    /// <summary>
    /// A card shows only the top 184 of a cell's 256 pixels. The shirt is drawn down to 86 + 112 =
    /// 198, so the card's lower edge cuts through cloth and never shows its hem.
    /// </summary>
    private const float CellWidth = 128, CellHeight = 256, UsedHeight = 184, PixelsAMetre = 170;

    private static readonly Colour[] Hair = ParkLook.Hexes(0x6A4250, 0xA8664A, 0x454078, 0xF5C468, 0xF088A4);
    private static readonly Colour[] Skin = ParkLook.Hexes(0xFFE4D0, 0xFFD8BC, 0xF2C4A0);

    /// <summary>The texture offset that brings everyone's arms up.</summary>
    public static Vector2 ToCheering => new(0, 0.5f);

    public override Vector2 NaturalSize => new(CellWidth * Count, CellHeight * 2);

    /// <summary>One fan's card, clockwise from its bottom left.</summary>
    public static Vertex[] Corners(int fan, Vector3 foot, Vector3 right)
    {
        return [Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)];

        // The foot is the middle of the bottom edge, hence x - 0.5. With a unit vector for right,
        // a card is 128 / 170 = 0.75 wide and 184 / 170 = 1.08 high.
        Vertex Corner(float x, float y) =>
            new(foot + (((right * (x - 0.5f) * CellWidth) + (Vector3.UnitY * y * UsedHeight)) / PixelsAMetre))
            {
                // Texture rows count downward while y counts up, hence 1 - y. The foot of a card
                // lands at 184 / 256 / 2 = 0.36, and the halving keeps it in the calm row.
                Uv = new Vector2((fan + x) / Count, (1 - y) * UsedHeight / CellHeight / 2),
            };
    }

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        for (var fan = 0; fan < Count; fan++)
        {
            for (var pose = 0; pose < 2; pose++)
            {
                using (canvas.At((fan + 0.5f) * CellWidth, (pose * CellHeight) + 86))
                    PaintFan(canvas, fan, cheers: pose == 1);
            }
        }
    }

    /// <summary>The origin is the middle of the head.</summary>
    private void PaintFan(SKCanvas canvas, int fan, bool cheers)
    {
        var shirt = Muted(ParkLook.Festive[(fan + 1) % ParkLook.Festive.Length]);
        var (hair, skin) = (Muted(Hair[fan % Hair.Length]), Muted(Skin[fan % Skin.Length], 0.55f));
        // Long hair goes down before the shirt, so that it falls behind the shoulders.
        if (fan % 4 == 1)
            Edged(canvas, "M-40 0Q-50 40-38 52H38Q50 40 40 0Z", hair);
        Edged(canvas, "M-32 112V62Q-32 32 0 32Q32 32 32 62V112Z", shirt);
        canvas.Shape("M-12 40L0 54L12 40M0 54V108", new Pen(shirt.Lighter(0.6f)).Stroked(4));
        foreach (var side in new[] { -1, 1 })
        {
            if (fan % 4 == 3)
                Edged(canvas, Disc(side * 30, -32, 14), hair);
            // A raised hand reaches 51 + 9 pixels from the middle, and its edge 2.5 more. That
            // just fits the half cell of 64; a wider reach would spill into the neighbour's card.
            var hand = cheers ? new Vector2(side * 51, 16) : new Vector2(side * 22, 66);
            canvas.Line(side * 27, 52, hand.X, hand.Y, new Pen(Darker(shirt)).Stroked(19));
            canvas.Line(side * 27, 52, hand.X, hand.Y, new Pen(shirt).Stroked(14));
            // The right hand holds a stick unless the fan's number divides by three, the left one
            // only at night. The hand is drawn afterwards, so that it closes over the stick's end.
            if (cheers && (side == 1 ? fan % 3 != 0 : Look.Time == TimeOfDay.Night))
                GlowStick(canvas, hand, ParkLook.Festive[(fan + 2) % 4]);
            Edged(canvas, Disc(hand.X, hand.Y, 9), skin);
        }

        Edged(canvas, Disc(0, -2, 39), hair);
        canvas.Shape("M-34 8Q-22 2-14-12Q-6 0 4-12Q16 2 34 6Q34 37 0 37Q-34 37-34 8Z", skin);
        if (fan % 2 == 0)
        {
            Edged(canvas, "M-40-10Q-38-46 0-46Q38-46 40-10Z", shirt);
            Edged(canvas, "M-42-8Q0-26 42-8Q0-2-42-8Z", shirt.Mix(Darker(shirt), 0.4f));
            canvas.Sparkle(0, -30, 10, Colour.White);
        }

        PaintFace(canvas, cheers);
    }

    private void PaintFace(SKCanvas canvas, bool cheers)
    {
        var ink = Muted(Colour.Hex(0x54345E));
        foreach (var side in new[] { -1, 1 })
        {
            canvas.Oval(side * 23, 22, 6, 4, Colour.Hex(0xFF8FA0, 0.55f));
            // The shift to this eye is undone at the end of each turn of the loop, also when
            // continue leaves it early.
            using var eye = canvas.At(side * 14, 12);
            if (cheers)
            {
                canvas.Shape("M-5 2Q0-6 5 2", new Pen(ink).Stroked(3.4f));
                continue;
            }

            canvas.Oval(0, 0, 4.4f, 6, ink);
            canvas.Circle(-1.2f, -2.2f, 1.6f, Colour.White);
        }

        if (cheers)
            canvas.Shape("M-7 21H7Q6 32 0 32Q-6 32-7 21Z", Colour.Hex(0xD8486A));
        else
            canvas.Shape("M-4 24Q0 28 4 24", new Pen(ink).Stroked(2));
    }

    /// <summary>The crowd must stay behind the players, also in colour.</summary>
    private Colour Muted(Colour colour, float share = 1) =>
        colour.Mix(Look.CrowdShade.WithAlpha(1), Look.CrowdShade.A * share);

    private static void GlowStick(SKCanvas canvas, Vector2 hand, Colour colour)
    {
        canvas.Line(hand.X, hand.Y, hand.X * 1.04f, hand.Y - 66, new Pen(colour).Stroked(15));
        canvas.Line(hand.X, hand.Y, hand.X * 1.04f, hand.Y - 65, new Pen(colour.Lighter(0.75f)).Stroked(7));
    }

    /// <summary>
    /// Two half arcs, since one SVG arc that ends where it starts draws nothing. The invariant
    /// format keeps decimal commas of some cultures out of the path.
    /// </summary>
    private static string Disc(float x, float y, float radius) => FormattableString.Invariant(
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z");

    private static Colour Darker(Colour colour) => colour * new Colour(0.76f, 0.7f, 0.84f);

    /// <summary>
    /// The stroke is centred on the outline and the fill then covers its inner half, which leaves
    /// an edge 2.5 pixels wide.
    /// </summary>
    private static void Edged(SKCanvas canvas, string path, Colour colour)
    {
        canvas.Shape(path, new Pen(Darker(colour)).Stroked(5));
        canvas.Shape(path, colour);
    }
}
