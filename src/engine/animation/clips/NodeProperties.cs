/*
 * Lets a position, a tint or a flag travel the same path: Read packs a node's present value into a
 * vector, Mix goes between two such vectors, and Write unpacks the result. Single numbers fill all
 * four components and are taken back from X. No property is kept in the vector, so each call must
 * name the same one.
 */
namespace DugoutLive.Engine;

/// <summary>Reads, writes and mixes every animated property as four numbers, for clips and tweens alike.</summary>
internal static class NodeProperties
{
    public static Vector4 Read(this Node node, Property property) => property switch
    {
        Property.Position => node.Position.AsVector4(),
        Property.Rotation => node.Rotation.AsVector4(),
        Property.Scale => node.Scale.AsVector4(),
        Property.Active => new Vector4(node.IsActive ? 1 : 0),
        Property.Alpha => new Vector4(WidgetOf(node).Alpha),
        Property.Tint => WidgetOf(node).Tint.AsVector4(),
        _ => Vector4.Zero,
    };

    /// <summary>
    /// Property.Value belongs to no node, so writing it does nothing and Read gives zero.
    /// </summary>
    public static void Write(this Node node, Property property, Vector4 value)
    {
        switch (property)
        {
            case Property.Position:
                node.Position = value.AsVector3();
                break;
            case Property.Rotation:
                node.Rotation = value.AsQuaternion();
                break;
            case Property.Scale:
                node.Scale = value.AsVector3();
                break;
            case Property.Active:
                node.IsActive = value.X > 0;
                break;
            case Property.Alpha:
                // An overshooting ease can bring 1.1 here, which becomes 1.
                WidgetOf(node).Alpha = Math.Clamp(value.X, 0, 1);
                break;
            case Property.Tint:
                WidgetOf(node).Tint = new Colour(value.X, value.Y, value.Z, value.W);
                break;
        }
    }

    /// <summary>
    /// Active takes the target at any amount, even 0. Lerp runs on past 1: from 0 to 10 at 1.1
    /// gives 11.
    /// </summary>
    public static Vector4 Mix(this Property property, Vector4 from, Vector4 to, float amount) => property switch
    {
        Property.Rotation => Quaternion.Slerp(from.AsQuaternion(), to.AsQuaternion(), amount).AsVector4(),
        Property.Active => to,
        _ => Vector4.Lerp(from, to, amount),
    };

    public static Vector4 AsVector4(this Colour colour) => new(colour.R, colour.G, colour.B, colour.A);

    private static Widgets.Widget WidgetOf(Node node) =>
        node.Widget ?? throw new InvalidOperationException($"'{node.Path}' has no widget to fade or tint.");
}
