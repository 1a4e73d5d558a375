/*
 * Adds props and small building helpers to MeshBuilder, for the sets to share. The camera looks
 * along +z, so a prop either is modelled with its front at -z, as Books and Baseball are, or goes
 * through Facing, as Plant does. Block, Rod, Disc and Shelf are thin wrappers that fix the detail
 * and the anchor point. Scopes opened with using nest, and what is built inside takes on all of
 * them.
 */
using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Places;

/// <summary>Props that several sets use. Each stands on the point that it is given.</summary>
internal static class Furniture
{
    public static readonly Colour Steel = Colour.Hex(0xD9DCF2), Charcoal = Colour.Hex(0x474A8C);

    extension(MeshBuilder mesh)
    {
        /// <summary>Turns what is built, whose front is +z, to face the camera.</summary>
        public MeshBuilder.Scope Facing(Vector3 position, double scale = 1, double turn = 0) =>
            mesh.At(position, yaw: 180 + turn, scale: scale);

        /// <summary>A box with softened edges, standing on a point.</summary>
        public void Block(Vector3 foot, Vector3 size, Colour colour, double radius = 0.015) =>
            mesh.RoundedBox(foot + P(0, size.Y / 2, 0), size, radius, colour, steps: 2);

        public void Rod(Vector3 from, Vector3 to, double radius, Colour colour) =>
            mesh.Tube([from, to], radius, colour, steps: 1);

        /// <summary>A round plate that faces +z.</summary>
        public void Disc(Vector3 centre, double radius, Colour colour) =>
            mesh.Polygon(colour, Loop(20, angle => centre + (P(-Sin(angle), Cos(angle), 0) * (float)radius)));

        /// <param name="top">The middle of its upper face.</param>
        public void Shelf(Vector3 top, double width) =>
            mesh.Block(top - P(0, 0.03, 0), P(width, 0.03, 0.2), Colour.White, radius: 0.01);

        /// <summary>A row that runs to the right.</summary>
        public void Books(Vector3 foot, int count)
        {
            for (var i = 0; i < count; i++)
            {
                // Heights repeat as 0.16, 0.21 and 0.185, and the step of 0.052 leaves 6 mm
                // between books. A count of zero builds nothing.
                var (spine, height) = (foot + P(i * 0.052, 0, 0), 0.16 + (i * 5 % 3 * 0.025));
                mesh.Box(spine + P(0, height / 2, 0), P(0.046, height, 0.13), Decor.Sweet(i));
                // The label lies just on the spine, whose face is at z = -0.065.
                using (mesh.Outlined(0))
                    mesh.Box(spine + P(0, height * 0.72, -0.066), P(0.03, 0.018, 0.002), Colour.White);
            }
        }

        public void Plant(Vector3 foot, double height, Colour pot)
        {
            // Modelled about one unit high, so the height serves directly as the scale.
            using var place = mesh.Facing(foot, height);
            mesh.Lathe(
                12, new(0.13, 0, pot), new(0.18, 0.28, Colour.White), new(0.2, 0.29), new(0.2, 0.35), new(0, 0.34));
            // Five leaves fan out from -54 to 54 degrees. The outer ones are smaller and nearer
            // the camera, so they don't hide behind the middle one.
            for (var i = -2; i <= 2; i++)
            {
                using (mesh.At(P(0, 0.3, Math.Abs(i) * 0.03), roll: i * 27, scale: 0.36 - (Math.Abs(i) * 0.045)))
                    mesh.Leaf(i % 2 == 0 ? Tone.Green.Face : Tone.Green.Light);
            }
        }

        public void Baseball(Vector3 centre, double radius = 0.052)
        {
            // The roll depends on x, so balls side by side show their seams at different angles.
            using var place = mesh.At(centre, roll: centre.X * 900, scale: radius);
            mesh.Ball(Vector3.Zero, 1, Colour.White, sides: 10);
            using var fine = mesh.Outlined(0);
            foreach (var side in new[] { -1, 1 })
            {
                // The points lie almost exactly on the unit ball, so half of the seam's thickness
                // stands out.
                Vector3[] seam = [P(side * 0.66, 0.62, -0.42), P(side * 0.42, 0, -0.9), P(side * 0.66, -0.62, -0.42)];
                mesh.Tube(seam, 0.07, Tone.Pink.Face, steps: 4, sides: 3);
            }
        }

        public void BallBucket(Vector3 foot, Colour colour)
        {
            using var place = mesh.At(foot);
            // The profile closes at 0.28, just below the rim, so the few balls on top make the
            // bucket look full.
            mesh.Lathe(
                14, new(0.13, 0, colour), new(0.145, 0.11, Colour.White), new(0.152, 0.16, colour), new(0.165, 0.26),
                new(0.18, 0.27), new(0.18, 0.29), new(0, 0.28));
            foreach (var yaw in new[] { 100, 175, 250, 0 })
                mesh.Baseball(OnCircle(yaw, 0.1, 0.31));
            mesh.Baseball(P(0.01, 0.38, 0));
        }

        public void Stool(Vector3 foot, double height, Colour seat)
        {
            using var place = mesh.At(foot);
            // The seat hangs from the height and the base is fixed, so the height must be over
            // 0.13 or the leg would fold back on itself.
            mesh.Lathe(
                14, new(0.14, 0, Steel), new(0.13, 0.02), new(0.022, 0.04), new(0.022, height - 0.09, seat),
                new(0.16, height - 0.08), new(0.18, height - 0.04), new(0.15, height), new(0, height + 0.01));
        }
    }
}
