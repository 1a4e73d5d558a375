/*
 * Builds the solid pieces of the infield as one mesh in field coordinates, with the plate at the
 * origin and the mound along +z. Build places each piece and leaves its shape to a helper or a
 * short lathe. The dirt and chalk around them are drawn separately by Turf, which reads the same
 * two distances, so a change to either constant moves both.
 */
using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Places;

/// <summary>What stands on the turf: the plate at the origin, the rubber, the bases and the foul poles.</summary>
internal static class Diamond
{
    /// <summary>From one base to the next.</summary>
    public const float Side = 24;

    /// <summary>
    /// From the plate to the middle of the mound. The rubber lies 0.25 beyond that.
    /// </summary>
    public const float MoundDistance = 18;

    private static readonly Colour Canvas = Colour.Hex(0xFFFDF8);
    private static readonly Colour Edge = Colour.Hex(0x9A7488);

    public static Mesh Build(ParkLook look)
    {
        var mesh = new MeshBuilder();
        Slab(mesh, P(-0.22, 0, 0.22), P(0.22, 0, 0.22), P(0.22, 0, 0), P(0, 0, -0.24), P(-0.22, 0, 0));
        using (mesh.At(P(0, 0, MoundDistance + 0.25)))
            Slab(mesh, P(-0.28, 0, 0.1), P(0.28, 0, 0.1), P(0.28, 0, -0.1), P(-0.28, 0, -0.1));

        // First and third are 24 from the plate, and second is the square's diagonal away, 24 × √2
        // ≈ 33.9.
        foreach (var place in new[] { OnCircle(-45, Side), OnCircle(0, Side * Math.Sqrt(2)), OnCircle(45, Side) })
        {
            using (mesh.At(place, yaw: 45))
                mesh.Lathe(4, new(0.5, 0, Edge.Lighter(0.6f)), new(0.46, 0.09, Canvas), new(0, 0.11));
        }

        foreach (var side in new[] { -1, 1 })
        {
            OnDeckCircle(mesh, look, P(side * 5.2, 0.004, -2.6));
            using (mesh.At(OnCircle(side * 45, Bay.WallDistance - 0.3), yaw: side * 45))
                FoulPole(mesh);
        }

        return mesh.Build();
    }

    /// <summary>
    /// The lower ring is pushed 0.028 away from the local origin, which gives the slab a sloping
    /// rim. The corners must therefore surround that origin and none may lie on it, so the rubber
    /// is built inside its own placement.
    /// </summary>
    private static void Slab(MeshBuilder mesh, params Vector3[] corners)
    {
        var top = Array.ConvertAll(corners, corner => corner + P(0, 0.014, 0));
        mesh.Loft([Array.ConvertAll(corners, corner => corner + (corner.Unit() * 0.028f)), top], Edge);
        mesh.Polygon(Canvas, top);
    }

    private static void OnDeckCircle(MeshBuilder mesh, ParkLook look, Vector3 centre)
    {
        using var placed = mesh.At(centre);
        mesh.Polygon(Canvas, Loop(24, yaw => OnCircle(yaw, 0.9)));
        mesh.Polygon(look.Accent.Face, Loop(24, yaw => OnCircle(yaw, 0.8, 0.004)));
        // Ten points 36 degrees apart alternate between radius 0.6 and 0.28, making a five-pointed
        // star. The layers rise by 0.004 each so that they never share a plane.
        mesh.Polygon(Canvas, Loop(10, yaw => OnCircle(yaw, MathF.Round(yaw / 36) % 2 == 0 ? 0.6 : 0.28, 0.008)));
    }

    private static void FoulPole(MeshBuilder mesh)
    {
        mesh.Lathe(6, new(0.12, 0, Tone.Gold.Face), new(0.09, 9));
        using (mesh.At(P(0, 9.3, 0), scale: 0.6))
            mesh.Star(Tone.Gold.Light);
    }
}
