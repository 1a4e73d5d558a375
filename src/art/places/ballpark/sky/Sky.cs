/*
 * Builds everything behind the park as one mesh of four sub-meshes: the dome with its stars, the
 * cards, the town and the searchlights. Build fills them and Materials lists their materials in
 * the same order, so the sub-mesh constants and that list must change together. One random
 * generator, seeded by the time of day, is passed through the steps, so a park looks the same each
 * time. At night the stars draw from it before the clouds do, so changing their number moves the
 * clouds as well.
 */
using DugoutLive.Art.Modelling;
using SkiaSharp;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Places;

/// <summary>
/// A dome of plain colour with cards hung in it, and the skyline in a ring. The batter's long lens sees only the lowest
/// seven degrees of it, so that is where most of the colour and the smallest clouds are.
/// </summary>
internal static class Sky
{
    public const float Radius = 230;

    private const float SkylineRadius = 150, SkylineHeight = 18.5f;
    private const int SkylineRepeats = 14, Cards = 1, Town = 2, Beams = 3;

    /// <summary>Of <see cref="ParkLook.SkyColours"/>, in degrees.</summary>
    public static IReadOnlyList<float> Elevations { get; } = [-4, 2.2f, 3.8f, 5.6f, 8, 24, 90];

    /// <summary>
    /// The Order values run from far to near, as blending needs: cards at radius 212, beams at 160,
    /// town at 150.
    /// </summary>
    public static Material[] Materials(ParkLook look) =>
    [
        Material.Flat,
        Material.Flat with { Texture = new SkyCards(look), Blending = Blending.Alpha, Order = -4 },
        Material.Flat with { Texture = new Skyline(look), Blending = Blending.Alpha, Order = -2 },
        Material.Flat with { Blending = Blending.Additive, Order = -3 },
    ];

    public static Mesh Build(ParkLook look)
    {
        var mesh = new MeshBuilder();
        var random = new Random((int)look.Time);
        var rings = Elevations.Select(elevation => Steps(24, t => OnSphere(t * 360, elevation, Radius)));
        // Each ring takes the colour of the same index, so SkyColours needs an entry for every
        // elevation.
        mesh.Sheet([.. rings], row => look.SkyColours[row], blends: true);
        if (look.Time == TimeOfDay.Night)
        {
            AddStars(mesh, random);
            using (mesh.InSubMesh(Beams))
                AddSearchlights(mesh);
        }

        using (mesh.InSubMesh(Cards))
            AddCards(mesh, look, random);

        using var town = mesh.InSubMesh(Town);
        var ring = Steps(1, up =>
            Steps(SkylineRepeats * 4, t => OnCircle(t * 360, SkylineRadius, up * SkylineHeight)));
        // Starting half a picture along puts the picture's middle at yaw 0, and the width of 14
        // gives whole repeats that close the ring. The 0.01 margins keep the top and bottom edges
        // from bleeding into each other.
        mesh.Sheet(ring, _ => Colour.White).Wrap(new SKRect(0.5f, 0.01f, SkylineRepeats + 0.5f, 0.99f));
        return mesh.Build();
    }

    private static void AddCards(MeshBuilder mesh, ParkLook look, Random random)
    {
        var (yaw, elevation, size) = look.Time switch
        {
            TimeOfDay.Day => (-2.7, 5.0, 7.0),
            TimeOfDay.Sunset => (3.5, 2.9, 19.0),
            _ => (2.7, 5.2, 11.0),
        };
        Hang(mesh, SkyCards.Emblem, yaw, elevation, size);

        // These few are placed for the batter's view; the rest fall where they may.
        Hang(mesh, SkyCards.Cloud(0), -5.0, 3.4, 17);
        Hang(mesh, SkyCards.Cloud(1), 5.8, 3.6, 15);
        Hang(mesh, SkyCards.Cloud(2), 0.9, 6.0, 11);
        (int Count, float Low, float High, float Width)[] layers =
            [(26, 4, 7, 22), (24, 8, 14, 30), (22, 16, 24, 36), (18, 27, 44, 42)];
        foreach (var (count, low, high, width) in layers)
        {
            // The lowest layer leaves out its first cloud, which would fall near yaw 0 among those
            // placed by hand. Its second starts at 0.85 × 360 / 26 ≈ 11.8 degrees or more.
            for (var i = low < 5 ? 1 : 0; i < count; i++)
            {
                var around = (i + random.Between(-0.15f, 0.3f)) * 360 / count;
                var (height, scale) = (random.Between(low, high), random.Between(0.7f, 1.2f));
                Hang(mesh, SkyCards.Cloud(i), around, height, width * scale);
            }
        }

        // Only by day is the emblem a balloon; at other times this would hang more suns or moons.
        // Counting from 1 skips yaw 0, near the balloon already placed.
        for (var balloon = 1; balloon < 16 && look.Time == TimeOfDay.Day; balloon++)
            Hang(mesh, SkyCards.Emblem, balloon * 22.5, random.Between(7, 20), random.Between(8, 14));
    }

    /// <summary>
    /// Cards hang at 0.92 of the radius, in front of the dome and the stars at 0.95, tilted to face
    /// the centre. The height follows the card's own shape: a cloud 17 wide is 17 × 200 / 512 ≈ 6.6
    /// high.
    /// </summary>
    private static void Hang(MeshBuilder mesh, SKRect card, double yaw, double elevation, double width)
    {
        using (mesh.At(OnSphere(yaw, elevation, Radius * 0.92), pitch: -elevation, yaw: yaw))
            mesh.Card(Vector3.Zero, width, width * card.Height / card.Width).Wrap(card);
    }

    private static void AddSearchlights(MeshBuilder mesh)
    {
        foreach (var (index, yaw) in new[] { -2.2, 2.2, -14, 14, -31, 31, -80, 80, -140, 140 }.Index())
        {
            var colour = ParkLook.Festive[index % 2];
            var lean = index % 3 == 0 ? 24 : -24;
            using var placed = mesh.At(OnCircle(yaw, SkylineRadius + 10), yaw: yaw, roll: lean);
            // Each beam widens from 0.6 to 10 over its height of 70, and its alpha falls from 0.3
            // to nothing as Along goes from 0 to 1.
            mesh.Quad(P(-0.3, 0, 0), P(0.3, 0, 0), P(5, 70, 0), P(-5, 70, 0), colour)
                .Edit((vertex, spot) => vertex with { Colour = colour.WithAlpha(0.3f * (1 - spot.Along)) });
        }
    }

    private static void AddStars(MeshBuilder mesh, Random random)
    {
        for (var i = 0; i < 900; i++)
        {
            // Thickest low over the outfield, where the long lenses look.
            var side = random.Between(-1, 1);
            // Squaring side but keeping its sign crowds the stars toward yaw 0: 0.5 gives 45
            // degrees, so half of them lie within 45 either way. The squared elevation likewise
            // puts half below 18.5 degrees.
            var (yaw, elevation) = (side * Math.Abs(side) * 180, 3.5 + (Math.Pow(random.NextDouble(), 2) * 60));
            var size = random.Between(0.1f, 0.24f) * (1 + (elevation / 16));
            using (mesh.At(OnSphere(yaw, elevation, Radius * 0.95), -elevation, yaw))
                mesh.Quad(P(0, -size, 0), P(size * 0.7, 0, 0), P(0, size, 0), P(-size * 0.7, 0, 0), Star(random));
        }

        static Colour Star(Random random) => random.Pick(ParkLook.Festive).Lighter(0.7f);
    }
}
