/*
 * Adds awnings, rosettes and pennants to a mesh that the caller owns. Rosettes and the awning's
 * scallops are half circles built from Hanging, which finds a point on an arc below two ends;
 * pennants follow a sagging curve of their own.
 */
using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Places;

/// <summary>The cloth that dresses a park for a match.</summary>
internal static class Trimmings
{
    private static readonly Colour Linen = Colour.Hex(0xFFF6EC);

    /// <summary>A striped roof with a scalloped edge.</summary>
    /// <param name="at">The point at a share of the way from left to right, and from the back to the edge.</param>
    public static void Awning(MeshBuilder mesh, Colour colour, int stripes, Func<float, float, Vector3> at)
    {
        for (var i = 0; i < stripes; i++)
        {
            var (left, right) = (i / (float)stripes, (i + 1f) / stripes);
            var stripe = i % 2 == 0 ? colour : Linen;
            var underside = stripe * new Colour(0.74f, 0.7f, 0.86f);
            var sag = P(0, -0.02, 0);
            mesh.Quad(at(left, 1), at(right, 1), at(right, 0), at(left, 0), stripe);
            // The same corners in the opposite order, so that this side faces down. It hangs 0.02
            // lower to keep the two cloths from flickering through each other.
            mesh.Quad(at(left, 0) + sag, at(right, 0) + sag, at(right, 1) + sag, at(left, 1) + sag, underside);
            HalfDisc(mesh, at(left, 1), at(right, 1), stripe, sides: 5);
        }
    }

    /// <summary>A pleated half circle in rings of colour, hung between two points.</summary>
    public static void Rosette(MeshBuilder mesh, Vector3 left, Vector3 right, Colour outer, Colour inner)
    {
        // The shares are radii from the rim to the middle. The last ring has radius 0, which
        // closes the cloth at the centre.
        const int pleats = 10;
        (float Share, Colour Colour)[] rings = [(1, outer), (0.7f, Linen), (0.42f, inner), (0, inner)];
        var rows = rings.Select(ring => Steps(pleats, t => Hanging(left, right, ring.Share, t)));
        // Darkening every other column of points gives the folds; the cloth itself stays flat.
        mesh.Sheet([.. rows], row => rings[row].Colour).Edit((vertex, spot) =>
            spot.Column % 2 == 0 ? vertex : vertex with { Colour = vertex.Colour * new Colour(0.88f, 0.85f, 0.94f) });
    }

    /// <summary>A sagging string of little flags.</summary>
    public static void Pennants(MeshBuilder mesh, Vector3 from, Vector3 to, Colour cord)
    {
        var length = Vector3.Distance(from, to);
        // Rounded down, so flags are never narrower than planned: a string 3.2 long gets 6, each
        // with 0.53 of its length.
        var count = (int)(length / 0.5f);
        mesh.Sheet([Steps(count, t => At(t) - P(0, 0.035, 0)), Steps(count, At)], _ => cord);
        for (var i = 0; i < count; i++)
        {
            var (left, right) = (At((i + 0.1f) / count), At((i + 0.9f) / count));
            var tip = ((left + right) / 2) - P(0, 0.46, 0);
            // The tip is given twice, which turns the quad into a triangle.
            mesh.Quad(tip, tip, right, left, ParkLook.Festive[i % ParkLook.Festive.Length]);
        }

        // A parabola that is 0 at both ends and deepest in the middle, at an eighth of the length:
        // a string 8 long sags by 1.
        Vector3 At(float t) => Vector3.Lerp(from, to, t) - P(0, length * 0.5 * t * (1 - t), 0);
    }

    private static void HalfDisc(MeshBuilder mesh, Vector3 left, Vector3 right, Colour colour, int sides) => mesh.Sheet(
        [Steps(sides, t => Hanging(left, right, 1, t)), Steps(sides, t => Hanging(left, right, 0, t))], _ => colour);

    /// <summary>
    /// Around runs from 0 at the left end through 0.5 at the lowest point to 1 at the right end.
    /// Share scales the radius about the midpoint, so at 0 every point falls on it.
    /// </summary>
    private static Vector3 Hanging(Vector3 left, Vector3 right, float share, float around)
    {
        var toLeft = (left - right) / 2 * share;
        return ((left + right) / 2) + (toLeft * Cos(around * 180)) - P(0, toLeft.Length() * Sin(around * 180), 0);
    }
}
