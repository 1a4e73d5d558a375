/*
 * Describes one streamer as settings plus four building methods, one for her hair and three for
 * her outfits. Create hands those methods over uncalled, so the geometry is made later, when each
 * is given a Hairdresser or a Tailor. The outfit methods add garments one by one, and pass
 * callbacks for badges, prints and trimmings. A callback works in the space or on the panel that
 * the garment has set up for it, so its coordinates mean nothing outside that garment.
 */
using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Cast.Dyes;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Cast;

/// <summary>せいら, the night astronomer: long waves and a starry beret.</summary>
internal static class Seira
{
    private static readonly Colour Violet = Colour.Hex(0x6A48C4), Midnight = Colour.Hex(0x3C3288);
    private static readonly Colour Starlight = Colour.Hex(0xFFD45E);
    private static readonly Colour Lavender = Colour.Hex(0xE2D6FF), Nebula = Colour.Hex(0xE583DC);

    /// <summary>
    /// Create lists this swing and Hair hangs the long strands from it, so both must go on naming
    /// the same one.
    /// </summary>
    private static readonly Swing Mane = new("mane", Rig.Chest, P(0, -0.5, -1), P(0, -2.2, -1.1)) { MaxAngle = 12 };

    public static Streamer Create() => new(
        5,
        new Tone(0x8A5CE0, 0x4B2F9E),
        new Features(Colour.Hex(0xF5A623), Lid.Sleepy, Mouth.Wonder)
        {
            Pupil = Pupil.Star,
            Laugh = Mouth.Open,
            Scowl = Mouth.Pout,
        },
        new Hairstyle(Colour.Hex(0xA886EC), Colour.Hex(0xF2B0EE), Hair)
        {
            Fringe =
            [
                new(-52, -5, 0.2, -5), new(-38, 12, 0.2, -10), new(48, -8, 0.22, 8), new(26, 5, 0.23, 14),
                new(6, 4, 0.23, 12), new(-14, 3, 0.22, 13),
            ],
            Sidelocks = (-1.25, 0.18, 22),
            ShineHeight = 0.45f,
            Swings = [Mane],
        },
        Uniform,
        Cape,
        EveningGown);

    private static void Hair(Hairdresser hair)
    {
        // Yaw 0 is her front, so these three stars sit on the back of her head. They are clipped
        // on before the mane's scope opens and are not part of what hangs from it.
        foreach (var (yaw, elevation, size) in new[] { (150, 4, 0.17), (168, -12, 0.11), (205, -2, 0.13) })
            hair.Mesh.Clip(yaw, elevation, size, () => hair.Mesh.Star(Starlight), radius: 1.39);
        using var hanging = hair.Hanging(Mane);
        // The radius goes 1.33, 1.08, 1.24, 0.9 on the way down, which makes the waves. Wave
        // squeezes z and then shifts it back: with back at 0.5, a point at z 1 moves to 0 while
        // one at z -1 stays put, so the lower hair gathers behind her.
        hair.Back(9, 0.39, 32, (yaw, odd) =>
        [
            Head.Around(yaw, 1.2, 0.1), Head.Around(yaw, 1.17, -0.35), Wave(yaw, 1.33, -0.8, 0.2),
            Wave(yaw, 1.08, -1.2, 0.4),
            Wave(yaw, 1.24, -1.6, 0.5), Wave(yaw, 0.9, -2 + (odd * 0.12), 0.5),
        ]);

        // Pushed back, clear of her arms.
        static Vector3 Wave(double yaw, double radius, double y, double back) =>
            (Head.Around(yaw, radius, y) * P(1, 1, 1 - back)) - P(0, 0, back);
    }

    private static void Uniform(Tailor wear)
    {
        // The badges are placed in the tipped space of the beret. The large star is about 1.33
        // from the axis, just outside the cloth's widest radius of 1.31, so it isn't buried.
        wear.Hat(mesh => mesh.Beret(Midnight, Starlight, () =>
        {
            using (mesh.At(P(-0.66, 0.28, 1.16), yaw: -32, roll: 10, scale: 0.34))
                mesh.Star(Starlight);
            using (mesh.At(P(-0.14, 0.36, 1.3), pitch: -10, roll: -10, scale: 0.14))
                mesh.Star(White);
        }));
        // Later calls paint over earlier ones. The dye covers the whole panel, so it comes first,
        // and the stars come last to hide the ends and one bend of the line.
        wear.Jersey(Violet, print => print.Dye(Lavender, White).Stripes(14, 4, Violet.WithAlpha(0.45f))
            .Line("M-82 185L-70 140L-42 158L-50 110", 3, Violet).Star(-50, 110, 19, Gold).Star(-70, 140, 10, Violet)
            .Star(-82, 185, 10, Violet));
        wear.PuffedSleeves(Violet, Starlight);
        wear.Arms((0.225, Violet), (0.268, wear.Skin));
        wear.Belt(Ink);
        wear.Skirt(new Flare(Violet, 0.36, 0.205)
        {
            Fullness = 0.7,
            Trim = Starlight,
            Print = print => print.Repeat(10, 115, () => print.Star(0, 0, 19, White)),
        });
        // Distances run from the hip: bare to 0.225, a narrow edge to 0.24, then sock down to the
        // ankle.
        wear.Legs((0.225, Starlight), (0.24, Midnight));
        wear.Sneakers(Violet);
    }

    private static void Cape(Tailor wear)
    {
        // The path bends over toward -x while the radii shrink to 0.06, and the charm is built at
        // its last point.
        wear.Hat(mesh => mesh.StockingCap(
            Midnight,
            Violet,
            White,
            [P(0, 0, 0), P(0, 0.55, 0), P(-0.35, 0.98, 0), P(-1.05, 0.95, 0), P(-1.5, 0.4, 0.1)],
            [1.18, 0.92, 0.5, 0.26, 0.06],
            () => Charm(mesh)));
        wear.Bodice(Lavender, print => print.Dot(0, 215, 8, Violet).Dot(0, 255, 8, Violet));
        // Tailor.Cape replaces Top, TopRadius and Depth, so setting them here would do nothing.
        // The fur must follow the flare passed to the callback, which has the replaced values.
        // Eight stars are 45 degrees apart, and the half-step shift puts the nearest ones 22.5
        // degrees from the front, clear of the strip down the middle.
        wear.Cape(
            new Flare(Midnight, 0.625, 0.27)
            {
                Fullness = 0.6,
                Folds = 8,
                Print = print => print.Repeat(8, 125, () => print.Star(0, 0, 24, Starlight), shift: 0.5f)
                    .Box(0, 0, 10, 220, Starlight),
            },
            cape => wear.Fur(cape, White, 0.02));
        wear.Pin(0, 0.762, 0.055, mesh => mesh.Bow(Starlight, tails: 1.2), radius: 0.135);
        wear.Sleeves([new(0.036, 0.05, Lavender), new(0.048, 0.24), new(0.036, 0.255, White), new(0.048, 0.285)]);
        // Sleeves makes no hands, and Arms, which would, isn't called under these long sleeves.
        wear.Hands(wear.Skin);
        wear.Skirt(new Flare(Lavender, 0.25, 0.2) { Folds = 10, Scallop = 0.014, Trim = White, Fullness = 0.5 });
        wear.Legs();
        wear.Boots(Midnight, White, Cocoa, top: 0.29, cuffRadius: 0.062);
    }

    private static void EveningGown(Tailor wear)
    {
        wear.OnHead(mesh => mesh.Hairband(Starlight, 0.04, forward: 0.3));
        wear.OnHead(mesh => mesh.Clip(-40, 40, 0.4, () => Crescent(mesh), roll: 25, radius: 1.36));
        foreach (var (yaw, elevation, size) in new[] { (5, 70, 0.2), (55, 55, 0.15), (68, 36, 0.12) })
            wear.OnHead(mesh => mesh.Clip(yaw, elevation, size, () => mesh.Star(White), radius: 1.32));
        // The order of the bands matters: midnight repaints the lavender down to 16, so lavender
        // shows from 16 to 72, where the starlight band begins.
        wear.Bodice(Midnight, print => print
            .Band(-20, 95, Lavender).Band(72, 12, Starlight).Band(-20, 36, Midnight)
            .Star(0, 90, 34, Starlight, 4, 0.35f));
        wear.PuffedSleeves(Lavender, Starlight);
        wear.Arms((0.16, Starlight), (0.172, Midnight));
        wear.Sash(Starlight, 0.527, 0.548, 0.107);
        // The second tier is sewn under the first, which replaces its top and halves its Fullness
        // to 0.3. Its Train puts the hem at 0.18 in front and 0.08 behind.
        wear.Skirt(
            new Flare(Lavender, 0.445, 0.19) { Folds = 6, Scallop = 0.05, Fullness = 0.7, Trim = Starlight },
            new Flare(Midnight, 0.13, 0.3)
            {
                Folds = 10,
                Train = 0.05,
                Fullness = 0.6,
                FoldDepth = 0.06,
                Trim = Starlight,
                Print = MilkyWay,
            });
        wear.Legs((0.1, Lavender));
        wear.Pumps(Midnight, Lavender, Starlight);
    }

    /// <summary>
    /// Repeat also draws copies centred past the panel's edges, here at two thirds of its width to
    /// either side, so the picture carries on across the back seam.
    /// </summary>
    private static void MilkyWay(Print print) => print.Dye(Midnight, Midnight, Violet, Nebula).Repeat(3, 0, () =>
    {
        print.Fill("M-230 290Q0 270 230 110", new Pen(Colour.Hex(0x9FD8FF, 0.75f)).Stroked(48).Blurred(16));
        for (var i = 0; i < 22; i++)
        {
            // The stars climb with the glow, x from -240 to 222 and the middle height from 280 to
            // 133. Steps of 137.5 degrees scatter them up to 75 to either side with no visible
            // rhythm.
            var (x, y) = ((i * 22) - 240, 280 - (i * 7) + (Sin(i * 137.5) * 75));
            // Every fourth star is large and every eighth is gold, so a gold star is always a
            // large one.
            print.Star(x, y, i % 4 == 0 ? 22 : 9, i % 8 == 0 ? Starlight : White, points: 4, waist: 0.35f);
        }
    });

    private static void Charm(MeshBuilder mesh)
    {
        using (mesh.At(P(0, -0.15, 0), scale: 0.32))
            mesh.Star(Starlight);
    }

    private static void Crescent(MeshBuilder mesh)
    {
        using (mesh.Of(Surface.Gloss))
        using (mesh.Scaled(1, 1, 0.6))
        {
            // The arc covers 270 degrees and leaves its gap toward +x. The tube's radius is 0 at
            // both ends and 0.36 halfway, which gives the horns their points.
            mesh.Tube(
                Steps(8, t => P(-Sin((t * 270) - 45), Cos((t * 270) - 45), 0) * 0.75f), 8,
                Steps(14, t => new Ring(Sin(t * 180) * 0.36, t, Starlight)));
        }
    }
}
