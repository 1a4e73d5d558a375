/*
 * Builds tied and spiky hair as bunches of Hanks, all passed to Add. A hairstyle's recipe calls
 * these methods while Build holds the head's bone and space open, so paths are in head units. Tail
 * alone binds its locks to a swing's bones; the rest follow whatever scope the caller has open.
 * Each lock sets Facing, so Add places its shine by ShineAt instead of by height, and a lock
 * without ShineAt stays dull.
 */
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Cast;

internal sealed partial class Hairdresser
{
    private static readonly double[] TailSpread = [0.2, 0.6, 0.75, 0.7, 0.55, 0.45, 0.6];

    /// <summary>A bunch of locks that twist around a swing's path.</summary>
    public void Tail(Swing swing, double radius, int locks)
    {
        using var swinging = Following(swing);
        for (var i = 0; i < locks; i++)
        {
            // With 6 locks the bearings are 23, 83, 143 and so on, and the lengths repeat 1, 0.9,
            // 0.8, so the tips do not end together.
            var (bearing, length) = ((i * 360.0 / locks) + 23, 1 - (0.1f * (i % 3)));
            var path = Steps(6, t =>
            {
                var direction = SplineDirection(swing.Path, t * length);
                // The reference vector flips its X with the side the tip lies on. The two cross
                // products span the plane across the path, where the angle turns each lock by 40
                // degrees on its way down.
                var side = Vector3.Cross(direction, P(0.6, 0, 0.8) * P(-Math.Sign(swing.Path[^1].X), 1, -1)).Unit();
                var angle = bearing + (t * 40);
                var offset = (side * Cos(angle)) + (Vector3.Cross(side, direction) * Sin(angle));
                return Spline(swing.Path, t * length) + (offset * (float)radius * Spline(TailSpread, t));
            });
            Add(new Hank(path, radius * 0.8)
            {
                Thickness = radius * 0.35,
                Widths = Hank.Tapered,
                Segments = 26,
                Facing = (point, t) => point - Spline(swing.Path, t * length),
                Fade = 1,
                Shade = i % 2 * 0.14f,
                ShineAt = 0.31f,
            });
        }
    }

    /// <summary>A ball of wound hair around the origin.</summary>
    public void Bun(double radius)
    {
        using (mesh.Of(Surface.Hair))
            mesh.Ball(Vector3.Zero, radius, style.Colour, sides: 14);
        // Each of the five strands turns 80 degrees as it climbs, a little more than the 72
        // between them.
        for (var yaw = 0; yaw < 360; yaw += 72)
        {
            Vector3[] path =
            [
                OnSphere(yaw, -50), OnSphere(yaw + 20, -10), OnSphere(yaw + 45, 35), OnSphere(yaw + 80, 80),
            ];
            Add(new Hank(Array.ConvertAll(path, point => point * (float)radius), radius / 2)
            {
                Thickness = 0.06,
                Segments = 11,
                Facing = (point, _) => point,
            });
        }
    }

    /// <summary>A plait along a path, with a tuft below its end.</summary>
    public void Braid(Vector3[] path, int plaits)
    {
        for (var i = 0; i < plaits; i++)
        {
            // Sides alternate -1, 1, and each lock ends across the middle from where it began,
            // which makes the weave. Widths shrink by 0.008 a plait and would reach zero at i =
            // 25.
            var (centre, side) = (Spline(path, (i + 0.35f) / plaits), (i % 2 * 2) - 1);
            Vector3[] plait =
                [
                    centre + P(side * 0.1, 0.25, -0.05), centre + P(side * 0.11, 0, 0.04),
                    centre + P(side * -0.08, -0.28, 0),
                ];
            Add(Tuft(plait, 0.2 - (i * 0.008)) with
            {
                Thickness = 0.17,
                Widths = [0.4, 1, 0.9, 0.2],
                Shade = i % 2 * 0.16f,
            });
        }

        foreach (var spread in new[] { -1, 1, 0 })
            Add(Tuft([path[^1], path[^1] + P(spread * 0.1, -0.25, 0), path[^1] + P(spread * 0.2, -0.55, 0.05)], 0.13));
    }

    /// <summary>A fan of spikes across the crown, some degrees apart, that lean away from its middle.</summary>
    /// <param name="root">How far from the fan's hub they start.</param>
    public void Spikes(int count, double apart, double forward, double root)
    {
        for (var i = 0; i < count; i++)
        {
            var angle = (i - ((count - 1) / 2.0)) * apart;
            // For 7 spikes 21 degrees apart, angles run from -63 to 63 and curls from about -17 to
            // 3, so the middle spike leans too, by -7.
            var curl = (angle * 0.16) - 7;
            Vector3[] path =
            [
                At(root, curl * -0.6, 1), At(root + 0.34, curl * -0.3, 1.12),
                At(root + 0.68 + (i % 2 * 0.1), curl, 1.4),
            ];
            Add(Tuft(path, 0.27) with { Widths = [0.9, 1, 0.68, 0], Shade = forward > 0.1 ? 0 : 0.15f });

            Vector3 At(double radius, double turn, double lean) =>
                P(Sin(angle + turn) * radius, (Cos(angle + turn) * radius) + 0.05, forward * lean);
        }
    }

    /// <summary>A short lock that stands free. It faces the front, where it would otherwise crumple.</summary>
    public static Hank Tuft(Vector3[] path, double width) =>
        new(path, width)
        {
            Thickness = width * 0.65,
            Widths = Hank.Tapered,
            Segments = 6,
            Facing = (_, _) => Vector3.UnitZ,
        };
}
