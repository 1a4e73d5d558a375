/*
 * Models the head with its ears, helmet and mask. AddHead first adds the ears on their own bones,
 * then opens the head's bone, place and size, and calls AddHelmet and AddMask while these are
 * open. Both therefore work in head radii from the head's middle, and their shapes follow the head
 * bone.
 */
using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Cast;

// The head is modelled at radius 1.
public static partial class CatcherMascot
{
    private static void AddHead(MeshBuilder mesh)
    {
        // The ears are placed in the model's own units, so they come before the head's scaled
        // frame is opened.
        AddEar(mesh, "ear_l", side: -1);
        AddEar(mesh, "ear_r", side: 1);

        using var bone = mesh.On("head");
        using var place = mesh.At(P(0, 0.685, 0.02));
        using var size = mesh.Scaled(0.315, 0.275, 0.28);
        // Sweeps from the bottom at t = 0 to the crown at t = 1. Cheeks reshapes the sphere on the
        // way: at t = 0 the height is -1 * 0.9 = -0.9, and above t = 0.6 nothing changes.
        mesh.Loft(Steps(14, t => Loop(28, yaw => OnSphere(yaw, (t * 180) - 90) * Cheeks(t))), Fur)
            .Project(Decals.Face, P(0, 0, 0.1), 2.2, 2.2)
            .LeanNormals(0.35, spot => P(0, 0.4, spot.Local.Z));
        AddHelmet(mesh);
        AddMask(mesh);

        using (mesh.Of(Surface.Gloss))
        using (mesh.Outlined(0))
            mesh.Ball(P(0, -0.17, 0.99), P(0.085, 0.062, 0.06), Ink);

        // Fuller and flatter below the middle.
        static Vector3 Cheeks(float t) => P(1 + (0.07 * Smooth(0.6, 0.35, t)), 1 - (0.1 * Smooth(0.5, 0, t)), 1);
    }

    private static void AddEar(MeshBuilder mesh, string bone, int side)
    {
        using var ear = mesh.On(bone);
        using var place = mesh.At(Skeleton[bone] + P(side * 0.02, 0.04, 0), roll: side * -30);
        mesh.Ball(Vector3.Zero, P(0.092, 0.092, 0.05), Fur, sides: 18);
        using (mesh.Outlined(0))
            mesh.Ball(P(0, 0.012, 0.03), P(0.052, 0.052, 0.026), Pink, sides: 14);
    }

    /// <summary>Worn backward, as catchers do, so its peak and its number face the umpire.</summary>
    private static void AddHelmet(MeshBuilder mesh)
    {
        using var tilt = mesh.At(P(0, 0.02, 0), pitch: -19);
        // Turned inside the tilt, so that +z is now the back of the head. With the two swapped,
        // the same pitch would tip the helmet the other way.
        using var backward = mesh.At(Vector3.Zero, yaw: 180);
        // Starts at 16 degrees, with radius 1.06 and height 0.29, just above the brim, and ends at
        // 90, where the radius is 0 and the dome closes.
        Ring[] dome = Steps(8, t => new Ring(Cos(16 + (t * 74)) * 1.1, Sin(16 + (t * 74)) * 1.05, Gear));
        mesh.Lathe(32, [new(0.9, 0.15, Colour.White), new(1.06, 0.14), new(1.09, 0.2), .. dome])
            .Project(Decals.Number, P(0, 0.66, 0.2), 0.85, 0.75);
        mesh.Ball(P(0, 1.06, 0), P(0.13, 0.08, 0.13), Trim);
        using (mesh.At(P(0, 0.22, 0.95), pitch: -16))
            mesh.Ball(Vector3.Zero, P(0.66, 0.07, 0.56), Trim, sides: 18);
    }

    /// <summary>The bars keep clear of the eyes and the smile.</summary>
    private static void AddMask(MeshBuilder mesh)
    {
        // The angle counts from the top of the frame, positive toward +x: 0 gives x 0 and y 0.52,
        // 90 gives x 0.9 and y -0.14. The bars below begin or end at such points, so that they
        // meet the frame.
        Vector3 Frame(float angle) => OnFace(Sin(angle) * 0.9, (Cos(angle) * 0.66) - 0.14);
        mesh.Tube(Steps(24, t => Frame(t * 360)), 0.085, DarkGear, steps: 36, sides: 8);
        mesh.Tube(Steps(8, Strap), 0.05, DarkGear, steps: 18);

        using var metal = mesh.Of(Surface.Gloss);
        using var thin = mesh.Outlined(0.6);
        Bar(mesh, Frame(-62), P(-0.5, 0.27, 0.98), P(0, 0.3, 1.14), P(0.5, 0.27, 0.98), Frame(62));
        Bar(mesh, Frame(-112), P(-0.52, -0.54, 0.98), P(0, -0.6, 1.13), P(0.52, -0.54, 0.98), Frame(112));
        foreach (var side in new[] { -1, 1 })
        {
            Bar(mesh, Frame(side * 20), P(side * 0.3, 0.43, 1.06), P(side * 0.3, 0.285, 1.09));
            Bar(mesh, Frame(side * 160), P(side * 0.3, -0.74, 0.9), P(side * 0.3, -0.58, 1.08));
            mesh.Ball(Frame(side * 88) + P(side * 0.07, 0, 0), P(0.1, 0.17, 0.15), Trim, sides: 10);
        }

        static void Bar(MeshBuilder mesh, params Vector3[] path) =>
            mesh.Tube(path, 0.036, Trim, steps: path.Length * 3);

        // Goes around the back of the head, from yaw 62 to 298, and sags from pitch -10 at the
        // ends to -32 halfway.
        static Vector3 Strap(float t) => OnSphere(62 + (t * 236), -10 - (Sin(t * 180) * 22)) * P(1.05, 0.95, 1);

        // Finds z on a sphere of radius 1.095, a little outside the head. Max keeps the root real
        // for points beyond its edge, which get z = 0.
        static Vector3 OnFace(double x, double y) => P(x, y, Math.Sqrt(Math.Max(1.2 - (x * x) - (y * y), 0)));
    }
}
