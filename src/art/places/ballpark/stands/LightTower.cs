/*
 * Builds one floodlight mast as a mesh and places copies of it around the park. Build puts steel
 * and lamps in the default submesh and the glare cards in GlarePart; All draws that shared mesh
 * with two materials in the same order. The mast stands on its origin, so All only has to move,
 * turn and scale it.
 */
using DugoutLive.Art.Effects;
using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Places;

/// <summary>A lattice mast with a bank of floodlights that shine toward -z.</summary>
internal static class LightTower
{
    /// <summary>The material whose alpha is the strength of the glare.</summary>
    public const int GlarePart = 1;

    private const float Height = 8.9f;

    /// <summary>The first pair frames the big screen as the batter sees it.</summary>
    private static readonly (Vector3 Place, float Scale)[] RightSide =
        [(P(6.2, 0, 66), 1), (P(29, 0, 74), 1.5f), (P(48, 0, 21), 1.5f), (P(18, 0, -9.5), 1.3f)];

    /// <summary>
    /// Yields eight towers: four places and their mirror images across x = 0. The nodes are made
    /// while the result is enumerated, so a second pass makes new ones.
    /// </summary>
    public static IEnumerable<Renderer> All(ParkLook look)
    {
        var glare = Material.Flat with { Texture = ParticleSprites.Glow, Blending = Blending.Additive, Order = -1 };
        foreach (var (right, scale) in RightSide)
        {
            foreach (var place in new[] { right, right * P(-1, 1, 1) })
            {
                var tower = new Node("tower")
                {
                    Position = place,
                    Rotation = Turn.Toward(place - P(0, 0, 12)),
                    Scale = new Vector3(scale),
                };
                yield return tower.Add(ParkMeshes.Drawn(look.Meshes.Tower, Material.Flat, glare));
            }
        }
    }

    public static Mesh Build(ParkLook look)
    {
        var mesh = new MeshBuilder();
        foreach (var side in new[] { -1, 1 })
            Strut(P(side * 0.42, 0, 0.2), P(side * 0.18, Height, 0.2), 0.065);
        for (var brace = 5; brace < 14; brace++)
        {
            // The sign flips with each brace, so one starts on the side where the last ended and
            // they form a zigzag. The reach shrinks from 0.335 at brace 5 to 0.199 at brace 13,
            // following the legs as they lean inward.
            var reach = (brace % 2 == 0 ? 1 : -1) * (0.42 - (brace * 0.017));
            Strut(P(reach, brace * 0.6, 0.2), P(-reach, (brace + 1) * 0.6, 0.2), 0.035);
        }

        using var head = mesh.At(P(0, Height, 0));
        mesh.RoundedBox(Vector3.Zero, P(2.3, 1.75, 0.3), 0.15, look.Steel, steps: 2);
        for (var lamp = 0; lamp < 12; lamp++)
        {
            // Three rows of four lamps, centred on the head. Their z of -0.17 lies just before the
            // box's face at -0.15.
            var (row, column) = Math.DivRem(lamp, 4);
            using var placed = mesh.At(P((column - 1.5) * 0.53, (row - 1) * 0.53, -0.17));
            mesh.Polygon(look.Steel.Lighter(0.55f), Loop(12, angle => P(Sin(angle), Cos(angle), 0) * 0.245f));
            // The factor 0.2 scales z as well, so the bright disc lies 0.04 in front of its rim.
            mesh.Polygon(Colour.Hex(0xFFFDE8), Loop(12, angle => P(Sin(angle), Cos(angle), -0.2) * 0.2f));
        }

        using var glare = mesh.InSubMesh(GlarePart);
        mesh.Card(P(0, 0, -0.6), 5.2, 4.6);
        mesh.Card(P(0, 0, -0.7), 7.5, 0.3);
        return mesh.Build();

        void Strut(Vector3 from, Vector3 to, double radius) => mesh.Tube([from, to], radius, look.Steel, 1, sides: 4);
    }
}
