/*
 * Describes one Streamer with buns, a cowlick and a pair of swinging wings. Create registers the
 * three swings with the hairstyle and passes Hair and the outfit methods as delegates. Hair draws
 * on the cowlick's swing, while the outfits attach wing meshes to the other two through the shared
 * Wings helper, so the swings link the hairstyle data to both kinds of drawing. SunHat and Bee are
 * props for the dungarees outfit.
 */
using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Cast.Dyes;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Cast;

/// <summary>みつば, the beekeeper: twin buns and small wings.</summary>
internal static class Mitsuba
{
    private static readonly Colour Honey = Colour.Hex(0xFFB320), Amber = Colour.Hex(0xFF8A3D);
    private static readonly Colour Pollen = Colour.Hex(0xFFE58A);
    private static readonly Colour Denim = Colour.Hex(0x5B9BD8), Clover = Colour.Hex(0x6CC56A);
    private static readonly Colour Gauze = Colour.Hex(0xD8F2FF);

    private static readonly Swing RightWing = new("wing", Rig.Chest, P(0.15, -1.35, -0.42), P(1.2, -1.2, -0.8))
    {
        Links = 1,
    };
    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below
    /// RightWing; placed above it, the mirror would be taken from a field that is not yet set.
    /// </summary>
    private static readonly Swing LeftWing = RightWing.Mirrored();

    private static readonly Swing Cowlick = new(
        "cowlick", Rig.Head, P(0, 1.05, 0.3), P(-0.02, 1.4, 0.4), P(-0.25, 1.6, 0.4), P(-0.44, 1.42, 0.4))
    { Links = 1 };

    /// <summary>
    /// Both wings are listed in Swings beside the cowlick even though Hair never draws them,
    /// because the outfits hang meshes on these same objects.
    /// </summary>
    public static Streamer Create() => new(
        6,
        new Tone(0xFFB320, 0xB26A0A),
        new Features(Colour.Hex(0x58B046), Lid.Round with { Outer = 1 }, Mouth.Open)
        {
            // The marks below are strokes only 0.1 long drawn with a pen 2.4 wide, so each shows
            // as a dot, three on each cheek.
            Scowl = Mouth.Pout,
            Marks = canvas => canvas.Shape(
                "M-30 55h.1M-37 59h.1M-28 61h.1M30 55h.1M37 59h.1M28 61h.1", new Pen(Wood).Stroked(2.4f)),
        },
        new Hairstyle(Colour.Hex(0xFFD873), Colour.Hex(0xFFAE55), Hair)
        {
            Fringe =
            [
                new(-50, 0, 0.2, -5), new(50, 0, 0.2, 5), new(-32, 15, 0.22, -7), new(32, 15, 0.22, 7),
                new(-13, 15, 0.2, -5), new(15, 15, 0.19, 5), new(1, 9, 0.17, 3),
            ],
            Sidelocks = (-0.85, 0.18, 0),
            ShineHeight = 0.56f,
            Swings = [RightWing, LeftWing, Cowlick],
        },
        Uniform,
        Dungarees,
        QueenDress);

    private static void Hair(Hairdresser hair)
    {
        hair.Nape();
        hair.Mesh.Paired(() =>
        {
            // This frame lasts until the paired callback ends, so the bun and the cocoa band
            // around its base share one position and tilt. The band's rings lie at -0.36 to -0.17,
            // in the lower part of the 0.42 bun.
            using var aside = hair.Mesh.At(P(0.98, 1.04, -0.05), roll: -42);
            hair.Bun(0.42);
            hair.Mesh.Lathe(12, new(0.3, -0.36, Cocoa), new(0.44, -0.32), new(0.46, -0.23), new(0.36, -0.17));
        });
        // Only the cowlick is left out under a hat, since its path climbs to y 1.6 and would stick
        // up through the crown. Anything that must show with a hat on belongs above this return.
        if (hair.IsUnderHat)
            return;

        using (hair.Following(Cowlick))
            hair.Add(Hairdresser.Tuft(Cowlick.Path, 0.09) with { Segments = 12 });
    }

    private static void Uniform(Tailor wear)
    {
        wear.OnHead(mesh => mesh.Clip(44, 28, 0.22, () => mesh.Flower(White, Amber)));
        Wings(wear, 1);
        // Later bands paint over earlier ones. The pollen band covers 196 to 286, and the cocoa
        // bands at 196 and 240, each 22 deep, leave pollen showing from 218 to 240 and from 262 to
        // 286.
        wear.Jersey(Honey, print => print.Band(196, 90, Pollen).Band(196, 22, Cocoa).Band(240, 22, Cocoa)
            .Star(-58, 135, 26, Honey, 3, 1));
        wear.ShortSleeves(Honey, Cocoa, Pollen);
        wear.Arms((0.225, Honey), (0.268, wear.Skin));
        wear.Belt(Cocoa);
        wear.Trousers(
            [new(0.068, 0, Honey), new(0.086, 0.04), new(0.086, 0.085), new(0.062, 0.118, Cocoa), new(0.06, 0.136)]);
        wear.Legs((0.23, Cocoa), (0.255, Pollen), (0.28, Cocoa), (0.305, Pollen), (0.33, Cocoa), (0.355, Pollen));
        wear.Sneakers(Honey);
    }

    private static void Dungarees(Tailor wear)
    {
        wear.Hat(SunHat);
        Wings(wear, 1);
        // The order of drawing builds the layers: shirt stripes, then the denim bib that hides
        // them below y 105, then straps, buttons and the pocket. On the back, the two straps start
        // at y 215, inside the denim band that begins at 205, and cross on the centre line near y
        // 123.
        wear.Shirt(White, print => print
            .Band(50, 14, Pollen).Band(85, 14, Pollen).Band(120, 14, Pollen).Band(155, 14, Pollen)
            .Box(0, 105, 150, 200, Denim, 14).Band(205, 90, Denim)
            .Paired(() => print.Line("M56 115L85 -10", 24, Denim).Dot(55, 124, 11, Gold))
            .Behind(() => print.Line("M-60 215L80 0M60 215L-80 0", 24, Denim))
            .Box(0, 165, 76, 62, Denim.Lighter(0.4f), 14));
        wear.Pin(0, 0.655, 0.03, Bee, radius: 0.128);
        wear.PuffedSleeves(White, Pollen);
        wear.Arms();
        wear.Trousers(
            [new(0.068, 0, Denim), new(0.076, 0.1), new(0.072, 0.235), new(0.076, 0.24, Gauze), new(0.076, 0.275)],
            print => print.Repeat(3, 175, () => print.Flower(0, 0, 25, White, Gold), shift: 0.1f));
        wear.Legs();
        wear.Boots(Clover, Clover, Cocoa, top: 0.3, cuffRadius: 0.054);
    }

    private static void QueenDress(Tailor wear)
    {
        wear.Hat(mesh =>
        {
            using (mesh.At(P(0, 1.08, 0.28), pitch: 14, scale: 0.5))
                mesh.Crown(Amber, White);
        });
        Wings(wear, 1.4);
        wear.Bodice(Honey, print => print.Band(135, 30, Cocoa).Band(195, 30, Cocoa).Band(255, 40, Cocoa));
        // This flare is not worn as a garment; it only gives Fur a line to follow around the neck.
        wear.Fur(new Flare(White, 0.782, 0.078) { FoldDepth = 0, Train = 0.012 }, White, 0.028, tufts: 8);
        wear.Pin(0, 0.725, 0.034, mesh => mesh.Flower(White, Amber));
        wear.PuffedSleeves(Pollen, Cocoa);
        wear.Arms((0.22, Honey), (0.235, White));
        // The overlays copy this flare and change colour, hem and radius, so the nine folds and
        // their depth stay the same through all three layers.
        var petals = new Flare(Amber, 0.425, 0.215) { Folds = 9, Scallop = 0.035, Fullness = 0.8, FoldDepth = 0.08 };
        wear.Skirt(
            petals,
            petals with { Colour = Honey, Hem = 0.35, Radius = 0.26 },
            petals with { Colour = Pollen, Trim = White, Hem = 0.28, Radius = 0.28 });
        wear.Legs((0.09, White));
        wear.Pumps(Cocoa, White, Honey);
    }

    private static void Wings(Tailor wear, double size)
    {
        // Each wing gets its own callback on its own swing, so the two sides can move separately.
        // This is why they are not drawn with Paired.
        foreach (var wing in new[] { RightWing, LeftWing })
        {
            wear.On(wing, mesh =>
            {
                // The frames nest in order: move to the root and scale there, mirror, then sweep
                // back. Because the mirror comes before the yaw, one angle serves both sides.
                // Math.Sign gives 1 for the right root at x 0.15 and -1 for the left; a root at x
                // 0 would give 0 and flatten the wing.
                using var rooted = mesh.At(wing.Path[0], scale: size);
                using var sided = mesh.Scaled(Math.Sign(wing.Path[0].X));
                using var swept = mesh.At(Vector3.Zero, yaw: 22);
                using var shiny = mesh.Of(Surface.Gloss);
                mesh.Petal(Gauze, -80, 1.2, 0.6, 0.05);
                mesh.Petal(Colour.Hex(0xBCE4FF), -122, 0.9, 0.46, 0.04);
            });
        }
    }

    private static void SunHat(MeshBuilder mesh)
    {
        // The flower is placed inside the hat's frame, so it follows the hat's tilt and its scale
        // multiplies to 0.28 * 0.72, about 0.2.
        using var perched = mesh.At(P(0, 1.04, 0.32), pitch: 12, roll: 5, scale: 0.72);
        mesh.StrawHat(Clover);
        using (mesh.At(P(0.36, 0.24, 0.66), yaw: 25, scale: 0.28))
            mesh.Flower(White, Amber);
    }

    private static void Bee(MeshBuilder mesh)
    {
        // Only the body is rolled onto its side. That scope closes before the wings are drawn, so
        // their angle is measured from the upright frame. The zero radii at -1 and 1 close both
        // ends of the body.
        using (mesh.At(Vector3.Zero, roll: 80))
            mesh.Lathe(
                8, new(0, -1, Cocoa), new(0.55, -0.65, Gold), new(0.72, -0.25, Cocoa), new(0.74, 0.15, Gold),
                new(0.55, 0.7), new(0, 1));
        mesh.Paired(() => mesh.Petal(White, 22, 1.5, 0.7));
    }
}
