/*
 * Checks what cameras show and where: the mapping between world and interface, the order of
 * cameras on screen, and the parts a Sight collects. The mapping tests ask the camera directly.
 * The visibility tests build named nodes, then let Seen run the shared Sight and join the names it
 * found, so one string shows both what is seen and in what order it is drawn.
 */
using DugoutLive.Art.Modelling;

namespace DugoutLive.Tests;

public sealed class CameraTests : EngineTest
{
    private readonly Sight _sight = new();

    [Theory]
    [InlineData(0, 1, 0.5f, 10, 64, 32)]
    [InlineData(180, 1, 0, -10, -64, 0)]
    [InlineData(90, 10, 0, -1, 64, 0)]
    public void The_world_is_left_handed(float yaw, float x, float y, float z, float right, float up)
    {
        var camera = Spawn(new Camera { FieldOfView = 90 });
        camera.Node.Rotation = Turn.Degrees(yaw: yaw);

        // At 90 degrees half the view's height equals the depth and spans 640 interface units, so
        // 1 to the right at depth 10 lands at 64. After a yaw of 90 the camera looks along X and
        // its right is -Z.
        var place = Assert.NotNull(camera.ToInterface(new Vector3(x, y, z)));

        AssertNear(new Vector3(right, up, 0), new Vector3(place, 0));
        // The point mirrored through the camera lies behind it and so has no place on the
        // interface.
        Assert.Null(camera.ToInterface(-new Vector3(x, y, z)));
    }

    [Fact]
    public void A_place_in_a_small_viewport_leads_back_to_itself()
    {
        var camera = new Camera { Viewport = new Rect(-100, 200, 400, 300) };
        World.Spawn(camera.Placed(new Vector3(3, 2, -5), Vector3.Zero));

        var place = Assert.NotNull(camera.ToInterface(camera.ToWorld(new Vector2(-40, 470), depth: 7)));

        AssertNear(new Vector3(-40, 470, 0), new Vector3(place, 0), tolerance: 0.01f);
    }

    [Fact]
    public void Cameras_draw_in_order_unless_off_or_hidden_by_a_later_one()
    {
        var overlay = Spawn(new Camera { Order = 2 });
        var inset = Spawn(new Camera { Order = 1, Background = Colour.Black, Viewport = new Rect(0, 0, 90, 90) });
        var first = Spawn(new Camera { Background = Colour.Black });
        // Shares its order with first but is spawned later and paints its whole view, so first
        // drops out. The inset paints only a small part, and the overlay has no background to hide
        // anything with.
        var cutIn = Spawn(new Camera { Background = Colour.Black });
        Spawn(new Camera { Order = 9, Background = Colour.Black, DrawsToScreen = false });
        List<Camera> cameras = [];

        Camera.ListOnScreen(World, cameras);
        Assert.Equal([cutIn, inset, overlay], cameras);

        cutIn.Node.IsActive = false;
        Camera.ListOnScreen(World, cameras);
        Assert.Equal([first, inset, overlay], cameras);
    }

    [Fact]
    public void A_camera_sees_solids_then_shadows_then_glass_from_far_to_near()
    {
        var glass = Material.Flat with { Blending = Blending.Alpha };
        Ball("near-glass", 0, 5, glass);
        // The solid material moves among the glass once its tint is half transparent.
        Ball("fading", 0, 7, Material.Toon with { Tint = Colour.White.WithAlpha(0.5f) });
        Ball("far-glass", 0, 9, glass);
        Ball("shadow", 0, 6, Material.Shadow);
        Ball("solid", 0, 20);
        Ball("at-the-edge", 1.9f, 10);
        Ball("beside", 3, 10);
        Ball("behind", 0, -5);
        Ball("clear", 0, 5, glass with { Tint = Colour.Clear });
        Ball("off", 0, 5).IsEnabled = false;
        Ball("other-layer", 0, 5).Node.Layer = 14;

        // Solids come near to far, 10 before 20, although the farther ball was spawned first;
        // glass runs the other way, 9, 7, 5.
        Assert.Equal(
            "at-the-edge solid shadow far-glass fading near-glass",
            Seen(Spawn(new Camera { Layers = LayerMask.All.Without(14) })));
    }

    [Fact]
    public void A_shadow_is_seen_where_it_falls_though_its_caster_is_not()
    {
        var ball = Ball("ball", -8, 10);
        ball.Node.Position += new Vector3(0, 8, 0);
        ball.Node.With(new Node("shadow", ball.Twin(Material.Shadow)));
        // A slant of 1 along X carries a shadow one unit aside for each unit of height, so the
        // ball at x -8 and height 8 throws it to x 0, straight ahead of the camera.
        Spawn(new SceneLight(new Lighting { ShadowSlant = Vector2.UnitX }));

        Assert.Equal("shadow", Seen(Spawn(new Camera())));
    }

    [Fact]
    public void A_camera_outside_the_world_sees_only_the_active_parts_of_its_own_tree()
    {
        // The ball that lends its mesh stands in the world in front of this camera, so its name
        // would turn up if the world were searched.
        var (camera, mesh) = (new Camera(), Ball("in-the-world", 0, 5).Mesh);
        new Node("shown", new MeshRenderer(mesh)).With(
            new Node("hidden", new MeshRenderer(mesh)) { IsActive = false },
            camera.Placed(new Vector3(0, 0, -5), Vector3.Zero));

        Assert.Equal("shown", Seen(camera));
    }

    [Fact]
    public void Renderers_never_share_a_material()
    {
        var shared = Material.Shadow;
        var (one, other) = (Ball("one", 0, 0, shared), Ball("other", 0, 0, shared));

        one.Material.Tint = Colour.Clear;

        Assert.Equal([Material.Shadow, Material.Shadow], [shared, other.Material]);
    }

    private MeshRenderer Ball(string name, float x, float z, Material? material = null)
    {
        var mesh = new MeshBuilder();
        mesh.Ball(Vector3.Zero, 0.5, Colour.White);
        var renderer = new MeshRenderer(mesh.Build(), material ?? Material.Toon);
        World.Spawn(new Node(name, renderer) { Position = new Vector3(x, 0, z) });
        return renderer;
    }

    private string Seen(Camera camera)
    {
        _sight.Look(camera, aspect: 9 / 16f);
        return string.Join(' ', _sight.Parts.ToArray().Select(part => part.Renderer.Node.Name));
    }
}
