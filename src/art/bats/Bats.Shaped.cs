/*
 * Models the bats numbered 301 to 304, whose methods Designs holds and runs once, on first use, to
 * fill a MeshBuilder. Three of them start with Handle and go on from HandleTop with lathed
 * profiles, then add details whose radii and heights are written out to meet those profiles, so a
 * change to a profile must be carried into them. PixelBlade instead builds its whole length, grip
 * included, from a map of characters. Bee is a part that HoneyDipper places.
 */
using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Props;

// Grade 3: the streamers' own trades, carved into bats.
public static partial class Bats
{
    private static void Lighthouse(MeshBuilder mesh)
    {
        var (red, navy) = (Hex(0xF0545F), Hex(0x34479A));
        Handle(mesh, navy, Gold, tape: Colour.White);
        // The tower's six rings alternate white and red while the radius falls from 0.06 to 0.044.
        // Rounding t * 5 keeps the odd and even test exact when t is a fraction.
        mesh.Lathe(Sides, [
            new(HandleRadius, HandleTop, navy), new(0.066, 0.17), new(0.066, 0.185),
            .. Steps(5, t => new Ring(0.06 - (t * 0.016), 0.186 + (t * 0.28),
                Math.Round(t * 5) % 2 == 0 ? Colour.White : red)),
            new(0.046, 0.467, navy), new(0.07, 0.48), new(0.07, 0.492), new(0, 0.493)]);
        // The marks follow the tower's slope, 0.016 / 0.28 = 0.057: at a height of 0.326 that
        // gives a radius of 0.052.
        foreach (var height in new[] { 0.215, 0.326, 0.438 })
            Mark(mesh, 0, 0.06 - ((height - 0.186) * 0.057), height, new(0.01f, 0.016f), navy);
        using (mesh.Of(Surface.Unlit))
            mesh.Lathe(Sides, new(0.038, 0.49, Hex(0xFFF07A)), new(0.042, 0.525), new(0.038, 0.56));
        using (mesh.Outlined(0))
        {
            for (var yaw = 30; yaw < 360; yaw += 60)
                mesh.Tube([OnCircle(yaw, 0.042, 0.49), OnCircle(yaw, 0.042, 0.56)], 0.0035, navy, steps: 1);
        }

        mesh.Lathe(Sides, new(0, 0.555, red), new(0.06, 0.556), new(0.03, 0.595), new(0, 0.612));
        mesh.Ball(P(0, 0.62, 0), 0.013, Gold);
    }

    private static void TeaWhisk(MeshBuilder mesh)
    {
        var (cane, matcha) = (Hex(0xF1DCA2), Hex(0x7DBE4A));
        Handle(mesh, cane, cane);
        mesh.Lathe(Sides, new(0.021, HandleTop, cane), new(0.032, 0.18), new(0.034, 0.29), new(0, 0.3));
        Collar(mesh, 0.2, 0.032, Hex(0xC9A560), 0.006);
        Collar(mesh, 0.29, 0.035, Hex(0x3F6B3A));
        Collar(mesh, 0.308, 0.039, Hex(0x3F6B3A));
        // Dome leaves out its first ring, so 0.056 itself is not reached: the side runs from 0.052
        // at 0.42 to about 0.0517 at 0.509.
        mesh.Lathe(Sides, [new(0.025, 0.3, matcha), new(0.052, 0.42), .. Dome(0.056, 0.48, 0.075)]);
        (double Radius, double Height)[] tine =
            [(0.03, 0.29), (0.058, 0.38), (0.086, 0.49), (0.076, 0.57), (0.045, 0.585)];
        for (var yaw = 0; yaw < 360; yaw += 24)
        {
            using (mesh.Outlined(0.55))
            {
                var path = Array.ConvertAll(tine, point => OnCircle(yaw, point.Radius, point.Height));
                // The tint starts at 0.48, so a tine is plain cane below that and seven eighths of
                // the way to green at its end, 0.585.
                Blend(mesh.Tube(path, 0.0055, cane, steps: 10, sides: 4), 0.48, 0.6, cane, Hex(0xC4E48A));
            }
        }

        using (OnSide(mesh, 0, 0.04, 0.29, scale: 0.042, roll: 130))
            mesh.Leaf(matcha);
    }

    private static void HoneyDipper(MeshBuilder mesh)
    {
        var (wood, honey) = (Hex(0xC98A4E), Hex(0xFFB81F));
        Handle(mesh, wood, honey);
        mesh.Lathe(Sides, new(0.021, HandleTop, wood), new(0.024, 0.3), new(0.04, 0.35));
        using (mesh.Of(Surface.Gloss))
        {
            mesh.Ball(P(0, 0.46, 0), P(0.056, 0.128, 0.056), honey);
            mesh.Tube([P(-0.06, 0.47, 0.035), P(-0.085, 0.43, 0.035), P(-0.11, 0.4, 0.035)], 0.011, honey);
            mesh.Ball(P(-0.118, 0.39, 0.035), 0.021, honey);
        }

        // Discs 0.034 thick stand 0.047 apart, which leaves 0.013 of the honey core showing in
        // each gap.
        foreach (var (index, radius) in new[] { 0.056, 0.074, 0.08, 0.074, 0.056 }.Index())
            mesh.Ball(P(0, 0.365 + (index * 0.047), 0), P(radius, 0.017, radius), index > 1 ? Hex(0xFFCB45) : wood,
                Sides);
        using (mesh.At(P(0.012, 0.24, 0.04), roll: 60))
            Bee(mesh);
    }

    private static void Bee(MeshBuilder mesh)
    {
        mesh.Lathe(12, Steps(7, t => new Ring(
            0.026 * Sin(t * 180), -0.036 * Cos(t * 180), Math.Round(t * 7) is 1 or 3 ? Hex(0x4A3550) : Hex(0xFFD93D))));
        // The body's radius is about 0.0206 at this height, so 0.02 keeps the spot on its surface.
        Mark(mesh, 0, 0.02, 0.022, new(0.004f), Hex(0x4A3550));
        foreach (var roll in new[] { -65, -115 })
        {
            using (mesh.At(P(0.018, 0, 0), roll: roll, scale: 0.022))
                mesh.Leaf(Hex(0xE6F7FF), roundness: 1);
        }
    }

    private static void PixelBlade(MeshBuilder mesh)
    {
        const double Pixel = 0.03;
        // The first row sits at 0.585 and the 23rd at 0.585 - 22 * 0.03 = -0.075, which is Knob.
        // Rows need seven characters for the middle one to fall on x = 0.
        string[] rows =
        [
            "   w   ", "  wwc  ", " wwccb ", " wcccb ", " wcwcb ", " wcwcb ", " wcwcb ", " wcwcb ",
            " wcwcb ", " wcwcb ", " wcwcb ", " wcccb ", " wcccb ", "v ccb v", "vvvpvvv", " vvvvv ",
            "   n   ", "   v   ", "   n   ", "   v   ", "   n   ", "  vpv  ", "   v   ",
        ];
        foreach (var (row, line) in rows.Index())
        {
            foreach (var (column, key) in line.Index().Where(pixel => pixel.Item != ' '))
            {
                var colour = Hex(key switch
                {
                    'w' => 0xD8FCFF,
                    'c' => 0x3DE0F5,
                    'b' => 0x22A5E8,
                    'v' => 0x8465F5,
                    'p' => 0xFF4F8B,
                    _ => 0x45408F,
                });
                // The first character of a row lands at +x, so column - 3 would mirror the
                // picture.
                using (mesh.Of(key is 'w' or 'p' ? Surface.Unlit : Surface.Cloth))
                    mesh.Box(P((3 - column) * Pixel, 0.585 - (row * Pixel), 0), P(Pixel, Pixel, 0.044), colour);
            }
        }
    }
}
