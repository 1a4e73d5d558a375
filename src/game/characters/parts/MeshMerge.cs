namespace ZKGame;

/// <summary>Gathers skinned meshes into one list of vertices, bound by name to one skeleton as it now stands.</summary>
/// <param name="space">From the space of the merged vertices into the world.</param>
internal sealed class MeshMerge(IReadOnlyList<Node> bones, Matrix4x4 space)
{
    private readonly List<string> _boneNames = [.. bones.Select(bone => bone.Name)];

    public List<Vertex> Vertices { get; } = [];

    /// <summary>Every sub-mesh of every part, in the order they were added.</summary>
    public List<SkinnedMeshCombiner.RQCombineFace> Faces { get; } = [];

    /// <summary>Vertices of a bone that the skeleton lacks follow its root.</summary>
    public void Add(SkinnedMeshRenderer part)
    {
        if (part.Mesh is not { } mesh)
            return;

        Faces.AddRange(mesh.SubMeshes.Select((triangles, index) =>
            new SkinnedMeshCombiner.RQCombineFace(Vertices.Count, part.MaterialOf(index), triangles)));

        var transform = part.Node.WorldMatrix * Inverse(space);
        var turning = transform.ForNormals();
        var numbers = mesh.Bones.Select(bone => Math.Max(0, _boneNames.IndexOf(bone.Name))).ToList();
        Vertices.AddRange(mesh.Vertices.Select(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, transform),
            Normal = Vector3.TransformNormal(vertex.Normal, turning).Unit(),
            OutlineNormal = Vector3.TransformNormal(vertex.OutlineNormal, turning).Unit(),
            Weights = vertex.Weights.Renumbered(numbers.ElementAtOrDefault),
        }));
    }

    /// <summary>Puts the merged mesh on a node, in place of any that it has.</summary>
    public SkinnedMeshRenderer ShowOn(Node node, IEnumerable<IEnumerable<int>> subMeshes, Material[] materials)
    {
        var renderer = node.Get<SkinnedMeshRenderer>() ?? node.Add(new SkinnedMeshRenderer(null, bones));
        var bindPoses = bones.Select(bone => new MeshBone(bone.Name, space * Inverse(bone.WorldMatrix)));
        (renderer.Mesh, renderer.Bones) = (new Mesh(Vertices, subMeshes, bindPoses), bones);
        renderer.SetMaterials(materials);
        return renderer;
    }

    private static Matrix4x4 Inverse(Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;
}
