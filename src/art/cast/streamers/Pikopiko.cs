/*
 * Sets up one Streamer with twin tails, antenna headphones and prints built from small boxes.
 * Create passes the face, fringe and swings as data, and Hair and three outfit methods as
 * delegates that draw on the builder they receive. The outfits choose colours and antenna tips for
 * the shared Headphones helper, and Battery, Heart, Equaliser and Pixels draw on their prints.
 * Surface settings are scoped, so the place of a call inside a method decides how its mesh is
 * finished.
 */
using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Cast.Dyes;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Cast;

/// <summary>ピコピコ, the arcade robot: twin tails and antenna headphones.</summary>
internal static class Pikopiko
{
    private static readonly Colour Cyan = Colour.Hex(0x1CC0E2), Magenta = Colour.Hex(0xFF6FAE);
    private static readonly Colour Steel = Colour.Hex(0xC9D2EE);
    private static readonly Colour Mint = Colour.Hex(0x8CE8D0), Neon = Colour.Hex(0x6DFBFF);
    private static readonly Colour Night = Colour.Hex(0x39307A);
    private static readonly Colour Lime = Colour.Hex(0x8CF26B);

    private static readonly Swing RightTail = new(
        "tail",
        Rig.Head,
        [
            P(0.7, 0.7, -0.45), P(1.3, 0.95, -0.6), P(1.72, 0.45, -0.65), P(1.72, -0.4, -0.65), P(1.85, -1.05, -0.6),
            P(1.5, -1.6, -0.55),
        ]);

    /// <summary>
    /// This has to stay below RightTail, because static fields are initialised from top to bottom
    /// and the mirror needs the finished tail.
    /// </summary>
    private static readonly Swing LeftTail = RightTail.Mirrored();

    /// <summary>
    /// The cable hangs from the hips and is no part of the hair. It is listed with the tails in
    /// Swings, and Tracksuit gives it a mesh by attaching Plug to it.
    /// </summary>
    private static readonly Swing Cable = new(
        "cable", Rig.Hips, P(0, -2, -0.35), P(0.2, -2.5, -0.9), P(0.7, -2.7, -1.1), P(1.05, -2.3, -1.1));

    public static Streamer Create() => new(
        4,
        new Tone(0x14B9DC, 0x0B7397),
        new Features(Colour.Hex(0xFF4FA0), Lid.Round, Mouth.Wedge)
        {
            Skin = Colour.Hex(0xFFEFE8),
            Pupil = Pupil.Pixel,
            Winks = true,
            Marks = canvas => canvas.Shape(
                "M-86 44H-76L-68 70M86 44H76L68 70", new Pen(Cyan.WithAlpha(0.6f)).Stroked(1.4f)),
        },
        new Hairstyle(Colour.Hex(0xC3C8F5), Colour.Hex(0xFFB9E2), Hair)
        {
            Fringe =
            [
                new(-50, -8, 0.2, 2), new(50, -8, 0.2, -2), new(-30, 9, 0.22, -5), new(30, 9, 0.22, 5),
                new(-12, 10, 0.15, 2), new(12, 10, 0.15, -2), new(0, -6, 0.19, 0),
            ],
            Swings = [RightTail, LeftTail, Cable],
        },
        Uniform,
        Tracksuit,
        NeonSuit);

    private static void Hair(Hairdresser hair)
    {
        hair.Nape();
        hair.Tail(RightTail, 0.35, locks: 4);
        hair.Tail(LeftTail, 0.35, locks: 4);
    }

    private static void Uniform(Tailor wear)
    {
        wear.OnHead(mesh => Headphones(mesh, White, Cyan, () => mesh.Gem(Vector3.Zero, 0.13, Magenta)));
        // The first callback draws a cross from two boxes that share the centre (-58, 142): 134 +
        // 16 / 2 and 117 + 50 / 2. The rows in the second spell a 4, the number Create passes
        // first, so keep the two in step.
        wear.Jersey(
            Cyan,
            print => print.Box(-58, 134, 50, 16, Ink).Box(-58, 117, 16, 50, Ink).Band(225, 12, Steel),
            print => Pixels(print, Cyan, "#.#.", "#.#.", "####", "..#.", "..#."));
        // The using statement covers just the sleeves, so they alone get the gloss and the arms
        // drawn next go back to the previous surface.
        using (wear.Mesh.Of(Surface.Gloss))
            wear.PuffedSleeves(Cyan, Magenta);
        wear.Arms((0.13, Steel), (0.16, wear.Skin));
        wear.OnArms(() => wear.Mesh.Lathe(
            10, new(0.03, 0.19, White), new(0.04, 0.195), new(0.047, 0.25, Cyan), new(0.048, 0.27), new(0.02, 0.272)));
        wear.Belt(Ink);
        wear.Skirt(new Flare(Cyan, 0.385, 0.21) { Folds = 8, FoldDepth = 0.02, Scallop = 0.018, Trim = White });
        wear.Legs((0.185, Steel));
        wear.Boots(White, Cyan, Cyan, top: 0.23, cuffRadius: 0.063);
    }

    private static void Tracksuit(Tailor wear)
    {
        wear.OnHead(mesh => Headphones(mesh, Ink, Mint, () => mesh.Gem(Vector3.Zero, 0.13, Lime)));
        // The ink band starts at 157, exactly where the white one ends (95 + 62), so changing the
        // depth of one means moving the other. The battery is drawn small on the front and at 1.9
        // times its size on the back.
        wear.Sweater(Mint, Ink, print => print
            .Band(95, 62, White).Band(157, 10, Ink).Box(0, 0, 8, 340, Ink).Box(0, 70, 18, 32, Magenta, 6)
            .At(62, 222, () => Battery(print)).Behind(() => print.At(0, 228, () => Battery(print), 1.9f)));
        wear.Muffler(Mint, 0.058, 0.028);
        wear.LongSleeves(Mint, Ink, end: 0.295, SideStripes);
        wear.Trousers(
            [
                new(0.064, 0, Mint), new(0.063, 0.15), new(0.066, 0.3), new(0.058, 0.335), new(0.044, 0.348, Ink),
                new(0.042, 0.385),
            ],
            SideStripes);
        wear.Sneakers(Magenta);
        wear.On(Cable, Plug);
    }

    private static void NeonSuit(Tailor wear)
    {
        wear.OnHead(mesh => Headphones(mesh, Night, Magenta, () => Twinkle(mesh)));
        wear.Bodice(Night, print => print
            .Paired(() => print.Line("M40 0L85 70V165L38 215V300", 9, Neon)).Band(-20, 42, Magenta)
            .At(0, 125, () => Heart(print)).Behind(() => print.At(0, 150, () => Heart(print), 1.5f)));
        wear.Arms((0.1, Magenta), (0.115, Night), (0.2, Neon), (0.212, Night));
        wear.Skirt(new Flare(Night, 0.41, 0.22) { Folds = 8, FoldDepth = 0, Print = Equaliser });
        wear.Legs((0.13, Neon), (0.145, Night));
        wear.Boots(Night, Magenta, Neon, top: 0.29);
        // From here to the end of the method the surface is unlit, which takes in the hoops and
        // fins but not the suit, skirt or boots above. Moving a call across this line changes its
        // finish.
        using var glowing = wear.Mesh.Of(Surface.Unlit);
        wear.OnArms(() => Hoop(wear.Mesh, 0.25, 0.058, Neon));
        Hoop(wear.Mesh, 0.395, 0.25, Neon);
        Hoop(wear.Mesh, 0.545, 0.112, Magenta);
        wear.Pin(180, 0.7, 0.3, mesh => mesh.Paired(() => Fins(mesh)), radius: 0.14);
    }

    private static void Headphones(MeshBuilder mesh, Colour band, Colour cups, Action tip)
    {
        // The band is drawn before the gloss scope opens, so it keeps the caller's surface; the
        // cups, antennas and tips come after it.
        mesh.Hairband(band, 0.08, forward: 0.12);
        using var shiny = mesh.Of(Surface.Gloss);
        mesh.Paired(() =>
        {
            using (mesh.At(P(1.12, -0.08, 0.12), roll: -90))
                mesh.Lathe(
                    14, new(0.36, 0, Ink), new(0.42, 0.1, cups), new(0.41, 0.22), new(0.32, 0.3, White),
                    new(0.2, 0.34, Magenta), new(0, 0.36));
            mesh.Tube([P(1.33, 0.2, 0.2), P(1.36, 1.1, 0.25)], 0.035, cups, steps: 1);
            // The tip is called in a frame just above the antenna's end (y 1.16 against 1.1), so
            // callers draw it around the origin. It inherits the gloss unless it sets its own
            // surface, as Twinkle does.
            using (mesh.At(P(1.36, 1.16, 0.25)))
                tip();
        });
    }

    private static void Twinkle(MeshBuilder mesh)
    {
        using (mesh.Of(Surface.Unlit))
        using (mesh.At(Vector3.Zero, scale: 0.28))
            mesh.Star(Neon, points: 4, waist: 0.42);
    }

    private static void Fins(MeshBuilder mesh)
    {
        // As the roll is opened before the shift, each fin moves out along its own direction. It
        // then spans 0.2 to 1.15 from the centre (0.7 - 0.5 and 0.7 + 0.45), with the two fins 30
        // degrees apart.
        foreach (var (roll, colour) in new[] { (-78, Neon), (-108, Magenta) })
        {
            using (mesh.At(Vector3.Zero, roll: roll))
            using (mesh.At(P(0, 0.7, 0)))
                mesh.Puff([P(0, 0.45, 0), P(0.14, 0.15, 0), P(0, -0.5, 0), P(-0.14, 0.15, 0)], 0.04, colour);
        }
    }

    private static void Hoop(MeshBuilder mesh, double y, double radius, Colour colour)
    {
        // The cross-section is a diamond 0.011 from its middle to each corner. For radius 0.25 it
        // goes from 0.239 inside, to the bottom, to 0.261 outside, to the top, so the outer side
        // is listed upwards like the other lathe profiles. Hoops wider than 0.2 get 24 sides to
        // stay round; narrow ones need only 12.
        using (mesh.At(P(0, y, 0)))
            mesh.Lathe(
                radius > 0.2 ? 24 : 12,
                Steps(4, t => new Ring(radius - (Cos(t * 360) * 0.011), Sin(t * 360) * -0.011, colour)));
    }

    private static void Plug(MeshBuilder mesh)
    {
        mesh.Tube(Cable.Path, 0.04, Ink, steps: 10);
        // The plug is built in a frame at the cable's last point, so it follows the path if that
        // changes. Its prongs start at y 0.11, just below the body's top at 0.13, which leaves no
        // gap.
        using var end = mesh.At(Cable.Path[^1], roll: -30);
        mesh.RoundedBox(Vector3.Zero, P(0.3, 0.26, 0.2), 0.06, White, steps: 1);
        mesh.Paired(() => mesh.Box(P(0.07, 0.2, 0), P(0.05, 0.18, 0.08), Gold));
    }

    /// <summary>
    /// Half of print.Back is the x of the side, midway between the front at 0 and the back. The ink
    /// box is drawn second and leaves 13 units of white on either side of it: (34 - 8) / 2.
    /// </summary>
    private static void SideStripes(Print print) =>
        print.Box(print.Back / 2, -20, 34, 420, White).Box(print.Back / 2, -20, 8, 420, Ink);

    /// <summary>
    /// The case is drawn first, then the terminal, the white window and the single bar of charge on
    /// top. The bar sits left of centre so that the rest of the window reads as empty.
    /// </summary>
    private static void Battery(Print print) =>
        print.Box(0, -19, 62, 38, Ink, 7).Box(34, -8, 9, 16, Ink).Box(0, -13, 50, 26, White, 3)
            .Box(-14, -10, 16, 20, Magenta);

    private static void Heart(Print print) =>
        Pixels(print, Magenta, ".##.##.", "#######", "#######", ".#####.", "..###..", "...#...");

    private static void Equaliser(Print print)
    {
        Colour[] levels = [Neon, Lime, Gold, Magenta];
        // Each column stacks its first few colours upwards: height 2 draws Neon at y 102 and Lime
        // at 80, and height 4 reaches 36. Steps of 22 with boxes 16 high leave gaps of 6. The
        // shift is 0, 1/3 or 2/3 of a repeat, which spaces the columns evenly; dividing by 3f
        // matters, as whole-number division would put all three at 0.
        foreach (var (column, height) in new[] { 2, 4, 3 }.Index())
        {
            foreach (var (level, colour) in levels.Take(height).Index())
                print.Repeat(8, 102 - (level * 22), () => print.Box(0, 0, 36, 16, colour), shift: column / 3f);
        }
    }

    /// <summary>
    /// Draws a box for each '#' and skips other characters, centred on the origin so that callers
    /// place it with At. Rows are centred by their own length, so they need equal lengths to line
    /// up.
    /// </summary>
    private static void Pixels(Print print, Colour colour, params string[] rows)
    {
        const float size = 14;
        foreach (var (y, row) in rows.Index())
        {
            // Box takes the centre in x but the top edge in y, so only x gets the extra half cell.
            // In a row of four, the first box lies at (0.5 - 2) * 14 = -21 and the last at 21. The
            // added unit of size makes neighbours overlap and hides the seams.
            foreach (var (x, _) in row.Index().Where(cell => cell.Item == '#'))
                print.Box(
                    (x + 0.5f - (row.Length / 2f)) * size, (y - (rows.Length / 2f)) * size, size + 1, size + 1, colour);
        }
    }
}
