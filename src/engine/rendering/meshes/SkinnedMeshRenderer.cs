namespace DugoutLive.Engine;

/// <summary>Where a vertex is and faces, in the world, once its bones have moved it.</summary>
public readonly record struct PosedVertex(Vector3 Position, Vector3 Normal, Vector3 OutlineNormal);

/// <summary>Draws a mesh bent by bones, which are plain nodes. The place of its own node does not matter.</summary>
public sealed class SkinnedMeshRenderer(Mesh? mesh, IReadOnlyList<Node?> bones, params ReadOnlySpan<Material> materials)
    : MeshRenderer(mesh, materials)
{
    /// <summary>Finds each of the mesh's bones by name, at or below a node.</summary>
    public SkinnedMeshRenderer(Mesh mesh, Node skeleton, params ReadOnlySpan<Material> materials)
        : this(mesh, [.. mesh.Bones.Select(bone => skeleton.Find(bone.Name) ?? throw Lacking(bone))], materials)
    {
    }

    /// <summary>A node for each of the mesh's bones. Where one is lacking, its vertices stay with this node.</summary>
    public IReadOnlyList<Node?> Bones { get; set; } = bones;

    public override Bounds WorldBounds
    {
        get
        {
            if (Mesh is not { Bones.Length: > 0 } mesh)
                return base.WorldBounds;

            var bounds = Bounds.Empty;
            for (var i = 0; i < mesh.Bones.Length; i++)
                bounds = bounds.Including(mesh.BoneBounds[i].Transformed(Movement(mesh, i)));
            return bounds;
        }
    }

    public override bool IsMirrored => Mesh is { } mesh && Movement(mesh, 0).GetDeterminant() < 0;

    public override MeshRenderer Twin(Material material) =>
        new SkinnedMeshRenderer(null, Bones, material) { Source = Source };

    public override IEnumerable<Vector3> WorldPoints()
    {
        var posed = new PosedVertex[Mesh?.Vertices.Length ?? 0];
        Pose(posed);
        return posed.Select(vertex => vertex.Position);
    }

    /// <summary>Writes every vertex of the mesh as the bones now hold it.</summary>
    public void Pose(Span<PosedVertex> posed)
    {
        if (Mesh is not { } mesh)
            return;

        Span<Matrix4x4> movements = stackalloc Matrix4x4[Math.Max(mesh.Bones.Length, 1)];
        for (var i = 0; i < movements.Length; i++)
            movements[i] = Movement(mesh, i);

        var vertices = mesh.Vertices.AsSpan();
        for (var i = 0; i < vertices.Length; i++)
        {
            ref readonly var vertex = ref vertices[i];
            var (first, second, third, fourth) = vertex.Weights;
            var movement = movements[first.Bone];
            if (second.Weight > 0)
                movement = (movement * first.Weight) + (movements[second.Bone] * second.Weight);
            if (third.Weight > 0)
                movement += (movements[third.Bone] * third.Weight) + (movements[fourth.Bone] * fourth.Weight);

            posed[i] = new PosedVertex(
                Vector3.Transform(vertex.Position, movement),
                Vector3.TransformNormal(vertex.Normal, movement),
                Vector3.TransformNormal(vertex.OutlineNormal, movement));
        }
    }

    private static ArgumentException Lacking(MeshBone bone) => new($"The skeleton has no bone '{bone.Name}'.");

    private Matrix4x4 Movement(Mesh mesh, int bone) =>
        bone < mesh.Bones.Length && bone < Bones.Count && Bones[bone] is { } node
            ? mesh.Bones[bone].BindPose * node.WorldMatrix
            : Node.WorldMatrix;
}
