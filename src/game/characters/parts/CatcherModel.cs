using ZKGame;

/// <summary>Merges a catcher's parts into one skinned mesh on its own object. Each keeps its materials.</summary>
public sealed class CatcherModel : Component
{
    private readonly OrderedDictionary<string, Node> rootBoneList = [];

    public enum Parts { head, hand, body, leg, COUNT }

    /// <summary>The parts' renderers are used up: their objects are destroyed.</summary>
    public void initModel(Node root, IReadOnlyDictionary<Parts, Node> parts)
    {
        foreach (var bone in root.Subtree())
            rootBoneList[bone.Name] = root.Find(bone.Name) ?? bone;

        var merge = new MeshMerge([.. rootBoneList.Values], Matrix4x4.Identity);
        foreach (var renderer in parts.Values.SelectMany(part => part.FindAll<SkinnedMeshRenderer>()).ToList())
        {
            merge.Add(renderer);
            renderer.Node.Destroy();
        }

        merge.ShowOn(Node, merge.Faces.Select(face => face.Indices), [.. merge.Faces.Select(face => face.mat)]);
    }
}
