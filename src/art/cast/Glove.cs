/*
 * Builds one glove mesh per hand from balls and a tube, bound to the wrist of the rig. For hands
 * out a Lazy, so a side is built on its first use and then shared. Build describes a single hand,
 * and the scopes it opens place and mirror that hand for the side.
 */
using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Cast;

/// <summary>The fielding glove, which swallows the mitten it is worn on.</summary>
internal static class Glove
{
    private const double Size = 1.18;

    private static readonly Colour Leather = Colour.Hex(0xE9A058), Pocket = Colour.Hex(0xC0703A);
    private static readonly Colour Lace = Colour.Hex(0xFFE8C4);
    private static readonly Lazy<Mesh> Left = new(() => Build(Rig.Left)), Right = new(() => Build(Rig.Right));

    public static Lazy<Mesh> For(Limbs side) => side == Rig.Left ? Left : Right;

    private static Mesh Build(Limbs side)
    {
        var mesh = new MeshBuilder(Rig.Skeleton);
        using var worn = mesh.On(side.Wrist);
        // Must come before the scaling, so that the mirroring acts on the hand's own x axis and
        // not on the rig's.
        using var hand = mesh.Aimed(Rig.Skeleton[side.Wrist], side.ArmDirection, side.PalmFacing);

        // From here on the fingers point along +y, the palm faces +z and the thumb is at +x.
        using var handed = mesh.Scaled(-side.Sign * Size, Size, Size);
        mesh.Ball(P(0, 0, 0), P(0.054, 0.022, 0.048), Lace);
        mesh.Ball(P(0, 0.052, -0.002), P(0.074, 0.066, 0.047), Leather, sides: 14);
        foreach (var fan in new[] { -33, -11, 11 })
            Finger(fan, 0.06);
        Finger(33, 0.054);
        // The thumb: a negative roll leans toward +x.
        Finger(-72, 0.046);
        using (mesh.Outlined(0))
        {
            // Bulges to z = 0.048, just proud of the palm at 0.045.
            mesh.Ball(P(0, 0.06, 0.034), P(0.042, 0.038, 0.014), Pocket);
            mesh.Tube(
                Steps(4, t => P(Sin((t * 90) - 45) * 0.098, 0.04 + (Cos((t * 90) - 45) * 0.09), 0.04)), 0.004, Lace);
        }

        return mesh.Build();

        void Finger(double fan, double length)
        {
            using (mesh.At(P(0, 0.035, 0), pitch: 12, roll: fan))
                mesh.Ball(P(0, 0.062, 0), P(0.028, length, 0.028), Leather, sides: 10);
        }
    }
}
