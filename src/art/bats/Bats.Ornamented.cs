/*
 * Models four bats that each begin with a handle, go on to a body, and end with ornaments set on
 * its surface. An ornament finds its place from an angle round the bat, a radius and a height, so
 * its radius has to follow the body's: change one and the trim floats or sinks. Pictures meant for
 * the front are repeated at a yaw of 180, to show from behind as well.
 */
using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Props;

// Grade 4: treasures, trimmed with gold and silver, that each shed something as they move.
public static partial class Bats
{
    private static void Icicle(MeshBuilder mesh)
    {
        Colour[] ice = [Hex(0xC4F1FF), Hex(0x7FD0FA), Hex(0x5FAEF5), Hex(0xC4F1FF), Hex(0x8FC4FF), Hex(0xF4FEFF)];
        Handle(mesh, Hex(0x5C8FE6), ice[0], tape: Colour.White);
        using (mesh.Of(Surface.Unlit))
        {
            // Unlit ice has no shading to tell its faces apart, so the differing blues do that.
            Facets(mesh, ice, new(0.022, HandleTop), new(0.072, 0.5), new(0, 0.64));
            foreach (var (yaw, lean, size) in new[]
            {
                (80, 30, 1), (-85, 26, 1.25), (-70, 58, 0.7), (100, 64, 0.6), (180, 35, 0.9),
            })
            {
                // A shard leans away from upright by its pitch and is then turned to its yaw. Size
                // scales its whole length: 1.25 makes 0.18 into 0.225.
                using (mesh.At(P(0, 0.16, 0), pitch: lean, yaw: yaw, scale: size))
                    Facets(mesh, ice, new(0.008, 0), new(0.024, 0.13), new(0, 0.18));
            }
        }

        Collar(mesh, HandleTop + 0.01, 0.028, Hex(0xEEF3FF), 0.012);
        foreach (var yaw in new[] { 0, 180 })
        {
            using (OnSide(mesh, yaw, 0.058, 0.44, scale: 0.05))
            using (mesh.Outlined(0.4))
            using (mesh.Of(Surface.Unlit))
                mesh.Star(Colour.White, points: 6, waist: 0.35);
        }
    }

    private static void FireworkTube(MeshBuilder mesh)
    {
        var (crimson, night, rope) = (Hex(0xE5344F), Hex(0x35307F), Hex(0xF6DFA8));
        Handle(mesh, night, Gold, tape: crimson);
        // A ring without a colour keeps the one before it, so the tube is crimson up to 0.31, dark
        // up to 0.48 and crimson again. The last ring, of radius 0, closes the lid.
        mesh.Lathe(Sides, new(0.021, HandleTop, crimson), new(0.056, 0.22), new(0.06, 0.31, night),
            new(0.064, 0.48, crimson), new(0.066, 0.54), new(0, 0.541));
        foreach (var (height, colour) in new[]
        {
            (0.225, rope), (0.245, rope), (0.31, Gold), (0.48, Gold), (0.54, Gold),
        })
            Collar(mesh, height, 0.052 + (height * 0.026), colour);
        using var light = mesh.Of(Surface.Unlit);
        foreach (var yaw in new[] { 0, 180 })
        {
            Mark(mesh, yaw, 0.063, 0.395, new(0.01f), Colour.White);
            for (var angle = 0; angle < 360; angle += 30)
            {
                // A burst of twelve sparks, starting at the top. Sideways distance is an angle
                // here: 36 degrees at radius 0.063 is about 0.04 along the wall, close to the
                // 0.044 used for height, so it looks round. The roll points each spark away from
                // the middle.
                Mark(mesh, yaw + (Sin(angle) * 36), 0.063, 0.395 + (Cos(angle) * 0.044), new(0.005f, 0.017f),
                    angle % 60 == 0 ? Hex(0xFFE066) : Hex(0xFF8AD0), roll: -angle);
            }
        }

        using (mesh.At(P(0, 0.6, 0), scale: 0.075))
        {
            mesh.Star(Hex(0xFF9A3D), points: 8, waist: 0.5, thickness: 0.2);
            // Smaller across but not in depth, so with thickness 0.45 against 0.2 the pale star
            // comes out through both faces of the orange one.
            using (mesh.Scaled(0.6, 0.6, 1))
            using (mesh.Outlined(0))
                mesh.Star(Hex(0xFFF6B0), points: 8, thickness: 0.45);
        }
    }

    private static void ThunderClub(MeshBuilder mesh)
    {
        var iron = Hex(0x5B5890);
        Handle(mesh, Gold, iron, tape: Hex(0x35305F));
        using (mesh.At(P(0, Knob - 0.022, 0), pitch: 90))
            mesh.Torus(0.026, 0.008, Gold, 12);
        using var gloss = mesh.Of(Surface.Gloss);
        Barrel(mesh, 0.07, (0, iron));
        Collar(mesh, HandleTop + 0.01, 0.027, Gold, 0.011);
        foreach (var (row, height) in new[] { 0.27, 0.35, 0.43, 0.51 }.Index())
        {
            // Reads as (yaw % 90 == 0) == (row is odd): even rows get 50, 130, 230 and 310, odd
            // rows 90 and 270. The studs are staggered, and 0 and 180 stay free for the lightning.
            foreach (var yaw in new[] { 50, 90, 130, 230, 270, 310 }.Where(yaw => yaw % 90 == 0 == (row % 2 == 1)))
            {
                using (mesh.At(OnCircle(yaw, Taper(0.07, height) - 0.004, height), pitch: 90, yaw: yaw))
                    mesh.Lathe(8, new(0.019, 0, Gold), new(0.012, 0.02), new(0, 0.04));
            }
        }

        mesh.Lathe(8, new(0.022, Tip - 0.006, Gold), new(0, Tip + 0.045));
        foreach (var yaw in new[] { 0, 180 })
        {
            foreach (var half in new[] { 0, 180 })
            {
                using (OnSide(mesh, yaw, 0.072, 0.42, roll: half))
                using (mesh.Of(Surface.Unlit))
                using (mesh.Outlined(0))
                    mesh.Puff([P(-0.022, 0.11, 0), P(0.036, -0.016, 0), P(-0.008, -0.016, 0)], 0.008, Hex(0xFFF04D));
            }
        }
    }

    private static void NightBlossom(MeshBuilder mesh)
    {
        var (lacquer, cord) = (Hex(0x3A2A5E), Hex(0xE5344F));
        Handle(mesh, cord, Gold, tape: lacquer);
        using (mesh.Of(Surface.Gloss))
            Barrel(mesh, 0.06, (0, lacquer), (Tip - 0.04, Gold));
        // Uses the barrel's radius, 0.06, and stops 0.005 short of the gold cap.
        Stripe(mesh, y => Taper(0.06, y), 0.15, Tip - 0.045, turns: 2, width: 0.012, Gold);
        Collar(mesh, HandleTop + 0.01, 0.03, Gold, 0.012);
        foreach (var (yaw, height, size) in new[]
        {
            (-15, 0.47, 1.25), (35, 0.37, 0.95), (-20, 0.28, 0.75), (165, 0.47, 1.2), (215, 0.35, 0.9), (85, 0.51, 0.8),
            (-90, 0.39, 0.8),
        })
        {
            // The yaw serves as the roll too, so that the flowers aren't all turned alike.
            using (OnSide(mesh, yaw, Taper(0.06, height) + 0.003, height, scale: size * 0.02, roll: yaw))
                Blossom(mesh);
        }

        mesh.Tube([P(-0.03, 0.14, 0), P(-0.06, 0.135, 0), P(-0.085, 0.11, 0)], 0.004, cord);
        mesh.Ball(P(-0.085, 0.11, 0), 0.012, Gold);
        using (mesh.At(P(-0.085, 0.11, 0), roll: -35))
            mesh.Lathe(8, new(0, -0.066, cord), new(0.018, -0.065), new(0.006, 0));
    }

    private static void Blossom(MeshBuilder mesh)
    {
        using var thinly = mesh.Outlined(0.4);
        using var light = mesh.Of(Surface.Unlit);
        mesh.Ball(P(0, 0, 0.15), 0.36, Hex(0xFFE066), 8);
        // Five petals, 72 degrees apart, drawn at unit size; the caller scales the flower down.
        for (var roll = 0; roll < 360; roll += 72)
        {
            using (mesh.At(Vector3.Zero, roll: roll))
            using (mesh.Scaled(1.4))
                Blend(mesh.Leaf(Colour.White, roundness: 1), -1, 1, Hex(0xFF6FA8), Hex(0xFFDCEB));
        }
    }
}
