/*
 * Adds hat-building methods to MeshBuilder, each of which makes a shell from rings or a path and
 * then its ornaments. Most open a tipped space first and keep it until they return, so ornaments
 * and the caller's badge tilt with the hat. StrawHat and Peak open none and build in whatever
 * space is current, which is how BallCap's peak comes to tilt with its crown.
 */
using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Cast;

/// <summary>Headwear, in the head's space. Most of it is tipped back, so that the fringe shows.</summary>
internal static class Hats
{
    extension(MeshBuilder mesh)
    {
        public void BallCap(Colour colour, Colour front, Action<MeshBuilder> badge)
        {
            using var tipped = mesh.At(P(0, 0.13, -0.05), pitch: -12, yaw: 16, roll: -3, scale: 1.05);
            // The first ring is narrower than the second, which turns the lower edge in, and the
            // last has radius 0, which closes the top.
            Ring[] crown =
                [
                    new(1.05, 0.22), new(1.2, 0.23), new(1.2, 0.32), new(1.17, 0.55), new(1.1, 0.77), new(0.97, 0.97),
                    new(0.77, 1.13), new(0.45, 1.25), new(0, 1.3),
                ];
            // 310 is the same direction as -50, so the two sheets meet at both seams. Both run
            // toward smaller yaws, so they face the same way, and their steps are nearly equal at
            // 12.5 and 11.8 degrees.
            Gores(50, -50, front, 8);
            Gores(310, 50, colour, 22);
            mesh.Ball(P(0, 1.32, 0), P(0.12, 0.07, 0.12), front, sides: 8);
            // The crown is about 1.22 wide at this height, so a radius of 1.18 hides the root of
            // the peak inside it.
            mesh.Peak(colour, radius: 1.18, y: 0.38, length: 0.8);
            using (mesh.At(P(0, 0.76, 1.08), pitch: -20, scale: 0.27))
                badge(mesh);

            void Gores(double from, double to, Colour cloth, int steps) => mesh.Sheet(
                [.. crown.Select(ring => Steps(steps, t =>
                    Head.Around(double.Lerp(from, to, t), ring.Radius * 1.02, ring.At)))],
                _ => cloth);
        }

        public void SailorCap(Colour band, Colour ribbon)
        {
            using var tipped = mesh.At(P(0, 0.72, 0), pitch: -14, roll: 12);
            mesh.Lathe(
                32,
                [
                    new(0.88, -0.06, band), new(0.94, 0.06, ribbon), new(0.94, 0.11, band), new(0.94, 0.24, Dyes.White),
                    new(1.12, 0.34), new(1.17, 0.45), new(1.05, 0.56), new(0.6, 0.66), new(0, 0.68),
                ]);
            using (mesh.At(P(0, 0.24, 1.04), scale: 0.2))
                mesh.Star(Dyes.Gold);
            using (mesh.At(P(-0.9, 0.1, 0.48), yaw: -55, scale: 0.4))
                mesh.Bow(ribbon, tails: 1.1);
        }

        public void Beret(Colour colour, Colour band, Action badges)
        {
            using var tipped = mesh.At(P(0, 0.7, 0), pitch: -13, roll: -15);
            // The cloth swells from 0.92 at the band to 1.31 before it closes, so it overhangs the
            // band.
            mesh.Lathe(
                32,
                [
                    new(0.92, -0.1, band), new(0.98, 0.06, colour), new(1.18, 0.11), new(1.29, 0.2), new(1.31, 0.32),
                    new(1.23, 0.48), new(1.04, 0.61), new(0.6, 0.74), new(0, 0.78),
                ]);
            mesh.Ball(P(0, 0.8, 0), P(0.07, 0.13, 0.07), colour, sides: 6);
            // Runs while the tipped space is still open. It gets no mesh, so the caller has to
            // capture the same one.
            badges();
        }

        /// <summary>A soft cap with a rolled rim, whose crown follows a path to its tip.</summary>
        public void StockingCap(Colour colour, Colour stripe, Colour rim, Vector3[] path, double[] radii, Action tip)
        {
            const int bands = 12;
            using var tipped = mesh.At(P(0, 0.55, -0.15), pitch: -18);
            mesh.Torus(1.13, 0.16, rim, sides: 28);
            // Rings 2, 5, 8 and 11 take the stripe. Rounding clears the error in t * bands before
            // the remainder is taken. The radii are spread evenly over t, so they needn't match
            // the path in number.
            mesh.Tube(
                path,
                20,
                Steps(bands, t => new Ring(Spline(radii, t), t, Math.Round(t * bands) % 3 == 2 ? stripe : colour)));
            using (mesh.At(path[^1]))
                tip();
        }

        public void StrawHat(Colour ribbon)
        {
            var straw = Colour.Hex(0xFFF0C2);
            // The profile starts under the brim, goes out round its edge at 1.25 and comes back on
            // top, so the brim has two faces.
            mesh.Lathe(
                22,
                [
                    new(0.5, -0.02, straw), new(1.22, -0.14), new(1.25, -0.08), new(0.68, 0.08, ribbon),
                    new(0.66, 0.28, straw),
                    new(0.6, 0.48), new(0.38, 0.6), new(0, 0.64),
                ]);
        }

        /// <summary>A band around the brow.</summary>
        public void Headband(Colour colour, Colour stripe)
        {
            using var tipped = mesh.At(Vector3.Zero, pitch: -13, roll: 2);
            // Works inside the tilt: 2% wider and slightly further back.
            using var widened = mesh.At(Matrix4x4.CreateScale(1.02f, 1, 1) * Matrix4x4.CreateTranslation(0, 0, -0.04f));
            mesh.Lathe(
                28, new(1.1, 0.19, colour), new(1.28, 0.21), new(1.275, 0.29, stripe), new(1.26, 0.35, colour),
                new(1.22, 0.45), new(1.03, 0.47));
        }

        /// <summary>A cap's peak. It curves down, because a level one vanishes from the front.</summary>
        public void Peak(Colour colour, double radius, double y, double length) => mesh.Loft(
            Steps(16, t =>
            {
                // The reach is 0 at both corners and the full length in the middle. A power below
                // 1 fills out the shoulders: a sine of 0.5 gives 0.68. Max is needed because
                // rounding can take the sine just below 0, and Pow would then return NaN.
                var reach = length * Math.Pow(Math.Max(Sin(t * 180), 0), 0.55);
                var root = Head.Around((t - 0.5) * 132, radius, y);
                // The drop grows with the square of x, so the peak bends down toward its sides.
                var edge = root + (P(root.X * 0.15, -0.46 - (root.X * root.X * 0.26), 1) * (float)reach);
                var arch = Vector3.Lerp(root, edge, 0.6f) + P(0, 0.035, 0);
                // Columns 0 to 2 are the upper face and 3 and 4 the underside. The test on Column
                // below relies on this order.
                return new[] { root, arch, edge, edge - P(0, 0.055, 0), root - P(0, 0.07, 0) };
            }),
            colour).LeanNormals(0.4, spot => spot.Column < 3 ? P(0, 0.6, 1) : P(0, -1, 0));
    }
}
