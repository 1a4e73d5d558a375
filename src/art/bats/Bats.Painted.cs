/*
 * Models four bats from everyday shapes, mostly profiles turned round the y axis and listed from
 * the bottom up. Two start with the common handle; the pencil and the radish taper into their own
 * grip. Where two parts meet, one starts inside the other, or both use the same radius, so that no
 * gap shows.
 */
using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Props;

// Grade 2: everyday things that happen to be long enough.
public static partial class Bats
{
    private static void Baguette(MeshBuilder mesh)
    {
        var (paper, check) = (Hex(0xFFF8EC), Hex(0xF0545F));
        Handle(mesh, paper, paper, tape: check);
        mesh.Lathe(Sides, new(0.022, 0.1, paper), new(0.046, 0.17, check), new(0.052, 0.185, paper), new(0.058, 0.205));
        // The loaf starts at 0.16, hidden in the paper, whose rim is at 0.205. The dome carries on
        // from 0.46 to round off the end.
        mesh.Lathe(Sides, [new(0.035, 0.16, Hex(0xE39A45)), new(0.055, 0.25), new(0.06, 0.36),
            .. Dome(0.058, 0.46, 0.14)]);
        foreach (var yaw in new[] { 0, 180 })
        {
            // The radii follow the loaf as it swells and narrows, to keep the cuts on the crust.
            foreach (var (height, radius) in new[] { (0.275, 0.054), (0.355, 0.058), (0.435, 0.057), (0.51, 0.052) })
                Mark(mesh, yaw, radius, height, new(0.015f, 0.044f), Hex(0xFFE9B8), roll: 40);
        }
    }

    private static void Candy(MeshBuilder mesh)
    {
        var (pink, mint) = (Hex(0xFF4F8B), Hex(0x52DDC0));
        Handle(mesh, Colour.White, pink);
        using (mesh.Of(Surface.Gloss))
        {
            Barrel(mesh, 0.058, (0, Colour.White), (Tip - 0.045, pink));
            Stripe(mesh, y => Taper(0.058, y), HandleTop, Tip - 0.042, turns: 3, width: 0.055, pink);
            // The same turns as the pink stripe but half a circle away, so the thin mint line runs
            // midway between the pink ones.
            Stripe(mesh, y => Taper(0.058, y), HandleTop, Tip - 0.042, turns: 3, width: 0.018, mint, yaw: 180);
        }

        Bow(mesh, 0.16, mint);
    }

    private static void Pencil(MeshBuilder mesh)
    {
        var (wood, paint) = (Hex(0xFBDDB0), Hex(0xFFB62E));
        // The sharpened end is the grip: a dark point, then bare wood from just above the knob.
        mesh.Lathe(Sides, new(0, Knob - 0.03, Hex(0x45466B)), new(0.013, Knob + 0.03, wood), new(0.027, 0.1),
            new(0.046, 0.2));
        // The paint starts at radius 0.04, just outside the wood, which is 0.039 wide there and
        // goes on beneath it to 0.2.
        Facets(mesh, [paint, Hex(0xFF9A26)], new(0.04, 0.165), new(0.052, 0.2), new(0.052, 0.48));
        using (mesh.Of(Surface.Gloss))
            mesh.Lathe(Sides, new(0.046, 0.468, Hex(0xD5DCEC)), new(0.054, 0.47), new(0.054, 0.52));
        Collar(mesh, 0.478, 0.053, Hex(0xA4AECB), 0.004);
        Collar(mesh, 0.512, 0.053, Hex(0xA4AECB), 0.004);
        mesh.Lathe(Sides, [new(0.051, 0.52, Hex(0xFF8FB1)), new(0.051, 0.56), .. Dome(0.051, 0.56, 0.025)]);
        Mark(mesh, 0, 0.046, 0.39, new(0.008f, 0.05f), Hex(0x2E9E6B));
    }

    private static void Radish(MeshBuilder mesh)
    {
        double[] widths = [0.012, 0.023, 0.035, 0.055, 0.066, 0.064];
        // The last width, 0.064, has to equal the dome's, or a step would show at 0.48.
        var root = mesh.Lathe(Sides, [
            new(0, Knob - 0.04),
            .. Steps(14, t => new Ring(Spline(widths, t), double.Lerp(Knob, 0.48, t))),
            .. Dome(0.064, 0.48, 0.045)]);
        Blend(root, 0.35, 0.5, Hex(0xFFFDF6), Hex(0xBFE88A));
        foreach (var (yaw, height) in new[] { (20, 0.2), (-22, 0.28), (18, 0.35), (190, 0.25), (160, 0.33) })
        {
            // Undoes the Lerp above, turning a height back into a share, to find how wide the root
            // is there.
            var radius = Spline(widths, (float)((height - Knob) / (0.48 - Knob)));
            Mark(mesh, yaw, radius, height, new(0.015f, 0.003f), Hex(0xCDBBA6));
        }

        foreach (var (index, roll) in new[] { -42, 40, -16, 14, 0 }.Index())
        {
            // The index tips the leaves from -24 to 24 degrees and makes later ones larger, up to
            // 0.091, so that they fan out in depth too.
            using (mesh.At(P(0, 0.5, 0), pitch: (index - 2) * 12, roll: roll, scale: 0.075 + (index * 0.004)))
                mesh.Leaf(Hex(index % 2 == 0 ? 0x4DB35A : 0x7CD160), roundness: 0.7);
        }
    }

    private static void Bow(MeshBuilder mesh, double height, Colour colour)
    {
        Collar(mesh, height, 0.026, colour);
        mesh.Ball(P(0, height, 0.034), 0.013, colour);
        foreach (var side in new[] { -1, 1 })
        {
            // One leaf, rolled 75 degrees to either side and then widened and deepened, makes both
            // loops.
            using (mesh.At(P(0, height, 0.03), roll: side * 75, scale: 0.036))
            using (mesh.Scaled(1.4, 1, 2))
                mesh.Leaf(colour, roundness: 1);
        }
    }
}
