namespace DugoutLive.Engine;

/// <summary>
/// Tweens to start and forget. Each sets off from where the node is now, takes over from an earlier one of its kind,
/// and removes itself at the end.
/// </summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector3 position, float seconds, Ease ease = Ease.Out) =>
        Start(node, Property.Position, position.AsVector4(), seconds, ease);

    public static Tween ScaleTo(this Node node, float scale, float seconds, Ease ease = Ease.Out) =>
        Start(node, Property.Scale, new Vector4(scale), seconds, ease);

    public static Tween TurnTo(this Node node, Quaternion rotation, float seconds, Ease ease = Ease.Out) =>
        Start(node, Property.Rotation, rotation.AsVector4(), seconds, ease);

    public static Tween FadeTo(this Node node, float alpha, float seconds, Ease ease = Ease.Linear) =>
        Start(node, Property.Alpha, new Vector4(alpha), seconds, ease);

    public static Tween TintTo(this Node node, Colour tint, float seconds, Ease ease = Ease.Linear) =>
        Start(node, Property.Tint, tint.AsVector4(), seconds, ease);

    private static Tween Start(Node node, Property property, Vector4 target, float seconds, Ease ease)
    {
        foreach (var component in node.Components.ToArray())
        {
            if (component is Tween earlier && earlier.Borrows == property)
                earlier.Remove();
        }

        var tween = Tween.Of(property, node.Read(property), target, seconds, ease);
        tween.Borrows = property;
        return node.Add(tween.Then(tween.Remove));
    }
}
