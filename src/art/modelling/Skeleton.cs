namespace DugoutLive.Art.Modelling;

/// <summary>A joint at rest, in the model's space. At rest no bone is turned, so its axes are the model's.</summary>
public readonly record struct Bone(string Name, string? Parent, Vector3 Position);

/// <summary>The bones that a model is built around: the root first, and every parent before its children.</summary>
public sealed class Skeleton(params Bone[] bones)
{
    public IReadOnlyList<Bone> Bones => bones;

    public Vector3 this[string name] => bones[IndexOf(name)].Position;

    internal IEnumerable<MeshBone> BindPoses =>
        bones.Select(bone => new MeshBone(bone.Name, Matrix4x4.CreateTranslation(-bone.Position)));

    public int IndexOf(string name) => Array.FindIndex(bones, bone => bone.Name == name) is >= 0 and var index
        ? index
        : throw new ArgumentException($"The skeleton has no bone '{name}'.", nameof(name));

    /// <summary>A node's <see cref="Node.Position"/> at rest, which is relative to its parent.</summary>
    public Vector3 RestPosition(string name) =>
        this[name] - (bones[IndexOf(name)].Parent is { } parent ? this[parent] : Vector3.Zero);

    /// <summary>Makes a node for each bone, and answers the root.</summary>
    public Node BuildNodes()
    {
        var nodes = Array.ConvertAll(bones, bone => new Node(bone.Name) { Position = RestPosition(bone.Name) });
        foreach (var (bone, node) in bones.Zip(nodes))
        {
            if (bone.Parent is { } parent)
                node.SetParent(nodes[IndexOf(parent)]);
        }

        return nodes[0];
    }

    /// <summary>
    /// Gives a point to the bone of a chain that it lies along, blending within a distance of each joint.
    /// </summary>
    public BoneWeights WeightsAlong(Vector3 point, double blend, params ReadOnlySpan<string> chain)
    {
        Span<float> starts = stackalloc float[chain.Length];
        var (nearest, along) = (float.MaxValue, 0f);
        for (var i = 0; i < chain.Length - 1; i++)
        {
            var (start, length) = (this[chain[i]], Vector3.Distance(this[chain[i]], this[chain[i + 1]]));
            var direction = (this[chain[i + 1]] - start).Unit();
            var reach = Math.Clamp(
                Vector3.Dot(point - start, direction), 0, i == chain.Length - 2 ? float.MaxValue : length);
            var distance = Vector3.Distance(point, start + (direction * reach));
            if (distance < nearest)
                (nearest, along) = (distance, starts[i] + reach);
            starts[i + 1] = starts[i] + length;
        }

        var weights = BoneWeights.Of(IndexOf(chain[0]));
        for (var i = 1; i < chain.Length; i++)
            weights = weights.Mix(BoneWeights.Of(IndexOf(chain[i])), Shape.Smooth(-blend, blend, along - starts[i]));
        return weights;
    }
}
