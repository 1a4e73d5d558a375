namespace DugoutLive.Art.Motions;

/// <summary>Something that a streamer has only during a motion. It waits, switched off, under her root bone.</summary>
/// <param name="Place">Where it is at a time, and how large: it comes and goes by its size.</param>
internal sealed record Prop(string Name, Func<Node> Model, Func<float, Hold, (Joint Place, float Size)> Place)
{
    public Node Build()
    {
        var node = Model();
        (node.Name, node.IsActive) = (Name, false);
        return node;
    }

    public void Record(float time, Hold hold, PoseRecorder bones)
    {
        var (place, size) = Place(time, hold);
        bones.Position(Name, place.Position).Rotate(Name, place.Rotation).Scale(Name, new Vector3(size));
    }
}
