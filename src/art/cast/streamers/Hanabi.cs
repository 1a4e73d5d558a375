/*
 * Describes one streamer: Create gathers her colours, face, spiky hair and three outfits, with the
 * hair and outfits handed over as recipes to run later. Each outfit starts with Headband, which
 * fixes the band to the head but hangs its knot on the bones of Knot, the swing listed in the
 * hairstyle. Burst paints a single firework around the origin of a Print; the outfits place it
 * alone or in rings, and Fireworks combines two such rings. FoxMask is modelled around its own
 * origin and clipped to the hair.
 */
using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Cast.Dyes;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Cast;

/// <summary>はなび, the firework maker: short spikes and a headband.</summary>
internal static class Hanabi
{
    private static readonly Colour Crimson = Colour.Hex(0xD92F4B), Indigo = Colour.Hex(0x35489C);
    private static readonly Colour Spark = Colour.Hex(0xFF9A3D);
    private static readonly Colour NightSky = Colour.Hex(0x2F2A6E), Aqua = Colour.Hex(0x7FE6F2);

    /// <summary>
    /// Headband reads the first point to place the knot, so the spring's joint and the shape stay
    /// together.
    /// </summary>
    private static readonly Swing Knot = new("knot", Rig.Head, P(-1.15, 0.12, -0.5), P(-1.9, 0.1, -0.7))
    {
        Links = 1,
        MaxAngle = 35,
    };

    /// <summary>
    /// The flick of 22 takes the ends of the sidelocks to a bearing of 56 + 22 = 78 and a radius of
    /// 0.9 + 22 * 0.012 = 1.164, clear of the cheeks.
    /// </summary>
    public static Streamer Create() => new(
        8,
        new Tone(0xE0344F, 0x931A35),
        new Features(Colour.Hex(0xFFA51E), Lid.Sharp, Mouth.Grin)
        {
            Skin = Colour.Hex(0xFFDDC0),
            HasFang = true,
            Winks = true,
            Marks = canvas =>
            {
                // Both strokes are centred on (61, 60.5). The short, narrow one must come second
                // to show on the middle of the white strip.
                canvas.Shape("M52 64L70 57", new Pen(White).Stroked(9));
                canvas.Shape("M60 61L62 60", new Pen(Colour.Hex(0xF5C9A0)).Stroked(6));
            },
        },
        new Hairstyle(Colour.Hex(0xE03A52), Colour.Hex(0xFF9A4A), Hair)
        {
            Fringe =
            [
                new(-50, -3, 0.2, -10), new(50, -3, 0.2, 10), new(-30, 9, 0.21, -12), new(30, 9, 0.21, 12),
                new(11, 6, 0.19, 7), new(-8, -1, 0.2, 5),
            ],
            Sidelocks = (-0.62, 0.18, 22),
            ShineHeight = 0.86f,
            Swings = [Knot],
        },
        Uniform,
        Happi,
        Yukata);

    private static void Hair(Hairdresser hair)
    {
        // The locks draw in to 1.03 and then kick out to 1.2. Odd ones end 0.1 lower, for a ragged
        // edge.
        hair.Back(9, 0.3, 11, (yaw, odd) =>
            [Head.Around(yaw, 1.12, 0.1), Head.Around(yaw, 1.03, -0.38), Head.Around(yaw, 1.2, -0.72 - (odd * 0.1))]);
        // Four fans stand at different depths to fill the crown. Only the one with forward at 0.5
        // passes the limit of 0.1 in Spikes and keeps the full colour; the others are shaded,
        // which sets the front row off.
        hair.Spikes(count: 7, apart: 21, forward: 0.05, root: 0.88);
        hair.Spikes(count: 5, apart: 24, forward: 0.5, root: 0.66);
        hair.Spikes(count: 5, apart: 27, forward: -0.45, root: 0.74);
        hair.Spikes(count: 3, apart: 40, forward: -0.85, root: 0.42);
    }

    private static void Uniform(Tailor wear)
    {
        Headband(wear, White, Gold);
        wear.Jersey(Crimson, print =>
        {
            var soot = new Pen(Cocoa.WithAlpha(0.45f)).Blurred(5);
            print.Stripes(24, 3, Crimson.WithAlpha(0.25f)).Dot(-92, 225, 17, soot).Dot(-66, 240, 9, soot)
                .Dot(250, 220, 20, soot)
                .At(-58, 140, () => Burst(print, Spark, Crimson), 0.5f);
        });
        wear.Sleeves(
            [new(0.044, 0, Crimson), new(0.048, 0.03, White), new(0.056, 0.036), new(0.056, 0.058), new(0.046, 0.064)]);
        wear.Arms((0.2, Ink), (0.27, wear.Skin));
        wear.Belt(Ink);
        // Half of Back is midway between front and back, so the white stripe runs down the side.
        wear.Trousers(
            [new(0.066, 0, Crimson), new(0.074, 0.1), new(0.074, 0.19), new(0.052, 0.24, White), new(0.05, 0.256)],
            print => print.Box(print.Back / 2, -20, 20, 260, White));
        wear.Legs((0.2, Ink));
        wear.Sneakers(Crimson);
    }

    private static void Happi(Tailor wear)
    {
        Headband(wear, Indigo, White);
        // Later calls paint over earlier ones: the check, then the open front with skin and
        // trousers, then the collar. The collar's line is 30 wide around x = 46, so it covers the
        // front's edge at 35. On the back, discs of 84 and 74 leave a white ring 10 wide.
        wear.Coat(Indigo, 0.42, print => print
            .Repeat(16, 325, () => print.Box(0, 0, 22.5f, 23, White).Box(22.5f, 23, 22.5f, 23, White))
            .Box(0, -20, 70, 440, White).Box(0, -20, 80, 85, wear.Throat).Box(0, 290, 70, 130, Ink)
            .Line("M-35 120L35 140M-35 175L35 158M-35 200L35 220", 3, Colour.Hex(0xC9C2DE))
            .Paired(() => print.Line("M88 -10Q46 50 46 110V420", 30, Crimson))
            .Behind(() => print.Dot(0, 155, 84, White).Dot(0, 155, 74, Crimson).Text("祭", 0, 155, 112, White)));
        wear.Sash(Gold, 0.515, 0.55, 0.146);
        wear.Pin(28, 0.53, 0.05, mesh => mesh.Bow(Gold, tails: 1.4), radius: 0.165);
        wear.HangingSleeves(Indigo, White, hang: 0.035, end: 0.2);
        wear.Arms((0.235, Ink), (0.27, wear.Skin));
        wear.Legs((0, Ink), (0.16, wear.Skin), (0.3, Ink));
        wear.Clogs(Cream, Crimson, Ink);
    }

    private static void Yukata(Tailor wear)
    {
        Headband(wear, Gold, Crimson);
        wear.OnHead(mesh => mesh.Clip(62, 34, 0.5, () => FoxMask(mesh), roll: -18, radius: 1.36));
        wear.Kimono(
            NightSky,
            Crimson,
            print => print.Repeat(3, 130, () => Burst(print, Aqua, White), shift: 0.35f, scale: 0.8f));
        wear.HangingSleeves(NightSky, Crimson, hang: 0.11, end: 0.255, Fireworks);
        wear.Arms();
        wear.Obi(Gold, Crimson);
        // The white layer's hem is 0.035 lower, so it shows as an edge below the outer skirt. Both
        // need the same Train for their hems to stay together.
        var skirt = new Flare(NightSky, 0.345, 0.215) { Folds = 8, Train = 0.03, Trim = Crimson, Print = Fireworks };
        wear.Skirt(skirt, new Flare(White, 0.31, 0.228) { Scallop = 0.014, Train = 0.03 });
        wear.Legs();
        wear.Clogs(Ink, Crimson, wear.Skin);
    }

    private static void Headband(Tailor wear, Colour colour, Colour stripe)
    {
        wear.OnHead(mesh => mesh.Headband(colour, stripe));
        wear.On(Knot, mesh =>
        {
            using var tied = mesh.At(Knot.Path[0], yaw: -20);
            mesh.Ball(Vector3.Zero, 0.17, colour, sides: 8);
            // A leaf points up at a roll of 0 and sideways at 90, so one end of the knot rises by
            // 32 degrees and the other droops by 28.
            foreach (var roll in new[] { 58, 118 })
            {
                using (mesh.At(Vector3.Zero, roll: roll, scale: 0.42))
                    mesh.Leaf(colour);
            }
        });
    }

    /// <summary>
    /// The shifts differ by half a step, so the small bursts fall between the large ones.
    /// </summary>
    private static void Fireworks(Print print) => print
        .Repeat(4, print.Height * 0.6f, () => Burst(print, Gold, Blossom), shift: 0.1f, scale: 1.15f)
        .Repeat(4, print.Height * 0.38f, () => Burst(print, Aqua, White), shift: 0.6f, scale: 0.7f);

    /// <summary>
    /// Rays stand 30 degrees apart. The spark at (14, -53) is about 15 degrees off its ray, midway
    /// to the next, and farther out than the ray's tip.
    /// </summary>
    private static void Burst(Print print, Colour rays, Colour sparks) => print.Dot(0, 0, 7, sparks)
        .Wheel(12, () => print.Fill("M0 -12L-5 -42Q0 -49 5 -42Z", rays).Dot(14, -53, 5, sparks));

    private static void FoxMask(MeshBuilder mesh)
    {
        mesh.Ball(Vector3.Zero, P(0.85, 0.8, 0.4), White, sides: 14);
        // The snout reaches 0.3 + 0.32 = 0.62 forward, which is where the nose is centred.
        mesh.Ball(P(0, -0.32, 0.3), P(0.3, 0.26, 0.32), White, sides: 8);
        mesh.Ball(P(0, -0.28, 0.62), 0.08, Ink, sides: 6);
        mesh.Paired(() =>
        {
            using (mesh.At(P(0.36, 0.2, 0), roll: -18, scale: 0.58))
                mesh.Leaf(White);
            // Opened after the white ear, so the ear keeps its outline while the red paint on ear
            // and face has none.
            using var painted = mesh.Outlined(0);
            using (mesh.At(P(0.5, 0.65, 0.08), roll: -18, scale: 0.26))
                mesh.Leaf(Crimson);
            // The points follow the curve of the face 0.01 to 0.02 above its surface; if the first
            // ball changes shape, the stroke sinks in or floats.
            mesh.Tube(
                [P(0.18, 0.02, 0.4), P(0.38, 0.18, 0.36), P(0.6, 0.14, 0.29)], 0.055, Crimson, steps: 4, sides: 4);
        });
    }
}
