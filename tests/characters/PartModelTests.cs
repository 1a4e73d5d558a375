/*
 * Checks how separate skinned parts are put onto a shared skeleton: merged with one texture per
 * shading, merged with their materials kept, or worn in a slot. Part builds a triangle whose first
 * corner lies exactly on its bone, and FirstCorners poses a mesh and returns those corners. An
 * expected position is therefore the bone's own, plus whatever the test moved, and a part bound to
 * the wrong bone shows up as a wrong coordinate.
 */
using DugoutLive.Art.Modelling;
using SkiaSharp;

namespace DugoutLive.Tests;

/// <summary>Parts of one triangle each, which list their single bone at index 0 whatever the skeleton says.</summary>
public sealed class PartModelTests : IDisposable
{
    /// <summary>
    /// The three bones lie apart, at the origin, one up and one to the side, so that a corner tells
    /// which of them it follows.
    /// </summary>
    private static readonly Skeleton Skeleton = new(
        new("Bip001", null, Vector3.Zero),
        new("head", "Bip001", Vector3.UnitY),
        new("pivot_bat", "Bip001", Vector3.UnitX));

    /// <summary>
    /// The bat's ef_glow node is an empty slot, and the particle template of the same name is what
    /// equipBat hangs into it.
    /// </summary>
    private readonly Player _game = new(new World(new AssetCatalog()
        .Add(Jex.JexGlobal.MATERIAL_SHADOW, () => Material.Shadow)
        .AddTemplate(CharacterA.TemplatePath, () => new Node("", new CharacterAModel()).With(Skeleton.BuildNodes()))
        .AddTemplate("Characters/CharacterA/hair/bob/bob", () => Part("head", Material.Toon))
        .AddTemplate("bat", () => new Node().With(new Node("ef_glow"), new Node("tape")))
        .AddTemplate("Particle/Bat_ef/ef_glow", () => new Node("glow"))));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Combined_parts_share_a_texture_per_shading_and_follow_their_own_bones()
    {
        var combiner = new SkinnedMeshCombiner();
        // The model stands at z = 1, which the corners show only if they follow its bones and not
        // those that a part brought along.
        var model = _game.World.Spawn(new Node { Position = Vector3.UnitZ }
            .With(Skeleton.BuildNodes(), new Node("merged", combiner)));
        Template[] parts =
        [
            new("hat", () => Part("head", Painted(SKColors.Red))),
            new("sign", () => Part("Bip001", Material.Flat)),
            new("glove", () => Part("pivot_bat", Painted(SKColors.Blue))),
        ];

        combiner.initModel(parts);
        // Moved after the merge, to show that the mesh follows the living bone and was not fixed
        // in place.
        model.Find("head")!.Position += Vector3.UnitY;

        var merged = combiner.Node.Get<SkinnedMeshRenderer>()!;
        // Vertices are numbered in the order of the parts: hat 0 to 2, sign 3 to 5, glove 6 to 8.
        // Hat and glove are both toon shaded and share the first submesh, while the flat sign gets
        // its own.
        Assert.Equal([[0, 1, 2, 6, 7, 8], [3, 4, 5]], merged.Mesh!.SubMeshes.Select(indices => indices.ToArray()));
        // The hat's corner is the head at y = 1, raised by 1 and carried to z = 1 by the model.
        Assert.Equal([new(0, 2, 1), new(0, 0, 1), new(1, 0, 1)], FirstCorners(merged));
        // Both colours now come from one texture, so the coordinates of each part must have been
        // moved to its own patch.
        Assert.Equal((SKColors.Red, SKColors.Blue), (ColourAt(merged, vertex: 0), ColourAt(merged, vertex: 6)));

        combiner.changeModelPart(parts[1], bones: null);
        // Nothing of the three merged triangles is left: two renderers now draw one triangle each.
        Assert.Equal([1, 1], model.FindAll<MeshRenderer>().Select(renderer => renderer.Mesh!.TriangleCount));
    }

    [Fact]
    public void The_catchers_parts_keep_their_materials_and_are_used_up()
    {
        var (catcher, bones) = (new CatcherModel(), Skeleton.BuildNodes());
        var (head, hand) = (Part("head", Material.Toon), Part("pivot_bat", Material.Flat));
        var model = _game.World.Spawn(new Node("", catcher) { Position = Vector3.UnitZ }.With(bones, head, hand));

        catcher.initModel(bones, new Dictionary<CatcherModel.Parts, Node>
        {
            [CatcherModel.Parts.head] = head,
            [CatcherModel.Parts.hand] = hand,
        });
        bones.Find("pivot_bat")!.Position += Vector3.UnitX;

        // Single also proves that the parts' own renderers are gone.
        var merged = Assert.Single(model.FindAll<SkinnedMeshRenderer>());
        Assert.Equal([Shading.Toon, Shading.Flat], merged.Materials.Select(material => material.Shading));
        // The hand's bone lies at x = 1 and was moved by another 1 after the merge.
        Assert.Equal([new(0, 1, 1), new(2, 0, 1)], FirstCorners(merged));
    }

    [Fact]
    public void A_slot_holds_one_part_on_the_wearers_bones()
    {
        var model = CharacterA.create()!;
        var character = model.Get<CharacterA>()!;
        Dictionary<CharacterAModel.Parts, string> outfit = new() { [CharacterAModel.Parts.hair] = "bob" };

        character.initModel(outfit);
        // Dressing twice must replace the hair and not add to it, which the single renderer below
        // confirms.
        character.initModel(outfit);
        character.equipBat("bat");
        model.Position = Vector3.UnitZ;

        Assert.Equal([new(0, 1, 1)], FirstCorners(Assert.Single(model.FindAll<SkinnedMeshRenderer>())));
        Assert.EndsWith("pivot_bat/bat/ef_glow/glow", model.Find("glow")!.Path);
        model.Get<CharacterAModel>()!.setPart(CharacterAModel.Parts.hair, "");
        // The bat is built of bare nodes, so a renderer found here would be hair that the slot had
        // kept.
        Assert.Empty(_game.World.Scenes.Active.Root.FindAll<Renderer>());
    }

    private static Material Painted(SKColor colour) =>
        Material.Toon with { Texture = new Sketch(Vector2.One, (canvas, _) => canvas.DrawColor(colour)) };

    private static Node Part(string bone, Material material)
    {
        // The same texture coordinate on the three corners, the middle, lets one pixel tell a
        // part's colour.
        var corners = new[] { Vector3.Zero, Vector3.UnitY, Vector3.UnitX }
            .Select(offset => new Vertex(Skeleton[bone] + offset) { Uv = new Vector2(0.5f) });
        // The matrix takes a vertex from the model's space to the bone's by undoing the bone's
        // rest position.
        var mesh = new Mesh(corners, [[0, 1, 2]], [new MeshBone(bone, Matrix4x4.CreateTranslation(-Skeleton[bone]))]);
        var bones = Skeleton.BuildNodes();
        return new Node().With(bones, new Node("skin", new SkinnedMeshRenderer(mesh, bones, material)));
    }

    private static IEnumerable<Vector3> FirstCorners(SkinnedMeshRenderer renderer)
    {
        var posed = new PosedVertex[renderer.Mesh!.Vertices.Length];
        renderer.Pose(posed);
        // Works because the parts have three vertices per triangle and share none.
        return posed.Chunk(3).Select(triangle => triangle[0].Position);
    }

    private static SKColor ColourAt(SkinnedMeshRenderer renderer, int vertex)
    {
        // Paints the texture at 64 by 64 and reads the pixel under the vertex, so coordinates have
        // to stay below 1.
        using var bitmap = new SKBitmap(64, 64);
        using var canvas = new SKCanvas(bitmap);
        ((Painting)renderer.Material.Texture!).Paint(canvas, new Vector2(64));
        var pixel = renderer.Mesh!.Vertices[vertex].Uv * 64;
        return bitmap.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
