/*
 * Models four bats, standing along y, by adding parts to the caller's mesh. Each bat starts with a
 * handle and the winged guard, then gets its barrel, and last the figure that crowns it. What they
 * share is the builder's state: a using on At, Scaled, Of or Outlined sets the place, size,
 * surface or outline of whatever is added until it is disposed, inside helpers too. So moving a
 * line across such a scope changes how its part looks.
 */
using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Props;

// Grade 5: legends, which shine with a light of their own.
public static partial class Bats
{
    private static void RisingSun(MeshBuilder mesh)
    {
        var (red, orange, yellow, ink) = (Hex(0xF5424F), Hex(0xFF8F2E), Hex(0xFFE45C), Hex(0x7A2A20));
        Handle(mesh, Colour.White, Gold, tape: red);
        Wings(mesh, Gold, red);
        // Holds to the end of the method, so the handle and guard are added first to stay out of
        // it.
        using var light = mesh.Of(Surface.Unlit);
        Blend(Barrel(mesh, 0.048, (0, red)), 0.15, 0.45, Hex(0xD92B5A), red, orange);
        using var sun = mesh.At(P(0, 0.51, 0));
        for (var ray = 0; ray < 12; ray++)
        {
            // Twelve rays at 30 degrees close the circle, and an even count lets long ones (0.055)
            // alternate with short ones (0.04) all the way round. The turn is outside the shift,
            // so each ray moves out along its own direction.
            using (mesh.At(Vector3.Zero, roll: ray * 30))
            using (mesh.At(P(0, 0.05, 0), roll: 10, scale: ray % 2 == 0 ? 0.055 : 0.04))
                Blend(mesh.Leaf(red), -0.4, 1, yellow, orange, red);
        }

        // The blend is measured from the sun's own centre, so -0.08 to 0.08 spans the ball of
        // radius 0.082. The ball also buries the roots of the rays, which sit at 0.05.
        Blend(mesh.Ball(Vector3.Zero, 0.082, yellow, 20), -0.08, 0.08, orange, Hex(0xFFC83D), yellow);
        foreach (var yaw in new[] { 0, 180 })
        {
            using var facing = mesh.At(Vector3.Zero, yaw: yaw);
            using var finely = mesh.Outlined(0);
            // The mouth is a smile: its ends lie 9 degrees below the middle of the face, and
            // halfway, where the sine is 1, it sinks to 17.
            mesh.Tube(Steps(4, t => OnSphere((t - 0.5) * 22, -9 - (Sin(t * 180) * 8), 0.082)), 0.003, ink);
            foreach (var side in new[] { -1, 1 })
            {
                Mark(mesh, side * 20, 0.082, 0.008, new(0.007f, 0.012f), ink);
                Mark(mesh, side * 36, 0.08, -0.016, new(0.012f, 0.007f), red);
            }
        }
    }

    private static void Comet(MeshBuilder mesh)
    {
        var (night, violet, sky, star) = (Hex(0x35308F), Hex(0x8465F5), Hex(0x6FE3FF), Hex(0xFFEE7A));
        Handle(mesh, night, Gold, tape: sky);
        Wings(mesh, Hex(0xDDE6FF), sky);
        using var light = mesh.Of(Surface.Unlit);
        Blend(Barrel(mesh, 0.052, (0, night)), 0.15, 0.54, night, Hex(0x5443D0), violet, sky);
        for (var i = 0; i < 26; i++)
        {
            var height = 0.22 + (i * 0.011);
            // Steps of 137.5 degrees, the golden angle, scatter the dots without visible rows.
            // Taper gets the barrel's own 0.052, which keeps them on its surface as they climb
            // from 0.22 to 0.495.
            Mark(mesh, i * 137.5, Taper(0.052, height), height, new(0.003f + (i % 3 * 0.0015f)), Colour.White);
        }

        // Winds 620 degrees, about one and three quarter turns, while it widens from 0.05 to 0.095
        // and thickens from 0.002 to 0.011, to end at 0.53 behind the big star.
        var tail = Steps(16, t => OnCircle(-60 - (t * 620), 0.05 + (t * 0.045), 0.2 + (t * 0.33)));
        Blend(mesh.Tube(tail, 5, Steps(48, t => new Ring(0.002 + (t * 0.009), t))), 0.2, 0.53, Hex(0xFF8AD0),
            Colour.White);
        foreach (var (place, size) in new[]
        {
            (P(-0.1, 0.36, 0.02), 0.03), (P(0.095, 0.42, 0.02), 0.024), (P(0.075, 0.28, 0), 0.018),
        })
        {
            using (mesh.At(place, roll: size * 900, scale: size))
                mesh.Star(star);
        }

        using (mesh.At(P(0, 0.56, 0), roll: 12, scale: 0.112))
            Blend(mesh.Star(star, thickness: 0.72), -0.8, 0.6, Gold, star, Hex(0xFFFDE8));
    }

    private static void Microphone(MeshBuilder mesh)
    {
        // Seven rings bound six bands, so the last colour is given twice. The top ring lands at
        // 0.15 + 6 * 0.047 = 0.432, under the gold collar.
        int[] rainbow = [0xA277FF, 0x4FA8FF, 0x45DDB0, 0xFFE45C, 0xFF9A3D, 0xFF5A8F, 0xFF5A8F];
        var pink = Hex(0xFF6FB0);
        Handle(mesh, Colour.White, Gold, tape: pink);
        Wings(mesh, Gold, pink);
        var bands = rainbow.Select((rgb, i) => new Ring(0.024 + (i * 0.006), 0.15 + (i * 0.047), Hex(rgb)));
        using (mesh.Of(Surface.Unlit))
            mesh.Lathe(Sides, [.. bands]);
        Collar(mesh, 0.43, 0.06, Gold, 0.013);
        foreach (var side in new[] { -1, 1 })
        {
            // The mirroring is outside the shift, so -1 carries the wing over to x = -0.055 as
            // well as flipping it.
            using (mesh.Scaled(side))
            using (mesh.At(P(0.055, 0.43, 0)))
            using (mesh.Of(Surface.Unlit))
                Feathers(mesh, Colour.White, size: 0.062);
        }

        using var head = mesh.At(P(0, 0.52, 0));
        using var gloss = mesh.Of(Surface.Gloss);
        mesh.Ball(Vector3.Zero, 0.088, Hex(0xFFF2FB), 20);
        using (mesh.Outlined(0))
        {
            // Sine for height and cosine for radius keep the wires on the ball: at 30 degrees,
            // 0.044 up and 0.076 wide. The equator is left to the gold belt below.
            foreach (var elevation in new[] { -30, 30, 58 })
                Collar(mesh, Sin(elevation) * 0.088, Cos(elevation) * 0.088, Hex(0xD9A8F0), 0.0025);
            // A hoop shows on both sides of the ball, so half a turn is enough: six hoops, from 15
            // to 165 degrees.
            for (var yaw = 15; yaw < 180; yaw += 30)
            {
                using (mesh.At(Vector3.Zero, pitch: 90, yaw: yaw))
                    mesh.Torus(0.088, 0.0025, Hex(0xD9A8F0));
            }
        }

        Collar(mesh, 0, 0.088, Gold, 0.01);
        using (OnSide(mesh, 0, 0.098, 0, scale: 0.036))
            mesh.Star(pink);
    }

    private static void Dragon(MeshBuilder mesh)
    {
        var (jade, red) = (Hex(0x15A37F), Hex(0xF5424F));
        Handle(mesh, red, Gold, tape: Gold);
        Wings(mesh, Gold, jade);
        using var gloss = mesh.Of(Surface.Gloss);
        Blend(Barrel(mesh, 0.052, (0, jade)), 0.15, 0.55, Hex(0x0E6B66), jade, Hex(0x6FF0C0));
        // Two and a half turns, held 0.012 outside the barrel's taper so that the body lies on the
        // wood and doesn't sink into it.
        var coils =
            Steps(24, t => OnCircle(-90 + (t * 900), Taper(0.052, 0.19 + (t * 0.34)) + 0.012, 0.19 + (t * 0.34)));
        Vector3[] body = [.. coils, P(0.055, 0.575, -0.01), P(0.02, 0.605, 0)];
        // The body thickens from the tail to its full 0.024 at a share of 0.6. Multiplying the
        // share by 78 gives back the ring's number, rounded against float error, and every third
        // ring is darker.
        mesh.Tube(body, 8, Steps(78, t => new Ring(
            0.006 + (Smooth(-0.2, 0.6, t) * 0.018), t, Math.Round(t * 78) % 3 == 0 ? Hex(0xFFAE24) : Hex(0xFFD84D))));
        foreach (var spine in Steps(24, t => Spline(body, 0.12f + (t * 0.84f))))
        {
            // With the height swapped for 0.03, x and z remain, which lead away from the bat's
            // axis, so the spines stick outward.
            using (mesh.Aimed(spine, spine with { Y = 0.03f }, Vector3.UnitY))
            using (mesh.Outlined(0.5))
                mesh.Lathe(4, new(0.012, 0.008, red), new(0, 0.036));
        }

        using (mesh.At(P(0, 0.61, 0.01), roll: -25, scale: 1.2))
            DragonHead(mesh, red);
    }

    /// <summary>Looks along -x, with a pearl in its jaws.</summary>
    private static void DragonHead(MeshBuilder mesh, Colour mane)
    {
        var gold = Hex(0xFFD84D);
        mesh.Ball(Vector3.Zero, P(0.042, 0.034, 0.034), gold);
        mesh.Ball(P(-0.046, 0.004, 0), P(0.038, 0.018, 0.024), gold);
        mesh.Ball(P(-0.072, 0.016, 0), 0.012, gold);
        using (mesh.At(P(-0.036, -0.028, 0), roll: 28))
            mesh.Ball(Vector3.Zero, P(0.034, 0.009, 0.018), gold);
        using (mesh.Of(Surface.Unlit))
            mesh.Ball(P(-0.072, -0.026, 0), 0.015, Hex(0xDFFFF6));
        foreach (var roll in new[] { -60, -95, -130 })
        {
            using (mesh.At(P(0.02, 0, 0), roll: roll, scale: 0.032))
                mesh.Leaf(mane);
        }

        foreach (var side in new[] { -1, 1 })
        {
            // The head looks along -x, so its left and right are the two signs of z.
            using var mirrored = mesh.Scaled(1, 1, side);
            Mark(mesh, -15, 0.034, 0.01, new(0.012f, 0.009f), Colour.White, roll: 20);
            Mark(mesh, -18, 0.038, 0.01, new(0.006f, 0.007f), Hex(0x7A1230));
            mesh.Tube([P(0.005, 0.025, 0.015), P(0.022, 0.055, 0.022), P(0.055, 0.072, 0.026)], 6,
                Steps(4, t => new Ring(0.009 * (1 - t), t, Hex(0xFFF8E0))));
        }
    }

    /// <summary>The winged and jewelled guard that marks a legend.</summary>
    private static void Wings(MeshBuilder mesh, Colour metal, Colour jewel)
    {
        Collar(mesh, 0.15, 0.026, metal, 0.014);
        using var gloss = mesh.Of(Surface.Gloss);
        foreach (var side in new[] { -1, 1 })
        {
            mesh.Ball(P(0, 0.152, side * 0.034), P(0.017, 0.022, 0.012), jewel);
            using (mesh.Scaled(side))
            using (mesh.At(P(0.02, 0.148, 0)))
                Feathers(mesh, metal, size: 0.046);
        }
    }

    private static void Feathers(MeshBuilder mesh, Colour colour, double size)
    {
        for (var i = 0; i < 3; i++)
        {
            // The feathers fan out at -52, -79 and -106 degrees and shrink to 0.8 and 0.6 of the
            // first. Each lies 0.003 behind the last, so that they don't share a plane.
            using (mesh.At(P(0, 0, i * -0.003), roll: -52 - (i * 27), scale: size * (1 - (i * 0.2))))
                mesh.Leaf(colour, roundness: 0.4);
        }
    }
}
