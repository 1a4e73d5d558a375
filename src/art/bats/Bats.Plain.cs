/*
 * Models the bats numbered 101 to 104, one method each, as steps written into a MeshBuilder. The
 * Designs table holds the methods, and the first use of a bat's Mesh runs its method once. Heights
 * count up from the grip at 0 and run from Knob to Tip. Ash, Aluminium and Toy take Handle and
 * Barrel and place details by the curve of Taper, while Bamboo turns a profile of its own.
 */
using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Props;

// Grade 1: what any club has in its shed.
public static partial class Bats
{
    private static void Ash(MeshBuilder mesh)
    {
        var (wood, grain) = (Hex(0xF3C98B), Hex(0xD9A05E));
        Handle(mesh, wood, wood);
        Barrel(mesh, 0.052, (0, wood));
        foreach (var (index, yaw) in new[] { -38, 8, 44, 100, 160, 215, 275 }.Index())
        {
            // Starts cycle through 0.33, 0.36 and 0.39, so the highest line ends at 0.53, just
            // under the shoulder at 0.57 - 0.7 * 0.052 = 0.5336, above which the dome leaves the
            // Taper curve that Grain follows.
            var from = 0.33 + (index % 3 * 0.03);
            using (mesh.Outlined(0))
                mesh.Tube(Steps(4, t => Grain(yaw + (Sin(t * 300) * 5), from + (t * 0.14))), 0.0022, grain, sides: 4);
        }

        Mark(mesh, 0, Taper(0.052, 0.27), 0.27, new(0.013f, 0.026f), Hex(0xA8683A));

        static Vector3 Grain(double yaw, double height) => OnCircle(yaw, Taper(0.052, height), height);
    }

    private static void Aluminium(MeshBuilder mesh)
    {
        var (metal, navy) = (Hex(0xD5DCEC), Hex(0x3D4A86));
        Handle(mesh, navy, metal, tape: Hex(0x8FA0D8));
        using (mesh.Of(Surface.Gloss))
            Barrel(mesh, 0.053, (0, navy), (0.17, metal), (0.33, Hex(0x4F8FE8)), (0.355, metal), (0.53, navy));
        foreach (var (yaw, height) in new[] { (22, 0.47), (-18, 0.42), (170, 0.45) })
            Mark(mesh, yaw, Taper(0.053, height), height, new(0.011f, 0.015f), Hex(0xA4AECB));
    }

    private static void Bamboo(MeshBuilder mesh)
    {
        var (green, joint) = (Hex(0x7CCB5A), Hex(0xDDEFA0));
        double[] joints = [Knob + 0.01, 0.13, 0.28, 0.43, Tip - 0.005];
        mesh.Lathe(Sides, [
            new(0, Knob, green),
            .. joints.SkipLast(1).SelectMany((from, i) => Steps(4, t =>
            {
                // The 0.98 stops a segment short of the next joint, so that two rings don't share
                // a height: the first segment ends at 0.126 and the second starts at 0.13.
                var height = double.Lerp(from, joints[i + 1], t * 0.98);
                return new Ring(Radius(height) * (1 - (Sin(t * 180) * 0.12)), height);
            })),
            new(0.038, Tip, Hex(0x4E8F3E)), new(0, Tip - 0.01)]);
        foreach (var height in joints)
            Collar(mesh, height, Radius(height) - 0.002, joint, 0.006);
        foreach (var roll in new[] { 35, 80 })
        {
            using (mesh.At(P(-0.04, 0.43, 0.01), roll: roll, scale: 0.055))
            using (mesh.Scaled(0.7))
                mesh.Leaf(Hex(0x4DB35A));
        }

        static double Radius(double height) => 0.022 + (Math.Max(height, 0) * 0.048);
    }

    private static void Toy(MeshBuilder mesh)
    {
        var (yellow, blue) = (Hex(0xFFD93D), Hex(0x35B6FF));
        Handle(mesh, blue, blue);
        using (mesh.Of(Surface.Gloss))
            Barrel(mesh, 0.072, (0, blue), (0.19, yellow));
        // Sits on the change of colour, so both heights must move together.
        Collar(mesh, 0.19, Taper(0.072, 0.19), blue, 0.006);
        foreach (var yaw in new[] { 0, 180 })
        {
            using (OnSide(mesh, yaw, 0.069, 0.44, scale: 0.036))
            using (mesh.Outlined(0))
                mesh.Star(Hex(0xFF6B4A));
        }
    }
}
