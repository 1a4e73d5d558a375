/*
 * Describes one streamer: Create gathers her colours, face, bobbed hair and three outfits, with
 * the hair and outfits handed over as recipes to run later. The leaf pin is shared by the outfits:
 * each calls Leaves on the bones of Pin and passes its own clasp to go on top. Checks, Blossoms
 * and Crest paint on a flat Print, and the first two measure from its height, so one pattern
 * serves garments of different lengths. The other helpers model ornaments in the head's space.
 */
using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Cast.Dyes;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Cast;

/// <summary>ちゃこ, the heir of a tea house: a bob and a big leaf pin.</summary>
internal static class Chako
{
    private static readonly Colour Matcha = Colour.Hex(0x5FA24E), Sprout = Colour.Hex(0xC2E878);
    private static readonly Colour Leaf = Colour.Hex(0x86D45C);
    private static readonly Colour Azuki = Colour.Hex(0xA8445C), Sakura = Colour.Hex(0xFFD3DE);
    private static readonly Colour Vermilion = Colour.Hex(0xEE5A52);

    /// <summary>
    /// One link makes two bones, of which only the first gets a spring. Leaves also reads the first
    /// point to place the ornament, so joint and leaf move together.
    /// </summary>
    private static readonly Swing Pin = new("leaf", Rig.Head, P(-0.62, 0.6, 0.88), P(-1.2, 1.4, 0.8))
    {
        Links = 1,
        MaxAngle = 16,
    };

    /// <summary>
    /// The fringe is listed in mirrored pairs from the outside in, with opposite curls. The middle
    /// lock comes last and so lies on top, at a base radius of 1.075 + 6 * 0.009 = 1.129.
    /// </summary>
    public static Streamer Create() => new(
        3,
        new Tone(0x63B04F, 0x35702F),
        new Features(Colour.Hex(0xD98A2B), Lid.Gentle, Mouth.Cat) { Laugh = Mouth.Giggle, Scowl = Mouth.Pout },
        new Hairstyle(Colour.Hex(0x528658), Colour.Hex(0xA8CE6E), Hair)
        {
            Fringe =
            [
                new(-50, -3, 0.21, 4), new(50, -3, 0.21, -4), new(-33, 9, 0.22, 2), new(33, 9, 0.22, -2),
                new(-16, 10, 0.22, 2), new(16, 10, 0.22, -2), new(0, 9, 0.21, 0),
            ],
            FringeWidths = Hank.Blunt,
            Sidelocks = (-0.98, 0.25, 0),
            Swings = [Pin],
        },
        Uniform,
        Apron,
        Furisode);

    /// <summary>
    /// Eleven locks from 84 to 276 degrees stand 19.2 apart. Starting before the usual 98 brings
    /// the bob closer to the sidelocks. The last point draws in to 0.86, which turns the ends
    /// under.
    /// </summary>
    private static void Hair(Hairdresser hair) => hair.Back(
        11, 0.33, 19,
        (yaw, _) => [Head.Around(yaw, 1.22, 0.05), Head.Around(yaw, 1.27, -0.55), Head.Around(yaw, 0.86, -1)],
        from: 84);

    private static void Uniform(Tailor wear)
    {
        wear.On(Pin, mesh => Leaves(mesh, () => mesh.Gem(P(0, 0, 0.1), 0.12, Blossom)));
        // The crest's disc of radius 50 shrinks to 27.5 at this scale.
        wear.Jersey(Matcha, print => print.Stripes(24, 3, Matcha.WithAlpha(0.25f))
            .At(-58, 145, () => Crest(print, Matcha, White), 0.55f));
        wear.Sleeves([new(0.044, 0, Matcha), new(0.055, 0.05), new(0.066, 0.1, Sprout), new(0.07, 0.122)]);
        wear.Arms((0.225, Matcha), (0.268, wear.Skin));
        wear.Sash(Azuki, 0.523, 0.572, 0.119);
        // Sits at the middle of the sash, (0.523 + 0.572) / 2, and at a radius beyond its 0.119,
        // or it would sink in.
        wear.Pin(0, 0.548, 0.055, mesh => mesh.Bow(Azuki, tails: 1.3), radius: 0.135);
        wear.Skirt(new Flare(Matcha, 0.33, 0.215)
        {
            Folds = 9,
            FoldDepth = 0.07,
            Fullness = 0.2,
            Print = print => print.Band(165, 14, Sprout),
        });
        wear.Legs((0.27, Sprout), (0.288, White));
        wear.Sneakers(Matcha);
    }

    private static void Apron(Tailor wear)
    {
        wear.OnHead(Frills);
        wear.On(Pin, mesh => Leaves(mesh, () => Dumplings(mesh)));
        wear.Kimono(Cream, Azuki, Checks);
        wear.HangingSleeves(Cream, Azuki, hang: 0.04, end: 0.17, Checks);
        wear.Arms();
        // Kept in a variable because the apron is shaped from the same flare; the two must match
        // for the apron to lie on the skirt.
        var skirt = new Flare(Azuki, 0.24, 0.2) { Folds = 10, Fullness = 0.5 };
        wear.Skirt(skirt);
        wear.Apron(skirt, Matcha, span: 58, print => print.Band(print.Height - 30, 12, White).Dot(0, 115, 66, White)
            .Text("茶", 0, 115, 92, Matcha));
        wear.Sash(White, 0.523, 0.565, 0.119);
        wear.Pin(180, 0.55, 0.11, mesh => mesh.Bow(White, tails: 1.3), radius: 0.16);
        wear.Legs((0.33, White));
        wear.Clogs(Wood, Vermilion, White);
    }

    private static void Furisode(Tailor wear)
    {
        wear.On(Pin, mesh => Leaves(mesh, () => mesh.Gem(P(0, 0, 0.1), 0.12, Gold)));
        wear.OnHead(Hairpin);
        wear.Kimono(
            Sakura, Vermilion, print => print.Repeat(5, 125, () => print.Flower(0, 0, 24, White, Gold), shift: 0.5f));
        wear.HangingSleeves(Sakura, Vermilion, hang: 0.15, end: 0.27, Blossoms);
        wear.Hands(wear.Skin);
        wear.Obi(Gold, Vermilion);
        wear.Skirt(new Flare(Sakura, 0.13, 0.2)
        {
            Trim = Vermilion,
            Folds = 8,
            FoldDepth = 0.02,
            Fullness = 0.6,
            Print = print =>
            {
                // Comes first, since its dye and flowers would paint over the line of the overlap.
                Blossoms(print);
                print.Line("M-30 0Q-40 250 -75 420", 12, Vermilion);
            },
        });
        wear.Legs((0.2, White));
        wear.Clogs(Ink, Vermilion, White);
    }

    private static void Checks(Print print)
    {
        // Stripes and bands are both 40% opaque, so where they cross the cover is 1 - 0.6 * 0.6 =
        // 64%, which gives the woven look.
        print.Stripes(12, 26, Matcha.WithAlpha(0.4f));
        // Steps of 56 leave gaps of 30 between bands. At a height of 120 there would be two, at 10
        // and 66.
        for (var y = 10; y < print.Height; y += 56)
            print.Band(y, 26, Matcha.WithAlpha(0.4f));
    }

    /// <summary>
    /// Both rows sit at shares of the height: 148 and 96 for a print 200 high. The half shift sets
    /// the small flowers between the large ones.
    /// </summary>
    private static void Blossoms(Print print) => print.Dye(Sakura, Sakura, Sprout, Matcha)
        .Repeat(6, print.Height * 0.74f, () => print.Flower(0, 0, 40, White, Gold))
        .Repeat(6, print.Height * 0.48f, () => print.Flower(0, 0, 28, Blossom, White), shift: 0.5f);

    /// <summary>The family's crest: a sprig of tea.</summary>
    private static void Crest(Print print, Colour ground, Colour leaves) => print.Dot(0, 0, 50, ground)
        .Fill("M-2 18Q-12 -26 28 -32Q36 8 -2 18ZM-6 20Q-38 20 -36 -10Q-8 -10 -6 20Z", leaves)
        .Line("M-3 14V38", 6, leaves);

    private static void Leaves(MeshBuilder mesh, Action clasp)
    {
        // Stays open to the end of the method, so the clasp is placed from the pin's root as well.
        using var pinned = mesh.At(Pin.Path[0], pitch: -5, yaw: -25);
        using (mesh.At(Vector3.Zero, roll: 38, scale: 0.56))
        {
            mesh.Leaf(Leaf);
            // The vein lies on the leaf, where an outline of its own would show as a dark border.
            using (mesh.Outlined(0))
                mesh.Tube([P(0, 0, 0.12), P(0, 0.85, 0.15), P(0, 1.65, 0.1)], 0.028, Matcha, steps: 3, sides: 4);
        }

        using (mesh.At(P(0, 0, 0.04), roll: 95, scale: 0.38))
            mesh.Leaf(Sprout);
        clasp();
    }

    private static void Dumplings(MeshBuilder mesh)
    {
        // The centres are about 0.21 apart, less than the 0.23 across a ball, so the three touch
        // in a slanting row.
        foreach (var (index, colour) in new[] { Blossom, White, Sprout }.Index())
            mesh.Ball(P(0.17 - (index * 0.17), 0.1 - (index * 0.12), 0.16), 0.115, colour, sides: 9);
    }

    private static void Frills(MeshBuilder mesh)
    {
        mesh.Hairband(Azuki, forward: 0.25);
        // Seven petals fan out from -54 to 54 degrees. X takes the negative sine because a
        // positive roll turns a petal toward negative X; otherwise they would not point outward.
        for (var angle = -54; angle <= 54; angle += 18)
        {
            using (mesh.At(P(-Sin(angle) * 1.16, Cos(angle) * 1.18, 0.2)))
                mesh.Petal(White, angle, 0.42, 0.46, 0.06);
        }
    }

    private static void Hairpin(MeshBuilder mesh)
    {
        mesh.Clip(52, 36, 0.34, () => mesh.Flower(Vermilion, Gold), radius: 1.28);
        mesh.Clip(66, 16, 0.24, () => mesh.Flower(White, Gold), radius: 1.32);
        // The balls hang 0.17 apart, just over their width of 0.16, below the second flower. They
        // are fixed to the head and do not swing.
        for (var i = 0; i < 3; i++)
            mesh.Ball(Head.Around(68, 1.36, 0.02 - (i * 0.17)), 0.08, i == 2 ? Gold : Blossom, sides: 6);
    }
}
