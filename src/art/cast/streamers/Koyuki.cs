/*
 * Defines one cast member as data plus drawing callbacks. Create packs colours, face settings, a
 * fringe and a swinging braid into a Streamer, and hands over Hair and three outfit methods as
 * delegates instead of calling them. Each of those draws through the Hairdresser or Tailor it
 * receives, and the outfits share the small Earmuffs, Crystal and Snowflake helpers. The fields
 * are read-only, so no outfit relies on another having run first.
 */
using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Cast.Dyes;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Cast;

/// <summary>こゆき, the snow courier: a side braid and earmuffs.</summary>
internal static class Koyuki
{
    private static readonly Colour Ice = Colour.Hex(0x6FAEEA), Frost = Colour.Hex(0xD6ECFF);
    private static readonly Colour Candy = Colour.Hex(0xFFB5CB);
    private static readonly Colour Dusk = Colour.Hex(0x4A62B0), Jade = Colour.Hex(0x7DEBD0);
    private static readonly Colour Orchid = Colour.Hex(0xB99CF8);

    /// <summary>
    /// The same Plait object must be listed in the hairstyle's Swings and used in Hair, since Hair
    /// both follows it and draws along its Path. Moving a point here therefore moves the braid and
    /// the bow on its end together.
    /// </summary>
    private static readonly Swing Plait = new(
        "braid", Rig.Head, P(-0.85, -0.45, -0.15), P(-1.05, -0.9, -0.05), P(-1.2, -1.3, -0.2), P(-1.35, -1.7, -0.35))
    { MaxAngle = 18 };

    /// <summary>
    /// Uniform, Poncho and AuroraDress have the same signature and are told apart only by position,
    /// so swapping two of them still compiles but changes which outfit is which.
    /// </summary>
    public static Streamer Create() => new(
        7,
        new Tone(0x6FB4F2, 0x3A6FB8),
        new Features(Colour.Hex(0x4A7BF0), new Lid(-7, -28, -25, 0), Mouth.Soft)
        {
            Skin = Colour.Hex(0xFFEEE4),
            Laugh = Mouth.Open,
        },
        new Hairstyle(Colour.Hex(0xF0F4FF), Colour.Hex(0xB4DBFF), Hair)
        {
            Fringe =
            [
                new(52, -6, 0.2, 3), new(36, 11, 0.2, 7), new(-48, -8, 0.22, -7), new(-26, 7, 0.23, -12),
                new(-6, 5, 0.22, -10), new(14, 3, 0.22, -11),
            ],
            Swings = [Plait],
        },
        Uniform,
        Poncho,
        AuroraDress);

    private static void Hair(Hairdresser hair)
    {
        hair.Nape();
        // The using declaration lasts to the end of the method, so the braid and its bow are both
        // built while following Plait. Nape is called before it and stays outside that scope.
        using var swinging = hair.Following(Plait);
        hair.Braid(Plait.Path, plaits: 7);
        // The bow is placed from the last point of the braid's path, pushed 0.17 along z so it
        // sits off the strand's centre line instead of inside it.
        using (hair.Mesh.At(Plait.Path[^1] + P(0, 0, 0.17), roll: -20, scale: 0.3))
            hair.Mesh.Bow(Blossom);
    }

    private static void Uniform(Tailor wear)
    {
        wear.OnHead(mesh => mesh.Hairband(Ice));
        wear.OnHead(mesh => Earmuffs(mesh, Candy));
        wear.OnHead(mesh => mesh.Clip(38, 30, 0.22, () => Crystal(mesh, Ice), radius: 1.26));
        // The chained calls run left to right, so the dye is laid before the snowflake is drawn on
        // it. The callback draws on the same print, with At supplying the position and the 0.8
        // scale.
        wear.Jersey(Ice, print => print.Dye(White, White, Frost).At(-58, 150, () => Snowflake(print, Ice), 0.8f));
        wear.Muffler(Blossom);
        wear.Pin(150, 0.79, 0.1, mesh => mesh.Petal(Blossom, 165, 1.5, 0.6), radius: 0.14);
        wear.ShortSleeves(Ice, White, Ice);
        wear.Arms((0.05, Dusk), (0.25, White));
        wear.Belt(Cocoa);
        wear.Pin(105, 0.5, 0.1, Satchel, radius: 0.15);
        wear.Shorts(Ice, White);
        wear.Legs((0.05, Dusk));
        wear.Boots(Ice, White, Cocoa, top: 0.26, cuffRadius: 0.066);
    }

    private static void Poncho(Tailor wear)
    {
        wear.Hat(mesh => mesh.StockingCap(
            Candy, White, White, [P(0, 0, 0), P(0, 0.5, 0), P(0, 0.9, 0)], [1.18, 1.1, 0.92, 0.6, 0],
            () => mesh.Pompom(P(0, 0.16, 0), 0.3, White)));
        wear.OnHead(mesh => Earmuffs(mesh, Frost));
        wear.Sweater(Cream, Cream, print => print.Stripes(24, 4, Wood.WithAlpha(0.3f)));
        // The callback passes what Cape gives it straight to Fur, so the trim takes its shape from
        // the cape and the flare's numbers need no second copy.
        wear.Cape(
            new Flare(Candy, 0.585, 0.295)
            {
                Fullness = 0.62,
                Folds = 8,
                Print = print => print.Band(125, 76, Blossom)
                    .Repeat(10, 163, () => Snowflake(print, White), shift: 0.5f),
            },
            cape => wear.Fur(cape, White, 0.026));
        wear.Muffler(White, 0.07, 0.034);
        wear.Mesh.Paired(() => wear.Mesh.Pompom(P(0.03, 0.715, 0.135), 0.023, White, sides: 8));
        wear.Sleeves([new(0.036, 0.08, Cream), new(0.046, 0.24), new(0.045, 0.25, White), new(0.045, 0.28)]);
        wear.Hands(Blossom);
        wear.Skirt(new Flare(Dusk, 0.36, 0.185) { Top = 0.5, Folds = 10 });
        wear.Legs((0.05, Frost));
        wear.Boots(Wood, White, Cocoa, top: 0.28, cuffRadius: 0.068);
    }

    private static void AuroraDress(Tailor wear)
    {
        wear.OnHead(mesh => mesh.Hairband(Orchid, 0.05));
        wear.OnHead(mesh => Earmuffs(mesh, Frost));
        // Height falls with distance from the middle: x of 0 gives y 1.5, while x of 0.55 or -0.55
        // gives 1.5 - 0.275 = 1.225. The middle crystal is also the largest, and the exact test
        // for x == 0 works because that value is a literal, not a computed sum.
        foreach (var (x, size) in new[] { (-0.55, 0.24), (0.55, 0.24), (0, 0.4) })
        {
            wear.OnHead(mesh =>
            {
                using (mesh.At(P(x, 1.5 - Math.Abs(x * 0.5), 0.22), scale: size))
                    Crystal(mesh, x == 0 ? Ice : Jade);
            });
        }

        wear.Bodice(Ice, print => print.Dye(Frost, Ice, Orchid).Band(-20, 85, White)
            .Repeat(16, 65, () => print.Dot(0, 0, 23, White)).At(0, 165, () => Snowflake(print, White), 1.3f));
        wear.Arms();
        wear.Sleeves(
            [
                new(0.038, 0.09, White), new(0.04, 0.11, Frost), new(0.044, 0.17), new(0.074, 0.25, White),
                new(0.082, 0.268),
            ],
            print => print.Band(110, 140, Pen.Down(110, 250, Frost, Jade)));
        wear.Sash(White, 0.527, 0.553, 0.108);
        wear.Pin(180, 0.56, 0.14, mesh => mesh.Bow(Frost, tails: 1.4), radius: 0.18);
        // The two skirt layers are copies of this flare, so Folds, Fullness, FoldDepth and Train
        // stay equal in both. The first copy only adds the Aurora print; the second overrides
        // colour, scallop, hem and radius.
        var veil = new Flare(Ice, 0.28, 0.255)
        {
            Folds = 8,
            Scallop = 0.04,
            Fullness = 0.7,
            FoldDepth = 0.08,
            Train = 0.03,
        };
        wear.Skirt(
            veil with { Print = Aurora },
            veil with { Colour = White, Scallop = 0.03, Hem = 0.225, Radius = 0.262 });
        wear.Legs((0.09, White));
        wear.Pumps(Ice, White, Frost);
    }

    /// <summary>
    /// Only the positive-x muff is described, and Paired makes the pair. The 0.72 scale is opened
    /// inside the rolled frame, so it flattens the ball along the turned axes.
    /// </summary>
    private static void Earmuffs(MeshBuilder mesh, Colour colour) => mesh.Paired(() =>
    {
        using (mesh.At(P(1.2, -0.1, 0.15), roll: 90))
        using (mesh.Scaled(1, 0.72))
            mesh.Pompom(Vector3.Zero, 0.42, colour, sides: 16);
    });

    private static void Crystal(MeshBuilder mesh, Colour colour)
    {
        using var shiny = mesh.Of(Surface.Gloss);
        // Six arms, at rolls 0 to 300. The roll must be opened before the shift: each arm then
        // moves 0.66 along its own direction, which brings its lowest point (-0.66) back to the
        // centre and puts its tip at 1.06.
        for (var roll = 0; roll < 360; roll += 60)
        {
            using (mesh.At(Vector3.Zero, roll: roll))
            using (mesh.At(P(0, 0.66, 0)))
                mesh.Puff([P(0, 0.4, 0), P(0.22, 0, 0), P(0, -0.66, 0), P(-0.22, 0, 0)], 0.1, colour);
        }

        // The ball covers the point where the six arms meet, and is still glossy because that
        // scope runs to the end of the method.
        mesh.Ball(Vector3.Zero, 0.26, White, sides: 6);
    }

    private static void Aurora(Print print) =>
        print.Dye(Orchid, Ice, Jade, Jade).Repeat(8, 160, () => Snowflake(print, White), scale: 1.2f);

    /// <summary>
    /// One arm is drawn and Wheel repeats it six times about the origin. The stem runs 30 units
    /// out, and the V-shaped branch touches it 16 units from the centre.
    /// </summary>
    private static void Snowflake(Print print, Colour colour) =>
        print.Wheel(6, () => print.Line("M0 0V-30M-9 -25L0 -16L9 -25", 4.5f, colour));

    private static void Satchel(MeshBuilder mesh)
    {
        // Taking the sizes as full extents, a depth of 0.45 puts the front face at z 0.225. The
        // white panel, centred at 0.23 and 0.04 deep, reaches 0.25 and so stands slightly proud,
        // with the clasp centred on its surface.
        mesh.RoundedBox(Vector3.Zero, P(1.1, 0.9, 0.45), 0.16, Colour.Hex(0xE8566A), steps: 2);
        mesh.Box(P(0, 0, 0.23), P(0.62, 0.42, 0.04), White);
        using (mesh.Outlined(0))
            mesh.Ball(P(0, 0, 0.25), P(0.1, 0.1, 0.03), Blossom, sides: 6);
    }
}
