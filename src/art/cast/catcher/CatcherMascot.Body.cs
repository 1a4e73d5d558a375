/*
 * Models the catcher below the head, on the mesh that BuildMesh opens. AddBody makes the tail,
 * belly and chest pad, AddLimbs runs once for each side, and AddMitt makes the left hand. Bones,
 * place, scale and outline are set through nested using scopes, so a shape takes on whichever
 * scopes are still open where it is added.
 */
using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Cast;

public static partial class CatcherMascot
{
    private static void AddBody(MeshBuilder mesh)
    {
        // The tail has a block of its own, which closes before the belly's scopes open, because
        // those last to the end of the method.
        using (mesh.On("tail"))
            mesh.Ball(Skeleton["tail"] + P(0, 0.01, -0.02), 0.062, Fur, sides: 14);

        using var bones = mesh.Along(0.12, "hips", "chest");
        using var depth = mesh.Scaled(1, 1, 0.95);
        mesh.Lathe(
            24,
            new(0, 0.04, Fur), new(0.13, 0.05), new(0.22, 0.095), new(0.265, 0.16), new(0.274, 0.205, Trim),
            new(0.284, 0.21), new(0.282, 0.235, DarkGear), new(0.276, 0.28), new(0.255, 0.34), new(0.21, 0.43),
            new(0.14, 0.5));
        using (mesh.At(P(0, 0.33, -0.262), pitch: -21, yaw: 180, scale: 0.07))
            mesh.Star(Trim, thickness: 0.15);

        // The chest pad is three quilted rolls that hug the belly.
        (double Y, double Radius, double Yaw)[] rolls = [(0.15, 0.258, 30), (0.245, 0.272, 46), (0.365, 0.24, 54)];
        foreach (var (index, (y, radius, yaw)) in rolls.Index())
        {
            // The rolls are told apart by index, so their order counts. They overlap to hide the
            // belly between them: the middle one reaches up to 0.245 + 0.056 = 0.301, and the top
            // one starts at 0.365 - 0.085 = 0.28.
            var (height, isTop) = (index == 2 ? 0.085 : 0.056, index == 2);
            var roll = mesh.Loft(
                Steps(12, t => Loop(10, angle =>
                {
                    // Falls to 0 at both ends, which closes the roll. The power below 1 keeps it
                    // plump until close to them: a quarter of the way along it is still 0.87.
                    var fullness = Math.Pow(Sin(t * 180), 0.4);
                    var rise = Cos(angle) * height * fullness;
                    // Slants each roll to follow the belly. The factor on rise is 0.32 for the
                    // lowest, which widens upward, -0.08 for the middle one and -0.48 for the top
                    // one, which narrows.
                    var lean = rise * (index - 0.8) * -0.4;
                    return OnCircle(Cos(t * 180) * yaw, radius + lean + (Sin(angle) * 0.04 * fullness), y + rise);
                })),
                Gear);
            if (isTop)
                roll.Project(Decals.Emblem, P(0, y - 0.01, 0), 0.15, 0.15);
        }
    }

    /// <summary>
    /// Side is -1 for the left and 1 for the right, and mirrors the offsets and turns.
    /// </summary>
    private static void AddLimbs(MeshBuilder mesh, string name, int side)
    {
        var (arm, hand, foot) = ($"arm_{name}", side < 0 ? "mitt" : "paw_r", $"foot_{name}");
        using (mesh.Along(0.15, arm, hand))
            mesh.Tube([Skeleton[arm], Skeleton[hand]], 12, Steps(5, t => new Ring(0.075 - (t * 0.015), t, Fur)));
        using (mesh.On(arm))
        using (mesh.At(Skeleton[arm] + P(side * 0.03, 0.022, 0.02), roll: side * -35, scale: 0.1))
            AddGuard(mesh);

        // The left arm ends in the mitt, which AddMitt models.
        if (side > 0)
        {
            using (mesh.On(hand))
                mesh.Ball(Skeleton[hand], 0.072, Fur, sides: 14);
        }

        using var bone = mesh.On(foot);
        using var stance = mesh.At(Skeleton[foot], yaw: side * 28);
        mesh.Ball(P(0, 0.075, -0.05), P(0.105, 0.11, 0.125), Fur, sides: 14);
        mesh.Ball(P(0, -0.003, 0.065), P(0.088, 0.05, 0.115), Fur, sides: 16);
        using (mesh.Outlined(0))
        {
            foreach (var x in new[] { -0.028, 0.028 })
                mesh.Tube(
                    [P(x, 0.033, 0.135), P(x, 0.02, 0.162), P(x, -0.005, 0.175)], 0.0035, Colour.Hex(0xB79BB8), 4, 4);
        }

        using (mesh.At(P(0, 0.115, 0.04), pitch: 68, scale: 0.088))
            AddGuard(mesh);
    }

    /// <summary>A dome of radius 1, for a shoulder or a knee.</summary>
    private static void AddGuard(MeshBuilder mesh)
    {
        using var plastic = mesh.Of(Surface.Gloss);
        mesh.Lathe(
            16, new(0.7, -0.1, Trim), new(1, -0.03), new(0.98, 0.2, Gear), new(0.8, 0.5), new(0.45, 0.72), new(0, 0.8));
    }

    private static void AddMitt(MeshBuilder mesh)
    {
        var (pocket, lace) = (Colour.Hex(0xB9672F), Colour.Hex(0xFFEBC4));
        using var bone = mesh.On("mitt");
        // Placed by the ball's pivot, though bound to the mitt: the origin here, where the pocket
        // is deepest, lies 0.05 behind that pivot.
        using var place = mesh.At(Skeleton["pivot_ball"] + P(0, 0, -0.05), roll: 14, scale: 0.155);
        using (mesh.At(Vector3.Zero, pitch: 90))
        {
            // The profile runs from the middle of the back, out around the rim and in again to the
            // middle of the pocket. The pitch of 90 turns its axis from up to forward.
            mesh.Lathe(
                24,
                new(0, -0.5, Leather), new(0.55, -0.42), new(0.9, -0.2), new(1, 0.05), new(0.93, 0.28), new(0.76, 0.37),
                new(0.6, 0.3), new(0.52, 0.17, pocket), new(0.3, 0.04), new(0, 0));
        }

        using (mesh.At(P(0.8, -0.12, 0.16), roll: -28))
            mesh.Ball(Vector3.Zero, P(0.28, 0.52, 0.3), Leather, sides: 14);

        using var fine = mesh.Outlined(0);
        // The laces are spread over 220 degrees of the rim, which leaves the other 140 bare.
        foreach (var angle in Steps(8, t => 35 - (t * 220)))
        {
            using (mesh.At(Vector3.Zero, roll: -angle))
                mesh.Tube(
                    [P(-0.03, 0.74, 0.37), P(0, 0.86, 0.345), P(0.03, 0.96, 0.24)], 0.032, lace, steps: 3, sides: 4);
        }
    }
}
