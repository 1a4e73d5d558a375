using System.Collections.Immutable;

namespace DugoutLive.Engine;

/// <summary>
/// A bone that a mesh follows, and the transform from the mesh's space into the bone's while at rest.
/// </summary>
public readonly record struct MeshBone(string Name, Matrix4x4 BindPose);

/// <summary>
/// Triangles in sub-meshes, one for each material. A triangle's front is the side from which its corners run
/// clockwise. A mesh never changes, so any number of renderers and worlds may share it.
/// </summary>
public sealed class Mesh
{
    public Mesh(
        IEnumerable<Vertex> vertices, IEnumerable<IEnumerable<int>> subMeshes, IEnumerable<MeshBone>? bones = null)
    {
        Vertices = [.. vertices];
        SubMeshes = [.. subMeshes.Select(indices => indices.ToImmutableArray())];
        Bones = [.. bones ?? []];
        if (SubMeshes.Any(indices => indices.Length % 3 != 0 || indices.Any(i => (uint)i >= Vertices.Length)))
            throw new ArgumentException(
                "A sub-mesh must list whole triangles of existing vertices.", nameof(subMeshes));

        var boneBounds = Enumerable.Repeat(Bounds.Empty, Bones.Length).ToArray();
        foreach (ref readonly var vertex in Vertices.AsSpan())
        {
            Bounds = Bounds.Including(vertex.Position);
            for (var i = 0; i < BoneWeights.Count && Bones.Length > 0; i++)
            {
                if (vertex.Weights[i] is { Weight: > 0, Bone: var bone })
                    boneBounds[bone] = boneBounds[bone].Including(vertex.Position);
            }
        }

        BoneBounds = [.. boneBounds];
    }

    public ImmutableArray<Vertex> Vertices { get; }

    /// <summary>For each sub-mesh, three vertex indices to a triangle.</summary>
    public ImmutableArray<ImmutableArray<int>> SubMeshes { get; }

    /// <summary>What <see cref="Vertex.Weights"/> refer to. A rigid mesh has none.</summary>
    public ImmutableArray<MeshBone> Bones { get; }

    public Bounds Bounds { get; } = Bounds.Empty;

    public int TriangleCount => SubMeshes.Sum(indices => indices.Length) / 3;

    /// <summary>The box around the vertices that each bone moves, at rest.</summary>
    internal ImmutableArray<Bounds> BoneBounds { get; }
}
