using System.Collections.Immutable;
using ZKGame;

/// <summary>
/// Merges part models into one skinned mesh on its own object, with one sub-mesh and one packed texture for each kind
/// of shading. The skeleton stands beside that object.
/// </summary>
public sealed class SkinnedMeshCombiner : Component
{
    public const string ROOTBONE = "Bip001";
    public const int TEXTURE_SIZE = 512;

    private Node? _shadowGO;

    public void initModel(IEnumerable<Template> parts)
    {
        var skeleton = Node.Parent?.Find(ROOTBONE) ?? throw new InvalidOperationException($"{this} has no skeleton.");
        var merge = new MeshMerge([.. skeleton.Subtree()], Node.WorldMatrix);
        foreach (var template in parts)
        {
            var part = Node.Attach(template);
            foreach (var renderer in part?.FindAll<SkinnedMeshRenderer>() ?? [])
                merge.Add(renderer);
            part?.Destroy();
        }

        var groups = merge.Faces.GroupBy(face => face.mat.Shading).ToList();
        Material[] materials = [.. groups.Select(faces => Pack(faces.Key, [.. faces], merge.Vertices))];
        addModelShadow(merge.ShowOn(Node, groups.Select(faces => faces.SelectMany(face => face.Indices)), materials));
    }

    /// <summary>Rebuilds the mesh from this part alone, on the same skeleton as ever.</summary>
    public void changeModelPart(Template part, IReadOnlyList<Node>? bones) => initModel([part]);

    protected override void OnDestroy() => _shadowGO?.Destroy();

    /// <summary>Makes the material that some faces share, and moves their vertices onto its texture.</summary>
    private static Material Pack(Shading shading, List<RQCombineFace> faces, List<Vertex> vertices)
    {
        // What a camera sees cannot be packed; the faces then keep their shape and their colours.
        if (faces.Exists(face => face.mat.Texture is not (null or Painting)))
            return new Material { Shading = shading };

        // A toon texture is laid over the colour, and any other multiplies it.
        var blank = shading == Shading.Toon ? Colour.Clear : Colour.White;
        var atlas = new PackedTextures([.. faces.Select(face => face.mat.Texture as Painting)], blank, TEXTURE_SIZE);
        HashSet<int> moved = [];
        foreach (var (cell, face) in faces.Index())
        {
            foreach (var index in face.Indices.Where(moved.Add))
                vertices[index] = vertices[index] with { Uv = atlas.Place(cell, vertices[index].Uv) };
        }

        return new Material { Shading = shading, Texture = atlas };
    }

    private void addModelShadow(MeshRenderer merged)
    {
        _shadowGO?.Destroy();
        _shadowGO = merged.AttachShadow();
    }

    /// <summary>One sub-mesh of one part.</summary>
    /// <param name="vertexOffset">Where the part's vertices begin among the merged ones.</param>
    public sealed record RQCombineFace(int vertexOffset, Material mat, ImmutableArray<int> triangles)
    {
        public IEnumerable<int> Indices => triangles.Select(index => vertexOffset + index);
    }
}
