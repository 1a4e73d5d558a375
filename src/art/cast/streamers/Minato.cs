/*
 * Assembles one Streamer whose hair, three outfits and props are drawn by callbacks. Create
 * supplies the face, fringe and Mane swing and passes Hair, Uniform, Cardigan and MarineDress as
 * delegates. Hair hangs its back locks on Mane, and the outfits draw on the Tailor they are given,
 * calling Anchor for prints and LifeRing or Lighthouse for head ornaments. Nothing is changed
 * between calls, so the outfits are independent.
 */
using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Cast.Dyes;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Cast;

/// <summary>みなと, the lighthouse keeper: long straight hair and a sailor cap.</summary>
internal static class Minato
{
    private static readonly Colour Navy = Colour.Hex(0x33479A), Sky = Colour.Hex(0x7FD0FF), Sea = Colour.Hex(0x4C8FE6);
    private static readonly Colour Wool = Colour.Hex(0xF7E3C0), Signal = Colour.Hex(0xF2545B);

    private static readonly Swing Mane = new("mane", Rig.Chest, P(0, -0.5, -1), P(0, -2.2, -1.1)) { MaxAngle = 12 };

    /// <summary>
    /// The fringe is written as mirrored pairs: the first and last numbers change sign, as in (-50,
    /// -2, 0.2, 2) and (50, -2, 0.2, -2), and one lock at 0 fills the middle. Change both halves of
    /// a pair to keep the face symmetrical.
    /// </summary>
    public static Streamer Create() => new(
        2,
        new Tone(0x4A6BD6, 0x27377F),
        new Features(Colour.Hex(0x2F9BFF), Lid.Calm, Mouth.Soft)
        {
            Laugh = Mouth.Giggle,
            Scowl = Mouth.Pout,
            Marks = canvas => canvas.Circle(66, 52, 1.7f, Cocoa),
        },
        new Hairstyle(Colour.Hex(0x4560BC), Colour.Hex(0x74BDF5), Hair)
        {
            Fringe =
            [
                new(-50, -2, 0.2, 2), new(50, -2, 0.2, -2), new(-33, 7, 0.2, 0), new(33, 7, 0.2, 0),
                new(-16, 6, 0.2, 1), new(16, 6, 0.2, -1), new(0, 4, 0.19, 0),
            ],
            FringeWidths = Hank.Blunt,
            Sidelocks = (-1.35, 0.18, 0),
            ShineHeight = 0.42f,
            Swings = [Mane],
        },
        Uniform,
        Cardigan,
        MarineDress);

    private static void Hair(Hairdresser hair)
    {
        // The bow is clipped on before the hanging scope opens, so it is not built as part of the
        // swinging mane.
        hair.Mesh.Clip(180, -4, 0.5, () => hair.Mesh.Bow(Sky, tails: 1.5), radius: 1.41);
        using var hanging = hair.Hanging(Mane);
        // Each lock gets four points, the upper two around the head and the lower two through
        // Fall. Fall halves z and then subtracts 0.55, so z 0 becomes -0.55 and z -0.9 becomes
        // -1.0: a round back turns into a shallow sheet. The odd term staggers the ends, with 0
        // ending at -2.1 and 1 at -1.96.
        hair.Back(9, 0.35, 22, (yaw, odd) =>
        [
            Head.Around(yaw, 1.17, 0), Head.Around(yaw, 1.1, -0.8) - P(0, 0, 0.08), Fall(yaw, 0.92, -1.45),
            Fall(yaw, 0.9, -2.1 + (odd * 0.14)),
        ]);

        // Below the shoulders it falls as a flat curtain, clear of her arms.
        static Vector3 Fall(double yaw, double radius, double y) =>
            (Head.Around(yaw, radius, y) * P(1, 1, 0.5)) - P(0, 0, 0.55);
    }

    private static void Uniform(Tailor wear)
    {
        wear.Hat(mesh => mesh.SailorCap(Navy, Sky));
        // The collar half starts and ends on x 0, so the paired halves meet at the centre without
        // a gap. The anchor is drawn outside Paired and so appears on one side only.
        wear.Jersey(Navy, print => print
            .Paired(() => print.Fill("M0 112L135 62L380 95V-10H90L0 60Z", Navy).Line("M14 95L132 48L380 78", 6, White))
            .At(-58, 170, () => Anchor(print, Sea)));
        wear.Pin(0, 0.718, 0.058, mesh => mesh.Bow(Sky, tails: 1.1));
        wear.ShortSleeves(White, Navy, Sky);
        wear.Arms((0.225, Navy), (0.268, wear.Skin));
        wear.Belt(Ink);
        wear.Skirt(new Flare(Navy, 0.36, 0.208)
        {
            Folds = 14,
            Print = print => print.Band(126, 9, White).Band(144, 9, White),
        });
        wear.Legs((0.16, Sky), (0.178, Navy));
        wear.Sneakers(Sea);
    }

    private static void Cardigan(Tailor wear)
    {
        wear.OnHead(mesh => mesh.Hairband(White, forward: 0.3));
        wear.OnHead(mesh => mesh.Clip(-52, 32, 0.2, () => LifeRing(mesh), radius: 1.26));
        wear.Coat(Wool, 0.45, print =>
        {
            // The rib shade is computed from Wool, so recolouring the coat carries the ribs along.
            // The navy stripes lie at y 45, 77, 109 and 141, and their width shrinks with the
            // white V that closes at 185: 140 * 0.8 = 112 at the top, 44 * 0.8 = 35.2 at the
            // bottom.
            var rib = Wool * Colour.Hex(0xE6D2C0);
            print.Stripes(22, 4, rib).Band(335, 40, rib).Fill("M-80 -9L0 185L80 -9Z", White);
            for (var y = 45; y < 160; y += 32)
                print.Box(0, y, (185 - y) * 0.8f, 15, Navy);
            // This wide line has to come after the stripes, because it covers their square ends
            // along the V. It then runs down from the V's point at 185, and the buttons sit on it
            // 47 units apart.
            print.Line("M-84 -9L0 185L84 -9M0 185V380", 18, Sea).Dot(0, 215, 10, Gold).Dot(0, 262, 10, Gold)
                .Dot(0, 309, 10, Gold)
                .Paired(() => print.Box(72, 262, 56, 52, Sea, 10));
        });
        wear.LongSleeves(Wool, Sea, end: 0.3);
        wear.Skirt(new Flare(Navy, 0.2, 0.21)
        {
            Top = 0.5,
            Fullness = 0.5,
            Folds = 10,
            Print = print => print.Repeat(8, 235, () => Anchor(print, Sky)),
        });
        wear.Legs((0.2, White));
        wear.Pumps(Cocoa, White, Gold);
    }

    private static void MarineDress(Tailor wear)
    {
        wear.OnHead(mesh => mesh.Clip(-70, 55, 0.5, () => Lighthouse(mesh), radius: 1.15));
        // The gold line follows the slanted edge of the white panel, from x 70 at the top to 38 at
        // y 300, so the two paths need to change together.
        wear.Bodice(Navy, print => print
            .Fill("M-70 -9L-38 300H38L70 -9Z", White)
            .Paired(() => print.Line("M70 0L38 300", 7, Gold).Dot(22, 150, 8, Gold).Dot(19, 200, 8, Gold)));
        wear.Pin(0, 0.755, 0.05, mesh => mesh.Bow(Signal, tails: 1.2), radius: 0.105);
        wear.Mesh.Tube(
            [P(-0.085, 0.765, 0.045), P(-0.07, 0.67, 0.08), P(-0.01, 0.66, 0.097), P(0.03, 0.7, 0.09)], 0.007, Gold);
        wear.PuffedSleeves(White, Gold);
        wear.Arms((0.2, Gold), (0.212, White));
        wear.Sash(Gold, 0.525, 0.55, 0.108);
        // The three skirt layers are copies of this flare with the same folds and fullness. The
        // overlays raise Radius from 0.265 to 0.285 and Train from 0.06 to 0.08, which keeps the
        // later layer outside the one before it.
        var wave = new Flare(Navy, 0.41, 0.222)
        {
            Trim = Gold,
            Folds = 8,
            Scallop = 0.025,
            Train = 0.035,
            Fullness = 0.6,
            FoldDepth = 0.07,
        };
        wear.Skirt(
            wave,
            wave with { Colour = Sea, Trim = Sky, Hem = 0.33, Radius = 0.265, Train = 0.06 },
            wave with { Colour = Sky, Trim = White, Hem = 0.26, Radius = 0.285, Train = 0.08 });
        wear.Legs((0.09, White));
        wear.Pumps(Navy, White, Gold);
    }

    /// <summary>
    /// The figure is drawn around its own origin and is symmetrical in x, so callers can place or
    /// repeat it with no offset of their own.
    /// </summary>
    private static void Anchor(Print print, Colour colour) =>
        print.Line("M0 -18V22M-11 -7H11M-19 8Q-14 23 0 23Q14 23 19 8", 6, colour).Dot(0, -21, 7, colour);

    private static void LifeRing(MeshBuilder mesh)
    {
        // The step count must stay a multiple of 4 for the colours to meet cleanly around the
        // ring. Steps 0 and 1 are Signal, 2 and 3 White, then the pattern repeats, giving four
        // bands of each. Rounding turns t * steps back into a whole number; without it, 3.9999
        // would count as White instead of starting the next Signal band.
        const int steps = 16;
        mesh.Tube(
            Steps(steps, t => P(Sin(t * 360), Cos(t * 360), 0) * 0.8f),
            6,
            Steps(steps, t => new Ring(0.34, t, Math.Round(t * steps) % 4 < 2 ? Signal : White)));
    }

    private static void Lighthouse(MeshBuilder mesh)
    {
        // The tilt stays open until the method ends, so the whole tower leans as one piece.
        using var upright = mesh.At(Vector3.Zero, pitch: 60);
        // Rings are listed from bottom to top as radius, then height. Two rings at almost the same
        // height make a ledge, as where 0.34 at 1.36 jumps to 0.52 at 1.37 for the roof's
        // overhang, and the final radius of 0 closes the point.
        mesh.Lathe(
            14,
            [
                new(0.6, -0.1, Navy), new(0.95, 0), new(0.9, 0.14, White), new(0.55, 0.2), new(0.5, 0.45, Signal),
                new(0.46, 0.7, White),
                new(0.42, 0.92, Navy), new(0.56, 0.97), new(0.34, 1.05, Colour.Hex(0xFFF08A)), new(0.34, 1.36, Signal),
                new(0.52, 1.37),
                new(0, 1.75),
            ]);
    }
}
