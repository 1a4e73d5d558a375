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
            using var tipped = mesh.At(P(0, 0.14, 0), pitch: -15, yaw: 8, roll: -3);
            Ring[] crown =
                [new(1.05, 0.22), new(1.2, 0.23), new(1.2, 0.32), new(1.17, 0.55), new(1.1, 0.77), new(0.97, 0.97), new(0.77, 1.13), new(0.45, 1.25), new(0, 1.3)];
            Gores(50, -50, front, 6);
            Gores(310, 50, colour, 16);
            mesh.Ball(P(0, 1.32, 0), P(0.12, 0.07, 0.12), front, sides: 8);
            mesh.Peak(colour, radius: 1.18, y: 0.33, length: 0.68);
            using (mesh.At(P(0, 0.76, 1.08), pitch: -20, scale: 0.27))
                badge(mesh);

            void Gores(double from, double to, Colour cloth, int steps) => mesh.Sheet(
                [.. crown.Select(ring => Steps(steps, t => Head.Around(double.Lerp(from, to, t), ring.Radius * 1.02, ring.At)))],
                _ => cloth);
        }

        /// <summary>A cap's peak. It curves down, because a level one vanishes from the front.</summary>
        public void Peak(Colour colour, double radius, double y, double length) => mesh.Loft(
            Steps(16, t =>
            {
                var reach = length * Math.Pow(Math.Max(Sin(t * 180), 0), 0.55);
                var root = Head.Around((t - 0.5) * 132, radius, y);
                var edge = root + (P(root.X * 0.15, -0.36 - (root.X * root.X * 0.26), 1) * (float)reach);
                return new[] { root, Vector3.Lerp(root, edge, 0.6f) + P(0, 0.035, 0), edge, edge - P(0, 0.055, 0), root - P(0, 0.07, 0) };
            }),
            colour).LeanNormals(0.4, spot => spot.Column < 3 ? P(0, 0.6, 1) : P(0, -1, 0));
    }
}
