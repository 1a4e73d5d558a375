/*
 * Models one shelter and places it twice. Pair makes two nodes that draw the same lazy mesh,
 * turned to face the field from either side, and that mesh comes from Build. Build works in local
 * space, with the back wall at z = 0 and the floor's top at 0.06, and AddKit sets its props on the
 * floor and bench by those heights. Moving the floor or the bench means moving the kit too.
 */
using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Places;

/// <summary>A team's shelter: a bench under a striped awning, with bats, helmets and a water cooler.</summary>
internal static class Dugout
{
    private const float Width = 6, Depth = 1.5f, Height = 1.9f;

    private static readonly Colour Wood = Colour.Hex(0xF0B878);
    private static readonly Colour Paint = Colour.Hex(0xFFF6EC);

    /// <summary>Against each side wall, a little up the line.</summary>
    public static IEnumerable<Node> Pair(ParkLook look) => new[] { -1, 1 }.Select(side =>
        new Node("dugout", ParkMeshes.Drawn(look.Meshes.Dugout, Material.Toon with { OutlineWidth = 1.6f }))
        {
            // The first term goes out to the side wall, stopping 0.2 short, and the second slides
            // the shelter 4.6 along the foul line.
            Position = OnCircle(side * 135, Bay.FoulGround - 0.2) + OnCircle(side * 45, 4.6),
            Rotation = Turn.Degrees(yaw: side * 135),
        });

    /// <summary>Its back is at the origin and it opens toward -z.</summary>
    public static Mesh Build(ParkLook look)
    {
        var mesh = new MeshBuilder();
        mesh.Box(P(0, Height / 2, 0), P(Width, Height, 0.1), look.Wall.Mix(Palette.Ink, 0.4f));
        mesh.Box(P(0, 0.03, -Depth / 2), P(Width, 0.06, Depth), look.Seats.Lighter(0.5f));
        mesh.Box(P(0, 0.38, -0.35), P(Width - 1.8, 0.08, 0.45), Wood);
        mesh.Box(P(0, 0.72, -0.1), P(Width - 1.8, 0.24, 0.06), Wood);
        foreach (var side in new[] { -1, 1 })
        {
            mesh.Box(P(side * Width / 2, Height / 2, -Depth), P(0.12, Height, 0.12), Paint);
            mesh.Box(P(side * Width / 2, 0.45, -Depth / 2), P(0.1, 0.9, Depth), look.Wall);
            mesh.Box(P(side * 1.7, 0.18, -0.35), P(0.1, 0.36, 0.35), Paint);
        }

        // These two settings cover the awning alone, so it is unlit and has no outline while the
        // kit added next gets the usual surface. The cloth falls from 2.35 at the back to 1.9, the
        // height of the posts, at the front.
        using (mesh.Of(Surface.Unlit))
        using (mesh.Outlined(0))
            Trimmings.Awning(mesh, look.Accent.Face, stripes: 13, (across, outward) => P(
                (across - 0.5) * (Width + 0.4), Height + 0.45 - (outward * 0.45), 0.1 - (outward * (Depth + 0.3))));
        AddKit(mesh, look);
        return mesh.Build();
    }

    private static void AddKit(MeshBuilder mesh, ParkLook look)
    {
        for (var i = 0; i < 3; i++)
        {
            // The bats stand on the floor at x = -2.75, -2.55 and -2.35, beyond the bench's end at
            // -2.1, and the pitch leans them over.
            using (mesh.At(P(-2.75 + (i * 0.2), 0.06, -0.4), pitch: 17))
                mesh.Lathe(6, new(0.025, 0, Palette.Ink), new(0.025, 0.3, Wood), new(0.06, 0.85), new(0, 0.9));
            // The bench's top is 0.38 + 0.04 = 0.42, so the helmets rest on it.
            using (mesh.At(P(-1.2 + (i * 0.75), 0.42, -0.38)))
                mesh.Lathe(10, new(0.22, 0, ParkLook.Festive[i]), new(0.2, 0.13), new(0.12, 0.23), new(0, 0.26));
        }

        using (mesh.At(P(2.5, 0.06, -0.6)))
            mesh.Lathe(10, new(0.27, 0, look.Accent.Face), new(0.3, 0.62, Paint), new(0.3, 0.76), new(0, 0.8));
    }
}
