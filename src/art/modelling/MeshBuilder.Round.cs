using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Modelling;

/// <summary>A cross-section of a lathe or a tube.</summary>
/// <param name="At">On a lathe, its height; on a tube, its share of the way from 0 to 1.</param>
/// <param name="Colour">Starts a band, which runs until another ring names a colour.</param>
public readonly record struct Ring(double Radius, double At, Colour? Colour = null);

public sealed partial class MeshBuilder
{
    /// <summary>A profile turned around the y axis. The middle of a wrapped picture is at the front.</summary>
    public Patch Lathe(int sides, params Ring[] profile) =>
        Loft([.. profile.Select(ring => Loop(sides, yaw => OnCircle(yaw, ring.Radius, ring.At)))], Bands(profile));

    public Patch Ball(Vector3 centre, double radius, Colour colour, int sides = 12) =>
        Ball(centre, new Vector3((float)radius), colour, sides);

    public Patch Ball(Vector3 centre, Vector3 radii, Colour colour, int sides = 12) => Loft(
        Steps(Math.Max(sides * 2 / 3, 3), t => Loop(sides, yaw => centre + (radii * OnSphere(yaw, (t * 180) - 90)))),
        colour);

    /// <summary>A ring lying level around the y axis.</summary>
    public Patch Torus(double radius, double thickness, Colour colour, int sides = 24) =>
        Lathe(sides, Steps(8, t => new Ring(radius - (Cos(t * 360) * thickness), -Sin(t * 360) * thickness, colour)));

    /// <summary>An even, open-ended tube on the spline through some points.</summary>
    public Patch Tube(Vector3[] path, double radius, Colour colour, int steps = 8, int sides = 6) =>
        Tube(path, sides, Steps(steps, t => new Ring(radius, t, colour)));

    /// <summary>A tube of changing radius and colour on the spline through some points.</summary>
    public Patch Tube(Vector3[] path, int sides, params Ring[] profile)
    {
        // Each ring takes its bearing from the one before, so that the tube does not twist.
        var front = P(0.13, 0.07, 1);
        var loops = new Vector3[profile.Length][];
        foreach (var (index, ring) in profile.Index())
        {
            var (centre, direction) = (Spline(path, (float)ring.At), SplineDirection(path, (float)ring.At));
            var side = Vector3.Cross(direction, front).Unit();
            front = Vector3.Cross(side, direction);
            loops[index] = Loop(sides, angle =>
                centre + (((side * Sin(angle)) + (front * Cos(angle))) * (float)ring.Radius));
        }

        // A path that comes back to its start makes a closed ring.
        if (profile is [{ At: 0 }, .., { At: 1 }] && Vector3.Distance(path[0], path[^1]) < 1e-5f)
            loops[^1] = loops[0];
        return Loft(loops, Bands(profile));
    }

    /// <summary>A cushion with an outline in x and y around the origin, bulging to either side in z.</summary>
    public Patch Puff(Vector3[] outline, double thickness, Colour colour)
    {
        (float Share, float Depth)[] layers = [(0, -1), (0.7f, -0.8f), (1, 0), (0.7f, 0.8f), (0, 1)];
        var loops = layers.Select(layer =>
            Array.ConvertAll(outline, point => (point * layer.Share) + P(0, 0, layer.Depth * thickness)));
        return Loft([.. loops], colour);
    }

    /// <summary>A puffed star of radius 1, with a point at the top.</summary>
    public Patch Star(Colour colour, int points = 5, double waist = 0.55, double thickness = 0.28) => Puff(
        [.. Enumerable.Range(0, points * 2).Select(i =>
            P(Sin(i * 180.0 / points), Cos(i * 180.0 / points), 0) * (i % 2 == 0 ? 1 : (float)waist))],
        thickness,
        colour);

    /// <summary>
    /// A puffed leaf from the origin up to y = 2. At a roundness of 1 it is a petal, or half of a bow.
    /// </summary>
    public Patch Leaf(Colour colour, double roundness = 0)
    {
        using (At(Vector3.UnitY))
            return Puff(Loop(18, angle => P(HalfWidth(angle), Cos(angle), 0)), 0.13, colour);

        double HalfWidth(float angle) => Sin(angle) / 2 * Math.Pow(Math.Abs(Sin(angle)), 0.6 * (1 - roundness))
            * (1 + (((roundness * 0.6) - 0.2) * Cos(angle)));
    }

    private static Func<int, Colour> Bands(Ring[] profile) =>
        row => profile.Take(row + 1).LastOrDefault(ring => ring.Colour is not null).Colour ?? Colour.White;
}
