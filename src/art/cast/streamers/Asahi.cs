/*
 * Describes one streamer as data and recipes: Create gathers her colours, face, hairstyle and
 * three outfits. The hair and outfit methods are handed over as delegates, and Hairdresser.Build
 * runs Hair after it has laid the scalp and the locks around the face. Ponytail must be both
 * listed in Swings, for its bones, and passed to Tail, for its shape. Ribbon places itself on the
 * head, while Sun and RiceBall are modelled around the origin and placed by their callers.
 */
using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Cast.Dyes;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Cast;

/// <summary>あさひ, the sunrise captain: a high ponytail and a ball cap.</summary>
internal static class Asahi
{
    private static readonly Colour Coral = Colour.Hex(0xFF6468), Dawn = Colour.Hex(0xFF9A52);
    private static readonly Colour Peach = Colour.Hex(0xFFC9A8);

    /// <summary>
    /// Three links make four bones, with joints at 0, 1/3, 2/3 and 1 of the path; the last only
    /// marks the tip. The path rises behind the crown before it falls.
    /// </summary>
    private static readonly Swing Ponytail = new(
        "ponytail",
        Rig.Head,
        [
            P(-0.5, 0.75, -0.7), P(-1, 1.22, -1), P(-1.52, 1, -1.1), P(-1.7, 0.25, -1.05), P(-1.55, -0.55, -0.9),
            P(-1.9, -1.25, -0.85),
        ])
    { Links = 3 };

    /// <summary>
    /// Fringe order is layering: the sixth lock lies at a base radius of 1.075 + 5 * 0.009 = 1.12,
    /// over the outer ones.
    /// </summary>
    public static Streamer Create() => new(
        1,
        new Tone(0xFF6468, 0xC2353F),
        new Features(Colour.Hex(0x12A9BE), Lid.Round, Mouth.Open),
        new Hairstyle(Colour.Hex(0xFF8F62), Colour.Hex(0xFFD08A), Hair)
        {
            Fringe =
            [
                new(-50, -6, 0.2, -4), new(-31, 9, 0.21, -9), new(50, -6, 0.2, 4), new(31, 11, 0.21, 9),
                new(-11, 6, 0.17, -4), new(6, -1, 0.2, -5),
            ],
            ShineHeight = 0.42f,
            Swings = [Ponytail],
        },
        Uniform,
        Hoodie,
        CheerDress);

    private static void Hair(Hairdresser hair)
    {
        hair.Nape();
        hair.Tail(Ponytail, 0.45, locks: 6);
    }

    private static void Uniform(Tailor wear)
    {
        wear.Hat(mesh => mesh.BallCap(Coral, White, Sun));
        // Lifted 12% farther out than with the hoodie, which has no cap to clear.
        wear.OnHead(mesh => Ribbon(mesh, Gold, 1.12f));
        wear.Jersey(Coral, print => print.Stripes(24, 3, Coral.WithAlpha(0.25f)).Star(-58, 140, 28, Gold, 10, 0.7f)
            .Text("C", -58, 140, 32, Coral));
        wear.ShortSleeves(Coral, White, Gold);
        wear.Arms((0.225, Coral), (0.268, wear.Skin));
        wear.Belt(Ink);
        wear.Skirt(new Flare(Coral, 0.378, 0.208) { Print = print => print.Band(120, 16, White) });
        wear.Legs((0.225, Coral), (0.243, White), (0.258, Coral), (0.274, White));
        wear.Sneakers(Coral);
    }

    private static void Hoodie(Tailor wear)
    {
        wear.OnHead(mesh => Ribbon(mesh, White, 1));
        wear.OnHead(mesh => mesh.Clip(42, 30, 0.2, () => Sun(mesh)));
        // Each drawstring ends at 150, under a dot at 156 with a radius of 8 that hides its end.
        wear.Sweater(Cream, Coral, print => print
            .Band(-20, 150, Coral).Band(130, 14, Gold)
            .Line("M-52 225L52 225L78 300L-78 300Z", 5, Dawn)
            .Paired(() => print.Line("M24 40L27 150", 7, White).Dot(27, 156, 8, Dawn))
            .Behind(() => print.Star(0, 225, 58, Gold, 10, 0.7f).Dot(0, 225, 30, Dawn)));
        wear.Pin(-14, 0.592, 0.04, RiceBall, radius: 0.148);
        wear.Hood(Coral, Cream);
        wear.LongSleeves(Coral, Cream);
        wear.Shorts(Ink, White, length: 0.1);
        wear.Legs((0.33, Gold), (0.345, White));
        wear.Sneakers(Dawn);
    }

    private static void CheerDress(Tailor wear)
    {
        wear.OnHead(mesh => mesh.Clip(-30, 62, 0.85, () => mesh.Bow(Coral), roll: 22, radius: 1.36));
        wear.OnHead(mesh => mesh.Clip(46, 30, 0.24, () => Sun(mesh)));
        // The gold line repeats the upper edge of the coral fill, so change both paths together.
        wear.Bodice(White, print => print
            .Fill("M-380 95L-110 95L0 160L110 95L380 95V320H-380Z", Coral)
            .Line("M-380 95L-110 95L0 160L110 95L380 95", 14, Gold).Band(-20, 45, Coral));
        wear.Pin(0, 0.735, 0.042, Sun);
        wear.Sash(Gold, 0.525, 0.56, 0.108);
        wear.Pin(180, 0.56, 0.13, mesh => mesh.Bow(Gold, tails: 1.1), radius: 0.17);
        wear.Arms((0.19, White));
        wear.OnArms(() => wear.Mesh.Pompom(P(0, 0.235, 0), 0.056, Gold));
        // The tiers are copies of this one, so folds and scallops change here for all three. Lower
        // tiers are wider, or the ones above would hide them.
        var frill = new Flare(Coral, 0.445, 0.2) { Scallop = 0.016, Folds = 10, Fullness = 0.6, FoldDepth = 0.06 };
        wear.Skirt(
            frill,
            frill with { Colour = Dawn, Hem = 0.4, Radius = 0.23 },
            frill with { Colour = Peach, Trim = White, Hem = 0.355, Radius = 0.248 });
        wear.Legs();
        wear.Boots(White, Coral, Gold, top: 0.24);
    }

    /// <summary>
    /// The lift scales only the position: 1.12 gives about (-0.9, 1.14, -0.47). It is set apart
    /// from Ponytail's path, so moving the tail's root leaves the bow behind.
    /// </summary>
    private static void Ribbon(MeshBuilder mesh, Colour colour, float lift)
    {
        using (mesh.At(P(-0.8, 1.02, -0.42) * lift, yaw: -25, roll: 42, scale: 0.55))
            mesh.Bow(colour);
    }

    private static void Sun(MeshBuilder mesh)
    {
        using var fine = mesh.Outlined(0.5);
        mesh.Star(Gold, points: 10, waist: 0.72, thickness: 0.15);
        // Reaches 0.1 + 0.16 = 0.26 forward, so the disc stands out from the star.
        mesh.Ball(P(0, 0, 0.1), P(0.48, 0.48, 0.16), Dawn);
    }

    private static void RiceBall(MeshBuilder mesh)
    {
        // The radius peaks at 1.02 at 0, 120 and 240 degrees and dips to 0.78 between them: a
        // rounded triangle with a corner at the top.
        mesh.Puff(
            Loop(15, angle => P(Sin(angle), Cos(angle), 0) * (0.9f + (0.12f * Cos(angle * 3)))), 0.4, Colour.White);
        mesh.Box(P(0, -0.42, 0.15), P(0.6, 0.7, 0.55), Colour.Hex(0x2F4A44));
    }
}
