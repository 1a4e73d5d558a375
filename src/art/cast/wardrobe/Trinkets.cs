using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Cast;

/// <summary>Small things to wear. Each faces +z and reaches about 1 from the origin.</summary>
internal static class Trinkets
{
    private static readonly Vector3[] BowLoop = Loop(22, angle =>
        P((Sin(angle) * 0.52) + (Cos(angle * 2) * 0.07), Cos(angle) * (0.33 + (0.2 * Sin(angle))), 0));

    extension(MeshBuilder mesh)
    {
        /// <summary>Builds something on the hair, facing away from the skull.</summary>
        public void Clip(double yaw, double elevation, double size, Action build, double roll = 0, double radius = 1.2)
        {
            using (mesh.At(Head.Over(yaw, elevation, radius), -elevation * 0.7, yaw - (Sin(yaw) * 12), roll, size))
                build();
        }

        /// <summary>Builds something, and its mirror image.</summary>
        public void Paired(Action build)
        {
            build();
            using (mesh.Scaled(-1))
                build();
        }

        /// <summary>A rounded petal from the origin, turned from straight up by some degrees.</summary>
        public void Petal(Colour colour, double roll, double length, double width, double thickness = 0.12)
        {
            using (mesh.At(Vector3.Zero, roll: roll))
            using (mesh.At(P(0, length / 2, 0)))
                mesh.Puff(
                    Loop(
                        length > 0.8 ? 20 : 12,
                        a => P(Sin(a) * width / 2 * (1 + (0.4 * Cos(a))), Cos(a) * length / 2, 0)),
                    thickness,
                    colour);
        }

        /// <param name="tails">The length of its loose ends.</param>
        public void Bow(Colour colour, double tails = 0)
        {
            mesh.Paired(() =>
            {
                using (mesh.At(P(0.6, 0.1, 0), roll: 10))
                    mesh.Puff(BowLoop, 0.22, colour);
                if (tails > 0)
                    mesh.Petal(colour, 156, tails, 0.42, 0.08);
            });
            mesh.Ball(P(0, 0, 0.1), 0.22, colour * Colour.Hex(0xFFE4E0), sides: 8);
        }

        public void Flower(Colour colour, Colour heart, int petals = 5)
        {
            var outline = Loop(
                petals * 5, a => P(Sin(a), Cos(a), 0) * (0.55f + (0.45f * MathF.Sqrt(Math.Abs(Cos(a * petals / 2))))));
            mesh.Puff(outline, 0.16, colour);
            mesh.Ball(P(0, 0, 0.14), P(0.32, 0.32, 0.2), heart, sides: 7);
        }

        public void Gem(Vector3 centre, double radius, Colour colour)
        {
            using (mesh.Of(Surface.Gloss))
                mesh.Ball(centre, radius, colour, sides: 9);
        }

        /// <summary>A fluffy ball.</summary>
        public void Pompom(Vector3 centre, double radius, Colour colour, int sides = 12) => mesh.Loft(
            Steps(sides * 2 / 3, t => Loop(sides, yaw => centre + OnSphere(
                yaw, (t * 180) - 90,
                radius * (1 + (0.07 * Sin(t * 180) * Cos((yaw * sides / 2) + (t * 120 * sides))))))),
            colour);

        /// <summary>A band over the crown from ear to ear, in the head's space.</summary>
        public void Hairband(Colour colour, double thickness = 0.075, double forward = 0.15) =>
            mesh.Tube(Steps(10, t => OverCrown(t, forward)), thickness, colour, steps: 22);

        /// <summary>A ring of points with a bead on each, standing on the origin.</summary>
        public void Crown(Colour colour, Colour beads, int points = 5)
        {
            using var shiny = mesh.Of(Surface.Gloss);
            mesh.Loft(
                [Circlet(0.75, 0, 0), Circlet(0.8, 0.25, 0), Circlet(1, 0.75, 0.25), Circlet(0.6, 0.1, 0)], colour);
            for (var i = 0; i < points; i++)
                mesh.Ball(OnCircle(i * 360.0 / points, 1, 1.05), 0.15, beads, sides: 6);

            Vector3[] Circlet(double radius, double y, double peak) =>
                Loop(points * 4, yaw => OnCircle(yaw, radius, y + (peak * Cos(yaw * points))));
        }
    }

    /// <summary>Both ends are tucked into the hair.</summary>
    private static Vector3 OverCrown(float along, double forward)
    {
        var radius = along is 0 or 1 ? 1.04 : 1.22;
        return P(Cos(along * 180) * radius, Sin(along * 180) * radius, forward);
    }
}
