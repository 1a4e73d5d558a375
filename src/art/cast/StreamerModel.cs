namespace DugoutLive.Art.Cast;

/// <summary>The drawn faces, in the order of their tiles on the face's picture.</summary>
public enum Expression
{
    Normal,
    Angry,
    Sad,
    Smile,
}

/// <summary>
/// On the top node of a streamer's model, beside the bones of <see cref="Rig"/>: the parts it is drawn in.
/// </summary>
public sealed class StreamerModel(SkinnedMeshRenderer body, SkinnedMeshRenderer face, Node leftGlove, Node rightGlove)
    : Component
{
    /// <summary>Everything but the face and the gloves, on a node without children.</summary>
    public SkinnedMeshRenderer Body => body;

    /// <summary>The bare head, mapped to the first of the tiles that lie side by side in its picture.</summary>
    public SkinnedMeshRenderer Face => face;

    public void Show(Expression expression) =>
        face.Material.TextureOffset = new Vector2((int)expression / (float)FaceSheet.Tiles, 0);

    /// <summary>Puts the fielding glove on one hand, or with null takes it off.</summary>
    public void WearGlove(Limbs? side) =>
        (leftGlove.IsActive, rightGlove.IsActive) = (side == Rig.Left, side == Rig.Right);
}
