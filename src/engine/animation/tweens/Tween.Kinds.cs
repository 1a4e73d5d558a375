namespace DugoutLive.Engine;

public sealed partial class Tween
{
    /// <summary>Set on a tween that removes itself, so that the next one for the same property can take over.</summary>
    internal Property? Borrows { get; set; }

    public static Tween Position(Vector3 from, Vector3 to, float seconds, Ease ease = Ease.Out) =>
        Of(Property.Position, from.AsVector4(), to.AsVector4(), seconds, ease);

    public static Tween Scale(Vector3 from, Vector3 to, float seconds, Ease ease = Ease.Out) =>
        Of(Property.Scale, from.AsVector4(), to.AsVector4(), seconds, ease);

    public static Tween Scale(float from, float to, float seconds, Ease ease = Ease.Out) =>
        Scale(new Vector3(from), new Vector3(to), seconds, ease);

    /// <summary>Between angles in degrees as for <see cref="Turn"/>, so it can go round more than once.</summary>
    public static Tween Rotation(Vector3 from, Vector3 to, float seconds, Ease ease = Ease.Out) =>
        new(seconds, ease, (node, t) => node.Rotation = Turn.Degrees(Vector3.Lerp(from, to, t)));

    public static Tween Alpha(float from, float to, float seconds, Ease ease = Ease.Linear) =>
        Of(Property.Alpha, new Vector4(from), new Vector4(to), seconds, ease);

    public static Tween Tint(Colour from, Colour to, float seconds, Ease ease = Ease.Linear) =>
        Of(Property.Tint, from.AsVector4(), to.AsVector4(), seconds, ease);

    public static Tween Value(float from, float to, float seconds, Action<float> set, Ease ease = Ease.Linear) =>
        new(seconds, ease, (_, t) => set(float.Lerp(from, to, t)));

    internal static Tween Of(Property property, Vector4 from, Vector4 to, float seconds, Ease ease) =>
        new(seconds, ease, (node, t) => node.Write(property, property.Mix(from, to, t)));
}
