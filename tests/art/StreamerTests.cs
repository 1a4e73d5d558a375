/*
 * Checks the streamers' models: their meshes, the drawings on their faces, the sharing of meshes
 * and the swing of a ponytail. Most tests reach the body and face through Parts, which takes the
 * StreamerModel out of the node tree. The ponytail test instead spawns a model into the world and
 * steps the game.
 */
using DugoutLive.Art.Cast;
using SkiaSharp;

namespace DugoutLive.Tests;

public sealed class StreamerTests : EngineTest
{
    public static TheoryData<int> Ids => [.. Streamers.All.Select(streamer => streamer.Id)];

    [Theory]
    [MemberData(nameof(Ids))]
    public void Every_dress_is_a_sound_model_on_the_shared_rig(int id)
    {
        foreach (var dress in new[] { 1, 2, 3 })
        {
            Assert.True(new AssetCatalog().AddStreamers().Contains($"ZKCharacter/{id}_{dress}"));
            var node = Streamers.Get(id).Model(dress);
            var model = Parts(node);
            Assert.All(Rig.Skeleton.Bones, bone => Assert.NotNull(node.Find(bone.Name)));
            Assert.True(model.Body.Node.Children.IsEmpty);

            var mesh = Assert.IsType<Mesh>(model.Body.Mesh);
            Assert.InRange(mesh.TriangleCount, 6_000, 14_000);
            Assert.InRange(mesh.Bounds.Min.Y, -0.001f, 0.001f);
            // One NaN or infinite component makes the length of the sum so too, hence a single
            // test covers position and normal.
            Assert.DoesNotContain(mesh.Vertices, vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length()));
            // The order matters as well as the names, because the two lists are matched by
            // position.
            Assert.Equal(mesh.Bones.Select(bone => bone.Name), model.Body.Bones.Select(bone => bone?.Name));
        }
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Each_expression_shows_its_own_drawing(int id)
    {
        const int tile = 64;
        var model = Parts(Streamers.Get(id).Model());
        using var sheet = new SKBitmap(tile * 4, tile);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear();
        // The whole sheet is painted once. Show then only moves the texture offset: 0.25 of the
        // 256 pixels is 64, the second tile.
        Assert.IsAssignableFrom<Painting>(model.Face.Material.Texture).Paint(canvas, new Vector2(tile * 4, tile));

        var drawings = Enum.GetValues<Expression>().Select(expression =>
        {
            model.Show(expression);
            var left = (int)(model.Face.Material.TextureOffset.X * sheet.Width);
            var pixels = Enumerable.Range(0, tile * tile).Select(i => sheet.GetPixel(left + (i % tile), i / tile));
            return string.Concat(pixels);
        });

        Assert.Equal(4, drawings.Distinct().Count());
        // The face's own coordinates span a single tile, so the offset alone chooses the drawing.
        Assert.All(Assert.IsType<Mesh>(model.Face.Mesh).Vertices, vertex => Assert.InRange(vertex.Uv.X, 0, 0.25f));
    }

    [Fact]
    public void No_mesh_is_built_until_it_is_drawn_and_then_models_share_it()
    {
        var (first, second) = (Parts(Streamers.Get(1).Model()), Parts(Streamers.Get(1).Model()));
        var shadow = first.Body.Twin(Material.Shadow);

        // Must come before the next line, where reading Mesh builds it.
        Assert.False(shadow.Source?.IsValueCreated);
        Assert.Same(shadow.Mesh, second.Body.Mesh);
    }

    [Fact]
    public void A_ponytail_trails_behind_a_step_and_settles()
    {
        var model = World.Spawn(Streamers.Get(1).Model());
        var tip = Assert.IsType<Node>(model.Find("ponytail_3"));
        Game.Step(2);
        var rest = tip.WorldPosition;

        model.Position = new Vector3(0, 0, 0.2f);
        Game.Step();
        // The body has jumped 0.2 ahead, and after one step the tip must still lag by more than
        // 0.05.
        Assert.True(tip.WorldPosition.Z - rest.Z < 0.15f);

        Game.Step(120);
        // Taking off the model's new position allows a comparison with the old rest.
        Assert.True(Vector3.Distance(tip.WorldPosition - model.Position, rest) < 0.005f);
    }

    private static StreamerModel Parts(Node model) => Assert.IsType<StreamerModel>(model.Find<StreamerModel>());
}
