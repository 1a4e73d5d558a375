/*
 * Checks the geometry that MeshBuilder produces: winding, normals, texture coordinates, colours
 * and bone weights. Each test builds a small mesh and examines its vertices, mostly by taking the
 * index list three at a time as triangles. The last test goes further and poses a skinned mesh
 * through a renderer.
 */
using DugoutLive.Art.Modelling;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Tests;

public sealed class MeshBuilderTests : EngineTest
{
    private static readonly Colour Red = new(1, 0, 0);

    // Each surrounds the origin, or lies beyond it and faces away.
    private static readonly Dictionary<string, Action<MeshBuilder>> Shapes = new()
    {
        ["ball"] = mesh => mesh.Ball(Vector3.Zero, P(1, 2, 0.5), Red),
        ["lathe going down"] = mesh => mesh.Lathe(8, new(0, 1), new(1, 0.5), new(1, -0.5), new(0, -1)),
        ["disc"] = mesh => mesh.Lathe(8, new(0, 1), new(1, 1)),
        ["tube"] = mesh => mesh.Tube([P(0, 0, -1), P(0, 0, 1)], 0.5, Red),
        ["star"] = mesh => mesh.Star(Red),
        ["box"] = mesh => mesh.Box(Vector3.Zero, P(1, 2, 3), Red),
        ["rounded box"] = mesh => mesh.RoundedBox(Vector3.Zero, P(1, 2, 3), 0.2, Red),
        ["card"] = mesh => mesh.Card(P(0, 0, -1), 1, 1),
        ["polygon"] = mesh => mesh.Polygon(Red, P(0, 1, 1), P(1, 1, -1), P(-1, 1, -1)),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void Triangles_and_normals_face_outward_also_in_a_mirror(string shape)
    {
        var builder = new MeshBuilder();
        Shapes[shape](builder);
        // Adds the shape again under a negative scale. Mirroring reverses the winding of a
        // triangle, so the builder has to make up for it.
        using (builder.Scaled(-1))
            Shapes[shape](builder);
        var mesh = builder.Build();

        Assert.NotEmpty(mesh.SubMeshes[0]);
        Assert.All(mesh.SubMeshes[0].Select(index => mesh.Vertices[index]).Chunk(3), corners =>
        {
            var origin = corners[0].Position;
            var front = Vector3.Cross(corners[1].Position - origin, corners[2].Position - origin);
            // The cross product gives the side from which the winding faces, and a positive
            // product with a corner means that the origin lies behind it. For the polygon the
            // edges (1, 0, -2) and (-1, 0, -2) give (0, 4, 0), and its product with (0, 1, 1) is
            // 4. A triangle without area gives 0 and fails.
            Assert.True(Vector3.Dot(front, origin) > 0);
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, front) > 0));
        });
    }

    [Theory]
    [InlineData("card", -5)]
    [InlineData("wrapped", 5)]
    [InlineData("projected", 5)]
    public void A_picture_reads_rightly_from_the_front(string how, float cameraZ)
    {
        var (builder, camera) = (new MeshBuilder(), new Camera());
        camera.Placed(P(0, 0, cameraZ), Vector3.Zero);
        var patch = how == "card" ? builder.Card(Vector3.Zero, 1, 1) : builder.Lathe(8, new(1, -1), new(1, 1));
        if (how == "projected")
            patch.Project(new(0, 0, 1, 1), Vector3.Zero, 2, 2);

        // Keeps the vertices that face the camera, since those at the sides and back show other
        // parts of the picture.
        var facing = builder.Build().Vertices.Where(vertex => vertex.Normal.Z * Math.Sign(cameraZ) > 0.5f).ToList();
        Assert.NotEmpty(facing);
        Assert.All(facing, vertex =>
        {
            var place = Assert.NotNull(camera.ToInterface(vertex.Position));
            // The right half on screen must show the right half of the picture, and the upper half
            // the upper, where V is small. The slack in X puts vertices on the centre line on the
            // same side in both tests.
            Assert.Equal((place.X > 1, place.Y > 0), (vertex.Uv.X > 0.51f, vertex.Uv.Y < 0.5f));
        });
    }

    [Fact]
    public void Colour_bands_have_hard_edges()
    {
        var builder = new MeshBuilder();
        builder.Lathe(6, new(1, 0, Red), new(1, 1), new(1, 2, Colour.Black), new(1, 3));
        var mesh = builder.Build();

        Assert.All(mesh.SubMeshes[0].Select(index => mesh.Vertices[index]).Chunk(3), corners =>
        {
            // A point without a colour continues the last one given. The red triangles reach up to
            // exactly 2 and the black ones to 3, so the ring at 2 needs vertices in both colours.
            var band = corners.Max(corner => corner.Position.Y) > 2 ? Colour.Black : Red;
            Assert.All(corners, corner => Assert.Equal(band, corner.Colour));
        });
    }

    [Fact]
    public void A_limb_bends_smoothly_at_its_joint_and_stays_within_its_bounds()
    {
        var skeleton = new Skeleton(new("upper", null, P(0, 1, 0)), new("lower", "upper", P(0, 2, 0)));
        var builder = new MeshBuilder(skeleton);
        using (builder.Along(0.25, "upper", "lower"))
            builder.Lathe(4, new(0.1, 1), new(0.1, 2), new(0.1, 3));
        var (mesh, bones) = (builder.Build(), skeleton.BuildNodes());
        var renderer = new SkinnedMeshRenderer(mesh, bones);
        new Node("model", renderer) { Position = P(10, 0, 0) }.With(bones);
        bones.Children[0].Rotation = Turn.Degrees(pitch: 90);

        var posed = new PosedVertex[mesh.Vertices.Length];
        renderer.Pose(posed);

        AssertNear(P(10, 1, 0.1), Moved(P(0, 1, 0.1)));
        // At the joint both bones weigh the same. The upper one leaves the offset (0, 0, 0.1)
        // alone, the lower one turns it to (0, -0.1, 0), and the mean is (0, -0.05, 0.05).
        AssertNear(P(10, 1.95, 0.05), Moved(P(0, 2, 0.1)));
        AssertNear(P(10, 1.9, 1), Moved(P(0, 3, 0.1)));
        var roomy = renderer.WorldBounds.Including(renderer.WorldBounds.Min, 1e-4f)
            .Including(renderer.WorldBounds.Max, 1e-4f);
        // Including a point that already lies within leaves the bounds equal, so equality proves
        // containment.
        Assert.All(posed, vertex => Assert.Equal(roomy, roomy.Including(vertex.Position)));

        Vector3 Moved(Vector3 rest) =>
            posed.Zip(mesh.Vertices).First(pair => pair.Second.Position == rest).First.Position;
    }
}
